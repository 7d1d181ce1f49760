using Xiangqi.Game.State;
using Xiangqi.Game.Tests.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The home scene as a device runs it: statistics go out, ads go through the recording desktop host (which
/// answers in the next frame), and the clock stands at a chosen local time.</summary>
public abstract class HomeSceneTestBase : StateTestBase
{
    private IDisposable? _installed;

    protected HomeSceneTestBase() => StartDevice([]);

    protected DesktopHost Desktop { get; private set; } = null!;

    protected homeview Home => Host.Scenes.FindComponent<homeview>() ?? throw new InvalidOperationException("no home screen");

    protected xqLevel Rooms => Host.Scenes.FindComponent<xqLevel>(includeInactive: true) ?? throw new InvalidOperationException("no rooms");

    protected xqleveltip LockedRoom => Host.Scenes.FindComponent<xqleveltip>(includeInactive: true) ?? throw new InvalidOperationException("no locked-room popup");

    protected static GameLogic Game => GameLogic.GetInstance();

    protected static PlayInfoManager Profile => PlayInfoManager.Instance;

    /// <summary>The game's loading bar of the home scene has been shown.</summary>
    protected bool GameStarting => Host.Scenes.FindComponent<Xiangqi.Game.Match.GoGameScene>(includeInactive: true) is { Node.ActiveSelf: true };

    /// <summary>The statistics events sent, as "id value" or "id {key=value, ...}".</summary>
    protected IEnumerable<string> Events =>
        Desktop.Calls.Where(c => c.Method == "TJCustomEvent").Select(c => string.Join(" ", c.Arguments));

    /// <summary>The host calls of these methods, as "method(arguments)".</summary>
    protected IEnumerable<string> Calls(params string[] methods) =>
        Desktop.Calls.Where(c => methods.Contains(c.Method)).Select(c => $"{c.Method}({string.Join(",", c.Arguments)})");

    /// <summary>The floating tip on screen, or none.</summary>
    protected string? ShownTip =>
        GlobalLogic.Instance?.tipnode is { ActiveSelf: true } tip ? tip.GetChild(1).GetComponent<Label>()!.Text : null;

    /// <summary>The screens the home scene wanted to open but does not have, in order.</summary>
    protected IEnumerable<string> MissingScreens =>
        LogLines.Select(l => l.Message).Where(m => m.StartsWith(MissingPrefix, StringComparison.Ordinal)).Select(m => m[MissingPrefix.Length..]);

    private const string MissingPrefix = "主页: 尚无界面 ";

    /// <summary>Starts the game again as on a device with these host settings (ads answer at once), on a fresh store or
    /// the one given.</summary>
    protected void StartDevice(Dictionary<string, string> settings, IKeyValueStore? store = null)
    {
        _installed?.Dispose();
        settings.TryAdd("host.ad-delay", "0");
        RestartHost(settings, store: store);
        Desktop = new DesktopHost(Host.Runtime, new DesktopHostOptions { Recording = true });
        _installed = HostApplication.Use(Desktop);
        GameLogic.IsAndroid = true;
        SetLocalTime(new DateTime(2024, 5, 20, 15, 0, 0));
        PlayInfoManager.Instance.initPlayInfo();
        SceneBuilders.Register(Host.Scenes);
    }

    /// <summary>Loads the home scene and lets it start.</summary>
    protected void LoadHome()
    {
        Host.LoadScene(GameScenes.HomeScene);
        Host.Step();
    }

    /// <summary>Sets the profile's score and record against the computer as stored values.</summary>
    protected static void SetProfile(int score, int wins = 0, int losses = 0)
    {
        Profile.setPlayerScore(score);
        Profile.changeXqWinNum(wins - Profile.xqwinnum);
        Profile.changeXqFailNum(losses - Profile.xqfaildnum);
    }

    /// <summary>Taps <paramref name="node"/> through the hit test, failing when something else takes the tap.</summary>
    protected void Tap(Node node)
    {
        Assert.True(Host.Tap(node), $"'{node.Path}' did not get the tap; '{Host.Input.LastPressTarget?.Path}' did");
        Host.Step();
    }

    protected Node Find(string path) =>
        Host.Scenes.FindRootNode(HomeScreenBuilder.RootName)?.Find(path) ?? throw new InvalidOperationException($"no node '{path}'");

    protected override void Dispose(bool disposing)
    {
        _installed?.Dispose();
        base.Dispose(disposing);
    }
}
