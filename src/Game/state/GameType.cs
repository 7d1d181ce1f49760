namespace Xiangqi.Game.State;

/// <summary>The mode of the current game.</summary>
public enum GameType
{
    NONE = 0,
    AI = 1,
    SRDJ = 2,
    CJ = 3,
    JQ = 4,
    SF = 5,
    GQ = 6,
    FFQ = 7,
    BS = 8,
    CD = 9,
}
