using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Popups;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The ranked result popups, run on request: after the first moves of a game, the win with its offer and
/// card, then a draw by the total clock, each as the match logic's result routing opens it with the way the game ended.</summary>
/// <remarks>The opponent's score is set so that the win earns a rank; the routing is called as the board calls it at
/// the end of a game.</remarks>
internal static class ResultShowcaseRoad
{
    private const string WinOffer = ScenePaths.Results + "/" + ScoreOfferBuilder.WinName;
    private const string WinCard = ScenePaths.Results + "/" + ResultCardBuilder.WinName;
    private const string DrawCard = ScenePaths.Results + "/" + ResultCardBuilder.DrawName;
    private const string RankUp = ScenePaths.GamePopups + "/" + RankPopupBuilder.UpName;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. MatchRoad.Road(),
        new("win-offer", _ =>
        {
            PlayInfoManager.Instance.setPlayerScore(95);
            Logic().otherplayer!.score = 108;
            (Logic().GameState, Logic().endreason) = (1, EndReason.Checkmate);
            Logic().GameEnd(true);
        })
        {
            Frames = 40,
            Expect = c => c.IsShown(WinOffer + "/" + UiParts.Body) ? null : "the win popup is not shown",
        },
        new("win-double", c => c.Tap(WinOffer + "/" + ScoreOfferBuilder.WinVideo))
        {
            Frames = 50,
            Until = c => c.IsShown(WinCard + "/" + UiParts.Body),
        },
        new("win-rank-up", _ => { })
        {
            Frames = 30,
            Expect = c => c.IsShown(RankUp) ? null : "the rank-up popup is not shown",
        },
        new("win-card", c => c.Tap(RankUp + "/" + RankPopupBuilder.Continue))
        {
            Frames = 20,
        },
        new("draw-card", c =>
        {
            c.Require(WinCard).SetActive(false);
            Logic().alltime = 0;
            Logic().endreason = EndReason.TotalClock;
            Logic().GameEnd(true);
        })
        {
            Frames = 50,
            Expect = c => c.IsShown(DrawCard + "/" + UiParts.Body) ? null : "the draw card is not shown",
        },
    ];

    private static GameManagerLogic Logic() => GameManagerLogic.Instance ?? throw new SmokeFailure("no match logic");
}
