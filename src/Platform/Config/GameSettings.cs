using System.Globalization;
using System.Text.Json;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Config;

/// <summary>The game's settings: one JSON file, with environment variables overriding it, read by key with defaults.</summary>
/// <remarks>
/// Keys are dotted names ("ranking.server"); nested objects of the file are flattened to them. The environment
/// variable for a key is "XIANGQI_" followed by the key in capitals with dots and dashes as underscores
/// ("XIANGQI_RANKING_SERVER") and wins over the file. A file that does not parse is logged and ignored.
/// Secrets come only from the environment (or a file it names that only the user can read) and are never logged.
/// Thread-safe: read-only after loading.
/// </remarks>
public sealed class GameSettings
{
    private readonly IReadOnlyDictionary<string, string> _values;
    private readonly Func<string, string?> _environment;

    /// <summary>Settings from <paramref name="values"/> with overrides from <paramref name="environment"/> (the process environment by default).</summary>
    public GameSettings(IReadOnlyDictionary<string, string>? values = null, Func<string, string?>? environment = null)
    {
        _values = values ?? new Dictionary<string, string>();
        _environment = environment ?? Environment.GetEnvironmentVariable;
    }

    /// <summary>Settings from the environment alone.</summary>
    public static GameSettings FromEnvironment(Func<string, string?>? environment = null) => new(null, environment);

    /// <summary>Settings from the JSON file at <paramref name="path"/> (absent: defaults) with environment overrides.</summary>
    public static GameSettings Load(string path, Func<string, string?>? environment = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (File.Exists(path))
        {
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
                if (document.RootElement.ValueKind == JsonValueKind.Object)
                {
                    Flatten(document.RootElement, string.Empty, values);
                }
                else
                {
                    Log.Warn($"Settings file {path} is not a JSON object; using the defaults.");
                }
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Warn($"Settings file {path} could not be read ({e.Message}); using the defaults.");
            }
        }

        return new GameSettings(values, environment);
    }

    /// <summary>The environment variable that overrides <paramref name="key"/>.</summary>
    public static string EnvironmentName(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return "XIANGQI_" + key.ToUpperInvariant().Replace('.', '_').Replace('-', '_');
    }

    /// <summary>The text of <paramref name="key"/>, if set (environment first, then the file).</summary>
    public bool TryGetString(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? value)
    {
        value = _environment(EnvironmentName(key));
        if (!string.IsNullOrEmpty(value))
        {
            return true;
        }

        return _values.TryGetValue(key, out value);
    }

    /// <summary>The text of <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public string GetString(string key, string defaultValue = "") => TryGetString(key, out var value) ? value : defaultValue;

    /// <summary>The whole number of <paramref name="key"/>, or <paramref name="defaultValue"/> when unset or not a number (logged).</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        if (!TryGetString(key, out var text))
        {
            return defaultValue;
        }

        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warn($"Setting {key} is not a whole number; using {defaultValue}.");
        return defaultValue;
    }

    /// <summary>The number of <paramref name="key"/>, or <paramref name="defaultValue"/> when unset or not a number (logged).</summary>
    public double GetDouble(string key, double defaultValue = 0)
    {
        if (!TryGetString(key, out var text))
        {
            return defaultValue;
        }

        if (double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value))
        {
            return value;
        }

        Log.Warn($"Setting {key} is not a number; using {defaultValue}.");
        return defaultValue;
    }

    /// <summary>The switch <paramref name="key"/> ("true"/"false", "1"/"0", "yes"/"no", "on"/"off"), or <paramref name="defaultValue"/>.</summary>
    public bool GetBool(string key, bool defaultValue = false)
    {
        if (!TryGetString(key, out var text))
        {
            return defaultValue;
        }

        switch (text.Trim().ToLowerInvariant())
        {
            case "true" or "1" or "yes" or "on":
                return true;
            case "false" or "0" or "no" or "off":
                return false;
            default:
                Log.Warn($"Setting {key} is not a switch; using {defaultValue}.");
                return defaultValue;
        }
    }

    /// <summary>The secret <paramref name="key"/> from the environment, or from the file named by the same variable with "_FILE" appended.</summary>
    /// <remarks>
    /// The file must be readable by its owner alone; otherwise it is refused. A value in the settings file is never
    /// used as a secret (a warning says so, without the value).
    /// </remarks>
    public Secret? GetSecret(string key)
    {
        var name = EnvironmentName(key);
        if (_environment(name) is { Length: > 0 } direct)
        {
            return new Secret(direct);
        }

        if (_values.ContainsKey(key))
        {
            Log.Warn($"Setting {key} is a secret and is ignored in the settings file; set {name} or {name}_FILE instead.");
        }

        if (_environment(name + "_FILE") is not { Length: > 0 } path)
        {
            return null;
        }

        try
        {
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & (UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite)) != 0)
            {
                Log.Warn($"Secret file for {key} is readable by others; it is refused (chmod 600 it).");
                return null;
            }

            var text = File.ReadAllText(path).Trim();
            return text.Length > 0 ? new Secret(text) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Secret file for {key} could not be read: {e.GetType().Name}.");
            return null;
        }
    }

    private static void Flatten(JsonElement element, string prefix, Dictionary<string, string> into)
    {
        foreach (var property in element.EnumerateObject())
        {
            var key = prefix.Length == 0 ? property.Name : prefix + "." + property.Name;
            switch (property.Value.ValueKind)
            {
                case JsonValueKind.Object:
                    Flatten(property.Value, key, into);
                    break;
                case JsonValueKind.String:
                    into[key] = property.Value.GetString()!;
                    break;
                case JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False:
                    into[key] = property.Value.GetRawText();
                    break;
            }
        }
    }
}
