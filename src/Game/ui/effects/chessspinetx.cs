using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui;

/// <summary>A one-shot effect on a board cell: the glow where a piece lands, the capture burst, the mate flash.</summary>
public sealed class chessspinetx : Component
{
    private const float PlayDelaySeconds = 0.45f;
    private const float CellLift = 5;
    private static readonly Vector3 Parked = new(-1000, 0, 0);

    /// <summary>1 places the effect without playing it.</summary>
    public int tag;

    /// <summary>The clip player on the same node.</summary>
    public ClipPlayer? spinenode;

    /// <summary>Parks the effect off the board.</summary>
    public void ReSetPos() => Node.LocalPosition = Parked;

    /// <summary>Places the effect on cell <paramref name="ps"/> and, unless <see cref="tag"/> is 1, plays it shortly after.</summary>
    public void PlayAnimation(Point ps)
    {
        ArgumentNullException.ThrowIfNull(ps);
        Node.LocalPosition = ChessManager.GetMapPosition(ps.x, ps.y) + new Vector3(0, CellLift, 0);
        if (tag == 1)
        {
            return;
        }

        CallAfter(PlayDelaySeconds, () => spinenode?.Play(BoardClips.Animation));
    }

    /// <inheritdoc />
    protected override void Awake() => spinenode ??= GetComponent<ClipPlayer>();

    /// <inheritdoc />
    protected override void Start() => ReSetPos();
}
