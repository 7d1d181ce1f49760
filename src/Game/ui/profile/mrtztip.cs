using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>The marker on the daily-challenge door, shown while today's challenge is not finished; looked at once a second.</summary>
public sealed class mrtztip : Component
{
    private const int CheckFrames = 60;

    public Node? tipnode;

    /// <summary>Frames counted towards the next look.</summary>
    public int timeindex;

    /// <inheritdoc />
    protected override void Update()
    {
        if (++timeindex < CheckFrames)
        {
            return;
        }

        timeindex = 0;
        tipnode?.SetActive(GameLogic.GetInstance().getMrtz());
    }
}
