using System.Text;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Content;

/// <summary>The packaged files of the game, looked up by resource path under one content root.</summary>
/// <remarks>
/// "Level/book" finds the file Level/book under the root, or else the first of Level/book.txt, .bytes, .json, .xml,
/// .csv. Paths are confined to the root: absolute paths, ".." steps, and symbolic links that lead outside the root are
/// refused (logged, and read as absent). Thread-safe: it only reads files.
/// </remarks>
public sealed class ContentStore
{
    /// <summary>The extensions tried, in order, after the exact name.</summary>
    public static readonly IReadOnlyList<string> Extensions = [".txt", ".bytes", ".json", ".xml", ".csv"];

    private readonly string _realRoot;

    /// <summary>Serves the files under <paramref name="root"/> (which need not exist: then nothing is found).</summary>
    public ContentStore(string root)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        Root = System.IO.Path.GetFullPath(root);
        _realRoot = RealPath(Root);
    }

    /// <summary>The content root: the Content folder beside the executable unless the host chose another.</summary>
    public string Root { get; }

    /// <summary>The default content root, the Content folder beside the executable.</summary>
    public static string DefaultRoot => System.IO.Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The full path of the packaged file for <paramref name="resourcePath"/>, or none when it is absent or refused.</summary>
    public string? Resolve(string resourcePath)
    {
        if (!IsSafeRelative(resourcePath))
        {
            Log.Warn($"Content path refused (outside the content folder): '{resourcePath}'");
            return null;
        }

        var basePath = System.IO.Path.Combine(Root, resourcePath.Replace('\\', '/'));
        foreach (var candidate in Candidates(basePath))
        {
            if (!File.Exists(candidate))
            {
                continue;
            }

            if (!IsInsideRoot(RealPath(candidate)))
            {
                Log.Warn($"Content path refused (a link out of the content folder): '{resourcePath}'");
                return null;
            }

            return candidate;
        }

        return null;
    }

    /// <summary>Whether a packaged file exists for <paramref name="resourcePath"/>.</summary>
    public bool Exists(string resourcePath) => Resolve(resourcePath) is not null;

    /// <summary>The packaged file as UTF-8 text (a byte-order mark is dropped), or none when absent or unreadable.</summary>
    public string? ReadText(string resourcePath) => ReadBytes(resourcePath) is { } bytes ? DecodeUtf8(bytes) : null;

    /// <summary>The packaged file's bytes, or none when absent or unreadable.</summary>
    public byte[]? ReadBytes(string resourcePath)
    {
        if (Resolve(resourcePath) is not { } path)
        {
            return null;
        }

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Content file '{resourcePath}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Whether a full path (after following links) lies inside the content root.</summary>
    public bool ContainsFile(string fullPath)
    {
        ArgumentNullException.ThrowIfNull(fullPath);
        return System.IO.Path.IsPathFullyQualified(fullPath) && File.Exists(fullPath) && IsInsideRoot(RealPath(fullPath));
    }

    internal static string DecodeUtf8(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
        {
            span = span[3..];
        }

        return Encoding.UTF8.GetString(span);
    }

    private static IEnumerable<string> Candidates(string basePath)
    {
        yield return basePath;
        foreach (var extension in Extensions)
        {
            yield return basePath + extension;
        }
    }

    private static bool IsSafeRelative(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.Contains('\0', StringComparison.Ordinal))
        {
            return false;
        }

        var normalized = path.Replace('\\', '/');
        if (normalized.StartsWith('/') || System.IO.Path.IsPathRooted(normalized) || (normalized.Length > 1 && normalized[1] == ':'))
        {
            return false;
        }

        return !normalized.Split('/').Any(segment => segment == "..");
    }

    /// <summary>The path with every symbolic link along it followed.</summary>
    private static string RealPath(string fullPath)
    {
        var root = System.IO.Path.GetPathRoot(fullPath) ?? "/";
        var current = root;
        var rest = new Queue<string>(fullPath[root.Length..].Split(System.IO.Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries));
        var hops = 0;
        while (rest.TryDequeue(out var segment))
        {
            var next = System.IO.Path.Combine(current, segment);
            FileSystemInfo info = Directory.Exists(next) ? new DirectoryInfo(next) : new FileInfo(next);
            if (info.Exists && info.LinkTarget is { } target && hops++ < 40)
            {
                var resolved = System.IO.Path.GetFullPath(target, current);
                var remaining = rest.ToArray();
                rest.Clear();
                var resolvedRoot = System.IO.Path.GetPathRoot(resolved) ?? "/";
                foreach (var part in resolved[resolvedRoot.Length..].Split(System.IO.Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries).Concat(remaining))
                {
                    rest.Enqueue(part);
                }

                current = resolvedRoot;
                continue;
            }

            current = next;
        }

        return current;
    }

    private bool IsInsideRoot(string realPath)
    {
        var relative = System.IO.Path.GetRelativePath(_realRoot, realPath);
        return relative != ".." && !relative.StartsWith(".." + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && !System.IO.Path.IsPathRooted(relative);
    }
}
