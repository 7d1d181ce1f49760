/*
 * Tests a facade component that is made on first read and hands platform work to a class found by
 * name. CoreManager.Instance runs init, which calls AssemblyCreate to fill mInterface. The tests
 * then follow the facade through scene loads, destruction and duplicates.
 */
using Qv.Extend;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.framework.Singletons;

public interface IProbePlatform
{
    string Describe();
}

public sealed class FacadeSingletonTests : HostedTest
{
    public sealed class CoreManager : MonoSingleton<CoreManager, IProbePlatform>, SingletonInterface<IProbePlatform>
    {
        public int Inits;

        public IProbePlatform? Platform => mInterface;

        public void init()
        {
            Inits++;
            // The tag "Probe" leads to the class Qv.ProbeAndroid, so renaming that class or moving
            // its namespace breaks this lookup.
            this.AssemblyCreate("Probe", ref mInterface);
        }
    }

    [Fact]
    public void FirstRead_MakesTheFacadeOnceAndKeepsItAcrossSceneLoads()
    {
        var core = CoreManager.Instance!;

        Assert.Equal("CoreManager", core.Node.Name);
        Assert.Equal("Core", core.mTag);
        Assert.Equal(1, core.Inits);
        Assert.Contains("Instance Name: CoreManager", Logs.At(LogLevel.Info));

        Host.LoadScene("B");
        Assert.Same(core, CoreManager.Instance);
        Assert.Equal(1, core.Inits);
    }

    /// <summary>
    /// Once destroyed, the facade reads as null both at once and after a frame, so callers must be
    /// ready for null.
    /// </summary>
    [Fact]
    public void AfterItsDestruction_TheFacadeIsNeverMadeAgain()
    {
        var core = CoreManager.Instance!;

        core.Node.DestroyImmediate();

        Assert.Null(CoreManager.Instance);
        Host.Step();
        Assert.Null(CoreManager.Instance);
        Assert.Contains("OnDestroy~~~~~~~", Logs.At(LogLevel.Info));
    }

    [Fact]
    public void TwoInTheScene_LogsAnErrorAndUsesTheFirst()
    {
        var first = Host.Scenes.ActiveScene.CreateNode("one").AddComponent<CoreManager>();
        Host.Scenes.ActiveScene.CreateNode("two").AddComponent<CoreManager>();

        Assert.Same(first, CoreManager.Instance);
        // A facade found in the scene is used as it is: init is not run for it.
        Assert.Equal(0, first.Inits);
        Assert.Equal(["More than 1!"], Logs.At(LogLevel.Error));
    }

    [Fact]
    public void AssemblyCreate_MakesThePlatformClassNamedAfterTheTag()
    {
        var core = CoreManager.Instance!;

        // The probe answers this once its own init has run, so creating it includes that call.
        Assert.Equal("probe ready", core.Platform!.Describe());
        Assert.Contains("AssemblyCreate platform=ANDROID", Logs.At(LogLevel.Info));
    }

    [Fact]
    public void AssemblyCreate_OfAnUnknownTag_LogsAndLeavesTheInterface()
    {
        var core = CoreManager.Instance!;
        var kept = core.Platform;
        // Starts as the working platform, so that a failed lookup can be seen to leave it
        // unchanged.
        IProbePlatform? target = kept;

        core.AssemblyCreate("Missing", ref target);

        Assert.Same(kept, target);
        Assert.Single(Logs.At(LogLevel.Error), l => l.Contains("Qv.MissingAndroid"));
    }
}
