using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The ranked rooms against the computer: the score, four room cards with their gates and players, the quick
/// entry, and the locked-room popup above them.</summary>
public static class RoomScreenBuilder
{
    /// <summary>The name of the screen's node.</summary>
    public const string RootName = "view_xqlevel";

    // The paths of the nodes others find, from the screen's node.
    public const string Back = "bt_back";
    public const string ScoreBar = "scorebar";
    public const string Score = ScoreBar + "/text_score";
    public const string Quick = "bt_quick";
    public const string LockedRoom = "tiplayer";
    public const string LockedRoomBody = LockedRoom + "/" + UiParts.Body;
    public const string LockedRoomText = LockedRoomBody + "/text_show";
    public const string LockedRoomClose = LockedRoomBody + "/bt_qx";

    /// <summary>Above the home screen, below the game's loading bar; the locked-room popup is one above it.</summary>
    public const int Sorting = 100;

    /// <summary>What each room asks of the score, rooms 1 to 4.</summary>
    public static readonly IReadOnlyList<string> Gates = ["积分2000分以下", "不限积分", "积分2000分以上", "积分3000分以上"];

    private const float HeaderY = 672;
    private const float ScoreY = 572;
    private const float FirstRoomY = 390;
    private const float RoomStepY = 214;
    private const float RoomWidth = 640;
    private const float RoomHeight = 196;
    private const float QuickY = -520;
    private const float TipWidth = 600;
    private const float TipHeight = 380;

    /// <summary>The card of room <paramref name="room"/> (1 to 4).</summary>
    public static string Room(int room) => "room" + room.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the hidden screen under <paramref name="parent"/>.</summary>
    /// <returns>The tree, keeping "back", "room1" to "room4" with "room1/online" to "room4/online", "score", "quick",
    /// "tiplayer", "tip/text", "tip/close" and "tip/enter".</returns>
    public static UiTree Build(Node parent)
    {
        var names = GameLogic.GetInstance().cdlevelname;
        var ui = UiBuilder.Below(parent, RootName).Sorting(Sorting).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image("Background", UiLook.Wood).Size(720, 1480)
            .Button(Back, UiLook.IconBack).At(-300, HeaderY).Size(84, 84).Keep("back")
            .Text("title", "人机对弈").At(0, HeaderY).Size(420, 90).Font(Label.KaiFont, 64).Color(UiLook.Carving)
            .Image(ScoreBar, UiLook.Panel).At(0, ScoreY).Size(400, 70)
            .Begin()
                .Text(Score, "").Size(380, 50).Font(Label.SansFont, 32).Color(UiLook.Ink).Keep("score")
            .End();
        for (var room = 1; room <= 4; room++)
        {
            var handle = Room(room);
            ui.Button(handle, UiLook.Panel).At(0, FirstRoomY - ((room - 1) * RoomStepY)).Size(RoomWidth, RoomHeight).Keep(handle)
                .Begin()
                    .Image("picture", UiLook.Room(room)).At(-224, 0).Size(150, 150)
                    .Text("name", names[room - 1]).At(60, 46).Size(380, 64).Font(Label.KaiFont, 50).Color(UiLook.Carving).Align(TextAlignment.Left)
                    .Text("gate", Gates[room - 1]).At(60, -8).Size(380, 40).Font(Label.SansFont, 28).Color(UiLook.Red).Align(TextAlignment.Left)
                    .Text("caption", "在线人数：").At(60, -54).Size(380, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Align(TextAlignment.Left)
                    .Text("online", "").At(130, -54).Size(250, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Align(TextAlignment.Left).Keep(handle + "/online")
                .End();
        }

        return ui
            .Button(Quick, UiLook.Button).At(0, QuickY).Size(420, 110).Keep("quick")
            .Begin()
                .Text("label", "快速开始").Size(400, 80).Font(Label.KaiFont, 56).Color(UiLook.Paper)
            .End()
            .Node(LockedRoom).Size(720, 1480).Sorting(Sorting + 1).Hidden().With<ModalBlocker>(b => b.Color = Palette.Get(UiLook.Dim)).Keep("tiplayer")
            .Begin()
                .Image(LockedRoomBody, UiLook.Panel).Size(TipWidth, TipHeight)
                .Begin()
                    .Text("title", "提示").At(0, 132).Size(400, 70).Font(Label.KaiFont, 50).Color(UiLook.Carving)
                    .Text(LockedRoomText, "").At(0, 30).Size(TipWidth - 40, 110).Font(Label.SansFont, 30).Color(UiLook.Ink).Wrap().Keep("tip/text")
                    .Button(LockedRoomClose, UiLook.ButtonGrey).At(-124, -112).Size(210, 84).Keep("tip/close")
                    .Begin()
                        .Text("label", "取消").Size(200, 60).Font(Label.SansFont, 34).Color(UiLook.Paper)
                    .End()
                    .Button("bt_mfty", UiLook.Button).At(124, -112).Size(210, 84).Keep("tip/enter")
                    .Begin()
                        .Text("label", "看视频进入").Size(200, 60).Font(Label.SansFont, 32).Color(UiLook.Paper)
                    .End()
                .End()
            .End()
            .Build();
    }
}
