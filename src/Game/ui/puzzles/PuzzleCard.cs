using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>What the solved and failed puzzle cards share: the player, the puzzle's number, the moves and the date,
/// and the entrance with its title.</summary>
public abstract class PuzzleCard : PlayerResultCard
{
    public Label? text_level;
    public Label? text_info1;
    public Label? text_info2;

    protected static int Puzzle => DataManager.Instance.cjLevel;

    /// <summary>The entry event of the same puzzle played again, from <paramref name="source"/>.</summary>
    protected static void SendEntry(string source) =>
        GameLogic.umTj3("level_enter", new Dictionary<string, string> { ["level_id"] = Decimal(Puzzle), ["source"] = source });

    /// <summary>The result event <paramref name="id"/> with the puzzle and its time.</summary>
    protected static void SendResult(string id) =>
        GameLogic.umTj3(id, new Dictionary<string, string> { ["level_id"] = Decimal(Puzzle), ["time"] = Decimal(Game.game_time) });

    /// <summary>The card's entrance with the title <paramref name="clip"/> and the sound <paramref name="sound"/>, then the
    /// player's lines.</summary>
    protected void ShowCard(string clip, string sound)
    {
        Entrance(clip, sound);
        ShowFace();
        SetText(text_level, Decimal(Puzzle) + "关");
        SetText(text_info1, ResultShow.StepsLine());
        SetText(text_info2, GameLogic.getDateStr());
    }

    /// <summary>The same puzzle again on this screen.</summary>
    protected void PlayAgain(string source)
    {
        ResultShow.ChannelVideo("role_mfzs");
        GameLogic.closeAd("load_msg");
        SendEntry(source);
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
        GameManagerLogic.Instance?.BeganGame();
    }

    /// <summary>Home, where the puzzle map opens again.</summary>
    protected static void ToMap()
    {
        GameLogic.closeAd("load_msg");
        Game.enterCjLevel = true;
        AudioManager.Instance?.PlaySound("button");
        GlobalLogic.Instance?.GoHomeScene();
    }

    protected static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
