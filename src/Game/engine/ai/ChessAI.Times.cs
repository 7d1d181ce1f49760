using System.Text;

namespace Xiangqi.Game.Engine;

// How long the computer takes, all its time rules in one place and all in seconds: the wait before it is asked for a
// move, the think time that a move is held back to, and the searching engine's limit.
public sealed partial class ChessAI
{
    // The wait before the computer is asked, from the start of its turn.
    private const float WaitSeconds = 1;
    private const float LongWaitSeconds = 10;
    private const int LongWaitAfterHalfMoves = 10;
    private const int OlderWaitLowSeconds = 2;
    private const int OlderWaitHighSeconds = 7;
    private const int HalvedWaitFromLevel = 4;
    private const float FirstMoveWaitSeconds = 1;

    // The searching engine's limit; its elapsed count goes by whole seconds, so it thinks a little more than one to a
    // little more than two seconds.
    private const float EngineLimitSeconds = 1;

    // The think time's rules: fewer half-moves played than this is the opening, fewer pieces left than this the endgame.
    private const int OpeningHalfMoves = 20;
    private const int EndgamePieces = 7;

    // The think time: the first rule that holds gives a range of whole seconds (the lower included, the upper not) and
    // the log text before the value drawn from it.
    private static readonly (Func<ChessAI, bool> Holds, int LowSeconds, int HighSeconds, string Text)[] ThinkRules =
    [
        (ai => ai.AI_ShiWu(), 10, 30, "失误，随机=>"),
        (ai => ai.AI_KaiJu(), 2, 5, "开局，AI前10步，随机"),
        (ai => ai.AI_QuanZhong_1(), 3, 5, "权重_1,棋子权重和之差>35;   =>"),
        (ai => ai.AI_QuanZhong_2(), 5, 10, "棋子权重和之差<5;   =>"),
        (ai => ai.AI_CanJu(), 3, 15, "残局，随机=>"),
        (_ => true, 3, 10, "基础，随机=>"),
    ];

    /// <summary>The time limit of the engine's main search, in whole seconds.</summary>
    public float millis = EngineLimitSeconds;

    /// <summary>Weight lead above which the computer answers fast.</summary>
    public int qzGap_1 = 35;

    /// <summary>Weight lead below which the computer thinks longer.</summary>
    public int qzGap_2 = 5;

    /// <summary>Consecutive captures by the player that arm the blunder rule.</summary>
    public int eatCnt = 5;

    /// <summary>Share of the computer's weight lost that triggers the blunder rule.</summary>
    public float eatPercent = 0.2f;

    /// <summary>The seconds to wait before the computer is asked for its move. Against the computer 1, or 10 on about one
    /// turn in nine (a draw of 1 to 9 that comes up 5) once more than ten half-moves are played; in the other game types
    /// 1, or with the older version's pacing a whole 2 to 6 drawn at random, halved from strength 4 on; 1 more for the
    /// game's first move.</summary>
    public float WaitBeforeAskingSeconds(bool first)
    {
        var game = GameLogic.GetInstance();
        float seconds;
        if (DataManager.Instance.gameType == GameType.AI)
        {
            seconds = WaitSeconds;
            if (Rng.Range(1, 10) == 5)
            {
                seconds = game.game_step <= LongWaitAfterHalfMoves ? WaitSeconds : LongWaitSeconds;
            }
        }
        else
        {
            float drawn = GameLogic.OLDVERSION ? Rng.Range(OlderWaitLowSeconds, OlderWaitHighSeconds) : WaitSeconds;
            seconds = game.recentLevel < HalvedWaitFromLevel ? drawn : drawn * 0.5f;
        }

        return first ? seconds + FirstMoveWaitSeconds : seconds;
    }

    /// <summary>The think time in whole seconds, drawn from the range of the first rule that holds.</summary>
    public int GetAiStepTime()
    {
        var rule = ThinkRules.First(r => r.Holds(this));
        var seconds = Rng.Range(rule.LowSeconds, rule.HighSeconds);
        Log.Debug(rule.Text + Decimal(seconds));
        return seconds;
    }

    /// <summary>The player's pieces by weight.</summary>
    public int GetPlayerCurQuanZhong() => SumWeights(PlayerLetters(), "玩家还拥有哪些子=>", ";  玩家棋子的总权重=>");

    /// <summary>The computer's pieces by weight.</summary>
    public int GetAiCurQuanZhong() => SumWeights(AiLetters(), "AI还拥有哪些子=>", ";  ai棋子的总权重=>");

    /// <summary>The weight of the pieces the player took in a row, as a share of the computer's remaining weight.</summary>
    public float eatQuanZhong()
    {
        var eaten = 0;
        foreach (var letter in eatName)
        {
            Log.Debug("AI被连续吃了子=>" + letter);
            eaten += Weight(letter);
        }

        var remaining = GetAiCurQuanZhong();
        var v = remaining == 0 ? 0f : (float)eaten / remaining;
        Log.Debug("eatWeight=>" + Decimal(eaten) + ";  lastWeight=>" + Decimal(remaining) + ";  v=>" + Decimal(v));
        return v;
    }

    // The blunder rule: the player has taken five pieces in a row, worth more than a fifth of what is left.
    private bool AI_ShiWu() => eatName.Count >= eatCnt && eatQuanZhong() > eatPercent;

    private bool AI_KaiJu()
    {
        var step = GameLogic.GetInstance().game_step;
        if (step >= OpeningHalfMoves)
        {
            return false;
        }

        Log.Debug("开局AI在10步内 =>" + Decimal(step));
        return true;
    }

    private bool AI_QuanZhong_1() => WeightLead() > qzGap_1;

    private bool AI_QuanZhong_2() => WeightLead() < qzGap_2;

    private bool AI_CanJu() => AiLetters().Count < EndgamePieces;

    private int WeightLead()
    {
        var lead = GetAiCurQuanZhong() - GetPlayerCurQuanZhong();
        Log.Debug("ai-player的权重为" + Decimal(lead));
        return lead;
    }

    // The match controller sorts the letters by the colour they are drawn in; the computer always owns the "b"
    // pieces, which are drawn red when it moves first, so the lists change owners then.
    private List<char> PlayerLetters() => Letters(player: true);

    private List<char> AiLetters() => Letters(player: false);

    private static List<char> Letters(bool player)
    {
        if (ChessManager.Instance is not { } manager)
        {
            return [];
        }

        manager.GetDatas();
        return player == (manager.begankey == 1) ? manager.playQipan : manager.aiQipan;
    }

    private int SumWeights(List<char> letters, string listText, string sumText)
    {
        var text = new StringBuilder(listText);
        var sum = 0;
        foreach (var letter in letters)
        {
            text.Append(',').Append(letter);
            sum += Weight(letter);
        }

        Log.Debug(text.Append(sumText).Append(Decimal(sum)).ToString());
        return sum;
    }

    private int Weight(char letter) => quanzhong.TryGetValue(letter, out var w) ? w : 0;

    // A stored move waits for the think time only when it is the computer's turn in a game against the computer.
    private float ThinkDelaySeconds() =>
        DataManager.Instance.gameType == GameType.AI && GameManager.isNextAi ? GetAiStepTime() : 0f;
}
