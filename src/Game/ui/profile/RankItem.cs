using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>One row of a leaderboard: rank medal or rank box, avatar, name, the rank emblem and title of the player's
/// versus-computer score, and the leaderboard's own score line.</summary>
/// <remarks>The row's children, in order: 0 the name; 1 the rank title (child 0 its text, child 1's child 0 the
/// emblem); 2 the score line; 3 whose child 0 is the avatar; 4 the rank box with its text; 5 the medal. Names from the
/// server are shown as plain text.</remarks>
public abstract class RankItem : Component
{
    /// <summary>The rank text of a place past the shown ones, and of an entry without a place.</summary>
    public const string Unranked = "999+";

    private const int Medals = 3;
    private const int LastShownRank = 999;

    /// <summary>What the rank cell shows for <paramref name="rank"/>: a medal index 0 to 2 for the first three places,
    /// else the rank box's text.</summary>
    public static (int Medal, string Box) RankCell(int rank) => rank switch
    {
        >= 1 and <= Medals => (rank - 1, ""),
        >= 1 and <= LastShownRank => (-1, Decimal(rank)),
        _ => (-1, Unranked),
    };

    /// <summary>The score line of this leaderboard for an entry's score.</summary>
    public abstract string ScoreLine(int score);

    /// <summary>Draws <paramref name="info"/> as this row.</summary>
    public void setRankInfo(signalInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var (medal, box) = RankCell(info.user_rank);
        var medals = GlobalLogic.Instance?.ranktx ?? [];
        var medalImage = Child(5)?.GetComponent<Image>();
        var showMedal = medal >= 0 && medal < medals.Length;
        Child(4)?.SetActive(!showMedal);
        medalImage?.Node.SetActive(showMedal);
        if (showMedal)
        {
            medalImage!.SpriteId = medals[medal];
        }
        else
        {
            SetText(Child(4)?.GetChild(0), box.Length > 0 ? box : Decimal(info.user_rank));
        }

        SetText(Child(2), ScoreLine(info.user_score));
        if (info.user_icon.Length > 3 && Child(3) is { ChildCount: > 0 } frame && frame.GetChild(0).GetComponent<Image>() is { } avatar)
        {
            GameLogic.SetPlayerTx(avatar, info.user_icon);
        }

        var split = new ScoreInfo();
        split.getScoreByData(info.user_name);
        SetText(Child(0), split.name);
        var profile = PlayInfoManager.Instance;
        var rank = profile.getLevelByScore(split.recentscore);
        if (Child(1) is { ChildCount: > 1 } title)
        {
            SetText(title.GetChild(0), profile.getDuanweiName(rank));
            if (title.GetChild(1) is { ChildCount: > 0 } holder && holder.GetChild(0).GetComponent<Image>() is { } emblem)
            {
                emblem.SpriteId = UiLook.RankMedal(rank.x);
            }
        }
    }

    private Node? Child(int index) => Node.ChildCount > index ? Node.GetChild(index) : null;

    private static void SetText(Node? node, string text)
    {
        if (node?.GetComponent<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
