namespace Xiangqi.Platform.Host;

/// <summary>One call that reached the desktop host, as its recording shows it (secrets replaced by "***").</summary>
/// <param name="Target">The class of a static call, or the class of the called object.</param>
/// <param name="Method">The method name.</param>
/// <param name="Arguments">The arguments as text (maps as {key=value}).</param>
/// <param name="Result">The result as text, or none.</param>
/// <param name="Error">The Java error when the call failed, or none.</param>
public sealed record HostCall(string Target, string Method, IReadOnlyList<string?> Arguments, string? Result, string? Error);
