/*
 * Confirms leaving a running game and warns beforehand about what that costs. OnEnable runs each
 * time the dialog is shown and chooses the warning from the current game type; click_queding
 * branches on the same type to charge, report and set the flag for the screen to reopen. Both
 * switch on DataManager's gameType, so a mode whose penalty changes needs its warning and its
 * branch changed together.
 */
using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The leave dialog: confirming abandons the game, applies the mode's penalty, sends its statistics, marks
/// the selection screen the home screen reopens, and returns home.</summary>
public sealed class View_left : GameDialog
{
    /// <summary>The penalty line, a node with a text.</summary>
    public Node? lefttip;

    /// <summary>Leaves the game.</summary>
    public void click_queding()
    {
        GameLogic.closeAd(NativeAd);
        AudioManager.Instance?.PlaySound("button");
        var game = GameLogic.GetInstance();
        // These three flags start from false, so of them only the one set by the GQ, BS or default
        // branch below is true on leaving.
        game.enterGqLevel = false;
        game.enterBsLevel = false;
        game.enterCdLevel = false;
        var time = Decimal(game.game_time);
        switch (DataManager.Instance.gameType)
        {
            case GameType.CJ:
                game.enterCjLevel = true;
                var level = Decimal(DataManager.Instance.cjLevel);
                GameLogic.umTj3("level_exit", new Dictionary<string, string> { ["level_id"] = level, ["time"] = time });
                // A puzzle entered as a daily challenge reports twice: the level exit above and
                // this challenge result.
                if (game.enterMrtzLevel)
                {
                    GameLogic.umTj3("self_challenge_analysis", new Dictionary<string, string>
                    {
                        ["num"] = Decimal(game.getMrtzEnterNum()),
                        ["level_id"] = level,
                        ["result"] = "exit",
                    });
                }

                break;
            case GameType.AI:
                LeaveGame.Charge(GameType.AI);
                game.enterXqLevel = true;
                GameLogic.umTj3("battle_exit", new Dictionary<string, string> { ["type_id"] = Decimal(game.chessLevel), ["time"] = time });
                break;
            // JQ and FFQ charge and report but set no selection-screen flag.
            case GameType.JQ:
                GameLogic.umTj3("self_game3_exit", new Dictionary<string, string> { ["time"] = time });
                LeaveGame.Charge(GameType.JQ);
                break;
            case GameType.GQ:
                game.enterGqLevel = true;
                break;
            case GameType.SF:
                game.enterSfLevel = true;
                break;
            case GameType.BS:
                game.enterBsLevel = true;
                GameLogic.umTj3("self_game4_analysis", new Dictionary<string, string>
                {
                    ["type_id"] = Decimal(game.bslevel),
                    ["type_id_2"] = Decimal(ChessManager.TournamentStage(game.bsleftpeople)),
                    ["result"] = "exit",
                });
                break;
            case GameType.FFQ:
                LeaveGame.Charge(GameType.FFQ);
                // The value joins a fixed 1 and the time with a comma, so a time of 75 goes out as
                // "1,75"; the exit event then carries the time alone.
                GameLogic.umTj3("self_game4", new Dictionary<string, string> { ["self_game4_fail"] = "1," + time });
                GameLogic.umTj3("self_game4", new Dictionary<string, string> { ["self_game4_exit"] = time });
                break;
            default:
                game.enterCdLevel = true;
                break;
        }

        // Releases the clocks before the scene change, since this path never goes back to the
        // game.
        SetClocksStopped(false);
        GlobalLogic.Instance?.GoHomeScene();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        var type = DataManager.Instance.gameType;
        // Leaving these four modes makes no charge in click_queding, so the line is hidden.
        if (type is GameType.CJ or GameType.SF or GameType.GQ or GameType.CD)
        {
            lefttip?.SetActive(false);
            return;
        }

        lefttip?.SetActive(true);
        var text = lefttip?.GetComponentInChildren<Label>(includeInactive: true);
        // The pattern covers both BS and FFQ under the null check; AI and JQ show the line with
        // whatever text its label already has.
        if (text is not null && type is GameType.BS or GameType.FFQ)
        {
            text.Text = type == GameType.BS ? "入场费不会退还" : "( 将扣除500金币 )";
        }
    }

}
