using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The pieces: turned wooden discs with a bevelled rim and the character cut into the face.</summary>
internal static class PiecePainters
{
    public const int Size = 128;

    /// <summary>The character of each piece type (side letter, kind letter), as on a simplified-Chinese set.</summary>
    public static readonly IReadOnlyList<(string Type, string Character)> Characters =
    [
        ("rj", "帅"), ("rs", "仕"), ("rx", "相"), ("rm", "马"), ("rc", "车"), ("rp", "炮"), ("rz", "兵"),
        ("bj", "将"), ("bs", "士"), ("bx", "象"), ("bm", "马"), ("bc", "车"), ("bp", "炮"), ("bz", "卒"),
    ];

    private static readonly Vector2 Centre = new(Size / 2f, (Size / 2f) - 2);

    public static SpriteRecipe Piece(ArtTheme theme, bool red, string character)
    {
        var ink = red ? theme.PieceRed : theme.PieceBlack;
        return new SpriteRecipe(Size, Size, 0, canvas =>
        {
            Disc(canvas, theme);
            canvas.Ring(Centre, 44, 47.5f, ink.WithAlpha(0.85f));
        }, new Engraving(character, theme.KaiFont, 70, ink, new Rgba(255, 250, 235, 150)));
    }

    public static SpriteRecipe FaceDown(ArtTheme theme) => new(Size, Size, 0, canvas =>
    {
        Disc(canvas, theme);
        canvas.Ring(Centre, 30, 33, theme.PieceRim.WithAlpha(0.7f));
        canvas.Circle(Centre, 8, theme.PieceRim.WithAlpha(0.6f));
    });

    private static void Disc(PixelCanvas canvas, ArtTheme theme)
    {
        // Drop shadow, the side of the disc, then the face with a soft light from the upper left.
        canvas.Circle(Centre + new Vector2(2, 5), 60, theme.PieceShadow);
        canvas.Circle(Centre + new Vector2(0, 3), 59, theme.PieceRim.Shade(0.75f));
        canvas.Circle(Centre, 59, p => theme.PieceRim.Mix(theme.WoodLight, Light(p) * 0.6f));
        canvas.Circle(Centre, 53, p =>
        {
            var wood = theme.PieceFace.Mix(theme.Grain, Noise.Grain(p.X * 1.5f, p.Y * 1.5f, 5) * 0.12f);
            return wood.Shade(0.92f + (0.12f * Light(p)));
        });
        canvas.Ring(Centre, 52, 54, theme.PieceRim.Shade(0.8f).WithAlpha(0.7f));
    }

    private static float Light(Vector2 p)
    {
        var d = Vector2.Normalize((p - Centre) + new Vector2(0.001f));
        return Math.Clamp(0.5f - (0.5f * Vector2.Dot(d, Vector2.Normalize(new Vector2(1, 1)))), 0, 1);
    }
}
