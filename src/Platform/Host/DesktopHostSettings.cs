using System.Globalization;
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Host;

/// <summary>The values the desktop host answers with, read once from the settings (file and environment).</summary>
/// <remarks>
/// Keys (environment: "XIANGQI_" and the key in capitals, dots and dashes as underscores): "host.channel",
/// "host.project-id", "host.app-id", "host.app-name", "host.version", "host.package"; remote configuration values
/// under "host.config." and the key ("host.config.cp", "host.config.djcp", "host.config.Email"); server bases
/// for the host's address lookup under "host.url." and the kind ("host.url.p"); "host.modules", the SDK modules
/// present, comma-separated; "host.ad-mode" (watched, failed, not-ready) and "host.ad-delay" (seconds);
/// "host.pay-mode" (free, server, cancelled) and "host.pay-delay" (seconds); "host.exit-dialog" (true or false);
/// "host.page.privacy-policy" and "host.page.user-agreement" (http or https addresses of the host's web pages);
/// "host.login" (true or false) and the test user "host.user.openid", "host.user.nickname", "host.user.headimg",
/// "host.user.unionid". The app key "host.app-key" and the user's access token "host.user.token" are secrets:
/// environment (or a file only the user can read) alone, never logged.
/// </remarks>
public sealed class DesktopHostSettings
{
    /// <summary>The longest ad the desktop plays, in seconds.</summary>
    public const float MaxAdDelaySeconds = 30f;

    /// <summary>The longest a payment dialog of the desktop stays open, in seconds.</summary>
    public const float MaxPayDelaySeconds = 30f;

    private const string SocialModulePrefix = "com.norvane.social:";

    private readonly GameSettings _settings;
    private readonly HashSet<string> _modules;

    /// <summary>Reads the host's values from <paramref name="settings"/>.</summary>
    public DesktopHostSettings(GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _settings = settings;
        Channel = settings.GetString("host.channel", "desktop");
        ProjectId = settings.GetString("host.project-id");
        AppId = settings.GetString("host.app-id");
        AppName = settings.GetString("host.app-name", "中国象棋");
        Version = settings.GetString("host.version", "1.0.0");
        PackageName = settings.GetString("host.package", "xiangqi.desktop");
        AdMode = ReadAdMode(settings.GetString("host.ad-mode", "watched"));
        AdDelaySeconds = (float)Math.Clamp(settings.GetDouble("host.ad-delay", 1.0), 0, MaxAdDelaySeconds);
        PayMode = ReadPayMode(settings.GetString("host.pay-mode", "free"));
        PayDelaySeconds = (float)Math.Clamp(settings.GetDouble("host.pay-delay", 1.0), 0, MaxPayDelaySeconds);
        HasExitDialog = settings.GetBool("host.exit-dialog", false);
        PrivacyPolicyPage = settings.GetString("host.page.privacy-policy").Trim();
        UserAgreementPage = settings.GetString("host.page.user-agreement").Trim();
        LoginSucceeds = settings.GetBool("host.login", true);
        UserOpenId = settings.GetString("host.user.openid", "desktop-player");
        UserNickname = settings.GetString("host.user.nickname", "棋手");
        UserHeadImgUrl = settings.GetString("host.user.headimg");
        UserUnionId = settings.GetString("host.user.unionid", "desktop-player");
        AppKey = settings.GetSecret("host.app-key");
        UserToken = settings.GetSecret("host.user.token");
        _modules = settings.GetString("host.modules")
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>The address of the privacy-policy page, as set (empty: none).</summary>
    public string PrivacyPolicyPage { get; }

    /// <summary>The address of the user-agreement page, as set (empty: none).</summary>
    public string UserAgreementPage { get; }

    /// <summary>The distribution channel ("desktop" unless set).</summary>
    public string Channel { get; }

    /// <summary>The project id.</summary>
    public string ProjectId { get; }

    /// <summary>The app id.</summary>
    public string AppId { get; }

    /// <summary>The app's name.</summary>
    public string AppName { get; }

    /// <summary>The version name.</summary>
    public string Version { get; }

    /// <summary>The package name.</summary>
    public string PackageName { get; }

    /// <summary>How ads end.</summary>
    public DesktopAdMode AdMode { get; }

    /// <summary>How long an ad plays before its result comes, 0 to <see cref="MaxAdDelaySeconds"/> seconds.</summary>
    public float AdDelaySeconds { get; }

    /// <summary>How payments end.</summary>
    public DesktopPayMode PayMode { get; }

    /// <summary>How long a payment takes before its result comes, 0 to <see cref="MaxPayDelaySeconds"/> seconds.</summary>
    public float PayDelaySeconds { get; }

    /// <summary>Whether the host offers an exit dialog of its own (off: the game shows its own).</summary>
    public bool HasExitDialog { get; }

    /// <summary>Whether a login succeeds.</summary>
    public bool LoginSucceeds { get; }

    /// <summary>The test user's id with the login provider.</summary>
    public string UserOpenId { get; }

    /// <summary>The test user's nickname.</summary>
    public string UserNickname { get; }

    /// <summary>The test user's avatar address.</summary>
    public string UserHeadImgUrl { get; }

    /// <summary>The test user's id across the provider's apps.</summary>
    public string UserUnionId { get; }

    /// <summary>The app key (a signing secret), or none.</summary>
    public Secret? AppKey { get; }

    /// <summary>The test user's access token, or none.</summary>
    public Secret? UserToken { get; }

    /// <summary>The remote configuration value of <paramref name="key"/>; empty when unset.</summary>
    public string ConfigValue(string? key) => string.IsNullOrEmpty(key) ? string.Empty : _settings.GetString("host.config." + key);

    /// <summary>The address of <paramref name="path"/> on the server of kind <paramref name="kind"/>; empty when that server is not set.</summary>
    public string HostUrl(string? kind, string? path)
    {
        var root = string.IsNullOrEmpty(kind) ? string.Empty : _settings.GetString("host.url." + kind);
        if (root.Length == 0 || string.IsNullOrEmpty(path))
        {
            return root;
        }

        return root.TrimEnd('/') + "/" + path.TrimStart('/');
    }

    /// <summary>Whether the SDK module <paramref name="name"/> is present: the listed ones are; the social login modules are not, others are.</summary>
    public bool HasModule(string? name) =>
        name is not null && (_modules.Contains(name) || !name.StartsWith(SocialModulePrefix, StringComparison.Ordinal));

    private static DesktopAdMode ReadAdMode(string text)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "watched":
                return DesktopAdMode.Watched;
            case "failed":
                return DesktopAdMode.Failed;
            case "not-ready":
                return DesktopAdMode.NotReady;
            default:
                Log.Warn(string.Create(CultureInfo.InvariantCulture, $"Setting host.ad-mode '{text}' is not watched, failed or not-ready; ads are watched."));
                return DesktopAdMode.Watched;
        }
    }

    private static DesktopPayMode ReadPayMode(string text)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "free":
                return DesktopPayMode.Free;
            case "server":
                return DesktopPayMode.Server;
            case "cancelled":
                return DesktopPayMode.Cancelled;
            default:
                Log.Warn(string.Create(CultureInfo.InvariantCulture, $"Setting host.pay-mode '{text}' is not free, server or cancelled; payments are free."));
                return DesktopPayMode.Free;
        }
    }
}
