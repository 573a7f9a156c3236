using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Kitchen;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>Hands the kitchen's objects to the hand, the market, the stations and the machines, as an editor would.</summary>
public static class KitchenWiring
{
    /// <summary>How far above a cooking item its timer floats: over the item, below the top of the player's view.</summary>
    private const float TimerRise = 0.4f;

    public static void Wire(KitchenParts k, PlayerHand hand, ShopDesign design, ShopPlay shop)
    {

        foreach (var f in HandVisualFields.Singles)
        {
            f.Single!(hand) = k.Visuals[f.Name];
        }

        foreach (var f in HandVisualFields.Stages)
        {
            f.Stages!(hand) = k.Stages[f.Name];
        }

        // A row the rules give no field keeps its visual in the hand under its name.
        foreach (var (name, visual) in k.Visuals)
        {
            if (HandVisualFields.Find(name) is null)
            {
                hand.OtherVisuals[name] = visual;
            }
        }

        foreach (var (name, stages) in k.Stages)
        {
            if (HandVisualFields.Find(name) is null)
            {
                hand.OtherStages[name] = stages;
            }
        }

        hand.ElimdekiTextObje = k.HandLabel;
        hand.elimdekiText = k.HandLabel.Get<Label3D>();
        hand.PaketlenmişBurger = k.PaketlenmişBurger;
        hand.shopDesign = design;

        var fryer1 = k.Fryers[0].Add(new Pisirme { Kızartma1 = true });
        var fryer2 = k.Fryers[1].Add(new Pisirme { Kızartma2 = true });
        var fryer3 = k.Fryers[2].Add(new Pisirme { Kızartma3 = true });
        var grill = k.Grill.Add(new Pisirme { Mangal = true });
        (hand.Kızartma1, hand.Kızartma2, hand.Kızartma3, hand.Mangallık) = (fryer1, fryer2, fryer3, grill);
        foreach (var station in new[] { fryer1, fryer2, fryer3, grill })
        {
            WireStation(k, station, hand, shop);
        }

        var tray = k.Tray.Add(new BilgiTut { görüntüId = k.Tray.Tag });
        tray.Servis = k.Tray;
        shop.servis = tray;

        foreach (var m in k.Machines)
        {
            var pour = Loop(m.Tap, ClipNames.Pour);
            shop.anlıkKapa.Add(pour);
            m.Tap.Add(new IcecekDokul
            {
                shopPlay = shop,
                asitli = string.Equals(m.Kind, "asitli", StringComparison.Ordinal),
                kahve = string.Equals(m.Kind, "kahve", StringComparison.Ordinal),
                dondurma = string.Equals(m.Kind, "dondurma", StringComparison.Ordinal),
                ps = m.Effect,
                Pours = m.Pours,
                source = pour,
                bell = m.Tap.Scene.Services.Clip(ClipNames.Bell),
            });
        }

        RecipeCardImages.Fill(shop.burgertarif, k);
        RecipeCardImages.Fill(shop.ektarif, k);

        // Padlocks and the kitchen's bought objects go to the fields their names bind to; the hall's
        // decorations are wired where they are built.
        foreach (var (name, padlock) in k.Locks)
        {
            OwnershipFields.OfObject(name).Object(design) = padlock;
        }

        foreach (var (name, bought) in k.Bought)
        {
            OwnershipFields.OfObject(name).Object(design) = bought;
        }
    }

    /// <summary>
    /// A station's timers (one ring per slot, hidden, that turns from green to red when the item is done),
    /// its steam over each slot, its sizzle and its bell. Sound switched off silences the loops at once; the
    /// station itself unmutes its sizzle only at its next switch.
    /// </summary>
    private static void WireStation(KitchenParts k, Pisirme station, PlayerHand hand, ShopPlay shop)
    {
        var scene = station.Object.Scene;
        // The grill cooks in four slots and a fryer in one; both arrays below take this length.
        var slots = station.Mangal ? 4 : 1;
        var timers = new WorldImage[slots];
        var steam = new ParticleEffect[slots];
        for (var i = 0; i < slots; i++)
        {
            // Slot numbers start at 1 in object names: a grill named G gets "Sayaç G 1" to "Sayaç
            // G 4", and smoke objects numbered the same way.
            var name = station.Object.Name + " " + (i + 1).ToString(CultureInfo.InvariantCulture);
            var timer = scene.Create("Sayaç " + name, k.Root);
            timers[i] = timer.Add(new WorldImage
            {
                FillAmount = 0f,
                Split = 0.5f,
                Radius = 17f,
                Color = new Rgba(108, 196, 84),
                LateColor = new Rgba(226, 84, 46),
                Background = new Rgba(34, 28, 24, 190),
            });
            timer.SetActive(false);
            var puff = scene.Create("Duman " + name, k.Root);
            // Grill smoke takes its own slot's position. Should GrillSlots hold only three
            // entries, the fourth puff falls back to the station's position instead of indexing
            // past the end.
            puff.Position = station.Mangal && i < k.GrillSlots.Length ? k.GrillSlots[i].Position : station.Object.Position;
            steam[i] = puff.Add(new ParticleEffect(ParticleKind.Smoke, KitchenColors.Smoke.WithAlpha(95)) { Rate = 6f, Lifetime = 1.4f, Size = 0.022f });
        }

        // sayaclar and SlotSmoke run in parallel: index i means the same slot in both, so they
        // must keep equal length and order.
        station.playerHand = hand;
        station.sayaclar = timers;
        station.SlotSmoke = steam;
        // The timers were given no position above; the station gets the height to float them at.
        station.TimerRise = TimerRise;
        station.bell = scene.Services.Clip(ClipNames.Bell);
        station.source = Loop(station.Object, ClipNames.Sizzle);
        shop.anlıkKapa.Add(station.source);
    }

    /// <summary>A looping source that plays from the start, muted: its owner unmutes it when it should be heard.</summary>
    private static AudioSource Loop(SceneObject owner, string clip)
    {
        // Play is called while the source is muted, so unmuting later is enough to make the loop
        // heard, with no second start.
        var source = owner.Add(new AudioSource { Clip = owner.Scene.Services.Clip(clip), Loop = true, Mute = true, Volume = 0.6f });
        source.Play();
        return source;
    }
}
