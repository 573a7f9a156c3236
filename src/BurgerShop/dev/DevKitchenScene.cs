using System.Globalization;
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Dev;

/// <summary>
/// A preview of the kitchen for looking at the art: the room and the kitchen, the camera at the station
/// in BURGERSHOP_DEV_STATION (default 2), every bought machine and sauce shown, and food laid out as the
/// game would place it: a row of items and a burger on the table, four things on the grill, fries in a
/// fryer, cups under the taps and a served tray. BURGERSHOP_DEV_HELD names a hand visual (a field such as
/// "HamburgerEkmeği", or "Patates 1" for a stage) to show in the hand, with its label.
/// </summary>
public static class DevKitchenScene
{
    public const string Name = "dev-kitchen";

    public static void Build(Scene scene)
    {
        var room = ShopRoomBuilder.Build(scene);
        var parts = KitchenBuilder.Build(scene, room);
        var station = Read("BURGERSHOP_DEV_STATION", 2);
        room.GoTo(station is >= 0 and < ShopLayout.StationCount ? station : 2);
        foreach (var bought in parts.Bought.Values)
        {
            bought.SetActive(true);
        }

        // The game starts with no customer in the room.
        foreach (var figure in room.Kostümler)
        {
            figure.SetActive(false);
        }

        LayTable(scene, parts);
        LayCooking(scene, parts);
        LayDrinks(scene, parts);
        LayTray(scene, parts);
        Hold(parts, Environment.GetEnvironmentVariable("BURGERSHOP_DEV_HELD"));
    }

    private static void LayTable(Scene scene, KitchenParts parts)
    {
        var top = TopOf(parts.Table);
        // The breads and toppings, then the wrap.
        var row = new List<string>();
        foreach (var item in ItemRegistry.Sources)
        {
            if (item.Kind is ItemKind.Bread or ItemKind.Topping)
            {
                row.Add(item.Visual);
            }
        }

        row.Add(nameof(PlayerHand.paketleme));
        for (var i = 0; i < row.Count; i++)
        {
            var col = i % 6;
            var line = i / 6;
            Put(scene, parts.Visuals[row[i]], top + new Vector3(0.55f - (col * 0.2f), 0f, 0.2f - (line * 0.2f)));
        }

        // A burger stacked as the hand stacks one: each piece on top of the last.
        var at = top + new Vector3(-0.55f, 0f, 0.2f);
        foreach (var piece in new[] { parts.Visuals[nameof(PlayerHand.HamburgerEkmeği)], parts.Stages[nameof(PlayerHand.ETburger)][1], parts.Visuals[nameof(PlayerHand.Peynir)], parts.Visuals[nameof(PlayerHand.Marul)], parts.Visuals[nameof(PlayerHand.Domates)], parts.Visuals[nameof(PlayerHand.HamburgerEkmeği)] })
        {
            at = Above(Put(scene, piece, at), at);
        }

        Put(scene, parts.PaketlenmişBurger, top + new Vector3(-0.5f, 0f, -0.15f));
        string[] cooked = [nameof(PlayerHand.TavukBurger), nameof(PlayerHand.Bacak), nameof(PlayerHand.But), nameof(PlayerHand.TamTavuk), nameof(PlayerHand.Sosis), nameof(PlayerHand.Pastırma), nameof(PlayerHand.Kebap), nameof(PlayerHand.Yumurta)];
        for (var i = 0; i < cooked.Length; i++)
        {
            Put(scene, parts.Stages[cooked[i]][i % 3], top + new Vector3(0.6f - (i * 0.15f), 0f, -0.3f));
        }
    }

    private static void LayCooking(Scene scene, KitchenParts parts)
    {
        SceneObject[] grill = [parts.Stages[nameof(PlayerHand.ETburger)][0], parts.Stages[nameof(PlayerHand.ETburger)][1], parts.Stages[nameof(PlayerHand.TavukBurger)][2], parts.Stages[nameof(PlayerHand.Yumurta)][3]];
        for (var k = 0; k < grill.Length; k++)
        {
            Smoke(Put(scene, grill[k], parts.GrillSlots[k].Position));
        }

        Smoke(Put(scene, parts.Stages[nameof(PlayerHand.Patates)][3], TopOf(parts.Fryers[0])));
        Put(scene, parts.Stages[nameof(PlayerHand.SoğanHalkası)][0], TopOf(parts.Fryers[1]));
    }

