/*
 * Checks the asset catalogue: how bundles and assets are registered in groups, looked up by name
 * and owner, saved and read back. Bundle names lead to group keys, and bundle indexes to names and
 * dependencies. The base class supplies the packaged catalogue and a headless host, and some tests
 * build a catalogue or group by hand instead. Lookups go through the shared ResDatas instance,
 * while problems show up as log lines whose exact text is compared.
 */
using Qv;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.framework.ResKit;

public sealed class ResDatasTests : ResKitTest
{
    /// <summary>
    /// Init must run first: the lookups in Find depend on the catalogue it loads into the shared
    /// instance.
    /// </summary>
    private static ResDatas Catalogue()
    {
        ResMgr.Init();
        return ResDatas.Instance;
    }

    /// <summary>
    /// The search rule is borrowed from a pool, so it goes back after the lookup and must not be
    /// used again. A null owner searches without regard to the bundle.
    /// </summary>
    private static AssetData? Find(string name, string? owner = null)
    {
        var rule = ResSearchRule.Allocate(name, owner);
        var data = ResDatas.Instance.GetAssetData(rule);
        rule.RecycleToCache();
        return data;
    }

    [Theory]
    [InlineData("ui/main", "ui")]
    [InlineData("main", "main")]
    [InlineData("a/b/c", "a")]
    public void TheKeyOfABundleName_IsItsPartBeforeTheFirstSlash(string name, string key) =>
        Assert.Equal(key, ResDatas.GetKeyFromABName(name));

    /// <summary>
    /// The editor platforms have no bundle folder and give null, not a default name.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.OSXPlayer, "OSX")]
    [InlineData(RuntimePlatform.WindowsPlayer, "Windows")]
    [InlineData(RuntimePlatform.IPhonePlayer, "iOS")]
    [InlineData(RuntimePlatform.Android, "Android")]
    [InlineData(RuntimePlatform.LinuxPlayer, "Linux")]
    [InlineData(RuntimePlatform.WebGLPlayer, "WebGL")]
    [InlineData(RuntimePlatform.LinuxEditor, null)]
    [InlineData(RuntimePlatform.OSXEditor, null)]
    public void BundleFolders_AreNamedForSixPlatformsOnly(RuntimePlatform platform, string? folder) =>
        Assert.Equal(folder, ResKitUtil.GetPlatformForAssetBundles(platform));

    [Fact]
    public void ThePackagedCatalogue_FindsAssetsByName_ByOwner_AndTheirBundlesAndDependencies()
    {
        var catalogue = Catalogue();

        // The search ignores case: "icon" finds "Icon". A miss turns into the default tuple, so it
        // fails as a comparison and not as a null reference.
        Assert.Equal(("Icon", ResType.ABAsset, "ui/main"), Find("icon") is { } icon ? (icon.AssetName, icon.AssetType, icon.OwnerBundleName) : default);
        // The UUID is the owner's name and the asset's name joined with no separator.
        Assert.Equal("ui/mainIcon", Find("Icon", "ui/main")?.UUID);
        Assert.Null(Find("Icon", "ui/icons"));
        Assert.Equal(ResType.ABScene, Find("title")?.AssetType);
        Assert.Equal(ResType.AssetBundle, Find("ui/icons")?.AssetType);
        Assert.Equal("ui/main", catalogue.GetAssetBundleName("Icon", Find("Icon")!.AssetBundleIndex, "ui/main"));
        // Dependencies are looked up by the bundle's URL, so the name is converted first. A bundle
        // without dependencies gives null, not an empty array, and callers have to check for that.
        Assert.Equal(["ui/main"], catalogue.GetAllDependenciesByUrl(ResKitUtil.AssetBundleNameToUrl("ui/icons"))!);
        Assert.Null(catalogue.GetAllDependenciesByUrl(ResKitUtil.AssetBundleNameToUrl("ui/main")));

        Assert.Null(catalogue.GetAssetBundleName("Icon", 7, null));
        Assert.Contains("Failed GetAssetBundleName : Icon - Index:7", Logs.At(LogLevel.Warning));
        Assert.Null(Find("nothing"));
    }

