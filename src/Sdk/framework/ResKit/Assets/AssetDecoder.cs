using Xiangqi.Platform.Content;
using Xiangqi.Platform.Imaging;

namespace Qv;

/// <summary>Turns a file into an asset by its kind: a WAV file into a sound clip, a PNG into a texture, anything else into a text asset.</summary>
public static class AssetDecoder
{
    /// <summary>The file extensions of packaged assets, tried in this order after the content store's own.</summary>
    public static readonly string[] AssetExtensions = [".wav", ".png"];

    /// <summary>The asset <paramref name="name"/> of a file with <paramref name="extension"/>, or none when the file is not what its kind says.</summary>
    public static Asset? Decode(string name, string extension, byte[] bytes) => extension.ToLowerInvariant() switch
    {
        ".wav" => AudioClip.FromWav(name, bytes),
        ".png" => Png.TryDecode(bytes, out var image) ? new Texture2D(name, image) : null,
        _ => new TextAsset(name, bytes),
    };

    /// <summary>The packaged asset at resource path <paramref name="path"/>, or none when there is none.</summary>
    /// <remarks>Any thread: the content store only reads.</remarks>
    public static Asset? LoadPackaged(ContentStore content, string path)
    {
        ArgumentNullException.ThrowIfNull(content);
        foreach (var extension in AssetExtensions)
        {
            if (content.Resolve(path + extension) is { } file)
            {
                return Decode(path, extension, File.ReadAllBytes(file));
            }
        }

        return content.Resolve(path) is { } other ? Decode(path, Path.GetExtension(other), File.ReadAllBytes(other)) : null;
    }
}
