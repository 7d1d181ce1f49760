using System.Text.Json;
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Game.State;

/// <summary>JSON texts kept in the key-value store.</summary>
/// <remarks>
/// A stored text that does not parse gives the caller its default and a log line, and is copied under the
/// key + ".unreadable" before anything else is written under the key, so nothing the player had is lost.
/// </remarks>
public static class StoredJson
{
    /// <summary>The suffix of the key that keeps a copy of an unreadable text.</summary>
    public const string UnreadableSuffix = Prefs.UnreadableSuffix;

    /// <summary>The value stored as JSON under <paramref name="key"/>.</summary>
    /// <returns>None when nothing, an empty text or JSON null is stored, or when the text does not parse.</returns>
    public static T? Read<T>(string key) where T : class
    {
        var text = Prefs.GetString(key);
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, Json.Options);
        }
        catch (JsonException e)
        {
            Log.Error("存档无法读取 key=" + key + " : " + LogText.Excerpt(e.Message));
            Prefs.SetString(key + UnreadableSuffix, text);
            return null;
        }
    }

    /// <summary>Stores <paramref name="value"/> as JSON under <paramref name="key"/>.</summary>
    public static void Write<T>(string key, T value) => Prefs.SetString(key, Json.Serialize(value));
}
