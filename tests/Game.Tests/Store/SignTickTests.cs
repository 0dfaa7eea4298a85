/*
 * Checks how a price is split into ticks, frame by frame. Each case sets a price and a balance,
 * starts the payment and records each fall of the sign's total with its frame. Equal neighbours
 * are then folded into runs, so order counts as well as amount.
 */
namespace SunnyPlatter.Game.Tests.Store;

public sealed class SignTickTests
{
    // Each run of equal ticks as "amount x count", in the order they were paid, with the frames between two ticks.
    [Theory]
    [InlineData(650, 5000, "26x25", 0, 1)]
    [InlineData(651, 5000, "27x1 26x24", 0, 1)]
    [InlineData(649, 5000, "26x24 1x25", 0, 1)]
    [InlineData(26, 5000, "2x1 1x24", 0, 1)]
    [InlineData(100, 5000, "4x19 1x24", 0, 1)]
    [InlineData(1000, 300, "12x23 1x24", 700, 1)]
    [InlineData(25, 5000, "1x25", 0, 1)]
    [InlineData(10, 5000, "1x10", 0, 3)]
    public void A_price_is_paid_in_the_ticks_planned_from_it_and_from_the_balance(int price, int balance, string ticks, int left, int framesApart)
    {
        using var game = StoreGame.InStore(step: 3, money: balance);
        var sign = StoreGame.Stage.OpenBuildSign(ObjectType.Table8, arrow: false, camera: false)!;
        // Both are set together, because the paid part is the price less the total and must start
        // at 0.
        sign.priceNumber = sign.total = price;

        // The first tick comes at once, in the frame the payment starts.
        var paid = new List<(int Amount, int Frame)>();
        var before = sign.total;
        sign.FillBuildSign();
        // Frame 0 is looked at before the game advances, and 200 frames cap a payment that never
        // ends.
        for (var frame = 0; frame < 200 && sign.isCounting; frame++)
        {
            if (sign.total < before)
                paid.Add((before - sign.total, frame));
            before = sign.total;
            game.Frames(1);
        }

        var runs = paid.Select(tick => tick.Amount).Aggregate(new List<(int Amount, int Count)>(), (list, amount) =>
        {
            if (list.Count > 0 && list[^1].Amount == amount)
                list[^1] = (amount, list[^1].Count + 1);
            else
                list.Add((amount, 1));
            return list;
        });
        Assert.Equal(ticks, string.Join(' ', runs.Select(run => $"{run.Amount}x{run.Count}")));
        // With a price of 1000 and a balance of 300, 12 x 23 + 1 x 24 = 300 is paid and 700 is
        // left.
        Assert.Equal(left, sign.total);
        Assert.Equal(balance - (price - left), GameInfo.Money);
        Assert.All(paid.Zip(paid.Skip(1)), pair => Assert.Equal(framesApart, pair.Second.Frame - pair.First.Frame));
    }
}
