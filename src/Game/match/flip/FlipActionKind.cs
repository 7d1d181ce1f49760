namespace Xiangqi.Game.Match.Flip;

/// <summary>The kinds of flip-chess action, in the computer player's order of preference.</summary>
public enum FlipActionKind
{
    /// <summary>The side had nothing to do: it loses.</summary>
    None,
    Capture,

    /// <summary>A step to a safe cell from which the piece threatens a capture.</summary>
    Approach,
    Flip,

    /// <summary>Any step, when nothing better is open.</summary>
    Step,
}
