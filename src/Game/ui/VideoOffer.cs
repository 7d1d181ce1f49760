namespace Xiangqi.Game.Ui;

/// <summary>The rewarded-video offer every screen makes: statistics "ad_video_cp1" at each step, the tip
/// "视频尚未准备好" when the placement has no video ready, and the grant only when the video was watched.</summary>
public static class VideoOffer
{
    public const string Event = "ad_video_cp1";
    public const string NotReady = "视频尚未准备好";

    /// <summary>The offer of <paramref name="placement"/> has become visible.</summary>
    public static void Shown(string placement) => GameLogic.umTj2(Event, "onVideoShow", placement);

    /// <summary>The player tapped the offer of <paramref name="placement"/>: the video opens when one is ready, and
    /// <paramref name="grant"/> runs once it was watched. A tap while the placement's video plays does nothing, so that
    /// one video pays once.</summary>
    /// <param name="completed">The statistics step sent when it was watched ("onVideoComplete" or "onVideoCompleted").</param>
    /// <param name="beforeOpen">Runs just before the video opens (the clocks stop, for instance).</param>
    /// <param name="notWatched">Runs when the video failed or was closed early.</param>
    /// <param name="sound">Plays "button" after the tap is counted.</param>
    /// <returns>Whether a video opened.</returns>
    public static bool Play(string placement, string completed, Action grant, Action? beforeOpen = null, Action? notWatched = null, bool sound = true)
    {
        ArgumentNullException.ThrowIfNull(grant);
        if (GameLogic.IsVideoPlaying(placement))
        {
            return false;
        }

        GameLogic.umTj2(Event, "onVideoPlay", placement);
        if (sound)
        {
            AudioManager.Instance?.PlaySound("button");
        }

        return Open(placement, completed, grant, beforeOpen, notWatched);
    }

    /// <summary>Opens the video of <paramref name="placement"/> when one is ready, without the tap's statistics; not
    /// while one of the placement plays.</summary>
    /// <returns>Whether a video opened.</returns>
    public static bool Open(string placement, string completed, Action grant, Action? beforeOpen = null, Action? notWatched = null)
    {
        ArgumentNullException.ThrowIfNull(grant);
        if (GameLogic.IsVideoPlaying(placement))
        {
            return false;
        }

        if (!GameLogic.isAdReady(placement))
        {
            GameLogic.gameTip(NotReady);
            return false;
        }

        GameLogic.umTj2(Event, "onVideoFinish", placement);
        beforeOpen?.Invoke();
        GameLogic.openAd(placement, "video", () =>
        {
            GameLogic.umTj2(Event, completed, placement);
            grant();
        }, notWatched);
        return true;
    }
}
