using Xiangqi.Game.State;
using Xiangqi.Game.Testing;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Tests.Scenes;

/// <summary>One visit to a scene as a new player makes it: a fresh game loaded straight into the scene, the taps of a
/// road through its buttons replayed, and what the screen then offers (the buttons a tap would press, the floating tip,
/// the sprite ids of every picture built).</summary>
/// <remarks>Each visit starts from the process state of a fresh start, so that the roads of one walk do not lean on
/// each other.</remarks>
internal sealed class SceneVisit : IDisposable
{
    /// <summary>Frames a scene runs before the player looks at it: its screens have started and shown themselves.</summary>
    private const int SettleFrames = 20;

    /// <summary>Frames the game scene runs before the player looks at it: the matching screen has found the opponent
    /// and gone, the start popups have grown in.</summary>
    private const int GameSettleFrames = 60 * 8;

    /// <summary>Frames after a tap: long enough for a popup to grow in and for a game's loading bar to fill.</summary>
    private const int TapFrames = 90;

    private readonly HashSet<string> _tips = new(StringComparer.Ordinal);
    private readonly HeadlessHost _host;
    private readonly IDisposable _installed;

    /// <summary>Loads <paramref name="start"/>'s scene after setting what its entry sets.</summary>
    public SceneVisit(SceneStart start)
    {
        ArgumentNullException.ThrowIfNull(start);
        GameSingletons.ResetAll();

        // As on the desktop: the game goes through the host's stand-in and leaves test mode.
        GameLogic.IsAndroid = true;
        GameLogic.OLDVERSION = start.Scene != GameScenes.Home;
        _host = new HeadlessHost();
        _installed = HostApplication.Use(new DesktopHost(_host.Runtime));
        SceneBuilders.Register(_host.Scenes);
        var game = GameLogic.GetInstance();

        // The sign-in that opens by itself on a new day would cover the doors.
        game.setNewSignTime(game.getRecentDay());
        start.Enter(game, DataManager.Instance);
        _host.LoadScene(start.Scene);
        _host.StepFrames(start.Scene == GameScenes.Game ? GameSettleFrames : SettleFrames);
    }

    /// <summary>The scene on screen now.</summary>
    public string Scene => _host.Scenes.ActiveScene.Name;

    /// <summary>The floating tips shown in the frames after the last tap, each once.</summary>
    public IReadOnlyCollection<string> Tips => _tips;

    /// <summary>The buttons that a tap on their centre would press now; of the copies of one row, the first.</summary>
    public IReadOnlyList<SceneDoor> Buttons =>
        [.. _host.Scenes.FindComponents<Button>()
            .Where(b => ReferenceEquals(_host.Input.InteractableAt(b.Node.WorldPosition), b))
            .Select(b => SceneDoor.Of(b.Node, _host.Scenes))
            .DistinctBy(d => d.Path, StringComparer.Ordinal)];

    /// <summary>The sprite ids of every picture of the loaded scenes, shown or not, and of their open lists.</summary>
    public IEnumerable<string> SpriteIds =>
        _host.Scenes.LoadedScenes.SelectMany(s => s.RootNodes).SelectMany(root =>
            root.GetComponentsInChildren<Image>(includeInactive: true).Select(i => i.SpriteId)
                .Concat(root.GetComponentsInChildren<Dropdown>(includeInactive: true).SelectMany(d => new[] { d.ListSpriteId, d.ItemSpriteId })))
            .OfType<string>();

    /// <summary>Taps <paramref name="door"/> through the hit test and lets the screen answer.</summary>
    public void Tap(SceneDoor door)
    {
        ArgumentNullException.ThrowIfNull(door);
        var node = door.Find(_host.Scenes) ?? throw new InvalidOperationException($"no node at '{door}' to tap: the scene was not built the same way twice");
        _host.Input.Tap(node);
        _tips.Clear();
        for (var frame = 0; frame < TapFrames; frame++)
        {
            _host.Step();
            if (GlobalLogic.Instance?.tipnode is { ActiveInHierarchy: true } tip && tip.GetComponentInChildren<Label>() is { } text)
            {
                _tips.Add(text.Text);
            }
        }
    }

    public void Dispose()
    {
        _installed.Dispose();
        _host.Dispose();
        GameSingletons.ResetAll();
    }
}
