/*
 * Checks the parts of GameLogic that outlive one instance: its starting values, the stored count
 * of games played and the log line for a new depth. Both the preference store and the GameLogic
 * singleton are static, so the constructor puts an empty memory store in place and resets the
 * singleton, and Dispose undoes both. Within a test, ResetForTests stands for a restart of the
 * game: the instance goes, the store stays.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Game.Tests.State;

public sealed class GameLogicTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the store that was
    /// in place before the swap.
    /// </summary>
    private readonly IKeyValueStore _previousStore = Prefs.Store;
    private readonly MemoryKeyValueStore _store = new();

    public GameLogicTests()
    {
        Prefs.Store = _store;
        GameLogic.ResetForTests();
    }

    public void Dispose()
    {
        Prefs.Store = _previousStore;
        // Drops the instance that worked on the memory store, so that the next user of GetInstance
        // gets a fresh one.
        GameLogic.ResetForTests();
    }

    [Fact]
    public void StartsWithRoomAndDepthOne_AndNoMovesPlayed()
    {
        var game = GameLogic.GetInstance();

        Assert.Same(game, GameLogic.GetInstance());
        Assert.Equal((1, 1, 0, false), (game.chessLevel, game.recentLevel, game.game_step, game.enterMrtzLevel));
    }

    [Fact]
    public void ChessPlayNum_CountsInTheStore_AndSurvivesARestart()
    {
        Assert.Equal(0, GameLogic.GetInstance().getChessPlayNum());

        GameLogic.GetInstance().addChessPlayNum();
        GameLogic.GetInstance().addChessPlayNum();
        // After the reset the count of 2 can come from nowhere but the store.
        GameLogic.ResetForTests();

        Assert.Equal(2, GameLogic.GetInstance().getChessPlayNum());
        Assert.Equal(2, _store.GetInt("chessplaynum"));
    }

    [Fact]
    public void ChessPlayNum_GoesOnFromAStoredCount()
    {
        _store.SetInt("chessplaynum", 41);

        GameLogic.GetInstance().addChessPlayNum();

        Assert.Equal(42, GameLogic.GetInstance().getChessPlayNum());
    }

    [Fact]
    public void RecentLevel_SetterStoresTheDepth_AndLogsIt()
    {
        var sink = new RecordingSink();
        Log.AddSink(sink);
        try
        {
            GameLogic.GetInstance().RecentLevel = 5;
        }
        finally
        {
            // The list of sinks is static, so the sink is taken out even when the setter throws;
            // otherwise it would go on collecting lines from later tests.
            Log.RemoveSink(sink);
        }

        Assert.Equal(5, GameLogic.GetInstance().recentLevel);
        // Comparing the whole list also proves that the setter logs a single line.
        Assert.Equal([(LogLevel.Info, " RecentLevel 当前等级 = 5")], sink.Lines);
    }

    private sealed class RecordingSink : ILogSink
    {
        public List<(LogLevel, string)> Lines { get; } = [];

        public void Write(LogLevel level, string message) => Lines.Add((level, message));
    }
}
