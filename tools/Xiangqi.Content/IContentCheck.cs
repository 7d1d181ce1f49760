using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>A validation of one kind of shipped content.</summary>
internal interface IContentCheck
{
    /// <summary>What is checked, for the report.</summary>
    string Name { get; }

    /// <summary>The first fault found in the packaged files, or none.</summary>
    string? FirstFault(ContentStore content);
}
