/*
 * Exercises resource loading from a name to a loaded asset. ResFactory turns a search rule into a
 * record, ResMgr keeps and counts the records, and ResLoader holds references to them and loads
 * them at once or in the background. Releasing unreferenced records and moving background loads
 * along both happen on a frame, so the tests step the host by hand or pump it until a finish
 * callback has run. Held peeks at a record, LoadOne runs one whole background load, and HeldTask
 * is a load whose end the test decides.
 */
using System.Collections;
using System.Net;
using Qv;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Sdk.Tests.framework.ResKit;

public sealed class ResLoaderTests : ResKitTest
{
    /// <summary>
    /// Passing false asks the manager to look the name up without making a record, so the result
    /// may be null. Looking takes no reference: with two loaders holding a sound, the record found
    /// here still counts 2. The rule is a pooled object and goes back to the cache once the lookup
    /// is done.
    /// </summary>
    private static IRes? Held(string name, string? owner = null)
    {
        var rule = ResSearchRule.Allocate(name, owner);
        var res = ResMgr.Instance.GetRes(rule, false);
        rule.RecycleToCache();
        return res;
    }

    /// <summary>
    /// A row is a name, the record type it must give, and the detail that record must carry. Letter
    /// case in the prefix does not matter, as "Resources/" and "resources/" both leave "Sounds/a".
    /// Names without a prefix are found in the catalogue, where "Icon" and "title" both belong to
    /// the bundle ui/main.
    /// </summary>
    public static TheoryData<string, Type, string> Kinds => new()
    {
        { "Resources/Sounds/a", typeof(ResourcesRes), "Sounds/a" },
        { "resources/Sounds/a", typeof(ResourcesRes), "Sounds/a" },
        { "resources://Sounds/a", typeof(ResourcesRes), "Sounds/a" },
        { "NetImage:http://127.0.0.1:1/a.png", typeof(NetImageRes), "http://127.0.0.1:1/a.png" },
        { "localimage:/tmp/a.png", typeof(LocalImageRes), "/tmp/a.png" },
        { "ui/main", typeof(AssetBundleRes), "ui/main" },
        { "Icon", typeof(AssetRes), "ui/main" },
        { "title", typeof(SceneRes), "ui/main" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ANamesPrefixOrCatalogueEntry_ChoosesItsKindOfRecord(string name, Type kind, string detail)
    {
        // The factory is called directly here, with no loader involved, so the test initialises
        // the manager itself first.
        ResMgr.Init();
        var rule = ResSearchRule.Allocate(name);
        var res = ResFactory.Create(rule);

        Assert.IsType(kind, res);
        // The record keeps the name exactly as it was asked for, prefix and letter case included;
        // the stripped part is in the detail.
        Assert.Equal(name, res!.AssetName);
        // The first matching arm wins. SceneRes has no arm of its own and must match AssetRes to
        // give "ui/main", because the fallback would give "title". A bundle record does reach the
        // fallback, its name being its own detail.
        Assert.Equal(detail, res switch
        {
            ResourcesRes r => r.Path,
            NetImageRes n => n.Url,
            LocalImageRes l => l.FullPath,
            AssetRes a => a.AssetBundleName,
            _ => res.AssetName,
        });
    }

    [Fact]
    public void ANameOfNoKnownKind_MakesNothing_AndSaysSo()
    {
        var loader = ResLoader.Allocate();

        // An unknown name gives null and an error line instead of an exception, and the count of 0
        // shows that no empty record stays behind in the manager.
        Assert.Null(loader.LoadSync("nowhere"));
        Assert.Equal(0, ResMgr.Instance.Count);
        Assert.Contains(Logs.At(LogLevel.Error), l => l.StartsWith("Failed to Create Res. Not Find AssetData:AssetName:nowhere", StringComparison.Ordinal));
    }

    /// <summary>
    /// The expected name is a fixed text because .NET seeds string.GetHashCode differently in each
    /// process. A name built on that would change between runs, and a picture stored under it could
    /// not be found again. Changing how the name is computed has the same effect on pictures
    /// already stored.
    /// </summary>
    [Fact]
    public void TheStoredNameOfANetImage_IsTheSameOnEveryRun() =>
        Assert.Equal("Photo_15403923773785339420", NetImageRes.PhotoName("http://127.0.0.1/avatar.png"));

    [Fact]
    public void TwoLoadersShareOneRecord_AndItLeavesTheManagerTheFrameAfterBothAreGivenBack()
    {
        var first = ResLoader.Allocate();
        var second = ResLoader.Allocate();

        var text = Assert.IsType<TextAsset>(first.LoadSync("resources/Sounds/a"));
        // The second loader spells the prefix with a capital, yet gets the same object: records
        // are matched without regard to letter case.
        Assert.Same(text, second.LoadSync("Resources/Sounds/a"));
        var res = Held("resources/Sounds/a")!;
        Assert.Equal((2, 1, "a sound's notes"), (res.RefCount, ResMgr.Instance.Count, text.text));

        first.RecycleToCache();
        Host.Step();
        Assert.Equal((1, 1), (res.RefCount, ResMgr.Instance.Count));

        second.RecycleToCache();
        // Giving back the last reference does not remove the record on the spot. The count stays 1
        // until the next step, which drops the record, unloads its asset and recycles it.
        Assert.Equal(1, ResMgr.Instance.Count);
        Host.Step();
        Assert.Equal(0, ResMgr.Instance.Count);
        Assert.True(text.IsUnloaded);
        Assert.True(((AbstractRes)res).IsRecycled);
    }

    /// <summary>
    /// Adding a name again does not take a second reference, so the count is 1, but both listeners
    /// are kept and called in the order they were added.
    /// </summary>
    [Fact]
    public void ANameAddedTwiceToOneLoader_HoldsOneReference_AndCallsBothListeners_AReadyRecordAtOnce()
    {
        var loader = ResLoader.Allocate();
        var heard = new List<string>();
        loader.AddToLoad("resources/Audio/hit", (ok, _) => heard.Add("first " + ok));
        loader.AddToLoad("resources/Audio/hit", (ok, _) => heard.Add("second " + ok));
        loader.LoadSync();

        var res = Held("resources/Audio/hit")!;
        Assert.Equal(1, res.RefCount);
        Assert.Equal(["first True", "second True"], heard);
        Assert.Equal(1f, Assert.IsType<AudioClip>(res.Asset).length, 3);

        // The record is already ready, so the listener is called before this call returns; the
        // next line relies on that, with no frame stepped in between.
        res.RegisteResListener((ok, _) => heard.Add("late " + ok));
        Assert.Equal("late True", heard[^1]);
        Assert.Equal(1f, loader.Progress);
    }

    /// <summary>
    /// The loader is given two asset names and no bundle name, yet ui/icons and ui/main end up
    /// ready: the loader brings in the bundles its assets need. One finish callback covers the
    /// whole batch, and recycling the loader releases assets and bundles together.
    /// </summary>
    [Fact]
    public async Task ABundleAsset_LoadsInTheBackgroundAfterItsBundle_AndUnloadsWithIt()
    {
        var loader = ResLoader.Allocate();
        var finished = 0;
        loader.AddToLoad("star");
        loader.AddToLoad("Icon");
        Assert.Equal(0f, loader.Progress);
        loader.LoadAsync(() => finished++);
        await PumpUntil(() => finished > 0);

        var star = Assert.IsType<Texture2D>(Held("star")!.Asset);
        var icon = Assert.IsType<Texture2D>(Held("Icon")!.Asset);
        Assert.Equal((3, 2), (icon.width, icon.height));
        // The bundle records are collected into a list now because, after the loader is recycled
        // and a frame has passed, Held would no longer find them.
        var bundles = new[] { "ui/icons", "ui/main" }.Select(n => (AssetBundleRes)Held(n)!).ToList();
        Assert.All(bundles, b => Assert.Equal(ResState.Ready, b.State));
        Assert.Equal(1, finished);
        Assert.Equal(1f, loader.Progress);
        Assert.Same(icon.name, loader.LoadSprite("Icon")!.texture.name);

        loader.RecycleToCache();
        Host.Step();
        Assert.Equal(0, ResMgr.Instance.Count);
        Assert.All(bundles, b => Assert.Null(b.assetBundle));
        Assert.True(star.IsUnloaded && icon.IsUnloaded);
    }

    /// <summary>
    /// The record is made straight through the manager, so no loader has brought in ui/main. The
    /// load then returns false, names the bundle in the log and leaves the record in Waiting
    /// instead of Ready.
    /// </summary>
    [Fact]
    public void AnAssetWhoseBundleIsNotLoaded_FailsWithItsBundlesName()
    {
        var rule = ResSearchRule.Allocate("Icon");
        var res = ResMgr.Instance.GetRes(rule, true)!;

        Assert.False(res.LoadSync());
        Assert.Contains("Failed to Load Asset, Not Find AssetBundleImage:ui/main", Logs.At(LogLevel.Error));
        Assert.Equal(ResState.Waiting, res.State);
    }

    /// <summary>
    /// GetRes takes no reference, so the record has none when its routine runs. The routine ends at
    /// its first MoveNext, tells the listener false and still calls the finish callback, without
    /// which a caller waiting for it would wait for ever.
    /// </summary>
    [Fact]
    public void APackagedRoutineForARecordNobodyHolds_FailsAtOnce_AndStillFinishes()
    {
        var rule = ResSearchRule.Allocate("resources/Sounds/a");
        var res = (AbstractRes)ResMgr.Instance.GetRes(rule, true)!;
        var results = new List<bool>();
        res.RegisteResListener((ok, _) => results.Add(ok));
        var finished = 0;

        var routine = res.DoLoadAsync(() => finished++);
        Assert.False(routine.MoveNext());

        Assert.Equal((1, ResState.Waiting), (finished, res.State));
        Assert.Equal([false], results);
    }

    /// <summary>
    /// With 9 pushed, 8 run and 1 waits; when the first ends, the ninth takes its place within the
    /// same step, so 8 still run. With 8 pushed nothing waits, so 7 are left.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 0)]
    [InlineData(9, 8, 1)]
    public void AtMostEightBackgroundLoadsRunAtOnce_TheNextStartsWhenOneEnds(int pushed, int running, int waiting)
    {
        var tasks = Enumerable.Range(0, pushed).Select(_ => new HeldTask()).ToList();
        tasks.ForEach(ResMgr.Instance.PushIEnumeratorTask);

        // No frame has been stepped yet, so these counts show that a task starts while it is being
        // pushed if there is room.
        Assert.Equal((running, waiting), (ResMgr.Instance.RunningTaskCount, ResMgr.Instance.WaitingTaskCount));
        Assert.Equal(running, tasks.Count(t => t.Started));

        tasks[0].Release = true;
        Host.Step();

        Assert.Equal(pushed == 9 ? 8 : 7, ResMgr.Instance.RunningTaskCount);
        Assert.True(tasks[^1].Started);
        Assert.True(tasks[0].Finished);
    }

    [Theory]
    [InlineData("avatar.png", true)]
    [InlineData("missing.png", false)]
    public async Task ANetImage_ComesFromTheServer_AndAMissingOneFailsButFinishesItsLoader(string file, bool found)
    {
        // Any path other than /avatar.png gets a 404, which is how the second row fails.
        using var server = new LoopbackHttpServer(c => c.Request.Url!.AbsolutePath == "/avatar.png"
            ? LoopbackHttpServer.ReplyAsync(c.Response, 200, Picture, "image/png")
            : LoopbackHttpServer.ReplyAsync(c.Response, (int)HttpStatusCode.NotFound, "none"));
        var name = NetImageResUtil.ToNetImageResName(server.BaseUrl + file);
        var results = await LoadOne(name);

        var res = (NetImageRes)Held(name)!;
        Assert.Equal([found], results);
        Assert.Equal(found ? ResState.Ready : ResState.Waiting, res.State);
        // After a failure the asset does not match the pattern, so one comparison covers both
        // rows; 3 is the width of the served picture.
        Assert.Equal(found, res.Asset is Texture2D { width: 3 });
        // The local path is worked out from the address alone, so it is the same whether or not
        // the download succeeded.
        Assert.Equal(FilePath.PersistentDataPathPhoto + NetImageRes.PhotoName(server.BaseUrl + file), res.LocalResPath);
        Assert.Equal(!found, Logs.At(LogLevel.Error).Any(l => l.Contains("404", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task ANetImagePastThePictureLimit_IsRefused()
    {
        // The body is one byte over the limit and is not a real picture. The log text checked
        // below therefore matters: it shows that the size caused the refusal and not a failed
        // decode.
        using var server = new LoopbackHttpServer(c => LoopbackHttpServer.ReplyAsync(c.Response, 200, new byte[FetchRequest.PictureMaxBytes + 1], "image/png"));
        var name = NetImageResUtil.ToNetImageResName(server.BaseUrl + "huge.png");
        var results = await LoadOne(name);

        Assert.Equal([false], results);
        Assert.Null(Held(name)!.Asset);
        Assert.Contains(Logs.At(LogLevel.Error), l => l.Contains("reply larger than", StringComparison.Ordinal));
    }

    /// <summary>
    /// 2048 is the largest side that loads, and one pixel more on either side is refused. The last
    /// row would be 144,000,000 pixels, or 576,000,000 bytes at four bytes a pixel, if it were
    /// decoded.
    /// </summary>
    [Theory]
    [InlineData(2048, 16, true)]
    [InlineData(2049, 16, false)]
    [InlineData(16, 2049, false)]
    [InlineData(12000, 12000, false)]
    public async Task ANetImage_IsRefusedFromItsHeader_PastATexturesSize(int width, int height, bool loaded)
    {
        var bomb = PictureBomb.Png(width, height);
        using var server = new LoopbackHttpServer(c => LoopbackHttpServer.ReplyAsync(c.Response, 200, bomb, "image/png"));
        var name = NetImageResUtil.ToNetImageResName(server.BaseUrl + "picture.png");
        var results = await LoadOne(name);

        Assert.Equal([loaded], results);
        Assert.Equal(loaded, Held(name)!.Asset is Texture2D { width: var w } && w == width);
    }

    // Loads one resource by name in the background; what its listener heard.
    private async Task<List<bool>> LoadOne(string name)
    {
        // The loader is not given back, so the record stays referenced and callers can still look
        // it up with Held after this returns.
        var loader = ResLoader.Allocate();
        var results = new List<bool>();
        var finished = false;
        loader.AddToLoad(name, (ok, _) => results.Add(ok));
        loader.LoadAsync(() => finished = true);
        // Waiting for the loader's finish callback, not for the listener, also proves that a
        // failed load lets its loader finish.
        await PumpUntil(() => finished);
        return results;
    }

    [Fact]
    public async Task AFilePicture_LoadsFromTheGamesFolders_AndAFileOutsideThemIsRefused()
    {
        var inside = FilePath.PersistentDataPath + "mine.png";
        File.WriteAllBytes(inside, Picture);
        // The random part keeps parallel or repeated runs apart in the shared temp folder; the
        // finally block removes the file even if the wait throws.
        var outside = Path.Combine(Path.GetTempPath(), "xiangqi-outside-" + Guid.NewGuid().ToString("N") + ".png");
        File.WriteAllBytes(outside, Picture);
        var loader = ResLoader.Allocate();
        var results = new Dictionary<string, bool>();
        var finished = false;
        try
        {
            foreach (var path in new[] { inside, outside })
            {
                // Results are stored by path, so they can be told apart whichever picture finishes
                // first.
                loader.AddToLoad(LocalImageResUtil.ToLocalImageResName(path), (ok, res) => results[((LocalImageRes)res).FullPath] = ok);
            }

            loader.LoadAsync(() => finished = true);
            await PumpUntil(() => finished);
        }
        finally
        {
            File.Delete(outside);
        }

        Assert.True(results[inside]);
        Assert.False(results[outside]);
        Assert.IsType<Texture2D>(Held(LocalImageResUtil.ToLocalImageResName(inside))!.Asset);
    }

    /// <summary>
    /// A background load that runs until the test sets Release. As an iterator it does nothing
    /// until first moved, so Started proves that the manager has run it. It then yields once a
    /// frame, and calls the finish callback on the first resume that sees Release set.
    /// </summary>
    private sealed class HeldTask : IEnumeratorTask
    {
        public bool Release { get; set; }

        public bool Started { get; private set; }

        public bool Finished { get; private set; }

        public IEnumerator DoLoadAsync(Action finishCallback)
        {
            Started = true;
            while (!Release)
            {
                yield return null;
            }

            Finished = true;
            finishCallback();
        }
    }
}
