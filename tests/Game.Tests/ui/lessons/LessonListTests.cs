/*
 * Drives the lesson list through the home screen as a player would. A test first puts lesson
 * tables and stored progress in place, then OpenList loads the home scene and taps the door, and
 * the cards are read back from the list's content node. Taps on cards are judged by the state left
 * in DataManager, the GameStarting flag and the logged events. Tables and progress have to be set
 * before OpenList, since the cards are checked right after it.
 */
using System.Numerics;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Lessons;
using Xiangqi.Platform.Scenes;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Lessons;

/// <summary>The lesson list: its two columns of cards, each card's miniature and progress, the recommended lesson and
/// where a card starts its lesson.</summary>
public sealed class LessonListTests : HomeSceneTestBase
{
    private const string Fen = "4k4/9/9/9/9/9/9/9/4A4/3AK4";

    private sfSelectLayer List => Host.Scenes.FindComponent<sfSelectLayer>(includeInactive: true)!;

    /// <summary>Lessons of the given numbers of positions, each starting from a king and two advisors against a king.</summary>
    private static void SetLessons(params int[] positions) =>
        TableManager.Instance.sfTables =
        [
            .. positions.Select((count, i) => new SFMapData
            {
                title = "第" + (i + 1) + "课",
                mapdata = [.. Enumerable.Range(0, count).Select(_ => new SFLevelData { fenStr = Fen })],
            }),
        ];

    /// <summary>
    /// Lesson numbers in the key count from 1, so the second card reads "sfprocess_2".
    /// </summary>
    private void SetDone(int lesson, int done) => Store.SetInt("sfprocess_" + lesson, done);

    private void OpenList()
    {
        LoadHome();
        Tap(Find(HomeScreenBuilder.LessonsDoor));
        Host.Step();
        Assert.True(List.Node.ActiveSelf);
    }

