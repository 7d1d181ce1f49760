namespace Xiangqi.Game.Engine.Second;

/// <summary>The second engine's search: fixed-depth negamax with an alpha-beta window, where taking a general ends a line at 8888.</summary>
/// <remarks>Runs on the caller's thread (the controller's delayed call on the main thread) and blocks it until it has chosen.</remarks>
public sealed class AI
{
    private const int Window = 99999;
    private const int GeneralTaken = 8888;
    private const int RetryDepth = 2;

    private static AI? _instance;

    private AI()
    {
    }

    /// <summary>The depth of the running search; the root is where the remaining depth equals it.</summary>
    public int treeDepth;

    /// <summary>The leaf evaluations of the running search.</summary>
    public int number;

    /// <summary>The search, made on first use.</summary>
    public static AI getInstance() => _instance ??= new AI();

    /// <summary>The computer's move on the controller's board: origin column and row, target column and row; all -1 without a move.</summary>
    public int[] init(List<string> pace)
    {
        var clock = Xiangqi.Platform.GameRuntime.Current?.WallClock ?? TimeProvider.System;
        var started = clock.GetTimestamp();
        var controller = play.getInstance();
        treeDepth = controller.depth;
        number = 0;
        var result = getAlphaBeta(-Window, Window, treeDepth, com.arr2Clone(controller.map), controller.my);
        if (Failed(result))
        {
            treeDepth = RetryDepth;
            result = getAlphaBeta(-Window, Window, treeDepth, com.arr2Clone(controller.map), controller.my);
        }

        if (Failed(result))
        {
            return [-1, -1, -1, -1];
        }

        var man = com.mans[result["key"]];
        int toX = int.Parse(result["x"], System.Globalization.CultureInfo.InvariantCulture);
        int toY = int.Parse(result["y"], System.Globalization.CultureInfo.InvariantCulture);
        var notation = com.createMove(com.arr2Clone(controller.map), man.x, man.y, toX, toY);
        Log.Info($"AI搜索结果：最佳着法： {notation}    搜索深度: {Decimal(treeDepth)}    搜索分支: {Decimal(number)}    最佳着法评估: {result["value"]}分    搜索用时:{Decimal((long)clock.GetElapsedTime(started).TotalMilliseconds)}毫秒");
        return [man.x, man.y, toX, toY];
    }

    /// <summary>Negamax of <paramref name="map"/> for side <paramref name="my"/> with window (a, b) and <paramref name="depth"/> plies.</summary>
    public Dictionary<string, string> getAlphaBeta(int a, int b, int depth, string[][] map, int my)
    {
        if (depth == 0)
        {
            return new() { ["value"] = Decimal(evaluate(map, my)) };
        }

        var moves = getMoves(map, my);
        var best = new Dictionary<string, string> { ["key"] = "", ["x"] = "", ["y"] = "", ["value"] = "" };
        string[]? last = null;
        foreach (var move in moves)
        {
            last = move;
            int ox = Digit(move[0]), oy = Digit(move[1]), nx = Digit(move[2]), ny = Digit(move[3]);
            var key = move[4];
            var man = com.mans[key];
            var captured = map[ny][nx];
            map[ny][nx] = key;
            map[oy][ox] = "";
            (man.x, man.y) = (nx, ny);
            if (captured is "j0" or "J0")
            {
                Unmake(map, man, ox, oy, nx, ny, captured);
                return Result(key, nx, ny, GeneralTaken);
            }

            var val = -int.Parse(getAlphaBeta(-b, -a, depth - 1, map, -my)["value"], System.Globalization.CultureInfo.InvariantCulture);
            Unmake(map, man, ox, oy, nx, ny, captured);
            if (val >= b)
            {
                return Result(key, nx, ny, b);
            }

            if (val > a)
            {
                a = val;
                if (depth == treeDepth)
                {
                    best = Result(key, nx, ny, a);
                }
            }
        }

        if (depth == treeDepth)
        {
            return best;
        }

        return last is null
            ? new() { ["key"] = "", ["x"] = "0", ["y"] = "0", ["value"] = Decimal(a) }
            : Result(last[4], Digit(last[2]), Digit(last[3]), a);
    }

    /// <summary>Every move of side <paramref name="my"/>, piece by piece in board order, leaving out the controller's banned move.</summary>
    public List<string[]> getMoves(string[][] map, int my)
    {
        var foul = play.getInstance().isFoul;
        var moves = new List<string[]>();
        foreach (var man in getMapAllMan(map, my))
        {
            foreach (var target in man.bl(map) ?? [])
            {
                if (man.x == foul[0] && man.y == foul[1] && target[0] == foul[2] && target[1] == foul[3])
                {
                    continue;
                }

                moves.Add([Decimal(man.x), Decimal(man.y), Decimal(target[0]), Decimal(target[1]), man.key]);
            }
        }

        return moves;
    }

    /// <summary>The pieces of side <paramref name="my"/> on <paramref name="map"/>, row by row, each record set to its cell.</summary>
    public List<mansStruct> getMapAllMan(string[][] map, int my)
    {
        var men = new List<mansStruct>();
        for (var y = 0; y < map.Length; y++)
        {
            for (var x = 0; x < map[y].Length; x++)
            {
                if (map[y][x].Length > 0 && com.mans[map[y][x]] is { } man && man.my == my)
                {
                    (man.x, man.y) = (x, y);
                    men.Add(man);
                }
            }
        }

        return men;
    }

    /// <summary>The board's score for side <paramref name="my"/>: every piece's grid value, signed by its side.</summary>
    public int evaluate(string[][] map, int my)
    {
        var sum = 0;
        for (var i = 0; i < map.Length; i++)
        {
            for (var j = 0; j < map[i].Length; j++)
            {
                if (map[i][j].Length > 0)
                {
                    var man = com.mans[map[i][j]];
                    sum += man.value[i][j] * man.my;
                }
            }
        }

        number++;
        return my * sum;
    }

    /// <summary>The same score taken from the piece records that are on the board.</summary>
    public int evaluate1(string[][] map, int my)
    {
        var sum = com.mans.Values.Where(m => m.isShow).Sum(m => m.value[m.y][m.x] * m.my);
        number++;
        return my * sum;
    }

    /// <summary>Forgets the search; tests start from a new one.</summary>
    internal static void ResetForTests() => _instance = null;

    private static bool Failed(Dictionary<string, string> result) =>
        result["key"].Length == 0 || result["value"] == Decimal(-GeneralTaken);

    private static Dictionary<string, string> Result(string key, int x, int y, int value) =>
        new() { ["key"] = key, ["x"] = Decimal(x), ["y"] = Decimal(y), ["value"] = Decimal(value) };

    private static int Digit(string text) => text[0] - '0';

    private static void Unmake(string[][] map, mansStruct man, int ox, int oy, int nx, int ny, string captured)
    {
        (man.x, man.y) = (ox, oy);
        map[oy][ox] = man.key;
        map[ny][nx] = captured;
    }
}
