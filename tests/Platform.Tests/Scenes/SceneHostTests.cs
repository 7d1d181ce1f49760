/*
 * Checks when scenes are loaded, built, started and destroyed, and what survives a change of
 * scene. The constructor registers the builders for "Home" and "Game", which do their work only
 * when their scene is loaded. Scenes.LoadScene only files a request that the next Step carries out
 * at its end, while the host's own LoadScene returns with the scene in place. Recorders write
 * their calls into _journal, so the tests can see in which frame each call fell.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Scenes;

public sealed class SceneHostTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    public SceneHostTests()
    {
        // The builder sets Recorder.Next itself, just before adding the component, because that
        // property is static and another recorder may have been set up between registering and
        // loading.
        _host.Scenes.Register("Home", scene =>
        {
            var root = scene.CreateNode("home");
            Recorder.Next = (_journal, "home");
            root.AddComponent<Recorder>();
            new Node("title", root);
        });
        _host.Scenes.Register("Game", scene =>
        {
            Recorder.Next = (_journal, "game");
            new Node("board").AddComponent<Recorder>();
        });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LoadScene_HappensAtTheEndOfTheFrame_ThenTheNewSceneStartsNextFrame()
    {
        _host.Scenes.LoadScene("Home");
        Assert.Empty(_journal);
        Assert.Equal("Home", _host.Scenes.PendingLoad);

        _host.Step();
        Assert.Equal("Home", _host.Scenes.ActiveScene.Name);
        // The scene is built at the end of this frame, after the updates, so Start and Update have
        // to wait for the second Step.
        Assert.Equal(["home:Awake", "home:OnEnable"], _journal);

        _host.Step();
        Assert.Equal(["home:Awake", "home:OnEnable", "home:Start", "home:Update"], _journal);
    }

    [Fact]
    public void TheFrameThatLoadsAScene_IsMarked_SoThatItIsNotShownBeforeTheSceneStarts()
    {
        _host.Step();
        Assert.False(_host.Runtime.SceneLoadedThisFrame);

        _host.Scenes.LoadScene("Home");
        _host.Step();
        Assert.True(_host.Runtime.SceneLoadedThisFrame);
        Assert.DoesNotContain("home:Start", _journal);

        _host.Step();
        Assert.False(_host.Runtime.SceneLoadedThisFrame);
        Assert.Contains("home:Start", _journal);
    }

    [Fact]
    public void BuilderReferencesAreInPlaceBeforeAwake()
    {
        Node? seenChild = null;
        _host.Scenes.Register("Wired", scene =>
        {
            var root = scene.CreateNode("root");
            // The probe is added before it has a callback and before the child exists. The test
            // can pass only if Awake is held back until the whole builder has run; otherwise
            // seenChild would stay null.
            var probe = root.AddComponent<ChildProbe>();
            probe.Found = n => seenChild = n;
            root.AddChild("late child");
        });

        _host.LoadScene("Wired");

        Assert.Equal("late child", seenChild?.Name);
    }

    [Fact]
    public void LoadingAnotherScene_DestroysTheOldOne_ButKeepsTheSurvivors()
    {
        _host.LoadScene("Home");
        var keeper = new Node("keeper");
        keeper.DontDestroyOnLoad();
        var home = _host.Scenes.FindRootNode("home")!;
        // Only home's Awake and OnEnable are dropped here. Its Start and Update have not run yet
        // and show up below, in the frame at whose end "Game" replaces "Home".
        _journal.Clear();

        _host.LoadScene("Game");

        Assert.True(home.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.True(keeper.ActiveInHierarchy);
        Assert.Same(keeper, _host.Scenes.FindRootNode("keeper"));
        Assert.Equal(["home:Start", "home:Update", "home:OnDisable", "home:OnDestroy", "game:Awake", "game:OnEnable"], _journal);
    }

    [Fact]
    public void FindComponent_SearchesEveryLoadedScene_ActiveNodesUnlessAsked()
    {
        _host.LoadScene("Game");
        var hidden = new Node("hidden");
        hidden.DontDestroyOnLoad();
        hidden.SetActive(false);
        var probe = hidden.AddComponent<ChildProbe>();

        Assert.NotNull(SceneManager.FindComponent<Recorder>());
        Assert.Null(SceneManager.FindComponent<ChildProbe>());
        Assert.Same(probe, SceneManager.FindComponent<ChildProbe>(includeInactive: true));
    }

    [Fact]
    public void LoadScene_OfAnUnknownName_FailsAtOnce_AndTheLastRequestOfAFrameWins()
    {
        // The name is checked in the call itself, not at the end of the frame, so the caller gets
        // the exception.
        Assert.Throws<ArgumentException>(() => _host.Scenes.LoadScene("Nowhere"));

        _host.Scenes.LoadScene("Home");
        // The second request replaces the first within the same frame, so after one Step no root
        // node "home" is to be found.
        _host.Scenes.LoadScene("Game");
        _host.Step();

        Assert.Equal("Game", _host.Scenes.ActiveScene.Name);
        Assert.Null(_host.Scenes.FindRootNode("home"));
    }

    /// <summary>
    /// Reports the first child its node has at the moment of Awake, or null when there is none; the
    /// count is checked first because GetChild throws for an index past the end.
    /// </summary>
    private sealed class ChildProbe : Component
    {
        public Action<Node?>? Found { get; set; }

        protected internal override void Awake() => Found?.Invoke(Node.ChildCount > 0 ? Node.GetChild(0) : null);
    }
}
