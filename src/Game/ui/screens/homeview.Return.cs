using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Screens;

// The way back from a game, the invitation and the layout of tall screens.
public sealed partial class homeview
{
    /// <summary>The design's width / height at which the layout needs no offset.</summary>
    private const float DesignRatio = 0.4864865f;

    /// <summary>Seconds after the rooms reopen before the rank popup of a player close to a new rank.</summary>
    private const float RankPopupDelay = 1f;

    /// <summary>Reopens the entry screen of the last game: the first return flag set, in the game's order, acts and is
    /// cleared; the flag of a won general's token always ends cleared.</summary>
    public void openSecondLayer()
    {
        var game = Game;
        if (game.enterXqLevel)
        {
            game.enterXqLevel = false;
            Open(view_xqlevel, nameof(view_xqlevel));
            var score = PlayInfoManager.Instance.playerscore;
            var profile = PlayInfoManager.Instance;
            if (score > 0 && profile.getHighestScore(score) != profile.getHighestScore(score + 10))
            {
                CallAfter(RankPopupDelay, () => OpenBySelf(layer_dwdown, nameof(layer_dwdown)));
            }
        }
        else if (game.enterCjLevel)
        {
            game.enterCjLevel = false;
            if (!game.enterMrtzLevel)
            {
                Open(view_cjlevel, nameof(view_cjlevel));
            }
        }
        else if (game.enterMrtzLevel)
        {
            game.enterMrtzLevel = false;
        }
        else if (game.enterGqLevel)
        {
            game.enterGqLevel = false;
            Open(view_gqselect, nameof(view_gqselect));
            GameLogic.openAd("activity_fail", "null", null, null);
        }
        else if (game.enterSfLevel)
        {
            game.enterSfLevel = false;
            Open(view_sfselect, nameof(view_sfselect));
        }
        else if (game.getJiangjunlin)
        {
            if (!GameLogic.OLDVERSION)
            {
                Xiangqi.Game.Ui.Popups.layer_motion.Instance?.playJianglingMotion();
            }
        }
        else if (game.enterBsLevel)
        {
            game.enterBsLevel = false;
            Open(view_bsselect, nameof(view_bsselect));
        }
        else if (game.enterCdLevel)
        {
            game.enterCdLevel = false;
            Open(layer_cdselect, nameof(layer_cdselect));
        }

        game.getJiangjunlin = false;
    }

    /// <summary>Moves the middle and lower blocks and the title for the screen's shape; wide screens keep the design.</summary>
    public void FixedScreen()
    {
        var (width, height) = HostScreen.Size;
        var ratio = height > 0 ? width / (float)height : DesignRatio;
        if (ratio > 0.7f)
        {
            return;
        }

        if (ratio > 0.56f)
        {
            fixed_midnode?.SetScale(0.9f);
            fixed_downnode?.SetScale(0.9f);
        }

        var k = DesignRatio / ratio;
        fixed_midnode?.SetLocalPosition(0, -213 * k);
        fixed_downnode?.SetLocalPosition(0, (-420 * k) + 20);
        fixed_title?.SetLocalPosition(0, 458 * k);
    }

    /// <summary>One of the two invitations: the first only when no daily challenge was entered today.</summary>
    public void showYaoQin()
    {
        if (Rng.Range(1, 3) == 1 && Game.getMrtzEnterNum() == 0)
        {
            OpenBySelf(yaoqinlayer1, nameof(yaoqinlayer1));
        }
        else
        {
            OpenBySelf(yaoqinlayer2, nameof(yaoqinlayer2));
        }
    }
}
