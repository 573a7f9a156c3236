/*
 * Furnishes the serving pass in station space, where +x is the player's left and y = 0 the surface
 * top. Private methods return models around their own origin, and Build places them, either baking
 * them into the static batch or, for a sauce with an owner key, hanging them under a scene object
 * that can be switched on and off. Things the player can touch also get an invisible box collider,
 * stored in the shared KitchenParts for other code to find. The napkin box gets none, so it is
 * only decoration.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Station 9, the steel serving pass: the red tray in the middle, the five sauces on the player's left
/// (the three the market sells each under a root of its own), salt and straws on the right.
/// </summary>
public static class ServingPassBuilder
{
    /// <summary>
    /// Width (x) and depth (y) in station units, shared by the model and its collider so that they
    /// change together.
    /// </summary>
    public static readonly Vector2 TraySize = new(0.52f, 0.38f);
    /// <summary>
    /// Height of the touch box, not of the rim, whose top is at 0.013 + 0.008 = 0.021.
    /// </summary>
    private const float TrayTop = 0.014f;
    private const float SaucePitch = 0.14f;
    private static readonly Rgba TrayRed = Rgba.Hex("#C93A32");

    /// <summary>
    /// The sauces, left to right from the tray out: tag, sauce and bottle cap. The pot on the bottle is the row's
    /// hand visual; a sauce the market sells stands under its bought object (the purchase that gates its ordering).
    /// </summary>
    private static readonly (string Tag, Rgba Sauce, Rgba Cap)[] Sauces =
    [
        (Items.Ketcap, Ketchup, Rgba.Hex("#FFFFFF")),
        (Items.Mayonez, Mayo, Rgba.Hex("#4C8FD6")),
        (Items.Hardal, Mustard, Rgba.Hex("#E0412F")),
        (Items.SarımsaklıMayonez, GarlicMayo, Herb),
        (Items.Barbekü, Barbecue, ShopPalette.Rubber),
    ];

    /// <summary>
    /// Needs parts.Root to be set already, since it parents the colliders and the bought objects.
    /// </summary>
    public static void Build(Scene scene, StationFrame f, StaticBatch b, KitchenParts parts)
    {
        Tray().BakeInto(b, KitchenBuilder.Group, f.World);
        parts.Tray = f.Touchable(scene, parts.Root, "Tabak", KitchenTags.Tray, Layers.Surface, new Vector3(0f, TrayTop * 0.5f, 0f), new Vector3(TraySize.X, TrayTop, TraySize.Y));

        for (var i = 0; i < Sauces.Length; i++)
        {
            var s = Sauces[i];
            // Each tag in the table must have a source row in the registry, as its owner key and
            // visual are read below.
            var row = ItemRegistry.Source(s.Tag)!;
            var bought = row.OwnedBy is { } key ? OwnershipFields.Of(key).ObjectName : null;
            // Index 0 stands beside the tray at x = 0.37 and index 4 furthest out at 0.93. The
            // 0.14 pitch leaves 0.015 between colliders 0.125 wide.
            var at = new Vector3(0.37f + (i * SaucePitch), 0f, 0.02f);
            var look = SauceBottleLooks.Build(s.Sauce, s.Cap, ItemLooks.Single(row.Visual).Shape);
            var parent = parts.Root;
            if (bought is null)
            {
                // Baked geometry cannot be hidden on its own, so only a sauce without an owner key
                // goes this way.
                look.BakeInto(b, KitchenBuilder.Group, f.At(at));
            }
            else
            {
                parent = scene.Create(bought, parts.Root);
                f.Shown(scene, parent, s.Tag + " Şişesi", at, look);
                parts.Bought[bought] = parent;
            }

            // The box runs from y = 0 to 0.22, its centre shifted 0.03 toward the player. Sharing
            // the bottle's parent, it appears and disappears with it.
            parts.Sources[s.Tag] = f.Touchable(scene, parent, s.Tag, s.Tag, Layers.Source, at + new Vector3(0f, 0.11f, -0.03f), new Vector3(0.125f, 0.22f, 0.2f));
            if (bought is not null)
            {
                // A bought sauce starts hidden, though its entries in Bought and Sources are
                // already filled in.
                parent.SetActive(false);
            }
        }

        var salt = new Vector3(-0.43f, 0f, 0f);
        SaltCaddy().BakeInto(b, KitchenBuilder.Group, f.At(salt));
        parts.Sources[Items.Tuz] = f.Touchable(scene, parts.Root, Items.Tuz, Items.Tuz, Layers.Source, salt + new Vector3(0f, 0.045f, 0f), new Vector3(0.15f, 0.09f, 0.11f));

        var straws = new Vector3(-0.62f, 0f, 0.02f);
        StrawHolder().BakeInto(b, KitchenBuilder.Group, f.At(straws));
        parts.Sources[Items.Pipet] = f.Touchable(scene, parts.Root, Items.Pipet, Items.Pipet, Layers.Source, straws + new Vector3(0f, 0.11f, 0f), new Vector3(0.1f, 0.22f, 0.1f));

        NapkinBox().BakeInto(b, KitchenBuilder.Group, f.At(new Vector3(-0.82f, 0f, 0.05f), 0.1f));
    }

    /// <summary>A red tray with a raised rim and a checked paper liner.</summary>
    private static ItemModel Tray()
    {
        // Rim strips 0.016 thick are centred 0.008 inside the edge, which keeps their outer faces
        // flush with TraySize. The two discs sit 0.0003 apart in height so the smaller covers the
        // larger, leaving a ring 0.01 wide.
        var (w, d) = (TraySize.X, TraySize.Y);
        var m = new ItemModel()
            .Box(TrayRed, new Vector3(0f, 0.005f, 0f), new Vector3(w, 0.01f, d))
            .Box(TrayRed, new Vector3(0f, 0.013f, (d * 0.5f) - 0.008f), new Vector3(w, 0.016f, 0.016f))
            .Box(TrayRed, new Vector3(0f, 0.013f, -(d * 0.5f) + 0.008f), new Vector3(w, 0.016f, 0.016f))
            .Box(TrayRed, new Vector3((w * 0.5f) - 0.008f, 0.013f, 0f), new Vector3(0.016f, 0.016f, d))
            .Box(TrayRed, new Vector3(-(w * 0.5f) + 0.008f, 0.013f, 0f), new Vector3(0.016f, 0.016f, d))
            .Box(Wrap, new Vector3(0.015f, 0.011f, 0f), new Vector3(w - 0.1f, 0.002f, d - 0.08f), 0.04f)
            .Disc(LabelBand, new Vector3(0.015f, 0.0115f, 0f), 0.05f, 0.002f)
            .Disc(Wrap, new Vector3(0.015f, 0.0118f, 0f), 0.04f, 0.002f);
        return m;
    }

    private static ItemModel SaltCaddy()
    {
        // The torus lies flat by default, so a quarter turn about x stands it up as a ring on the
        // post. Both shakers rest at 0.008, the top of the plate.
        var m = new ItemModel()
            .Box(ShopPalette.SteelDark, new Vector3(0f, 0.004f, 0f), new Vector3(0.15f, 0.008f, 0.07f))
            .Along(Solids.Cylinder8, ShopPalette.SteelDark, new Vector3(0f, 0.008f, 0f), new Vector3(0f, 0.11f, 0f), 0.004f)
            .Add(Solids.Torus, ShopPalette.SteelDark, new Vector3(0f, 0.115f, 0f), new Vector3(0.03f, 0.03f, 0.03f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        var shaker = SideLooks.SaltShaker();
        m.Include(shaker, Matrix4x4.CreateTranslation(0.045f, 0.008f, 0f));
        m.Include(shaker, Matrix4x4.CreateTranslation(-0.045f, 0.008f, 0f));
        return m;
    }

    private static ItemModel StrawHolder()
    {
        var m = new ItemModel()
            .Add(Solids.Cup(0.9f, 0.06f, 0.1f), ShopPalette.SteelLight, Vector3.Zero, new Vector3(0.08f, 0.12f, 0.08f));
        for (var i = 0; i < 11; i++)
        {
            // Spreads the feet over a disc narrower than the cup; tops lie 2.2 times as far from
            // the axis, so the straws fan outward. Feet at y = 0.01 are just under the cup's inner
            // floor at 0.1 × 0.12 = 0.012, which hides their ends.
            var p = Scatter.OnDisc(i, 11, 0.026f);
            var top = new Vector3(p.X * 2.2f, 0.2f + (Scatter.Unit(i, 4) * 0.02f), p.Y * 2.2f);
            var color = (i & 1) == 0 ? StrawRed : Rgba.Hex("#F2C14E");
            m.Along(Solids.Cylinder8, color, new Vector3(p.X, 0.01f, p.Y), top, 0.0032f);
            // Carries on 0.01 past the top in the straw's own direction, slightly thicker, as a
            // white tip.
            m.Along(Solids.Cylinder8, StrawWhite, top, top + (Vector3.Normalize(top - new Vector3(p.X, 0.01f, p.Y)) * 0.01f), 0.0033f);
        }

        return m;
    }

    /// <summary>
    /// The white block spans y = 0.11 to 0.14, sunk 0.01 into the box so no gap shows.
    /// </summary>
    private static ItemModel NapkinBox() => new ItemModel()
        .Box(ShopPalette.Steel, new Vector3(0f, 0.06f, 0f), new Vector3(0.14f, 0.12f, 0.1f))
        .Box(Rgba.White, new Vector3(0f, 0.125f, 0f), new Vector3(0.08f, 0.03f, 0.06f), 0.05f);
}
