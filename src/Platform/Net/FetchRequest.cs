using System.Text;

namespace Xiangqi.Platform.Net;

/// <summary>One web request: an http(s) address, or a file:// address of a packaged or saved file.</summary>
/// <param name="Url">The address.</param>
public sealed record FetchRequest(string Url)
{
    /// <summary>The HTTP method.</summary>
    public string Method { get; init; } = "GET";

    /// <summary>The body of a POST, or none.</summary>
    public byte[]? Body { get; init; }

    /// <summary>The content type of the body.</summary>
    public string? ContentType { get; init; }

    /// <summary>Extra request headers.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>The most bytes of an answer's body read, as it streams in; a longer answer fails as a network error.</summary>
    public long MaxBytes { get; init; } = DefaultMaxBytes;

    /// <summary>The limit of an answer whose caller sets none: more than any packaged or downloaded file the game reads.</summary>
    public const long DefaultMaxBytes = 16 * 1024 * 1024;

    /// <summary>The limit of a downloaded picture: more than any account picture, far less than the memory it could fill.</summary>
    public const long PictureMaxBytes = 5 * 1024 * 1024;

    /// <summary>How long to wait for the whole answer.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>A GET of <paramref name="url"/>.</summary>
    public static FetchRequest Get(string url) => new(url);

    /// <summary>A POST of a text body to <paramref name="url"/>.</summary>
    public static FetchRequest Post(string url, string body, string contentType = "application/json") =>
        new(url) { Method = "POST", Body = Encoding.UTF8.GetBytes(body), ContentType = contentType };
}
