namespace Xiangqi.Platform.Audio;

/// <summary>One thing the game asked of the audio player, as <see cref="SilentAudioPlayer"/> records it.</summary>
/// <param name="Kind">"music", "stop-music", "sound" or "stop-sounds".</param>
/// <param name="Clip">The clip name, or the empty text for the stops.</param>
public readonly record struct AudioRequest(string Kind, string Clip);
