using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>A tournament finished with a place: the title of the place, then the prize popup where the prize is
/// claimed.</summary>
public sealed class layerbswin : TournamentEndCard
{
    /// <summary>The prize popup, which carries <see cref="rewardlayer"/>.</summary>
    public Node? rewardlayer;

    /// <summary>The place reached and its prize.</summary>
    public int rewardindex;
    public int rewardnum;

    /// <summary>The prizes of the places in rooms 1, 2 and 3.</summary>
    public int[] num1 = [.. TournamentRooms.PodiumPrizes(1)];
    public int[] num2 = [.. TournamentRooms.PodiumPrizes(2)];
    public int[] num3 = [TournamentRooms.Prize(3, 1)!.Value, TournamentRooms.Prize(3, 2)!.Value, TournamentRooms.Prize(3, 3)!.Value, TournamentRooms.Prize(3, 4)!.Value];

    /// <summary>The title of <paramref name="place"/>; null for a place the tournament does not give.</summary>
    public static string? PlaceLine(int place) => place switch
    {
        1 => "恭喜你状元!",
        2 => "恭喜你榜样!",
        3 => "恭喜你探花!",
        4 => "恭喜你进士!",
        _ => null,
    };

    protected override void FillInfo(int playersLeft)
    {
        if (textinfo is not null && PlaceLine(playersLeft) is { } line)
        {
            textinfo.Text = line;
        }

        rewardindex = playersLeft;
        var prizes = Game.bslevel switch
        {
            1 => num1,
            2 => num2,
            3 => num3,
            _ => null,
        };
        if (prizes is null)
        {
            Log.Error("比赛: 没有这个场次 bslevel=" + Decimal(Game.bslevel));
        }
        else if (playersLeft >= 1 && playersLeft <= prizes.Length)
        {
            rewardnum = prizes[playersLeft - 1];
        }
    }

    protected override void Popped()
    {
        base.Popped();
        if (rewardlayer is null)
        {
            Log.Warn("比赛: 没有领奖弹窗 rewardlayer");
            return;
        }

        rewardlayer.SetActive(true);
        rewardlayer.GetComponent<Rewards.rewardlayer>()?.setData(rewardindex, rewardnum);
    }
}
