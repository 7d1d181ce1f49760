namespace Qv;

/// <summary>An event of the host's reward boxes.</summary>
public enum BoxEventType
{
    BoxClick = 1,
    BoxShow = 2,
    BoxClose = 3,
    BoxReward = 4,
    BoxProgress = 5,
    BoxProgressFinish = 6,
    BoxAdShow = 7,
}
