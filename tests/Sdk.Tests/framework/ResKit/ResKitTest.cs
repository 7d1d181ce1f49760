using System.IO.Compression;
using Qv;
using Xiangqi.Platform.Imaging;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Sdk.Tests.framework.ResKit;

/// <summary>Base of the resource kit's tests: packaged files, two bundles and their catalogue in a temporary content folder.</summary>
/// <remarks>
/// Packaged: "Sounds/a.txt", "Audio/hit.wav" (1 s) and "Audio/long.wav" (2 s). Bundles under AssetBundles/Linux/: the
/// folder "ui/main" (Icon.png, panel.txt) and the zip "ui/icons" (star.png), which depends on "ui/main"; the scene
/// "title" is listed in "ui/main".
/// </remarks>
public abstract class ResKitTest : SdkTest
{
    protected static readonly byte[] Picture = Png.Encode(new RgbaImage(3, 2));

    private readonly string _content;

    protected ResKitTest()
    {
        _content = Directory.CreateTempSubdirectory("xiangqi-reskit-").FullName;
        Write("Sounds/a.txt", "a sound's notes"u8.ToArray());
        Write("Audio/hit.wav", Wav(1f));
        Write("Audio/long.wav", Wav(2f));
        Write("AssetBundles/Linux/ui/main/Icon.png", Picture);
        Write("AssetBundles/Linux/ui/main/panel.txt", "panel"u8.ToArray());
        using (var zip = ZipFile.Open(Path.Combine(_content, "AssetBundles/Linux/ui/icons"), ZipArchiveMode.Create))
        {
            using var entry = zip.CreateEntry("star.png").Open();
            entry.Write(Picture);
        }

        Host = new HeadlessHost(contentRoot: _content);
        var writer = AssetBundleCatalogueWriter.FromBundleRoot(BundleRoot, new Dictionary<string, string[]> { ["ui/icons"] = ["ui/main"] });
        writer.AddScene("ui/main", "title");
        Assert.True(writer.Save("catalogue.bytes"));
        File.Copy(Path.Combine(Host.Runtime.DataDirectory, "catalogue.bytes"), Path.Combine(_content, "asset_bindle_config.bytes"));
    }

    protected HeadlessHost Host { get; }

    protected string BundleRoot => Path.Combine(_content, "AssetBundles", "Linux");

    /// <summary>A PCM WAV file of <paramref name="seconds"/>: 8000 one-byte samples a second.</summary>
    public static byte[] Wav(float seconds)
    {
        var data = (int)(8000 * seconds);
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(36 + data);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(8000);
        w.Write(8000);
        w.Write((short)1);
        w.Write((short)8);
        w.Write("data"u8);
        w.Write(data);
        w.Write(new byte[data]);
        w.Flush();
        return stream.ToArray();
    }

    protected void Write(string path, byte[] bytes)
    {
        var full = Path.Combine(_content, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
    }

    /// <summary>Runs frames without moving the wall clock until <paramref name="done"/>, for answers from other threads.</summary>
    protected async Task PumpUntil(Func<bool> done)
    {
        await OffFrameWork.StepUntilAsync(done, () => Host.Runtime.Step(HeadlessHost.FrameSeconds), "The awaited answer");
    }

    public override void Dispose()
    {
        Host.Dispose();
        base.Dispose();
        Directory.Delete(_content, recursive: true);
    }
}
