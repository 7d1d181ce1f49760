using Xiangqi.Desktop.Art;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Desktop.Tests.Scenes;

/// <summary>Every scene walked as a player would: from its start, each button a tap can press, and each button that
/// the screen or popup it opened offers in turn. No door may lead to a screen the game does not have (the tip
/// <see cref="homeview.ComingSoon"/>), and no picture may name a sprite the desktop's art kit cannot paint.</summary>
public sealed class SceneWalkTests
{
    private static readonly HashSet<string> Painted = [.. ArtKit.Recipes(ArtTheme.Default).Keys];

    public static TheoryData<SceneStart> Starts => [.. SceneStart.All];

    [Theory]
    [MemberData(nameof(Starts))]
    public void EveryDoorOpensAScreenTheGameHas_AndEverySpriteHasItsPainter(SceneStart start)
    {
        var walk = Walk(start);

        // The loading scene has a button only where the login is on.
        Assert.True(walk.Doors.Count > 0 || start.Scene == GameScenes.Loading, $"the walk from the {start} pressed no button");
        Assert.True(walk.Unbuilt.Count == 0, "doors to a screen the game does not have: " + string.Join("; ", walk.Unbuilt));
        var unpainted = walk.Sprites.Where(id => !Painted.Contains(id)).Order(StringComparer.Ordinal).ToList();
        Assert.True(unpainted.Count == 0, "sprites the art kit cannot paint: " + string.Join(", ", unpainted));
    }

    // Every road of taps up to the depth, each replayed in a visit of its own.
    private static SceneWalk Walk(SceneStart start)
    {
        var walk = new SceneWalk();
        var roads = new Queue<SceneDoor[]>([[]]);
        while (roads.TryDequeue(out var road))
        {
            using var visit = new SceneVisit(start);
            IReadOnlyList<SceneDoor> before = [];
            foreach (var door in road)
            {
                before = visit.Buttons;
                visit.Tap(door);
            }

            walk.Record(road, visit);
            if (road.Length < start.Depth && visit.Scene == start.Scene)
            {
                // What the last tap opened: the buttons it brought, not those that were there before it.
                var seen = before.Select(d => d.Path).ToHashSet(StringComparer.Ordinal);
                foreach (var next in visit.Buttons.Where(d => !seen.Contains(d.Path)))
                {
                    roads.Enqueue([.. road, next]);
                }
            }
        }

        return walk;
    }
}