    private static void LayDrinks(Scene scene, KitchenParts parts)
    {
        foreach (var machine in parts.Machines)
        {
            var (empty, full) = machine.Kind switch
            {
                SodaFountainBuilder.Kind => (nameof(PlayerHand.asitli), nameof(PlayerHand.asitlidolu)),
                CoffeeMachineBuilder.Kind => (nameof(PlayerHand.kahve), nameof(PlayerHand.kahvedolu)),
                _ => (nameof(PlayerHand.dondurma), nameof(PlayerHand.dondurmadolu)),
            };
            Put(scene, parts.Visuals[full], TopOf(machine.Places[0]), keepExtras: true);
            Put(scene, parts.Visuals[empty], TopOf(machine.Places[1]), keepExtras: true);
        }
    }

    private static void LayTray(Scene scene, KitchenParts parts)
    {
        var top = TopOf(parts.Tray);
        Put(scene, parts.PaketlenmişBurger, top + new Vector3(0.08f, 0f, 0f));
        Put(scene, parts.Visuals[nameof(PlayerHand.asitlikapaklı)], top + new Vector3(-0.12f, 0f, 0.07f));
        Put(scene, parts.Stages[nameof(PlayerHand.Patates)][1], top + new Vector3(-0.12f, 0f, -0.07f));
        Put(scene, parts.Visuals[nameof(PlayerHand.ketçap)], top + new Vector3(0.16f, 0f, -0.12f));
        Put(scene, parts.Visuals[nameof(PlayerHand.tuz)], top + new Vector3(0.19f, 0f, 0.1f));
        Put(scene, parts.Visuals[nameof(PlayerHand.pipet)], top + new Vector3(0f, 0f, 0.13f));
    }

    private static void Hold(KitchenParts parts, string? held)
    {
        if (string.IsNullOrEmpty(held))
        {
            return;
        }

        var space = held.LastIndexOf(' ');
        SceneObject? visual = null;
        if (parts.Visuals.TryGetValue(held, out var single))
        {
            visual = single;
        }
        else if (space > 0 && parts.Stages.TryGetValue(held[..space], out var stages) && int.TryParse(held[(space + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var e) && e >= 0 && e < stages.Length)
        {
            visual = stages[e];
        }

        if (visual is null)
        {
            return;
        }

        visual.SetActive(true);
        parts.HandLabel.Get<Platform.UI.Label3D>()!.Text = held + " - 0.3$";
        parts.HandLabel.SetActive(true);
    }

    /// <summary>A copy as the hand places one: at the point, no turn, extras hidden unless it is a cup.</summary>
    private static SceneObject Put(Scene scene, SceneObject template, Vector3 at, bool keepExtras = false)
    {
        var copy = scene.Instantiate(template, at);
        for (var i = 0; i < 2 && !keepExtras; i++)
        {
            copy.GetChild(i).SetActive(false);
        }

        return copy;
    }

    /// <summary>The point on top of a placed copy, where the next piece of a stack lands.</summary>
    private static Vector3 Above(SceneObject copy, Vector3 at)
    {
        var box = BurgerShop.Kitchen.ItemCollider.For(copy);
        return at + new Vector3(0f, box.Center.Y + (box.Size.Y * 0.5f), 0f);
    }

    /// <summary>Lets a cooking copy smoke, as the stations do.</summary>
    private static void Smoke(SceneObject copy)
    {
        var puff = copy.GetChild(0);
        var effect = puff.Get<ParticleEffect>();
        if (effect is not null)
        {
            puff.SetActive(true);
            effect.Play();
        }
    }

    private static Vector3 TopOf(SceneObject surface)
    {
        var c = surface.Get<BoxCollider>()!;
        return c.WorldCenter + new Vector3(0f, c.Size.Y * 0.5f, 0f);
    }

    private static int Read(string variable, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : fallback;
}
