/*
 * Maps clip names to functions that build their samples, run only when a caller invokes Make. A
 * typical recipe creates a Synth with a fixed seed, lays its voices on a timeline with Mix, adds
 * echoes with Synth.Room and ends in Synth.Normalize, whose peak sets how loud the clip is beside
 * the others. Noise comes from the Synth's random source in call order, so reordering the voices
 * of a recipe changes its sound. Music.Loop shares the Bass table.
 */
namespace Xiangqi.Sounds;

/// <summary>Every clip the game plays, by name, and how each is made.</summary>
/// <remarks>Pitches are in D major pentatonic (D E F♯ A B), the scale of the music, so that every sound sits with it.</remarks>
internal static class SoundBook
{
    // Semitones from D4 of the pentatonic steps.
    private const int A2 = -17, B2 = -15, D3 = -12, A3 = -5, B3 = -3, D4 = 0, E4 = 2, Fs4 = 4, A4 = 7, B4 = 9;
    /// <summary>
    /// Twelve semitones double the frequency: D5 is 2 × 293.66 = 587.32 Hz.
    /// </summary>
    private const int D5 = 12, E5 = 14, Fs5 = 16, A5 = 19, B5 = 21, D6 = 24;

    /// <summary>The clips: name (a path under the clip folder) and its samples.</summary>
    public static IReadOnlyList<(string Name, Func<float[]> Make)> Clips { get; } =
    [
        ("music", Music.Loop),
        ("button", () => Quick(s => s.Knock(1400, 0.09, 0.012, 0.25))),
        ("drop1", () => Placed(1, heavy: false)),
        ("drop2", () => Placed(2, heavy: true)),
        ("drop3", Check),
        ("chi", () => Sequence(3, (0, s => s.Knock(880, 0.2, 0.03)), (0.11, s => s.Knock(660, 0.25, 0.04)))),
        ("jiangjun", Jiangjun),
        ("juesha", Juesha),
        ("happy", () => Arpeggio(5, 0.07, 1.1, D5, E5, Fs5, A5, D6)),
        ("ma", () => Sequence(6, (0, s => s.Knock(1050, 0.12, 0.02)), (0.1, s => s.Knock(820, 0.12, 0.02)), (0.3, s => s.Knock(1050, 0.12, 0.02)), (0.4, s => s.Knock(820, 0.15, 0.02)))),
        ("pao", Pao),
        ("xiang", () => Synth.Normalize(Synth.Room(Synth.Horn(Synth.Note(D3), 0.8), 0.25), 0.7)),
        ("win", Win),
        ("lose", () => Arpeggio(8, 0.28, 1.9, A4, Fs4, E4, D4, B3)),
        ("start", Start),
        ("pipei", () => Synth.Normalize(Synth.Room(Mix(0.9, (0, Synth.Bell(Synth.Note(A5), 0.8)), (0.14, Synth.Bell(Synth.Note(D6), 0.7))), 0.3), 0.7)),
        ("drum5", Drums),
        .. Enumerable.Range(1, 8).Select(i => ("tip/" + i, (Func<float[]>)(() => Tip(i)))),
    ];

    /// <summary>
    /// One motif for each of tip/1 to tip/8; the count must match the range in Clips. This field is
    /// initialized after Clips, which works because Tip reads it only when a clip is made.
    /// </summary>
    private static readonly int[][] TipMotifs =
    [
        [A4, D5], [D5, B4], [Fs4, A4, D5], [E5, D5], [B4, D5, E5], [A4, Fs4], [D5, Fs5], [E4, A4, B4],
    ];

    /// <summary>
    /// No room echo here, so the click stays dry and short.
    /// </summary>
    private static float[] Quick(Func<Synth, float[]> make) => Synth.Normalize(make(new Synth(1)), 0.6);

    // A piece set down on the wood: the knock of the disc, a little lower and fuller for a capture.
    private static float[] Placed(int seed, bool heavy)
    {
        // Room keeps the buffer's length, so echoes past the end are dropped: the light knock
        // lasts 0.2 s and gets only the delays below that.
        var s = new Synth(seed);
        var knock = heavy
            ? Mix(0.3, (0, s.Knock(620, 0.25, 0.035, 0.7)), (0.05, s.Knock(480, 0.25, 0.05, 0.4)))
            : s.Knock(720, 0.2, 0.03, 0.6);
        return Synth.Normalize(Synth.Room(knock, 0.12), heavy ? 0.85 : 0.75);
    }

    private static float[] Check()
    {
        var s = new Synth(4);
        // The low strike, at half of D3 (about 73 Hz), starts together with the knock and gives it
        // weight.
        var knock = Mix(0.45, (0, s.Knock(560, 0.3, 0.04, 0.8)), (0, Synth.Strike(Synth.Note(D3) * 0.5, 0.45, (1, 0.6, 0.12), (2, 0.3, 0.08))));
        return Synth.Normalize(Synth.Room(knock, 0.15), 0.9);
    }

