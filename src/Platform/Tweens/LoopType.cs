namespace Xiangqi.Platform.Tweens;

/// <summary>How a looping tween starts each new round.</summary>
public enum LoopType
{
    /// <summary>Each round starts again from the start value.</summary>
    Restart,

    /// <summary>Rounds alternate forwards and backwards.</summary>
    Yoyo,
}
