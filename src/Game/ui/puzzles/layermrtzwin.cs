using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The card of a solved daily challenge: the day's first solution earns score points, the solution is stored
/// and posted to the challenge's leaderboard, and a video doubles the points once.</summary>
public sealed class layermrtzwin : DailyCard
{
    /// <summary>The points of the day's first solution, and of the doubling.</summary>
    public const int Points = 50;

    /// <summary>The video that doubles the points, as every doubled reward's.</summary>
    public const string DoubleVideo = "double_mfzs";

    public Label? text_addscore;
    public Node? image_addscore;

    /// <summary>The double-points button, which goes once it has paid.</summary>
    public Node? bt_sbjf;

    /// <summary>Whether this showing of the card has paid its doubling.</summary>
    public bool doubled;

    /// <summary>Double points after a video, once per card: the points are shared with the leaderboard, so a tap
    /// without a video or a second tap pays nothing.</summary>
    public void click_sbjf()
    {
        if (doubled)
        {
            return;
        }

        VideoOffer.Play(DoubleVideo, "onVideoComplete", () =>
        {
            if (doubled)
            {
                return;
            }

            doubled = true;
            bt_sbjf?.SetActive(false);
            PlayInfoManager.Instance.changePlayerScore(Points);
            click_zwyc();
        }, sound: false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        doubled = false;
        bt_sbjf?.SetActive(true);
        Enter("success", ResultClips.Win, "win");
        var game = Game;
        GameData.getInstance().addMrtzCompleteNum();
        var first = game.getMrtz();
        if (first)
        {
            PlayInfoManager.Instance.changePlayerScore(Points);
        }

        if (text_addscore is not null)
        {
            text_addscore.Text = first ? Decimal(Points) : "";
        }

        image_addscore?.SetActive(first);
        ShowPlayer();
        game.setMrtzFinish();
        game.setMrtzStep(game.game_step);
        GameLogic.umTj("lt_challenge_success", "1");
        game.UpRankData("mrtzmodel");
        VideoOffer.Shown(DailyChallenge.Video);
    }
}
