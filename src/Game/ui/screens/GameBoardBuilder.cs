using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>Builds the board area of the game scene: the drawn board with the match controller, the piece template
/// and pictures, the target and last-move markers, the lifted-piece view, the cell effects, the falling general, the
/// banners, the hint indicator, the turn indicators and the two lines of the last moves.</summary>
/// <remarks>Positions on the board are its local units (a cell (x, y) at (63x − 253, 286 − 63y)); the board node
/// stands at <see cref="BoardPosition"/> on the canvas and is scaled by <see cref="BoardScale"/>.</remarks>
public static class GameBoardBuilder
{
    /// <summary>The name of the board node, below the game screen's root.</summary>
    public const string RootName = "chessboardroot";

    // The banners over the board, from the board's node; each is named after its clip's skin.
    public const string Banners = "chesstip";
    public const string OpeningBanner = Banners + "/" + OpeningSkin;
    public const string CheckBanner = Banners + "/" + CheckSkin;
    public const string CaptureBanner = Banners + "/" + CaptureSkin;
    public const string MateBanner = Banners + "/" + MateSkin;

    private const string OpeningSkin = "kaiju";
    private const string CheckSkin = "jiang";
    private const string CaptureSkin = "chi";
    private const string MateSkin = "juesha";

    /// <summary>Where the board's local origin stands on the canvas.</summary>
    public static readonly Vector3 BoardPosition = new(0, 60, 0);

    /// <summary>Canvas units per board unit.</summary>
    public const float BoardScale = 1.15f;

    /// <summary>The board picture's size in board units: the grid (8 × 63 by 9 × 63) and its margins and frame.</summary>
    public const float BoardWidth = 616;
    public const float BoardHeight = 680;

    /// <summary>The centre of the grid, and so of the board picture, in board units.</summary>
    public static readonly Vector2 BoardCentre = new(-1, 2.5f);

    public const float PieceSize = 60;
    public const float TargetSize = 60;
    public const float CaptureSize = 66;
    public const float LastMoveSize = 68;
    public const float LandingSize = 90;
    public const float CaptureEffectSize = 120;
    public const float MateEffectSize = 260;
    public const float FallingGeneralSize = 72;
    public const float BannerWidth = 380;
    public const float BannerHeight = 170;
    public const float RiverTextSize = 40;
    public const float RiverTextOffset = 128;
    public const float HintWidth = 300;
    public const float HintHeight = 84;
    public const float MoveLinesY = -385;
    public const float MoveLinesWidth = 620;
    public const float MoveLinesHeight = 84;
    public const float MoveLineSize = 26;
    public const float OwnTurnY = -462;
    public const float OtherTurnY = 505;
    public const float TurnWidth = 210;
    public const float TurnHeight = 56;

    /// <summary>Where the cell effects and the falling general wait while unused.</summary>
    private static readonly Vector3 Parked = new(-1000, 0, 0);

    /// <summary>Builds the board area under <paramref name="parent"/> and registers its clips with the runtime.</summary>
    public static GameBoard Build(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.Runtime is { } runtime)
        {
            BoardClips.Register(runtime.Clips);
        }

