using System.Net;
using System.Text;
using Qv;
using Xiangqi.Game.State;
using Xiangqi.Game.State.Net;
using Xiangqi.Game.Ui.Screens;
using static Xiangqi.Bench.Desktop.HostileReplies;

namespace Xiangqi.Bench.Desktop;

/// <summary>One hostile case: what the server answers (none: the ordinary answer), what the game is made to do at
/// home, and how long it is watched.</summary>
/// <param name="Name">Names the case on the command line and in the table.</param>
/// <param name="Serve">The answer to a request, or none for the ordinary one.</param>
/// <param name="Act">What the game does once at home.</param>
/// <param name="Seconds">How long the game is watched afterwards (past the 10 s time-outs for a silent server).</param>
internal sealed record HostileCase(string Name, Func<HttpListenerContext, HostileRun, Task?> Serve, Action<HostileRun> Act, float Seconds = 5)
{
    private const string Home = HomeScreenBuilder.RootName;

    /// <summary>The same road with ordinary answers: the peak the others are measured against.</summary>
    public const string Normal = "normal";

    /// <summary>Every case, the normal one first.</summary>
    public static IReadOnlyList<HostileCase> All { get; } =
    [
        new(Normal, (_, _) => null, run => { ShowAvatar(run); OpenBoards(run); }),

        Avatar("avatar-slow", (c, run) => Slow(run.Stop), 11),
        Avatar("avatar-error", (c, _) => Error(c.Response)),
        Avatar("avatar-cut", (c, _) => Cut(c.Response, Picture.Value)),
        Avatar("avatar-garbage", (c, _) => Garbage(c.Response)),
        Avatar("avatar-oversized", (c, _) => Bytes(c.Response, OversizedPicture.Value)),
        Avatar("avatar-bomb", (c, _) => Bytes(c.Response, Bomb.Value)),
        Avatar("avatar-endless", (c, _) => Endless(c.Response, new byte[64 * 1024])),

        Board("board-slow", (c, run) => Slow(run.Stop), 11),
        Board("board-error", (c, _) => Error(c.Response)),
        Board("board-cut", (c, _) => Cut(c.Response, Encoding.UTF8.GetBytes(List(40, i => Row(i))))),
        Board("board-garbage", (c, _) => Garbage(c.Response)),
        Board("board-oversized", (c, _) => Text(c.Response, OversizedList())),
        Board("board-12620-rows", (c, _) => Text(c.Response, List(12620, i => $$"""{"user_score":{{i}},"user_rank":{{i}},"user_name":"棋友#9"}"""))),
        Board("board-340000-empty-rows", (c, _) => Text(c.Response, List(340000, _ => "{}"))),
        Board("board-endless", (c, _) => Endless(c.Response, Encoding.UTF8.GetBytes(new string(' ', 64 * 1024)))),
        Board("board-rare-names", (c, _) => Text(c.Response, List(40, RareName))),
        Board("board-bomb-avatars", (c, run) => Text(c.Response, List(40, i => Row(i, i <= 3 ? run.Url("bomb" + i) : "tx_2")))),

        new("socket-flood", (_, _) => null, run => Connect(run, NetworkClient._Pack((int)MessageType.PlayChess, new byte[1000])!)),
        new("socket-garbage", (_, _) => null, run =>
        {
            var garbage = new byte[64 * 1024];
            new Random(9).NextBytes(garbage);
            Connect(run, garbage);
        }),

        Download("download-endless", (c, _) => Endless(c.Response, new byte[64 * 1024])),
        Download("download-declared-huge", (c, _) => DeclaredHuge(c.Response)),
        Download("download-wrong-range", (c, _) => WrongRange(c.Response, new byte[300_000]), resume: true),
    ];

    private static HostileCase Avatar(string name, Func<HttpListenerContext, HostileRun, Task> avatar, float seconds = 5) =>
        new(name, (c, run) => c.Request.Url!.AbsolutePath == "/avatar" ? avatar(c, run) : null, ShowAvatar, seconds);

    // Every list of the ranking server is hostile; posts are answered as usual.
    private static HostileCase Board(string name, Func<HttpListenerContext, HostileRun, Task> list, float seconds = 5) =>
        new(name, (c, run) => c.Request.Url!.AbsolutePath == "/pelmor/top" ? list(c, run) : null, OpenBoards, seconds);

    private static HostileCase Download(string name, Func<HttpListenerContext, HostileRun, Task> file, bool resume = false) =>
        new(name, (c, run) => c.Request.Url!.AbsolutePath == "/file" ? file(c, run) : null, run =>
        {
            var path = Path.Combine(run.DataFolder, "downloads", "board.bin");
            if (resume)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path + ".temp", new byte[1000]);
            }

            // The downloader's answer is its own tests' business; here only its cost counts.
            HttpDownloaderMgr.Instance.AddDownloadTask(run.Url("file"), path, null, _ => { }, (_, _, _) => { }, null);
        });

    // Names of forty characters none of the game's texts use, each new to the glyph atlas.
    private static string RareName(int row) =>
        $$"""{"user_score":{{row}},"user_rank":{{row}},"user_name":"{{string.Concat(Enumerable.Range(0, 40).Select(k => (char)(0x4E00 + 8000 + (row * 40) + k)))}}#9"}""";

    private static void ShowAvatar(HostileRun run) => PlayInfoManager.Instance.playertx = run.Url("avatar");

    private static void OpenBoards(HostileRun run) => run.Context.Tap(Home + "/fixed_downnode/bt_phb");

    private static void Connect(HostileRun run, byte[] chunk)
    {
        run.StartFlood(chunk);
        NetworkClient.Instance.Connect("127.0.0.1", run.SocketPort);
    }
}
