using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match.Flip;

// The pieces, touch cells, tiles and markers on screen, made and rebuilt from the board model.
public sealed partial class FfqManager
{
    /// <summary>Makers of a piece, a touch cell and a captured-piece tile under a parent; set by the screen's builder.</summary>
    public Func<Node, FfqChess>? node_chess;
    public Func<Node, FfqDichess>? node_dichess;
    public Func<Node, Ffqzlp>? node_zlp;

    /// <summary>Tile pitch in the tile rows, and where captured pieces fly: x beside the board, y by rank.</summary>
    public const float TilePitch = 60;
    public const float TileFlightX = 256;
    public const float TileFlightTop = 207;

    /// <summary>Creates the 32 touch cells, once per scene.</summary>
    public void initDiChess()
    {
        if (node_ditouch is null || node_dichess is null || node_ditouch.ChildCount > 0)
        {
            return;
        }

        for (var x = 0; x < FlipCell.Columns; x++)
        {
            for (var y = 0; y < FlipCell.Rows; y++)
            {
                var cell = node_dichess(node_ditouch);
                cell.manager = this;
                cell.setChessData(new FlipCell(x, y));
            }
        }
    }

    /// <summary>The piece on screen that shows <paramref name="piece"/>, or none.</summary>
    public FfqChess? PieceOf(FlipPiece piece) => _pieces.FirstOrDefault(p => p.Piece == piece);

    /// <summary>Moves the last-action marker to the cell; cells off the board hide it.</summary>
    public void setTipPos(FlipCell cell)
    {
        Game.chesstippos = cell;
        if (node_chesstip is not null)
        {
            node_chesstip.SetActive(cell.OnBoard);
            node_chesstip.LocalPosition = getPositionByPos(cell);
        }
    }

    /// <summary>Marks the cells the selected piece may go to.</summary>
    public void showEatTip(FfqChess piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        hideEatTip();
        canmovepos = piece.Piece is { } model ? Game.Board.Targets(model, Logic?.NextMe ?? true) : [];
        for (var i = 0; i < canmovepos.Count && i < node_eattip.Length; i++)
        {
            node_eattip[i].SetActive(true);
            node_eattip[i].LocalPosition = getPositionByPos(canmovepos[i]);
        }
    }

    public void hideEatTip()
    {
        foreach (var marker in node_eattip)
        {
            marker.SetActive(false);
        }
    }

    // No piece selected and no marker shown.
    private void Deselect()
    {
        prechess = null;
        canmovepos = [];
        hideEatTip();
    }

    /// <summary>The pieces on screen follow the model: one per active piece, in deal order.</summary>
    public void RebuildPieces()
    {
        ClearPieces();
        if (node_map is null || node_chess is null)
        {
            return;
        }

        foreach (var piece in Game.Board.chesslist.Where(p => p.active))
        {
            var shown = node_chess(node_map);
            shown.manager = this;
            shown.setChessData1(piece);
            _pieces.Add(shown);
        }
    }

    private void ClearPieces()
    {
        foreach (var piece in _pieces)
        {
            piece.Node.Destroy();
        }

        _pieces.Clear();
    }

    private void ClearTiles()
    {
        foreach (var tile in _zlpMe.Concat(_zlpOther))
        {
            tile.Node.Destroy();
        }

        _zlpMe.Clear();
        _zlpOther.Clear();
    }

    /// <summary>Builds both tile rows once the colours are decided: the player's row counts the computer's colour.</summary>
    public void initZlp()
    {
        ClearTiles();
        if (node_zlp is null || node_zlp_me is null || node_zlp_other is null)
        {
            return;
        }

        for (var i = 0; i < FlipKinds.valuelist.Length; i++)
        {
            foreach (var (parent, row, colour) in new[] { (node_zlp_me, _zlpMe, Game.ComputerColour), (node_zlp_other, _zlpOther, Game.colorme) })
            {
                var tile = node_zlp(parent);
                tile.setData(colour, i);
                tile.Node.SetScale(1);
                tile.Node.SetLocalPosition(0, -TilePitch - (TilePitch * i));
                row.Add(tile);
            }
        }
    }

    // The tiles show the model's counts.
    private void ShowTileCounts()
    {
        for (var i = 0; i < _zlpMe.Count; i++)
        {
            _zlpMe[i].setNum(Game.zlp_me[i]);
        }

        for (var i = 0; i < _zlpOther.Count; i++)
        {
            _zlpOther[i].setNum(Game.zlp_other[i]);
        }
    }
}
