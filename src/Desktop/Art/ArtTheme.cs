namespace Xiangqi.Desktop.Art;

/// <summary>The look of the game in one place: colours and font ids that the sprites and screens share.</summary>
/// <remarks>A real xiangqi set on a wooden board: warm wood, ivory discs, red and black characters, calm panels.</remarks>
internal sealed record ArtTheme
{
    public static readonly ArtTheme Default = new();

    public string SansFont { get; init; } = "sans";

    public string KaiFont { get; init; } = "kai";

    public Rgba Backdrop { get; init; } = Rgba.Hex("#3A2A1C");

    public Rgba WoodLight { get; init; } = Rgba.Hex("#E9C58C");

    public Rgba WoodDark { get; init; } = Rgba.Hex("#B9813F");

    public Rgba Grain { get; init; } = Rgba.Hex("#8E5B2A");

    public Rgba BoardLine { get; init; } = Rgba.Hex("#5B3A1D");

    public Rgba PieceFace { get; init; } = Rgba.Hex("#F4DEB0");

    public Rgba PieceRim { get; init; } = Rgba.Hex("#B98345");

    public Rgba PieceShadow { get; init; } = Rgba.Hex("#00000055");

    public Rgba PieceRed { get; init; } = Rgba.Hex("#B3261E");

    public Rgba PieceBlack { get; init; } = Rgba.Hex("#222222");

    public Rgba PanelFill { get; init; } = Rgba.Hex("#FBF1DE");

    public Rgba PanelBorder { get; init; } = Rgba.Hex("#9A6A3A");

    public Rgba ButtonFill { get; init; } = Rgba.Hex("#B8583A");

    public Rgba ButtonBorder { get; init; } = Rgba.Hex("#7E3522");

    public Rgba ButtonText { get; init; } = Rgba.Hex("#FFF8EC");

    public Rgba Accent { get; init; } = Rgba.Hex("#D9A441");

    public Rgba Ink { get; init; } = Rgba.Hex("#3B2A1A");

    public Rgba FieldFill { get; init; } = Rgba.Hex("#FFFDF8");

    /// <summary>The dots of a selected piece's empty targets.</summary>
    public Rgba Target { get; init; } = Rgba.Hex("#2F7D4A");

    /// <summary>The corners around the two cells of the last move.</summary>
    public Rgba LastMove { get; init; } = Rgba.Hex("#2D6FB3");

    /// <summary>The glow of a piece that has just landed.</summary>
    public Rgba Landing { get; init; } = Rgba.Hex("#FFD36B");

    /// <summary>The veil a modal blocker lays over what is below it.</summary>
    public Rgba Dim { get; init; } = Rgba.Hex("#0000008C");
}
