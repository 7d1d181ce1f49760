using System.Reflection;

namespace Xiangqi.Platform.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components as the list itself, for loops on hot paths that must not allocate.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>Adds a new component; on an active node its Awake and OnEnable run inside this call.</summary>
    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a new component of <paramref name="type"/> (which needs a public parameterless constructor).</summary>
    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component class.", nameof(type));
        }

        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>The first live component that is a <typeparamref name="T"/>, or none.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Whether a live component of type <typeparamref name="T"/> is attached, and which.</summary>
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component)
        where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>Every live component that is a <typeparamref name="T"/>, in order.</summary>
    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        return found;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this node or below it, in tree order.</summary>
    /// <param name="includeInactive">Also search nodes that are not active in the hierarchy.</param>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if (child.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this node and below it, in tree order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this node or one above it.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node._parent)
        {
            if (node.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Calls the public method <paramref name="methodName"/> on every component of this active tree.</summary>
    /// <remarks>
    /// A method with no parameters is called as it is; one with a single parameter gets <paramref name="argument"/>.
    /// Inactive nodes are skipped; components without such a method are passed over silently.
    /// </remarks>
    public void BroadcastMessage(string methodName, object? argument = null)
    {
        ArgumentNullException.ThrowIfNull(methodName);
        if (!_activeInHierarchy)
        {
            return;
        }

        foreach (var component in _components.ToArray())
        {
            if (!component.IsDestroyed)
            {
                SendTo(component, methodName, argument);
            }
        }

        foreach (var child in _children.ToArray())
        {
            child.BroadcastMessage(methodName, argument);
        }
    }

    internal void RemoveComponent(Component component)
    {
        if (!_components.Contains(component))
        {
            return;
        }

        DestroyComponentState(component);
        _components.Remove(component);
    }

    internal void AddClonedComponent(Component component) => _components.Add(component);

    private Component AddComponent(Component component)
    {
        ThrowIfDestroyed();
        component.Attach(this);
        _components.Add(component);
        if (_activeInHierarchy)
        {
            component.IsAwoken = true;
            Invoke(component, static c => c.Awake(), nameof(Component.Awake));
            if (_activeInHierarchy && component.Enabled && !component.IsDestroyed)
            {
                EnableComponent(component);
            }
        }

        return component;
    }

    private void CollectComponents<T>(List<T> into, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                into.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.CollectComponents(into, includeInactive);
        }
    }

    private void SendTo(Component component, string methodName, object? argument)
    {
        MethodInfo? withoutArgument = null;
        MethodInfo? withArgument = null;
        foreach (var method in component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (method.Name != methodName || method.IsGenericMethodDefinition)
            {
                continue;
            }

            var parameters = method.GetParameters();
            if (parameters.Length == 0)
            {
                withoutArgument ??= method;
            }
            else if (parameters.Length == 1 && Accepts(parameters[0].ParameterType, argument))
            {
                withArgument ??= method;
            }
        }

        var chosen = argument is not null ? withArgument ?? withoutArgument : withoutArgument ?? withArgument;
        if (chosen is null)
        {
            return;
        }

        try
        {
            chosen.Invoke(component, chosen.GetParameters().Length == 0 ? [] : [argument]);
        }
        catch (TargetInvocationException e)
        {
            Report(e.InnerException ?? e, $"{component.GetType().Name}.{methodName} on '{Path}'");
        }
    }

    private static bool Accepts(Type parameterType, object? argument) =>
        argument is null ? !parameterType.IsValueType || Nullable.GetUnderlyingType(parameterType) is not null : parameterType.IsInstanceOfType(argument);
}
