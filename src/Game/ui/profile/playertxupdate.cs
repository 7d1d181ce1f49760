using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>An avatar picture that follows the profile's avatar: a built-in avatar fills its mask, a downloaded picture
/// sits in a mask 10 % smaller.</summary>
/// <remarks>Sits on the mask node; the picture is a child of it.</remarks>
public sealed class playertxupdate : Component
{
    /// <summary>How much of the mask a downloaded picture fills.</summary>
    public const float PictureShare = 0.9f;

    /// <summary>Whether it follows the player's own avatar.</summary>
    public bool isself = true;

    /// <summary>The avatar id shown.</summary>
    public string txname = "";

    public Image? image_tx;
    public Node? txmask;

    /// <summary>The mask's width when it started.</summary>
    public int maskwidth;

    /// <inheritdoc />
    protected override void Start()
    {
        txmask = Node;
        maskwidth = (int)Node.Size.X;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var id = PlayInfoManager.Instance.playertx;
        if (!isself || id == txname || txmask is null)
        {
            return;
        }

        txname = id;
        var side = id.StartsWith("tx_", StringComparison.Ordinal) ? maskwidth : PictureShare * maskwidth;
        txmask.Size = new System.Numerics.Vector2(side, side);
        if (image_tx is not null)
        {
            image_tx.Node.Size = txmask.Size;
            GameLogic.SetPlayerTx(image_tx, id);
        }
    }
}
