/*
 * Drives the profile popup, its avatar chooser and the leaderboard through taps and typed keys,
 * and checks each result against labels, sprites, row counts and `PlayInfoManager`. The steps
 * depend on their order: each taps something the step before it left on screen, from the player
 * card on the home screen to the leaderboard's close button. Closing the profile also fills
 * `GameRankData`, so the lists are in place before the leaderboard opens. The road does not
 * restore the player's old name and avatar.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Profile;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The road through the player's own pages: the profile from the player card, a new name, a new avatar, and
/// the three leaderboards filled with a fixed set of lists.</summary>
internal static class ProfileRoad
{
    private const string Home = ScenePaths.Home;
    private const string Info = ScenePaths.HomePopups + "/" + ProfileBuilder.RootName;
    /// <summary>
    /// The chooser is a child of the profile popup, so its steps must run while the profile is
    /// open.
    /// </summary>
    private const string Chooser = Info + "/" + AvatarChooserBuilder.RootName;
    private const string Board = ScenePaths.HomePopups + "/" + LeaderboardBuilder.RootName;
    /// <summary>
    /// Compared whole with the field, the stored name and the profile's label, so the name field
    /// must accept it uncut.
    /// </summary>
    private const string NewName = "楚河汉界";

    /// <summary>
    /// Its length is the row count of the versus list, and the other lists take names from the
    /// front; a list longer than this would index past the end.
    /// </summary>
    private static readonly string[] Names = ["云中鹤", "落子无悔", "江南棋圣", "马后炮", "小卒过河", "当头炮"];

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        new("profile", c => c.Tap(Home + "/" + HomeScreenBuilder.PlayerCard))
        {
            // The 0% check needs a player whose win rate is still zero, so games won earlier in
            // the same run can break it.
            Frames = 30,
            Expect = c => c.IsShown(Info + "/" + Xiangqi.Game.Ui.UiParts.Body) && c.Require<Label>(Info + "/" + ProfileBuilder.WinRate).Text == "0%"
                ? null
                : "the profile is not shown with its record",
        },
        new("profile-name-focused", c => c.Tap(Info + "/" + ProfileBuilder.NameField))
        {
            Frames = 2,
        },
        new("profile-name-typed", c => c.Type(NewName))
        {
            Frames = 10,
            Expect = c => c.Require<InputField>(Info + "/" + ProfileBuilder.NameField).Text == NewName ? null : "the name was not typed",
        },
        new("profile-renamed", c => c.Key(KeyCode.Return))
        {
            Frames = 20,
            Expect = c => PlayInfoManager.Instance.playername == NewName && c.Require<Label>(Info + "/" + ProfileBuilder.PlayerName).Text == NewName
                ? null
                : "the new name was not taken",
        },
        new("avatars", c => c.Tap(Info + "/" + ProfileBuilder.ChangeAvatar))
        {
            Frames = 30,
            Expect = c => c.IsShown(Chooser + "/" + AvatarChooserBuilder.Entry(3) + "/" + AvatarChooserBuilder.EntryLock) ? null : "the avatar chooser shows no lock at score 0",
        },
        new("avatar-picked", c => c.Tap(Chooser + "/" + AvatarChooserBuilder.Entry(2)))
        {
            // This tap is checked only by the mark in the chooser; the stored avatar, `tx_2` for
            // entry 2, is checked after the confirm button.
            Frames = 10,
            Expect = c => c.IsShown(Chooser + "/" + AvatarChooserBuilder.Entry(2) + "/" + AvatarChooserBuilder.EntrySelected) ? null : "the picked avatar is not marked",
        },
        new("profile-new-avatar", c => c.Tap(Chooser + "/" + AvatarChooserBuilder.Confirm))
        {
            Frames = 20,
            Expect = c => PlayInfoManager.Instance.playertx == "tx_2"
                && c.Require<Image>(Info + "/" + ProfileBuilder.Avatar).SpriteId == "touxiang/tx_2"
                ? null
                : "the new avatar is not shown",
        },
        new("profile-closed", c =>
        {
            c.Tap(Info + "/" + ProfileBuilder.Close);
            FillLists();
        })
        {
            Frames = 20,
            Expect = c => c.IsShown(Info) ? "the profile did not close" : null,
        },
        new("leaderboard-versus", c => c.Tap(Home + "/" + HomeScreenBuilder.LeaderboardDoor))
        {
            Frames = 30,
            Expect = c => Rows(c, 1) == Names.Length ? null : "the versus-computer list has no rows",
        },
        new("leaderboard-puzzles", c => c.Tap(Board + "/" + LeaderboardBuilder.Tab(0)))
        {
            // `Rows` counts by tab index, whichever tab is open, so the list's visibility is
            // checked as well.
            Frames = 20,
            Expect = c => c.IsShown(Board + "/" + LeaderboardBuilder.List(0)) && Rows(c, 0) == 3 ? null : "the endgame list is not shown",
        },
        new("leaderboard-daily", c => c.Tap(Board + "/" + LeaderboardBuilder.Tab(2)))
        {
            Frames = 20,
            Expect = c => c.IsShown(Board + "/" + LeaderboardBuilder.List(2)) && Rows(c, 2) == 2 ? null : "the daily-challenge list is not shown",
        },
        new("leaderboard-closed", c => c.Tap(Board + "/" + LeaderboardBuilder.Close))
        {
            Frames = 20,
            Expect = c => c.IsShown(Board) ? "the leaderboards did not close" : null,
        },
    ];

    /// <summary>
    /// Looks among inactive nodes too, and gives 0 when there is no leaderboard, so the step fails
    /// with its own message instead of a null reference.
    /// </summary>
    private static int Rows(SmokeContext c, int tab) =>
        c.Runtime.Scenes.FindComponent<layer_phb>(includeInactive: true)?.RowCount(tab) ?? 0;

    // The smoke run has no ranking server: the lists the client would hold are set as the server would send them.
    private static void FillLists()
    {
        var ranks = GameRankData.Instance;
        // Six scores from 2600 down to 1450, with the player at rank 12 and so given a score of
        // 15.
        ranks.xqrankdata = Lists(Names.Length, i => 2600 - (i * 230), 12);
        // Scores 45990, 38987 and 31984; the own rank of 1000 gives the player a score of 0.
        ranks.cjrankdata = Lists(3, i => 45990 - (i * 7003), 1000);
        ranks.mrtzrankdata = Lists(2, i => 97655 - (i * 1210), 1000);
    }

    /// <summary>
    /// `score` must fall as the index rises, because ranks are simply index + 1. The number after #
    /// in a name ignores `score`: the first row ends in #2600 in each list. Icons repeat after
    /// five, so the sixth row has `tx_1` again.
    /// </summary>
    private static RankInfo Lists(int count, Func<int, int> score, int ownRank) => new()
    {
        top_list = Enumerable.Range(0, count).Select(i => new signalInfo
        {
            user_score = score(i),
            user_name = Names[i] + "#" + Xiangqi.Platform.Serialization.InvariantNumbers.Decimal(2600 - (i * 230)),
            user_icon = "tx_" + Xiangqi.Platform.Serialization.InvariantNumbers.Decimal((i % 5) + 1),
            user_rank = i + 1,
        }).ToList(),
        curr_list = new signalInfo { user_score = ownRank == 1000 ? 0 : 15, user_rank = ownRank },
    };
}
