using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The reward flights: ten coins burst out and fly one after another to the coin counter; a general's token
/// flies to its counter.</summary>
/// <remarks>Several flights may overlap; each icon is a copy that is destroyed when it lands.</remarks>
public sealed class layer_motion : Component
{
    /// <summary>Where the coins burst to, icon k to point k.</summary>
    public static readonly IReadOnlyList<Vector3> posvec =
    [
        new(-135, 76, 0), new(-84, 152, 0), new(-120, 19, 0), new(62, 162, 0), new(36, 105, 0),
        new(-71, 93, 0), new(104, 64, 0), new(-78, -57, 0), new(122, -50, 0), new(6, -91, 0),
    ];

    /// <summary>The coin counter and the token counter: their local positions are the flights' ends.</summary>
    public Node? iconpos;
    public Node? jlpos;

    /// <summary>The coin icon and the token icon that the flights copy.</summary>
    public Node? iconsp;
    public Node? jlsp;

    /// <summary>The reward-animation layer of the scene loaded last, or none.</summary>
    public static layer_motion? Instance { get; private set; }

    /// <summary>The ten-coin flight.</summary>
    public void playIconMotion()
    {
        if (iconsp is null || iconpos is null)
        {
            return;
        }

        for (var k = 1; k <= posvec.Count; k++)
        {
            var coin = Fly(iconsp);
            Tween.Sequence(coin)
                .Append(coin.LocalMoveTo(posvec[k - 1], 0.4f))
                .AppendInterval(k / 20f)
                .Append(coin.LocalMoveTo(iconpos.LocalPosition, 0.8f))
                .AppendCallback(coin.Destroy);
        }
    }

    /// <summary>The general's-token flight.</summary>
    public void playJianglingMotion()
    {
        if (jlsp is null || jlpos is null)
        {
            return;
        }

        var token = Fly(jlsp);
        Tween.Sequence(token)
            .AppendInterval(0.5f)
            .Append(token.LocalMoveTo(jlpos.LocalPosition, 0.8f))
            .AppendCallback(token.Destroy);
    }

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private Node Fly(Node icon)
    {
        var copy = Node.Instantiate(icon, Node);
        copy.SetActive(true);
        copy.LocalPosition = Vector3.Zero;
        return copy;
    }
}
