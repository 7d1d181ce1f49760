using Xiangqi.Platform;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match;

/// <summary>Watches, on the game scene, whether a game with a leave penalty is running: while it is, the note of
/// <see cref="LeaveGame"/> is kept in the store, and a window closed meanwhile leaves the game (and is charged).</summary>
/// <remarks>The note is written when such a game starts and deleted when it ends, so a game killed with its process
/// is charged at the next start.</remarks>
public sealed class LeaveWatch : Component
{
    private GameType? _noted;

    /// <summary>The type of the game with a leave penalty running now, or none (not begun, decided, or no penalty).</summary>
    public static GameType? Running()
    {
        var type = DataManager.Instance.gameType;
        if (!LeaveGame.HasPenalty(type) || GameManagerLogic.Instance is not { GameState: 0 })
        {
            return null;
        }

        if (type == GameType.FFQ)
        {
            return Flip.FfqManager.instance is { IsActiveAndEnabled: true } flip && flip.Game.Winner == 0 && flip.Game.Board.chesslist.Count > 0 ? type : null;
        }

        return ChessManager.Instance is { gamebegan: true, endstate: 0, isJuesha: false } ? type : null;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (Runtime is { } runtime)
        {
            runtime.Quitting += OnQuitting;
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (Runtime is { } runtime)
        {
            runtime.Quitting -= OnQuitting;
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var running = Running();
        if (running == _noted)
        {
            return;
        }

        _noted = running;
        if (running is { } type)
        {
            LeaveGame.Note(type);
        }
        else
        {
            LeaveGame.ClearNote();
        }
    }

    private void OnQuitting()
    {
        LeaveGame.WindowClosing(Running());
        _noted = null;
    }
}
