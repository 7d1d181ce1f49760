namespace Xiangqi.Desktop.Fonts;

/// <summary>What a loaded face is for.</summary>
internal enum FaceRole
{
    Override,
    Kai,
    Cjk,
    Latin,
}
