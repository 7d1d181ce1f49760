namespace Xiangqi.Game.State.Net;

/// <summary>The message types of the online mode's frames (16-bit on the wire).</summary>
public enum MessageType : ushort
{
    None = 0,
    HeartBeat = 1,
    Enroll = 2,
    CreatRoom = 3,
    EnterRoom = 4,
    ExitRoom = 5,
    StartGame = 6,
    PlayChess = 7,
}
