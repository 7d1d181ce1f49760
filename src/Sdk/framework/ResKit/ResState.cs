namespace Qv;

/// <summary>Where a resource's load stands.</summary>
public enum ResState
{
    Waiting = 0,
    Loading = 1,
    Ready = 2,
}
