using Xiangqi.Game.State;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Tests.State;

public sealed class TimeManagerTests : StateTestBase
{
    [Fact]
    public void ClockAndGameTime_RiseOnceMoreThanASecondHasGathered_AtMostOncePerFrame()
    {
        var game = SetLocalTime(new DateTime(2024, 3, 10, 23, 59, 58));
        var start = game.localtime;
        var ticker = new Node("clock", Host.Scenes.ActiveScene).AddComponent<TimeManager>();

        for (var i = 0; i < 4; i++)
        {
            Host.Step(0.25f);
        }

        Assert.Equal((start, 0), (game.localtime, game.game_time));
        Host.Step(0.25f);
        Assert.Equal((start + 1, 1), (game.localtime, game.game_time));
        Assert.Equal(0.25f, ticker.timeindex, 3);

        // A frame of three seconds still counts one; the time it leaves over catches up one second a frame.
        Host.Step(3f);
        Assert.Equal(start + 2, game.localtime);
        Assert.Equal(19793, game.getRecentDay());
        Assert.Equal(2.25f, ticker.timeindex, 3);
        Host.Step();
        Assert.Equal((start + 3, 3), (game.localtime, game.game_time));
    }
}
