/*
 * Tests the things that run on game time: easing curves, tweens and delayed calls. Setup builds a
 * game with one Caller, and each test then steps time through the driver and looks at what was
 * called. Several tests step well past the due moment, because a call that should not come can
 * only be ruled out once its time has passed.
 */
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

public class TimerTests
{
    private sealed class Caller : Behaviour
    {
        public int Calls;

        public void Ring() => Calls++;

        /// <summary>
        /// Never scheduled; it lets a test check that IsInvoking tells one method of a behaviour
        /// from another.
        /// </summary>
        public void Other()
        {
        }
    }

    private static (TestGame Game, Scene Scene, Caller Caller) Setup()
    {
        Scene scene = null!;
        Caller caller = null!;
        var game = TestGame.With(s =>
        {
            scene = s;
            caller = s.Create("caller").Add(new Caller());
        });
        return (game, scene, caller);
    }

    /// <summary>
    /// OutCubic at 0.5 is 1 - 0.5³ = 0.875. InOutBounce is tried at its midpoint, where its two
    /// halves meet at 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.OutCubic, 1f, 1f)]
    public void Easing_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void Tween_runs_on_game_time_and_completes_once_at_the_end_value()
    {
        var (game, scene, _) = Setup();
        var values = new List<float>();
        var completed = 0;
        scene.Tweens.Value(null, 0.25f, 1f, 0.2f, values.Add).SetEase(Ease.OutCubic).OnComplete(() => completed++);
        game.Driver.Seconds(0.1f);
        // Halfway through, the eased value is 0.25 + 0.75 * 0.875 = 0.906. A linear tween would be
        // at 0.625, outside the range, so the check also shows that the ease is applied.
        Assert.InRange(values[^1], 0.8f, 0.95f);
        game.Driver.Seconds(0.5f);
        Assert.Equal(1f, values[^1]);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Ping_pong_swings_between_the_ends_forever()
    {
        var (game, scene, _) = Setup();
        var last = 0f;
        var min = float.MaxValue;
        var max = float.MinValue;
        // The run covers many swings of half a second. Both extremes must come close to the ends
        // without overshooting, and the tween must still be counted afterwards.
        scene.Tweens.Value(null, 0.85f, 1.05f, 0.5f, v => last = v).LoopPingPong();
        for (var i = 0; i < 600; i++)
        {
            game.Driver.Frames(1);
            min = MathF.Min(min, last);
            max = MathF.Max(max, last);
        }

        Assert.InRange(min, 0.85f, 0.86f);
        Assert.InRange(max, 1.04f, 1.05f);
        Assert.Equal(1, scene.Tweens.Count);
    }

    [Fact]
    public void Cancelling_an_owner_stops_its_tweens_and_a_removed_owner_gets_no_callbacks()
    {
        var (game, scene, _) = Setup();
        var a = scene.Create("a");
        var b = scene.Create("b");
        var aCalls = 0;
        var bCalls = 0;
        var bCompleted = false;
        scene.Tweens.Value(a, 0, 1, 1, _ => aCalls++);
        scene.Tweens.Value(b, 0, 1, 1, _ => bCalls++).OnComplete(() => bCompleted = true);
        game.Driver.Frames(2);
        scene.Tweens.Cancel(a);
        scene.Destroy(b);
        // Read after both tweens have been stopped but with most of their one second left. Two
        // more seconds would have finished them, so unchanged counts and no completion show that
        // neither went on.
        var (ac, bc) = (aCalls, bCalls);
        game.Driver.Seconds(2);
        Assert.Equal((ac, bc), (aCalls, bCalls));
        Assert.False(bCompleted);
    }

    [Fact]
    public void Delayed_call_runs_once_after_its_delay_and_can_be_queried_and_cancelled()
    {
        var (game, _, caller) = Setup();
        caller.Invoke(caller.Ring, 2f);
        Assert.True(caller.IsInvoking(caller.Ring));
        Assert.False(caller.IsInvoking(caller.Other));
        // Stops just short of the 2 s delay; the next 0.2 s carries the clock past it, to 2.1 s.
        game.Driver.Seconds(1.9f);
        Assert.Equal(0, caller.Calls);
        game.Driver.Seconds(0.2f);
        Assert.Equal(1, caller.Calls);
        Assert.False(caller.IsInvoking(caller.Ring));

        caller.Invoke(caller.Ring, 1f);
        caller.CancelInvoke(caller.Ring);
        game.Driver.Seconds(2f);
        Assert.Equal(1, caller.Calls);
    }

    [Fact]
    public void Delayed_call_of_a_removed_behaviour_never_runs()
    {
        var (game, scene, caller) = Setup();
        caller.Invoke(caller.Ring, 0.5f);
        // The call is still pending when its owner goes, and the second stepped afterwards covers
        // its 0.5 s delay.
        scene.Destroy(caller.Object);
        game.Driver.Seconds(1f);
        Assert.Equal(0, caller.Calls);
    }
}
