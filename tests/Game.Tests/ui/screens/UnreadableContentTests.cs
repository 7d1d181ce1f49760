/*
 * Replaces packaged tables with empty, garbled or impossible content and checks that each mode
 * refuses to start and says why. Content must be packaged, and TableManager reset, before the home
 * scene loads, or the earlier tables could still be used. The tests then enter the mode as a
 * player would and compare GameStarting with the tip shown. One readable case proves that the same
 * path does start a game.
 */
using System.Text;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Puzzles;
using Xiangqi.Game.Ui.Lessons;
using Xiangqi.Game.Ui.Puzzles;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>Packaged content that cannot be read (an empty file, garbage, a position that sets up no board): the mode's
/// screen says so and no game starts from it.</summary>
public sealed class UnreadableContentTests : HomeSceneTestBase
{
    // Today's challenge is puzzle 7 of series 1.
    private const int TodaysPuzzle = 7;

    /// <summary>
    /// Installs the given text as series 1 and sound tables for series 2 and 3, so only series 1
    /// can cause a refusal. Storing today's date beside puzzle 7 fixes the daily choice, which
    /// would otherwise not be known to the test.
    /// </summary>
    private void Puzzles(string series1)
    {
        Package("Level/cjlevel/level1", series1);
        for (var s = 2; s <= 3; s++)
        {
            // Series count from 1 but the sizes from 0, hence s - 1.
            Package("Level/cjlevel/level" + s, PuzzleFixtures.Table(s, PuzzleFixtures.Sizes[s - 1]));
        }

        TableManager.ResetForTests();
        Store.SetInt("Mrtz_levelday", Game.getRecentDay());
        Store.SetInt("Mrtz_level", TodaysPuzzle);
    }

    // The table of series 1 with puzzle 7's position replaced.
    private static string WithPosition(string fen) =>
        PuzzleFixtures.Table(1, PuzzleFixtures.Sizes[0]).Replace("7,1-7,3k5/9/9/9/9/9/9/9/R8/4K4,", "7,1-7," + fen + ",", StringComparison.Ordinal);

    /// <summary>
    /// The fixed seed gives the same 4096 characters in every run. Latin-1 turns each byte into one
    /// character, so making the string cannot fail and the reading of the table is what gets
    /// tested.
    /// </summary>
    private static string Garbage()
    {
        var bytes = new byte[4096];
        new Random(11).NextBytes(bytes);
        return Encoding.Latin1.GetString(bytes);
    }

    public static TheoryData<string, bool> DailyTables => new()
    {
        { "empty", false },
        { "garbage", false },
        { "no board", false },
        { "one general", false },
        { "readable", true },
    };

    [Theory]
    [MemberData(nameof(DailyTables))]
    public void TheDailyChallenge_StartsOnlyFromAReadablePuzzle_AndElseSaysSo(string table, bool starts)
    {
        // WithPosition replaces puzzle 7's row by exact text. If the fixture's row changes,
        // nothing is replaced and the two position cases would run on a readable puzzle. The
        // position with one general has all ten ranks but lacks black's.
        Puzzles(table switch
        {
            "empty" => "",
            "garbage" => Garbage(),
            "no board" => WithPosition("x/y/z"),
            "one general" => WithPosition("9/9/9/9/9/9/9/9/R8/4K4"),
            _ => PuzzleFixtures.Table(1, PuzzleFixtures.Sizes[0]),
        });
        LoadHome();

        Home.enter_mrtz();
        Host.Step();

        Assert.Equal(starts, GameStarting);
        Assert.Equal(starts, Game.enterMrtzLevel);
        Assert.Equal(starts ? null : PlayableContent.DailyUnreadable, ShownTip);
        // A refused puzzle must not be left behind as the current level, so the level stays 0.
        Assert.Equal(starts ? 7 : 0, DataManager.Instance.cjLevel);
    }

    [Fact]
    public void APuzzleOfTheMapWhosePositionCannotBeRead_SaysSo_AndStartsNothing()
    {
        Puzzles(WithPosition("not a position"));
        // The series and its progress are stored before the profile is initialised, and the
        // profile before the scene loads. With 20 stored, puzzle 7 lies within the progress made.
        GameData.getInstance().setRecentCjLevel(1);
        Store.SetInt("playerinfo_cjpostlevel_1", 20);
        Profile.initPlayInfo();
        LoadHome();
        Tap(Find(HomeScreenBuilder.PuzzlesDoor));
        var map = Host.Scenes.FindComponent<cjLevel>(includeInactive: true)!;

        // The entry is picked by puzzle number, and Single fails if the map lists it twice or not
        // at all.
        map.content!.GetComponentsInChildren<cjselectitem>().Single(i => i.indexid == TodaysPuzzle).click_chess();
        Host.Step();

        Assert.False(GameStarting);
        Assert.Equal(PlayableContent.PuzzleUnreadable, ShownTip);
    }

    [Fact]
    public void ALessonWhoseFileCannotBeRead_SaysSo_AndStartsNothing()
    {
        // The text opens like JSON but is not valid, so the file is found and only the parsing
        // fails.
        Package("Level/sflevel/sf1", "{ this is not a lesson");
        TableManager.ResetForTests();
        LoadHome();
        Tap(Find(HomeScreenBuilder.LessonsDoor));
        Host.Step();
        // The property pattern also passes over children without a lesson card, for which
        // GetComponent gives null.
        var card = Host.Scenes.FindComponent<sfSelectLayer>(includeInactive: true)!.content!.Children
            .Select(c => c.GetComponent<sfitem1>()).First(c => c is { mapindex: 1 })!;

        card.click_enter();
        Host.Step();

        Assert.False(GameStarting);
        Assert.Equal(PlayableContent.LessonUnreadable, ShownTip);
    }

    [Fact]
    public void ARecordListThatCannotBeRead_SaysSoInTheList()
    {
        Package("Level/gqmap", Garbage());
        TableManager.ResetForTests();
        LoadHome();
        Tap(Find(HomeScreenBuilder.RecordsDoor));
        Host.Step();
        var list = Host.Scenes.FindComponent<gqSelectLayer>(includeInactive: true)!;

        // The list stays empty and the empty-list text is shown, so the refusal is seen before any
        // record can be chosen.
        Assert.Empty(list.nodelist);
        Assert.True(list.text_empty!.ActiveSelf);
    }
}
