using Xiangqi.Game.Ui.Popups;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The card of a failed daily challenge: the challenge again after a video, or home.</summary>
public sealed class layermrtzfailed : DailyCard
{
    /// <summary>Home, so that a player without a video is never stuck on the card.</summary>
    public void click_home() => click_zwyc();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Enter("fail", ResultClips.Loss, "lose");
        ShowPlayer();
        VideoOffer.Shown(DailyChallenge.Video);
    }
}
