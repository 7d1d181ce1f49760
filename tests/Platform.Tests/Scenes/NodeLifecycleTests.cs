/*
 * Drives nodes and components through a headless host and checks which lifecycle calls run, and in
 * what order. Components are mostly made through Add, which gives each Recorder a tag and the
 * test's own _journal; the recorder writes "tag:Call" lines there and the test compares them with
 * an expected list. Frames pass only when a test calls Step, so lines that appear without one were
 * written inside the call under test. Several tests clear the journal after their setup, so that
 * the list holds only what the next calls caused.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Scenes;

public sealed class NodeLifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AddComponent_OnActiveNode_AwakesAndEnablesAtOnce_StartsBeforeFirstUpdateNextFrame()
    {
        var node = new Node("a");
        Add(node, "r");
        Assert.Equal(["r:Awake", "r:OnEnable"], _journal);

        // The first Step gives Start and then Update, the second only Update, so two frames leave
        // one Start and two Updates.
        _host.Step();
        _host.Step();

        Assert.Equal(["r:Awake", "r:OnEnable", "r:Start", "r:Update", "r:Update"], _journal);
    }

    [Fact]
    public void SetActive_RunsOnEnableAndOnDisableInsideTheCall_ForTheWholeSubtree()
    {
        var parent = new Node("parent");
        // The parent is switched off before anything is added, so both components are held back
        // even from Awake. The child stays active in itself and is inactive only through its
        // parent, as the last two asserts show.
        parent.SetActive(false);
        var child = new Node("child", parent);
        Add(parent, "p");
        Add(child, "c");
        Assert.Empty(_journal);

        parent.SetActive(true);
        // The order is depth first: the parent's Awake and OnEnable both finish before the child's
        // Awake begins.
        Assert.Equal(["p:Awake", "p:OnEnable", "c:Awake", "c:OnEnable"], _journal);

        _journal.Clear();
        parent.SetActive(false);
        Assert.Equal(["p:OnDisable", "c:OnDisable"], _journal);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void InactiveNode_NeverUpdates_AndDisabledComponentSkipsUpdateButKeepsItsStart()
    {
        var node = new Node("n");
        var recorder = Add(node, "r");
        // The frames trace as follows: this one gives Start and Update; the next passes with the
        // node inactive and adds nothing; the third passes with the component disabled and adds
        // nothing; the fourth gives Update with no second Start. The OnEnable and OnDisable lines
        // between them come from the switches themselves, not from a frame.
        _host.Step();
        node.SetActive(false);
        _host.Step();
        node.SetActive(true);
        recorder.Enabled = false;
        _host.Step();
        recorder.Enabled = true;
        _host.Step();

        Assert.Equal(
            ["r:Awake", "r:OnEnable", "r:Start", "r:Update", "r:OnDisable", "r:OnEnable", "r:OnDisable", "r:OnEnable", "r:Update"],
            _journal);
    }

    [Fact]
    public void Destroy_IsDeferredToTheEndOfTheFrame_DestroyImmediateIsNot()
    {
        var deferred = new Node("deferred");
        var immediate = new Node("immediate");
        // Destroy is called from inside Update, while the frame is still running; the node is gone
        // by the time Step returns.
        Add(deferred, "d").OnUpdate = r => r.Node.Destroy();
        Add(immediate, "i");
        _host.Step();

        Assert.True(deferred.IsDestroyed);
        Assert.Contains("d:OnDestroy", _journal);
        Assert.Null(_host.Scenes.FindRootNode("deferred"));

        _journal.Clear();
        // Destroying an already destroyed node again writes nothing, so the list below holds only
        // the calls of "i".
        deferred.Destroy();
        immediate.DestroyImmediate();
        Assert.Equal(["i:OnDisable", "i:OnDestroy"], _journal);
        Assert.True(immediate.IsDestroyed);
    }

    [Fact]
    public void DeferredDestroy_KeepsTheNodeUsableForTheRestOfTheFrame()
    {
        var victim = new Node("victim");
        var watcher = new Node("watcher");
        Add(victim, "v");
        var seen = new List<bool>();
        Add(watcher, "w").OnUpdate = _ =>
        {
            victim.Destroy();
            // Read straight after Destroy in the same frame, this is still false; only after Step
            // has returned is it true.
            seen.Add(victim.IsDestroyed);
        };
        _host.Step();

        Assert.Equal([false], seen);
        Assert.True(victim.IsDestroyed);
    }

    [Fact]
    public void DestroyedNode_DisposesWhatWasTiedToIt_AndOnDestroyRunsOnlyForAwokenComponents()
    {
        var parent = new Node("parent");
        var hidden = new Node("hidden", parent);
        // Switched off before the component is added, so "h" never gets Awake, and its missing
        // OnDestroy is what the empty journal proves.
        hidden.SetActive(false);
        Add(hidden, "h");
        var destroyedEvents = 0;
        parent.Destroyed += () => destroyedEvents++;

        parent.DestroyImmediate();

        Assert.Empty(_journal);
        Assert.Equal(1, destroyedEvents);
        Assert.True(hidden.IsDestroyed);
    }

    [Fact]
    public void Hierarchy_FindsChildrenByIndexNameAndPath_AndBringsToFront()
    {
        var root = new Node("root");
        var a = root.AddChild("a");
        var b = root.AddChild("b");
        var deep = b.AddChild("c").AddChild("d");

        // Indexes count from zero in the order the children were added, so 1 is "b" and 2 is
        // already past the end.
        Assert.Same(b, root.GetChild(1));
        Assert.Same(a, root.FindChild("a"));
        Assert.Same(deep, root.Find("b/c/d"));
        Assert.Null(root.Find("b/x/d"));
        Assert.Throws<ArgumentOutOfRangeException>(() => root.GetChild(2));

        a.SetAsLastSibling();
        Assert.Equal([b, a], root.Children);
        // The node "d" lies below root, so making it root's parent would close a loop in the tree;
        // the call must throw instead.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(deep));
    }

    [Fact]
    public void SetParent_IntoAnInactiveParent_DisablesAndBackEnables()
    {
        var hiddenParent = new Node("hidden");
        hiddenParent.SetActive(false);
        var node = new Node("n");
        Add(node, "n");
        _journal.Clear();

        // Each move changes only whether the node is active in the hierarchy, so it gives one
        // OnDisable or OnEnable and no new Awake. A null parent puts the node back among the
        // active scene's root nodes.
        node.SetParent(hiddenParent);
        node.SetParent(null);

        Assert.Equal(["n:OnDisable", "n:OnEnable"], _journal);
        Assert.Contains(node, _host.Scenes.ActiveScene.RootNodes);
    }

    [Fact]
    public void BroadcastMessage_CallsTheNamedMethodOnEveryActiveComponentBelow_WithOrWithoutArgument()
    {
        var root = new Node("root");
        var child = root.AddChild("child");
        var hidden = root.AddChild("hidden");
        Add(root, "root");
        Add(child, "child");
        Add(hidden, "hidden");
        hidden.SetActive(false);
        _journal.Clear();

        root.BroadcastMessage("Ping");
        root.BroadcastMessage("Receive", "kk");
        // A name that no component has is passed over: it neither throws nor adds a line.
        root.BroadcastMessage("NoSuchMethod");

        Assert.Equal(["root:Ping", "child:Ping", "root:Receive(kk)", "child:Receive(kk)"], _journal);
    }

    [Fact]
    public void ExceptionInUpdate_IsLoggedAndReported_AndOtherComponentsStillUpdate()
    {
        // With rethrowing off, an exception in a component is reported instead of ending Step. The
        // nodes below are made after this host and are updated by it, although _host is still
        // open.
        using var host = new HeadlessHost(rethrowExceptions: false);
        var reported = new List<string>();
        host.Runtime.ExceptionReported += (_, where) => reported.Add(where);
        var broken = new Node("broken");
        Add(broken, "b").OnUpdate = _ => throw new InvalidOperationException("boom");
        Add(new Node("fine"), "f");

        host.Step();

        Assert.Contains("f:Update", _journal);
        Assert.Single(reported);
        // The reported place names the component's type and the method that threw.
        Assert.Contains("Recorder.Update", reported[0]);
    }

    private Recorder Add(Node node, string tag)
    {
        // Next must be set before AddComponent: the Recorder constructor copies it, and on an
        // active node Awake is written before AddComponent returns. Set afterwards, the lines
        // would go to the journal and tag of an earlier recorder.
        Recorder.Next = (_journal, tag);
        return node.AddComponent<Recorder>();
    }
}