    private static float[] Jiangjun()
    {
        var s = new Synth(7);
        var call = Mix(1.2, (0, s.Knock(700, 0.2, 0.03)), (0.05, Synth.Bell(Synth.Note(A4), 1.0)), (0.22, Synth.Bell(Synth.Note(D5), 1.0)));
        return Synth.Normalize(Synth.Room(call, 0.3), 0.85);
    }

    private static float[] Juesha()
    {
        var s = new Synth(9);
        // The gong ends at 0.02 + 2.7 = 2.72 s, inside the 2.8 s buffer. A longer voice would be
        // cut off by Mix.
        var hit = Mix(2.8, (0, s.Drum(70, 0.6)), (0.02, s.Gong(Synth.Note(D3) * 0.5, 2.7)), (0.4, s.Drum(70, 0.5)));
        return Synth.Normalize(Synth.Room(hit, 0.25), 0.9);
    }

    private static float[] Pao()
    {
        var s = new Synth(10);
        var boom = Mix(0.7, (0, s.Drum(55, 0.65)), (0, s.Knock(300, 0.2, 0.03, 1)));
        return Synth.Normalize(Synth.Room(boom, 0.2), 0.9);
    }

    private static float[] Win()
    {
        var s = new Synth(11);
        var notes = new[] { D4, Fs4, A4, B4, D5 };
        // ToList plucks the five notes at once, so they draw their noise before the A5 added
        // below.
        var parts = notes.Select((n, i) => (i * 0.11, s.Pluck(Synth.Note(n), 1.4, 0.6))).ToList();
        parts.Add((0.6, Synth.Bell(Synth.Note(D6), 1.3)));
        parts.Add((0.6, s.Pluck(Synth.Note(A5), 1.3, 0.6)));
        return Synth.Normalize(Synth.Room(Mix(2.0, [.. parts]), 0.3), 0.85);
    }

    private static float[] Start()
    {
        var s = new Synth(12);
        var start = Mix(1.8, (0, s.Drum(85, 0.45)), (0.25, s.Drum(85, 0.45)), (0.5, s.Gong(Synth.Note(A3) * 0.5, 1.3)));
        return Synth.Normalize(Synth.Room(start, 0.2), 0.85);
    }

    // A war drum rolling while an opponent is sought: long enough for most searches.
    private static float[] Drums()
    {
        var s = new Synth(13);
        // A four-hit figure repeated every 1.35 s, with a closing hit at 4.05 s. The lower drum
        // falls on every third hit, so the accent shifts from one figure to the next.
        double[] beats = [0, 0.45, 0.9, 1.1, 1.35, 1.8, 2.25, 2.45, 2.7, 3.15, 3.6, 3.8, 4.05];
        var hits = beats.Select((t, i) => (t, s.Drum(i % 3 == 0 ? 75 : 95, 0.45))).ToArray();
        return Synth.Normalize(Synth.Room(Mix(4.6, hits), 0.15), 0.8);
    }

    private static float[] Tip(int number)
    {
        // Numbers start at 1, the array at 0.
        var motif = TipMotifs[number - 1];
        return Arpeggio(20 + number, 0.13, 0.75, motif);
    }

    private static float[] Arpeggio(int seed, double gap, double seconds, params int[] notes)
    {
        var s = new Synth(seed);
        // Each note starts a gap later and is that much shorter, so all end together at seconds.
        // With five notes 0.28 s apart in 1.9 s, the last starts at 1.12 and rings for 0.78. The
        // last start must stay below seconds, or the length turns negative.
        var parts = notes.Select((n, i) => (i * gap, s.Pluck(Synth.Note(n), seconds - (i * gap), 0.55))).ToArray();
        return Synth.Normalize(Synth.Room(Mix(seconds, parts), 0.3), 0.75);
    }

    private static float[] Sequence(int seed, params (double At, Func<Synth, float[]> Make)[] parts)
    {
        var s = new Synth(seed);
        // ToArray makes each voice once; a lazy query would run again for Mix and draw different
        // noise from the one measured.
        var made = parts.Select(p => (p.At, p.Make(s))).ToArray();
        // The latest end of any part, not of the last one listed; the 0.1 s added below leaves
        // room for echoes.
        var length = made.Max(p => p.At + (p.Item2.Length / (double)Synth.Rate));
        return Synth.Normalize(Synth.Room(Mix(length + 0.1, made), 0.15), 0.75);
    }

    private static float[] Mix(double seconds, params (double At, float[] Voice)[] parts)
    {
        var output = new float[Synth.Samples(seconds)];
        foreach (var (at, voice) in parts)
        {
            // Summed at full gain, so overlapping voices may pass 1 until Normalize scales them.
            Synth.Mix(output, voice, at, 1);
        }

        return output;
    }

    /// <summary>
    /// One root per bar of the music: Music.Loop indexes it by bar and adds a fifth above, so it
    /// needs an entry for each of the eight bars.
    /// </summary>
    internal static readonly int[] Bass = [D3, A2, B2, A2, D3, B2, A2, D3];
}
