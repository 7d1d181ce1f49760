using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>What every result popup shares: its two entrances, its rewarded-video offer and its rank progress line.</summary>
public static class ResultShow
{
    /// <summary>Seconds before the body of a result popup appears.</summary>
    public const float BodyDelay = 0.5f;

    /// <summary>The frame from which an offer popup shows its continue button.</summary>
    public const int ContinueFrame = 200;

    /// <summary>The entrance of a result card: the title plays on the next frame, the music stops and the body shows
    /// after 0.5 s; then <paramref name="shown"/> runs (its sound, the native ad or a rank popup).</summary>
    public static void CardEntrance(Component popup, ClipPlayer? spinenode, string clip, Node? rootnode, Action shown)
    {
        ArgumentNullException.ThrowIfNull(popup);
        ArgumentNullException.ThrowIfNull(shown);
        popup.CallAfter(0, () => spinenode?.Play(clip));
        AudioManager.Instance?.StopMusic();
        rootnode?.SetActive(false);
        popup.CallAfter(BodyDelay, () =>
        {
            rootnode?.SetActive(true);
            shown();
        });
    }

    /// <summary>The entrance of an offer popup: the continue button waits for <see cref="ContinueFrame"/> (the
    /// popup's frame counter shows it), the title plays, and the body grows in after 0.5 s with the native ad and
    /// the interstitial "level_up".</summary>
    public static void OfferEntrance(Component popup, ClipPlayer? spinenode, string clip, Node? rootnode, Node? node_jx, Node? adrect)
    {
        ArgumentNullException.ThrowIfNull(popup);
        node_jx?.SetActive(false);
        popup.CallAfter(0, () => spinenode?.Play(clip));
        if (rootnode is null)
        {
            return;
        }

        rootnode.SetScale(0);
        rootnode.ScaleTo(0, BodyDelay).OnComplete(() =>
        {
            rootnode.SetScale(1);
            GameLogic.OpenNativeAd(adrect);
            GameLogic.openAd("level_up", "null", null, null);
        });
    }

    /// <summary>Counts a frame of an offer popup; on the frame it reaches <see cref="ContinueFrame"/> the continue
    /// button shows.</summary>
    public static void CountOfferFrame(ref int updateindex, Node? node_jx)
    {
        if (++updateindex == ContinueFrame)
        {
            node_jx?.SetActive(true);
        }
    }

    /// <summary>The video some buttons open first on channels that ask for it; it grants nothing.</summary>
    public static void ChannelVideo(string placement)
    {
        if (GameLogic.oppoAD)
        {
            GameLogic.openAd(placement, "video", null, null);
        }
    }

    /// <summary>Shows the rank of <paramref name="score"/> and its progress, with the points still missing to the next
    /// rank (hidden past the last rank).</summary>
    public static void RankLine(int score, Label? title, Label? scoreText, Image? bar, Label? info)
    {
        RankDisplay.ShowRank(score, null, title);
        RankDisplay.ShowProgress(score, scoreText, bar);
        if (info is null)
        {
            return;
        }

        var profile = PlayInfoManager.Instance;
        var next = profile.getHighestScore(score);
        info.Node.SetActive(next > 0);
        info.Text = next > 0 ? "还差" + Decimal(next - score) + "积分,升级到" + profile.getDuanweiName(profile.getLevelByScore(next)) : "";
    }

    /// <summary>The game time as "用时:" and minutes and seconds.</summary>
    public static string TimeLine() => "用时:" + GameLogic.getTimeStr(GameLogic.GetInstance().game_time);

    /// <summary>The moves of the game as the per-mode cards say it.</summary>
    public static string StepsLine() => "对弈，共" + Decimal(GameLogic.GetInstance().game_step) + "步";

}
