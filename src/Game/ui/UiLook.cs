namespace Xiangqi.Game.Ui;

/// <summary>The looks the screens name: sprite ids the desktop's art kit paints and colour ids of its palette.</summary>
/// <remarks>Screens say which look a widget has; the art kit decides what that look is.</remarks>
public static class UiLook
{
    public const string Panel = "ui/panel";
    public const string Button = "ui/button";
    public const string ButtonGrey = "ui/button_grey";
    public const string BarBack = "ui/bar_back";
    public const string BarFill = "ui/bar_fill";
    public const string IconStar = "ui/icon_star";
    public const string IconBack = "ui/icon_back";
    /// <summary>The wooden table behind a whole screen.</summary>
    public const string Wood = "ui/wood";
    public const string Field = "ui/input";
    public const string ToggleOff = "ui/toggle_off";
    public const string ToggleOn = "ui/toggle_on";
    public const string DropdownArrow = "ui/dropdown_arrow";

    /// <summary>The small red dot of a button with something new behind it.</summary>
    public const string Dot = "ui/dot";

    /// <summary>The board the pieces stand on, with its grid, river, palaces and cross marks.</summary>
    public const string Board = "board/board";

    /// <summary>The dot on an empty cell a selected piece can move to.</summary>
    public const string Target = "board/target";

    /// <summary>The ring around an enemy piece a selected piece can take.</summary>
    public const string CaptureTarget = "board/capture";

    /// <summary>The corners around the two cells of the last move.</summary>
    public const string LastMove = "board/last_move";

    /// <summary>A plain ring, to be tinted (the spinner of the hint indicator).</summary>
    public const string Ring = "fx/ring";

    /// <summary>Dark brown ink of texts on paper and wood.</summary>
    public const string Ink = "ink";

    /// <summary>The light text on buttons.</summary>
    public const string Paper = "paper";

    /// <summary>The warm gold of highlights and progress.</summary>
    public const string Accent = "accent";

    /// <summary>The red of the red pieces, for amounts won and warnings.</summary>
    public const string Red = "red";

    /// <summary>The dark brown of the board's carved lines, for titles carved into the wood.</summary>
    public const string Carving = "carving";

    /// <summary>The veil a popup lays over the screen below it.</summary>
    public const string Dim = "dim";

    /// <summary>Nothing at all: a tap area over texts that draws nothing itself.</summary>
    public const string Clear = "clear";

    /// <summary>Every colour id, for the art kit to cover.</summary>
    public static readonly IReadOnlyList<string> Colours = [Ink, Paper, Accent, Red, Carving, Dim, Clear];

    /// <summary>The sprite of a piece type, side letter and kind letter ("rj", "bc"), or "nullsp" for the face-down piece.</summary>
    public static string Piece(string type) => "chess/" + type;

    /// <summary>The round rank medal of tier 1 to 5, on the win card.</summary>
    public static string RankMedal(int tier) => "touxiang/dw_" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The rank plaque of tier 1 to 5, on the loss card.</summary>
    public static string RankPlaque(int tier) => "paizi/dw_" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The sprite of a piece type in the small board pictures of the result popups.</summary>
    public static string SmallPiece(string type) => "chessnode/" + type;

    /// <summary>The picture of versus-computer room 1 to 4.</summary>
    public static string Room(int room) => "chesslevel/level" + room.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
