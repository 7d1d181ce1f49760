/*
 * Plays a thousand whole games of the computer against itself to show that each one ends and that
 * scores change only through captures. One seeded source per game drives the first mover, the deal
 * and the play, so the seed named in a failure message replays that game. After each action the
 * scores are compared with those before it, then the other side acts.
 */
using Xiangqi.Game.Match.Flip;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Match.Flip;

public sealed class FlipSoakTests
{
    private const int Games = 1000;

    /// <summary>More actions than a game can last on its clocks (two sides of 720 s at two seconds an action).</summary>
    private const int MostActions = 720;

    [Fact]
    public void ComputerAgainstComputer_ThousandSeededGames_EveryGameEndsAndScoresAddUp()
    {
        var ended = new Dictionary<string, int>();
        for (var seed = 1; seed <= Games; seed++)
        {
            var random = new SeededRandomSource(seed);
            // The upper bound is exclusive, so the draw is 1 or 2 and either side may start.
            var game = new FlipGame(ifxianshou: random.Range(1, 3) == 1);
            game.Deal(random);
            var byPlayer = game.ifxianshou;
            var actions = 0;
            string? end = null;
            while (end is null)
            {
                Assert.True(++actions <= MostActions, $"game {seed} did not end");
                var before = (game.score_me, game.score_other);
                var action = FlipComputer.AICompute(game, random, byPlayer);
                if (action.Kind == FlipActionKind.Capture)
                {
                    var gained = (game.score_me - before.score_me, game.score_other - before.score_other);
                    var value = action.Target!.chessvalue;
                    Assert.True(gained == (value, 0) || gained == (0, value), $"game {seed}: a capture of {value} gave {gained}");
                }
                else
                {
                    Assert.Equal(before, (game.score_me, game.score_other));
                }

                // The sixteen pieces of one colour are worth 100 together, the most a side can
                // gain.
                Assert.InRange(game.score_me, 0, 100);
                Assert.InRange(game.score_other, 0, 100);
                // A side without an action ends the game at once; otherwise reaching sixty takes
                // precedence over a stalled board.
                end = action.Kind == FlipActionKind.None ? "no action" : game.Winner != 0 ? "sixty" : game.Stalled ? "stalled" : null;
                byPlayer = !byPlayer;
            }

            ended[end] = ended.GetValueOrDefault(end) + 1;
        }

        Assert.Equal(Games, ended.Values.Sum());
        Assert.True(ended.GetValueOrDefault("sixty") > Games / 2, string.Join(", ", ended));
    }
}
