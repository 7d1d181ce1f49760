using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match;

/// <summary>The manager of the game scene, its scene singleton: its statics carry the match's turn state for the computer player, and it turns the host's reward-box ids into coins.</summary>
public sealed partial class GameManager : Qv.MonoSingleton<GameManager>
{
    /// <summary>True while the computer is the side to move; set by the match logic at every change of turn.</summary>
    public static bool isNextAi;

    /// <summary>The opening lines answer the computer's moves; on from the start, and nothing clears it.</summary>
    public static bool Test_AI_Enable_KaiJuKu = true;

    /// <summary>The seconds the player used in the last game won against the computer, for its win popup.</summary>
    public static int GameWinTime;

    /// <summary>A screen's event ("ShowWinEvent", "ShowFailedEvent", "EnterGameEvent"): only logged, nothing listens.</summary>
    public static void SendUIEvent(string eventName) => Log.Info("UI事件: " + eventName);

    internal static void ResetForTests()
    {
        isNextAi = false;
        Test_AI_Enable_KaiJuKu = true;
        GameWinTime = 0;
    }
}