        var (cx, cy) = (BoardCentre.X, BoardCentre.Y);
        var riverY = ChessManager.GetMapPosition(0, 4).Y - 31.5f;
        var board = UiBuilder.Below(parent, RootName).At(BoardPosition.X, BoardPosition.Y).Scale(BoardScale).Size(BoardWidth, BoardHeight)
            .Image("Board", UiLook.Board).At(cx, cy).Size(BoardWidth, BoardHeight).Raycast(false)
            .Node("River").At(cx, riverY).Size(0, 0)
            .Begin()
                .Text("Chu", "楚  河").At(-RiverTextOffset, 0).Size(200, 60).Font(Label.KaiFont, RiverTextSize).Color(UiLook.Carving)
                .Text("Han", "汉  界").At(RiverTextOffset, 0).Size(200, 60).Font(Label.KaiFont, RiverTextSize).Color(UiLook.Carving)
            .End()
            .Node("chessboard").Size(0, 0).Keep("pieces")
            .Begin()
                .Image("chessblacktip1", UiLook.LastMove).Size(LastMoveSize, LastMoveSize).Raycast(false).With<chessmovetip>(t => t.hei = 0).Keep("last1")
                .Image("chessblacktip2", UiLook.LastMove).Size(LastMoveSize, LastMoveSize).Raycast(false).With<chessmovetip>(t => t.hei = 0).Keep("last2")
                .Node("chessspine_move").Size(PieceSize, PieceSize).With<ClipPlayer>(p => p.SetId = BoardClips.Lift).With<chessspine1>().Keep("lift")
            .End()
            .Node("effects").Size(0, 0)
            .Begin()
                .Node("chessspine_pick").Size(LandingSize, LandingSize).With<ClipPlayer>(p => p.SetId = BoardClips.Landing).With<chessspinetx>().Keep("landing")
                .Node("chessspine_front").Size(CaptureEffectSize, CaptureEffectSize).With<ClipPlayer>(p => p.SetId = BoardClips.Capture).With<chessspinetx>().Keep("capture")
                .Node("chessspine_back").Size(MateEffectSize, MateEffectSize).With<ClipPlayer>(p => p.SetId = BoardClips.Mate).With<chessspinetx>().Keep("mate")
                .Node("chessspine_jiang").At(Parked.X, Parked.Y).Size(FallingGeneralSize, FallingGeneralSize).With<ClipPlayer>(p => p.SetId = BoardClips.General).Keep("general")
            .End()
            .Node(Banners).At(cx, cy).Size(0, 0).With<Chesstip>().Keep("banners")
            .Begin()
                .Node(OpeningBanner).Size(BannerWidth, BannerHeight).With<ClipPlayer>(Banner(OpeningSkin)).Hidden().Keep("kaiju")
                .Node(CheckBanner).Size(BannerWidth, BannerHeight).With<ClipPlayer>(Banner(CheckSkin)).Hidden().Keep("jiang")
                .Node(CaptureBanner).Size(BannerWidth, BannerHeight).With<ClipPlayer>(Banner(CaptureSkin)).Hidden().Keep("chi")
                .Node(MateBanner).Size(BannerWidth, BannerHeight).With<ClipPlayer>(Banner(MateSkin)).Hidden().Keep("juesha")
            .End()
            .Image("tiping", UiLook.Panel).At(cx, cy).Size(HintWidth, HintHeight).Hidden().Keep("tiping")
            .Begin()
                .Image("Spinner", UiLook.Ring).At(-104, 0).Size(40, 40).Color(UiLook.Carving).With<rotatenode>(r => r.speed = 6)
                .Text("Text", "正在计算提示…").At(26, 0).Size(220, 40).Font(Label.SansFont, 26).Color(UiLook.Ink)
            .End()
            .Build();

        // The lines stand 80 units right of the bar's anchor (the bar's own layout); the anchor sits left of centre so
        // that they are centred on the panel.
        var around = UiBuilder.Below(parent, "boardarea").Size(0, 0)
            .Image("movelines", UiLook.Panel).At(0, MoveLinesY).Size(MoveLinesWidth, MoveLinesHeight)
            .Begin()
                .Node("gamexqtip").At(-80, 5).Size(0, 0).With<gametipnode>().Keep("lines")
                .Begin()
                    .Text("redtip", " ").Size(520, 30).Font(Label.SansFont, MoveLineSize).Color(UiLook.Ink).Keep("red")
                    .Text("blacktip", " ").Size(520, 30).Font(Label.SansFont, MoveLineSize).Color(UiLook.Ink).Keep("black")
                .End()
            .End()
            .Image("hhtip1", UiLook.Panel).At(0, OwnTurnY).Size(TurnWidth, TurnHeight).Hidden().Keep("own")
            .Begin()
                .Text("Text", "轮到您走棋").Size(190, 40).Font(Label.SansFont, 26).Color(UiLook.Ink)
            .End()
            .Image("hhtip2", UiLook.Panel).At(0, OtherTurnY).Size(TurnWidth, TurnHeight).Hidden().Keep("other")
            .Begin()
                .Text("Text", "对方走棋中").Size(190, 40).Font(Label.SansFont, 26).Color(UiLook.Ink)
            .End()

