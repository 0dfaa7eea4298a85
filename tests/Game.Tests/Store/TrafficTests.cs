/*
 * Checks that the count of customers in line stays true to the customers there are, both when all
 * are released and when the spawner can make nobody. A count left too high would look like a full
 * line and keep new customers away.
 */
using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class TrafficTests
{
    [Fact]
    public void Customers_keep_coming_because_whoever_is_counted_in_the_line_is_uncounted()
    {
        using var game = StoreGame.InStore(step: 12);
        var ai = AIManager.Instance!;
        game.Until("the line is full", () => ai.lineCount == AIManager.customerLineMax, seconds: 60);

        // Sending everyone home, as a store restart does, empties the count with them.
        for (var i = ai.customerList.Count - 1; i >= 0; i--)
            ai.customerList[i].ReleaseMe();
        Assert.Equal(0, ai.lineCount);
        game.Until("a new customer comes", () => ai.customerList.Count > 0, seconds: 10);
    }

    [Fact]
    public void A_spawn_that_makes_nobody_counts_nobody()
    {
        using var game = StoreGame.InStore(step: 12);
        var ai = AIManager.Instance!;
        for (var i = ai.customerList.Count - 1; i >= 0; i--)
            ai.customerList[i].ReleaseMe();
        ai.customerSpawner.OP_Customer = null;
        ai.customerSpawner.OP_VIP = null;

        // Six seconds leave the spawner time to try and fail; the logged error proves that it did
        // try, so the zero is not just idleness.
        game.Seconds(6);
        Assert.Equal(0, ai.lineCount);
        Assert.Contains(game.Errors, line => line.Contains("손님", StringComparison.Ordinal));
        game.Errors.Clear();
    }
}
