using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui;

/// <summary>Makes a button pulse while enabled, to draw the player's eye to it; disabled, the button rests at its size.</summary>
public sealed class PulseAnimator : Component
{
    private const float PeriodSeconds = 0.8f;
    private const float Swing = 0.08f;

    private float _time;

    /// <inheritdoc />
    protected override void OnEnable() => _time = 0;

    /// <inheritdoc />
    protected override void Update()
    {
        _time += Time.DeltaTime;
        Node.SetScale(1 + (Swing * MathF.Sin(_time * MathF.Tau / PeriodSeconds)));
    }

    /// <inheritdoc />
    protected override void OnDisable() => Node.SetScale(1);
}
