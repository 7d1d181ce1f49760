/*
 * Fills the loss popup each time its node is enabled. OnEnable stops the music, schedules the
 * losing sound and native ad, then picks a panel by game type and, within CJ, by the
 * daily-challenge flag. Each path sets the visibility of all three panels, so none stays on from
 * an earlier showing. Retry replays through ChessManager and then hides the node.
 */
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The shared loss popup with one panel per mode: a failed puzzle, a failed daily challenge, or a
/// versus-computer loss. Every second retry from it shows an interstitial.</summary>
public sealed class layer_faild : Component
{
    public Node? xqnode;
    public Node? cjnode;
    public Node? tznode;

    /// <summary>The title group: children 0, 1 and 2 are the versus-computer, puzzle and daily-challenge banners.</summary>
    public Node? titlenode;

    public Node? adrect;

    /// <summary>Retries made from this popup since the scene began.</summary>
    public int cknum;

    public void click_zlyj()
    {
        ResultShow.ChannelVideo("role_mfzs");
        GameLogic.closeAd("load_msg");
        // The count is tested before it grows: 0 on the first retry opens no ad, 1 on the second
        // does, 2 on the third does not. OnEnable leaves it alone, so the alternation carries over
        // between showings.
        if (cknum++ % 2 == 1)
        {
            GameLogic.openAd("restart_game", "null", null, null);
        }

        SharedResults.SendEntry("1");
        AudioManager.Instance?.PlaySound("button");
        ChessManager.Instance?.RePlay();
        Node.SetActive(false);
    }

    public void click_home() => SharedResults.GoHome();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.Instance?.StopMusic();
        CallAfter(ResultShow.BodyDelay, () =>
        {
            AudioManager.Instance?.PlaySound("lose");
            GameLogic.OpenNativeAd(adrect);
        });
        var game = GameLogic.GetInstance();
        var data = DataManager.Instance;
        var time = Decimal(game.game_time);
        // Daily challenges also run as CJ, so this splits off only the versus-computer games,
        // whose loss is counted here on each enabling.
        if (data.gameType != GameType.CJ)
        {
            PlayInfoManager.Instance.changeXqFailNum(1);
            SharedResults.FillMatchPanel(xqnode);
            SharedResults.ShowOnly(titlenode, 0, 0, 1, 2);
            xqnode?.SetActive(true);
            cjnode?.SetActive(false);
            tznode?.SetActive(false);
            // A missing GameManagerLogic compares as null and gives "2", like any value other than
            // 1.
            var source = GameManagerLogic.Instance?.failsource == 1 ? "1" : "2";
            GameLogic.umTj3("battle_fail", new Dictionary<string, string> { ["type_id"] = Decimal(game.chessLevel), ["source"] = source, ["time"] = time });
            return;
        }

        xqnode?.SetActive(false);
        // This path returns before the level_fail event, so a failed daily challenge reports
        // neither that nor battle_fail.
        if (game.enterMrtzLevel)
        {
            SharedResults.SetText(tznode, 0, "每日挑战");
            SharedResults.SetText(tznode, 1, ResultShow.TimeLine());
            SharedResults.SetText(tznode, 2, SharedResults.StepsLine());
            SharedResults.ShowOnly(titlenode, 2, 0, 1, 2);
            cjnode?.SetActive(false);
            tznode?.SetActive(true);
            return;
        }

        SharedResults.SetText(cjnode, 0, data.GetCurCjTable()?.titleStr ?? "");
        SharedResults.SetText(cjnode, 1, "已有" + Decimal(GameData.getInstance().getPostPeopleNum(data.cjLevel)) + "棋友成功通关");
        SharedResults.SetNumber(cjnode, 2, data.cjLevel);
        SharedResults.ShowOnly(titlenode, 1, 0, 1, 2);
        cjnode?.SetActive(true);
        tznode?.SetActive(false);
        GameLogic.umTj3("level_fail", new Dictionary<string, string> { ["level_id"] = Decimal(data.cjLevel), ["time"] = time });
    }
}
