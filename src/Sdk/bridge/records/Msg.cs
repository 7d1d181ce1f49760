namespace Qv;

/// <summary>The message of a push subscription.</summary>
public class Msg
{
    public string title = "";
    public string subtitle = "";
    public string body = "";
    public string img = "";
}
