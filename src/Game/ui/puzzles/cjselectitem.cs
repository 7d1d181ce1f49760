using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>A puzzle of the map that can be played (solved or next): starts it at once, or through the entry popup
/// past the first fifteen puzzles of series 1.</summary>
public sealed class cjselectitem : Component
{
    /// <summary>Series 1 puzzles below this number start without the entry popup.</summary>
    public const int FirstPuzzleWithPopup = 16;

    /// <summary>The puzzle's number within the series.</summary>
    public int indexid;

    /// <summary>The entry popup, which carries <see cref="cjguidelayer"/>.</summary>
    public Node? enterlayer;

    /// <summary>The game's loading bar: showing it starts the game.</summary>
    public Node? gogamescene;

    public void setIndex(int index) => indexid = index;

    public void click_chess()
    {
        AudioManager.Instance?.PlaySound("button");
        var game = GameLogic.GetInstance();
        if (!PlayableContent.Puzzle(game.cjlevel, indexid))
        {
            GameLogic.gameTip(PlayableContent.PuzzleUnreadable);
            return;
        }

        game.enterMrtzLevel = false;
        game.RecentLevel = 4;
        DataManager.Instance.cjLevel = indexid;
        if (game.cjlevel > 1 || indexid >= FirstPuzzleWithPopup)
        {
            if (enterlayer is null)
            {
                Log.Warn("残局: 没有进入弹窗 enterlayer");
                return;
            }

            enterlayer.SetActive(true);
            return;
        }

        // The first puzzles start at once and keep any hints left over.
        cjguidelayer.SendEntry();
        Screens.GameEntry.Go(gogamescene);
    }
}
