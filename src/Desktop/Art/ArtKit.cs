/*
 * Ties the sprite ids that screens use to the painters that draw them. Recipes builds one
 * dictionary for a theme: first the fixed ids, then numbered families added by loops, with the
 * sets from InGameArt, RewardPainters and FlipArt between them, and last the pieces. Entries are
 * written by index, so an id set twice keeps the later recipe instead of throwing, and the order
 * of the blocks decides which one wins. Many ids come from UiLook, ProfileLook and
 * RewardLayerBuilder, so the game code and this table use the same string.
 */
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Profile;

namespace Xiangqi.Desktop.Art;

/// <summary>Every sprite id the game can name, with the recipe that paints it.</summary>
/// <remarks>Screens refer to sprites by these ids only; the looks live here.</remarks>
internal static class ArtKit
{
    public const string White = "ui/white";
    public const string Panel = "ui/panel";
    public const string Button = "ui/button";
    public const string ButtonGrey = "ui/button_grey";
    public const string InputField = "ui/input";
    public const string ToggleOff = "ui/toggle_off";
    public const string ToggleOn = "ui/toggle_on";
    public const string DropdownArrow = "ui/dropdown_arrow";
    public const string BarBack = "ui/bar_back";
    public const string BarFill = "ui/bar_fill";
    public const string IconStar = "ui/icon_star";
    public const string IconBack = "ui/icon_back";
    public const string BoardTile = "board/tile";
    public const string PieceFaceDown = "chess/nullsp";
    /// <summary>
    /// An alias of the UiLook constant, like the four below it: changing the id there moves the key
    /// here as well, which the literal ids of this class do not do.
    /// </summary>
    public const string Ring = UiLook.Ring;
    public const string Board = UiLook.Board;
    public const string Target = UiLook.Target;
    public const string Capture = UiLook.CaptureTarget;
    public const string LastMove = UiLook.LastMove;
    public const string Glow = "fx/glow";
    public const string Spark = "fx/spark";
    public const string Shadow = "fx/shadow";
    public const string Plaque = "fx/plaque";

    /// <summary>The sprite id of a piece type: side letter and kind letter, as "rj" or "bz".</summary>
    public static string Piece(string type) => UiLook.Piece(type);

    /// <summary>The sprite id of a piece type in the small board pictures of the result popups.</summary>
    public static string SmallPiece(string type) => UiLook.SmallPiece(type);

    /// <summary>The recipes of every sprite id, for a theme.</summary>
    public static Dictionary<string, SpriteRecipe> Recipes(ArtTheme theme)
    {
        // Ordinal comparison makes ids case-sensitive: "ui/Panel" would not find "ui/panel".
        var recipes = new Dictionary<string, SpriteRecipe>(StringComparer.Ordinal)
        {
            [White] = new(4, 4, 0, canvas => canvas.Fill(new Rgba(255, 255, 255))),
            [Panel] = UiPainters.Panel(theme),
            [Button] = UiPainters.Button(theme.ButtonFill, theme.ButtonBorder),
            [ButtonGrey] = UiPainters.Button(Rgba.Hex("#8C8275"), Rgba.Hex("#5E554B")),
            [InputField] = UiPainters.Field(theme),
            [ToggleOff] = UiPainters.Toggle(theme, on: false),
            [ToggleOn] = UiPainters.Toggle(theme, on: true),
            [DropdownArrow] = UiPainters.Arrow(theme),
            [BarBack] = UiPainters.Bar(theme.Ink.WithAlpha(0.25f)),
            [BarFill] = UiPainters.Bar(theme.Accent),
            [IconStar] = UiPainters.Star(theme),
            [IconBack] = UiPainters.Back(theme),
            [BoardTile] = BoardPainters.Tile(theme),
            [PieceFaceDown] = PiecePainters.FaceDown(theme),
            [Ring] = new(128, 128, 0, canvas => canvas.Ring(new(64, 64), 52, 60, new Rgba(255, 255, 255))),
            [Board] = BoardPainters.Board(theme),
            [Target] = MarkerPainters.Target(theme),
            [Capture] = MarkerPainters.Capture(theme),
            [LastMove] = MarkerPainters.LastMove(theme),
            [Glow] = MarkerPainters.Glow(),
            [Spark] = MarkerPainters.Spark(),
            [Shadow] = MarkerPainters.Shadow(),
            [Plaque] = MarkerPainters.Plaque(theme),
        };

        recipes[UiLook.Dot] = HomePainters.Dot(theme);
        recipes[UiLook.Wood] = BoardPainters.Table(theme);
        // Rooms count from 1 up to and including RoomCount, and the same number goes to the id and
        // to the painter, so both must accept the whole range.
        for (var room = 1; room <= HomePainters.RoomCount; room++)
        {
            recipes[UiLook.Room(room)] = HomePainters.Room(theme, room);
        }

        for (var tier = 1; tier <= RankPainters.TierCount; tier++)
        {
            recipes[UiLook.RankMedal(tier)] = RankPainters.Medal(theme, tier);
            recipes[UiLook.RankPlaque(tier)] = RankPainters.Plaque(theme, tier);
        }

        for (var place = 1; place <= PrizePainters.PlaceCount; place++)
        {
            recipes[Xiangqi.Game.Ui.Rewards.RewardLayerBuilder.PlacePicture(place)] = PrizePainters.Medal(theme, place);
        }

        InGameArt.AddTo(recipes, theme);
        foreach (var (id, recipe) in RewardPainters.Recipes(theme))
        {
            recipes[id] = recipe;
        }

        FlipArt.AddTo(recipes, theme);
        recipes[ProfileLook.Lock] = ProfilePainters.Lock(theme);
        recipes[ProfileLook.Selected] = ProfilePainters.Selected(theme);
        for (var place = 1; place <= ProfilePainters.MedalCount; place++)
        {
            // Places count from 1 but Medals is indexed from 0, so place 1 reads Medals[0]; the
            // list needs at least MedalCount entries or this throws.
            recipes[ProfileLook.Medals[place - 1]] = ProfilePainters.Medal(theme, place);
        }

        foreach (var (type, character) in PiecePainters.Characters)
        {
            // The first letter picks the side: "rj" is painted as red, and any other first letter,
            // as in "bz", as black. An empty type would throw here.
            recipes[Piece(type)] = PiecePainters.Piece(theme, type[0] == 'r', character);
            // Built with the same arguments as the line above, so the small pictures differ from
            // the board pieces in id, not in painting.
            recipes[SmallPiece(type)] = PiecePainters.Piece(theme, type[0] == 'r', character);
        }

        return recipes;
    }
}
