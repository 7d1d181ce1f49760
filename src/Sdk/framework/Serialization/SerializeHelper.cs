using System.Xml;
using System.Xml.Serialization;
using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>Stores an object in a file and reads it back, as a binary record or as XML.</summary>
/// <remarks>
/// Files live in the data folder (reading may also take packaged files); a path outside is refused. Binary files
/// hold only registered record types (<see cref="BinaryRecordTypes"/>): a file that names any other type, or that
/// is damaged, reads as none. Every refusal is a warning in the log and a false or none result. A file is written
/// whole beside its target and then moved over it, so a failed write leaves the previous file as it was.
/// </remarks>
public static class SerializeHelper
{
    /// <summary>Writes <paramref name="obj"/>, a registered record, to <paramref name="path"/>; false when refused.</summary>
    public static bool SerializeBinary(string? path, object? obj)
    {
        if (Target(path, obj) is not { } full)
        {
            return false;
        }

        if (BinaryRecordTypes.Find(obj!.GetType()) is null)
        {
            Log.Warn($"SerializeBinary refused: {obj.GetType().FullName} is not a known record type.");
            return false;
        }

        return WriteWhole(full, stream => BinaryRecordFormat.TryWrite(stream, obj));
    }

    /// <summary>Writes <paramref name="obj"/> as XML of its own class to <paramref name="path"/>; false when refused.</summary>
    public static bool SerializeXML(string? path, object? obj)
    {
        if (Target(path, obj) is not { } full)
        {
            return false;
        }

        var serializer = new XmlSerializer(obj!.GetType());
        return WriteWhole(full, stream =>
        {
            serializer.Serialize(stream, obj);
            return true;
        });
    }

    /// <summary>Reads one binary record from <paramref name="stream"/> and closes it; none when the content is refused.</summary>
    public static object? DeserializeBinary(Stream? stream)
    {
        if (stream is null)
        {
            Log.Warn("DeserializeBinary Failed!");
            return null;
        }

        using (stream)
        {
            var record = BinaryRecordFormat.TryRead(stream, out var refusal);
            if (refusal is not null)
            {
                Log.Warn("DeserializeBinary refused: " + refusal);
            }

            return record;
        }
    }

    /// <summary>Reads the binary record stored at <paramref name="path"/>; none when the file is missing or refused.</summary>
    public static object? DeserializeBinary(string? path)
    {
        if (Source(path) is not { } full)
        {
            return null;
        }

        var record = Read(full, stream => DeserializeBinary(stream));
        if (record is null)
        {
            Log.Warn("DeserializeBinary Failed:" + path);
        }

        return record;
    }

    /// <summary>Reads a <typeparamref name="T"/> from the XML stored at <paramref name="path"/>; none when the file is missing or refused.</summary>
    public static T? DeserializeXML<T>(string? path) where T : class
    {
        if (Source(path) is not { } full)
        {
            return null;
        }

        var result = Read(full, stream =>
        {
            // No document type definitions and no outside references: the file is data, never instructions.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(stream, settings);
            try
            {
                return new XmlSerializer(typeof(T)).Deserialize(reader) as T;
            }
            catch (InvalidOperationException e)
            {
                Log.Warn("DeserializeXML refused: " + (e.InnerException ?? e).Message);
                return null;
            }
        });
        if (result is null)
        {
            Log.Warn("DeserializeBinary Failed:" + path);
        }

        return result;
    }

    private static string? Target(string? path, object? obj)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warn("SerializeBinary Without Valid Path.");
            return null;
        }

        if (obj is null)
        {
            Log.Warn("SerializeBinary obj is Null.");
            return null;
        }

        var full = FilePath.Confine(path, packagedToo: false);
        if (full is null)
        {
            Log.Warn($"Serialize refused: {path} is outside the data folder.");
        }

        return full;
    }

    private static string? Source(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warn("DeserializeBinary Without Valid Path.");
            return null;
        }

        var full = FilePath.Confine(path, packagedToo: true);
        if (full is null)
        {
            Log.Warn($"Deserialize refused: {path} is outside the data and packaged folders.");
            return null;
        }

        if (!File.Exists(full))
        {
            Log.Warn("DeserializeBinary File Not Exit.");
            return null;
        }

        return full;
    }

    private static bool WriteWhole(string full, Func<Stream, bool> write)
    {
        var partial = full + ".partial";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using (var stream = new FileStream(partial, FileMode.Create, FileAccess.Write))
            {
                if (!write(stream))
                {
                    return false;
                }
            }

            File.Move(partial, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Serialize could not write {full}: {e.Message}");
            return false;
        }
        finally
        {
            File.Delete(partial);
        }
    }

    private static T? Read<T>(string full, Func<Stream, T?> read) where T : class
    {
        try
        {
            using var stream = new FileStream(full, FileMode.Open, FileAccess.Read);
            return read(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Deserialize could not read {full}: {e.Message}");
            return null;
        }
    }
}
