using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>A stored game's row: its date, room, result and length; tapping it replays the game.</summary>
/// <remarks>A stored game whose record does not make sense (a hand-edited or damaged store) keeps its row with its
/// date, so the player sees it is there, and a tap says it cannot be opened instead of starting a broken replay.</remarks>
public sealed class cditem : Component
{
    /// <summary>The tip of a stored game that cannot be replayed.</summary>
    public const string Damaged = "这盘棋谱已损坏，无法打开";

    public Label? text_data;
    public Label? text_level;
    public Label? text_result;
    public Label? text_hh;

    /// <summary>The stored game's position in the list, from 1 (oldest).</summary>
    public int index;

    /// <summary>The game's loading bar: showing it starts the game.</summary>
    public Node? gogamescene;

    /// <summary>Whether <paramref name="record"/> can be shown and replayed: a room of the game, a result of two
    /// marks "0" or "1", and every move a line of one side.</summary>
    public static bool CanReplay(CdData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var rooms = GameLogic.GetInstance().cdlevelname.Length;
        return record.level >= 1 && record.level <= rooms
            && record.result is [('0' or '1'), ('0' or '1')]
            && record.info.All(line => line.Length > 2 && (line.StartsWith("红：", StringComparison.Ordinal) || line.StartsWith("黑：", StringComparison.Ordinal)));
    }

    /// <summary>The result as the row says it: who moved first ("先" the player, "后" the computer), then "胜" or "败".</summary>
    public static string ResultText(string result)
    {
        ArgumentNullException.ThrowIfNull(result);
        return (result.Length > 0 && result[0] == '1' ? "先" : "后") + (result.Length > 1 && result[1] == '1' ? "胜" : "败");
    }

    /// <summary>Shows stored game <paramref name="position"/> (from 1).</summary>
    public void setItemIndex(int position)
    {
        index = position;
        if (Record() is not { } record)
        {
            return;
        }

        SetText(text_data, record.data);
        var readable = CanReplay(record);
        SetText(text_level, readable ? GameLogic.GetInstance().cdlevelname[record.level - 1] : "棋谱已损坏");
        SetText(text_result, readable ? ResultText(record.result) : "");
        SetText(text_hh, readable ? Decimal(record.step) : "");
    }

    /// <summary>Replays the stored game from its first move.</summary>
    public void click()
    {
        AudioManager.Instance?.PlaySound("button");
        if (Record() is not { } record || !CanReplay(record))
        {
            Log.Warn("存档棋谱无法读取: " + Decimal(index));
            GameLogic.gameTip(Damaged);
            return;
        }

        var data = DataManager.Instance;
        data.cdLevel = index;
        data.cdRecentStep = 0;
        data.gameType = GameType.CD;
        Screens.GameEntry.Go(gogamescene);
    }

    private CdData? Record()
    {
        var list = GameLogic.GetInstance().cdlist;
        if (index >= 1 && index <= list.Count)
        {
            return list[index - 1];
        }

        Log.Error("没有这盘存档: " + Decimal(index));
        return null;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
