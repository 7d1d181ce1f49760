/*
 * Pins down how two state machines react to events: the generic FSM, here with string or enum
 * states, and the text-only FSMLite. Moves are registered first, Start sets the current state, and
 * HandleEvent then looks for a move by current state and event. Callbacks append to the shared
 * _calls list, so one comparison covers both what ran and in which order. An event without a
 * matching move leaves state and list as they were.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.framework.StateMachines;

public sealed class FSMTests
{
    private enum Door { Closed, Open, Locked }

    private readonly List<string> _calls = [];

    private FSM<string, string> TextMachine() => new((from, to) => _calls.Add($"changed {from}->{to}"));

    [Fact]
    public void Transition_RunsBothCallbacksBeforeTheStateChanges()
    {
        FSM<string, string>? fsm = null;
        fsm = TextMachine();
        fsm.AddTransition("A", "e", "B", args => _calls.Add($"cb {string.Join(",", args)} in {fsm!.State}"));
        fsm.Start("A");

        fsm.HandleEvent("e", 1, 2);

        // The move's own callback comes first and still reads A, so it may rely on the old state;
        // the machine-wide callback follows.
        Assert.Equal(["cb 1,2 in A", "changed A->B"], _calls);
        Assert.Equal("B", fsm.State);

        fsm.HandleEvent("e");
        Assert.Equal("B", fsm.State);
        Assert.Equal(2, _calls.Count);
    }

    [Fact]
    public void SelfTransition_StillRunsBothCallbacks()
    {
        var fsm = new FSM<Door, string>((from, to) => _calls.Add($"{from}->{to}"));
        fsm.AddTransition(Door.Open, "wave", Door.Open, _ => _calls.Add("cb"));
        fsm.Start(Door.Open);

        fsm.HandleEvent("wave");

        Assert.Equal(["cb", "Open->Open"], _calls);
    }

    [Fact]
    public void ReAddingATransitionOrAState_ReplacesWhatWasThere()
    {
        var fsm = TextMachine();
        fsm.AddTransition("A", "e", "B");
        // Same source state and event as the line before, so C takes the place of B instead of
        // becoming a second choice.
        fsm.AddTransition("A", "e", "C");
        fsm.Start("A");
        fsm.HandleEvent("e");
        Assert.Equal("C", fsm.State);

        fsm.AddState("C");
        fsm.AddTransition("C", "f", "A");
        // Adding C again while it is the current state empties its moves, so "f" no longer leads
        // to A.
        fsm.AddState("C");
        fsm.HandleEvent("f");
        Assert.Equal("C", fsm.State);
    }

    [Fact]
    public void Clear_KeepsTheStateButIgnoresEveryEvent()
    {
        var fsm = new FSM<Door, string>();
        fsm.AddTransition(Door.Closed, "open", Door.Open);
        fsm.AddTransition(Door.Open, "close", Door.Closed);
        fsm.Start(Door.Closed);
        fsm.HandleEvent("open");

        fsm.Dispose();
        fsm.HandleEvent("close");

        Assert.Equal(Door.Open, fsm.State);
    }

    [Fact]
    public void TextStates_IgnoreEventsBeforeStart()
    {
        var fsm = TextMachine();
        fsm.AddTransition("A", "e", "B", _ => _calls.Add("cb"));

        fsm.HandleEvent("e");

        Assert.Null(fsm.State);
        Assert.Empty(_calls);
    }

    [Fact]
    public void StartedInAnUnknownState_IgnoresEvents()
    {
        var fsm = new FSM<Door, string>();
        fsm.AddTransition(Door.Closed, "lock", Door.Locked);
        // Open was never registered; Start accepts it all the same, and the lookup then finds
        // nothing for it.
        fsm.Start(Door.Open);

        fsm.HandleEvent("lock");

        Assert.Equal(Door.Open, fsm.State);
    }

    [Fact]
    public void Lite_RunsTheCallbackWithTheParametersAndMoves()
    {
        var lite = new FSMLite();
        lite.AddState("idle");
        lite.AddState("run");
        lite.AddTranslation("idle", "go", "run", args => _calls.Add($"go {args.Length} from {args[0]}"));
        lite.HandleEvent("go", "ignored before start");
        lite.Start("idle");

        lite.HandleEvent("go", "x");
        // The machine is now in "run", which has no "go" move, so "y" reaches no callback.
        lite.HandleEvent("go", "y");

        Assert.Equal(["go 1 from x"], _calls);
        Assert.Equal("run", lite.State);
    }

    [Fact]
    public void Lite_RefusesATransitionFromAStateNeverAdded()
    {
        var lite = new FSMLite();

        // The source state must be added beforehand, but the target need not be: "run" is never
        // added below and is still accepted.
        Assert.Throws<ArgumentException>(() => lite.AddTranslation("nowhere", "go", "run", _ => { }));

        lite.AddState("idle");
        lite.AddTranslation("idle", "go", "run", _ => { });
        lite.Clear();
        lite.Start("idle");
        lite.HandleEvent("go");
        Assert.Equal("idle", lite.State);
    }
}
