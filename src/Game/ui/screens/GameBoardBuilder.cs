using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>Builds the board area of the game scene: the drawn board with the match controller, the piece template
/// and pictures, the target and last-move markers, the lifted-piece view, the cell effects, the falling general, the
/// banners, the turn indicators, the hint indicator and the two lines of the last moves.</summary>
/// <remarks>Positions on the board are its local units (a cell (x, y) at (63x − 253, 286 − 63y)); the board node
/// stands at <see cref="BoardPosition"/> on the canvas and is scaled by <see cref="BoardScale"/>.</remarks>
public static class GameBoardBuilder
{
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
    public const float BannerWidth = 380;
    public const float BannerHeight = 170;
    public const float RiverTextSize = 40;
    public const float RiverTextOffset = 128;
    public const float MoveLinesY = -385;
    public const float MoveLinesWidth = 620;
    public const float MoveLinesHeight = 84;
    public const float OwnTurnY = -462;
    public const float OtherTurnY = 505;

    public const string BoardSprite = "board/board";
    public const string TargetSprite = "board/target";
    public const string CaptureSprite = "board/capture";
    public const string LastMoveSprite = "board/last_move";
    public const string PanelSprite = "ui/panel";
    public const string SpinnerSprite = "fx/ring";

    /// <summary>The picture of a piece type ("rc", "bz", ...) or the face-down piece ("nullsp").</summary>
    public static string PieceSprite(string type) => "chess/" + type;

    private static readonly Vector2 CellSize = new(PieceSize, PieceSize);
    private static readonly Color Carving = Color.FromHex("#5B3A1D");
    private static readonly Color Ink = Color.FromHex("#3B2A1A");

    /// <summary>Builds the board area under <paramref name="parent"/> and registers its clips with the runtime.</summary>
    public static GameBoard Build(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.Runtime is { } runtime)
        {
            BoardClips.Register(runtime.Clips);
        }

        var root = new Node("chessboardroot", parent) { LocalPosition = BoardPosition, Size = new Vector2(BoardWidth, BoardHeight) };
        root.SetScale(BoardScale);
        var picture = Sprite(root, "Board", BoardSprite, new Vector2(BoardWidth, BoardHeight));
        picture.Node.SetLocalPosition(BoardCentre.X, BoardCentre.Y);
        picture.RaycastTarget = false;
        BuildRiver(root);

        var pieces = new Node("chessboard", root) { Size = Vector2.Zero };
        var manager = root.AddComponent<ChessManager>();
        manager.chessboard = pieces;
        manager.chessblacktip1 = LastMoveMarker(pieces, "chessblacktip1");
        manager.chessblacktip2 = LastMoveMarker(pieces, "chessblacktip2");
        manager.chessspine_move = Lift(pieces);

        var effects = new Node("effects", root) { Size = Vector2.Zero };
        manager.chessspine_pick = Effect(effects, "chessspine_pick", BoardClips.Landing, 90);
        manager.chessspine_front = Effect(effects, "chessspine_front", BoardClips.Capture, 120);
        manager.chessspine_back = Effect(effects, "chessspine_back", BoardClips.Mate, 260);
        manager.chessspine_jiang = Clip(effects, "chessspine_jiang", BoardClips.General, CellSize * 1.2f);
        manager.chessspine_jiang.Node.LocalPosition = new Vector3(-1000, 0, 0);

        var resources = root.AddComponent<ChessRes>();
        resources.chessTemplate = PieceTemplate(manager.chessspine_move, manager.chessspine_pick);
        foreach (var side in "rb")
        {
            foreach (var kind in "jsxmcpz")
            {
                var type = string.Concat(side.ToString(), kind.ToString());
                resources.chessSpDt[type] = PieceSprite(type);
            }
        }

        resources.chessSpDt[ChessRes.FaceDown] = PieceSprite(ChessRes.FaceDown);
        manager.chessmovetip = TargetTemplate("ruleSelect", TargetSprite, TargetSize);
        manager.chessattacktip = TargetTemplate("attackSelect", CaptureSprite, CaptureSize);

        var banners = BuildBanners(root);
        manager.chesstip = banners;
        manager.tiping = BuildHintIndicator(root);

        var lines = BuildMoveLines(parent);
        manager.gamexqtip = lines;
        manager.hhtip1 = TurnIndicator(parent, "hhtip1", "轮到您走棋", OwnTurnY);
        manager.hhtip2 = TurnIndicator(parent, "hhtip2", "对方走棋中", OtherTurnY);

