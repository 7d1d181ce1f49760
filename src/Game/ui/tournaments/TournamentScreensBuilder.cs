using System.Globalization;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>The tournament's screens in the home scene: the three rooms and, above them, the waiting room.</summary>
public static class TournamentScreensBuilder
{
    /// <summary>The names of the rooms' and the waiting room's nodes.</summary>
    public const string RootName = "view_bsselect";
    public const string WaitingName = "readylayer";

    // The paths of the nodes others find, from the waiting room's node.
    public const string WaitingClose = UiParts.Body + "/close";
    public const string WaitingPrizeList = UiParts.Body + "/image1";
    public const string WaitingPrizeMedals = UiParts.Body + "/image2";
    public const string WaitingFee = UiParts.Body + "/entertext";
    public const string WaitingStatus = UiParts.Body + "/qx_text";
    public const string WaitingCount = WaitingStatus + "/qx_text1";
    public const string WaitingSignUp = UiParts.Body + "/bt_cs";

    /// <summary>Above the home screen, below its popups and the game's loading bar; the waiting room is one above.</summary>
    public const int Sorting = 100;

    /// <summary>The rooms' names, 1 to 3.</summary>
    public static readonly IReadOnlyList<string> RoomNames = ["新秀赛", "精英赛", "大师赛"];

    private const float HeaderY = 672;
    private const float FirstRoomY = 360;
    private const float RoomStepY = 290;
    private const float RoomWidth = 640;
    private const float RoomHeight = 260;

    /// <summary>Builds both screens, hidden, under the home screen's root and wires them to the home screen.</summary>
    /// <param name="bar">The game's loading bar, which the waiting room shows to start the first game.</param>
    /// <returns>The rooms' tree, keeping "back", "room1" to "room3" with "roomN/online", and the waiting room's handles
    /// under "ready/" (see <see cref="BuildWaitingRoom"/>).</returns>
    public static UiTree Build(Node parent, homeview home, Node? bar)
    {
        ArgumentNullException.ThrowIfNull(home);
        var rooms = BuildRooms(parent);
        var ready = BuildWaitingRoom(rooms.Root);
        var view = rooms.Root.AddComponent<bsselect>();
        view.bsreadylayer = ready.Root;
        view.adddiamondlayer = home.layer_diamond;
        for (var room = 1; room <= TournamentRooms.Count; room++)
        {
            var handle = Room(room);
            view.text_show[room - 1] = rooms.Get<Label>(handle + "/" + RoomPlayers);
            var index = room;
            rooms.Get<Button>(handle).OnClick.AddListener(() => view.click_bs(index));
        }

        rooms.Get<Button>("back").OnClick.AddListener(view.click_back);

        var wait = ready.Root.AddComponent<readylayer>();
        wait.rootnode = ready["rootnode"];
        wait.moneytext = [ready.Get<Label>("money1"), ready.Get<Label>("money2"), ready.Get<Label>("money3")];
        wait.entertext = ready.Get<Label>("entertext");
        wait.image1 = ready["image1"];
        wait.image2 = ready["image2"];
        wait.bt_cs = ready["bt_cs"];
        wait.qx_bt = ready["qx_bt"];
        wait.qx_text = ready["qx_text"];
        wait.qx_text1 = ready.Get<Label>("qx_text1");
        wait.qx_text2 = ready.Get<Label>("qx_text2");
        wait.adddiamondlayer = home.layer_diamond;
        wait.gogamescene = bar;
        ready.Get<Button>("bt_cs").OnClick.AddListener(wait.click_entergame);
        ready.Get<Button>("qx_bt").OnClick.AddListener(wait.click_qxCs);
        ready.Get<Button>("close").OnClick.AddListener(wait.click_close);
        home.view_bsselect = rooms.Root;
        return rooms;
    }

    /// <summary>The card of room <paramref name="room"/> (1 to 3), from the rooms' node; also its handle.</summary>
    public static string Room(int room) => "room" + room.ToString(CultureInfo.InvariantCulture);

    /// <summary>The players shown in a room's card, from the card.</summary>
    public const string RoomPlayers = "online";

