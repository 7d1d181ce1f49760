namespace Xiangqi.Game.State;

/// <summary>What the global state reaches in the match controller, which installs its side when a game scene starts.</summary>
/// <remarks>Main thread only. With nothing installed, the player counts as moving first.</remarks>
public static class ServiceLinks
{
    /// <summary>Who moves first in the match on the board: 1 the player, 2 the computer.</summary>
    public static Func<int>? FirstMover { get; set; }

    // The match controller starts every game with the player moving first.
    internal static int CurrentFirstMover() => FirstMover?.Invoke() ?? 1;

    internal static void ResetForTests() => FirstMover = null;
}
