using System.Globalization;
using System.Text;
using Xiangqi.Platform;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Game.State;

/// <summary>The ranking server's client: posts the player's scores and fetches the three leaderboards with the player's own entry.</summary>
/// <remarks>
/// Requests never hold up a frame: they go out one at a time, in the order asked, off the main thread; each reply is
/// read where it arrives, its top list cut to the rows a board shows (with a log line), and handed to the main thread.
/// The server's address comes from the setting "ranking.server"; without one no request is tried and nothing is logged
/// about it (a player with no server has nothing to mend), and each board says its list cannot be had now. A failed
/// or unreadable reply keeps the last list of its leaderboard.
/// </remarks>
public sealed class GameRankData : Qv.Singleton<GameRankData>
{
    /// <summary>The setting that holds the ranking server's address ("https://host:port").</summary>
    public const string ServerSetting = "ranking.server";

    /// <summary>The project id of a leaderboard the game does not know.</summary>
    public const string BaseProjectId = "27865020";

    private const string TopPath = "/pelmor/top";
    private const string PostPath = "/pelmor/postscore";
    private const string UserIdKey = "player_userid";

    /// <summary>The most bytes of a ranking reply read; a list of the game's length is a few kilobytes, and of a longer
    /// one only the rows a board shows are kept.</summary>
    public const long ReplyLimit = 1024 * 1024;

    private static readonly Dictionary<string, (string ProjectId, int Code)> Modes = new(StringComparer.Ordinal)
    {
        ["xqmodel"] = ("27865020001", 1),
        ["cjmodel"] = ("27865020002", 2),
        ["mrtzmodel"] = ("27865020003", 3),
    };

    private readonly Queue<(string Url, int Code)> _waiting = new();
    private int _inFlightCode;

    /// <summary>The last versus-computer, puzzle and daily-challenge leaderboards; none before their first good reply.</summary>
    public RankInfo? xqrankdata;
    public RankInfo? cjrankdata;
    public RankInfo? mrtzrankdata;

    private GameRankData()
    {
    }

    /// <summary>How long a request may take before it counts as failed.</summary>
    internal TimeSpan Timeout { get; set; } = TimeSpan.FromMilliseconds(10000);

    /// <summary>The request on its way, until its reply has been handed to the main thread; none when idle.</summary>
    internal Task? InFlight { get; private set; }

    /// <summary>Whether a fetch of leaderboard <paramref name="mode"/> waits or is on its way.</summary>
    public bool IsAsking(string mode) =>
        Modes.TryGetValue(mode, out var known) && ((InFlight is not null && _inFlightCode == known.Code) || _waiting.Any(w => w.Code == known.Code));

    /// <summary>Fetches the top list of leaderboard <paramref name="mode"/> ("xqmodel", "cjmodel", "mrtzmodel").</summary>
    public void RequestRankDate(string mode)
    {
        if (!HasServer)
        {
            return;
        }

        var request = new RankData { user_id = getUserId() };
        var code = 0;
        if (Modes.TryGetValue(mode, out var known))
        {
            request.project_id = known.ProjectId;
            code = known.Code;
        }

        HttpRequest("", ServerAddress(TopPath) + "?value=" + EncodeBase64(Json.Serialize(request), "UTF-8"), code);
    }

    /// <summary>Posts <paramref name="score"/> to leaderboard <paramref name="mode"/> under the player's id, avatar and name.</summary>
    public void PostScore(int score, string mode)
    {
        Log.Info("postscore = score=" + Decimal(score) + " type=" + mode);
        if (!HasServer)
        {
            return;
        }

        var profile = PlayInfoManager.Instance;
        var post = new ScoreData
        {
            user_id = getUserId(),
            user_icon = profile.playertx,
            user_name = profile.playername + "#" + Decimal(profile.playerscore),
            user_score = Decimal(score),
        };
        if (Modes.TryGetValue(mode, out var known))
        {
            post.project_id = known.ProjectId;
        }

        Log.Info("post score=" + post.user_score + " id=" + post.project_id);
        HttpRequest("", ServerAddress(PostPath) + "?value=" + EncodeBase64(Json.Serialize(post), "UTF-8"), 0);
    }

