using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Controls;

/// <summary>The 3D view's resolution: the settings row, what it stores, and the automatic choice on a software rasteriser.</summary>
public class RenderScaleTests
{
    [Fact]
    public void The_row_steps_from_automatic_through_100_75_and_50_percent_and_keeps_the_choice_in_the_settings_file()
    {
        var folder = Directory.CreateTempSubdirectory("render-scale").FullName;
        try
        {
            var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3), settings: SettingsBook.Load(folder));
            game.OpenSettings();
            Assert.Equal("Automatic", game.Caption("Settings Render Scale"));
            var seen = new List<(int, string)>();
            for (var i = 0; i < 4; i++)
            {
                game.ClickRow("Settings Render Scale");
                seen.Add((RenderScale.Choice(game.Scene.Services.Settings), game.Caption("Settings Render Scale")));
            }

            Assert.Equal([(100, "100%"), (75, "75%"), (50, "50%"), (0, "Automatic")], seen);
            game.ClickRow("Settings Render Scale");
            game.ClickRow("Settings Render Scale");
            Assert.Equal(75, RenderScale.Choice(SettingsBook.Load(folder)));
            Assert.Equal("render_scale 75\n", File.ReadAllText(Path.Combine(folder, SettingsBook.FileName)));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Theory]
    [InlineData("render_scale 60\n")]
    [InlineData("render_scale -5\n")]
    [InlineData("render_scale big\n")]
    public void A_stored_value_the_row_does_not_offer_reads_as_automatic(string file)
    {
        var folder = Directory.CreateTempSubdirectory("render-scale").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, SettingsBook.FileName), file);
            Assert.Equal(RenderScale.Auto, RenderScale.Choice(SettingsBook.Load(folder)));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Windows of 60 frames, each "count x milliseconds" (the busy part of a frame); the step after each window.
    /// The slot is 16.67 ms. A step down is kept when the next window's median is under nine tenths of the one
    /// before it. Stepping up from 85 to 100 % grows a frame by (100/85)^2 = 1.384, and must stay under
    /// 13.33 ms (four fifths of the slot): 9.6 ms does (13.29), 9.7 ms does not (13.43).
    /// </summary>
    [Theory]
    // Every frame late and each step a tenth faster: one step down a window, down to 50 % and no further.
    [InlineData("60x30;60x26;60x23;60x20;60x19", "85,70,50,50,50")]
    // A step that saves nothing is taken back, and none is tried again.
    [InlineData("60x30;60x28;60x30;60x30", "85,100,100,100")]
    // More than a quarter late steps down; a quarter does not; a scene change's one slow frame does not.
    [InlineData("16x20+44x5", "85")]
    [InlineData("15x20+45x5", "100")]
    [InlineData("1x300+59x5", "100")]
    // Back up only when even the slowest frame would fit at the larger picture.
    [InlineData("60x20;60x9.6;60x9.6", "85,85,100")]
    [InlineData("60x20;60x9.7;60x9.7", "85,85,85")]
    [InlineData("60x20;60x9;59x5+1x17", "85,85,85")]
    public void The_automatic_choice_steps_down_when_frames_miss_60_Hz_and_back_up_when_they_would_fit(string windows, string steps)
    {
        var governor = new RenderScale.Governor();
        var after = new List<string>();
        foreach (var window in windows.Split(';'))
        {
            foreach (var run in window.Split('+'))
            {
                var parts = run.Split('x');
                var ms = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                for (var i = 0; i < int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture); i++)
                {
                    governor.Frame(ms);
                }
            }

            after.Add(governor.Percent.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(steps, string.Join(",", after));
    }
}
