using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The marker on the idle-income entry that shows the income is full.</summary>
public sealed class lxjltip : Component
{
    public const int RefreshFrames = 60;

    public Node? tipnode;

    public int timeindex;

    /// <inheritdoc />
    protected override void Start() => timeindex = 0;

    /// <inheritdoc />
    protected override void Update()
    {
        if (++timeindex % RefreshFrames != 0)
        {
            return;
        }

        tipnode?.SetActive(IdleIncome.SecondsSince(IdleIncome.LastClaim()) >= IdleIncome.FullSeconds);
    }
}
