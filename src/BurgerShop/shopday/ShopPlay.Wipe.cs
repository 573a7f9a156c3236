using BurgerShop.Base;

namespace BurgerShop.ShopDay;

/// <summary>The new-game wipe: everything goes but the language, the tutorial flags and the rating prompt.</summary>
public sealed partial class ShopPlay
{
    public void Sıfırla() => Wipe(Store);

    /// <summary>Clears the store for a new game and goes back to the start scene.</summary>
    private void Wipe(Platform.IPreferenceStore store)
    {
        var star = store.HasKey(Keys.Star);
        var eğitimDone = store.HasKey(Keys.Eğitim);
        var eği = store.HasKey(Keys.Eği);
        var language = store.GetInt(Keys.Dil);

        // One write: a kill halfway must not keep the wipe and lose the language or the tutorial flags.
        store.Atomically(() =>
        {
            store.DeleteAll();
            History.NewGame();
            store.SetInt(Keys.Day, 1);
            store.SetInt(Keys.Müsteri, 1);
            store.SetInt(Keys.MaxMüsteri, 1);
            store.SetFloat(Keys.Para, 20f);
            if (eği)
            {
                store.SetInt(Keys.Eği, 1);
            }

            if (eğitimDone)
            {
                store.SetInt(Keys.Eğitim, 1);
            }

            if (star)
            {
                store.SetInt(Keys.Star, 1);
            }

            store.SetInt(Keys.Dil, language);
        });
        Scene.LoadScene(SceneNames.Start);
    }
}
