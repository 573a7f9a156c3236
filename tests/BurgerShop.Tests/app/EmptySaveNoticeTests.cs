using System.Globalization;
using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Storage;
using BurgerShop.Platform.UI;

namespace BurgerShop.Tests.App;

/// <summary>
/// The window's one line about an empty old save, on the start the window runs (the same preparation,
/// stepped here without drawing): shown over the first scenes, gone after its seconds, absent on a first start.
/// </summary>
public sealed class EmptySaveNoticeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("burgershop-notice-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (PreparedGame Game, GameDriver Driver) Start()
    {
        var options = new GameOptions { DataDir = folder, Language = "en", Seed = 3 };
        var game = GameStartup.Prepare(options, CultureInfo.InvariantCulture, folder, TextWriter.Null)!;
        return (game, new GameDriver(game.Host));
    }

    private static SceneObject? Notice(GameDriver driver)
    {
        var canvas = driver.Scene.Canvas!.Object;
        return Enumerable.Range(0, canvas.ChildCount).Select(canvas.GetChild).FirstOrDefault(o => o.Name == EmptySaveNotice.Name);
    }

    [Fact]
    public void An_empty_old_save_is_named_in_a_line_over_the_first_scenes_until_its_time_is_up()
    {
        File.WriteAllBytes(DataFolder.DatabasePath(folder), []);
        File.WriteAllText(Path.Combine(folder, WindowSettings.FileName), "1280 720 0");
        var (game, driver) = Start();
        using (game)
        {
            driver.Frames(1);
            var notice = Notice(driver);
            Assert.NotNull(notice);
            Assert.True(notice.ActiveInHierarchy);
            var line = notice.GetChild(0).Get<Label>()!.Text;
            Assert.Matches(@"^The old save file was empty\. It has been kept as prefs\.db\.empty-[0-9-]+, and a new game has started\.$", line);

            // Still there on the game scene the start leads to, and gone once its seconds are up.
            Assert.True(driver.RunUntil(() => driver.Host.SceneLoads > 1, 5f));
            Assert.True(Notice(driver)?.ActiveInHierarchy);
            driver.Seconds(EmptySaveNotice.Seconds);
            Assert.False(Notice(driver)?.ActiveInHierarchy ?? false);
        }
    }

    [Fact]
    public void A_first_start_shows_no_line()
    {
        var (game, driver) = Start();
        using (game)
        {
            driver.Frames(1);
            Assert.Null(Notice(driver));
        }
    }
}
