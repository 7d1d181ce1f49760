using Xiangqi.Platform;

namespace Xiangqi.Game.State;

/// <summary>The packaged texts of the game by resource path, such as "Level/book".</summary>
internal static class PackagedText
{
    /// <summary>The text of <paramref name="path"/> in the running game's content; a missing or empty text (or no running
    /// game) is logged as an error naming the file and reads as empty.</summary>
    public static string Read(string path)
    {
        var text = GameRuntime.Current?.Content.ReadText(path);
        if (text is null)
        {
            Log.Error("缺少资源: " + path);
            return "";
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Error("资源为空: " + path);
        }

        return text;
    }

    /// <summary>The table parsed from the text of <paramref name="path"/>; a text that yields no entry at all is logged
    /// as an error naming the file, since the screens that use it would be empty with no other trace.</summary>
    public static List<T> Table<T>(string path, string text, List<T> parsed)
    {
        if (parsed.Count == 0 && !string.IsNullOrWhiteSpace(text))
        {
            Log.Error("资源无法读取: " + path);
        }

        return parsed;
    }
}
