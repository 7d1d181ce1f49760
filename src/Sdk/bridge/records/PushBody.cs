namespace Qv;

/// <summary>The content of a push subscription: the message and extra pairs.</summary>
public class PushBody
{
    public Msg msg = new();
    public Dictionary<string, string> extra = [];
}
