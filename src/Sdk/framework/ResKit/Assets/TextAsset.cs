namespace Qv;

/// <summary>A packaged text or data file.</summary>
public sealed class TextAsset(string name, byte[] bytes) : Asset(name)
{
    /// <summary>The file's bytes.</summary>
    public byte[] bytes { get; } = bytes;

    /// <summary>The file as UTF-8 text.</summary>
    public string text => System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
