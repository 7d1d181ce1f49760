namespace Xiangqi.Platform.Config;

/// <summary>A secret value (a signing key) that never shows in a log line or a string: only <see cref="Reveal"/> gives it.</summary>
public sealed class Secret
{
    private readonly string _value;

    internal Secret(string value) => _value = value;

    /// <summary>The secret itself, for the one call that needs it.</summary>
    public string Reveal() => _value;

    /// <inheritdoc />
    public override string ToString() => "***";
}
