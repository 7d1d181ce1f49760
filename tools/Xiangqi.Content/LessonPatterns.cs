namespace Xiangqi.Content;

/// <summary>The 21 lesson series, in the order of the lesson screen: each mating pattern or tactic with the pieces that
/// typically play it, the longest mate its positions may need, and the sentence that sums up its final blow.</summary>
internal static class LessonPatterns
{
    /// <summary>One series: its pattern (also its title), how its positions are drawn, and its closing sentence.</summary>
    public sealed record Pattern(string Title, int MaxMate, Func<Random, PositionComposer.Recipe> Recipe, string Finish);

    public static readonly IReadOnlyList<Pattern> All =
    [
        new(MatePatterns.ShuangCheCuo, 3, r => new(Pick(r, "RR", "RR", "RRP")), "双车错：两车交替将军、互相掩护，黑将无处可逃，绝杀！"),
        new(MatePatterns.ShuangPao, 3, r => new(Pick(r, "CC", "CCP"), Pick(r, "aa", "aab", "aabb")), "双炮配合：一炮做炮架，一炮隔子将军，黑方无法解将，绝杀！"),
        new(MatePatterns.MaHouPao, 3, r => new(Pick(r, "NC", "NC", "NCP")), "马后炮：马控制将门，炮借马做炮架将军，绝杀！"),
        new(MatePatterns.TianDiPao, 3, r => new(Pick(r, "CC", "CCP", "CCN")), "天地炮：一炮镇住中路，一炮沉入底线，两炮上下夹击，绝杀！"),
        new(MatePatterns.MenSha, 3, SmotheredPalace, "闷杀：黑将被自己的棋子堵住去路，动弹不得，绝杀！"),
        new(MatePatterns.WoCaoMa, 3, r => new(Pick(r, "NR", "NC", "NP", "NN")), "卧槽马：马跳到卧槽将军，配合其他棋子封锁出路，绝杀！"),
        new(MatePatterns.GuaJiaoMa, 3, r => new(Pick(r, "NR", "NC", "NP", "NN")), "挂角马：马挂在九宫的角上将军，黑将无处躲闪，绝杀！"),
        new(MatePatterns.TieMenShuan, 3, DoorBolt, "铁门栓：中炮镇住中路，使黑将不能回到中间，车在肋道将军，绝杀！"),
        new(MatePatterns.XiaoGui, 3, LittleGhost, "小鬼坐龙庭：兵冲进九宫，占住将位，配合将军，绝杀！"),
        new(MatePatterns.ErGui, 3, r => new(Pick(r, "PP", "PPP", "PPC"), Pick(r, "a", "aa", "ab")), "二鬼拍门：两兵并进，分占九宫两侧，黑将被困宫中，绝杀！"),
        new(MatePatterns.DaDao, 3, BigKnife, "大刀剜心：车砍掉中士，撕开九宫的防线，随后成杀！"),
        new(MatePatterns.JiaChePao, 3, r => new(Pick(r, "RC", "RC", "RCP")), "夹车炮：车在前将军，炮在车后做后盾，黑将吃不掉车，绝杀！"),
        new(MatePatterns.SanChe, 3, r => new("RPP", Pick(r, "aa", "aab", "ab")), "三车闹士：兵到底线威力如车，车与双兵合力攻破士角，绝杀！"),
        new(MatePatterns.PingDingGuan, 3, FlatCrown, "平顶冠：黑将被左右两士夹住，无法横移，一将即杀！"),
        new(MatePatterns.GaoDiaoMa, 3, r => HorseOn(r, 3), "高钓马：马在三路或七路高处遥控九宫，封锁黑将的出路，配合将军，绝杀！"),
        new(MatePatterns.ShuangMa, 3, r => new(Pick(r, "NN", "NN", "NNP")), "双马饮泉：两马互相配合，一马控制，一马将军，绝杀！"),
        new(MatePatterns.ChuanDa, 4, Skewer, "串打：将军之后顺手吃掉将后的棋子，得子后成杀！"),
        new(MatePatterns.ShanJi, 3, r => new(Pick(r, "RC", "RN", "CN", "RR", "CP", "RP")), "闪击：挪开一子，亮出后面的棋子将军，黑方防不胜防，绝杀！"),
        new(MatePatterns.QianZhi, 3, r => new(Pick(r, "RC", "RR", "RN", "CC"), Pick(r, "aar", "aan", "aac", "abr")), "牵制：黑方的防守棋子被牵住，不能动，也就解不了将，绝杀！"),
        new(MatePatterns.DiaoYuMa, 3, r => HorseOn(r, 2), "钓鱼马：马在三路或七路控制将门，配合将军，绝杀！"),
        new(MatePatterns.ChouJiang, 4, r => new(Pick(r, "RC", "RN", "RR", "CN"), Pick(r, "aar", "aan", "abc", "ar")), "抽将：闪开一子将军，同时抽吃对方的棋子，随后成杀！"),
    ];

    private static string Pick(Random random, params string[] options) => options[random.Next(options.Length)];

    // The general at home between its advisors, one of black's own pieces on the palace centre above it.
    private static PositionComposer.Recipe SmotheredPalace(Random random) => new(
        "C" + Pick(random, "R", "N", "P", "C"),
        Pick(random, "", "b", "bb"),
        [('k', 4, 0), ('a', 3, 0), ('a', 5, 0), (Pick(random, "n", "c", "r")[0], 4, 1)]);

    // The general on a side file of its palace, the centre closed behind its advisor by red's central cannon.
    private static PositionComposer.Recipe DoorBolt(Random random) => new(
        Pick(random, "R", "R", "RP"),
        Pick(random, "", "b", "bb"),
        [('k', random.Next(2) == 0 ? 3 : 5, 0), ('a', 4, 1), ('C', 4, random.Next(3, 7))]);

    // A red soldier at the top of the palace, one step from the general's home cell.
    private static PositionComposer.Recipe LittleGhost(Random random) => new(
        Pick(random, "R", "C", "N", "P"),
        Pick(random, "", "a", "b", "ab"),
        [('P', random.Next(3, 6), 1)]);

    // An advisor on the palace centre, red's chariot below it on the open central file.
    private static PositionComposer.Recipe BigKnife(Random random) => new(
        Pick(random, "R", "C", "N", "P"),
        Pick(random, "", "b", "bb"),
        [('k', 4, 0), ('a', 4, 1), ('a', random.Next(2) == 0 ? 3 : 5, 0), ('R', 4, random.Next(3, 7))]);

    // The general between its two advisors on one rank: at home, or raised to the palace's top.
    private static PositionComposer.Recipe FlatCrown(Random random)
    {
        var row = random.Next(2) == 0 ? 0 : 2;
        return new(Pick(random, "N", "R", "P", "NP", "RP", "C"), Pick(random, "", "b"), [('k', 4, row), ('a', 3, row), ('a', 5, row)]);
    }

    // A red horse on the third or seventh file, the given row from black's edge.
    private static PositionComposer.Recipe HorseOn(Random random, int row) => new(
        Pick(random, "R", "C", "P", "RP"),
        null,
        [('N', random.Next(2) == 0 ? 2 : 6, row)]);

    // A black chariot on the general's rank, to the side, for a check along that rank to run through.
    private static PositionComposer.Recipe Skewer(Random random)
    {
        var row = random.Next(3);
        return new(Pick(random, "RC", "RN", "RP", "RR", "CC"), Pick(random, "", "b"), [('k', 4, row), ('r', random.Next(6, 9), row)]);
    }
}
