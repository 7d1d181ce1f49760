namespace Xiangqi.Game.Engine;

/// <summary>What a board piece knows about itself: whether it is on the board, its tag and picture key, its cell,
/// the targets found at its last touch and its move history.</summary>
public sealed class ChessGoodData
{
    /// <summary>The piece is on the board (false once captured).</summary>
    public bool isEnable = true;

    /// <summary>A display name; nothing sets it.</summary>
    public string chessName = "";

    /// <summary>The two-letter picture key: the side letter as drawn, then the kind letter ("rc").</summary>
    public string typeStr = "";

    /// <summary>The piece's tag on the logical board ("rc0").</summary>
    public string tagStr = "";

    /// <summary>The piece's cell; (-1, -1) until it is placed.</summary>
    public Point logicP = new(-1, -1);

    /// <summary>The legal targets found at the piece's last touch.</summary>
    public List<SelectData> selectList = [];

    /// <summary>The move history, oldest first; the first entry is the start cell.</summary>
    public List<PaceData> paceDataList = [];
}
