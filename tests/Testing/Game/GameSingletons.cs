using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Testing;

/// <summary>The process-wide state of the game that a test starts from: the SDK's singletons, the global state with
/// its build flags and shared lists, the links between the cross-scene services, the match statics and the search's
/// depth limit, all as a fresh start has them.</summary>
/// <remarks>Call it before a test builds its host and after it disposes of it; tests of one assembly run one at a
/// time, since this state is shared by the whole process.</remarks>
public static class GameSingletons
{
    /// <summary>Forgets every instance made so far and puts the statics back.</summary>
    public static void ResetAll()
    {
        Qv.SingletonRegistry.ResetAllForTests();
        GameLogic.ResetForTests();
        ServiceLinks.ResetForTests();
        GameManager.ResetForTests();
        Search.LIMIT_DEPTH = 64;
    }
}
