namespace Xiangqi.Game.State;

/// <summary>The stored keys of one puzzle's own values (its introduction shown, its made-up solver count).</summary>
/// <remarks>
/// These keys once carried the puzzle number alone, so puzzle 7 of every series shared them. Series 1 keeps those
/// keys, so that what an install stored before still counts for it; series 2 and 3 add their number, "cjtipshow_2_7".
/// </remarks>
public static class PuzzleKey
{
    /// <summary>The key of <paramref name="prefix"/> for puzzle <paramref name="puzzle"/> of series <paramref name="series"/>.</summary>
    public static string Of(string prefix, int series, int puzzle) =>
        series == 1 ? prefix + Decimal(puzzle) : prefix + Decimal(series) + "_" + Decimal(puzzle);

    /// <summary>The series being played, 1 to 3: the global state's, a value outside them taken as the nearest.</summary>
    public static int CurrentSeries() => Math.Clamp(GameLogic.GetInstance().cjlevel, 1, GameData.getInstance().MAXLEVEL.Length);
}
