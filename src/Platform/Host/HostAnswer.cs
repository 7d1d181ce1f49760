namespace Xiangqi.Platform.Host;

/// <summary>One answer the desktop host sent to the game, as its recording shows it (secrets replaced by "***").</summary>
/// <param name="ObjectName">The scene object (the facade) it goes to.</param>
/// <param name="Method">The callback method.</param>
/// <param name="Text">The text.</param>
/// <param name="DelaySeconds">How long it waits before delivery.</param>
public sealed record HostAnswer(string ObjectName, string Method, string Text, float DelaySeconds);
