// Makes the game's music and sounds (IMA ADPCM WAV files, mono, 22050 Hz). Run from the repository root:
//   dotnet run --project tools/Xiangqi.Sounds -- [OUT_DIR]
// OUT_DIR is src/Game/Content/Audio by default; the game plays each file as the clip "video/" + its path without
// ".wav". The same files come out of every run.
using Xiangqi.Sounds;

var outDir = args.Length > 0 ? args[0] : Path.Combine("src", "Game", "Content", "Audio");
foreach (var (name, make) in SoundBook.Clips)
{
    var file = Path.Combine(outDir, name + ".wav");
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    var samples = make();
    File.WriteAllBytes(file, ImaAdpcmWav.Encode(Synth.ToPcm16(samples), Synth.Rate));
    Console.WriteLine($"{file}: {samples.Length / (double)Synth.Rate:F2} s");
}
