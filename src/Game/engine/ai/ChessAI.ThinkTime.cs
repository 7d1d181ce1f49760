using System.Text;

namespace Xiangqi.Game.Engine;

// The computer's think time, chosen from the material on the board and the player's run of captures.
public sealed partial class ChessAI
{
    /// <summary>The think time in whole seconds, drawn from the range of the first rule that holds.</summary>
    public int GetAiStepTime()
    {
        var (low, high, text) =
            AI_ShiWu() ? (10, 30, "失误，随机=>")
            : AI_KaiJu() ? (2, 5, "开局，AI前10步，随机")
            : AI_QuanZhong_1() ? (3, 5, "权重_1,棋子权重和之差>35;   =>")
            : AI_QuanZhong_2() ? (5, 10, "棋子权重和之差<5;   =>")
            : AI_CanJu() ? (3, 15, "残局，随机=>")
            : (3, 10, "基础，随机=>");
        var seconds = Rng.Range(low, high);
        Log.Debug(text + Decimal(seconds));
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
        if (step >= 20)
        {
            return false;
        }

        Log.Debug("开局AI在10步内 =>" + Decimal(step));
        return true;
    }

    private bool AI_QuanZhong_1() => WeightLead() > qzGap_1;

    private bool AI_QuanZhong_2() => WeightLead() < qzGap_2;

    private bool AI_CanJu() => AiLetters().Count < 7;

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
}
