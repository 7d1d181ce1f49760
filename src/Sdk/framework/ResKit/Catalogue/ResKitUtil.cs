namespace Qv;

/// <summary>Where bundle files live: "AssetBundles/{platform}/{name}" in the data folder, else in the packaged files.</summary>
public static class ResKitUtil
{
    /// <summary>The bundle folder name of <paramref name="platform"/>, or none for a platform without bundles.</summary>
    public static string? GetPlatformForAssetBundles(RuntimePlatform platform) => platform switch
    {
        RuntimePlatform.OSXPlayer => "OSX",
        RuntimePlatform.WindowsPlayer => "Windows",
        RuntimePlatform.IPhonePlayer => "iOS",
        RuntimePlatform.Android => "Android",
        RuntimePlatform.LinuxPlayer => "Linux",
        RuntimePlatform.WebGLPlayer => "WebGL",
        _ => null,
    };

    /// <summary>The platform the game runs on.</summary>
    public static RuntimePlatform RunningPlatform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : OperatingSystem.IsIOS() ? RuntimePlatform.IPhonePlayer
        : RuntimePlatform.LinuxPlayer;

    /// <summary>The bundle folder name of the running platform.</summary>
    public static string? GetPlatformName() => GetPlatformForAssetBundles(RunningPlatform);

    /// <summary>"/AssetBundles/{platform}/".</summary>
    public static string RELATIVE_AB_ROOT_FOLDER => "/AssetBundles/" + GetPlatformName() + "/";

    /// <summary>Where the bundle tools put their output, as the build layout names it.</summary>
    public static string EDITOR_AB_EXPORT_ROOT_FOLDER => "StreamingAssets/AssetBundles/" + RELATIVE_AB_ROOT_FOLDER;

    /// <summary>The catalogue's file name.</summary>
    public const string EXPORT_ASSETBUNDLE_CONFIG_FILENAME = "asset_bindle_config.bytes";

    /// <summary>The file (a folder or a zip) of bundle <paramref name="name"/>: the downloaded copy when there is one, else the packaged one.</summary>
    public static string AssetBundleNameToUrl(string name)
    {
        var stored = PersistentRoot + name;
        return File.Exists(stored) || Directory.Exists(stored) ? stored : StreamingRoot + name;
    }

    /// <summary>The bundle name of a bundle file's path.</summary>
    public static string AssetBundleUrlToName(string url) => url.Replace(StreamingRoot, "", StringComparison.Ordinal)
        .Replace(PersistentRoot, "", StringComparison.Ordinal);

    private static string StreamingRoot => FilePath.StreamingAssetsPath + "AssetBundles/" + GetPlatformName() + "/";

    private static string PersistentRoot => FilePath.PersistentDataPath + "AssetBundles/" + GetPlatformName() + "/";
}
