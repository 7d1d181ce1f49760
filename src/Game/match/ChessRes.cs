using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match;

/// <summary>The board's looks: the template every piece is copied from and the picture of each piece type.</summary>
/// <remarks>One per game scene, registered when it wakes. The tables are filled by the scene's builder.</remarks>
public sealed class ChessRes : Component
{
    /// <summary>The key of the face-down picture of the hidden-piece mode.</summary>
    public const string FaceDown = "nullsp";

    /// <summary>The piece template: a node carrying a <see cref="Chess"/>, copied for every piece on the board.</summary>
    public Node? chessTemplate;

    /// <summary>Sprite ids by piece type (drawn side letter and kind letter, as "rc") and <see cref="FaceDown"/>.</summary>
    public readonly Dictionary<string, string> chessSpDt = new(StringComparer.Ordinal);

    /// <summary>The board resources of the running game scene, or none outside it.</summary>
    public static ChessRes? Instance { get; private set; }

    /// <summary>The sprite id of piece type <paramref name="str"/>.</summary>
    /// <exception cref="KeyNotFoundException">The table has no picture for that type.</exception>
    public string GetChessSpByType(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        return chessSpDt.TryGetValue(str, out var sprite)
            ? sprite
            : throw new KeyNotFoundException($"The board has no picture for the piece type \"{str}\"; fill {nameof(chessSpDt)} with every type and \"{FaceDown}\".");
    }

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
