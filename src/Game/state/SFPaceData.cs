namespace Xiangqi.Game.State;

/// <summary>One expected step of a lesson.</summary>
public sealed class SFPaceData
{
    /// <summary>The explanation shown with the step.</summary>
    public string noteStr = "";

    /// <summary>The expected move in Chinese notation.</summary>
    public string paceCnStr = "";
}
