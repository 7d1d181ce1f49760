/*
 * Draws the titles of the result popups as a clip whose look follows from the frame alone.
 * Register hands the clip art a callback that keeps the theme, and DrawTitle then turns the
 * frame's clip name into a text and its time into a scale and an opacity. The plaque is painted
 * first and the text over it, both under a scaled painter transform that is put back at the end.
 */
using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Widgets;
using Color = Raylib_cs.Color;

namespace Xiangqi.Desktop.Art;

/// <summary>The titles of the result popups: a lacquered plaque with "胜利", "失败" or "和棋" that springs in and stays.</summary>
/// <remarks>Stateless, like the board's drawers; the last frame (held by the player) shows the title at rest.</remarks>
internal static class ResultClipDrawers
{
    private static readonly Dictionary<string, string> Titles = new(StringComparer.Ordinal)
    {
        [ResultClips.Win] = "胜利",
        [ResultClips.Loss] = "失败",
        [ResultClips.Draw] = "和棋",
    };

    public static void Register(ClipArt art, ArtTheme theme) => art.Register(ResultClips.Title, frame => DrawTitle(frame, theme));

    private static void DrawTitle(ClipFrame frame, ArtTheme theme)
    {
        // A frame with no clip, or one without an entry in Titles, draws nothing.
        if (frame.Clip is not { } clip || !Titles.TryGetValue(clip, out var text))
        {
            return;
        }

        var t = Math.Clamp(frame.Time, 0, 1);
        // Grows from 0.4 to 1.15 by t = 0.4, then settles to 1 at t = 1; both branches give 1.15
        // where they meet, so the size doesn't jump.
        var scale = t < 0.4f ? 0.4f + (0.75f * Smooth(t / 0.4f)) : 1.15f - (0.15f * Smooth((t - 0.4f) / 0.6f));
        var alpha = frame.Alpha * Smooth(t / 0.25f);
        var saved = frame.Painter.Transform;
        frame.Painter.Transform = Matrix3x2.CreateScale(scale, frame.Centre) * saved;
        var size = new Vector2(frame.Rect.Width, frame.Rect.Height);
        var box = new Rectangle(frame.Centre.X - (size.X / 2), frame.Centre.Y - (size.Y / 2), size.X, size.Y);
        // True for a draw too: only a loss gets the grey plaque and the PanelFill text.
        var won = clip != ResultClips.Loss;
        var plaque = won ? new Rgba(255, 255, 255) : new Rgba(170, 170, 170);
        frame.Painter.Sprite(frame.Sprites.Get(ArtKit.Plaque), box, Tint(plaque, alpha));
        var face = won ? theme.Landing : theme.PanelFill;
        var passes = new[]
        {
            new TextPass(new Vector2(4, 5), theme.Ink.WithAlpha(0.75f * alpha)),
            new TextPass(Vector2.Zero, face.WithAlpha(alpha)),
        };
        frame.Text.DrawBox(text, theme.KaiFont, size.Y * 0.6f, passes, size, TextAlignment.Center, new Vector2(box.X, box.Y));
        frame.Painter.Transform = saved;
    }

    private static Color Tint(Rgba colour, float alpha) =>
        new(colour.R, colour.G, colour.B, (byte)Math.Clamp(colour.A * alpha, 0, 255));

    private static float Smooth(float t)
    {
        // The fade-in relies on this clamp: t / 0.25 reaches 4, yet opacity stays full from t =
        // 0.25 on.
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - (2 * t));
    }
}
