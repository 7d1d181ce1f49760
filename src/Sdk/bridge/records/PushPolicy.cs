namespace Qv;

/// <summary>When a push subscription starts.</summary>
public class PushPolicy
{
    public string start_time = "";
}
