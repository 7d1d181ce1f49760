/*
 * Runs one check per row of the clip table: the file is found through the content store, decoded
 * by raylib in memory without opening an audio device, and measured for length and loudness.
 */
using Raylib_cs;
using Xiangqi.Desktop.Audio;
using Xiangqi.Platform.Content;

namespace Xiangqi.Desktop.Tests.Audio;

/// <summary>Every clip the game plays ships as a sound file that raylib decodes into audible samples.</summary>
public sealed class PackagedClipsTests
{
    /// <summary>
    /// Each row holds a clip's name under "video/" and its shortest and longest length in seconds.
    /// </summary>
    public static TheoryData<string, float, float> Clips()
    {
        var clips = new TheoryData<string, float, float>
        {
            { "music", 20f, 40f },
            { "button", 0.05f, 0.3f },
            { "drop1", 0.1f, 0.5f },
            { "drop2", 0.1f, 0.5f },
            { "drop3", 0.1f, 0.8f },
            { "chi", 0.2f, 1f },
            { "jiangjun", 0.5f, 2f },
            { "juesha", 1f, 4f },
            { "happy", 0.5f, 2f },
            { "ma", 0.3f, 1f },
            { "pao", 0.3f, 1.5f },
            { "xiang", 0.3f, 1.5f },
            { "win", 1f, 3f },
            { "lose", 1f, 3f },
            { "start", 0.8f, 3f },
            { "pipei", 0.4f, 2f },
            { "drum5", 3f, 8f },
        };
        for (var i = 1; i <= 8; i++)
        {
            clips.Add("tip/" + i, 0.3f, 1.5f);
        }

        return clips;
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public unsafe void TheClip_IsPackaged_AndDecodesToSound(string name, float shortest, float longest)
    {
        var file = RaylibAudioDevice.FindFile(new ContentStore(ContentStore.DefaultRoot), "video/" + name);
        Assert.NotNull(file);

        var wave = Raylib.LoadWave(file);
        try
        {
            Assert.True(Raylib.IsWaveValid(wave), file);
            // SampleCount counts one step for all channels together, so 44100 at 44100 Hz is one
            // second in mono and stereo alike. The loop below multiplies by Channels to reach
            // every value.
            var seconds = wave.SampleCount / (float)wave.SampleRate;
            Assert.InRange(seconds, shortest, longest);
            var samples = Raylib.LoadWaveSamples(wave);
            var loudest = 0f;
            for (var i = 0; i < wave.SampleCount * wave.Channels; i++)
            {
                loudest = Math.Max(loudest, Math.Abs(samples[i]));
            }

            // The samples are unmanaged memory, freed before the loudness is asserted so that a
            // failure there does not leak them.
            Raylib.UnloadWaveSamples(samples);
            // Samples run from -1 to 1, so a silent clip gives 0 and fails.
            Assert.InRange(loudest, 0.3f, 1f);
        }
        finally
        {
            // Runs after a failed assertion too, as the garbage collector does not free the wave's
            // data.
            Raylib.UnloadWave(wave);
        }
    }
}
