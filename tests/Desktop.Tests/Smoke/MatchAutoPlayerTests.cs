using Xiangqi.Desktop.Hosting;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Testing;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Desktop.Tests.Smoke;

public sealed class MatchAutoPlayerTests : IDisposable
{
    public MatchAutoPlayerTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    [Fact]
    public void UndoOffer_IsDeclinedThroughItsButton_ThenTheHintsGoOn()
    {
        using var host = new HeadlessHost();
        using var installed = HostApplication.Use(new DesktopHost(host.Runtime));
        SceneBuilders.Register(host.Scenes);
        var context = new SmokeContext(host.Runtime);

        // A daily challenge whose guide was seen before: the board is the player's from the start.
        host.Store.SetInt("mrtzcompletenum", 2);
        var game = GameLogic.GetInstance();
        (game.enterMrtzLevel, game.cjlevel, DataManager.Instance.cjLevel, DataManager.Instance.gameType) = (true, 1, 31, GameType.CJ);
        host.LoadScene(GameScenes.Game);
        host.StepSeconds(2);
        var manager = ChessManager.Instance!;
        var logic = GameManagerLogic.Instance!;
        var offer = manager.gamehuiqitip!;
        logic.alltime = 700;

        // The offer as the computer's taking a chariot opens it; the player following the hints is already at the board.
        PopupQueue.OpenWhenClear(offer.Node);
        var player = context.Require(ScenePaths.Game).AddComponent<MatchAutoPlayer>();
        for (var frame = 0; frame < 120 && offer.Node.ActiveInHierarchy; frame++)
        {
            host.Step();
        }

        // Declined (the undo taken for free would have stored its time instead), and nothing taken back or played.
        Assert.False(offer.Node.ActiveInHierarchy, "the undo offer still stands over the board");
        Assert.Equal((700, 0, 0), (logic.lastfreehq, game.game_step, player.MovesMade));

        // The hint is asked for again (its search starts a second later).
        host.StepFrames(5);
        Assert.True(manager.isAiThinging && manager.tipMoveData is null, "no hint was asked for after the offer closed");
    }
}
