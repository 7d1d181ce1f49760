namespace Xiangqi.Platform.Content;

/// <summary>The packaged files of the current runtime by resource path, for game code written against the familiar static form.</summary>
public static class Resources
{
    /// <summary>The packaged text at <paramref name="resourcePath"/> ("Level/book"), or none when absent.</summary>
    public static string? LoadText(string resourcePath) => GameRuntime.RequireCurrent.Content.ReadText(resourcePath);

    /// <summary>The packaged bytes at <paramref name="resourcePath"/>, or none when absent.</summary>
    public static byte[]? LoadBytes(string resourcePath) => GameRuntime.RequireCurrent.Content.ReadBytes(resourcePath);
}
