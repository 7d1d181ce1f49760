namespace Qv;

/// <summary>Every process-wide instance slot of the SDK, so that tests can start from none.</summary>
/// <remarks>The game itself never resets a singleton: they live for the whole run.</remarks>
internal static class SingletonRegistry
{
    private static readonly object Gate = new();
    private static readonly List<Action> Resets = [];

    /// <summary>Adds the reset of one slot; called once per slot when its class is first used.</summary>
    public static void Track(Action reset)
    {
        lock (Gate)
        {
            Resets.Add(reset);
        }
    }

    /// <summary>Forgets every instance made so far (and the other process-wide state tracked here).</summary>
    /// <remarks>Tests only: call it between tests so that each one sees first-use creation again.</remarks>
    public static void ResetAllForTests()
    {
        Action[] resets;
        lock (Gate)
        {
            resets = [.. Resets];
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }
}
