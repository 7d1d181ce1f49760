namespace Qv;

/// <summary>The answer to an integral report: a message and a return code written as text.</summary>
public class ReportInfo
{
    public string msg { get; set; } = "";

    public string ret { get; set; } = "";
}
