using System.Numerics;
using Xiangqi.Game.Ui.Rewards;

namespace Xiangqi.Desktop.Art;

/// <summary>The looks of the reward popups: the lucky wheel with its pointer and rim lights, the sign-in's seal, frame
/// and hand, the marks of video offers, and the pictures of the time rewards and coin packs.</summary>
internal static class RewardPainters
{
    private const int WheelPixels = 512;
    private const int LightCount = 16;

    /// <summary>Every reward sprite id with its recipe.</summary>
    public static IEnumerable<(string Id, SpriteRecipe Recipe)> Recipes(ArtTheme theme) =>
    [
        (RewardLook.Wheel, Wheel(theme)),
        (RewardLook.Pointer, Pointer(theme)),
        (RewardLook.Lights1, Lights(theme, offset: 0)),
        (RewardLook.Lights2, Lights(theme, offset: 0.5f)),
        (RewardLook.Video, Video(theme)),
        (RewardLook.Signed, Signed(theme)),
        (RewardLook.DayFrame, DayFrame(theme)),
        (RewardLook.Hand, Hand(theme)),
        (RewardLook.Clock, Clock(theme)),
        (RewardLook.Chest, Chest(theme)),
        (RewardLook.Coins, Coins(theme)),
    ];

    /// <summary>Eight sectors of cream and red lacquer under the same angles as the game's sectors, a gold rim and hub.</summary>
    private static SpriteRecipe Wheel(ArtTheme theme) => new(WheelPixels, WheelPixels, 0, canvas =>
    {
        var centre = new Vector2(WheelPixels / 2f);
        canvas.Circle(centre + new Vector2(0, 5), 254, theme.PieceShadow);
        canvas.Circle(centre, 254, theme.Accent.Shade(0.75f));
        canvas.Circle(centre, 244, p =>
        {
            var offset = p - centre;
            // Degrees counter-clockwise from the top, as the game measures the wheel's angles.
            var angle = MathF.Atan2(-offset.X, -offset.Y) * (180 / MathF.PI);
            var steps = (RewardLook.FirstSectorAngle - angle) / 45;
            var sector = (int)MathF.Round(steps);
            var edge = MathF.Abs(steps - sector) > 0.48f;
            var fill = ((sector % 2) + 2) % 2 == 0 ? theme.FieldFill : theme.Landing.Mix(theme.FieldFill, 0.35f);
            return edge ? theme.PanelBorder : fill;
        });
        canvas.Ring(centre, 240, 246, theme.Accent);
        canvas.Circle(centre, 46, theme.Accent.Shade(0.8f));
        canvas.Circle(centre, 38, theme.ButtonFill);
        canvas.Circle(centre + new Vector2(-10, -10), 9, new Rgba(255, 255, 255, 90));
    });

    private static SpriteRecipe Pointer(ArtTheme theme) => new(70, 96, 0, canvas =>
    {
        canvas.Polygon([new(8, 6), new(62, 6), new(35, 92)], theme.ButtonBorder);
        canvas.Polygon([new(14, 10), new(56, 10), new(35, 82)], theme.ButtonFill);
        canvas.Circle(new Vector2(35, 22), 9, theme.Accent);
    });

