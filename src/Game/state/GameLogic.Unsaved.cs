namespace Xiangqi.Game.State;

public sealed partial class GameLogic
{
    /// <summary>The tip that tells the player this run's progress will not be kept.</summary>
    public const string UnsavedTip = "存档无法写入，本次进度不会保存";

    private bool _unsavedTold;

    /// <summary>Tells the player once a run, with a floating tip, that progress cannot be saved, when the store could not be
    /// opened on disk; the reason itself is in the log.</summary>
    public void TellUnsavedOnce()
    {
        if (_unsavedTold || Prefs.UnsavedReason is null)
        {
            return;
        }

        _unsavedTold = true;
        gameTip(UnsavedTip);
    }
}
