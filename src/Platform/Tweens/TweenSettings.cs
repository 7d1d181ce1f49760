using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Tweens;

/// <summary>Chained settings of a tween; each returns the tween itself so that calls read as one line.</summary>
public static class TweenSettings
{
    /// <summary>Waits <paramref name="seconds"/> before the tween starts moving.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return tween;
    }

    /// <summary>Sets the curve of each round.</summary>
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> rounds (-1: until killed).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>Counts real time instead of game time, so that a time scale of 0 does not stop the tween.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true)
        where T : Tween
    {
        tween.Unscaled = unscaled;
        return tween;
    }

    /// <summary>Kills the tween when <paramref name="node"/> is destroyed.</summary>
    public static T SetLink<T>(this T tween, Node node)
        where T : Tween
    {
        tween.Link = node;
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> once when the tween completes (replacing an earlier one).</summary>
    public static T OnComplete<T>(this T tween, Action action)
        where T : Tween
    {
        tween.SetOnComplete(action);
        return tween;
    }
}
