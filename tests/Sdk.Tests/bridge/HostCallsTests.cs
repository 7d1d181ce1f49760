using System.Reflection;
using Qv;

namespace Xiangqi.Sdk.Tests.bridge;

/// <summary>Every host method the SDK's Android back ends call has an answer in the desktop host.</summary>
/// <remarks>
/// A host that has no method of a name fails the call, which the bridge logs and turns into an empty answer so that
/// a player's game goes on; without this walk a misspelt name on either side would hide behind that.
/// </remarks>
public sealed class HostCallsTests : BridgeTest
{
    private static readonly Type[] BackEnds =
        [typeof(ADAndroid), typeof(CoreAndroid), typeof(TjAndroid), typeof(SocialAndroid), typeof(ToolAndroid), typeof(PayAndroid)];

    public static TheoryData<string> BackEndNames => new(BackEnds.Select(t => t.Name));

    [Theory]
    [MemberData(nameof(BackEndNames))]
    public void EveryHostCallOfABackEnd_HasAnAnswerInTheDesktopHost(string backEnd)
    {
        var type = BackEnds.Single(t => t.Name == backEnd);
        var instance = Activator.CreateInstance(type)!;
        var methods = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.DeclaringType != typeof(object) && !m.IsSpecialName && !m.ContainsGenericParameters)
            .ToList();

        foreach (var method in methods)
        {
            try
            {
                var result = method.Invoke(instance, method.GetParameters().Select(p => Sample(p.ParameterType)).ToArray());
                (result as System.Collections.IEnumerator)?.MoveNext();
            }
            catch (TargetInvocationException)
            {
                // A method that refuses the sample arguments is still walked up to its host call, if it makes one.
            }
        }

        Host.StepFrames(2);
        Assert.NotEmpty(Desktop.Calls);
        Assert.Empty(Desktop.Calls.Where(c => c.Error is not null).Select(c => $"{c.Target}.{c.Method}: {c.Error}"));
    }

    private static object? Sample(Type type)
    {
        if (type == typeof(string))
        {
            return "1";
        }

        if (type == typeof(bool))
        {
            return true;
        }

        if (type.IsEnum)
        {
            return Enum.GetValues(type).GetValue(0);
        }

        if (type.IsPrimitive)
        {
            return Convert.ChangeType(1, type, System.Globalization.CultureInfo.InvariantCulture);
        }

        if (type.IsArray)
        {
            return Array.CreateInstance(type.GetElementType()!, 0);
        }

        if (typeof(Delegate).IsAssignableFrom(type) || type.IsAbstract || type.IsInterface)
        {
            return null;
        }

        return type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type) : null;
    }
}
