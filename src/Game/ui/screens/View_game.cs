using System.Globalization;
using System.Numerics;
using Xiangqi.Game.Ui.Panels;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The header above the board: the player panels, and per game type the level name, the puzzle title and how
/// many solved it, the lesson or opening title, the tournament stage, and the total time; it hands the clock's ticks
/// to the panels of the side to move.</summary>
public sealed class View_game : Component
{
    private const string HealthProject = "333311";
    private static readonly Vector2 PuzzleBackground = new(250, 91);

    /// <summary>The daily challenge's title is drawn larger than the other modes' titles.</summary>
    private const float DailyTitleScale = 1.3f;

    /// <summary>The player panels of xiangqi and of flip chess.</summary>
    public playerinfo? player_self;
    public playerinfo? player_other;
    public playerinfo? player_ffqself;
    public playerinfo? player_ffqother;

    public Node? bgimage;

    /// <summary>Total game time.</summary>
    public Label? alltime;

    /// <summary>The level name, or the daily challenge's title.</summary>
    public Label? levelsprite;

    /// <summary>No behaviour.</summary>
    public Label? levelfnt;

    /// <summary>The puzzle's title or the tournament stage.</summary>
    public Label? levelnamefnt;

    /// <summary>A node with a text: how many players solved the puzzle.</summary>
    public Node? leveltip;

    /// <summary>The lesson series, opening or stored game's title.</summary>
    public Label? sfname;

    /// <summary>The turn captions; replays have no turns.</summary>
    public Node? turnnode;

    /// <summary>A line shown only for one project, and in test mode.</summary>
    public Node? textnode;

    /// <summary>The names of the computer levels 1 to 4.</summary>
    public string[] levelspritename = ["新手上路", "高手过招", "强者对决", "神仙打架"];

    // What the header was filled for: the board may be set up again for another puzzle without the screen reopening.
    private (GameType Type, int Series, int Level, bool Daily) _shownFor;

    /// <summary>The mode's own name, which the header shows where the game has no title of its own.</summary>
    public static string ModeName(GameType type) => type switch
    {
        GameType.CJ => "残局闯关",
        GameType.JQ => "揭棋",
        GameType.SF => "象棋教学",
        GameType.GQ => "名局欣赏",
        GameType.CD => "我的棋谱",
        GameType.BS => "象棋比赛",
        GameType.FFQ => "翻翻棋",
        _ => "人机对弈",
    };

    /// <summary>Fills the header for the current game type.</summary>
    public void flushInfo()
    {
        var game = GameLogic.GetInstance();
        var data = DataManager.Instance;
        _shownFor = ShownFor(game, data);
        switch (data.gameType)
        {
            case GameType.CJ:
                ShowPanels(false);
                if (bgimage is not null)
                {
                    bgimage.Size = PuzzleBackground;
                }

                alltime?.Node.SetActive(false);
                if (game.enterMrtzLevel)
                {
                    SetText(levelsprite, "每日挑战");
                    levelsprite?.Node.SetActive(true);
                    // Large, but inside the plate: the engraved title at one and a half times ran past its edges.
                    levelsprite?.Node.SetScale(DailyTitleScale);
                    levelsprite?.Node.SetLocalPosition(0, 0);
                    leveltip?.SetActive(false);
                    levelnamefnt?.Node.SetActive(false);
                }
                else
                {
                    levelsprite?.Node.SetActive(false);
                    levelnamefnt?.Node.SetActive(true);
                    SetText(levelnamefnt, OrModeName(data.GetCurCjTable()?.titleStr, data.gameType));
                    leveltip?.SetActive(true);
                    SetText(leveltip?.GetComponentInChildren<Label>(includeInactive: true), SolvedCount(GameData.Instance.getPostPeopleNum(data.cjLevel)) + "棋友已过关");
                }

                break;
            case GameType.SF or GameType.GQ or GameType.CD:
                foreach (var node in new[] { turnnode, leveltip, alltime?.Node, levelnamefnt?.Node, levelsprite?.Node })
                {
                    node?.SetActive(false);
                }

                sfname?.Node.SetActive(true);
                SetText(sfname, OrModeName(ReplayTitle(game, data), data.gameType));
                ShowPanels(data.gameType == GameType.CD);
                if (data.gameType == GameType.CD)
                {
                    // A stored game shows who played, but has no clock.
                    foreach (var panel in new[] { player_self, player_other })
                    {
                        panel?.timetext?.Node.SetActive(false);
                        panel?.timeprocess?.Node.SetActive(false);
                    }
                }

                break;
            case GameType.FFQ:
                break;
            default:
                ShowPanels(true);
                leveltip?.SetActive(false);
                alltime?.Node.SetActive(true);
                if (data.gameType == GameType.BS)
                {
                    levelsprite?.Node.SetActive(false);
                    alltime?.Node.SetScale(0.8f);
                    levelnamefnt?.Node.SetActive(true);
                    // The stage takes the title's place in the box, above the smaller total time.
                    levelnamefnt?.Node.SetLocalPosition(0, 16);
                    SetText(levelnamefnt, game.bsleftpeople switch
                    {
                        16 => "16进8",
                        8 => "8进4",
                        4 => "4进2",
                        2 => "决赛",
                        _ => ModeName(GameType.BS),
                    });
                }
                else
                {
                    // The hidden start is played at a strength of its own: its header names the mode.
                    var level = game.chessLevel;
                    var name = data.gameType != GameType.JQ && level >= 1 && level <= levelspritename.Length ? levelspritename[level - 1] : "";
                    SetText(levelsprite, OrModeName(name, data.gameType));
                    levelsprite?.Node.SetActive(true);
                    levelnamefnt?.Node.SetActive(false);
                }

                break;
        }
    }