            // The test entry is read at every turn but not shown to the player.
            .Input("textfield", null).Size(200, 50).Hidden().Keep("textfield")
            .Build();

        var lines = around.Get<gametipnode>("lines");
        lines.redtip = around.Get<Label>("red");
        lines.blacktip = around.Get<Label>("black");
        lines.setTip(" ", isblack: false);

        var banners = board.Get<Chesstip>("banners");
        banners.kaiju = board["kaiju"];
        banners.jiang = board["jiang"];
        banners.chi = board["chi"];
        banners.juesha = board["juesha"];

        var manager = board.Root.AddComponent<ChessManager>();
        manager.chessboard = board["pieces"];
        manager.chessblacktip1 = board.Get<chessmovetip>("last1");
        manager.chessblacktip2 = board.Get<chessmovetip>("last2");
        manager.chessspine_move = board.Get<chessspine1>("lift");
        manager.chessspine_pick = board.Get<chessspinetx>("landing");
        manager.chessspine_front = board.Get<chessspinetx>("capture");
        manager.chessspine_back = board.Get<chessspinetx>("mate");
        manager.chessspine_jiang = board.Get<ClipPlayer>("general");
        manager.chesstip = banners;
        manager.tiping = board["tiping"];
        manager.gamexqtip = lines;
        manager.hhtip1 = around["own"];
        manager.hhtip2 = around["other"];
        manager.textfield = around.Get<InputField>("textfield");
        manager.chessmovetip = MoveTargetTemplate();
        manager.chessattacktip = CaptureTargetTemplate();
        manager.chessblacktip1.SetPosition(-10, -10);
        manager.chessblacktip2.SetPosition(-10, -10);

        var resources = board.Root.AddComponent<ChessRes>();
        resources.chessTemplate = PieceTemplate(manager.chessspine_move, manager.chessspine_pick);
        foreach (var side in "rb")
        {
            foreach (var kind in "jsxmcpz")
            {
                var type = string.Concat(side.ToString(), kind.ToString());
                resources.chessSpDt[type] = UiLook.Piece(type);
            }
        }

        resources.chessSpDt[ChessRes.FaceDown] = UiLook.Piece(ChessRes.FaceDown);
        return new GameBoard(board.Root, manager, resources, banners, lines);
    }

    private static Action<ClipPlayer> Banner(string skin) => player =>
    {
        player.SetId = BoardClips.Banner;
        player.Skin = skin;
    };

    // A piece: its node takes the touches, its picture sits on a child that the lift hides.
    private static Node PieceTemplate(chessspine1 lift, chessspinetx landing)
    {
        var node = Node.CreateTemplate("chess");
        node.Size = new Vector2(PieceSize, PieceSize);
        var chess = node.AddComponent<Chess>();
        var face = new Node("rootsp", node) { Size = node.Size };
        chess.rootsp = face.AddComponent<Image>();
        chess.rootsp.RaycastTarget = false;
        chess.chessspine1 = lift;
        chess.chessspine_pick = landing;
        node.AddComponent<Button>().OnClick.AddListener(chess.ChessTouch);
        node.AddComponent<PieceDrag>();
        return node;
    }

    // A move target's marker: a touch on it moves the selected piece there.
    private static Node MoveTargetTemplate()
    {
        var node = TargetNode("ruleSelect", UiLook.Target, TargetSize);
        var marker = node.AddComponent<RuleSelect>();
        node.AddComponent<Button>().OnClick.AddListener(marker.Click);
        return node;
    }

    // A capture target's marker, over the piece a touch on it takes.
    private static Node CaptureTargetTemplate()
    {
        var node = TargetNode("attackSelect", UiLook.CaptureTarget, CaptureSize);
        var marker = node.AddComponent<AttackSelect>();
        marker.uiImage = node.GetComponent<Image>();
        node.AddComponent<Button>().OnClick.AddListener(marker.Click);
        return node;
    }

    private static Node TargetNode(string name, string sprite, float size)
    {
        var node = Node.CreateTemplate(name);
        node.Size = new Vector2(size, size);
        node.AddComponent<Image>().SpriteId = sprite;
        return node;
    }
}
