namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>The three tournament rooms: what each costs, how many play, what the waiting room promises and what each
/// final place wins.</summary>
public static class TournamentRooms
{
    /// <summary>The number of rooms; rooms are numbered from 1.</summary>
    public const int Count = 3;

    /// <summary>Room 3 plays a bracket of 16 and has no match for third place.</summary>
    public const int BigRoom = 3;

    /// <summary>The share of the players online shown in a room is counted in twentieths.</summary>
    public const int ShareDivisor = 20;

    private static readonly int[] Fees = [500, 1000, 2000];
    private static readonly int[] PrizeIds = [1500, 3000, 10000];
    private static readonly int[] Shares = [4, 2, 1];

    // Prizes by final place (1 first ... 4 fourth); only room 3 has a fourth place.
    private static readonly int[][] Prizes = [[1500, 800, 400], [3000, 1500, 800], [10000, 4000, 2000, 1000]];

    /// <summary>The entry fee of <paramref name="room"/> in coins.</summary>
    public static int Fee(int room) => Fees[Index(room)];

    /// <summary>The prize that names <paramref name="room"/> in the statistics.</summary>
    public static int PrizeId(int room) => PrizeIds[Index(room)];

    /// <summary>The players shown in <paramref name="room"/> when <paramref name="online"/> are online.</summary>
    public static int ShownPlayers(int room, int online) => online * Shares[Index(room)] / ShareDivisor;

    /// <summary>The size of the bracket of <paramref name="room"/>: 16 in room 3, 8 elsewhere.</summary>
    public static int Bracket(int room) => room == BigRoom ? 16 : 8;

    /// <summary>The prizes of places 1 to 3 that the waiting room of rooms 1 and 2 lists.</summary>
    public static IReadOnlyList<int> PodiumPrizes(int room) => Prizes[Index(room)][..3];

    /// <summary>The prize of <paramref name="place"/> in <paramref name="room"/>; null for a room or place that has none.</summary>
    public static int? Prize(int room, int place) =>
        room is >= 1 and <= Count && place >= 1 && place <= Prizes[room - 1].Length ? Prizes[room - 1][place - 1] : null;

    private static int Index(int room) =>
        room is >= 1 and <= Count ? room - 1 : throw new ArgumentOutOfRangeException(nameof(room), room, "rooms are 1 to 3");
}