    private static UiTree BuildRooms(Node parent)
    {
        var ui = UiBuilder.Below(parent, RootName).Sorting(Sorting).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image("Background", UiLook.Wood).Size(720, 1480)
            .Button("bt_back", UiLook.IconBack).At(-300, HeaderY).Size(84, 84).Keep("back")
            .Text("title", "象棋比赛").At(0, HeaderY).Size(420, 90).Font(Label.KaiFont, 64).Color(UiLook.Carving);
        for (var room = 1; room <= TournamentRooms.Count; room++)
        {
            var handle = Room(room);
            var bracket = TournamentRooms.Bracket(room).ToString(CultureInfo.InvariantCulture);
            ui.Button(handle, UiLook.Panel).At(0, FirstRoomY - ((room - 1) * RoomStepY)).Size(RoomWidth, RoomHeight).Keep(handle)
                .Begin()
                    .Image("picture", UiLook.Room(room)).At(-210, 10).Size(170, 170)
                    .Text("name", RoomNames[room - 1]).At(90, 76).Size(400, 64).Font(Label.KaiFont, 50).Color(UiLook.Carving).Align(TextAlignment.Left)
                    .Text("bracket", bracket + "人淘汰赛").At(90, 22).Size(400, 40).Font(Label.SansFont, 28).Color(UiLook.Ink).Align(TextAlignment.Left)
                    .Text("fee", "报名费：" + Decimal(TournamentRooms.Fee(room)) + "元宝").At(90, -24).Size(400, 40).Font(Label.SansFont, 28).Color(UiLook.Red).Align(TextAlignment.Left)
                    .Text("caption", "在线人数：").At(90, -70).Size(400, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Align(TextAlignment.Left)
                    .Text(RoomPlayers, "").At(160, -70).Size(260, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Align(TextAlignment.Left).Keep(handle + "/" + RoomPlayers)
                .End();
        }

        return ui.Build();
    }

    /// <summary>The waiting room: the prizes (a list in rooms 1 and 2, the medals of its places in room 3), the fee, the
    /// sign-up and cancel buttons, the sign-up status and the close button.</summary>
    /// <returns>The tree, keeping "rootnode", "image1" with "money1" to "money3", "image2", "entertext", "bt_cs",
    /// "qx_bt", "qx_text" with "qx_text1" and "qx_text2", and "close".</returns>
    public static UiTree BuildWaitingRoom(Node parent)
    {
        var ui = UiBuilder.Below(parent, WaitingName).Sorting(Sorting + 1).PopupBody(600, 820, "比赛报名")
            .Button(WaitingClose, UiLook.IconBack).At(-250, 350).Size(72, 72).Keep("close")
            .Image(WaitingPrizeList, UiLook.Panel).At(0, 150).Size(500, 260).Keep("image1")
            .Begin();
        string[] places = ["第一名", "第二名", "第三名"];
        for (var i = 0; i < places.Length; i++)
        {
            var y = 80 - (i * 80);
            ui.BodyText("place", places[i], -110, y, 180, 50)
                .Image("coin", InGameLook.Coin).At(20, y).Size(44, 44)
                .Text("money", "").At(130, y).Size(180, 50).Font(Label.SansFont, 34).Color(UiLook.Red).Align(TextAlignment.Left).Keep("money" + (i + 1).ToString(CultureInfo.InvariantCulture));
        }

        ui.End()
            .Image(WaitingPrizeMedals, UiLook.Panel).At(0, 150).Size(500, 260).Keep("image2")
            .Begin();
        // Room 3 has no match for third place: its semi-final losers share fourth place, so no third prize is shown.
        (int Place, string Title)[] bigPlaces = [(1, "状元"), (2, "榜眼"), (4, "进士")];
        for (var i = 0; i < bigPlaces.Length; i++)
        {
            var (place, title) = bigPlaces[i];
            var x = -160 + (160 * i);
            ui.Image("medal", Rewards.RewardLayerBuilder.PlacePictures[place - 1]).At(x, 50).Size(96, 96)
                .BodyText("place", title, x, -30, 140, 40, 28)
                .Text("money", Decimal(TournamentRooms.Prize(TournamentRooms.BigRoom, place)!.Value)).At(x, -78).Size(150, 44).Font(Label.SansFont, 32).Color(UiLook.Red);
        }

        return ui.End()
            .BodyText("feecaption", "报名费：", -70, -30, 200, 50).Align(TextAlignment.Right)
            .Image("feecoin", InGameLook.Coin).At(60, -30).Size(44, 44)
            .Text(WaitingFee, "").At(190, -30).Size(200, 50).Font(Label.SansFont, 36).Color(UiLook.Red).Align(TextAlignment.Left).Keep("entertext")
            .Node(WaitingStatus).At(0, -130).Size(500, 100).Keep("qx_text")
            .Begin()
                .BodyText("caption1", "已报名：", -150, 0, 140, 50).Align(TextAlignment.Right)
                .Text(WaitingCount, "").At(-40, 0).Size(80, 50).Font(Label.SansFont, 36).Color(UiLook.Red).Keep("qx_text1")
                .BodyText("caption2", "还差：", 80, 0, 120, 50).Align(TextAlignment.Right)
                .Text("qx_text2", "").At(180, 0).Size(80, 50).Font(Label.SansFont, 36).Color(UiLook.Red).Keep("qx_text2")
            .End()
            .CaptionButton(WaitingSignUp, "报名参赛", 0, -300, "bt_cs", 300, 96)
            .CaptionButton("qx_bt", "取消报名", 0, -300, "qx_bt", 300, 96, UiLook.ButtonGrey)
            .End()
            .Build();
    }
}
