using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The looks of the home screen and the rooms: the red dot of a button with news, and the room medallions.</summary>
internal static class HomePainters
{
    private const int MedalSize = 160;

    /// <summary>The metal rim and the character of each room, rooms 1 to 4: bronze, silver, gold and jade.</summary>
    private static readonly (string Rim, string Character, bool Red)[] Rooms =
    [
        ("#A8683A", "兵", true), ("#9AA3AD", "马", false), ("#D9A441", "车", true), ("#3F8F6B", "帅", true),
    ];

    /// <summary>The number of room medallions.</summary>
    public static int RoomCount => Rooms.Length;

    public static SpriteRecipe Dot(ArtTheme theme) => new(32, 32, 0, canvas =>
    {
        canvas.Circle(new Vector2(16, 16), 14, theme.ButtonText);
        canvas.Circle(new Vector2(16, 16), 11, theme.PieceRed);
        canvas.Circle(new Vector2(13, 12), 3, new Rgba(255, 255, 255, 120));
    });

    /// <summary>The medallion of room <paramref name="room"/> (1 to 4): a metal rim around a wooden face with the room's piece.</summary>
    public static SpriteRecipe Room(ArtTheme theme, int room)
    {
        var (rimHex, character, red) = Rooms[room - 1];
        var rim = Rgba.Hex(rimHex);
        var ink = red ? theme.PieceRed : theme.PieceBlack;
        var centre = new Vector2(MedalSize / 2f, (MedalSize / 2f) - 2);
        return new SpriteRecipe(MedalSize, MedalSize, 0, canvas =>
        {
            canvas.Circle(centre + new Vector2(2, 5), 76, theme.PieceShadow);
            canvas.Circle(centre, 76, p => rim.Shade(1.15f - (0.35f * (p.Y / MedalSize))));
            canvas.Ring(centre, 70, 72, rim.Shade(0.7f));
            canvas.Circle(centre, 64, p => theme.PieceFace.Mix(theme.Grain, Noise.Grain(p.X * 1.5f, p.Y * 1.5f, 5) * 0.12f));
            canvas.Ring(centre, 54, 57, ink.WithAlpha(0.85f));
            for (var i = 0; i < room; i++)
            {
                // One small star on the rim per step of difficulty.
                var x = centre.X + ((i - ((room - 1) / 2f)) * 16);
                canvas.Circle(new Vector2(x, centre.Y + 68), 5, theme.ButtonText);
            }
        }, new Engraving(character, theme.KaiFont, 84, ink, new Rgba(255, 250, 235, 150)));
    }
}