    [Fact]
    public void ASecondEntryOfOneName_KeepsTheFirst_AndSaysSo()
    {
        var group = new AssetDataGroup("ui");
        // The returned number is the bundle's index within this group. Adding the same name again
        // gives back the first index, and an empty name gives -1.
        var main = group.AddAssetBundleName("ui/main", null);
        var icons = group.AddAssetBundleName("ui/icons", null);
        group.AddAssetData(new AssetData("Icon", ResType.ABAsset, main, ""));
        // Same asset name, different bundle: the first entry stays, and the clash is logged with
        // both bundle names, once as a warning and once as an error.
        group.AddAssetData(new AssetData("Icon", ResType.ABAsset, icons, ""));
        var rule = ResSearchRule.Allocate("Icon");

        Assert.Equal(main, group.GetAssetData(rule)!.AssetBundleIndex);
        Assert.Equal(main, group.AddAssetBundleName("ui/main", ["x"]));
        Assert.Contains("Already Add AssetData :Icon \n OldAB:ui/main      NewAB:ui/icons", Logs.At(LogLevel.Warning));
        Assert.Contains("Already Add AssetData :Icon \n OldAB:ui/main      NewAB:ui/icons", Logs.At(LogLevel.Error));
        Assert.Equal(-1, group.AddAssetBundleName("", null));
    }

    [Fact]
    public void ASavedCatalogue_ReadsBackGroupByGroup_AndLaterGroupsAnswerFirst()
    {
        var catalogue = ResDatas.Create();
        catalogue.AddAssetBundleName("ui/main", null, out var ui);
        catalogue.AddAssetBundleName("fx/sparks", ["ui/main"], out var fx);
        // Both entries use index 0 because indexes count within a group, and each group here holds
        // one bundle.
        ui!.AddAssetData(new AssetData("glow", ResType.ABAsset, 0, "ui/main"));
        fx!.AddAssetData(new AssetData("glow", ResType.ABAsset, 0, "fx/sparks"));
        // Adding groups by hand is not enough for a lookup to find them; the same search succeeds
        // below, after the loaded catalogue has run InitGroup.
        Assert.Null(Find("glow"));

        // Save takes a bare file name and writes to the persistent data folder, while LoadFromFile
        // needs the full path.
        catalogue.Save("saved.bytes");
        var read = ResDatas.Create();
        read.LoadFromFile(FilePath.PersistentDataPath + "saved.bytes");
        read.InitGroup();

        // "ui" was added first but "fx" is listed first after reading. A search without an owner
        // follows that order, so "glow" comes from fx/sparks unless the owner is named.
        Assert.Equal(["fx", "ui"], read.AllAssetDataGroups.Select(g => g.key));
        Assert.Equal("fx/sparks", Find("glow")?.OwnerBundleName);
        Assert.Equal("ui/main", Find("glow", "ui/main")?.OwnerBundleName);
        Assert.Equal(["ui/main"], read.GetAssetDataGroup("fx")!.ABUnits[0].abDepends!);
        // A missing dependency list survives saving as null and does not become an empty array.
        Assert.Null(read.GetAssetDataGroup("ui")!.ABUnits[0].abDepends);
        Assert.Contains("Success Save AssetDataTable:saved.bytes", Logs.At(LogLevel.Info));
        Assert.Contains("#Create Config Group: fx", Logs.At(LogLevel.Info));
    }

    [Fact]
    public void AMissingOrDamagedCatalogueFile_IsALogLineAndLeavesTheCatalogueAsItWas()
    {
        var catalogue = ResDatas.Create();
        var damaged = FilePath.PersistentDataPath + "damaged.bytes";
        // Three bytes are too few to be read as a catalogue, which tests the deserialize failure
        // apart from the missing file. Neither load throws.
        File.WriteAllBytes(damaged, [1, 2, 3]);

        catalogue.LoadFromFile(FilePath.PersistentDataPath + "missing.bytes");
        catalogue.LoadFromFile(damaged);

        Assert.Empty(catalogue.AllAssetDataGroups);
        Assert.Contains("Failed Load AssetDataTable:" + FilePath.PersistentDataPath + "missing.bytes", Logs.At(LogLevel.Error));
        Assert.Contains("Failed Deserialize AssetDataTable:" + damaged, Logs.At(LogLevel.Error));
    }

    [Fact]
    public void ABundleNamesItsDownloadedCopyWhenThereIsOne()
    {
        var stored = FilePath.PersistentDataPath + "AssetBundles/Linux/ui/main";
        Assert.Equal(FilePath.StreamingAssetsPath + "AssetBundles/Linux/ui/main", ResKitUtil.AssetBundleNameToUrl("ui/main"));

        // An empty folder at the stored path is enough to switch the URL from the packaged copy to
        // the downloaded one; its contents are not looked at.
        Directory.CreateDirectory(stored);

        Assert.Equal(stored, ResKitUtil.AssetBundleNameToUrl("ui/main"));
        Assert.Equal("ui/main", ResKitUtil.AssetBundleUrlToName(stored));
    }
}
