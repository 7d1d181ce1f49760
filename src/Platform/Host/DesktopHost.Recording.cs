namespace Xiangqi.Platform.Host;

public sealed partial class DesktopHost
{
    private readonly List<HostCall> _calls = [];
    private readonly List<HostAnswer> _answers = [];

    /// <summary>Whether calls and answers are being kept (for tests).</summary>
    public bool Recording { get; set; }

    /// <summary>The calls kept while recording, oldest first, secrets replaced by "***".</summary>
    public IReadOnlyList<HostCall> Calls => _calls;

    /// <summary>The answers sent while recording, oldest first, secrets replaced by "***".</summary>
    public IReadOnlyList<HostAnswer> Answers => _answers;

    /// <summary>Forgets what was recorded so far.</summary>
    public void ClearRecording()
    {
        _calls.Clear();
        _answers.Clear();
    }

    private void Record(string target, string method, object?[] args, object? result, string? error)
    {
        if (!Recording)
        {
            return;
        }

        var arguments = args.Select(a => HostValues.Render(a) is { } text ? Redact(text) : null).ToArray();
        var shown = HostValues.Render(result) is { } value ? Redact(value) : null;
        _calls.Add(new HostCall(target, method, arguments, shown, error));
    }
}
