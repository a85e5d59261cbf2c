/*
 * Checks the range rules and repeatability of the static random source, which the tests seed first
 * so that a failure can be repeated.
 */
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Scene;

public class GameRandomTests
{
    [Fact]
    public void Float_bounds_are_both_included_and_int_upper_bound_excluded()
    {
        GameRandom.Seed(7);
        bool sawZero = false, sawTwo = false;
        for (int i = 0; i < 20000; i++)
        {
            int n = GameRandom.Range(0, 3);
            Assert.InRange(n, 0, 2);
            sawZero |= n == 0;
            sawTwo |= n == 2;
            Assert.InRange(GameRandom.Range(-1f, 1f), -1f, 1f);
        }
        Assert.True(sawZero && sawTwo);
        // An empty integer range returns its lower bound and does not throw.
        Assert.Equal(4, GameRandom.Range(4, 4));
        Assert.Equal(2f, GameRandom.Range(2f, 2f));
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        GameRandom.Seed(42);
        // ToArray draws the numbers now. A lazy query would draw them only at the comparison,
        // after the second seeding.
        var first = Enumerable.Range(0, 8).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        GameRandom.Seed(42);
        var second = Enumerable.Range(0, 8).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        Assert.Equal(first, second);
    }
}
