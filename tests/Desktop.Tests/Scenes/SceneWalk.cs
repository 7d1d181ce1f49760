using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Desktop.Tests.Scenes;

/// <summary>What a walk through a scene met: the doors pressed, the roads that ended on the tip of a screen the game
/// does not have, and every sprite id of the pictures built on the way.</summary>
internal sealed class SceneWalk
{
    private readonly HashSet<string> _doors = new(StringComparer.Ordinal);
    private readonly List<string> _unbuilt = [];
    private readonly HashSet<string> _sprites = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Doors => _doors;

    /// <summary>The roads (taps joined by " → ") whose last door said the screen is to come.</summary>
    public IReadOnlyList<string> Unbuilt => _unbuilt;

    public IReadOnlyCollection<string> Sprites => _sprites;

    /// <summary>Takes in a visit after the taps of <paramref name="road"/>.</summary>
    public void Record(IReadOnlyList<SceneDoor> road, SceneVisit visit)
    {
        ArgumentNullException.ThrowIfNull(road);
        ArgumentNullException.ThrowIfNull(visit);
        _doors.UnionWith(road.Select(d => d.Path));
        if (visit.Tips.Contains(homeview.ComingSoon))
        {
            _unbuilt.Add(string.Join(" → ", road));
        }

        _sprites.UnionWith(visit.SpriteIds);
    }
}
