using Xiangqi.Game.Ui.Flip;
using Xiangqi.Game.Ui.Lessons;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Profile;
using Xiangqi.Game.Ui.Puzzles;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Game.Ui.Tournaments;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Keys;

/// <summary>The key map: for every popup and screen, the buttons Escape, Enter and Space, and the arrow keys press.</summary>
/// <remarks>
/// Escape is the phone's back key: it presses the popup's way out (cancel, close, back; on a card that only goes on,
/// its plain way on), and on a screen with no popup its way back (the leave dialog in a game, the exit dialog at home).
/// Enter and Space press the main button: the one that says yes, goes on or claims without a video. A popup that
/// offers a choice and no way out (the first-move popup, a card waiting for the next stage) takes the choice that asks
/// nothing more of the player, or none. The arrows step through the replays: a record, a stored game, a lesson's
/// teaching position.
/// </remarks>
public static class KeyTable
{
    /// <summary>The bindings of every popup, and of the screens in the order they are asked when no popup shows.</summary>
    public static IReadOnlyList<KeyBindings> All { get; } =
    [
        // The screens, topmost first: flip chess and the puzzle review lie over the in-game screen.
        Screen<View_ffq>().OnBack(p => p.click_back),
        Screen<View_cjqp>().OnBack(p => p.ViewLeft).OnPrevious(p => p.click_syb),
        Screen<GameView>().OnBack(p => p.ViewLeft)
            .OnPrevious(p => p.click_gqSyb).OnPrevious(p => p.click_cd_syb)
            .OnNext(p => p.click_gqXyb).OnNext(p => p.click_cd_xyb).OnNext(p => p.click_sfNext),
        Screen<homeview>().OnBackRun(p => p.OpenExitDialog(), "exitlayer"),

        // The home screen's dialogs and popups.
        Popup<layer_exit>().OnBack(p => p.click_quxiao).OnMain(p => p.click_queding),
        Popup<layer_help>().OnBack(p => p.click_close).OnMain(p => p.click_close),
        Popup<layer_jdgg>().OnBack(p => p.click_back).OnMain(p => p.click_back),
        Popup<dwuplayer>().OnBack(p => p.click_jx).OnMain(p => p.click_jx),
        Popup<dwdownlayer>().OnBack(p => p.click_jx).OnMain(p => p.click_jx),
        Popup<layer_sign>().OnBack(p => p.click_close).OnMain(p => p.click_sign),
        Popup<layer_zp>().OnBack(p => p.click_cha).OnMain(p => p.click_ks),
        Popup<layer_diamond>().OnBack(p => p.click_close).OnMain(p => p.click_sure),
        Popup<shoplayer>().OnBack(p => p.click_close),
        Popup<YuanBaoPanel>().OnBack(p => p.click_close),
        Popup<onlinelayer>().OnBack(p => p.click_qd).OnBack(p => p.click_lq).OnMain(p => p.click_qd).OnMain(p => p.click_lq),
        Popup<onlinecoinlayer>().OnBack(p => p.click_close).OnMain(p => p.click_lq),
        Popup<rewardlayer>().OnBack(p => p.click_lq).OnMain(p => p.click_lq),
        Popup<gediamondlayer>().OnBack(p => p.click).OnMain(p => p.click),
        Popup<layeronceagain>(),
        Popup<layer_info>().OnBack(p => p.click_back),
        Popup<layer_txchoose>().OnBack(p => p.click_cha).OnMain(p => p.click_sure),
        Popup<layer_possure>().OnBack(p => p.click_close).OnBack(p => p.click_no).OnMain(p => p.click_sure),
        Popup<layer_phb>().OnBack(p => p.click_back),
        Popup<yaoqinlayer1>().OnBack(p => p.click_no).OnMain(p => p.click_js),
        Popup<yaoqinlayer2>().OnBack(p => p.click_no).OnMain(p => p.click_js),
        Popup<dropdownnode>().OnBack(p => p.click_cha).OnMain(p => p.click_sure),
        Popup<GoGameScene>(),

        // The notice about saved progress, which the scene services show above any screen.
        Popup<SaveNotice>().OnBack(p => p.click_close).OnMain(p => p.click_close),

        // The entry screens, which lie over the home screen as lists, and their own popups.
        Popup<xqLevel>().OnBack(p => p.click_back),
        Popup<xqleveltip>().OnBack(p => p.click_close).OnMain(p => p.click_enter),
        Popup<cjSelectLayer>().OnBack(p => p.click_fh),
        Popup<cjLevel>().OnBack(p => p.click_back),
        Popup<cjguidelayer>().OnBack(p => p.click_close).OnMain(p => p.click_ptjr),
        Popup<sfSelectLayer>().OnBack(p => p.click_back),
        Popup<gqSelectLayer>().OnBack(p => p.click_back),
        Popup<cdSelectLayer>().OnBack(p => p.click_back),
        Popup<bsselect>().OnBack(p => p.click_back),
        Popup<readylayer>().OnBack(p => p.click_close).OnMain(p => p.click_entergame),
        Popup<ffqguidelayer>().OnBack(p => p.click_close).OnMain(p => p.click_ksyx),

        // The in-game dialogs and prompts.
        Popup<View_left>().OnBack(p => p.click_quxiao).OnMain(p => p.click_queding),
        Popup<View_renshu>().OnBack(p => p.click_quxiao).OnMain(p => p.click_renshu),
        Popup<View_set>().OnBack(p => p.click_quxiao),
        Popup<layer_pipei>(),
        Popup<kaijulayer>().OnBack(p => p.click_zjks).OnMain(p => p.click_zjks),
        Popup<layer_cjtip>().OnBack(p => p.click_close).OnMain(p => p.click_close),
        Popup<layer_jqtip>().OnBack(p => p.click_close).OnMain(p => p.click_ksyx),
        Popup<layer_mrtzguide>().OnBack(p => p.click_close).OnMain(p => p.click_close),
        Popup<gamehuiqitip>().OnBack(p => p.click_no).OnMain(p => p.click_huiqi),
        Popup<gamefreehq>().OnBack(p => p.click_no).OnMain(p => p.click_huiqi),
        Popup<gametishitip>().OnBack(p => p.click_no).OnMain(p => p.click_tishi),
        Popup<ffqkjlayer>().OnBack(p => p.click_bq).OnMain(p => p.click_qxs),
        Popup<ffqtiplayer1>(),
        Popup<ffqtiplayer2>(),

        // The result cards: Escape leaves the card by its plain way (home, or on without a video).
        Popup<XqResultCard>().OnBack(p => p.click_home).OnMain(p => p.click_zlyj),
        Popup<layer_score_win>().OnBack(p => p.click_jxjs).OnMain(p => p.click_jxjs),
        Popup<layer_score_failed>().OnBack(p => p.click_jxjs).OnMain(p => p.click_jxjs),
        Popup<layer_win>().OnBack(p => p.click_home).OnMain(p => p.click_next),
        Popup<layer_faild>().OnBack(p => p.click_home).OnMain(p => p.click_zlyj),
        Popup<layersfwin>().OnBack(p => p.click_jx).OnMain(p => p.click_jx),
        Popup<layercjwin>().OnMain(p => p.click_xyg).OnBack(p => p.click_xyg),
        Popup<layercjfailed>().OnBack(p => p.click_home).OnMain(p => p.click_zwyc),
        Popup<layermrtzwin>().OnBack(p => p.click_zwyc).OnMain(p => p.click_zwyc),
        Popup<layermrtzfailed>().OnBack(p => p.click_home).OnMain(p => p.click_home),
        Popup<layerbsjinji>(),
        Popup<TournamentEndCard>().OnBack(p => p.click_back).OnMain(p => p.click_zlyj),
        Popup<FlipStakeOffer>().OnBack(p => p.click_jxjs).OnMain(p => p.click_jxjs),
        Popup<FlipResultCard>().OnMain(p => p.click_zlyj),
    ];

    /// <summary>The bindings of <paramref name="component"/>'s type or of the nearest base type that has some.</summary>
    public static KeyBindings? Of(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var bindings in All)
            {
                if (bindings.Owner == type)
                {
                    return bindings;
                }
            }
        }

        return null;
    }

    private static KeyBindings<T> Screen<T>()
        where T : Component => new(screen: true);

    private static KeyBindings<T> Popup<T>()
        where T : Component => new(screen: false);
}