    /// <summary>The player's id: ten digits from 0 to 8, made and stored on first use.</summary>
    public string getUserId()
    {
        var id = Prefs.GetString(UserIdKey);
        if (id.Length > 0)
        {
            return id;
        }

        var digits = new StringBuilder(10);
        for (var i = 0; i < 10; i++)
        {
            digits.Append(Decimal(Rng.Range(0, 9)));
        }

        id = digits.ToString();
        Prefs.SetString(UserIdKey, id);
        return id;
    }

    /// <summary>Base64 of <paramref name="text"/>'s bytes in the encoding named <paramref name="encodingName"/>; the text itself when that fails.</summary>
    public static string EncodeBase64(string text, string encodingName)
    {
        try
        {
            return Convert.ToBase64String(Encoding.GetEncoding(encodingName).GetBytes(text));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or EncoderFallbackException)
        {
            return text;
        }
    }

    // An empty POST; the request rides in the address. Requests wait their turn so that replies come in order.
    private void HttpRequest(string body, string address, int code)
    {
        Log.Info("像服务器发出请求");
        Log.Info("url " + address);
        _waiting.Enqueue((address, code));
        if (InFlight is null)
        {
            SendNext();
        }
    }

    private void SendNext()
    {
        if (!_waiting.TryDequeue(out var next))
        {
            InFlight = null;
            return;
        }

        var (url, code) = next;
        var runtime = GameRuntime.Current;
        if (runtime is null || !url.StartsWith("http", StringComparison.OrdinalIgnoreCase))
        {
            // No server set: the request fails at once, and so does every one behind it.
            Failed(runtime is null ? "no game running" : "no ranking server set (" + ServerSetting + ")");
            SendNext();
            return;
        }

        var request = FetchRequest.Post(url, "", "application/json") with { Timeout = Timeout, MaxBytes = ReplyLimit };
        _inFlightCode = code;

        // The reply is read where it arrives: a list of any length inside the limit never costs the frame more than
        // the rows a board shows.
        InFlight = runtime.Web.SendAsync(request).ContinueWith(
            t =>
            {
                var response = t.IsCompletedSuccessfully
                    ? t.FinishedResult()
                    : new FetchResponse(0, [], new Dictionary<string, string>(), t.Exception?.GetBaseException().Message ?? "cancelled");
                var reply = response.IsSuccess ? RankReply.Read(response) : null;
                runtime.MainThread.Post(() => Answered(response, reply, code));
            },
            TaskScheduler.Default);
    }

    private void Answered(FetchResponse response, RankReply? reply, int code)
    {
        try
        {
            if (!response.IsSuccess || reply is null)
            {
                Failed(response.Error ?? "HTTP " + Decimal(response.StatusCode));
                return;
            }

            Log.Info("发送的数据接收到了响应: " + reply.Excerpt);
            if (code is >= 1 and <= 3)
            {
                Keep(reply, code);
            }
        }
        finally
        {
            SendNext();
        }
    }

    private void Keep(RankReply reply, int code)
    {
        if (reply.Info is not { } info)
        {
            Failed("unreadable reply");
            return;
        }

        if (reply.Sent > info.top_list.Count)
        {
            Log.Info("排行榜回复有" + Decimal(reply.Sent) + "名，只保留前" + Decimal(info.top_list.Count) + "名");
        }

        switch (code)
        {
            case 1:
                xqrankdata = info;
                Log.Info("xqrankdata = " + LogText.Excerpt(Json.Serialize(info)));
                break;
            case 2:
                cjrankdata = info;
                Log.Info("cjrankdata = " + LogText.Excerpt(Json.Serialize(info)));
                break;
            default:
                mrtzrankdata = info;
                Log.Info("mrtzrankdata = " + LogText.Excerpt(Json.Serialize(info)));
                break;
        }
    }

    private static void Failed(string why)
    {
        Log.Info("写入数据失败");
        Log.Info(why);
    }

    /// <summary>Whether a ranking server is set.</summary>
    private static bool HasServer => ServerAddress("").Length > 0;

    private static string ServerAddress(string path)
    {
        var server = GameRuntime.Current?.Settings.GetString(ServerSetting).Trim().TrimEnd('/') ?? "";
        return server.Length == 0 ? path : server + path;
    }

}
