namespace Xiangqi.Platform.Rendering;

/// <summary>A component that clips what is drawn and hit below its node to the node's rectangle.</summary>
public interface IClipper
{
    /// <summary>Whether the clipping is on now.</summary>
    bool ClipsChildren { get; }
}
