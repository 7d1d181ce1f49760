using System.Text.Json;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Game.State;

/// <summary>A ranking server's reply as read off the frame: the top list cut to the rows a leaderboard shows, and the
/// start of the text for the log.</summary>
/// <param name="Info">The list; none when the reply was no readable list.</param>
/// <param name="Sent">The entries the server's top list held.</param>
/// <param name="Excerpt">The start of the reply, for the log.</param>
internal sealed record RankReply(RankInfo? Info, int Sent, string Excerpt)
{
    /// <summary>The rows a leaderboard shows, and so the most entries kept of a top list.</summary>
    public const int ShownRows = 40;

    private static readonly JsonDocumentOptions Reading = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Reads <paramref name="response"/>'s body; any thread. Only the entries kept are made into records, so a
    /// reply of hundreds of thousands of entries costs no more than its text.</summary>
    public static RankReply Read(FetchResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        var text = response.Text;
        var excerpt = LogText.Excerpt(text);
        if (string.IsNullOrWhiteSpace(text))
        {
            return new RankReply(null, 0, excerpt);
        }

        try
        {
            using var document = JsonDocument.Parse(text, Reading);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return new RankReply(null, 0, excerpt);
            }

            var info = new RankInfo();
            var sent = 0;
            if (root.TryGetProperty("top_list", out var top) && top.ValueKind != JsonValueKind.Null)
            {
                sent = top.GetArrayLength();
                info.top_list = [.. top.EnumerateArray().Take(ShownRows).Select(e => e.Deserialize<signalInfo>(Json.Options)!)];
            }

            if (root.TryGetProperty("curr_list", out var own))
            {
                info.curr_list = own.Deserialize<signalInfo>(Json.Options)!;
            }

            if (root.TryGetProperty("result_status", out var status))
            {
                info.result_status = status.Deserialize<int>(Json.Options);
            }

            return new RankReply(info.Complete(), sent, excerpt);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Log.Warn("排行榜数据 could not be read: " + e.Message);
            return new RankReply(null, 0, excerpt);
        }
    }
}
