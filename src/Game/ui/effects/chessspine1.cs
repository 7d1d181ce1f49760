using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui;

/// <summary>The lifted piece: while a board piece is picked up, carried and put down it hides its flat picture and
/// this view shows it raised, in the skin of its drawn colour.</summary>
/// <remarks>Main thread only; one on the board, a sibling of the pieces, parked off the board while unused.</remarks>
public sealed class chessspine1 : Component
{
    private const float CarrySeconds = 0.3f;
    private const float SettleSeconds = 0.1f;
    private const float CarryLift = 10;
    private const string BlankSkin = "blank";
    private static readonly Vector3 Parked = new(-670, 200, 0);

    /// <summary>The clip player on the same node.</summary>
    public ClipPlayer? spinenode;

    /// <summary>Skins by piece code (drawn side letter, kind letter).</summary>
    public readonly Dictionary<string, string> motion = new(StringComparer.Ordinal)
    {
        ["bc"] = "black_ju", ["bm"] = "black_ma", ["bx"] = "black_xiang", ["bs"] = "black_shi", ["bj"] = "black_jiang",
        ["bp"] = "black_pao", ["bz"] = "black_zu", ["rc"] = "red_ju", ["rm"] = "red_ma", ["rx"] = "red_xiang",
        ["rs"] = "red_shi", ["rj"] = "red_shuai", ["rp"] = "red_pao", ["rz"] = "red_bing",
    };

    /// <summary>Off the board, nothing playing, in front of its siblings.</summary>
    public void ReSetPos()
    {
        Node.KillTweens();
        Node.LocalPosition = Parked;
        spinenode?.ClearTracks();
        Node.SetAsLastSibling();
    }

    /// <summary>Shows the piece of tag <paramref name="tagstr"/> picked up on cell <paramref name="ps"/>.</summary>
    public void MoveUp(string tagstr, Point ps)
    {
        ArgumentNullException.ThrowIfNull(tagstr);
        ArgumentNullException.ThrowIfNull(ps);
        Node.KillTweens();
        Node.SetAsLastSibling();
        Node.LocalPosition = ChessManager.GetMapPosition(ps.x, ps.y);
        if (spinenode is not { } player)
        {
            return;
        }

        player.Skin = SkinOf(tagstr, ps);
        player.ClearTracks();
        player.Play("common");
        player.Queue("pick", loop: true);
    }

    /// <summary>Carries the lifted piece to cell <paramref name="ps"/>, held a little above it.</summary>
    public void MoveTo(Point ps)
    {
        ArgumentNullException.ThrowIfNull(ps);
        spinenode?.Play("move");
        Node.LocalMoveTo(ChessManager.GetMapPosition(ps.x, ps.y) + new Vector3(0, CarryLift, 0), CarrySeconds);
    }

    /// <summary>Puts the carried piece down, then parks the view.</summary>
    public void Fall()
    {
        Node.KillTweens(complete: true);
        spinenode?.Play("fall");
        Node.LocalMoveYTo(Node.LocalPosition.Y - CarryLift, SettleSeconds).OnComplete(ReSetPos);
    }

    /// <summary>A piece put down without moving shows flat again: the view is parked.</summary>
    public void MoveDown() => ReSetPos();

    /// <inheritdoc />
    protected override void Awake() => spinenode ??= GetComponent<ClipPlayer>();

    /// <inheritdoc />
    protected override void Start() => ReSetPos();

    // A face-down piece of the hidden start shows no kind; when the computer moves first every colour is swapped.
    private string SkinOf(string tag, Point cell)
    {
        var data = DataManager.Instance;
        if (data.gameType == GameType.JQ && data.jqData is { } hidden && hidden[cell.y][cell.x] == 1)
        {
            return BlankSkin;
        }

        if (tag.Length < 2)
        {
            return BlankSkin;
        }

        var side = ChessManager.Instance?.begankey == 2 ? (tag[0] == 'b' ? 'r' : 'b') : tag[0];
        return motion.TryGetValue(string.Concat(side.ToString(), tag[1].ToString()), out var skin) ? skin : BlankSkin;
    }
}
