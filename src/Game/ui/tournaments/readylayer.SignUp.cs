using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Ui.Tournaments;

// The made-up sign-up: a bracket that starts a third to a half full and fills one player every one or two ticks, and
// the start of the tournament when it is full.
public sealed partial class readylayer
{
    /// <summary>Starts the sign-up: 3 or 4 of 8, or 6 to 9 of 16, are already in.</summary>
    public void initCsInfo()
    {
        bt_cs?.SetActive(false);
        qx_bt?.SetActive(true);
        qx_text?.SetActive(true);
        allpeople = TournamentRooms.Bracket(Game.bslevel);
        havapeople = Rng.Range(0, allpeople / 4) + (allpeople / 2) - (allpeople / 8);
        lefttime = NextWait();
        flushCsPeople();
    }

    /// <summary>Shows who is in and who is missing; once the bracket is full the full list stays for
    /// <see cref="FullFrames"/> frames, and then the tournament starts.</summary>
    public void flushCsPeople()
    {
        if (qx_text1 is not null)
        {
            qx_text1.Text = Decimal(havapeople);
        }

        if (qx_text2 is not null)
        {
            qx_text2.Text = Decimal(allpeople - havapeople);
        }

        if (havapeople == allpeople)
        {
            lefttime = 0;
            _startIn = FullFrames;
            return;
        }

        lefttime = NextWait();
    }

    /// <summary>Starts the tournament: the fee is paid and the first game begins.</summary>
    /// <remarks>The fee is checked once more here: coins spent since the room was chosen cancel the sign-up with the
    /// top-up offer rather than a game played for less.</remarks>
    public void beganGame()
    {
        if (!GameLogic.ifneting())
        {
            GameLogic.gameTip(homeview.NoNetwork);
            return;
        }

        var game = Game;
        var fee = entermoney[game.bslevel - 1];
        if (bsselect.Coins < fee)
        {
            Log.Info("比赛: 金币不足以支付报名费 " + Decimal(fee));
            click_qxCs();
            bsselect.OpenTopUp(adddiamondlayer);
            return;
        }

        game.bsleftpeople = TournamentRooms.Bracket(game.bslevel);
        GameData.getInstance().changeDataNum((int)GameLogic.Goods.newcoin, -fee);
        game.RecentLevel = 4;
        DataManager.Instance.gameType = GameType.BS;
        GameEntry.Go(gogamescene);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_startIn > 0 && --_startIn == 0)
        {
            beganGame();
            return;
        }

        if (++updatetime < TickFrames)
        {
            return;
        }

        updatetime = 0;
        if (lefttime > 0 && --lefttime == 0)
        {
            havapeople++;
            flushCsPeople();
        }
    }

    // One or two ticks until the next player joins.
    private static int NextWait() => Rng.Range(1, 3);
}
