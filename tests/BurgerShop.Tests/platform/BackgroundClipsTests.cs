/*
 * Checks when BackgroundClips runs the function that makes its clips and what a look-up sees
 * meanwhile. Each test passes in its own function, so it controls when the clips appear, whether
 * making them fails, or how often it happens. By default the making needs no call to Start; with
 * waitForStart it is held until Start or a first look-up.
 */
using BurgerShop.Platform;
using BurgerShop.Platform.Audio;

namespace BurgerShop.Tests.Platform;

public class BackgroundClipsTests
{
    [Fact]
    public void The_first_look_up_waits_for_the_clips_and_then_finds_what_was_made()
    {
        using var gate = new ManualResetEventSlim();
        var click = new AudioClip("click", [0.5f, -0.5f]);
        var clips = new BackgroundClips(() =>
        {
            gate.Wait();
            return new Dictionary<string, AudioClip>(StringComparer.Ordinal) { ["click"] = click };
        });

        Assert.False(clips.IsReady);
        AudioClip? found = null;
        using var started = new ManualResetEventSlim();
        var lookUp = new Thread(() =>
        {
            started.Set();
            clips.TryGetValue("click", out found);
        });
        lookUp.Start();
        started.Wait();

        // The clips are let out only once the look-up is blocked inside them: a look-up that did not wait
        // would have found nothing.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // ThreadState is a set of flags, so the blocked bit is masked out rather than compared.
        // IsAlive ends the loop if the look-up returns early, the deadline if it never blocks.
        while ((lookUp.ThreadState & ThreadState.WaitSleepJoin) == 0 && lookUp.IsAlive && DateTime.UtcNow < deadline)
        {
            Thread.Yield();
        }

        Assert.True(lookUp.IsAlive, "the look-up returned before the clips were made");
        gate.Set();
        Assert.True(lookUp.Join(TimeSpan.FromSeconds(30)));

        Assert.Same(click, found);
        Assert.True(clips.IsReady);
        Assert.Same(click, clips["click"]);
        Assert.False(clips.ContainsKey("Click"));
        Assert.Equal(["click"], clips.Keys);
        Assert.Single(clips);
    }

    [Fact]
    public void A_synthesis_that_fails_fails_the_first_look_up_with_its_own_error()
    {
        var clips = new BackgroundClips(() => throw new InvalidOperationException("no clips today"));

        // Assert.Throws matches the exact type, so an AggregateException wrapped around the error
        // would fail here.
        var e = Assert.Throws<InvalidOperationException>(() => clips.ContainsKey("click"));

        Assert.Equal("no clips today", e.Message);
    }

    [Fact]
    public void Clips_told_to_wait_are_made_only_once_started_or_looked_up()
    {
        var made = 0;
        var started = new BackgroundClips(() => { Interlocked.Increment(ref made); return new Dictionary<string, AudioClip>(StringComparer.Ordinal); }, waitForStart: true);
        // Gives a making begun too early time to show up in the count.
        Thread.Sleep(50);
        Assert.Equal(0, Volatile.Read(ref made));
        Assert.False(started.IsReady);
        started.Start();
        started.Start();
        // Enumerating waits for the making to end, so the count below is final: 1 despite two
        // starts.
        Assert.Empty(started);
        Assert.Equal(1, made);

        var lookedUp = new BackgroundClips(() => new Dictionary<string, AudioClip>(StringComparer.Ordinal) { ["bell"] = new AudioClip("bell", [0.25f]) }, waitForStart: true);
        // Start is never called here, so the look-up itself must set off the making.
        Assert.True(lookedUp.ContainsKey("bell"));
        Assert.True(lookedUp.IsReady);
    }
}
