namespace Xiangqi.Game.Match;

/// <summary>How a game ended, as the match logic records it when the game is decided; the result popups say it.</summary>
public enum EndReason
{
    /// <summary>The game runs, or the hidden test entry ended it.</summary>
    None,

    /// <summary>A general was mated (or taken).</summary>
    Checkmate,

    /// <summary>The side to move had no legal move while not in check (困毙).</summary>
    NoLegalMove,

    /// <summary>The move clock of the side to move ran out.</summary>
    MoveClock,

    /// <summary>The total clock of the game ran out.</summary>
    TotalClock,

    /// <summary>A flip-chess game clock of one side ran out.</summary>
    GameClock,

    /// <summary>The player resigned.</summary>
    Resigned,

    /// <summary>240 moves were played without a decision.</summary>
    StepLimit,

    /// <summary>Neither side had a chariot, horse, cannon or soldier left.</summary>
    NoAttackers,

    /// <summary>A flip-chess side reached 60 points.</summary>
    FlipPoints,

    /// <summary>The flip-chess computer had no action left.</summary>
    FlipStuck,
}
