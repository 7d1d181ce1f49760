/*
 * Checks when the match manager offers the player an undo after the computer takes a piece, and
 * what the offer popup then does. The constructor hands one popup to the manager and starts a game
 * in which no condition blocks the offer; the large theory then spoils at most one condition per
 * row and calls openHuiQiTipLayer with the id of the taken piece. The popup's visibility, the
 * stopped clock and the stored count of offers must agree with each other. Two shorter tests work
 * on the popup directly, for declining and for the piece's name.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The undo offer after the computer took one of the player's pieces, and when it is not made.</summary>
public sealed class UndoOfferTests : MatchTestBase
{
    /// <summary>
    /// One goods number serves as the key for both the undo tokens held and the count of offers
    /// made.
    /// </summary>
    private const int Undo = (int)GameLogic.Goods.huiqi;

    private readonly gamehuiqitip _offer;

    public UndoOfferTests()
    {
        _offer = GamePromptsBuilder.Build(Board.Root).UndoOffer;
        Manager.gamehuiqitip = _offer;
        StartGame(1);
        // With localtime at 100,000 and freehqtime at 0, the last free undo lies far beyond the
        // 1800 s limit, so rows that leave these values alone pass that condition.
        Game.localtime = 100_000;
        Game.freehqtime = 0;
        Host.StepSeconds(1);
    }

    /// <summary>
    /// Paired rows pin each limit from both sides: 19 s after declining is too soon and 20 s is
    /// enough, while for the total clock 150 s is still too little and 151 s is enough.
    /// </summary>
    [Theory]
    [InlineData("", "rc0", true, "车")]
    [InlineData("", "rp1", true, "炮")]
    [InlineData("", "rm0", false, null)]
    [InlineData("", "", false, null)]
    [InlineData("a hint's ghost glides", "rc0", false, null)]
    [InlineData("a puzzle with free hints", "rc0", false, null)]
    [InlineData("a puzzle without free hints", "rc0", true, "车")]
    [InlineData("the hidden start", "rc0", false, null)]
    [InlineData("declined 10 s ago", "rc0", false, null)]
    [InlineData("declined 19 s ago", "rc0", false, null)]
    [InlineData("declined 20 s ago", "rc0", true, "车")]
    [InlineData("declined 25 s ago", "rc0", true, "车")]
    [InlineData("less than 150 s of the total clock gone", "rc0", false, null)]
    [InlineData("150 s of the total clock gone", "rc0", false, null)]
    [InlineData("151 s of the total clock gone", "rc0", true, "车")]
    [InlineData("a free undo 20 minutes ago", "rc0", false, null)]
    [InlineData("a free undo 1800 s ago", "rc0", false, null)]
    [InlineData("a free undo 1801 s ago", "rc0", true, "车")]
    [InlineData("two offers made", "rc0", true, "车")]
    [InlineData("three offers made", "rc0", false, null)]
    [InlineData("coins for an undo", "rc0", false, null)]
    [InlineData("an undo token", "rc0", false, null)]
    [InlineData("an offer 30 s ago", "rc0", false, null)]
    [InlineData("an offer 59 s ago", "rc0", false, null)]
    [InlineData("an offer 60 s ago", "rc0", true, "车")]
    [InlineData("an offer 70 s ago", "rc0", true, "车")]
    public void TheComputerTakingAChariotOrCannon_OffersAnUndo_UnlessAnyConditionFails(string circumstance, string taken, bool offered, string? shown)
    {
        var goods = GameData.Instance;
        var now = Time.RealtimeSinceStartup;
        switch (circumstance)
        {
            case "a hint's ghost glides":
                Manager.isAiTiping = true;
                break;
            case "a puzzle with free hints" or "a puzzle without free hints":
                DataManager.Instance.gameType = GameType.CJ;
                Game.cj_gjjr = circumstance == "a puzzle with free hints" ? 1 : 0;
                break;
            case "the hidden start":
                DataManager.Instance.gameType = GameType.JQ;
                break;
            case var declined when declined.StartsWith("declined ", StringComparison.Ordinal):
                // The total clock counts down, so an earlier moment has a higher reading:
                // declining 20 s ago means lastfreehq is alltime + 20.
                Logic.lastfreehq = Logic.alltime + SecondsIn(declined);
                break;
            // Must stay ahead of the next case, whose suffix this text also matches; there it
            // would be read as 150 s gone and give 1650 instead of 1700.
            case "less than 150 s of the total clock gone":
                Logic.alltime = 1700;
                break;
            case var gone when gone.EndsWith(" s of the total clock gone", StringComparison.Ordinal):
                Logic.alltime = 1800 - SecondsIn(gone);
                break;
            // Must come before the prefix match below, which would read the 20 minutes as 20
            // seconds.
            case "a free undo 20 minutes ago":
                Game.freehqtime = Game.localtime - 1200;
                break;
            case var free when free.StartsWith("a free undo ", StringComparison.Ordinal):
                Game.freehqtime = Game.localtime - SecondsIn(free);
                break;
            case "two offers made" or "three offers made":
                for (var i = 0; i < (circumstance == "two offers made" ? 2 : 3); i++)
                {
                    goods.SetPrefsHQTipNum(Undo, 0);
                }

                break;
            case "coins for an undo":
                goods.setDataNum((int)GameLogic.Goods.newcoin, 500);
                break;
            case "an undo token":
                goods.setDataNum(Undo, 1);
                break;
            case var offer when offer.StartsWith("an offer ", StringComparison.Ordinal):
                goods.HQtime = now - SecondsIn(offer);
                break;
        }

        // Read after the set-up, so offers made up by the switch are not mistaken for the one
        // under test.
        var offersBefore = goods.GetPrefsHQTipNum(Undo);

        Manager.openHuiQiTipLayer(taken);
        Host.StepSeconds(0.6f);

        Assert.Equal(offered, _offer.Node.ActiveSelf);
        // The clocks must stand still exactly while the offer is open.
        Assert.Equal(offered, Logic.gametimestop);
        Assert.Equal(offersBefore + (offered ? 1 : 0), goods.GetPrefsHQTipNum(Undo));
        if (shown is not null)
        {
            Assert.Equal(shown, _offer.chessnamefnt!.Text);
        }
    }

    /// <summary>
    /// Takes the first run of digits, so "declined 20 s ago" gives 20; a text without digits makes
    /// int.Parse throw.
    /// </summary>
    private static int SecondsIn(string circumstance) =>
        int.Parse(System.Text.RegularExpressions.Regex.Match(circumstance, "[0-9]+").Value, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void DecliningTheOffer_RestartsTheClocks_AndRemembersWhen()
    {
        Manager.openHuiQiTipLayer("rc0");
        Host.StepSeconds(0.6f);

        _offer.click_no();

        Assert.False(_offer.Node.ActiveSelf);
        Assert.False(Logic.gametimestop);
        // No time is stepped between the click and this check, so the two clock readings can be
        // compared exactly.
        Assert.Equal(Logic.alltime, Logic.lastfreehq);
    }

    [Theory]
    [InlineData("m", "马")]
    [InlineData("p", "炮")]
    [InlineData("c", "车")]
    [InlineData("z", "马")]
    public void TheOfferNamesTheLostPiece_AndAnyOtherLetterKeepsTheName(string kind, string name)
    {
        // Sets a known name first: for "z", which names no piece here, 马 must remain from this
        // call.
        _offer.setChessName("m");

        _offer.setChessName(kind);

        Assert.Equal(name, _offer.chessnamefnt!.Text);
    }
}
