using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;

namespace Xiangqi.Game.Ui;

/// <summary>The entrance of a group of nodes and a piece picture: the group after 1.5 s, the piece 0.2 s later, settling
/// from a larger size.</summary>
public sealed class qizimotion : Component
{
    private const float GroupDelay = 1.5f;
    private const float PieceDelay = 0.2f;
    private const float PieceStartScale = 1.5f;
    private const float PieceSettleSeconds = 0.5f;

    public Node? node1;
    public Node? node2;
    public Node? node3;
    public Node? node4;

    /// <summary>The piece picture.</summary>
    public Node? qizinode;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var group = new[] { node1, node2, node3, node4 };
        foreach (var node in group)
        {
            node?.SetActive(false);
        }

        qizinode?.SetActive(false);
        CallAfter(GroupDelay, () =>
        {
            foreach (var node in group)
            {
                node?.SetActive(true);
            }

            CallAfter(PieceDelay, () =>
            {
                if (qizinode is not { } piece)
                {
                    return;
                }

                piece.SetActive(true);
                piece.SetScale(PieceStartScale);
                piece.ScaleTo(1, PieceSettleSeconds);
            });
        });
    }
}
