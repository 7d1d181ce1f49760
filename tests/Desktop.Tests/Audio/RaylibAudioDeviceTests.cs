/*
 * Tests how RaylibAudioDevice.FindFile turns a clip name into a file below the content folder. The
 * tests write one-byte files into a temporary folder, wrap it in a ContentStore and compare full
 * paths; the constructor makes the folder and Dispose removes it.
 */
using Xiangqi.Desktop.Audio;
using Xiangqi.Platform.Content;

namespace Xiangqi.Desktop.Tests.Audio;

public sealed class RaylibAudioDeviceTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("sounds").FullName;

    [Fact]
    public void FindFile_TakesTheClipsPackagedSoundInPreferenceOrder()
    {
        Directory.CreateDirectory(Path.Combine(_root, "video"));
        File.WriteAllBytes(Path.Combine(_root, "video", "happy.wav"), [1]);
        File.WriteAllBytes(Path.Combine(_root, "video", "happy.ogg"), [1]);
        File.WriteAllBytes(Path.Combine(_root, "music.mp3"), [1]);
        var content = new ContentStore(_root);

        // Both happy.wav and happy.ogg exist, so this holds only if .ogg is preferred to .wav.
        Assert.Equal(Path.Combine(_root, "video", "happy.ogg"), RaylibAudioDevice.FindFile(content, "video/happy"));
        Assert.Equal(Path.Combine(_root, "music.mp3"), RaylibAudioDevice.FindFile(content, "music"));
        Assert.Null(RaylibAudioDevice.FindFile(content, "video/drum5"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    public void FindFile_NeverLeavesTheContentFolder(string clip)
    {
        // This file really exists beside the content folder, so the null for "../outside" must
        // come from refusing the path and not from a missing file.
        var outside = Path.Combine(Path.GetDirectoryName(_root)!, "outside.ogg");
        File.WriteAllBytes(outside, [1]);
        try
        {
            Assert.Null(RaylibAudioDevice.FindFile(new ContentStore(_root), clip));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
