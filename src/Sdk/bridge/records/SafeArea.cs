using Xiangqi.Platform.Serialization;

namespace Qv;

/// <summary>The screen's safe area: its edges in screen pixels from the top-left corner.</summary>
public class SafeArea
{
    public int left;
    public int top;
    public int right;
    public int bottom;

    /// <summary>The record as JSON.</summary>
    public override string ToString() => Json.Serialize(this);
}
