using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.State;

/// <summary>The back key: opens the payment back end's own exit dialog where it has one, else does nothing.</summary>
public sealed class ExitGame : Component
{
    /// <inheritdoc />
    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Back))
        {
            return;
        }

        var pay = Qv.PayManager.Instance;
        var supported = pay?.IsSupportExit() ?? false;
        Log.Info((supported ? "True" : "False") + "  按返回键 - 退出游戏  " + (Qv.CoreManager.Instance?.GetChannel() ?? ""));
        if (supported)
        {
            Log.Info("按返回键 - 原生退出游戏");
            pay!.OpenExitGame();
        }
    }
}
