namespace Xiangqi.Sounds;

/// <summary>The instruments of the game's sounds: a plucked silk string, struck wood, bronze bells and gongs, a drum.</summary>
/// <remarks>Every voice is a buffer of samples in -1..1 at <see cref="Rate"/>; a seeded random source keeps every run the same.</remarks>
internal sealed class Synth(int seed)
{
    public const int Rate = 22050;

    private readonly Random _random = new(seed);

    public static int Samples(double seconds) => (int)Math.Ceiling(seconds * Rate);

    /// <summary>A plucked string (Karplus-Strong): a burst of soft noise circulating in a delay line that loses its highs.</summary>
    /// <param name="brightness">0 (a thumb on silk, guqin-like) to 1 (a nail on steel, guzheng-like).</param>
    public float[] Pluck(double frequency, double seconds, double brightness = 0.5, double sustain = 0.996)
    {
        var output = new float[Samples(seconds)];
        var period = Rate / frequency;
        var length = Math.Max(2, (int)period);
        var fraction = period - length;
        var line = new double[length + 1];
        var smooth = 0.0;
        for (var i = 0; i < line.Length; i++)
        {
            // Softer plucks start from smoother noise.
            smooth += (1 - (0.25 + (0.7 * brightness))) * (((_random.NextDouble() * 2) - 1) - smooth);
            line[i] = smooth * (0.4 + brightness);
        }

        var position = 0;
        for (var n = 0; n < output.Length; n++)
        {
            var next = (position + 1) % line.Length;
            var sample = line[position];
            output[n] = (float)sample;
            var averaged = ((1 - fraction) * 0.5 * (line[position] + line[next])) + (fraction * line[next]);
            line[position] = averaged * sustain;
            position = next;
        }

        Fade(output, 0.004, Math.Min(0.2, seconds / 4));
        return output;
    }

    /// <summary>A struck body: partials at ratios of <paramref name="frequency"/>, each dying away at its own rate.</summary>
    public static float[] Strike(double frequency, double seconds, params (double Ratio, double Level, double Decay)[] partials)
    {
        var output = new float[Samples(seconds)];
        foreach (var (ratio, level, decay) in partials)
        {
            var w = 2 * Math.PI * frequency * ratio / Rate;
            for (var n = 0; n < output.Length; n++)
            {
                var t = n / (double)Rate;
                output[n] += (float)(level * Math.Exp(-t / decay) * Math.Sin(w * n));
            }
        }

        Fade(output, 0.002, 0.02);
        return output;
    }

    /// <summary>A short wooden knock: a body tone and a click of filtered noise.</summary>
    public float[] Knock(double frequency, double seconds = 0.18, double decay = 0.03, double click = 0.5)
    {
        var body = Strike(frequency, seconds, (1, 1, decay), (2.3, 0.35, decay * 0.5), (0.5, 0.5, decay * 1.6));
        var low = 0.0;
        for (var n = 0; n < Math.Min(body.Length, Samples(0.012)); n++)
        {
            low += 0.45 * (((_random.NextDouble() * 2) - 1) - low);
            body[n] += (float)(click * low * (1 - (n / (double)Samples(0.012))));
        }

        return body;
    }

    /// <summary>A bronze bell: partials a little off the harmonics, the higher dying sooner.</summary>
    public static float[] Bell(double frequency, double seconds) =>
        Strike(frequency, seconds, (1, 1, seconds / 3), (2.01, 0.5, seconds / 5), (3.02, 0.25, seconds / 8), (4.17, 0.15, seconds / 12), (5.43, 0.08, seconds / 16));

    /// <summary>A gong: a low hum under a cloud of inharmonic partials, with the wash of a struck plate.</summary>
    public float[] Gong(double frequency, double seconds)
    {
        var gong = Strike(frequency, seconds, (1, 1, seconds / 2.5), (1.48, 0.6, seconds / 3), (1.96, 0.5, seconds / 4), (2.58, 0.35, seconds / 5),
            (3.11, 0.25, seconds / 6), (4.2, 0.18, seconds / 8), (5.4, 0.1, seconds / 10));
        var low = 0.0;
        for (var n = 0; n < gong.Length; n++)
        {
            var t = n / (double)Rate;
            low += 0.2 * (((_random.NextDouble() * 2) - 1) - low);
            gong[n] += (float)(0.35 * low * Math.Exp(-t / 0.25));
        }

        return gong;
    }

