using Xiangqi.Game.Match.Flip;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The one short line every result popup shows on how the game ended, said from the player's side.</summary>
public static class EndLine
{
    private const int StepLimit = 240;
    private const int FlipWinningScore = 60;

    /// <summary>The line for a game that ended by <paramref name="reason"/>, won, drawn or lost by the player; a flip-chess
    /// game decided on points also gives both scores. Empty when the way is not known.</summary>
    public static string For(EndReason reason, bool won, bool drawn, int pointsMe = 0, int pointsOther = 0) => reason switch
    {
        EndReason.Checkmate => won ? "绝杀获胜" : "被对方绝杀",
        EndReason.NoLegalMove => won ? "对方无子可走，困毙获胜" : "无子可走，被困毙",
        EndReason.MoveClock => won ? "对方步时用完，超时告负" : "步时用完，超时判负",
        EndReason.TotalClock => drawn ? "总时长用完，判和" : won ? "总时长用完，判胜" : "总时长用完，判负",
        EndReason.GameClock => won ? "对方局时用完，超时告负" : "局时用完，超时判负",
        EndReason.Resigned => "认输告负",
        EndReason.StepLimit => Undecided("满" + Decimal(StepLimit) + "步未分胜负", won, drawn),
        EndReason.NoAttackers => Undecided("双方均无进攻棋子", won, drawn),
        EndReason.FlipPoints => won
            ? "率先得满" + Decimal(FlipWinningScore) + "分（" + Decimal(pointsMe) + ":" + Decimal(pointsOther) + "）"
            : "对方率先得满" + Decimal(FlipWinningScore) + "分（" + Decimal(pointsMe) + ":" + Decimal(pointsOther) + "）",
        EndReason.FlipStuck => "对方无棋可走",
        _ => "",
    };

    /// <summary>The line of the game that has just ended, as the match logic recorded it: a win or a loss by its state, a
    /// win with the total clock at 0 against the computer a draw, and the flip-chess scores.</summary>
    public static string OfLastGame()
    {
        if (GameManagerLogic.Instance is not { } logic)
        {
            return "";
        }

        var won = logic.GameState == 1;
        var drawn = won && logic.alltime == 0 && DataManager.Instance.gameType is GameType.AI or GameType.JQ;
        var flip = FfqManager.instance?.Game;
        return For(logic.endreason, won, drawn, flip?.score_me ?? 0, flip?.score_other ?? 0);
    }

    /// <summary>Shows the line of the game that has just ended in <paramref name="label"/>, hidden when there is none.</summary>
    public static void Show(Label? label)
    {
        if (label is null)
        {
            return;
        }

        label.Text = OfLastGame();
        label.Node.SetActive(label.Text.Length > 0);
    }

    // A game that nobody won on the board: a draw against the computer, a win in a knock-out, a failed puzzle.
    private static string Undecided(string what, bool won, bool drawn) =>
        what + (drawn ? "，判和" : won ? "，判胜" : "，未能取胜");
}
