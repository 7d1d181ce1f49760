namespace Xiangqi.Platform.Widgets;

/// <summary>Re-binds a listener whose target is a copied component to that component's copy.</summary>
internal static class ListenerRebinder
{
    public static TDelegate Rebind<TDelegate>(TDelegate listener, IReadOnlyDictionary<object, object> map)
        where TDelegate : Delegate
    {
        if (listener.Target is { } target && map.TryGetValue(target, out var copy) && !listener.Method.IsStatic)
        {
            return (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), copy, listener.Method);
        }

        return listener;
    }
}
