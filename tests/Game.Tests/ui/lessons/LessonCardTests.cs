/*
 * Plays the end of a two-position lesson through the real game scene: state is set, the scene
 * loads, the next-position click raises the card, and its button returns to the home scene.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Lessons;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Tests.Ui.Lessons;

/// <summary>The card of a finished lesson: it follows the lesson's last position and leads back to the lesson list.</summary>
public sealed class LessonCardTests : HomeSceneTestBase
{
    [Fact]
    public void MovingOnFromTheLastPosition_ShowsTheCard_WhichLeadsBackToTheLessonList()
    {
        const string Fen = "3k5/4R4/9/9/9/9/9/9/9/4K4";
        TableManager.Instance.sfTables = [new SFMapData { title = "测试", mapdata = [new SFLevelData { fenStr = Fen }, new SFLevelData { fenStr = Fen }] }];
        // Map 2 of 2 is the last position, so the next click has none to move to and must show the
        // card.
        var data = DataManager.Instance;
        (data.sfLevel, data.sfRecentMap, data.sfRecentStep, data.gameType) = (1, 2, 1, GameType.SF);
        Host.LoadScene(GameScenes.Game);
        Host.Step();
        var view = Host.Scenes.FindComponent<Xiangqi.Game.Ui.Screens.GameView>()!;
        var card = Host.Scenes.FindComponent<layersfwin>(includeInactive: true)!;

        view.click_sfNextLevel();
        Host.StepSeconds(0.3f);
        Assert.True(card.Node.ActiveSelf);
        Assert.Equal(1, card.rootnode!.LocalScale.X, 3);

        Tap(card.Node.Find(LessonResultsBuilder.Continue)!);
        Host.Step();
        Assert.Equal(GameScenes.HomeScene, Host.Scenes.ActiveScene.Name);
        Assert.True(Home.view_sfselect!.ActiveSelf);
        Assert.False(Game.enterSfLevel);
        // Lesson 1 now counts both positions as done, though play began at the second.
        Assert.Equal(2, GameData.getInstance().getSfLevelProcess(1));
    }
}
