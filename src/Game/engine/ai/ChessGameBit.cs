using System.Globalization;

namespace Xiangqi.Game.Engine;

/// <summary>The store of opening lines: twelve moves each, four digits a move (origin column, origin row, target
/// column, target row), the bottom side's move first, read from the packaged "Level/gamebit".</summary>
/// <remarks>Made on first use and never changed afterwards; the computer player draws its lines from it.</remarks>
public sealed class ChessGameBit : Qv.Singleton<ChessGameBit>
{
    /// <summary>The resource path of the packaged lines, one line per text line.</summary>
    public const string ResourcePath = "Level/gamebit";

    /// <summary>The opening lines in stored order; filled by <see cref="Init"/>.</summary>
    public string[] gameBitArry = [];

    /// <summary>Opening lines for endgame puzzles: there are none.</summary>
    public readonly string[] cjBitArry = [];

    /// <summary>The lines as shipped, joined by single spaces.</summary>
    public readonly string gameBitStr;

    private ChessGameBit()
    {
        var text = PackagedText.Read(ResourcePath);
        gameBitStr = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    /// <summary>Splits the shipped text into <see cref="gameBitArry"/>.</summary>
    public void Init()
    {
        gameBitArry = gameBitStr.Length == 0 ? [] : gameBitStr.Split(' ');
        Log.Debug("开局库的总长度长度，gameBitArry : " + gameBitArry.Length.ToString(CultureInfo.InvariantCulture));
    }
}
