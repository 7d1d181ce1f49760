namespace Xiangqi.Game.Engine;

// Counts the legal move sequences of a position through the piece rules and the check test, the way the match
// plays them: a move is legal when the other side cannot take the mover's general afterwards. The counts are
// public figures for the start position, which makes this the strongest check of the rules as a whole.
/// <summary>Counts the legal move sequences of a grid of tags through the piece rules.</summary>
public static class RulesPerft
{
    public static long Count(string[][] map, bool isBlack, int depth)
    {
        if (depth <= 0)
        {
            return 1;
        }

        long nodes = 0;
        foreach (var move in ChessRules.GenerateMoves(map, isBlack))
        {
            var moving = map[move.y][move.x];
            var taken = map[move.newY][move.newX];
            map[move.newY][move.newX] = moving;
            map[move.y][move.x] = "";
            if (ChessRules.FindJiang(map, !isBlack) is null)
            {
                nodes += depth == 1 ? 1 : Count(map, !isBlack, depth - 1);
            }

            map[move.y][move.x] = moving;
            map[move.newY][move.newX] = taken;
        }

        return nodes;
    }
}
