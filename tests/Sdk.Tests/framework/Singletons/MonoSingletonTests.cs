/*
 * Tests singletons that are components on scene nodes. Reading Instance uses a component already
 * placed in the scene or else makes a node for one, named after the class or after its declared
 * path. A made node is put among the survivors, so it outlives scene loads, unless it hangs under
 * an existing scene node or unit test mode is on. Disposal normally waits for the end of the
 * frame, so tests step the host before checking it.
 */
using Qv;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Sdk.Tests.framework.Singletons;

public sealed class MonoSingletonTests : HostedTest
{
    public sealed class GameManager : MonoSingleton<GameManager>
    {
        public int Inits;

        public override void OnSingletonInit() => Inits++;
    }

    /// <summary>
    /// The path is a parent node and a child node. ResMgr declares the same parent, so the two must
    /// end up under one shared node.
    /// </summary>
    [MonoSingletonPath("[Framework]/AudioMgr")]
    public sealed class AudioMgr : MonoSingleton<AudioMgr>
    {
    }

    [MonoSingletonPath("[Framework]/ResMgr")]
    public sealed class ResMgr : MonoSingleton<ResMgr>
    {
    }

    /// <summary>
    /// Has no singleton base class, so it is reached through MonoSingletonProperty, which needs the
    /// interface for its init call.
    /// </summary>
    public sealed class Plain : Component, ISingleton
    {
        public int Inits;

        public void OnSingletonInit() => Inits++;
    }

    [Fact]
    public void MadeOnFirstUse_SurvivesASceneLoad()
    {
        var first = GameManager.Instance;

        Assert.Equal("GameManager", first.Node.Name);
        Assert.Same(Host.Scenes.Survivors, first.Node.Scene);
        Host.LoadScene("B");

        Assert.Same(first, GameManager.Instance);
        Assert.False(first.IsDestroyed);
        Assert.Equal(1, first.Inits);
    }

    /// <summary>
    /// A placed component is initialised once on being found and keeps its node's name. It is not
    /// moved to the survivors, so the next scene load destroys it, and the following read makes a
    /// new one with a count of its own.
    /// </summary>
    [Fact]
    public void PlacedInAScene_IsFoundAndGoesWithTheScene()
    {
        Host.Scenes.Register("WithManager", scene => scene.CreateNode("placed").AddComponent<GameManager>());
        Host.LoadScene("WithManager");

        var placed = GameManager.Instance;
        Assert.Equal("placed", placed.Node.Name);
        Assert.Equal(1, placed.Inits);

        Host.LoadScene("B");
        Assert.True(placed.IsDestroyed);

        var made = GameManager.Instance;
        Assert.NotSame(placed, made);
        Assert.Equal("GameManager", made.Node.Name);
        Assert.Equal(1, made.Inits);
    }

    [Fact]
    public void DeclaredPaths_ShareTheirTopNode()
    {
        var audio = AudioMgr.Instance;
        var res = ResMgr.Instance;

        var framework = audio.Node.Parent!;
        Assert.Equal("[Framework]", framework.Name);
        Assert.Null(framework.Parent);
        Assert.Same(Host.Scenes.Survivors, framework.Scene);
        Assert.Equal(["AudioMgr", "ResMgr"], framework.Children.Select(c => c.Name));
        Assert.Same(framework, res.Node.Parent);
    }

    /// <summary>
    /// The top node already belongs to the active scene, so the new child stays in that scene too
    /// and is not moved to the survivors.
    /// </summary>
    [Fact]
    public void AnExistingTopNode_IsUsedAndNotMarked()
    {
        Host.Scenes.ActiveScene.CreateNode("[Framework]");

        var audio = AudioMgr.Instance;

        Assert.Same(Host.Scenes.ActiveScene, audio.Node.Scene);
        // A path with no node name in it gives null even when building is asked for, and so does a
        // missing node when building is off.
        Assert.Null(MonoSingletonCreator.FindSceneObject("/", build: true, dontDestroy: true));
        Assert.Null(MonoSingletonCreator.FindSceneObject("[Framework]/Missing", build: false, dontDestroy: false));
    }

    [Fact]
    public void Dispose_DestroysAtTheEndOfTheFrameAndTheNextReadMakesAnother()
    {
        var first = GameManager.Instance;

        first.Dispose();
        // Destruction is put off until the frame ends, so the object is still usable straight
        // after Dispose.
        Assert.False(first.IsDestroyed);
        Host.Step();

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, GameManager.Instance);
    }

    [Fact]
    public void Property_HoldsAComponentThatDoesNotDeriveFromTheBase()
    {
        var first = MonoSingletonProperty<Plain>.Instance;
        Assert.Same(first, MonoSingletonProperty<Plain>.Instance);
        Assert.Equal(1, first.Inits);

        MonoSingletonProperty<Plain>.Dispose();
        Host.Step();

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, MonoSingletonProperty<Plain>.Instance);
    }

    [Fact]
    public void UnitTestMode_MarksNothingAndDisposesAtOnceWithTheAncestors()
    {
        // The flag is static and would carry over into other tests, so the finally block puts it
        // back even when a check fails.
        MonoSingletonCreator.IsUnitTestMode = true;
        try
        {
            var audio = AudioMgr.Instance;
            var framework = audio.Node.Parent!;
            Assert.Same(Host.Scenes.ActiveScene, framework.Scene);

            audio.Dispose();

            Assert.True(audio.IsDestroyed);
            // In this mode disposal takes the parent node along and needs no step.
            Assert.True(framework.IsDestroyed);
        }
        finally
        {
            MonoSingletonCreator.IsUnitTestMode = false;
        }
    }

    [Fact]
    public void WithNoGamePlaying_ReadingFailsClearly()
    {
        // Ending the host leaves no scene to put a node in, so the read must throw with a clear
        // message instead of returning null.
        Host.Dispose();

        var error = Assert.Throws<InvalidOperationException>(() => GameManager.Instance);
        Assert.Contains("no game is playing", error.Message);
    }
}
