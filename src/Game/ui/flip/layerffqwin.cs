/*
 * Supplies the win side of the shared flip result card and, when shown, compares the manager's
 * game number with the last one it paid for.
 */
using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Ui.Popups;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The flip-chess win card; it grants one general's token per game, however often it is shown.</summary>
public sealed class layerffqwin : FlipResultCard
{
    /// <summary>
    /// Starts at -1 so that game 0, which also stands in when there is no manager, still grants on
    /// the first showing.
    /// </summary>
    private int _grantedGame = -1;

    protected override string Title => ResultClips.Win;

    protected override string Sign => "+";

    protected override void OnShown()
    {
        var game = FfqManager.instance?.GameNumber ?? 0;
        if (game == _grantedGame)
        {
            return;
        }

        // Remembered on this card, so a later showing with the same number returns above.
        _grantedGame = game;
        GameData.Instance.changeJiangjunlingNum(1);
        GameLogic.GetInstance().getJiangjunlin = true;
    }

    protected override void AfterBody() => AudioManager.Instance?.PlaySound("win");

    protected override void SendResult() =>
        GameLogic.umTj3("self_game3_success", new Dictionary<string, string> { ["time"] = Decimal(GameLogic.GetInstance().game_time) });
}
