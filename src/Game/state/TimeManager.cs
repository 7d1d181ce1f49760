using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.State;

/// <summary>Advances the global clock and the running game's time by the whole seconds of frame time.</summary>
/// <remarks>What lies past the last whole second is carried into the next frame, and a long frame counts every second
/// it held, so both keep the time the frames were given, to within a frame.</remarks>
public sealed class TimeManager : Component
{
    private SecondCounter _seconds;

    /// <summary>Frame time gathered towards the next second.</summary>
    public float timeindex => (float)_seconds.Gathered;

    /// <inheritdoc />
    protected override void Update()
    {
        var seconds = _seconds.Add(Time.WholeDeltaTime);
        if (seconds > 0)
        {
            var game = GameLogic.GetInstance();
            game.localtime = unchecked(game.localtime + seconds);
            game.game_time += seconds;
        }
    }
}
