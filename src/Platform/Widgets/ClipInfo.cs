namespace Xiangqi.Platform.Widgets;

/// <summary>A named clip standing in for a skeletal animation: its length and the named events on its timeline.</summary>
/// <param name="Name">The clip's name, such as "pick" or "animation".</param>
/// <param name="Duration">The clip's length in seconds.</param>
/// <param name="Events">Named moments of the clip, in seconds from its start.</param>
public sealed record ClipInfo(string Name, float Duration, IReadOnlyList<ClipEvent> Events)
{
    /// <summary>A clip without events.</summary>
    public ClipInfo(string name, float duration)
        : this(name, duration, [])
    {
    }
}
