namespace Xiangqi.Sounds;

/// <summary>The music: a calm melody on a plucked zither in D major pentatonic over a low string, eight bars that loop.</summary>
internal static class Music
{
    private const double Beat = 60.0 / 66;
    private const int Bars = 8;

    // Semitones from D4 (null: a rest) and length in beats; each bar holds four beats.
    private static readonly (int? Note, double Beats)[] Melody =
    [
        (7, 1), (9, 0.5), (7, 0.5), (4, 1), (2, 1),
        (0, 1.5), (2, 0.5), (4, 2),
        (7, 1), (12, 1), (9, 1), (7, 1),
        (4, 1), (7, 0.5), (4, 0.5), (2, 2),
        (0, 1), (2, 1), (4, 1), (7, 1),
        (9, 1.5), (7, 0.5), (4, 1), (2, 1),
        (4, 1), (2, 0.5), (0, 0.5), (-3, 1), (-5, 1),
        (0, 3), (null, 1),
    ];

    /// <summary>The whole loop; notes that ring past the end sound again at its start, so the loop has no seam.</summary>
    public static float[] Loop()
    {
        var synth = new Synth(2024);
        var length = Synth.Samples(Bars * 4 * Beat);
        var mix = new float[length];
        var at = 0.0;
        foreach (var (note, beats) in Melody)
        {
            if (note is int n)
            {
                Synth.Mix(mix, synth.Pluck(Synth.Note(n), 2.6, 0.55, 0.9965), at, 0.55, wrap: true);

                // The zither's answer an octave up on long notes, as a player's other hand would.
                if (beats >= 2)
                {
                    Synth.Mix(mix, synth.Pluck(Synth.Note(n + 12), 1.8, 0.45), at + (Beat * 1.5), 0.18, wrap: true);
                }
            }

            at += beats * Beat;
        }

        for (var bar = 0; bar < Bars; bar++)
        {
            var root = SoundBook.Bass[bar];
            Synth.Mix(mix, synth.Pluck(Synth.Note(root), 3.5, 0.2, 0.998), bar * 4 * Beat, 0.45, wrap: true);
            Synth.Mix(mix, synth.Pluck(Synth.Note(root + 7), 2.5, 0.2, 0.997), ((bar * 4) + 2) * Beat, 0.3, wrap: true);
        }

        // A sweep up the strings opens each half, as the zither's glissando does.
        foreach (var bar in new[] { 0, 4 })
        {
            int[] sweep = [-12, -10, -8, -5, -3, 0, 2, 4, 7];
            for (var i = 0; i < sweep.Length; i++)
            {
                Synth.Mix(mix, synth.Pluck(Synth.Note(sweep[i]), 1.2, 0.5), (bar * 4 * Beat) - 0.4 + (i * 0.04) + (bar == 0 ? length / (double)Synth.Rate : 0), 0.12, wrap: true);
            }
        }

        return Synth.Normalize(Synth.Room(mix, 0.35, wrap: true), 0.6);
    }
}
