namespace Xiangqi.Game.State;

/// <summary>The packaged texts of the game by resource path, such as "Level/book".</summary>
internal static class PackagedText
{
    /// <summary>Finds the text of a resource path; none when the game ships no such text.</summary>
    internal static Func<string, string?> Source { get; set; } = _ => null;

    /// <summary>The text of <paramref name="path"/>; a missing text is logged and reads as empty.</summary>
    public static string Read(string path)
    {
        var text = Source(path);
        if (text is null)
        {
            Log.Error("缺少资源: " + path);
            return "";
        }

        return text;
    }
}
