namespace Xiangqi.Game.State.Net;

/// <summary>Whether the socket client is connected.</summary>
public enum ClientState
{
    None = 0,
    Connected = 1,
}
