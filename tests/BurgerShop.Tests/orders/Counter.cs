using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>The player's moves at the counter, through the real input path, and a way to lay a tray.</summary>
internal static class Counter
{
    public const string Yes = "SıfırlaEvetText";
    public const string No = "SıfırlaHayırText";

    /// <summary>The figure standing at the counter.</summary>
    public static SceneObject Figure(TestGame game) => game.Shop().Kostümler.Single(f => f.ActiveSelf);

    /// <summary>Touches the customer where the camera sees it, once the touch lock is open, and lets the popup grow in.</summary>
    public static void TouchCustomer(TestGame game)
    {
        var hand = game.Hand();
        Assert.True(game.Driver.RunUntil(() => !hand.clickKeeper, 1f));
        Assert.True(game.Driver.Touch(Figure(game)), "the customer is not in view");
        game.Driver.Seconds(0.25f);
        Assert.True(game.Driver.Find("details").ActiveSelf, "the customer's popup did not open");
    }

    /// <summary>Clicks one of the popup's two buttons and lets it shrink away.</summary>
    public static void Press(TestGame game, string button)
    {
        game.Driver.Click(button);
        game.Driver.Seconds(0.25f);
    }

    /// <summary>A finished-tutorial shop, opened for the day, with its first customer standing there.</summary>
    public static TestGame OpenShop(int müsteri = 3, int seed = 1, string culture = "en-US", Action<MemoryPreferenceStore>? prepare = null)
    {
        var store = ShopGame.Finished(3, 20f, müsteri);
        prepare?.Invoke(store);
        var game = ShopGame.Open(store, culture, seed: seed);
        game.OpenShop();
        return game;
    }

    /// <summary>Touch, then accept the new order.</summary>
    public static void Accept(TestGame game)
    {
        TouchCustomer(game);
        Press(game, Yes);
        Assert.True(game.Shop().müsteriVar);
    }

    /// <summary>
    /// Touch the customer being served, then deliver; waits for the next figure to have come in. Returns the
    /// seconds that were left when the order was judged (the clock stands still while the popup is open).
    /// </summary>
    public static float Deliver(TestGame game)
    {
        var shop = game.Shop();
        TouchCustomer(game);
        game.Driver.Click(Yes);
        Assert.False(shop.müsteriVar);
        var left = shop.MüsteriTimer - shop._timer;
        game.Driver.Seconds(1.1f);
        return left;
    }

    /// <summary>
    /// Puts an item on the tray as placing it there would: an item-layer object tagged with its name whose
    /// record joins the tray's serving. The kitchen's own placing is tested with the kitchen.
    /// </summary>
    public static SceneObject PutOnTray(TestGame game, string name, bool clean = true, string contents = "")
    {
        var tray = game.Shop().servis!;
        var o = game.Scene.Create(name);
        o.Tag = name;
        o.Layer = PlayerHand.ItemLayer;
        o.Add(new BilgiTut { görüntüId = name, temiz = clean, Hamburgerİcerigi = contents, Servis = tray.Object });
        tray.ServisİcerigiObject.Add(o);
        tray.Servisİcerigi += "|" + name;
        return o;
    }

    /// <summary>Lays a tray item written as a case: "!" before a name makes it dirty, "=" gives a package its burger's layers.</summary>
    public static SceneObject Lay(TestGame game, string entry)
    {
        var clean = !entry.StartsWith('!');
        var name = clean ? entry : entry[1..];
        var eq = name.IndexOf('=');
        return eq < 0 ? PutOnTray(game, name, clean) : PutOnTray(game, name[..eq], clean, name[(eq + 1)..]);
    }

    /// <summary>Sets every order field: all to zero, then the given amounts.</summary>
    public static void SetOrder(ShopPlay shop, int ekmek, params (int Item, int Amount)[] items)
    {
        shop.ekmek = ekmek;
        for (var i = 0; i < BurgerShop.Orders.OrderItems.Count; i++)
        {
            shop.OrderField(i) = 0;
        }

        foreach (var (item, amount) in items)
        {
            shop.OrderField(item) = amount;
        }
    }

    /// <summary>A store preparation that owns the given market flags.</summary>
    public static Action<MemoryPreferenceStore> Own(params string[] flags) => store =>
    {
        foreach (var f in flags)
        {
            store.SetInt(f, 1);
        }
    };

    /// <summary>Lets <paramref name="count"/> customers speak, noting each order, then accepts and delivers it.</summary>
    public static List<DrawnOrder> Draw(TestGame game, int count)
    {
        var shop = game.Shop();
        RecipePictures.Complete(shop);
        var orders = new List<DrawnOrder>();
        for (var k = 0; k < count; k++)
        {
            TouchCustomer(game);
            orders.Add(DrawnOrder.Of(shop));
            Press(game, Yes);
            Deliver(game);
        }

        return orders;
    }
}
