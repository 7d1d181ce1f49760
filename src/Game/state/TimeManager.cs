using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.State;

/// <summary>Advances the global clock and the running game's time by whole seconds of frame time.</summary>
/// <remarks>At most one second is counted per frame, so a long stall never makes the clocks jump.</remarks>
public sealed class TimeManager : Component
{
    /// <summary>Frame time gathered towards the next second.</summary>
    public float timeindex;

    /// <inheritdoc />
    protected override void Update()
    {
        timeindex += Time.DeltaTime;
        if (timeindex > 1.0f)
        {
            var game = GameLogic.GetInstance();
            game.localtime = unchecked(game.localtime + 1);
            game.game_time++;
            timeindex -= 1.0f;
        }
    }
}