    /// <summary>A ring of bulbs; the two rings' bulbs sit between each other's, so showing them in turn makes the lights run.</summary>
    private static SpriteRecipe Lights(ArtTheme theme, float offset) => new(WheelPixels + 48, WheelPixels + 48, 0, canvas =>
    {
        var centre = new Vector2((WheelPixels + 48) / 2f);
        canvas.Ring(centre, 246, 278, theme.ButtonBorder);
        canvas.Ring(centre, 258, 262, theme.Accent.Shade(0.8f));
        for (var i = 0; i < LightCount; i++)
        {
            var angle = (i + offset) * MathF.Tau / LightCount;
            var bulb = centre + (268 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            canvas.Circle(bulb, 9, theme.Landing);
            canvas.Circle(bulb - new Vector2(2), 3, new Rgba(255, 255, 255, 160));
        }
    });

    private static SpriteRecipe Video(ArtTheme theme) => new(48, 48, 0, canvas =>
    {
        canvas.RoundedRect(2, 8, 44, 32, 8, theme.ButtonText);
        canvas.RoundedRect(5, 11, 38, 26, 6, theme.Target);
        canvas.Polygon([new(19, 16), new(19, 32), new(32, 24)], theme.ButtonText);
    });

    /// <summary>The seal on a day already signed: a red ring with a tick.</summary>
    private static SpriteRecipe Signed(ArtTheme theme) => new(96, 96, 0, canvas =>
    {
        var centre = new Vector2(48);
        canvas.Circle(centre, 44, theme.PieceRed.WithAlpha(0.25f));
        canvas.Ring(centre, 38, 44, theme.PieceRed);
        canvas.Line(new Vector2(28, 50), new Vector2(42, 64), 8, theme.PieceRed);
        canvas.Line(new Vector2(42, 64), new Vector2(70, 32), 8, theme.PieceRed);
    });

    private static SpriteRecipe DayFrame(ArtTheme theme) => new(96, 96, 24, canvas =>
        canvas.RoundedRectOutline(2, 2, 92, 92, 16, 6, theme.Accent));

    /// <summary>A hand pointing up and to the left, at the button beside it.</summary>
    private static SpriteRecipe Hand(ArtTheme theme) => new(80, 80, 0, canvas =>
    {
        var skin = Rgba.Hex("#F2C9A0");
        canvas.Line(new Vector2(24, 22), new Vector2(46, 44), 12, theme.BoardLine);
        canvas.Line(new Vector2(24, 22), new Vector2(46, 44), 8, skin);
        canvas.Circle(new Vector2(54, 54), 19, theme.BoardLine);
        canvas.Circle(new Vector2(54, 54), 16, skin);
    });

    private static SpriteRecipe Clock(ArtTheme theme) => new(64, 64, 0, canvas =>
    {
        var centre = new Vector2(32);
        canvas.Circle(centre, 28, theme.BoardLine);
        canvas.Circle(centre, 24, theme.FieldFill);
        canvas.Line(centre, new Vector2(32, 15), 4, theme.BoardLine);
        canvas.Line(centre, new Vector2(44, 36), 4, theme.PieceRed);
        canvas.Circle(centre, 3, theme.BoardLine);
    });

    /// <summary>An open chest of coins.</summary>
    private static SpriteRecipe Chest(ArtTheme theme) => new(64, 64, 0, canvas =>
    {
        canvas.RoundedRect(6, 28, 52, 30, 5, theme.ButtonBorder);
        canvas.RoundedRect(9, 31, 46, 24, 4, theme.ButtonFill);
        canvas.Line(new Vector2(6, 40), new Vector2(58, 40), 3, theme.Accent);
        for (var i = 0; i < 4; i++)
        {
            canvas.Circle(new Vector2(17 + (i * 10), 26 - (i % 2 * 4)), 7, theme.Accent);
            canvas.Circle(new Vector2(15 + (i * 10), 24 - (i % 2 * 4)), 2, new Rgba(255, 255, 255, 120));
        }
    });

    /// <summary>A pile of gold ingots and coins.</summary>
    private static SpriteRecipe Coins(ArtTheme theme) => new(96, 96, 0, canvas =>
    {
        var gold = theme.Accent;
        canvas.Circle(new Vector2(30, 66), 20, gold.Shade(0.75f));
        canvas.Circle(new Vector2(30, 62), 20, gold);
        canvas.Circle(new Vector2(66, 66), 20, gold.Shade(0.75f));
        canvas.Circle(new Vector2(66, 62), 20, gold);
        canvas.Polygon([new(20, 44), new(76, 44), new(66, 62), new(30, 62)], gold.Shade(0.85f));
        canvas.Circle(new Vector2(48, 42), 16, gold.Shade(1.1f));
        canvas.Polygon([new(18, 40), new(32, 47), new(64, 47), new(78, 40), new(72, 52), new(24, 52)], gold.Shade(1.15f));
        canvas.Circle(new Vector2(42, 36), 4, new Rgba(255, 255, 255, 130));
    });
}
