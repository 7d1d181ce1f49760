using System.Reflection;
using Xiangqi.Game.Engine;
using Xiangqi.Platform;

namespace Xiangqi.Desktop.Tests;

/// <summary>What runs the game in tests (the headless host, the loopback server, scripted random numbers, perft
/// counters) stays in the test-support assembly, which nothing the game ships refers to.</summary>
public sealed class ShippedAssembliesTests
{
    private static readonly Assembly[] Shipped =
        [typeof(Program).Assembly, typeof(Position).Assembly, typeof(Qv.CoreManager).Assembly, typeof(GameRuntime).Assembly];

    [Fact]
    public void NoShippedAssembly_RefersToTheTestSupport()
    {
        var references = Shipped.SelectMany(a => a.GetReferencedAssemblies()).Select(r => r.Name).ToList();

        Assert.DoesNotContain("Xiangqi.Testing", references);
        Assert.DoesNotContain("Microsoft.Extensions.TimeProvider.Testing", references);
    }

    [Theory]
    [InlineData("Xiangqi.Platform.Testing.HeadlessHost")]
    [InlineData("Xiangqi.Platform.Testing.LoopbackHttpServer")]
    [InlineData("Xiangqi.Platform.Timing.ScriptedRandomSource")]
    [InlineData("Xiangqi.Game.Engine.RulesPerft")]
    [InlineData("Xiangqi.Game.Engine.PositionPerft")]
    public void ATestSupportType_IsNotShipped_ButTestsStillFindItUnderItsName(string name)
    {
        Assert.All(Shipped, a => Assert.Null(a.GetType(name)));
        Assert.NotNull(typeof(Xiangqi.Platform.Testing.HeadlessHost).Assembly.GetType(name));
    }
}
