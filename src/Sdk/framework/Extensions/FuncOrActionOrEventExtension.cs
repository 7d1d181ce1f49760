using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Qv;

/// <summary>Calls a delegate only when it is present.</summary>
public static class FuncOrActionOrEventExtension
{
    /// <summary>The function's result, or the default when it is absent.</summary>
    public static T? InvokeGracefully<T>(this Func<T>? selfFunc) => selfFunc is null ? default : selfFunc();

    /// <summary>Calls the action when present; true when it was called.</summary>
    public static bool InvokeGracefully(this Action? selfAction)
    {
        if (selfAction is null)
        {
            return false;
        }

        selfAction();
        return true;
    }

    /// <summary>Calls the action with <paramref name="t"/> when present; true when it was called.</summary>
    public static bool InvokeGracefully<T>(this Action<T>? selfAction, T t)
    {
        if (selfAction is null)
        {
            return false;
        }

        selfAction(t);
        return true;
    }

    /// <summary>Calls the action with <paramref name="t"/> and <paramref name="k"/> when present; true when it was called.</summary>
    public static bool InvokeGracefully<T, TK>(this Action<T, TK>? selfAction, T t, TK k)
    {
        if (selfAction is null)
        {
            return false;
        }

        selfAction(t, k);
        return true;
    }

    /// <summary>Calls any delegate with <paramref name="args"/> when present; true when it was called.</summary>
    /// <remarks>An error raised by the delegate reaches the caller as it was raised.</remarks>
    public static bool InvokeGracefully(this Delegate? selfAction, params object?[] args)
    {
        if (selfAction is null)
        {
            return false;
        }

        try
        {
            selfAction.DynamicInvoke(args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }

        return true;
    }
}
