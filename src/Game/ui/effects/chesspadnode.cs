using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui;

/// <summary>A small picture of the board as the game ended, made of piece pictures, for the result popups.</summary>
public sealed class chesspadnode : Component
{
    private const float Step = 80;
    private const float Left = -324;
    private const float TopHalfTop = 374;
    private const float BottomHalfTop = 370;

    /// <summary>The parent of the piece pictures.</summary>
    public Node? chesspad;

    /// <summary>The template of one piece picture (an image).</summary>
    public Node? chessnode;

    private readonly List<Node> _pictures = [];

    /// <summary>Lays out the board the match controller hands over; a board shown before is replaced, not drawn over.</summary>
    public void initChessPad()
    {
        ChessManager.Instance?.getChessMapData();
        if (GameManagerLogic.Instance?.mapdate is not { } map || chesspad is null || chessnode is null)
        {
            return;
        }

        foreach (var old in _pictures)
        {
            old.Destroy();
        }

        _pictures.Clear();
        for (var i = 0; i < ChessMap.Map_W; i++)
        {
            for (var j = 0; j < ChessMap.Map_H; j++)
            {
                var tag = map[j][i];
                if (tag.Length < 2)
                {
                    continue;
                }

                // The river between rows 4 and 5 is a little wider than a row.
                var picture = Node.Instantiate(chessnode, chesspad);
                picture.SetActive(true);
                picture.SetLocalPosition(Left + (Step * i), (j <= 4 ? TopHalfTop : BottomHalfTop) - (Step * j));
                picture.SetScale(1);
                if (picture.GetComponent<Image>() is { } image)
                {
                    image.SpriteId = "chessnode/" + tag[..2];
                }

                _pictures.Add(picture);
            }
        }

        chessnode.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable() => initChessPad();
}
