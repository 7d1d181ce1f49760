namespace Xiangqi.Platform.Widgets;

/// <summary>A named moment of a clip.</summary>
/// <param name="Time">Seconds from the clip's start.</param>
/// <param name="Name">The event's name.</param>
public sealed record ClipEvent(float Time, string Name);
