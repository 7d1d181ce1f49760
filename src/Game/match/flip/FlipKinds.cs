namespace Xiangqi.Game.Match.Flip;

/// <summary>The piece kinds of flip chess, their rank order (strongest first), values and colours.</summary>
public static class FlipKinds
{
    /// <summary>The kinds strongest first: general, advisor, elephant, chariot, horse, cannon, soldier.</summary>
    public const string valuelist = "jsxcmpz";

    public const char General = 'j';
    public const char Cannon = 'p';
    public const char Soldier = 'z';

    /// <summary>Red and black colour numbers; 0 is a colour not yet decided.</summary>
    public const int Red = 1;
    public const int Black = 2;

    /// <summary>A side wins once its captures are worth this much.</summary>
    public const int WinningScore = 60;

    /// <summary>The value of each kind, by rank index; one side's 16 pieces are worth 100.</summary>
    public static readonly IReadOnlyList<int> valuekey = [30, 10, 5, 5, 5, 5, 2];

    /// <summary>One side's 16 pieces in deal order, without the colour letter.</summary>
    private static readonly string[] SideKinds = ["c", "c", "m", "m", "x", "x", "s", "s", "j", "p", "p", "z", "z", "z", "z", "z"];

    /// <summary>The 32 ids before the shuffle: red's 16, then black's.</summary>
    public static IReadOnlyList<string> DealOrder { get; } = [.. SideKinds.Select(k => "r" + k), .. SideKinds.Select(k => "b" + k)];

    /// <summary>The rank index 0..6 of a kind letter; -1 for a letter that is not a kind.</summary>
    public static int Rank(char kind) => valuelist.IndexOf(kind, StringComparison.Ordinal);

    /// <summary>The value of the kind of a piece id such as "rc"; 0 for an id of no kind.</summary>
    public static int ValueOf(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        var rank = id.Length > 1 ? Rank(id[1]) : -1;
        return rank < 0 ? 0 : valuekey[rank];
    }

    /// <summary>1 for an id beginning "r", 2 for any other.</summary>
    public static int ColourOf(string id) => id.StartsWith('r') ? Red : Black;

    /// <summary>The other colour: 2 for 1 and 1 for 2.</summary>
    public static int Other(int colour) => 3 - colour;
}
