using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Engine;

/// <summary>A piece on the drawn board: its record, its flat picture, its targets by the piece rules, and the moves
/// the match controller drives.</summary>
/// <remarks>Main thread only. The match controller makes one per occupied cell when a game starts and keeps them in
/// its grid by cell; a captured piece is only disabled, so that an undo can bring it back.</remarks>
public sealed class Chess : Component
{
    private const float MoveSeconds = 0.4f;

    /// <summary>The piece's record.</summary>
    public ChessGoodData chessGoodData = new();

    /// <summary>Shows the piece's flat picture; none for a piece built without one.</summary>
    public Image? rootsp;

    /// <summary>Whether the piece belongs to the top ("b") side, read from the drawn picture key.</summary>
    /// <remarks>The key's side letter is swapped exactly when the computer moves first, so this is the tag's side.</remarks>
    public bool IsBlackChess()
    {
        var type = chessGoodData.typeStr;
        return type.Length > 0 && type[0] == (BeganKey() == 1 ? 'b' : 'r');
    }

    /// <summary>Whether the piece's side is to move.</summary>
    public bool IsSelfTurn() => ChessManager.Instance is { } manager && IsBlackChess() == manager.isBlackTurn.Value;

    /// <summary>The piece's targets on <paramref name="map"/> by the rule of the kind standing on its cell.</summary>
    public List<SelectData> CheckRule(string[][] map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var p = chessGoodData.logicP;
        return ChessMap.IsPEnable(p.x, p.y) ? ChessRules.Select(map, p.x, p.y, IsBlackChess()) : [];
    }

    /// <summary>Stores the tag and shows the picture of its kind in the colour it is drawn in.</summary>
    /// <exception cref="ArgumentException">The tag is shorter than side, kind and ordinal.</exception>
    public void SetChessTag(string dataStr)
    {
        ArgumentNullException.ThrowIfNull(dataStr);
        if (dataStr.Length < 3)
        {
            throw new ArgumentException($"A piece tag is a side, a kind and an ordinal, as \"rc0\"; \"{dataStr}\" is not.", nameof(dataStr));
        }

        chessGoodData.tagStr = dataStr;

        // When the computer moves first the top side is drawn red: every piece shows the other colour.
        var side = BeganKey() == 2 ? (dataStr[0] == 'b' ? 'r' : 'b') : dataStr[0];
        SetChessType(string.Concat(side.ToString(), dataStr[1].ToString()));
    }

    /// <summary>Stores the picture key and shows its picture.</summary>
    public void SetChessType(string typeStr)
    {
        ArgumentNullException.ThrowIfNull(typeStr);
        chessGoodData.typeStr = typeStr;
        if (rootsp is not null)
        {
            rootsp.SpriteId = typeStr;
        }
    }

    /// <summary>Puts the piece on (x, y) at once, on the board and on screen.</summary>
    public void SetPosition(int x, int y)
    {
        chessGoodData.logicP = new Point(x, y);
        Node.LocalPosition = ChessManager.GetMapPosition(x, y);
    }

    /// <summary>Sets the piece's cell only; nothing moves on screen (trial steps and their take-back).</summary>
    public void posMoveTo(int x, int y) => chessGoodData.logicP = new Point(x, y);

    /// <summary>Moves the piece to (x, y) with its 0.4 s glide; when it lands the match controller closes the move.</summary>
    /// <param name="attack">Whether the move captures; the glide is the same.</param>
    public void MoveTo(int x, int y, bool attack)
    {
        chessGoodData.logicP = new Point(x, y);
        var manager = ChessManager.Instance ?? throw new InvalidOperationException("A piece moves only on the match controller's board.");
        manager.isAnimationing = true;
        Node.LocalMoveTo(ChessManager.GetMapPosition(x, y), MoveSeconds).OnComplete(() =>
        {
            Node.LocalScale = Vector3.One;
            manager.setChessBalckPos(2, x, y);
            manager.isAnimationing = false;
            manager.NextTurn();
        });
    }

    /// <summary>Glides the piece to (x, y) in 0.4 s without changing its cell (the hint's ghost).</summary>
    public void TipMoveTo(int x, int y) => Node.LocalMoveTo(ChessManager.GetMapPosition(x, y), MoveSeconds);

    /// <summary>Shows the face-down picture of the hidden-piece mode; the picture key stays.</summary>
    public void SetChessNullSp()
    {
        if (rootsp is not null)
        {
            rootsp.SpriteId = "nullsp";
        }
    }

    /// <summary>Empties the targets of the last touch.</summary>
    public void ResetSelectList() => chessGoodData.selectList.Clear();

    /// <summary>Marks the piece on or off the board and shows or hides it.</summary>
    public void SetEnable(bool isEnable)
    {
        chessGoodData.isEnable = isEnable;
        Node.SetActive(isEnable);
    }

    /// <summary>Appends one entry to the move history.</summary>
    public void AddPaceData(PaceData paceData)
    {
        ArgumentNullException.ThrowIfNull(paceData);
        chessGoodData.paceDataList.Add(paceData);
    }

    /// <inheritdoc />
    protected override void OnCloned(Component original)
    {
        // A copy (a new piece from the template, the hint's ghost) is a piece of its own: it shares no record.
        var source = ((Chess)original).chessGoodData;
        chessGoodData = new ChessGoodData
        {
            isEnable = source.isEnable,
            chessName = source.chessName,
            typeStr = source.typeStr,
            tagStr = source.tagStr,
            logicP = new Point(source.logicP.x, source.logicP.y),
        };
    }

    private static int BeganKey() => ChessManager.Instance?.begankey ?? 1;
}
