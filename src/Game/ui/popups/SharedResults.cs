using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>What the shared win and loss popups share: their texts at fixed child positions, the versus-computer
/// panel, the entry events of their retry buttons and the way home.</summary>
internal static class SharedResults
{
    /// <summary>The moves of the game as the shared popups say it.</summary>
    public static string StepsLine() => "步数:" + Decimal(GameLogic.GetInstance().game_step) + "步";

    /// <summary>Sets the text at child <paramref name="index"/> of the panel's first child.</summary>
    public static void SetText(Node? panel, int index, string text)
    {
        if (Child(panel, index)?.GetComponent<Label>() is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>Sets the puzzle number: child 2 of child <paramref name="index"/> of the panel's first child.</summary>
    public static void SetNumber(Node? panel, int index, int number)
    {
        if (Child(panel, index) is { ChildCount: > 2 } group && group.GetChild(2).GetComponent<Label>() is { } label)
        {
            label.Text = Decimal(number);
        }
    }

    /// <summary>The versus-computer panel: time, moves, date and the room's picture at children 2 to 5.</summary>
    public static void FillMatchPanel(Node? panel)
    {
        SetText(panel, 2, ResultShow.TimeLine());
        SetText(panel, 3, StepsLine());
        SetText(panel, 4, GameLogic.getDateStr());
        if (Child(panel, 5)?.GetComponent<Image>() is { } picture)
        {
            picture.SpriteId = UiLook.Room(GameLogic.GetInstance().chessLevel);
        }
    }

    /// <summary>Shows <paramref name="group"/> with child <paramref name="shown"/> shown and the other listed children hidden.</summary>
    public static void ShowOnly(Node? group, int shown, params int[] children)
    {
        if (group is null)
        {
            return;
        }

        group.SetActive(true);
        foreach (var child in children.Where(c => c < group.ChildCount))
        {
            group.GetChild(child).SetActive(child == shown);
        }
    }

    /// <summary>The entry event of a retry: the puzzle's from <paramref name="puzzleSource"/>, else the room's from "1".</summary>
    public static void SendEntry(string puzzleSource)
    {
        if (DataManager.Instance.gameType == GameType.CJ)
        {
            SendLevelEntry(puzzleSource);
            return;
        }

        GameLogic.umTj3("battle_enter", new Dictionary<string, string> { ["type_id"] = Decimal(GameLogic.GetInstance().chessLevel), ["source"] = "1" });
    }

    public static void SendLevelEntry(string source) =>
        GameLogic.umTj3("level_enter", new Dictionary<string, string> { ["level_id"] = Decimal(DataManager.Instance.cjLevel), ["source"] = source });

    public static void GoHome()
    {
        GameLogic.closeAd("load_msg");
        AudioManager.Instance?.PlaySound("button");
        GlobalLogic.Instance?.GoHomeScene();
    }

    private static Node? Child(Node? panel, int index) =>
        panel is { ChildCount: > 0 } && panel.GetChild(0) is { } content && index < content.ChildCount ? content.GetChild(index) : null;
}
