namespace Qv;

/// <summary>The state of a web game.</summary>
public enum OpenState
{
    Close = 0,
    Success = 1,
    Fail = 2,
}
