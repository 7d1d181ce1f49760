namespace Qv;

/// <summary>An event-driven state machine: each state holds its outgoing transitions keyed by event.</summary>
/// <remarks>
/// Events that the current state has no transition for are ignored. The transition's callback and the
/// change-of-state callback both run before the state changes, so inside them <see cref="State"/> still
/// reads the state being left. One thread only.
/// </remarks>
public class FSM<TStateType, TEventType> : IDisposable
    where TStateType : notnull
    where TEventType : notnull
{
    private readonly Action<TStateType, TStateType>? mOnStateChanged;
    private readonly Dictionary<TStateType, FSMState> mStateDict = [];
    private TStateType? mCurState;

    public FSM(Action<TStateType, TStateType>? onStateChanged = null)
    {
        mOnStateChanged = onStateChanged;
    }

    /// <summary>The current state; the state type's default until <see cref="Start"/>.</summary>
    public TStateType? State => mCurState;

    /// <summary>Stores a new, empty state under <paramref name="name"/>, replacing a state of that name and its transitions.</summary>
    public void AddState(TStateType name) => mStateDict[name] = new FSMState(name);

    /// <summary>Adds a transition from <paramref name="fromState"/> on event <paramref name="name"/> to <paramref name="toState"/>, adding either state when missing; replaces a transition on the same event.</summary>
    public void AddTransition(TStateType fromState, TEventType name, TStateType toState, Action<object?[]>? onStateChagned = null)
    {
        if (!mStateDict.ContainsKey(fromState))
        {
            AddState(fromState);
        }

        if (!mStateDict.ContainsKey(toState))
        {
            AddState(toState);
        }

        mStateDict[fromState].TranslationDict[name] = new FSMTranslation(fromState, name, toState, onStateChagned);
    }

    /// <summary>Makes <paramref name="name"/> the current state.</summary>
    public void Start(TStateType name) => mCurState = name;

    /// <summary>Fires the current state's transition for event <paramref name="name"/>, if it has one, with <paramref name="param"/>.</summary>
    public void HandleEvent(TEventType name, params object?[] param)
    {
        // A state that was never added (a start before its states, or a machine cleared since) has no
        // transitions: the event is ignored like any other that the state does not know.
        if (mCurState is null
            || !mStateDict.TryGetValue(mCurState, out var state)
            || !state.TranslationDict.TryGetValue(name, out var translation))
        {
            return;
        }

        translation.OnTranslationCallback?.Invoke(param);
        mOnStateChanged?.Invoke(mCurState, translation.ToState);
        mCurState = translation.ToState;
    }

    /// <summary>Drops every transition and state; the current state stays, and every event is ignored until states are added again.</summary>
    public void Clear()
    {
        foreach (var state in mStateDict.Values)
        {
            foreach (var translation in state.TranslationDict.Values)
            {
                translation.OnTranslationCallback = null;
            }

            state.TranslationDict.Clear();
        }

        mStateDict.Clear();
    }

    /// <summary>Same as <see cref="Clear"/>.</summary>
    public virtual void Dispose()
    {
        Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>One state and its outgoing transitions.</summary>
    public sealed class FSMState(TStateType name)
    {
        public TStateType Name { get; } = name;

        public Dictionary<TEventType, FSMTranslation> TranslationDict { get; } = [];
    }

    /// <summary>A transition: the state it leaves, the event that fires it, the state it enters and its callback.</summary>
    public sealed class FSMTranslation(TStateType fromState, TEventType name, TStateType toState, Action<object?[]>? onTranslationCallback)
    {
        public TStateType FromState { get; } = fromState;

        public TEventType Name { get; } = name;

        public TStateType ToState { get; } = toState;

        public Action<object?[]>? OnTranslationCallback { get; set; } = onTranslationCallback;
    }
}
