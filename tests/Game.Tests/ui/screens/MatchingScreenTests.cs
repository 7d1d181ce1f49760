/*
 * Loads the in-game screen for a game against the computer and checks the search that runs before
 * the board appears. Loading draws the opponent and the search time at once, so each test queues
 * its random numbers before LoadScreen. After that, time moves only when the host is stepped: the
 * searching layer gives way to the two cards, and the cards to the first-move screen.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Panels;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The matching screen: a few seconds of searching, then both players' cards, then the game.</summary>
public sealed class MatchingScreenTests : GameScreenTestBase
{
    [Fact]
    public void TheMatchingScreen_PresentsAGeneratedOpponent_ThenStartsTheGame()
    {
        GameLogic.PlayerNames = ["甲", "乙", "象棋小王子"];
        PlayInfoManager.Instance.playerscore = 500;
        PlayInfoManager.Instance.xqstreak = 0;
        // The double is the search time in seconds: the queued 1 comes back as delaytime 1.
        Host.Random.EnqueueInts(50, 2, 3).EnqueueDoubles(1);

        LoadScreen(GameType.AI);

        Assert.Equal(1f, Matching.delaytime);
        Assert.True(Matching.layer_1!.ActiveSelf);
        Assert.False(Matching.layer_2!.ActiveSelf);
        Assert.Equal(("象棋小王子", "tx_2", 519), (Logic.otherplayer!.name, Logic.otherplayer.tx, Logic.otherplayer.score));
        Assert.Contains("drum5", Sounds);

        // Room 1 searches 1 to 3 s (here 1 s), then the cards slide in and fill on their 10th frame.
        Host.StepSeconds(1.1f);
        Assert.True(Matching.layer_2.ActiveSelf);
        Assert.Contains("pipei", Sounds);
        Host.StepSeconds(0.7f);
        var other = Matching.playerother!.GetComponentInChildren<playerinfonode>()!;
        Assert.Equal("象棋小王子", other.text_name!.Text);
        Assert.Equal("touxiang/tx_2", other.image_tx!.SpriteId);
        Assert.Equal(("三级棋士", "touxiang_diedai/qs_3"), (other.text_duanwei!.Text, other.image_paizi!.SpriteId));
        Assert.Equal(-100, Matching.playerother.LocalPosition.X, 0.01);
        Assert.False(FirstMove.Node.ActiveInHierarchy);

        // Until this second has passed the first-move screen stays inactive, because the matching
        // screen hands over only when it closes.
        Host.StepSeconds(1f);
        Assert.False(Matching.Node.ActiveSelf);
        Assert.True(FirstMove.Node.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1, 1f, 3f)]
    [InlineData(2, 1f, 3f)]
    [InlineData(3, 3f, 6f)]
    [InlineData(4, 3f, 6f)]
    public void TheSearch_LastsLongerInTheHigherRooms(int room, float shortest, float longest)
    {
        Game.chessLevel = room;
        // The queued double becomes delaytime unchanged, so each room is run with both ends of its
        // range.
        Host.Random.EnqueueInts(50).EnqueueDoubles(longest);

        LoadScreen(GameType.AI);

        Assert.Equal(longest, Matching.delaytime, 0.001);
        // Switching the node off and on starts a fresh search, which draws again. The new numbers
        // must therefore be queued before the node is switched on.
        Matching.Node.SetActive(false);
        Host.Random.EnqueueInts(50).EnqueueDoubles(shortest);
        Matching.Node.SetActive(true);
        Assert.Equal(shortest, Matching.delaytime, 0.001);
    }

    [Fact]
    public void AnAcceptedInvitation_NamesTheNextOpponentOnly()
    {
        GameLogic.PlayerNames = ["甲", "乙", "丙"];
        Game.yaoqinenter = true;
        Game.yaoqinname = "邀请我的人";

        LoadScreen(GameType.AI);

        Assert.Equal("邀请我的人", Logic.otherplayer!.name);
        Assert.False(Game.yaoqinenter);
        // The inviter replaces the opponent of this one game and is not written into the stored
        // list of names.
        Assert.Contains("\"丙\"", Host.Store.GetString("ailists"), StringComparison.Ordinal);
        Assert.DoesNotContain("邀请我的人", Host.Store.GetString("ailists"), StringComparison.Ordinal);
    }

    [Fact]
    public void TheSearchingDots_LightOneByOne_AndStartAgain()
    {
        // Six seconds, the longest search of room 3, keeps the dots running through all seven
        // samples of 30 frames.
        Host.Random.EnqueueInts(50).EnqueueDoubles(6);
        Game.chessLevel = 3;
        LoadScreen(GameType.AI);

        var lit = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            Host.StepFrames(30);
            lit.Add(Matching.pots.Count(p => p.ActiveSelf));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 1], lit);
    }
}
