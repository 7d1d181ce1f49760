/*
 * Uses reflection to call the operations of six Android back ends with sample arguments and
 * compares each answer with that of a bare subclass of the same base class, or with the
 * DesktopAnswers entry of that name. Check does this for one back end and adds its findings to a
 * shared list, so a single run reports mismatches from all six. The test then compares the
 * recorded calls with the host's own method list, which works only after the six Check calls have
 * run.
 */
using System.Collections;
using System.Reflection;
using Qv;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.bridge.core;

/// <summary>Every operation of every Android back end, run against the desktop host.</summary>
public sealed class HostMethodTableTests : BridgeTest
{
    // Where the desktop answers better than a host without the service, with the sample arguments below.
    private static readonly Dictionary<string, object> DesktopAnswers = new()
    {
        ["GetAppName"] = "中国象棋",
        ["GetChannel"] = "desktop",
        ["GetVerName"] = "1.0.0",
        ["GetPackageName"] = "xiangqi.desktop",
        ["GetScreenSafeRect"] = "{\"left\":0,\"top\":0,\"right\":720,\"bottom\":1480}",
        ["wordFilter"] = "x",

        // The host keeps the flag: SetHideAdFlag (true) ran just before.
        ["GetHideAdFlag"] = true,

        // Payments on the desktop are of the free type, the game shows its own exit panel, and the host keeps lists.
        ["GetDefaultPayType"] = -1,
        ["IsSupportExit"] = false,
        ["GetLostTradeIdList"] = new List<string>(),
        ["GetLostTradeInfoList"] = new List<string>(),
    };

    [Fact]
    public void EveryBackEndOperation_ReachesAHostMethod_AndAnswersItsDefaultOrTheDesktopsAnswer()
    {
        var failures = new List<string>();
        Check(new CoreAndroid(), new BareCore(), failures);
        Check(new ADAndroid(), new BareAds(), failures);
        Check(new TjAndroid(), new BareTj(), failures);
        Check(new SocialAndroid(), new BareSocial(), failures);
        Check(new ToolAndroid(), new BareTools(), failures);
        Check(new PayAndroid(), new BarePay(), failures);

        Assert.Empty(failures);
        Assert.Empty(Logs.At(LogLevel.Error));

        // And the other way round: the host has no method that no operation calls.
        var called = Desktop.Calls.Where(c => c.Target == Qv.AndroidBridge.BridgeClassName).Select(c => c.Method).ToHashSet();
        // Compared by name alone, so overloads of a host method count as one.
        Assert.Empty(Desktop.BridgeMethods.Methods.Select(m => m.Name).Where(n => !called.Contains(n)).Distinct());
    }

    private void Check(object android, object bare, List<string> failures)
    {
        var baseType = bare.GetType().BaseType!;
        // DeclaredOnly leaves out what the base class itself inherits, such as ToString.
        foreach (var operation in baseType.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            var parameters = operation.GetParameters().Select(p => p.ParameterType).ToArray();
            // Looking up by parameter types as well as name keeps overloads apart.
            var overridden = android.GetType().GetMethod(operation.Name, parameters);
            // Without an override, GetMethod finds the base declaration and there is nothing to
            // compare. For an iterator method, Invoke would only create the enumerator and run
            // none of its body.
            if (overridden is null || overridden.DeclaringType == baseType || typeof(IEnumerator).IsAssignableFrom(operation.ReturnType))
            {
                continue;
            }

            var args = parameters.Select(Sample).ToArray();
            var before = Desktop.Calls.Count;
            var answer = overridden.Invoke(android, args);
            // The bare object overrides nothing, so invoking the operation on it gives the base
            // class's default.
            var expected = DesktopAnswers.TryGetValue(operation.Name, out var better) ? better : operation.Invoke(bare, args);
            var name = $"{baseType.Name}.{operation.Name}({string.Join(",", parameters.Select(p => p.Name))})";
            if (Desktop.Calls.Count == before)
            {
                failures.Add(name + " reached no host method");
            }
            else if (Desktop.Calls[^1].Error is { } error)
            {
                failures.Add(name + ": " + error);
            }
            else if (!Equals(answer, expected) && !(answer is IList list && expected is IList other && list.Cast<object>().SequenceEqual(other.Cast<object>())))
            {
                // List<string> compares by reference, so the empty desktop lists match only
                // through the element-by-element test.
                failures.Add($"{name} answered {answer}, expected {expected}");
            }
        }
    }

    /// <summary>
    /// DesktopAnswers depends on these values: wordFilter is expected to give back "x", and
    /// GetHideAdFlag the true that was passed to SetHideAdFlag. A parameter type without a sample
    /// throws, so a new one stops the test instead of being passed over.
    /// </summary>
    private static object Sample(Type type) => type switch
    {
        var t when t == typeof(string) => "x",
        var t when t == typeof(int) => 1,
        var t when t == typeof(long) => 2L,
        var t when t == typeof(bool) => true,
        var t when t == typeof(double) => 1.5,
        var t when t == typeof(Dictionary<string, string>) => new Dictionary<string, string> { ["k"] = "v" },
        var t when t == typeof(Dictionary<string, object>) => new Dictionary<string, object> { ["k"] = 1 },
        _ => throw new NotSupportedException("No sample for " + type),
    };

    /// <summary>
    /// Must derive directly from the base class, because Check finds the operations through
    /// BaseType.
    /// </summary>
    private sealed class BareCore : CoreBase;

    private sealed class BareAds : ADBase;

    private sealed class BareTj : TjBase;

    private sealed class BareSocial : SocialBase;

    private sealed class BareTools : ToolBase;

    private sealed class BarePay : PayBase;
}
