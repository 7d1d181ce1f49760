namespace Xiangqi.Game.State;

// What the player is told about saved progress: that it is not being saved, and that some of it could not be read.
public sealed partial class GameLogic
{
    /// <summary>The tip that tells the player this run's progress will not be kept.</summary>
    public const string UnsavedTip = "存档无法写入，本次进度不会保存";

    /// <summary>The notice of a store that could not be read, followed by where it was kept.</summary>
    public const string DamagedStoreNotice = "存档无法读取，游戏已从新的存档开始。\n原来的存档已原样保留在：";

    /// <summary>The notice of stored values that could not be read, followed by where each was kept.</summary>
    public const string DamagedValuesNotice = "存档中有进度无法读取，已按初始值继续。\n原来的内容已原样保留在存档的：";

    private const int NamedKeys = 3;

    private readonly HashSet<string> _toldKeys = new(StringComparer.Ordinal);
    private bool _unsavedTold;
    private bool _keptAsideTold;

    /// <summary>Tells the player once a run, with a floating tip, that progress cannot be saved (the store could not be
    /// opened on disk, or stopped taking writes, a full disk); the reason itself is in the log. A tip already showing
    /// puts it off to a later call.</summary>
    public void TellUnsavedOnce()
    {
        if (_unsavedTold || Prefs.UnsavedReason is null || GlobalLogic.Instance?.tipnode is not { ActiveSelf: false })
        {
            return;
        }

        _unsavedTold = true;
        gameTip(UnsavedTip);
    }

    /// <summary>Tells the player once, with a notice to close, that the saved progress could not be read and where it
    /// was kept: the store moved aside at start-up, or values copied aside as they were read. A notice already showing
    /// puts it off to a later call.</summary>
    public void TellDamagedOnce()
    {
        if (GlobalLogic.Instance?.savenotice is not { IsShowing: false } notice)
        {
            return;
        }

        if (!_keptAsideTold && Prefs.KeptAside is { } aside)
        {
            _keptAsideTold = true;
            notice.Show(DamagedStoreNotice + "\n" + aside);
            return;
        }

        var keys = Prefs.UnreadableKeys.Where(k => !_toldKeys.Contains(k)).Order(StringComparer.Ordinal).ToList();
        if (keys.Count == 0)
        {
            return;
        }

        _toldKeys.UnionWith(keys);
        var named = string.Join("、", keys.Take(NamedKeys).Select(k => "“" + k + Prefs.UnreadableSuffix + "”"));
        notice.Show(DamagedValuesNotice + "\n" + named + (keys.Count > NamedKeys ? "等" + Decimal(keys.Count) + "项" : "") + "中");
    }
}
