using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>A famous game's row: its title, the two players, how it ended and its length; tapping it replays it.</summary>
public sealed class gqitem2 : Component
{
    public Label? name;
    public Label? name1;
    public Label? name2;
    public Label? huihe;

    /// <summary>The marks of a win, a loss and a draw of the first player.</summary>
    public Node? sheng;
    public Node? fu;
    public Node? he;

    /// <summary>The group (from 1) and the record's place in it (from 0).</summary>
    public int mapnum;
    public int levelnum;

    /// <summary>The game's loading bar: showing it starts the game.</summary>
    public Node? gogamescene;

    /// <summary>Shows record <paramref name="index"/> of group <paramref name="group"/>.</summary>
    public void setLevel(int group, int index)
    {
        (mapnum, levelnum) = (group, index);
        var records = gqSelectLayer.Records(group);
        if (index < 0 || index >= records.Count)
        {
            Log.Error("没有这个棋谱: " + Decimal(group) + "-" + Decimal(index));
            return;
        }

        var record = records[index];
        SetText(name, record.name);
        SetText(name1, record.player1);
        SetText(name2, record.player2);
        SetText(huihe, Decimal(record.stepnum) + "回合");
        if (record.result is "胜" or "负" or "和")
        {
            sheng?.SetActive(record.result == "胜");
            fu?.SetActive(record.result == "负");
            he?.SetActive(record.result == "和");
        }
    }

    /// <summary>Replays the record from its first move.</summary>
    public void enterGame()
    {
        if (!GameLogic.ifneting())
        {
            GameLogic.gameTip(Screens.homeview.NoNetwork);
            return;
        }

        AudioManager.Instance?.PlaySound("button");
        if (!PlayableContent.Record(mapnum, levelnum + 1))
        {
            GameLogic.gameTip(PlayableContent.RecordUnreadable);
            return;
        }

        var data = DataManager.Instance;
        data.gqLevel = mapnum;
        data.gqRecentMap = levelnum + 1;
        data.gqRecentStep = 0;
        data.gameType = GameType.GQ;
        Screens.GameEntry.Go(gogamescene);
    }

    /// <summary>The smallest text a long title or name is shrunk to.</summary>
    private const float SmallestText = 12;

    // Titles and names come in any length (some in Latin letters): a long one is set smaller to stay in its place.
    private static void SetText(Label? label, string text)
    {
        if (label is null)
        {
            return;
        }

        label.Text = text;
        var wanted = label.PreferredSize.X;
        if (wanted > label.Node.Size.X)
        {
            label.FontSize = MathF.Max(SmallestText, MathF.Floor(label.FontSize * label.Node.Size.X / wanted));
        }
    }
}
