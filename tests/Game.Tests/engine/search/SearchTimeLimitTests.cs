/*
 * Checks how the search keeps its time limit: the arithmetic that turns a limit into a clock
 * second, an iteration cut short, and a timer that fires after its own request has ended. The
 * search gets its time from a TimeProvider, so a private clock that stands still lets the tests
 * decide when callbacks run. A second search with the same board and seed serves as the control,
 * which makes moves and node counts exactly comparable.
 */
namespace Xiangqi.Game.Tests.Engine.Search;

using Microsoft.Extensions.Time.Testing;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Timing;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

public class SearchTimeLimitTests
{
    private const long Start = 1_700_000_000;

    /// <summary>
    /// The expected second is the first whole one whose count is strictly greater than the limit: 1
    /// gives Start + 2, and so does 1.5. A limit of 86399 still has such a second, while 86400, a
    /// negative limit and NaN give null.
    /// </summary>
    [Theory]
    [InlineData(1f, Start + 2)]
    [InlineData(0f, Start + 1)]
    [InlineData(1.5f, Start + 2)]
    [InlineData(86399f, Start + 86400)]
    [InlineData(86400f, null)]
    [InlineData(1e9f, null)]
    [InlineData(-1f, null)]
    [InlineData(float.NaN, null)]
    public void TimeUp_IsTheWholeSecondAtWhichTheElapsedCountPassesTheLimit(float millis, long? expected)
    {
        Assert.Equal(expected, Search.TimeUp(Start, millis)?.ToUnixTimeSeconds());
    }

    [Fact]
    public void SearchMain_TimeUpInsideAnIteration_PlaysTheMoveOfTheLastFinishedOne()
    {
        // The stop comes as soon as the search arms it, after the first iteration, so the second is cut short.
        var clock = new TestClock { FireAtOnce = true };
        var timed = new Search(Board(Middle), 16, clock, new SeededRandomSource(4));
        var depthOne = new Search(Board(Middle), 16, new TestClock(), new SeededRandomSource(4));

        var move = timed.searchMain(12, 1);

        Assert.Equal(depthOne.searchMain(1, 1e9f), move);
        Assert.Equal(1, clock.TimersMade);
        // The cut iteration may count one node before it notices the stop, hence the range of one.
        Assert.InRange(timed.allNodes, depthOne.allNodes, depthOne.allNodes + 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SearchMain_TimerOfAnEarlierRequestFiringLate_DoesNotStopTheNextOne(bool fireLate)
    {
        var clock = new TestClock();
        var search = new Search(Board(Middle), 16, clock, new SeededRandomSource(4));
        var control = new Search(Board(Middle), 16, new TestClock(), new SeededRandomSource(4));
        search.searchMain(2, 1);
        // The control plays the same first request, so whatever a search carries into its next one
        // is equal on both sides.
        control.searchMain(2, 1);
        if (fireLate)
        {
            clock.FireAll();
        }

        Assert.Equal(control.searchMain(4, 1), search.searchMain(4, 1));
        // Equal node counts also reveal a cut that happened to end on the same move.
        Assert.Equal(control.allNodes, search.allNodes);
    }

    // A clock that stands still; its timers fire when they are made or when the test says so, never by themselves.
    private sealed class TestClock : TimeProvider
    {
        private readonly List<(TimerCallback Callback, object? State)> _timers = [];

        public bool FireAtOnce { get; init; }

        public int TimersMade { get; private set; }

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Start).AddMilliseconds(500);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            TimersMade++;
            if (FireAtOnce)
            {
                // Runs inside CreateTimer, before the caller has received its timer.
                callback(state);
            }
            else
            {
                _timers.Add((callback, state));
            }

            // The returned timer is inert, so disposing of it does not remove the stored callback;
            // that is how FireAll can imitate a late firing.
            return new FakeTimeProvider().CreateTimer(_ => { }, null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }

        public void FireAll()
        {
            foreach (var (callback, state) in _timers)
            {
                callback(state);
            }
        }
    }
}
