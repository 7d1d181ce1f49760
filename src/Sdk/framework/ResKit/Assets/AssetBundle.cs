using System.IO.Compression;
using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>A bundle of assets: a folder, or a zip file, under the bundle root; an asset is a file found by its name without extension.</summary>
/// <remarks>
/// Only bundles inside the data folder or the packaged files are opened. Assets are read from the bundle's own
/// listing, never from a path built out of a name, so an asset name cannot reach outside its bundle.
/// Loading and reading may run on a worker; unloading is main thread only.
/// </remarks>
public sealed class AssetBundle
{
    private readonly object _gate = new();
    private readonly string _path;
    private readonly ZipArchive? _zip;
    private readonly List<Asset> _loaded = [];

    private AssetBundle(string path, ZipArchive? zip)
    {
        _path = path;
        _zip = zip;
    }

    /// <summary>Whether the bundle was unloaded.</summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>The names of the bundle's assets (file names without extension, folders joined by "/").</summary>
    public IEnumerable<string> GetAllAssetNames() => Entries().Select(e => e.Name);

    /// <summary>The bundle at <paramref name="path"/>, or none when it is missing, refused or damaged.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        if (!IsInsideGameFolders(path))
        {
            Log.Warn("Asset bundle refused (outside the game's folders): " + path);
            return null;
        }

        try
        {
            if (Directory.Exists(path))
            {
                return new AssetBundle(Path.GetFullPath(path), null);
            }

            return File.Exists(path) ? new AssetBundle(Path.GetFullPath(path), ZipFile.OpenRead(path)) : null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warn($"Asset bundle {path} could not be opened: {e.Message}");
            return null;
        }
    }

    /// <summary>Opens the bundle at <paramref name="path"/> on a worker.</summary>
    public static Task<AssetBundle?> LoadFromFileAsync(string path) => Task.Run(() => LoadFromFile(path));

    /// <summary>The asset <paramref name="name"/> (case ignored), or none.</summary>
    public Asset? LoadAsset(string name)
    {
        lock (_gate)
        {
            if (IsUnloaded)
            {
                return null;
            }

            var entries = Entries();
            var found = entries.FindIndex(e => string.Equals(e.Name, name, StringComparison.OrdinalIgnoreCase));
            if (found < 0)
            {
                return null;
            }

            var entry = entries[found];

            var asset = AssetDecoder.Decode(entry.Name, entry.Extension, entry.Read());
            if (asset is not null)
            {
                _loaded.Add(asset);
            }

            return asset;
        }
    }

    /// <summary>Reads the asset <paramref name="name"/> on a worker.</summary>
    public Task<Asset?> LoadAssetAsync(string name) => Task.Run(() => LoadAsset(name));

    /// <summary>Closes the bundle; with <paramref name="unloadAllLoadedObjects"/> its loaded assets are freed too.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        lock (_gate)
        {
            IsUnloaded = true;
            _zip?.Dispose();
            if (unloadAllLoadedObjects)
            {
                _loaded.ForEach(a => a.Unload());
            }

            _loaded.Clear();
        }
    }

    private List<(string Name, string Extension, Func<byte[]> Read)> Entries()
    {
        if (_zip is not null)
        {
            return _zip.Entries.Where(e => e.Name.Length > 0).Select(e => (WithoutExtension(e.FullName), Path.GetExtension(e.Name), new Func<byte[]>(() => ReadEntry(e)))).ToList();
        }

        return Directory.EnumerateFiles(_path, "*", SearchOption.AllDirectories)
            .Select(f => (WithoutExtension(Path.GetRelativePath(_path, f).Replace('\\', '/')), Path.GetExtension(f), new Func<byte[]>(() => File.ReadAllBytes(f))))
            .ToList();
    }

    private static byte[] ReadEntry(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private static string WithoutExtension(string path)
    {
        var dot = path.LastIndexOf('.');
        return dot > path.LastIndexOf('/') ? path[..dot] : path;
    }

    private static bool IsInsideGameFolders(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }

        return new[] { FilePath.PersistentDataPath, FilePath.StreamingAssetsPath }
            .Select(root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar)
            .Any(root => full.StartsWith(root, StringComparison.Ordinal));
    }
}
