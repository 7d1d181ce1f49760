using Xiangqi.Desktop.Fonts;

namespace Xiangqi.Desktop.Tests.Fonts;

/// <summary>Three small faces shaped like the real ones: Latin with ASCII, a Chinese face without ASCII, a Kai face.</summary>
internal static class FontFixtures
{
    public static FontSet Faces() => new(new Dictionary<FaceRole, TrueTypeFont>
    {
        [FaceRole.Latin] = Face(" ,.!?0123ABCXaginqx", 500),
        [FaceRole.Cjk] = Face("中国象棋，。（）", 1000),
        [FaceRole.Kai] = Face("中国象棋车马A", 1000),
    });

    private static TrueTypeFont Face(string characters, ushort advance)
    {
        var advances = characters.EnumerateRunes().ToDictionary(r => r.Value, _ => advance);
        return TrueTypeFont.Parse("fixture.ttf", SyntheticFont.Build(advances), out _)!;
    }
}
