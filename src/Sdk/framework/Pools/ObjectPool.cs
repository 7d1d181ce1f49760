using Xiangqi.Platform.Logging;

namespace Jx.Scripts.Core;

/// <summary>A stack of free elements with optional actions on get and on release, and live counts.</summary>
/// <remarks>No lock: the searching engine uses its pools from the one thread that runs the search.</remarks>
public class ObjectPool<T> where T : class, new()
{
    private readonly Stack<T> m_Stack = new();
    // The free elements by identity: a second release of any free element, not only the latest one,
    // would otherwise let two callers hold the same object at once.
    private readonly HashSet<T> m_Free = new(ReferenceEqualityComparer.Instance);
    private readonly Action<T>? m_ActionOnGet;
    private readonly Action<T>? m_ActionOnRelease;

    public ObjectPool(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null)
    {
        m_ActionOnGet = actionOnGet;
        m_ActionOnRelease = actionOnRelease;
    }

    /// <summary>The number of elements this pool has ever made.</summary>
    public int countAll { get; private set; }

    /// <summary>The number of elements handed out and not yet released.</summary>
    public int countActive => countAll - countInactive;

    /// <summary>The number of free elements.</summary>
    public int countInactive => m_Stack.Count;

    /// <summary>A free element (the one released last) or a new one; the get action runs on it.</summary>
    public T Get()
    {
        T element;
        if (m_Stack.Count > 0)
        {
            element = m_Stack.Pop();
            m_Free.Remove(element);
        }
        else
        {
            element = new T();
            countAll++;
        }

        m_ActionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>Runs the release action on <paramref name="element"/> and makes it free; an element that is free already is logged and left as it is.</summary>
    public void Release(T element)
    {
        if (!m_Free.Add(element))
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }

        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
