/*
 * Checks the invitations that the home screen pops up. A name is picked from GameLogic.PlayerNames
 * when an invitation becomes active, and the game's invitation also stores it in Game.yaoqinname,
 * which the accepted match later relies on together with Game.yaoqinenter. The tests therefore set
 * the names first, then load home, and then either activate a popup directly or let showYaoQin
 * draw one.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Profile;
using Xiangqi.Game.Ui;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Profile;

/// <summary>The two invitations of the home screen: their texts, the name they pick, and the accepted challenge.</summary>
public sealed class InvitationTests : HomeSceneTestBase
{
    private yaoqinlayer1 First => Home.yaoqinlayer1!.GetComponent<yaoqinlayer1>()!;

    private yaoqinlayer2 Second => Home.yaoqinlayer2!.GetComponent<yaoqinlayer2>()!;

    [Theory]
    [InlineData("", "今日残局挑战仅512人完成，云中鹤 邀你挑战")]
    [InlineData("深圳", "今日残局挑战深圳地区仅512人完成，云中鹤 邀你挑战")]
    public void TheDailyChallengeInvitation_NamesTheCityWhenThereIsOne(string city, string text)
    {
        Assert.Equal(text, yaoqinlayer1.Text(city, 512, "云中鹤"));
    }

    [Theory]
    // A draw of 1 (from 1 to 2) opens the challenge's invitation while no challenge was entered today; else the game's.
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, false)]
    public void TheInvitationShown_IsDrawn_AndTheChallengesOnlyBeforeAChallengeToday(int draw, int entered, bool challenge)
    {
        GameLogic.PlayerNames = ["甲乙", "丙丁"];
        LoadHome();
        for (var i = 0; i < entered; i++)
        {
            Game.addMrtzEnterNum(1);
        }

        // Only the draw over (1, 3) is scripted; its upper bound is exclusive, so it yields 1 or
        // 2. Other draws return their minimum, which keeps the name pick fixed.
        var draws = ScriptRandom((min, max) => (min, max) == (1, 3) ? draw : min);
        Home.showYaoQin();

        Assert.Equal((challenge, !challenge), (Home.yaoqinlayer1!.ActiveSelf, Home.yaoqinlayer2!.ActiveSelf));
        Assert.Contains((1, 3), draws.IntDraws);
    }

    [Fact]
    public void ShownInvitations_NameOnlyTheFirstToTheSecondToLastName()
    {
        GameLogic.PlayerNames = ["甲乙", "丙丁", "戊己"];
        LoadHome();
        var named = new HashSet<string>();
        // The name is picked anew on each activation, so sixty rounds of showing and hiding make
        // it practically certain that both allowed names turn up. The last name, 戊己, must stay
        // out.
        for (var i = 0; i < 60; i++)
        {
            Home.yaoqinlayer2!.SetActive(true);
            named.Add(Second.text_name!.Text);
            Assert.Equal(Second.text_name.Text, Game.yaoqinname);
            Home.yaoqinlayer2.SetActive(false);
        }

        Assert.Equal(["丙丁", "甲乙"], named.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void WithOneName_BothInvitationsNameIt()
    {
        // With a single name, leaving out the last one would leave nothing to pick, so this case
        // has to use the name it has.
        GameLogic.PlayerNames = ["云中鹤"];
        LoadHome();
        Home.yaoqinlayer1!.SetActive(true);
        Home.yaoqinlayer2!.SetActive(true);

        Assert.EndsWith("云中鹤 邀你挑战", First.text_show!.Text, StringComparison.Ordinal);
        Assert.Equal("云中鹤", Second.text_name!.Text);
    }

    [Fact]
    public void WithNoNames_NoInvitationShows()
    {
        GameLogic.PlayerNames = [];
        LoadHome();
        Home.yaoqinlayer1!.SetActive(true);
        Home.yaoqinlayer2!.SetActive(true);
        // The popups are switched on by force and must have hidden themselves after one frame.
        Host.Step();

        Assert.False(Home.yaoqinlayer1.ActiveSelf);
        Assert.False(Home.yaoqinlayer2.ActiveSelf);
        Assert.Equal("", Game.yaoqinname);
    }

    [Theory]
    [InlineData(InvitationsBuilder.Accept, true)]
    [InlineData(InvitationsBuilder.Decline, false)]
    public void TheChallenge_AcceptedMarksTheNextOpponent(string button, bool accepted)
    {
        // With two names only the first can be picked, so the expected name is certain without
        // scripting the random draws. Declining also keeps the stored name; only the accepted flag
        // differs.
        GameLogic.PlayerNames = ["云中鹤", "落子无悔"];
        LoadHome();
        Home.yaoqinlayer2!.SetActive(true);
        Host.StepSeconds(0.3f);
        Tap(Find(HomeSceneBuilder.Popups + "/" + InvitationsBuilder.GameName + "/" + button));

        Assert.False(Home.yaoqinlayer2.ActiveSelf);
        Assert.Equal(accepted, Game.yaoqinenter);
        Assert.Equal("云中鹤", Game.yaoqinname);
        Assert.Contains("closeAd(load_msg)", Calls("closeAd"));
    }

    [Fact]
    public void TheNameIsShownAsPlainText_InRed()
    {
        // A name that holds markup must appear letter for letter, and its colour tag must not
        // replace the label's own red.
        GameLogic.PlayerNames = ["<color=#00ff00>绿</color>"];
        LoadHome();
        Home.yaoqinlayer2!.SetActive(true);

        Assert.Equal("<color=#00ff00>绿</color>", Second.text_name!.Text);
        Assert.Equal(Palette.Get(UiLook.Red), Second.text_name.Color);
    }
}
