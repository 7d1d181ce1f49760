using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match;

/// <summary>The game scene's start: makes sure the scene has its <see cref="GameManager"/>.</summary>
public sealed class GameScene : Component
{
    /// <inheritdoc />
    protected override void Start() => _ = GameManager.Instance;
}
