using System.Numerics;

namespace Xiangqi.Game.Match;

// The effects of a move: the capture, check and mate banners and effects, the mate decision, the piece's voice, the
// call words and the falling general of the mated side.
public sealed partial class ChessManager
{
    private const float VoiceDelaySeconds = 0.4f;
    private const float CallDelaySeconds = 0.2f;
    private const float MateCallDelaySeconds = 1f;
    private const float FallingGeneralDelaySeconds = 1f;
    private const float GeneralLift = 14;

    /// <summary>The effects of a move just made: <paramref name="isBlack"/> tells that the top side moved,
    /// <paramref name="chessname"/> is the mover's tag and <paramref name="eatchessname"/> the captured tag ("" for the
    /// player's moves). A check that nothing can answer decides the game.</summary>
    public void GameMoveTip(bool isBlack, bool eatchess, string chessname, Point pt, string eatchessname)
    {
        ArgumentNullException.ThrowIfNull(chessname);
        ArgumentNullException.ThrowIfNull(pt);
        if (!ifJiang(isBlack, true))
        {
            QuietOrCaptureEffects(isBlack, eatchess, chessname, pt, eatchessname);
            return;
        }

        if (IsLore(isBlack))
        {
            if (isBlack)
            {
                chesstip?.ShowHeiJue();
            }
            else
            {
                chesstip?.ShowHongJue();
            }

            playChessTx(2, pt);
            GameJueSha(isBlack, EndReason.Checkmate);
            PlaySound("drop3");
            playTishiSound(2);
            playJiangjunMotion(!isBlack);
        }
        else
        {
            if (isBlack)
            {
                chesstip?.ShowHeiJiang();
            }
            else
            {
                chesstip?.ShowHongJiang();
            }

            PlaySound("drop3");
            playTishiSound(1);
            if (eatchess)
            {
                playChessTx(1, pt);
            }
        }

        if (isBlack)
        {
            ifblackjiang = true;
        }
    }

    /// <summary>The voice of the capturing piece (by its tag's kind), 0.4 s later; soldiers and advisors are silent.</summary>
    public void playFenweiSound(string chessname)
    {
        ArgumentNullException.ThrowIfNull(chessname);
        var voice = chessname.Length < 2 ? null : chessname[1] switch
        {
            'c' or 'j' => "happy",
            'm' => "ma",
            'p' => "pao",
            'x' => "xiang",
            _ => null,
        };
        if (voice is not null)
        {
            CallAfter(VoiceDelaySeconds, () => PlaySound(voice));
        }
    }

    /// <summary>The call word after a capture (0), a check (1) or a mate (2).</summary>
    public void playTishiSound(int index)
    {
        var (word, delay) = index switch
        {
            0 => ("chi", CallDelaySeconds),
            1 => ("jiangjun", CallDelaySeconds),
            2 => ("juesha", MateCallDelaySeconds),
            _ => ((string?)null, 0f),
        };
        if (word is not null)
        {
            CallAfter(delay, () => PlaySound(word));
        }
    }

    /// <summary>A second later the general of the mated side (<paramref name="isBlack"/>: the top side's) topples, drawn
    /// over the board in the colour it is shown in.</summary>
    public void playJiangjunMotion(bool isBlack)
    {
        // A game started again meanwhile has parked the general: it stays parked.
        InThisGame(FallingGeneralDelaySeconds, () =>
        {
            if (chessspine_jiang is not { } general)
            {
                return;
            }

            general.Node.SetAsLastSibling();
            general.Node.LocalPosition = getJiangPos(isBlack);

            // When the computer moves first every colour is swapped on screen.
            var shownBlack = isBlack == (begankey == 1);
            general.Skin = shownBlack ? "black_jiang" : "red_shuai";
            general.Node.SetScale(1);
            general.Play("common");
            general.Queue("death");
        });
    }

    /// <summary>Where the general of side <paramref name="isBlack"/> stands, a little raised; the origin without one.</summary>
    public Vector3 getJiangPos(bool isBlack)
    {
        var prefix = isBlack ? "bj" : "rj";
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                if (chessMap[x, y] is { } piece && piece.chessGoodData.tagStr.StartsWith(prefix, StringComparison.Ordinal))
                {
                    return GetMapPosition(x, y) + new Vector3(0, GeneralLift, 0);
                }
            }
        }

        return Vector3.Zero;
    }

    // A move without check: the capture burst, then for a capture its banner, sound and voices (and, when the computer
    // took, the undo offer); a quiet move only clicks.
    private void QuietOrCaptureEffects(bool isBlack, bool eatchess, string chessname, Point pt, string eatchessname)
    {
        if (eatchess)
        {
            playChessTx(1, pt);
        }

        if (isBlack)
        {
            ifblackjiang = false;
        }

        if (!eatchess)
        {
            PlaySound("drop1");
            return;
        }

        if (isBlack)
        {
            chesstip?.ShowHeiChi();
        }
        else
        {
            chesstip?.ShowHongChi();
        }

        PlaySound("drop2");
        if (isBlack)
        {
            openHuiQiTipLayer(eatchessname);
        }

        playFenweiSound(chessname);
        playTishiSound(0);
    }

    private static void PlaySound(string name) => AudioManager.Instance?.PlaySound(name);

    private static void PlayMusic(string name) => AudioManager.Instance?.PlayMusic(name);
}