        // The test entry is read at every turn but not shown to the player.
        var entry = new Node("textfield", parent) { Size = new Vector2(200, 50) };
        manager.textfield = entry.AddComponent<InputField>();
        entry.SetActive(false);
        return new GameBoard(root, manager, resources, banners, lines);
    }

    private static void BuildRiver(Node root)
    {
        var river = new Node("River", root) { Size = Vector2.Zero, LocalPosition = new Vector3(BoardCentre.X, ChessManager.GetMapPosition(0, 4).Y - 31.5f, 0) };
        Text(river, "Chu", "楚  河", -RiverTextOffset, RiverTextSize, Carving, Label.KaiFont);
        Text(river, "Han", "汉  界", RiverTextOffset, RiverTextSize, Carving, Label.KaiFont);
    }

    private static Node PieceTemplate(chessspine1 lift, chessspinetx landing)
    {
        var node = Node.CreateTemplate("chess");
        node.Size = CellSize;
        var chess = node.AddComponent<Chess>();
        var face = new Node("rootsp", node) { Size = CellSize };
        chess.rootsp = face.AddComponent<Image>();
        chess.rootsp.RaycastTarget = false;
        chess.chessspine1 = lift;
        chess.chessspine_pick = landing;
        node.AddComponent<Button>().OnClick.AddListener(chess.ChessTouch);
        return node;
    }

    private static Node TargetTemplate(string name, string sprite, float size)
    {
        var node = Node.CreateTemplate(name);
        node.Size = new Vector2(size, size);
        node.AddComponent<Image>().SpriteId = sprite;
        var tip = node.AddComponent<chessmovetip>();
        node.AddComponent<Button>().OnClick.AddListener(tip.Touch);
        return node;
    }

    private static chessmovetip LastMoveMarker(Node parent, string name)
    {
        var image = Sprite(parent, name, LastMoveSprite, new Vector2(LastMoveSize, LastMoveSize));
        image.RaycastTarget = false;
        var marker = image.Node.AddComponent<chessmovetip>();
        marker.hei = 0;
        marker.SetPosition(-10, -10);
        return marker;
    }

    private static chessspine1 Lift(Node parent)
    {
        var player = Clip(parent, "chessspine_move", BoardClips.Lift, CellSize);
        return player.Node.AddComponent<chessspine1>();
    }

    private static chessspinetx Effect(Node parent, string name, string set, float size)
    {
        var player = Clip(parent, name, set, new Vector2(size, size));
        return player.Node.AddComponent<chessspinetx>();
    }

    private static ClipPlayer Clip(Node parent, string name, string set, Vector2 size)
    {
        var node = new Node(name, parent) { Size = size };
        var player = node.AddComponent<ClipPlayer>();
        player.SetId = set;
        return player;
    }

    private static Chesstip BuildBanners(Node root)
    {
        var node = new Node("chesstip", root) { Size = Vector2.Zero, LocalPosition = new Vector3(BoardCentre, 0) };
        var tip = node.AddComponent<Chesstip>();
        tip.kaiju = Banner(node, "kaiju");
        tip.jiang = Banner(node, "jiang");
        tip.chi = Banner(node, "chi");
        tip.juesha = Banner(node, "juesha");
        return tip;
    }

    private static Node Banner(Node parent, string skin)
    {
        var player = Clip(parent, skin, BoardClips.Banner, new Vector2(BannerWidth, BannerHeight));
        player.Skin = skin;
        player.Node.SetActive(false);
        return player.Node;
    }

    private static Node BuildHintIndicator(Node root)
    {
        var panel = Sprite(root, "tiping", PanelSprite, new Vector2(300, 84));
        panel.Node.LocalPosition = new Vector3(BoardCentre, 0);
        var spinner = Sprite(panel.Node, "Spinner", SpinnerSprite, new Vector2(40, 40));
        spinner.Node.SetLocalPosition(-104, 0);
        spinner.Color = Carving;
        spinner.Node.AddComponent<rotatenode>().speed = 6;
        var text = Text(panel.Node, "Text", "正在计算提示…", 26, 26, Ink, Label.SansFont);
        text.Node.Size = new Vector2(220, 40);
        panel.Node.SetActive(false);
        return panel.Node;
    }

    // The lines stand 80 units right of the bar's anchor (the bar's own layout); the anchor sits left of centre so that
    // they are centred on the panel.
    private static gametipnode BuildMoveLines(Node parent)
    {
        var panel = Sprite(parent, "movelines", PanelSprite, new Vector2(MoveLinesWidth, MoveLinesHeight));
        panel.Node.SetLocalPosition(0, MoveLinesY);
        var node = new Node("gamexqtip", panel.Node) { Size = Vector2.Zero, LocalPosition = new Vector3(-80, 5, 0) };
        var lines = node.AddComponent<gametipnode>();
        lines.redtip = Text(node, "redtip", " ", 0, 26, Ink, Label.SansFont);
        lines.blacktip = Text(node, "blacktip", " ", 0, 26, Ink, Label.SansFont);
        foreach (var line in new[] { lines.redtip, lines.blacktip })
        {
            line.Node.Size = new Vector2(520, 30);
        }

        lines.setTip(" ", isblack: false);
        return lines;
    }

    private static Node TurnIndicator(Node parent, string name, string caption, float y)
    {
        var panel = Sprite(parent, name, PanelSprite, new Vector2(210, 56));
        panel.Node.SetLocalPosition(0, y);
        Text(panel.Node, "Text", caption, 0, 26, Ink, Label.SansFont).Node.Size = new Vector2(190, 40);
        panel.Node.SetActive(false);
        return panel.Node;
    }

    private static Image Sprite(Node parent, string name, string sprite, Vector2 size)
    {
        var node = new Node(name, parent) { Size = size };
        var image = node.AddComponent<Image>();
        image.SpriteId = sprite;
        return image;
    }

    private static Label Text(Node parent, string name, string text, float x, float size, Color colour, string font)
    {
        var node = new Node(name, parent) { Size = new Vector2(size * text.Length * 1.2f, size * 1.5f), LocalPosition = new Vector3(x, 0, 0) };
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.FontId = font;
        label.Color = colour;
        return label;
    }
}
