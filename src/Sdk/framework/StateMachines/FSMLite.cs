namespace Qv;

/// <summary>A small state machine with text states and text events and a callback on each transition.</summary>
/// <remarks>Every event is ignored until <see cref="Start"/>. One thread only.</remarks>
public class FSMLite
{
    /// <summary>The callback of a transition, given the event's parameters.</summary>
    public delegate void FSMCallfunc(params object?[] param);

    private readonly Dictionary<string, FSMState> mStateDict = [];
    private string? mCurState;

    /// <summary>The current state; none until <see cref="Start"/>.</summary>
    public string? State => mCurState;

    /// <summary>Stores a new, empty state under <paramref name="name"/>, replacing a state of that name and its transitions.</summary>
    public void AddState(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        mStateDict[name] = new FSMState(name);
    }

    /// <summary>Adds a transition from the already added <paramref name="fromState"/>; replaces a transition on the same event.</summary>
    /// <exception cref="ArgumentException"><paramref name="fromState"/> was never added.</exception>
    public void AddTranslation(string fromState, string name, string toState, FSMCallfunc callfunc)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(toState);
        ArgumentNullException.ThrowIfNull(callfunc);
        if (!mStateDict.TryGetValue(fromState, out var state))
        {
            throw new ArgumentException($"Add the state \"{fromState}\" before its transitions.", nameof(fromState));
        }

        state.TranslationDict[name] = new FSMTranslation(fromState, name, toState, callfunc);
    }

    /// <summary>Makes <paramref name="name"/> the current state.</summary>
    public void Start(string name) => mCurState = name;

    /// <summary>Fires the current state's transition for event <paramref name="name"/>, if it has one, with <paramref name="param"/>.</summary>
    public void HandleEvent(string name, params object?[] param)
    {
        if (mCurState is null
            || !mStateDict.TryGetValue(mCurState, out var state)
            || !state.TranslationDict.TryGetValue(name, out var translation))
        {
            return;
        }

        translation.OnTranslationCallback(param);
        mCurState = translation.ToState;
    }

    /// <summary>Drops every state and transition.</summary>
    public void Clear() => mStateDict.Clear();

    /// <summary>One state and its outgoing transitions.</summary>
    public sealed class FSMState(string name)
    {
        public string Name { get; } = name;

        public Dictionary<string, FSMTranslation> TranslationDict { get; } = [];
    }

    /// <summary>A transition: the state it leaves, the event that fires it, the state it enters and its callback.</summary>
    public sealed class FSMTranslation(string fromState, string name, string toState, FSMCallfunc callfunc)
    {
        public string FromState { get; } = fromState;

        public string Name { get; } = name;

        public string ToState { get; } = toState;

        public FSMCallfunc OnTranslationCallback { get; } = callfunc;
    }
}
