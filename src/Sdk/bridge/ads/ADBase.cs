/*
 * Gives commands empty bodies and queries constant answers, with no shared state or call order, so
 * a platform subclass overrides only what its host supports.
 */
namespace Qv;

/// <summary>The platform interface of the ad facade, each operation answering as a host without ads would.</summary>
public abstract class ADBase
{
    public virtual void init()
    {
    }

    public virtual void SetIsShowPcAd(bool isShow)
    {
    }

    public virtual void OpenAd(string adName)
    {
    }

    /// <summary>
    /// The rectangle is in whole screen pixels; ADManager scales layout units and truncates before
    /// it calls.
    /// </summary>
    public virtual void OpenAd(string adName, int width, int height, int x, int y)
    {
    }

    public virtual void OpenYsAd(string adName, int width, int height, int x, int y)
    {
    }

    public virtual void CloseAd(string adName)
    {
    }

    /// <summary>
    /// True lets a caller that polls for readiness go on at once instead of waiting forever.
    /// </summary>
    public virtual bool IsAdReady(string adName) => true;

    public virtual bool IsAdBeOpenInLevel(string adName, int level) => true;

    public virtual string GetAdPositionParam(string adName, string param) => "";

    public virtual bool IsAdTypeExist(string adType) => true;

    public virtual int GetVideoLimitOpenNum() => 0;

    public virtual string GetNativeData(string posName) => "";

    /// <summary>
    /// ADManager builds rectInfo as JSON, a showRect object and a clickRect array, in screen
    /// pixels.
    /// </summary>
    public virtual void ShowMsgAD(string posName, string rectInfo)
    {
    }

    public virtual void CloseMSGAD(string posName)
    {
    }

    public virtual void SetHideAdFlag(bool isHide)
    {
    }

    /// <summary>
    /// Nothing is stored here, so this stays false even after SetHideAdFlag(true); override the two
    /// together.
    /// </summary>
    public virtual bool GetHideAdFlag() => false;

    public virtual void OpenAutoPos(string pos)
    {
    }

    public virtual void CloseAutoPos(string pos)
    {
    }

    public virtual int GetBannerHeight(string pos) => 0;
}
