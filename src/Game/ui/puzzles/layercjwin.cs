using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The card of a solved puzzle: the day's general's token, the progress stored and posted, and the choice of
/// playing it again or going on to the next puzzle on the map.</summary>
public sealed class layercjwin : PuzzleCard
{
    /// <summary>Where the two buttons stand side by side; alone, the play-again button stands in the middle.</summary>
    public const float ButtonX = 145;

    public Node? bt_cxks;
    public Node? bt_xyg;

    /// <summary>The same puzzle again.</summary>
    public void click_zwyc() => PlayAgain("2");

    /// <summary>The next puzzle, chosen on the map of the home screen.</summary>
    public void click_xyg()
    {
        ResultShow.ChannelVideo("level_up_mfzs");
        ToMap();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var game = Game;
        GameData.getInstance().changeJiangjunlingNum(1);
        game.getJiangjunlin = true;
        GameLogic.openAd("game_win", "null", null, null);
        ShowCard(ResultClips.Win, "win");
        PlaceButtons(game.cjlevel);
        PlayInfoManager.Instance.setCjHighLevel(Puzzle, game.game_step, game.cjlevel);
        SendResult("level_success");
    }

    private void PlaceButtons(int series)
    {
        var sizes = GameData.getInstance().MAXLEVEL;
        var last = series >= 1 && series <= sizes.Length && Puzzle >= sizes[series - 1];
        if (bt_cxks is not null)
        {
            bt_cxks.LocalPosition = bt_cxks.LocalPosition with { X = last ? 0 : -ButtonX };
        }

        if (bt_xyg is not null)
        {
            bt_xyg.LocalPosition = bt_xyg.LocalPosition with { X = ButtonX };
            bt_xyg.SetActive(!last);
        }
    }
}
