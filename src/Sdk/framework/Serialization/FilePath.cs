using Xiangqi.Platform;

namespace Qv;

/// <summary>The folders where the SDK keeps its files: the writable data folder and the packaged files, each ending in "/".</summary>
/// <remarks>Main thread only. The folders are those of the current game runtime (its data folder comes from the app paths).</remarks>
public static class FilePath
{
    private static readonly HashSet<string> mCreated = [];

    static FilePath() => SingletonRegistry.Track(() =>
    {
        lock (mCreated)
        {
            mCreated.Clear();
        }
    });

    /// <summary>The writable data folder.</summary>
    public static string PersistentDataPath => WithSlash(GameRuntime.RequireCurrent.DataDirectory);

    /// <summary>The folder of packaged read-only files.</summary>
    public static string StreamingAssetsPath => WithSlash(GameRuntime.RequireCurrent.Content.Root);

    /// <summary>The resource kit's file folder, "Res/" in the data folder; made on first read.</summary>
    public static string PersistentDataPathRes => SubFolder("Res/");

    /// <summary>The stored images' folder, "Photos/" in the data folder; made on first read.</summary>
    public static string PersistentDataPathPhoto => SubFolder("Photos/");

    /// <summary>
    /// The full path of <paramref name="path"/> (relative paths are taken from the data folder) when it lies inside the
    /// data folder or, with <paramref name="packagedToo"/>, is a packaged file; otherwise none.
    /// </summary>
    internal static string? Confine(string path, bool packagedToo)
    {
        var runtime = GameRuntime.RequireCurrent;
        var data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(runtime.DataDirectory));
        string full;
        try
        {
            full = Path.GetFullPath(path, data);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }

        if (full.StartsWith(data + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return full;
        }

        return packagedToo && runtime.Content.ContainsFile(full) ? full : null;
    }

    private static string SubFolder(string name)
    {
        var path = PersistentDataPath + name;
        lock (mCreated)
        {
            // Made once per data folder; later reads do not look at the disk again.
            if (!mCreated.Contains(path))
            {
                try
                {
                    Directory.CreateDirectory(path);
                    mCreated.Add(path);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // A full or read-only data folder: the file operations on the path fail and say so themselves.
                    Xiangqi.Platform.Logging.Log.Warn("FilePath folder cannot be made: " + path + " " + e.Message);
                }
            }

            return path;
        }
    }

    private static string WithSlash(string folder) => folder.EndsWith('/') ? folder : folder + "/";
}
