using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The tutorial teaches time where the first fries and patty go on: from the fryer step until the patty is
/// on the grill, a plate says how long each cooks and when it burns (the cooking table's own seconds), and
/// what the dots on the station buttons mean. It is a hint beside the steps, not one of them.
/// </summary>
public sealed class TimerHint : Behaviour
{
    /// <summary>The steps it shows over: putting the fries in, up to the step after the patty goes on.</summary>
    public const int From = 13, Until = 18;

    public PlayerHand? Hand;
    public Label? Text;

    private int shownLanguage = -1;

    public override void Update()
    {
        var hand = Hand;
        if (hand is null || Text is null)
        {
            return;
        }

        var show = !hand.eğitim && hand.adım >= From && hand.adım <= Until;
        var plate = Text.Object.Parent ?? Text.Object;
        if (show)
        {
            var language = Scene.Services.Store.GetInt(Keys.Dil);
            if (language != shownLanguage)
            {
                shownLanguage = language;
                Text.Text = Describe(language, Wording.Numbers(Scene.Services.Store, Scene.Services.Numbers));
            }
        }

        if (plate.ActiveSelf != show)
        {
            plate.SetActive(show);
        }
    }

    /// <summary>The cooking and burning seconds of the fryer and the grill, and the dots' meaning.</summary>
    public static string Describe(int language, Func<float, string> number) =>
        string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("timerHint", language),
            number(CookTimes.FryerDoneAfter), number(CookTimes.FryerBurntAfter), number(CookTimes.GrillDoneAfter), number(CookTimes.GrillBurntAfter))
        + "\n" + OwnTexts.Get("dotsHint", language);
}
