namespace Qv;

/// <summary>The platform interface of the social facade; every operation does nothing here.</summary>
public abstract class SocialBase
{
    public virtual void init()
    {
    }

    public virtual void Login(int type)
    {
    }

    public virtual void GetUserInfo(int type)
    {
    }

    public virtual void Share(Dictionary<string, string> attributes)
    {
    }

    public virtual void OpenWxCustomer(string companyId, string costumerUrl)
    {
    }
}
