using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>The end-of-day scene: shows the new day's number, then the game scene 1.3 s later.</summary>
public sealed class skipday : Behaviour
{
    public const float Seconds = 1.3f;

    public Label? dayText;

    public override void Start()
    {
        var store = Scene.Services.Store;
        dayText!.Text = Wording.DayLabel(store, store.GetInt(Keys.Day));
        Invoke(gec, Seconds);
    }

    public void gec() => Scene.LoadScene(SceneNames.Game);
}
