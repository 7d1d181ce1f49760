namespace Xiangqi.Desktop.Fonts;

/// <summary>An installed font file as fontconfig lists it.</summary>
internal sealed record FontCandidate(string Path, string Family);
