using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Reactive;

/// <summary>Ties subscriptions to the life of a node.</summary>
public static class ReactiveExtensions
{
    /// <summary>Disposes <paramref name="disposable"/> when <paramref name="node"/> is destroyed (at once if it already is).</summary>
    public static T AddTo<T>(this T disposable, Node node)
        where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(node);
        if (node.IsDestroyed)
        {
            disposable.Dispose();
            return disposable;
        }

        node.Destroyed += disposable.Dispose;
        return disposable;
    }

    /// <summary>Disposes <paramref name="disposable"/> when the node of <paramref name="component"/> is destroyed.</summary>
    public static T AddTo<T>(this T disposable, Component component)
        where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(component);
        return disposable.AddTo(component.Node);
    }
}
