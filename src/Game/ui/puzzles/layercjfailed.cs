using Xiangqi.Game.Ui.Popups;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The card of a failed puzzle: a retry on the same board, or the way back to the map.</summary>
public sealed class layercjfailed : PuzzleCard
{
    /// <summary>The same puzzle again.</summary>
    public void click_zwyc() => PlayAgain("1");

    /// <summary>Back to the puzzle map, so that a player without a video or a wish to retry is never stuck.</summary>
    public void click_home() => ToMap();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        GameLogic.openAd("game_win", "null", null, null);
        ShowCard(ResultClips.Loss, "lose");
        SendResult("level_fail");
    }
}
