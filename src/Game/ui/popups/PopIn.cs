using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The entrance every popup shares: its body grows from nothing to full size in 0.2 s.</summary>
public static class PopIn
{
    /// <summary>How long the body takes to grow.</summary>
    public const float Seconds = 0.2f;

    /// <summary>Grows <paramref name="body"/> from scale 0 to 1; nothing when there is no body.</summary>
    public static void Grow(Node? body)
    {
        if (body is null)
        {
            return;
        }

        body.SetScale(0);
        body.ScaleTo(1, Seconds);
    }
}
