namespace Xiangqi.Game.Ui.Flip;

/// <summary>The sprite ids of the flip-chess screens beside the shared ones; the desktop's art kit paints each.</summary>
public static class FlipLook
{
    /// <summary>The 4 × 8 board.</summary>
    public const string Board = "board/ffq";

    /// <summary>The background of a captured-piece tile.</summary>
    public const string Tile = "ffq/tile";
}
