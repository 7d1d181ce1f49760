// Generates and checks the game's packaged content. Run from the repository root:
//   dotnet run --project tools/Xiangqi.Content -- gamebit|book [--games DIR] [--content DIR] [--seed N]
//   dotnet run --project tools/Xiangqi.Content -- check [--content DIR]
// (or ./scripts/content NAME). "gamebit" writes the opening lines and "book" the opening book, both made from the
// master games; "check" validates every shipped content file and exits with 1 at the first fault.
using Xiangqi.Content;

return ContentTool.Run(args, Console.Out, Console.Error);