    /// <summary>A big drum: a skin tone that falls in pitch, and the slap of the stick.</summary>
    public float[] Drum(double frequency, double seconds = 0.45)
    {
        var output = new float[Samples(seconds)];
        var phase = 0.0;
        var low = 0.0;
        for (var n = 0; n < output.Length; n++)
        {
            var t = n / (double)Rate;
            phase += 2 * Math.PI * frequency * (1 + (0.8 * Math.Exp(-t / 0.03))) / Rate;
            low += 0.3 * (((_random.NextDouble() * 2) - 1) - low);
            output[n] = (float)((Math.Sin(phase) * Math.Exp(-t / (seconds / 3.5))) + (0.5 * low * Math.Exp(-t / 0.015)));
        }

        Fade(output, 0.001, 0.02);
        return output;
    }

    /// <summary>A soft reed tone (a few odd and even harmonics) that swells and fades, rising a little in pitch.</summary>
    public static float[] Horn(double frequency, double seconds, double rise = 0.04)
    {
        var output = new float[Samples(seconds)];
        var phase = 0.0;
        for (var n = 0; n < output.Length; n++)
        {
            var t = n / (double)Rate;
            phase += 2 * Math.PI * frequency * (1 + (rise * t / seconds)) / Rate;
            var envelope = Math.Min(1, t / 0.12) * Math.Min(1, (seconds - t) / 0.3);
            output[n] = (float)(envelope * ((0.7 * Math.Sin(phase)) + (0.25 * Math.Sin(2 * phase)) + (0.12 * Math.Sin(3 * phase)) + (0.05 * Math.Sin(4 * phase))));
        }

        return output;
    }

    /// <summary>Mixes <paramref name="voice"/> into <paramref name="into"/> from <paramref name="at"/> seconds; with <paramref name="wrap"/> what runs past the end continues at the start (a loop).</summary>
    public static void Mix(float[] into, float[] voice, double at, double gain, bool wrap = false)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < voice.Length; i++)
        {
            var n = start + i;
            if (n >= into.Length)
            {
                if (!wrap)
                {
                    return;
                }

                n %= into.Length;
            }

            into[n] += (float)(gain * voice[i]);
        }
    }

    /// <summary>A room: a few echoes that fade, spread so they do not ring; with <paramref name="wrap"/> the echoes of the end fall on the start.</summary>
    public static float[] Room(float[] dry, double wet, bool wrap = false)
    {
        var output = (float[])dry.Clone();
        (double Delay, double Gain)[] echoes = [(0.043, 0.5), (0.071, 0.42), (0.113, 0.33), (0.167, 0.25), (0.239, 0.18), (0.331, 0.12), (0.457, 0.07)];
        foreach (var (delay, gain) in echoes)
        {
            var offset = (int)(delay * Rate);
            for (var n = 0; n < dry.Length; n++)
            {
                var target = n + offset;
                if (target >= output.Length)
                {
                    if (!wrap)
                    {
                        break;
                    }

                    target -= output.Length;
                }

                output[target] += (float)(wet * gain * dry[n]);
            }
        }

        return output;
    }

    /// <summary>Scales the buffer so that its loudest sample reaches <paramref name="peak"/>.</summary>
    /// <remarks>A gentle high-pass first takes out the offset that soft noise leaves, which would click where a clip starts and stops.</remarks>
    public static float[] Normalize(float[] samples, double peak)
    {
        double previousIn = 0, previousOut = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            previousOut = samples[i] - previousIn + (0.995 * previousOut);
            previousIn = samples[i];
            samples[i] = (float)previousOut;
        }

        var loudest = samples.Length == 0 ? 0 : samples.Max(Math.Abs);
        if (loudest > 0)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = (float)(samples[i] * peak / loudest);
            }
        }

        return samples;
    }

    public static short[] ToPcm16(float[] samples) =>
        [.. samples.Select(s => (short)Math.Clamp(Math.Round(s * 32767), short.MinValue, short.MaxValue))];

    /// <summary>Note <paramref name="semitones"/> from D4.</summary>
    public static double Note(int semitones) => 293.66 * Math.Pow(2, semitones / 12.0);

    private static void Fade(float[] samples, double inSeconds, double outSeconds)
    {
        var fadeIn = Math.Min(samples.Length, Samples(inSeconds));
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= i / (float)fadeIn;
        }

        var fadeOut = Math.Min(samples.Length, Samples(outSeconds));
        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= i / (float)fadeOut;
        }
    }
}
