using System.Text.Encodings.Web;
using System.Text.Json;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Serialization;

/// <summary>The game's JSON: one shared set of options that writes Chinese text as it stands and includes public fields.</summary>
public static class Json
{
    /// <summary>The shared options: the relaxed encoder (no \u escapes for Chinese), public fields included, compact output.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The JSON text of <paramref name="value"/>.</summary>
    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads <paramref name="json"/>; on empty or malformed text gives false and logs what <paramref name="what"/> was.</summary>
    public static bool TryDeserialize<T>(string? json, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value, string what = "JSON text")
    {
        value = default;
        if (string.IsNullOrWhiteSpace(json))
        {
            return false;
        }

        try
        {
            value = JsonSerializer.Deserialize<T>(json, Options);
            return value is not null;
        }
        catch (JsonException e)
        {
            Log.Warn($"{what} could not be read: {e.Message}");
            return false;
        }
    }
}
