using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Lessons;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The lists in front of the replay modes, run on request: the lesson list, a lesson played from its last
/// position to its mate, the card and the list again; the record list, a group unfolded and a record replayed; the
/// stored games, one of them replayed.</summary>
/// <remarks>The lesson's moves are read from the lesson itself, so the road holds whatever the shipped lessons
/// teach.</remarks>
internal static class LessonsRoad
{
    /// <summary>The most moves of the player in a lesson position.</summary>
    private const int MostPlayerMoves = 4;

    private const string Home = ScenePaths.Home;
    private const string Lessons = Home + "/" + LessonListBuilder.RootName;
    private const string LessonList = Lessons + "/" + ListLayout.List;
    private const string Records = Home + "/" + RecordListBuilder.RootName;
    private const string Stored = Home + "/" + StoredGameListBuilder.RootName;
    private const string Card = ScenePaths.Results + "/" + LessonResultsBuilder.RootName;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. StartupRoad.Road(),
        StartupRoad.SignInClosed(),
        .. Lesson(),
        new("lesson-list-again", c => c.Tap(Card + "/" + LessonResultsBuilder.Continue))
        {
            Frames = 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Lessons),
            Expect = c => Shown<sfitem1>(c, LessonList).First().yxx is { ActiveSelf: true } ? null : "the first lesson is not marked finished",
        },
        .. StartupRoad.SignInClosedAgain("lesson-list"),
        new("lesson-list-closed", c => c.Tap(Lessons + "/" + ListLayout.Back))
        {
            Frames = 10,
            Expect = c => c.IsShown(Lessons) ? "the lesson list did not close" : null,
        },
        new("record-list", c => c.Tap(Home + "/" + HomeScreenBuilder.RecordsDoor))
        {
            Frames = 20,
            Expect = c => c.IsShown(Records) && Shown<gqitem1>(c, Records).Count() == 8 ? null : "the record list does not show 8 groups",
        },
        new("record-group", c => c.Runtime.Input.Tap(Shown<gqitem1>(c, Records).First().Node.Find(RecordListBuilder.GroupRow)!))
        {
            Frames = 20,
            Expect = c => Shown<gqitem1>(c, Records).First() is { openstate: true, kuang.ChildCount: > 1 } ? null : "the first group did not unfold",
        },
        new("record-replay", c => c.Runtime.Input.Tap(Shown<gqitem2>(c, Records).First().Node))
        {
            Frames = 30,
            MaxFrames = 600,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && ChessManager.Instance is { gamebegan: true },
            Expect = _ => DataManager.Instance is { gameType: GameType.GQ, gqLevel: 1, gqRecentMap: 1 } ? null : "the first record did not start",
        },
        new("record-moves", _ => View().click_gqBf()) { Frames = 200 },
        new("home-from-record", c =>
        {
            View().ViewLeft();
            c.Runtime.Scenes.FindComponent<View_left>(includeInactive: true)!.click_queding();
        })
        {
            Frames = 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Records),
        },
        .. StartupRoad.SignInClosedAgain("record-list"),
        new("record-list-closed", c =>
        {
            c.Tap(Records + "/" + ListLayout.Back);
            GameLogic.GetInstance().cdlist.AddRange([StoredGame("[25/03/06]", "10"), StoredGame("[25/03/07]", "01")]);
        })
        {
            Frames = 10,
            Expect = c => c.IsShown(Records) ? "the record list did not close" : null,
        },
        new("stored-games", c => c.Tap(Home + "/" + HomeScreenBuilder.StoredGamesDoor))
        {
            Frames = 20,
            Expect = c => Shown<cditem>(c, Stored).Select(r => r.text_result!.Text).SequenceEqual(["后胜", "先败"]) ? null : "the stored games are not newest first",
        },
        new("stored-game-replay", c => c.Runtime.Input.Tap(Shown<cditem>(c, Stored).First().Node))
        {
            Frames = 30,
            MaxFrames = 600,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && ChessManager.Instance is { gamebegan: true },
            Expect = _ => DataManager.Instance is { gameType: GameType.CD, cdLevel: 2 } ? null : "the newest stored game did not start",
        },
        new("stored-game-steps", _ => View().click_cd_xyb()) { Frames = 40 },
    ];

    /// <summary>From the home screen's lesson door: the lesson list, the first lesson's last position played to its
    /// mate, and the card of the finished lesson.</summary>
    public static IReadOnlyList<SmokeStep> Lesson() =>
    [
        new("lesson-list", c =>
        {
            // The first lesson is done up to its last position, which the card then starts from.
            GameData.getInstance().setSfCompleteLevel(1, Positions() - 1);
            c.Tap(Home + "/" + HomeScreenBuilder.LessonsDoor);
        })
        {
            Frames = 20,
            Expect = c => c.IsShown(Lessons) && Shown<sfitem1>(c, LessonList).Count() == 21 && Shown<sfitem1>(c, LessonList).First().ifzzxx
                ? null
                : "the lesson list does not show 21 cards with the first under way",
        },
        new("lesson-list-scrolled", c => c.Scroll(LessonList, -6)) { Frames = 20 },
        new("lesson-list-top", c => c.Scroll(LessonList, 6)) { Frames = 20 },
        new("lesson-start", c => c.Runtime.Input.Tap(Shown<sfitem1>(c, LessonList).First().Node))
        {
            Frames = 30,
            MaxFrames = 600,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && ChessManager.Instance is { gamebegan: true },
            Expect = _ => DataManager.Instance is { gameType: GameType.SF, sfLevel: 1 } data && data.sfRecentMap == Positions()
                ? null
                : "the lesson did not start at its last position",
        },
        .. Enumerable.Range(1, MostPlayerMoves).SelectMany(PlayerMove),
        new("lesson-mate", _ => { })
        {
            Frames = 10,
            Expect = _ => View().sf_solved is { ActiveSelf: true } ? null : "the lesson's last position is not solved",
        },
        new("lesson-card", c => c.Runtime.Input.Tap(View().sf_solved!.Find(GameScreenBuilder.LessonNextLevel)!))
        {
            Frames = 20,
            Until = c => c.IsShown(Card + "/" + UiParts.Body) && c.Require(Card + "/" + UiParts.Body).LocalScale.X >= 1,
        },
    ];

    // The player's next move of the lesson position: the piece is touched, then its target.
    private static IEnumerable<SmokeStep> PlayerMove(int n) =>
    [
        new("lesson-select-" + n, c =>
        {
            if (NextMove() is { } move)
            {
                c.Runtime.Input.Tap(MatchRoad.Manager().chessMap[move.originpoint.x, move.originpoint.y]!.Node);
            }
        })
        {
            Frames = 10,
        },
        new("lesson-move-" + n, c =>
        {
            if (NextMove() is { } move)
            {
                c.Runtime.Input.Tap(MatchRoad.Target(move.endpoint.x, move.endpoint.y));
            }
        })
        {
            // The reply follows a second after the player's move.
            Frames = 110,
        },
    ];

    // The move the lesson expects of the player now; none once the position is solved.
    private static Xiangqi.Game.Engine.MovePoint? NextMove()
    {
        var data = DataManager.Instance;
        if (View().sf_solved is { ActiveSelf: true } || data.sfRecentStep % 2 == 0)
        {
            return null;
        }

        var steps = TableManager.Instance.sfTables[data.sfLevel - 1].mapdata[data.sfRecentMap - 1].paceDatas;
        var move = MatchRoad.Manager().GetMoveByInfo(steps[data.sfRecentStep - 1].paceCnStr, false);
        return move ?? throw new SmokeFailure("the lesson's move " + steps[data.sfRecentStep - 1].paceCnStr + " does not fit the board");
    }

    private static int Positions() => TableManager.Instance.sfTables[0].mapdata.Count;

    // A stored game as the game writes it: the side that began moves first, the computer from the top ("黑" lines).
    private static CdData StoredGame(string date, string result) => new()
    {
        data = date, level = 2, result = result, step = 4, playername = "象棋小王子", playertx = "tx_3", playerscore = 520,
        info = result[0] == '1'
            ? ["红：炮二平五", "黑：马8进7", "红：马二进三", "黑：车9平8"]
            : ["黑：炮8平5", "红：马二进三", "黑：马8进7", "红：车一平二"],
    };

    // The rows a list shows, top to bottom.
    private static IEnumerable<T> Shown<T>(SmokeContext c, string list)
        where T : Component =>
        c.Require(list).GetComponentsInChildren<T>().Where(r => r.Node.ActiveInHierarchy);

    private static GameView View() =>
        ChessManager.Instance?.Node.Runtime?.Scenes.FindComponent<GameView>() ?? throw new SmokeFailure("no in-game screen");
}
