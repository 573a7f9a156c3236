using BurgerShop.Cooking;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Tests.Orders;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Cooking;

/// <summary>The player's moves at the bins, the fryers and the grill, through the real input path.</summary>
internal static class Cook
{
    public const int Bins = 3;
    public const int FryerStation = 4;
    public const int GrillStation = 5;

    public static double Now(this TestGame game) => game.Scene.Clock.Time;

    public static Pisirme Grill(this TestGame game) => game.Hand().Mangallık!;

    /// <summary>Fryer 1, 2 or 3.</summary>
    public static Pisirme Fryer(this TestGame game, int n) => n switch
    {
        1 => game.Hand().Kızartma1!,
        2 => game.Hand().Kızartma2!,
        _ => game.Hand().Kızartma3!,
    };

    /// <summary>Takes a fresh item from its bin at the meat station.</summary>
    public static void Take(this TestGame game, string tag)
    {
        game.Station(Bins);
        game.Use(game.Source(tag));
    }

    /// <summary>Touches the grill top where slot <paramref name="at"/> (1 to 4) lies; returns the time of the touch.</summary>
    public static double TouchGrill(this TestGame game, int at)
    {
        game.Station(GrillStation);
        var marker = game.Driver.Find("Mangal Slot " + at.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var point = game.Driver.ScreenPointOf(marker) ?? throw new InvalidOperationException("the grill is not in view");
        game.Driver.Tap(point);
        var t = game.Now();
        game.Driver.Seconds(0.45f);
        return t;
    }

    /// <summary>Touches an object within reach and returns the time of the touch, then waits out the touch lock.</summary>
    public static double TouchAt(this TestGame game, SceneObject o)
    {
        Assert.True(game.Driver.Touch(o, 3f), $"{o.Name} cannot be reached from here");
        var t = game.Now();
        game.Driver.Seconds(0.45f);
        return t;
    }

    /// <summary>The first day of the tutorial by mouse up to the fries in the hand, at the freezer (steps 0 to 11).</summary>
    public static void PlayTutorialToTheFries(this TestGame game)
    {
        game.OpenShop();
        game.Station(0);
        Counter.TouchCustomer(game);
        Counter.Press(game, Counter.Yes);
        game.Station(1);
        game.Use(game.Source("Hamburger Ekmeği"));
        game.Station(2);
        game.Use(game.Tagged("Masa", PlayerHand.SurfaceLayer));
        game.Station(1);
        game.Use(game.Source("Marul"));
        game.Station(2);
        game.Use(game.Placed("Hamburger Ekmeği")[^1]);
        game.Take("Patates");
    }

    /// <summary>Takes an item from its bin and lays it on the grill where slot <paramref name="at"/> lies.</summary>
    public static double OnGrill(this TestGame game, string tag, int at)
    {
        game.Take(tag);
        return game.TouchGrill(at);
    }

    /// <summary>Takes an item from its bin and puts it into fryer <paramref name="n"/>.</summary>
    public static double InFryer(this TestGame game, string tag, int n)
    {
        game.Take(tag);
        game.Station(FryerStation);
        return game.TouchAt(game.Fryer(n).Object);
    }

    /// <summary>Runs until slot <paramref name="k"/> holds an item tagged <paramref name="tag"/>; the seconds since <paramref name="since"/>.</summary>
    public static double Until(this TestGame game, Pisirme station, int k, string tag, double since, float maxSeconds)
    {
        Assert.True(game.Driver.RunUntil(() => string.Equals(station.Slot(k)?.Tag, tag, StringComparison.Ordinal), maxSeconds), $"slot {k} never held \"{tag}\"");
        return game.Now() - since;
    }

    public static float Elapsed(this TestGame game, BilgiTut r) => r.Servisİcerigi.Length == 0 ? 0f : game.Scene.Services.Numbers.Parse(r.Servisİcerigi);
}
