using Xiangqi.Platform;
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Game.State;

// A table kept as a JSON array in a packaged text. Nothing in the game loads one this way; the lessons have their own
// reader, which mends entries with missing fields.
public sealed partial class TableManager
{
    /// <summary>Replaces <paramref name="table"/> with the JSON array of <typeparamref name="T"/> in the packaged text
    /// at <paramref name="path"/>; an empty text leaves it as it was.</summary>
    /// <remarks>A missing text, or one that is not such an array, is logged and also leaves the table as it was.</remarks>
    public static void LoadTable<T>(string path, ref List<T> table)
    {
        ArgumentNullException.ThrowIfNull(path);
        // An empty text is the documented way to leave a table alone, so unlike the level tables it is no fault.
        if (GameRuntime.Current?.Content.ReadText(path) is not { } text)
        {
            Log.Error("缺少资源: " + path);
            return;
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        if (!Json.TryDeserialize<List<T>>(text, out var read, path))
        {
            Log.Error("资源无法读取: " + path);
            return;
        }

        table = read;
    }
}
