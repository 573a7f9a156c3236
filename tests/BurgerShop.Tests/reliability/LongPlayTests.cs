using BurgerShop.ShopDay;
using BurgerShop.Tests.E2e;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Reliability;

/// <summary>
/// Many days of play in one go: nothing throws, the player never gets stuck, and the managed heap after a
/// full collection is no bigger at the end than once the first days have warmed everything up.
/// (The hundred-day run is the same loop, `--headless --autoplay --days 100`, too long for every build.)
/// </summary>
[Collection(MeasuredAlone.Name)]
public class LongPlayTests
{
    private const int WarmDays = 3;
    private const int Days = 12;

    [Fact]
    public void Days_of_autoplay_keep_the_heap_flat()
    {
        var game = ShopGame.Open(ShopGame.Finished(4, 30f, 3), seed: 11);
        var player = PlayerLoop.Player(game, Days, TextWriter.Null);

        Assert.True(PlayerLoop.Until(game, player, () => player.DaysPlayed >= WarmDays, WarmDays * 400f), "the first days never ended");
        var warm = Heap();

        PlayerLoop.ToTheEnd(game, player, (Days - WarmDays) * 400f);
        var end = Heap();

        Assert.Equal(4 + Days, game.Store.GetInt(Keys.Day));
        Assert.True(end - warm < 2_000_000, $"the heap grew from {warm:N0} to {end:N0} bytes over {Days - WarmDays} days");
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
