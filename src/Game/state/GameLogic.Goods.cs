namespace Xiangqi.Game.State;

public sealed partial class GameLogic
{
    /// <summary>The kinds of goods; the value names are part of stored keys.</summary>
    public enum Goods
    {
        /// <summary>The old coins.</summary>
        coin = 1,

        /// <summary>Undo tokens.</summary>
        huiqi = 2,

        /// <summary>Hint tokens.</summary>
        tishi = 3,

        /// <summary>The coins in use everywhere: prices, stakes and coin rewards.</summary>
        newcoin = 4,

        /// <summary>General's tokens.</summary>
        jiangjunling = 5,
    }

    /// <summary>A prize of the sign-in and the lucky wheel: <see cref="num"/> of the goods kind <see cref="id"/>.</summary>
    public readonly record struct Reward(int id, int num);
}
