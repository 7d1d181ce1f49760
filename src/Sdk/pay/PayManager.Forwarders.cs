using Qv.Extend;
using Xiangqi.Platform;

namespace Qv;

public partial class PayManager
{
    /// <summary>The name of the game's own exit panels, opened where the host has no exit dialog.</summary>
    public const string ExitPanelName = "ExitPanel";

    /// <summary>Opens the host's exit dialog, or else makes active every panel named "ExitPanel" below a top-level object of the loaded scenes.</summary>
    public void ShowExitPanel()
    {
        if (Pay.IsSupportExit())
        {
            Pay.OpenExitGame();
            return;
        }

        // Every top-level object is a canvas of its own here, shown or hidden.
        foreach (var scene in GameRuntime.RequireCurrent.Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootNodes.ToArray())
            {
                Sys.FindChild(root, ExitPanelName)?.SetActive(true);
            }
        }
    }

    public int GetGiftCtrlFlagUse(int giftId) => Pay.GetGiftCtrlFlagUse(giftId);

    /// <summary>Whether the host has an exit dialog of its own.</summary>
    public bool IsSupportExit() => Pay.IsSupportExit();

    /// <summary>Opens the host's exit dialog.</summary>
    public void OpenExitGame() => Pay.OpenExitGame();

    /// <summary>Whether the host wants a more-games button shown.</summary>
    public bool IsMoreGameBtn() => Pay.IsMoreGameBtn();

    /// <summary>Opens the host's more-games page.</summary>
    public void OpenMoreGame() => Pay.OpenMoreGame();

    public bool IsPayReady() => Pay.IsPayReady();

    public string GetDefaultFeeInfo() => Pay.GetDefaultFeeInfo();

    /// <summary>The host's default pay type; -1 is the free type.</summary>
    public int GetDefaultPayType() => Pay.GetDefaultPayType();

    public bool IsBillingPointExist(string bp) => Pay.IsBillingPointExist(bp);

    public int GetButtonType(int id) => Pay.GetButtonType(id);

    public int GetMarketType() => Pay.GetMarketType();

    public void OpenMarket(string packageName) => Pay.OpenMarket(packageName);

    public void OpenAppraise() => Pay.OpenAppraise();

    public void SetPayWxFirst() => Pay.SetPayWxFirst();

    public void SetPayZfbFirst() => Pay.SetPayZfbFirst();

    public bool GetConsumeOrderSwitch() => Pay.GetConsumeOrderSwitch();

    public void SetConsumeOrderSwitch(bool isConsumer) => Pay.SetConsumeOrderSwitch(isConsumer);

    public string GetUnshippedOrderList() => Pay.GetUnshippedOrderList();

    public string ConsumePayOrder(string orderId) => Pay.ConsumePayOrder(orderId);

    public string GetFeeInfoByType(int payType) => Pay.GetFeeInfoByType(payType);
}
