using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Engine;

/// <summary>A piece on the drawn board: its record, its flat picture, its targets by the piece rules, and the lift,
/// put-down and move the match controller drives.</summary>
/// <remarks>Main thread only. The match controller makes one per occupied cell when a game starts and keeps them in
/// its grid by cell; a captured piece is only disabled, so that an undo can bring it back. The piece's node takes the
/// touches; its flat picture sits on a child, so that a lifted piece (picture hidden) can still be touched to put it
/// down.</remarks>
public sealed class Chess : Component
{
    private const float MoveSeconds = 0.4f;
    private const float FallAfterSeconds = 0.3f;
    private const float UndoSeconds = 0.5f;

    /// <summary>The piece's record.</summary>
    public ChessGoodData chessGoodData = new();

    /// <summary>Shows the piece's flat picture.</summary>
    public Image? rootsp;

    /// <summary>The glow played where the piece lands.</summary>
    public chessspinetx? chessspine_pick;

    /// <summary>The view that shows the piece while it is lifted and carried.</summary>
    public chessspine1? chessspine1;

    /// <summary>The piece's touch: it becomes the piece touched last and the match controller decides what follows.</summary>
    public void ChessTouch()
    {
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.recentclickchess = this;
        }

        ChessManager.Instance?.ChessClick();
    }

    /// <summary>Works out the piece's targets on the live board and has the match controller mark them.</summary>
    public void Click()
    {
        var manager = Manager();
        chessGoodData.selectList = CheckRule(manager.chessLogicMap.map);
        manager.ShowRuleDot(this);
    }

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
        ShowPicture(typeStr);
    }

    /// <summary>Shows the face-down picture of the hidden-piece mode; the picture key stays.</summary>
    public void SetChessNullSp() => ShowPicture(ChessRes.FaceDown);

    /// <summary>Shows the real piece hidden under this face-down piece (a peek); tag and picture key stay.</summary>
    public void SetChessSelfSp()
    {
        var p = chessGoodData.logicP;
        if (DataManager.Instance.jqMap is { } real && ChessMap.IsPEnable(p.x, p.y) && real[p.y][p.x] is { Length: >= 2 } tag)
        {
            ShowPicture(tag[..2]);
        }
    }

    /// <summary>Puts the piece on (x, y) at once, on the board and on screen.</summary>
    public void SetPosition(int x, int y)
    {
        chessGoodData.logicP = new Point(x, y);
        Node.LocalPosition = ChessManager.GetMapPosition(x, y);
    }

    /// <summary>Puts the piece on (x, y) and glides it there in 0.5 s (a move taken back).</summary>
    public void SetPositionMotion(int x, int y)
    {
        chessGoodData.logicP = new Point(x, y);
        Node.LocalMoveTo(ChessManager.GetMapPosition(x, y), UndoSeconds);
    }

    /// <summary>Sets the piece's cell only; nothing moves on screen (trial steps and their take-back).</summary>
    public void posMoveTo(int x, int y) => chessGoodData.logicP = new Point(x, y);

    /// <summary>Glides the piece to (x, y) in 0.4 s without changing its cell (the hint's ghost).</summary>
    public void TipMoveTo(int x, int y) => Node.LocalMoveTo(ChessManager.GetMapPosition(x, y), MoveSeconds);

    /// <summary>Glides the piece to a place on the board in 0.4 s without changing its cell.</summary>
    public void TipMoveTo(System.Numerics.Vector3 position) => Node.LocalMoveTo(position, MoveSeconds);

    /// <summary>Lifts the piece: its flat picture hides and the lifted view shows it on its cell.</summary>
    public void MoveUp()
    {
        SetPictureScale(0);
        chessspine1?.MoveUp(chessGoodData.tagStr, chessGoodData.logicP);
    }

    /// <summary>Puts the piece down where it stands.</summary>
    public void MoveDown()
    {
        SetPictureScale(1);
        chessspine1?.MoveDown();
    }

    /// <summary>Moves the piece to (x, y): the lifted view is carried there and lands after 0.3 s, the piece itself
    /// arrives after 0.4 s, and only then is the move closed (<see cref="ChessManager.NextTurn"/>).</summary>
    /// <param name="attack">Whether the move captures; the animation is the same.</param>
    public void MoveTo(int x, int y, bool attack)
    {
        var cell = new Point(x, y);
        chessGoodData.logicP = cell;
        chessspine1?.MoveTo(cell);
        var manager = Manager();
        manager.isAnimationing = true;
        Node.LocalMoveTo(ChessManager.GetMapPosition(x, y), MoveSeconds).OnComplete(() =>
        {
            SetPictureScale(1);
            manager.setChessBalckPos(2, x, y);
            manager.isAnimationing = false;
            manager.NextTurn();
            chessspine_pick?.PlayAnimation(cell);
        });

        // The piece does not turn: the rotation only times the landing of the lifted view.
        Node.RotateTo(0, FallAfterSeconds).OnComplete(() => chessspine1?.Fall());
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

    private void ShowPicture(string key)
    {
        var resources = ChessRes.Instance ?? throw new InvalidOperationException("No board resources (ChessRes) in the scene: build the board with its resources.");
        var sprite = resources.GetChessSpByType(key);
        if (rootsp is not null)
        {
            rootsp.SpriteId = sprite;
        }
    }

    private void SetPictureScale(float scale)
    {
        if (rootsp is not null)
        {
            rootsp.Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    private static ChessManager Manager() =>
        ChessManager.Instance ?? throw new InvalidOperationException("A piece acts only on the match controller's board.");

    private static int BeganKey() => ChessManager.Instance?.begankey ?? 1;
}
