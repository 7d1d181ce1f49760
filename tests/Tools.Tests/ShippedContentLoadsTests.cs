using Xiangqi.Content;
using Xiangqi.Game.Engine;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Tools.Tests;

/// <summary>The shipped content read by the game's own loaders: the loading scene starts up on a headless runtime.</summary>
/// <remarks>The loaders fill singletons of the process, so the start-up runs once, for the first test, and its log is
/// kept for all of them.</remarks>
public sealed class ShippedContentLoadsTests : IDisposable
{
    private static IReadOnlyList<(LogLevel Level, string Message)>? _startUpLog;

    private readonly HeadlessHost _host = new(contentRoot: ShippedContent.Root);

    public ShippedContentLoadsTests()
    {
        if (_startUpLog is not null)
        {
            return;
        }

        // The desktop stands in for the phone's host application, as it does when the game runs.
        using var desktop = HostApplication.Use(new DesktopHost(_host.Runtime, new DesktopHostOptions()));
        var log = new LogLines();
        Log.AddSink(log);
        SceneBuilders.Register(_host.Scenes);
        _host.LoadScene(GameScenes.Loading);
        // The sensitive words arrive through a file request off the frame; the start-up waits for nothing else.
        OffFrameWork.StepUntil(() => GameLogic.SentiWords is not null, () => _host.Step(), "The sensitive words' arrival");

        Log.RemoveSink(log);
        _startUpLog = log.Lines;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void StartUp_LogsTheCountsTheGameBuildsFor_AndRefusesNothing()
    {
        var words = SensitiveWords.Read(_host.Runtime.Content.ReadText(SensitiveWords.ResourcePath)!);

        // The tables load side by side, so their lines come in any order.
        var counts = _startUpLog!.Select(l => l.Message).Where(m => m.Contains("length", StringComparison.Ordinal));

        Assert.Equal(
            new[] { "cjtable.length===120", "cjtable.length===61", "cjtable.length===188", "gqDatas . length=8",
                $"gqTables .length={TableManager.Instance.gqTables.Count}", "sfTables .length=21", $"SentiWords length={words.Length}" }
                .Order(StringComparer.Ordinal),
            counts.Order(StringComparer.Ordinal));
        Assert.DoesNotContain(_startUpLog!, l => l.Level == LogLevel.Error);
        Assert.Equal(words, GameLogic.SentiWords);
    }

    [Fact]
    public void LevelTables_HoldWhatTheScreensShow()
    {
        var tables = TableManager.Instance;

        Assert.All(tables.cjTables.SelectMany(t => t), p => Assert.NotNull(ChessMap.getMapInfoByFen(p.fenStr)));
        Assert.Equal(Enumerable.Range(1, 8), tables.gqDatas.Keys.Order());
        Assert.All(tables.gqDatas.Values, records => Assert.InRange(records.Count, 6, 15));
        Assert.All(tables.gqTables, r => Assert.Equal((r.buzhu.Count + 1) / 2, r.stepnum));
        Assert.Equal(tables.sftitle, LessonPatterns.All.Select(p => p.Title));
        Assert.All(tables.sfTables, s => Assert.InRange(s.mapdata.Count, 3, 6));
        Assert.All(tables.sfTables.SelectMany(s => s.mapdata).SelectMany(l => l.paceDatas), p => Assert.Equal(4, p.paceCnStr.Length));
    }

    [Fact]
    public void Regions_LoadEveryProvinceWithItsCities_AndConvertTheLoginProfilesNames()
    {
        var regions = LocationConfig.Instance;

        Assert.Equal(RegionCheck.Provinces.Order(), regions.location.Order());
        Assert.Equal(regions.location.Count, regions.wx_location.Count);
        Assert.All(regions.location, p => Assert.NotEmpty(regions.sublocation[p]));
        Assert.All(regions.location.Zip(regions.wx_location), p => Assert.Equal(regions.sublocation[p.First].Count, regions.wx_sublocation[p.Second].Count));

        // The login service spells 山西 and 陕西 alike; the city tells which one it is.
        (string Province, string City) Convert(string province, string city)
        {
            PlayInfoManager.Instance.diquTransform(ref province, ref city);
            return (province, city);
        }

        Assert.Equal(("陕西", "西安"), Convert("Shanxi", "Xi'an"));
        Assert.Equal(("山西", "太原"), Convert("Shanxi", "Taiyuan"));
        Assert.Equal(("广东", "深圳"), Convert("Guangdong", "Shenzhen"));
    }

    [Fact]
    public void OpponentNames_AndTheNamesTheGameMakesUp_PassTheSensitiveWords()
    {
        var words = GameLogic.SentiWords!;

        Assert.True(GameLogic.PlayerNames.Count >= 300, $"{GameLogic.PlayerNames.Count} names");
        Assert.Equal(GameLogic.PlayerNames.Count, GameLogic.PlayerNames.Distinct().Count());
        Assert.All(GameLogic.PlayerNames, n => Assert.False(SensitiveWords.Refuses(words, n), n));

        var made = new[] { "棋王0000000", "棋王8888888", "棋王1234567", "玩家_0", "玩家_19999", PlayInfoManager.Instance.createPlayerName() };
        Assert.All(made, n => Assert.False(SensitiveWords.Refuses(words, n), n));

        Assert.All(new[] { "管理员", "官方客服", "系统消息", "加微信领元宝", "傻逼", "GM小王" }, n => Assert.True(SensitiveWords.Refuses(words, n), n));
    }

    private sealed class LogLines : ILogSink
    {
        private readonly List<(LogLevel Level, string Message)> _lines = [];

        public IReadOnlyList<(LogLevel Level, string Message)> Lines
        {
            get
            {
                lock (_lines)
                {
                    return [.. _lines];
                }
            }
        }

        public void Write(LogLevel level, string message)
        {
            lock (_lines)
            {
                _lines.Add((level, message));
            }
        }
    }
}
