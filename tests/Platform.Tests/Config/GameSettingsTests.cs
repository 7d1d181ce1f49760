/*
 * Checks where GameSettings finds a value: in the environment first, then in the JSON file, then
 * in the caller's default, while a secret may come from the environment or from a file named
 * there. Each test writes its own settings.json into a temporary folder and passes Env, a lookup
 * in a dictionary, in place of the process environment. GetSecret asks that lookup when called, so
 * variables can change after Load.
 */
using System.Runtime.Versioning;
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Tests.Config;

public sealed class GameSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-settings-").FullName;
    private readonly Dictionary<string, string> _environment = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void FileValues_AreReadByDottedKey_AndTheEnvironmentWins()
    {
        var path = Write("""{ "ranking": { "server": "http://127.0.0.1:1" }, "host": { "channel": "desk", "version": 3, "ads": true } }""");
        // The key host.channel becomes the prefix XIANGQI_ with its parts in capitals joined by
        // underscores, and this value beats "desk" in the file.
        _environment["XIANGQI_HOST_CHANNEL"] = "env-channel";

        var settings = GameSettings.Load(path, Env);

        Assert.Equal("http://127.0.0.1:1", settings.GetString("ranking.server"));
        Assert.Equal("env-channel", settings.GetString("host.channel"));
        Assert.Equal(3, settings.GetInt("host.version"));
        Assert.True(settings.GetBool("host.ads"));
        Assert.Equal("none", settings.GetString("pay.server", "none"));
    }

    /// <summary>
    /// The second text is valid JSON but not an object; like the malformed one it must lead to
    /// defaults and not to an exception.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void BrokenFile_GivesTheDefaults(string text)
    {
        var settings = GameSettings.Load(Write(text), Env);

        Assert.Equal(7, settings.GetInt("host.version", 7));
    }

    [Fact]
    public void BadlyTypedValues_GiveTheDefault()
    {
        var settings = GameSettings.Load(Write("""{ "n": "many", "b": "perhaps" }"""), Env);

        Assert.Equal(2, settings.GetInt("n", 2));
        Assert.False(settings.GetBool("b"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Secrets_ComeFromTheEnvironmentOrAnOwnerOnlyFile_NeverFromTheSettingsFileOrTheLog()
    {
        var lines = new RecordingSink();
        // Sinks are shared by the whole process, so the finally block has to take this one out
        // again.
        Log.AddSink(lines);
        try
        {
            var settings = GameSettings.Load(Write("""{ "pay": { "key": "in-the-file" } }"""), Env);
            Assert.Null(settings.GetSecret("pay.key"));

            var secretFile = Path.Combine(_folder, "key");
            File.WriteAllText(secretFile, "from-file\n");
            // Read permission for others is enough to have the file refused, with null as the
            // result.
            File.SetUnixFileMode(secretFile, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
            _environment["XIANGQI_PAY_KEY_FILE"] = secretFile;
            Assert.Null(settings.GetSecret("pay.key"));

            File.SetUnixFileMode(secretFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            var fromFile = settings.GetSecret("pay.key");
            // The line break at the end of the file is not part of the secret.
            Assert.Equal("from-file", fromFile?.Reveal());
            Assert.Equal("***", fromFile?.ToString());

            // The file variable is still set here, so this also shows that the direct variable
            // goes before it.
            _environment["XIANGQI_PAY_KEY"] = "from-env";
            Assert.Equal("from-env", settings.GetSecret("pay.key")?.Reveal());
            Assert.DoesNotContain(lines.Lines, l => l.Contains("in-the-file") || l.Contains("from-"));
        }
        finally
        {
            Log.RemoveSink(lines);
        }
    }

    private string? Env(string name) => _environment.GetValueOrDefault(name);

    private string Write(string json)
    {
        var path = Path.Combine(_folder, "settings.json");
        File.WriteAllText(path, json);
        return path;
    }

    private sealed class RecordingSink : ILogSink
    {
        public List<string> Lines { get; } = [];

        public void Write(LogLevel level, string message) => Lines.Add(message);
    }
}
