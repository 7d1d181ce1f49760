// Generates and checks the game's packaged content. Run from the repository root:
//   dotnet run --project tools/Xiangqi.Content -- gamebit|book|records|lessons|puzzles [--games DIR] [--content DIR] [--seed N] [--proofs DIR]
//   dotnet run --project tools/Xiangqi.Content -- check [--content DIR] [--proofs DIR]
// (or ./scripts/content NAME). "gamebit" writes the opening lines, "book" the opening book and "records" the famous
// game records, all made from the master games; "lessons" and then "puzzles" compose the lessons and the endgame
// puzzles (the puzzles take master-game endings too) and write the proofs of their mates beside the tool; "check"
// validates every shipped content file, replaying those proofs, and exits with 1 at the first fault.
using Xiangqi.Content;

return ContentTool.Run(args, Console.Out, Console.Error);
