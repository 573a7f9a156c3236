using BurgerShop.Platform;
using BurgerShop.Platform.Audio;

namespace BurgerShop.Tests.Platform;

public class BackgroundClipsTests
{
    [Fact]
    public async Task The_first_look_up_waits_for_the_clips_and_then_finds_what_was_made()
    {
        using var gate = new ManualResetEventSlim();
        var click = new AudioClip("click", [0.5f, -0.5f]);
        var clips = new BackgroundClips(() =>
        {
            gate.Wait();
            return new Dictionary<string, AudioClip>(StringComparer.Ordinal) { ["click"] = click };
        });

        Assert.False(clips.IsReady);
        var lookUp = Task.Run(() => clips.TryGetValue("click", out var found) ? found : null);
        await Task.Delay(50);
        Assert.False(lookUp.IsCompleted);
        gate.Set();

        Assert.Same(click, await lookUp.WaitAsync(TimeSpan.FromSeconds(10)));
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

        var e = Assert.Throws<InvalidOperationException>(() => clips.ContainsKey("click"));

        Assert.Equal("no clips today", e.Message);
    }
}
