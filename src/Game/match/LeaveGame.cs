
namespace Xiangqi.Game.Match;

/// <summary>What leaving a game mid-way costs, however it is left: a ranked game against the computer its points and an
/// escape in the profile, the hidden start its points, flip chess its stake. The leave dialog charges it; so does
/// closing the window mid-game, at once, or (when the game could not say goodbye: killed, crashed, the power gone) at
/// the next start, from the note kept while such a game runs.</summary>
public static class LeaveGame
{
    /// <summary>The note of a game with a leave penalty running now: its game type's number (absent otherwise).</summary>
    /// <remarks>The desktop's own key, beside the game's stored keys.</remarks>
    public const string NoteKey = "desktop_leave_note";

    /// <summary>The points a ranked or hidden-start game costs when left.</summary>
    public const int LeavePenalty = 10;

    /// <summary>The coins a flip-chess game costs when left.</summary>
    public const int FlipChessStake = 500;

    /// <summary>Whether leaving a game of <paramref name="type"/> costs anything.</summary>
    public static bool HasPenalty(GameType type) => type is GameType.AI or GameType.JQ or GameType.FFQ;

    /// <summary>Takes what leaving a game of <paramref name="type"/> costs.</summary>
    public static void Charge(GameType type)
    {
        switch (type)
        {
            case GameType.AI:
                PlayInfoManager.Instance.changePlayerScore(-LeavePenalty);
                PlayInfoManager.Instance.changeXqRunNum(1);
                break;
            case GameType.JQ:
                PlayInfoManager.Instance.changePlayerScore(-LeavePenalty);
                break;
            case GameType.FFQ:
                GameData.Instance.changeDataNum((int)GameLogic.Goods.newcoin, -FlipChessStake);
                break;
        }
    }

    /// <summary>Notes that a game of <paramref name="type"/> with a leave penalty is running.</summary>
    public static void Note(GameType type) => Prefs.SetInt(NoteKey, (int)type);

    /// <summary>The game ended or was left and charged: the note goes.</summary>
    public static void ClearNote() => Prefs.DeleteKey(NoteKey);

    /// <summary>At start-up, once the profile is read: a note left by a game that never ended is charged as a leave,
    /// once; a note naming no game with a penalty (a stored value gone wrong) is only dropped.</summary>
    public static void SettleNote()
    {
        if (!Prefs.HasKey(NoteKey))
        {
            return;
        }

        var type = (GameType)Prefs.GetInt(NoteKey);
        ClearNote();
        if (HasPenalty(type))
        {
            Log.Info("上次对局未结束就关闭了游戏，按离开对局结算: " + type);
            Charge(type);
        }
    }

    /// <summary>The window closes: a game with a penalty still running is left, and charged now.</summary>
    public static void WindowClosing(GameType? running)
    {
        if (running is { } type && HasPenalty(type))
        {
            Log.Info("对局中关闭窗口，按离开对局结算: " + type);
            Charge(type);
        }

        ClearNote();
    }
}
