namespace Xiangqi.Game.State.Net;

/// <summary>What the receive loop has read in the current frame, and for how many frames in a row it stopped at its
/// share with more waiting.</summary>
internal sealed class FrameShare(long frame)
{
    private long _frame = frame;
    private int _bytes;
    private int _messages;
    private int _fullFrames;

    /// <summary>Whether the loop stopped at its share with more waiting in every one of the last
    /// <see cref="NetworkClient.FloodFrames"/> frames.</summary>
    public bool Flooded => _fullFrames >= NetworkClient.FloodFrames;

    /// <summary>Starts the count of a new frame when <paramref name="frame"/> is one.</summary>
    public void NewFrame(long frame)
    {
        if (frame != _frame)
        {
            (_frame, _bytes, _messages) = (frame, 0, 0);
        }
    }

    /// <summary>Whether a message of <paramref name="bytes"/> is still read in this frame (a frame's first always is);
    /// when not, the frame counts as one that ended with more waiting.</summary>
    public bool Fits(int bytes)
    {
        if (_messages == 0 || (_bytes + bytes <= NetworkClient.MaxBytesPerFrame && _messages < NetworkClient.MaxMessagesPerFrame))
        {
            return true;
        }

        _fullFrames++;
        return false;
    }

    /// <summary>Counts a message read.</summary>
    public void Take(int bytes)
    {
        _bytes += bytes;
        _messages++;
    }

    /// <summary>The loop had to wait for the peer, which is not ahead of the game.</summary>
    public void Caught() => _fullFrames = 0;
}
