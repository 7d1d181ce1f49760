using Xiangqi.Platform.Content;

namespace Xiangqi.Platform.Net;

/// <summary>The answer to a web request; a failure is a value here (status 0 and an error), never an exception.</summary>
/// <param name="StatusCode">The HTTP status (200 for a file read), or 0 when no answer came.</param>
/// <param name="Body">The body bytes (empty on failure).</param>
/// <param name="Headers">The response headers, case-insensitive.</param>
/// <param name="Error">What went wrong ("timeout", "refused: ...", the HTTP reason), or none.</param>
public sealed record FetchResponse(int StatusCode, byte[] Body, IReadOnlyDictionary<string, string> Headers, string? Error)
{
    /// <summary>Whether a 2xx answer came.</summary>
    public bool IsSuccess => Error is null && StatusCode is >= 200 and < 300;

    /// <summary>Whether the answer was given up because its body passed the request's limit.</summary>
    public bool IsTooLarge { get; init; }

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => ContentStore.DecodeUtf8(Body);

    internal static FetchResponse Failed(int status, string error) =>
        new(status, [], new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase), error);
}
