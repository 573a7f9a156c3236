using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Raylib;
using BurgerShop.Platform.Storage;

namespace BurgerShop;

/// <summary>
/// A start refused before the game had folders to work in (no home folder, a data folder that cannot be
/// made) says why in a window of its own, as a refused save does in the game's: a player who started the
/// game from the menu sees no terminal. Nothing is kept: the glyphs are built in a temporary folder.
/// </summary>
internal static class RefusalWindow
{
    public static void Show(PreferenceStoreException refusal, GameOptions options, TextWriter error)
    {
        var scratch = Directory.CreateTempSubdirectory("burgershop-refused-");
        try
        {
            using var window = GameWindow.Open(Launcher.WindowShape(new WindowSettings(), new AntiAliasingFile()), () =>
            {
                using var atlas = GameStartup.BuildGlyphs(scratch.FullName, error);
                return atlas.CreateFont();
            }, error);
            window.Show();
            var play = new WindowPlay { ExitAfterSeconds = options.ExitAfter, ScreenshotPath = options.Screenshot };
            SaveFailureDialog.Show(window, play, refusal, null, options, error);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
