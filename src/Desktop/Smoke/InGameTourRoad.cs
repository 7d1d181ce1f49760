/*
 * Builds an ordered list of smoke steps that reload the game scene for one mode after another,
 * then open popups over the last scene loaded. Mode writes the chosen game type and progress into
 * shared singletons and loads the scene; the steps after it call click handlers directly on
 * components that View and Find look up there, with no input taps. Popup works on the scene
 * already present, so its steps must come after a Mode step.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Desktop.Smoke;

/// <summary>A road, run on request, through the in-game screen of every replay and puzzle mode with the shipped
/// content, and the prompts and popups that a short game does not reach.</summary>
internal static class InGameTourRoad
{
    private const string Popups = ScenePaths.GamePopups;

    /// <summary>
    /// Building the list changes no game state, because the lambdas run only when their step does.
    /// Order matters: each follow-up step relies on the scene and progress that the nearest Mode
    /// step before it set up.
    /// </summary>
    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. Mode("lesson", GameType.SF, () => (DataManager.Instance.sfLevel, DataManager.Instance.sfRecentMap, DataManager.Instance.sfRecentStep) = (1, 1, 1)),
        new("lesson-next", _ => View().click_sfNext()) { Frames = 40 },
        new("lesson-challenge", _ => View().click_sfNextLevel()) { Frames = 60 },
        new("lesson-hint", _ => View().click_sfPoint()) { Frames = 20 },
        .. Mode("record", GameType.GQ, () => (DataManager.Instance.gqLevel, DataManager.Instance.gqRecentMap, DataManager.Instance.gqRecentStep) = (1, 1, 0)),
        new("record-autoplay", _ => View().click_gqBf()) { Frames = 320 },
        .. Mode("stored-game", GameType.CD, () =>
        {
            // The game is added before Count is read, so cdLevel, which counts from 1, points at
            // this new entry: with two games already stored, Count becomes 3 and cdLevel is 3.
            GameLogic.GetInstance().cdlist.Add(new CdData
            {
                data = "[25/03/07]", level = 2, result = "10", step = 4, playername = "象棋小王子", playertx = "tx_3", playerscore = 520,
                info = ["红：炮二平五", "黑：马8进7", "红：马二进三", "黑：车9平8"],
            });
            (DataManager.Instance.cdLevel, DataManager.Instance.cdRecentStep) = (GameLogic.GetInstance().cdlist.Count, 0);
        }),
        new("stored-game-steps", _ => View().click_cd_xyb()) { Frames = 40 },
        .. Mode("puzzle", GameType.CJ, () => (GameLogic.GetInstance().cjlevel, DataManager.Instance.cjLevel) = (1, 5)),
        new("puzzle-start", _ => Find<layer_cjtip>().click_close()) { Frames = 40 },
        .. Mode("hidden-start", GameType.JQ, () => GameLogic.GetInstance().setJqNoTipDay(0), c => c.IsShown(Popups + "/" + GamePromptsBuilder.HiddenStartRulesName + "/" + UiParts.Body)),
        new("hidden-start-rules", _ => { }) { Frames = 70 },
        new("hidden-start-page-2", _ => Find<layer_jqtip>().click_right()) { Frames = 40 },
        new("hidden-start-board", _ => Find<layer_jqtip>().click_ksyx())
        {
            MaxFrames = 60 * 12,
            Until = _ => ChessManager.Instance is { gamebegan: true } && !Find<layer_pipei>().Node.ActiveSelf,
        },
        Popup("undo-offer", GamePromptsBuilder.UndoOfferName, () => Find<gamehuiqitip>().setChessName("p")),
        Popup("undo-by-video", GamePromptsBuilder.UndoByVideoName),
        Popup("hint-by-video", GamePromptsBuilder.HintByVideoName),
        Popup("leave", GameDialogsBuilder.LeaveName),
        Popup("promotion", RankPopupBuilder.UpName, () => PlayInfoManager.Instance.playerscore = 160),
        Popup("rank", RankPopupBuilder.DownName),
        Popup("daily-guide", GamePromptsBuilder.DailyGuideName),
    ];

    // Loads the game scene for a mode after setting where in its series the player is.
    private static IEnumerable<SmokeStep> Mode(string name, GameType type, Action set, Func<SmokeContext, bool>? until = null) =>
    [
        new(name, c =>
        {
            // Game type and progress are written before the load, so they are in place when the
            // scene starts.
            DataManager.Instance.gameType = type;
            set();
            c.Runtime.Scenes.LoadScene(GameScenes.Game);
        })
        {
            // The hidden start passes its own condition, since it stops at the rules popup; its
            // board is awaited in a later step.
            Frames = 60,
            Until = until ?? (_ => ChessManager.Instance is { gamebegan: true }),
        },
    ];

    // Shows one popup of the popup layer, the ones before it closed.
    private static SmokeStep Popup(string name, string popup, Action? before = null) =>
        new(name, c =>
        {
            // Iterates over a copy, so changes to the child list while popups are hidden cannot
            // disturb the loop.
            foreach (var child in c.Require(Popups).Children.ToArray())
            {
                child.SetActive(false);
            }

            // Runs while the popup is still hidden, so values such as the score of 160 for the
            // promotion are set before it appears.
            before?.Invoke();
            c.Require(Popups + "/" + popup).SetActive(true);
        })
        {
            // Null means success. The popup's body is checked, not just the node activated above.
            Frames = 30,
            Expect = c => c.IsShown(Popups + "/" + popup + "/" + UiParts.Body) ? null : $"the popup {popup} is not shown",
        };

    private static GameView View() => Find<GameView>();

    /// <summary>
    /// Inactive components count too, as callers prepare popups that are still hidden. Without a
    /// ChessManager, its runtime or the component, the step fails with a SmokeFailure.
    /// </summary>
    private static T Find<T>()
        where T : Component =>
        ChessManager.Instance?.Node.Runtime?.Scenes.FindComponent<T>(includeInactive: true) ?? throw new SmokeFailure($"no {typeof(T).Name} in the scene");
}