    /// <summary>Shows the move time left on the panels of the side to move and the total time, then lets the match
    /// controller see whether a clock decided the game.</summary>
    public void FlushTimeInfo()
    {
        if (GameManagerLogic.Instance is not { } logic)
        {
            return;
        }

        var (xiangqi, flip) = logic.NextMe ? (player_self, player_ffqself) : (player_other, player_ffqother);
        xiangqi?.SetTimeNum(logic.signaltime);
        flip?.SetTimeNum(logic.signaltime);
        SetText(alltime, "总时长:" + GameLogic.GetTimeStrByInt(logic.alltime));
        ChessManager.Instance?.FlushTimeInfo();
    }

    /// <summary>A count of players, with a "," before the last three digits from 10000 on and before the last six
    /// from 1000000 on.</summary>
    public static string SolvedCount(int n)
    {
        var text = n.ToString(CultureInfo.InvariantCulture);
        if (n > 999999)
        {
            return text[..^6] + "," + text[^6..^3] + "," + text[^3..];
        }

        return n > 9999 ? text[..^3] + "," + text[^3..] : text;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        flushInfo();
        textnode?.SetActive(GameLogic.TESTMODEL || Qv.CoreManager.Instance?.GetPrjid() == HealthProject);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (ShownFor(GameLogic.GetInstance(), DataManager.Instance) != _shownFor)
        {
            flushInfo();
        }

        if (GameManagerLogic.Instance is { timechange: true } logic)
        {
            logic.timechange = false;
            FlushTimeInfo();
        }
    }

    private static (GameType, int, int, bool) ShownFor(GameLogic game, DataManager data) =>
        (data.gameType, game.cjlevel, data.cjLevel, game.enterMrtzLevel);

    private static string OrModeName(string? title, GameType type) => string.IsNullOrEmpty(title) ? ModeName(type) : title;

    private static string ReplayTitle(GameLogic game, DataManager data)
    {
        var tables = TableManager.Instance;
        switch (data.gameType)
        {
            case GameType.SF:
                return data.sfLevel >= 1 && data.sfLevel <= tables.sftitle.Length ? tables.sftitle[data.sfLevel - 1] : "";
            case GameType.GQ when data.gqLevel == 8:
                // The last opening holds two: the record's name tells which.
                return ChessManager.CurrentRecord()?.name.StartsWith('过') == true ? "过宫炮" : "顺炮局";
            case GameType.GQ:
                return data.gqLevel >= 1 && data.gqLevel <= tables.gqtitle.Length ? tables.gqtitle[data.gqLevel - 1] : "";
            default:
                var index = data.cdLevel - 1;
                var level = index >= 0 && index < game.cdlist.Count ? game.cdlist[index].level : 0;
                return level >= 1 && level <= game.cdlevelname.Length ? game.cdlevelname[level - 1] : "";
        }
    }

    // Without the panels the turn captions stand in the middle of where the panels would be.
    private void ShowPanels(bool shown)
    {
        player_self?.Node.SetActive(shown);
        player_other?.Node.SetActive(shown);
        if (turnnode is null)
        {
            return;
        }

        for (var i = 0; i < turnnode.ChildCount; i++)
        {
            var caption = turnnode.GetChild(i);
            caption.SetLocalPosition(shown ? PlayerPanelBuilder.TurnSlotX : 0, caption.LocalPosition.Y);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
