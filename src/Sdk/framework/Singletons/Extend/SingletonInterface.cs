namespace Qv.Extend;

/// <summary>A facade over the host's SDK, set up once when it is made.</summary>
/// <typeparam name="I">The platform implementation the facade forwards to.</typeparam>
public interface SingletonInterface<I>
{
    /// <summary>Sets the facade up (makes its platform implementation).</summary>
    void init();
}
