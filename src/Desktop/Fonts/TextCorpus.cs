using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Fonts;

/// <summary>Collects the characters the game can show, so the glyph atlas has them before they appear.</summary>
/// <remarks>
/// The sources are every packaged text under the content folder and every string literal compiled into the
/// game's assemblies (each screen's fixed texts among them). Names typed or downloaded at run time are
/// added to the atlas when they first appear.
/// </remarks>
internal static class TextCorpus
{
    /// <summary>Punctuation that Chinese text around the game uses even where no literal has it yet.</summary>
    public const string CommonPunctuation = "，。！？：；、“”‘’（）《》【】—…·～ ";

    private static readonly string[] TextExtensions = [".txt", ".bytes", ".json", ".csv", ".xml", ""];

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The game's own assemblies beside the executable, whose literals the atlas must cover.</summary>
    public static IEnumerable<string> GameAssemblies(string folder) =>
        Directory.EnumerateFiles(folder, "*.dll")
            .Where(f => Path.GetFileName(f) is var name && (name == "xiangqi.dll" || name.StartsWith("Xiangqi.", StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);

    /// <summary>Printable ASCII, the common punctuation, and the characters of the given sources.</summary>
    public static HashSet<int> Collect(string? contentRoot, IEnumerable<string> assemblyFiles)
    {
        var set = new HashSet<int>();
        for (var c = 0x20; c < 0x7F; c++)
        {
            set.Add(c);
        }

        AddText(set, CommonPunctuation);
        if (contentRoot is not null && Directory.Exists(contentRoot))
        {
            AddContent(set, contentRoot);
        }

        foreach (var file in assemblyFiles)
        {
            AddLiterals(set, file);
        }

        return set;
    }

    /// <summary>Adds the characters of a text (control characters excepted).</summary>
    public static void AddText(HashSet<int> set, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!FontRouting.IsControl(rune.Value) && rune != Rune.ReplacementChar)
            {
                set.Add(rune.Value);
            }
        }
    }

    /// <summary>Adds every character of the packaged text files under a folder.</summary>
    public static void AddContent(HashSet<int> set, string root)
    {
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            if (!TextExtensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
            {
                continue;
            }

            try
            {
                // Binary files (a serialised catalogue) would fill the atlas with noise: only clean UTF-8 text counts.
                var text = StrictUtf8.GetString(File.ReadAllBytes(file));
                if (!text.Contains('\0'))
                {
                    AddText(set, text);
                }
            }
            catch (DecoderFallbackException)
            {
                // Not text.
            }
            catch (IOException e)
            {
                Log.Warn($"fonts: cannot read {file}: {e.Message}");
            }
        }
    }

    /// <summary>Adds the characters of every string literal of an assembly file.</summary>
    public static void AddLiterals(HashSet<int> set, string assemblyPath)
    {
        if (string.IsNullOrEmpty(assemblyPath) || !File.Exists(assemblyPath))
        {
            return;
        }

        try
        {
            using var stream = File.OpenRead(assemblyPath);
            using var pe = new PEReader(stream);
            if (!pe.HasMetadata)
            {
                return;
            }

            var metadata = pe.GetMetadataReader();
            if (metadata.GetHeapSize(HeapIndex.UserString) <= 1)
            {
                return;
            }

            var handle = MetadataTokens.UserStringHandle(1);
            while (!handle.IsNil)
            {
                AddText(set, metadata.GetUserString(handle));
                handle = metadata.GetNextHandle(handle);
            }
        }
        catch (BadImageFormatException e)
        {
            Log.Warn($"fonts: cannot read the literals of {assemblyPath}: {e.Message}");
        }
    }
}