    /// <summary>
    /// Inactive children are left out, so a hidden node neither counts as a card nor shifts the
    /// index of the others.
    /// </summary>
    private sfitem1[] Cards => [.. List.content!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<sfitem1>()!)];

    // A card's centre back in list units: from the left edge, down from the top.
    private Vector2 InList(Node card) =>
        new(card.LocalPosition.X + (ListLayout.Width / 2), card.LocalPosition.Y - (List.content!.Size.Y / 2));

    /// <summary>
    /// Rows are 280 apart and the first centre lies at -150, so lesson 21, in the eleventh row,
    /// stands at -150 - 10 * 280 = -2950. The height is 280 * (lessons / 2 + 1) + 60 in whole
    /// numbers: 20 and 21 lessons both give 3140, and an even count leaves one row's height free at
    /// the bottom.
    /// </summary>
    [Theory]
    [InlineData(21, 3140, 140, -2950)]
    [InlineData(20, 3140, 410, -2670)]
    [InlineData(2, 620, 410, -150)]
    [InlineData(1, 340, 140, -150)]
    public void TheCards_StandInTwoColumns_TheLastOneWhereItsNumberPutsIt(int lessons, float height, float lastX, float lastY)
    {
        SetLessons([.. Enumerable.Repeat(3, lessons)]);
        OpenList();

        Assert.Equal(new Vector2(ListLayout.Width, height), List.content!.Size);
        var cards = Cards;
        Assert.Equal(Enumerable.Range(1, lessons), cards.Select(c => c.mapindex));
        Assert.Equal(new Vector2(lastX, lastY), InList(cards[^1].Node));
        Assert.Equal(new Vector2(140, -150), InList(cards[0].Node));
        Assert.False(List.itemnode!.ActiveSelf);
    }

    [Fact]
    public void TheShippedLessons_Are21Cards_WithLesson21AloneInTheLeftColumn()
    {
        // No SetLessons here: the list is built from the tables as they are loaded.
        OpenList();

        Assert.Equal(21, Cards.Length);
        Assert.Equal(new Vector2(ListLayout.Width, 3140), List.content!.Size);
        Assert.Equal(new Vector2(140, -2950), InList(Cards[20].Node));
        Assert.Equal(TableManager.Instance.sftitle, Cards.Select(c => c.text_name!.Text));
    }

    [Fact]
    public void ACard_ShowsTheFirstPositionInMiniature()
    {
        SetLessons(3);
        OpenList();

        var pieces = Cards[0].chessnode!.Children.Where(c => c.ActiveSelf && c.Name == "chessobj").ToArray();
        // Squares are 69 apart, with the middle file at x = -1 and the top rank at y = 310. The
        // advisor on the ninth rank is therefore at 310 - 8 * 69 = -242, and the one a file to the
        // left on the last rank at (-70, -311). Pieces are expected in the order the FEN names
        // them.
        Assert.Equal(
            [("chessnode/bj", -1f, 310f), ("chessnode/rs", -1f, -242f), ("chessnode/rs", -70f, -311f), ("chessnode/rj", -1f, -311f)],
            pieces.Select(p => (p.GetComponent<Xiangqi.Platform.Widgets.Image>()!.SpriteId!, p.LocalPosition.X, p.LocalPosition.Y)));
    }

    /// <summary>
    /// Both lessons have 10 positions. Between 1 and 9 done, the bar shows done / 10 and play
    /// resumes at done + 1. From 10 on, the lesson is finished, the bar is back at 0 and it starts
    /// again at position 1; 11 checks a count beyond the length.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0f, 1)]
    [InlineData(1, true, false, 0.1f, 2)]
    [InlineData(4, true, false, 0.4f, 5)]
    [InlineData(9, true, false, 0.9f, 10)]
    [InlineData(10, false, true, 0f, 1)]
    [InlineData(11, false, true, 0f, 1)]
    public void ACard_ShowsHowFarTheLessonGot_AndStartsWhereThePlayerLeftIt(int done, bool inProgress, bool finished, float fill, int startAt)
    {
        SetLessons(10, 10);
        SetDone(2, done);
        OpenList();
        var card = Cards[1];

        Assert.Equal((inProgress, finished, inProgress), (card.zzxx!.ActiveSelf, card.yxx!.ActiveSelf, card.ifzzxx));
        Assert.Equal(fill, card.zzxx.GetChild(0).GetComponent<Xiangqi.Platform.Widgets.Image>()!.FillAmount, 3);

        Tap(card.Node);
        var data = DataManager.Instance;
        Assert.Equal((2, startAt, 1, GameType.SF), (data.sfLevel, data.sfRecentMap, data.sfRecentStep, data.gameType));
        Assert.True(GameStarting);
        Assert.Contains("self_learning_start_click 1", Events);
        Assert.Contains("self_learning_before_start_click 1", Events);
    }

    /// <summary>
    /// A lesson with 9 of 10 done still counts as unfinished, so the second row recommends lesson
    /// 2. When all three are complete, the choice falls back to lesson 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 1)]
    [InlineData(new[] { 10, 9, 0 }, 2)]
    [InlineData(new[] { 10, 10, 3 }, 3)]
    [InlineData(new[] { 10, 10, 10 }, 1)]
    public void TheRecommendedCard_IsTheFirstUnfinishedLesson_OrLesson1(int[] done, int recommended)
    {
        SetLessons(10, 10, 10);
        for (var k = 0; k < done.Length; k++)
        {
            SetDone(k + 1, done[k]);
        }

        OpenList();
        var card = List.recentnode!.GetComponent<sfitem1>()!;
        Assert.Equal((recommended, "第" + recommended + "课"), (card.mapindex, card.text_name!.Text));

        Tap(card.Node);
        Assert.Equal(recommended, DataManager.Instance.sfLevel);
        Assert.Contains("self_learning_recommend_start_click 1", Events);
        // The recommended card is the same component as the cards in the list but logs its own
        // event, and must not log the list's as well.
        Assert.DoesNotContain("self_learning_start_click 1", Events);
    }

    [Fact]
    public void TheBackButton_ClosesTheList()
    {
        OpenList();
        Tap(List.Node.Find(ListLayout.Back)!);

        Assert.False(List.Node.ActiveSelf);
    }
}
