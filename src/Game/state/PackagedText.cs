using Xiangqi.Platform;

namespace Xiangqi.Game.State;

/// <summary>The packaged texts of the game by resource path, such as "Level/book".</summary>
internal static class PackagedText
{
    /// <summary>The text of <paramref name="path"/> in the running game's content; a missing text (or no running game) is logged and reads as empty.</summary>
    public static string Read(string path)
    {
        var text = GameRuntime.Current?.Content.ReadText(path);
        if (text is null)
        {
            Log.Error("缺少资源: " + path);
            return "";
        }

        return text;
    }
}
