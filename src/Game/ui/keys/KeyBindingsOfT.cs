using System.Runtime.CompilerServices;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Keys;

/// <summary>The key bindings of the popup or screen component <typeparamref name="T"/>, made by chained calls.</summary>
public sealed class KeyBindings<T> : KeyBindings
    where T : Component
{
    internal KeyBindings(bool screen)
        : base(typeof(T), screen)
    {
    }

    /// <summary>Escape presses the button bound to <paramref name="handler"/>.</summary>
    public KeyBindings<T> OnBack(Func<T, Action> handler, [CallerArgumentExpression(nameof(handler))] string name = "") => Add(BackActions, name, handler);

    /// <summary>Escape runs <paramref name="code"/>.</summary>
    public KeyBindings<T> OnBackRun(Func<T, bool> code, string name)
    {
        BackActions.Add(KeyAction.Run(name, c => code((T)c)));
        return this;
    }

    /// <summary>Enter and Space press the button bound to <paramref name="handler"/>.</summary>
    public KeyBindings<T> OnMain(Func<T, Action> handler, [CallerArgumentExpression(nameof(handler))] string name = "") => Add(MainActions, name, handler);

    /// <summary>The left arrow presses the button bound to <paramref name="handler"/>.</summary>
    public KeyBindings<T> OnPrevious(Func<T, Action> handler, [CallerArgumentExpression(nameof(handler))] string name = "") => Add(PreviousActions, name, handler);

    /// <summary>The right arrow presses the button bound to <paramref name="handler"/>.</summary>
    public KeyBindings<T> OnNext(Func<T, Action> handler, [CallerArgumentExpression(nameof(handler))] string name = "") => Add(NextActions, name, handler);

    private KeyBindings<T> Add(List<KeyAction> actions, string name, Func<T, Action> handler)
    {
        // The table names a handler by the lambda that picks it ("p => p.click_close"): the handler's name is its end.
        actions.Add(KeyAction.Press(name[(name.LastIndexOf('.') + 1)..], c => handler((T)c)));
        return this;
    }
}
