/*
 * Draws single frames of the board's animated effects with the sprite painter. Register binds each
 * clip name to a drawer, which turns frame.Time, treated as running from 0 to 1, into sizes,
 * angles and opacity, and places sprites around frame.Centre through Box and Tint. Smooth supplies
 * the easing, and Sparks the streaks that capture and mate share. Drawers that rotate or scale
 * change the painter's Transform, which outlives the call, so they save it first and put it back
 * before returning.
 */
using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Game.Ui;
using Xiangqi.Platform.Widgets;
using Color = Raylib_cs.Color;

namespace Xiangqi.Desktop.Art;

/// <summary>The frames of the board's clips: the lifted piece, the landing glow, the capture burst, the mate flash,
/// the falling general and the banners.</summary>
/// <remarks>Each drawer draws the moment it is given and keeps no state: the same frame always looks the same. A
/// one-shot effect has faded out by its last frame, which its player holds.</remarks>
internal static class BoardClipDrawers
{
    private const float LiftScale = 0.14f;
    private const float LiftRise = 5;

    /// <summary>The characters of each banner, by its skin.</summary>
    public static readonly IReadOnlyDictionary<string, string> BannerTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["kaiju"] = "开局",
        ["jiang"] = "将军",
        ["chi"] = "吃子",
        ["juesha"] = "绝杀",
    };

    // The skins of the skeletons end in the piece's name; the side comes first.
    private static readonly Dictionary<string, char> KindBySkinName = new(StringComparer.Ordinal)
    {
        ["ju"] = 'c', ["ma"] = 'm', ["xiang"] = 'x', ["shi"] = 's', ["jiang"] = 'j', ["shuai"] = 'j',
        ["pao"] = 'p', ["zu"] = 'z', ["bing"] = 'z',
    };

    public static void Register(ClipArt art, ArtTheme theme)
    {
        art.Register(BoardClips.Lift, DrawLift);
        art.Register(BoardClips.Landing, frame => DrawLanding(frame, theme));
        art.Register(BoardClips.Capture, frame => DrawCapture(frame, theme));
        art.Register(BoardClips.Mate, frame => DrawMate(frame, theme));
        art.Register(BoardClips.General, DrawGeneral);
        art.Register(BoardClips.Banner, frame => DrawBanner(frame, theme));
    }

    /// <summary>The piece sprite of a skin ("red_ma", "black_jiang"); the face-down piece for "blank" or any other.</summary>
    public static string SpriteOfSkin(string skin)
    {
        // Splits at the first underscore: "red_ma" gives side "red" and kind 'm', hence piece
        // "rm", and "black_jiang" gives "bj". "blank" has no underscore, so cut is -1 and the
        // face-down piece is returned, as it is for an unknown side or name.
        var cut = skin.IndexOf('_', StringComparison.Ordinal);
        if (cut > 0 && KindBySkinName.TryGetValue(skin[(cut + 1)..], out var kind) && skin[..cut] is "red" or "black")
        {
            return ArtKit.Piece(string.Concat(skin[0] == 'r' ? "r" : "b", kind.ToString()));
        }

        return ArtKit.PieceFaceDown;
    }

    // Raised and a little larger, with its shadow falling further away the higher it is held.
    private static void DrawLift(ClipFrame frame)
    {
        // "common" raises the piece, "fall" lowers it and other clips hold it at full height; at
        // height 0 the shadow's opacity is 0 too, so the piece looks like one at rest.
        var height = frame.Clip switch
        {
            "common" => Smooth(frame.Time),
            "fall" => 1 - Smooth(frame.Time),
            _ => 1f,
        };
        // One full sine turn starts and ends at 0, so "pick" can repeat, or join the other clips,
        // without a jump.
        var bob = frame.Clip == "pick" ? MathF.Sin(frame.Time * MathF.Tau) * 1.2f : 0;
        var size = new Vector2(frame.Rect.Width, frame.Rect.Height) * (1 + (LiftScale * height));
        var centre = frame.Centre - new Vector2(0, (LiftRise * height) + bob);
        var shadowAt = frame.Centre + (new Vector2(3, 6) * height);
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Shadow), Box(shadowAt, size * 1.05f), Tint(new Rgba(0, 0, 0), frame.Alpha * 0.5f * height));
        frame.Painter.Sprite(frame.Sprites.Get(SpriteOfSkin(frame.Skin)), Box(centre, size), Tint(new Rgba(255, 255, 255), frame.Alpha));
    }

    private static void DrawLanding(ClipFrame frame, ArtTheme theme)
    {
        var t = frame.Time;
        // Time must stay at or below 1 here: a negative base with the exponent 1.5 would give NaN.
        // At 0.25 the factor is about 0.65, and at 1 it is 0.
        var fade = frame.Alpha * MathF.Pow(1 - t, 1.5f);
        var size = new Vector2(frame.Rect.Width, frame.Rect.Height);
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Glow), Box(frame.Centre, size * (0.9f + (0.3f * t))), Tint(theme.Landing, fade * 0.55f));
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Ring), Box(frame.Centre, size * (0.7f + (0.45f * t))), Tint(theme.Landing, fade));
    }

    private static void DrawCapture(ClipFrame frame, ArtTheme theme)
    {
        var t = frame.Time;
        var fade = frame.Alpha * (1 - t);
        var size = new Vector2(frame.Rect.Width, frame.Rect.Height);
        var fire = theme.PieceRed.Mix(theme.Landing, 0.35f);
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Glow), Box(frame.Centre, size * (0.5f + (0.5f * Smooth(t)))), Tint(fire, fade * 0.7f));
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Ring), Box(frame.Centre, size * (0.4f + (0.6f * Smooth(t)))), Tint(theme.PieceRed, fade));
        Sparks(frame, 8, size.X * (0.15f + (0.35f * Smooth(t))), size.X * 0.3f, fire, fade, 0.2f);
    }

    private static void DrawMate(ClipFrame frame, ArtTheme theme)
    {
        var t = frame.Time;
        var size = new Vector2(frame.Rect.Width, frame.Rect.Height);
        var flash = frame.Alpha * Math.Clamp(1 - (t * 3), 0, 1);
        var fade = frame.Alpha * (1 - t);
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Glow), Box(frame.Centre, size * 0.8f), Tint(theme.Landing, flash));
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Ring), Box(frame.Centre, size * (0.3f + (0.7f * Smooth(t)))), Tint(theme.Landing, fade));
        // Delays the second ring: it stays at its smallest until 0.15, then grows over the
        // remaining 0.85, so at time 0.575 late is 0.5 and the ring trails the first one.
        var late = Math.Clamp((t - 0.15f) / 0.85f, 0, 1);
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Ring), Box(frame.Centre, size * (0.2f + (0.6f * Smooth(late)))), Tint(theme.PieceRed, fade));
        Sparks(frame, 12, size.X * (0.1f + (0.35f * Smooth(t))), size.X * 0.22f, theme.Landing, fade, 0);
    }

    // The mated general shakes, then topples onto its side and stays there, dimmed.
    private static void DrawGeneral(ClipFrame frame)
    {
        var t = frame.Time;
        var size = new Vector2(frame.Rect.Width, frame.Rect.Height);
        float angle;
        Vector2 shift;
        float shade;
        if (frame.Clip == "death")
        {
            // Squaring time makes the fall speed up: halfway through, the angle is 95 * 0.25 =
            // 23.75 degrees. It starts upright and unshifted, which meets the end of the shake,
            // where the sine is back at 0.
            var fall = t * t;
            angle = 95 * fall;
            shift = new Vector2(size.X * 0.25f * fall, size.Y * 0.12f * fall);
            shade = 1 - (0.45f * fall);
        }
        else
        {
            angle = MathF.Sin(t * MathF.PI * 6) * 9 * (1 - (0.5f * t));
            shift = Vector2.Zero;
            shade = 1;
        }

        var centre = frame.Centre + shift;
        var saved = frame.Painter.Transform;
        // In System.Numerics the left matrix applies first, so the piece turns about its own
        // shifted centre and then goes through the transform already set.
        frame.Painter.Transform = Matrix3x2.CreateRotation(angle * MathF.PI / 180, centre) * saved;
        var grey = (byte)(255 * shade);
        frame.Painter.Sprite(frame.Sprites.Get(SpriteOfSkin(frame.Skin)), Box(centre, size), Tint(new Rgba(grey, grey, grey), frame.Alpha));
        frame.Painter.Transform = saved;
    }

    // Pops in, holds, then fades as it rises a little.
    private static void DrawBanner(ClipFrame frame, ArtTheme theme)
    {
        var t = frame.Time;
        // Time 1 draws nothing, so a player holding the last frame shows no banner; an unknown
        // skin is skipped the same way.
        if (t >= 1 || !BannerTexts.TryGetValue(frame.Skin, out var text))
        {
            return;
        }

        // Grows from 0.3 to 1.1 by time 0.12, settles to 1 by 0.22 and stays there; neighbouring
        // ranges meet at the same value, so the size does not jump. At 0.06 it is 0.3 + 0.8 * 0.5
        // = 0.7.
        var scale = t < 0.12f ? 0.3f + (0.8f * Smooth(t / 0.12f)) : t < 0.22f ? 1.1f - (0.1f * Smooth((t - 0.12f) / 0.1f)) : 1f;
        var fade = t > 0.8f ? 1 - Smooth((t - 0.8f) / 0.2f) : 1f;
        var centre = frame.Centre - new Vector2(0, t > 0.8f ? 20 * (t - 0.8f) / 0.2f : 0);
        var alpha = frame.Alpha * fade;
        var saved = frame.Painter.Transform;
        frame.Painter.Transform = Matrix3x2.CreateScale(scale, centre) * saved;
        var size = new Vector2(frame.Rect.Width, frame.Rect.Height);
        var box = Box(centre, size);
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Plaque), box, Tint(new Rgba(255, 255, 255), alpha));
        var fontSize = size.Y * 0.58f;
        var passes = new[]
        {
            new TextPass(new Vector2(3, 4), theme.Ink.WithAlpha(0.7f * alpha)),
            new TextPass(Vector2.Zero, theme.Landing.WithAlpha(alpha)),
        };
        frame.Text.DrawBox(text, theme.KaiFont, fontSize, passes, size, TextAlignment.Center, new Vector2(box.X, box.Y));
        frame.Painter.Transform = saved;
    }

    // Streaks of light thrown out from the centre.
    private static void Sparks(ClipFrame frame, int count, float distance, float length, Rgba colour, float alpha, float turn)
    {
        var spark = frame.Sprites.Get(ArtKit.Spark);
        var saved = frame.Painter.Transform;
        for (var i = 0; i < count; i++)
        {
            // turn is a fraction of a circle, not radians. The float cast avoids integer division,
            // which would give 0 for each i and stack the streaks on one another.
            var angle = (turn + (i / (float)count)) * MathF.Tau;
            frame.Painter.Transform = Matrix3x2.CreateRotation(angle, frame.Centre) * saved;
            var at = frame.Centre + new Vector2(distance + (length / 2), 0);
            frame.Painter.Sprite(spark, Box(at, new Vector2(length, length / 4)), Tint(colour, alpha));
        }

        frame.Painter.Transform = saved;
    }

    private static Rectangle Box(Vector2 centre, Vector2 size) =>
        new(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);

    /// <summary>
    /// alpha scales the colour's own alpha, and the clamp keeps the byte cast in range: 255 * 0.5 =
    /// 127.5 is truncated to 127.
    /// </summary>
    private static Color Tint(Rgba colour, float alpha) =>
        new(colour.R, colour.G, colour.B, (byte)Math.Clamp(colour.A * alpha, 0, 255));

    /// <summary>
    /// Eases in and out: 0.25 gives about 0.156 and 0.5 gives 0.5. Input outside 0 to 1 is clamped,
    /// so the result stays within 0 to 1 as well.
    /// </summary>
    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - (2 * t));
    }
}
