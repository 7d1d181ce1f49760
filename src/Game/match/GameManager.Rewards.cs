using System.Collections;

namespace Xiangqi.Game.Match;

// The host's reward box reports ids of rewards; each known id grants coins.
public sealed partial class GameManager
{
    private Qv.CoreManager? _boxCore;

    private static readonly Dictionary<string, int> RewardCoins = new(StringComparer.Ordinal)
    {
        ["40625001"] = 100,
        ["40625002"] = 500,
        ["40625003"] = 700,
    };

    /// <summary>Grants the coins of reward id <paramref name="id"/>; an unknown id grants nothing.</summary>
    public void AddReward(string id)
    {
        Log.Info("AddReward=>" + id);
        if (RewardCoins.TryGetValue(id, out var coins))
        {
            AddCoin_Reward(coins);
        }
    }

    /// <summary>Adds <paramref name="cnt"/> coins to the stored coins in use.</summary>
    public static void AddCoin_Reward(int cnt) => GameData.getInstance().changeDataNum((int)GameLogic.Goods.newcoin, cnt);

    /// <inheritdoc />
    protected override void Start()
    {
        Log.Info("监听发奖励");
        StartRoutine(InstallBoxHandler());
    }

    // The handler goes in a little after the scene starts, replacing any handler installed before.
    private IEnumerator InstallBoxHandler()
    {
        yield return null;
        yield return new WaitForSeconds(0.2f);
        Log.Info("监听发奖励MySetBoxCallBack");
        if (Qv.CoreManager.Instance is { } core)
        {
            core.boxCallBack = OnBoxEvent;
            _boxCore = core;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // A handler left behind would grant the box's rewards through a scene that has ended; a later scene's own
        // handler is left alone.
        if (_boxCore is { IsDestroyed: false } core && core.boxCallBack == (Qv.CoreManager.BoxCallBack)OnBoxEvent)
        {
            core.boxCallBack = null;
        }

        _boxCore = null;
        base.OnDestroy();
    }

    private void OnBoxEvent(Qv.BoxEventType boxEvent, string info)
    {
        if (boxEvent != Qv.BoxEventType.BoxReward)
        {
            Log.Info("SetBoxCallBack info: " + info);
            return;
        }

        Log.Info("SetBoxCallBack BoxReward info: " + info);
        foreach (var id in info.Contains('-', StringComparison.Ordinal) ? info.Split('-') : [info])
        {
            AddReward(id);
        }
    }
}
