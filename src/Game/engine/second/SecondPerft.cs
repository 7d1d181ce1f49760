namespace Xiangqi.Game.Engine.Second;

/// <summary>Counts the legal move sequences of a second-engine board: the rules' moves whose mover's general cannot be taken after them.</summary>
/// <remarks>The check of the engine's rules against the public perft figures, in tests and in the benchmark.</remarks>
internal static class SecondPerft
{
    /// <summary>Legal move sequences of <paramref name="depth"/> plies from <paramref name="map"/>, side <paramref name="my"/> to move.</summary>
    public static long Count(string[][] map, int my, int depth)
    {
        long nodes = 0;
        foreach (var (man, target) in Moves(map, my))
        {
            int ox = man.x, oy = man.y, nx = target[0], ny = target[1];
            var captured = map[ny][nx];
            (map[ny][nx], map[oy][ox], man.x, man.y) = (man.key, "", nx, ny);
            if (!GeneralCanBeTaken(map, my))
            {
                nodes += depth == 1 ? 1 : Count(map, -my, depth - 1);
            }

            (map[oy][ox], map[ny][nx], man.x, man.y) = (man.key, captured, ox, oy);
        }

        return nodes;
    }

    private static List<(mansStruct Man, int[] Target)> Moves(string[][] map, int my)
    {
        var moves = new List<(mansStruct, int[])>();
        foreach (var man in Pieces(map, my, mine: true))
        {
            moves.AddRange((man.bl(map) ?? []).Select(t => (man, t)));
        }

        return moves;
    }

    private static bool GeneralCanBeTaken(string[][] map, int my)
    {
        var general = com.mans[my == 1 ? "j0" : "J0"];
        return Pieces(map, my, mine: false).Any(man => (man.bl(map) ?? []).Any(t => t[0] == general.x && t[1] == general.y));
    }

    /// <summary>The pieces of one side on the board (or of the other side), each record set to its cell.</summary>
    private static IEnumerable<mansStruct> Pieces(string[][] map, int my, bool mine)
    {
        for (var y = 0; y < map.Length; y++)
        {
            for (var x = 0; x < map[y].Length; x++)
            {
                if (map[y][x].Length > 0 && com.mans[map[y][x]] is { } man && (man.my == my) == mine)
                {
                    (man.x, man.y) = (x, y);
                    yield return man;
                }
            }
        }
    }
}
