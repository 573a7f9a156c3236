/*
 * Places three fryers and records in KitchenParts what must be reachable later. For each one,
 * Build bakes the model from Fryer into the static batch, then makes a separate touch target over
 * its well; the second and third also get a padlock object of their own. The drawn basket is part
 * of the baked model, so moving a touch target does not move it. Fryer works round its own x = 0
 * with the player toward negative z, and Build shifts the result sideways. parts.Root is used as
 * the parent, so it must be set before Build runs.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Station 4: three countertop fryers side by side, fryer 1 on the player's left. Each has a well of
/// golden oil with a wire basket, a handle toward the player and a control panel at the back; the
/// basket is what the player touches. Fryers 2 and 3 carry a padlock until they are bought.
/// </summary>
public static class FryerBuilder
{
    /// <summary>
    /// Height of the steel rim; the walls, handle end, panel and padlock are placed from it.
    /// </summary>
    public const float Top = 0.3f;
    /// <summary>
    /// Height of the basket's wire rim and of the touch target's top; the oil lies just below it.
    /// </summary>
    public const float Basket = 0.262f;
    private const float Width = 0.46f;
    /// <summary>
    /// Centre to centre; less the 0.46 width it leaves a 0.06 gap between neighbours.
    /// </summary>
    private const float Spacing = 0.52f;
    private const float WellW = 0.34f;
    private const float WellD = 0.36f;
    /// <summary>
    /// The well sits forward of the middle, from z = -0.23 to 0.13, leaving 0.07 of rim in front
    /// and 0.17 behind for the control panel.
    /// </summary>
    private const float WellZ = -0.05f;

    private static readonly Rgba Oil = Rgba.Hex("#B97A25");
    private static readonly Rgba Well = Rgba.Hex("#4D565C");
    private static readonly Rgba Light = Rgba.Hex("#FF8A3D");

    public static void Build(Scene scene, StationFrame f, StaticBatch b, KitchenParts parts)
    {
        var fryers = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Gives 0.52, 0 and -0.52: positive x is the player's left, so index 0 is fryer 1.
            var x = Spacing * (1 - i);
            Fryer(i + 1).BakeInto(b, KitchenBuilder.Group, f.At(new Vector3(x, 0f, 0f)));
            // Centred 0.02 under Basket and 0.04 high, so the target's top face is exactly at
            // Basket, from where things can rest at wire height. The name counts from 1.
            fryers[i] = f.Touchable(scene, parts.Root, "Kızartma" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), KitchenTags.Fryer, Layers.Surface, new Vector3(x, Basket - 0.02f, WellZ), new Vector3(WellW, 0.04f, WellD));
            if (i > 0)
            {
                var name = "Kızartma" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "Kilit";
                // Stands 0.02 in front of the cabinet's front face at z = -0.3. It is kept out of
                // the batch and stored under its name, so it can be looked up and changed by
                // itself.
                var padlock = f.Shown(scene, parts.Root, name, new Vector3(x, Top + 0.02f, -0.3f - 0.02f), PadlockModel.Build());
                padlock.LocalScale = new Vector3(1.5f);
                parts.Locks[name] = padlock;
            }
        }

        parts.Fryers = fryers;
    }

    private static ItemModel Fryer(int number)
    {
        var steel = ShopPalette.Steel;
        var m = new ItemModel()
            .Box(ShopPalette.SteelLight, new Vector3(0f, (Top - 0.05f) * 0.5f, 0f), new Vector3(Width, Top - 0.05f, 0.6f))
            .Box(ShopPalette.Rubber, new Vector3(0f, 0.01f, 0f), new Vector3(Width - 0.04f, 0.02f, 0.56f));

        // The rim round the well, and the well's dark inner walls above the oil.
        var side = (Width - WellW) * 0.5f;
        // Front and back strips span the full width; the side strips are only as long as the well,
        // so the four meet without overlapping. They fill the 0.05 between the body's top and Top.
        m.Box(steel, new Vector3(0f, Top - 0.025f, -0.3f + ((WellZ - (WellD * 0.5f) + 0.3f) * 0.5f)), new Vector3(Width, 0.05f, WellZ - (WellD * 0.5f) + 0.3f));
        m.Box(steel, new Vector3(0f, Top - 0.025f, (0.3f + WellZ + (WellD * 0.5f)) * 0.5f), new Vector3(Width, 0.05f, 0.3f - WellZ - (WellD * 0.5f)));
        m.Box(steel, new Vector3((Width - side) * 0.5f, Top - 0.025f, WellZ), new Vector3(side, 0.05f, WellD));
        m.Box(steel, new Vector3(-(Width - side) * 0.5f, Top - 0.025f, WellZ), new Vector3(side, 0.05f, WellD));
        // 0.048 high, centred at 0.275, so the walls run from 0.251 to 0.299 and stay a millimetre
        // clear of the body's top and the rim's top, where coinciding faces would flicker.
        const float wallH = Top - Basket + 0.01f;
        var wallY = Top - (wallH * 0.5f) - 0.001f;
        m.Box(Well, new Vector3(0f, wallY, WellZ - (WellD * 0.5f) + 0.002f), new Vector3(WellW, wallH, 0.004f));
        m.Box(Well, new Vector3(0f, wallY, WellZ + (WellD * 0.5f) - 0.002f), new Vector3(WellW, wallH, 0.004f));
        m.Box(Well, new Vector3((WellW * 0.5f) - 0.002f, wallY, WellZ), new Vector3(0.004f, wallH, WellD));
        m.Box(Well, new Vector3(-(WellW * 0.5f) + 0.002f, wallY, WellZ), new Vector3(0.004f, wallH, WellD));
        // Each edge ends halfway inside a 0.004 wall, leaving no gap. The surface is at 0.256,
        // above the body's top at 0.25, which would otherwise hide it.
        m.Box(Oil, new Vector3(0f, Basket - 0.008f, WellZ), new Vector3(WellW - 0.004f, 0.004f, WellD - 0.004f));

        // The basket: a wire rim, a grid of wires and a handle with a black grip.
        var wire = Rgba.Hex("#8E9AA1");
        const float bw = WellW - 0.03f;
        const float bd = WellD - 0.03f;
        m.Box(wire, new Vector3(0f, Basket, WellZ - (bd * 0.5f)), new Vector3(bw, 0.008f, 0.006f));
        m.Box(wire, new Vector3(0f, Basket, WellZ + (bd * 0.5f)), new Vector3(bw, 0.008f, 0.006f));
        m.Box(wire, new Vector3(bw * 0.5f, Basket, WellZ), new Vector3(0.006f, 0.008f, bd));
        m.Box(wire, new Vector3(-bw * 0.5f, Basket, WellZ), new Vector3(0.006f, 0.008f, bd));
        // Five wires each way cut the basket into sixths; k = 3 falls on the middle. The float
        // divisor matters, since k / 6 in integers would be 0 for every wire.
        for (var k = 1; k < 6; k++)
        {
            m.Box(wire, new Vector3((k / 6f - 0.5f) * bw, Basket - 0.006f, WellZ), new Vector3(0.003f, 0.003f, bd));
            m.Box(wire, new Vector3(0f, Basket - 0.006f, WellZ + ((k / 6f - 0.5f) * bd)), new Vector3(bw, 0.003f, 0.003f));
        }

        var from = new Vector3(0f, Basket, WellZ - (bd * 0.5f));
        // Beyond the front face at z = -0.3 and above the rim, so the handle sticks out toward the
        // player; the grip carries on 0.09 in the same direction.
        var to = new Vector3(0f, Top + 0.05f, -0.34f);
        m.Along(Solids.Cylinder8, wire, from, to, 0.006f);
        m.Along(Solids.Cylinder8, ShopPalette.Rubber, to, to + (Vector3.Normalize(to - from) * 0.09f), 0.013f);

        // The control panel at the back: a knob, a warm light and dots that number the fryer.
        var panelTilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        m.Add(Solids.Box, steel, new Vector3(0f, Top + 0.05f, 0.25f), new Vector3(Width, 0.12f, 0.09f), panelTilt);
        m.Along(Solids.Cylinder, ShopPalette.Rubber, new Vector3(-0.1f, Top + 0.06f, 0.21f), new Vector3(-0.1f, Top + 0.075f, 0.18f), 0.022f);
        m.Ball(Light, new Vector3(0.12f, Top + 0.065f, 0.2f), new Vector3(0.012f), Quaternion.Identity, Solids.SmallBall);
        for (var k = 0; k < number; k++)
        {
            // Centres the row for any count: fryer 1 has a dot at 0, fryer 2 at -0.01 and 0.01,
            // fryer 3 at -0.02, 0 and 0.02.
            m.Ball(KitchenColors.Label, new Vector3(0.02f * (k - ((number - 1) * 0.5f)), Top + 0.07f, 0.198f), new Vector3(0.007f), Quaternion.Identity, Solids.SmallBall);
        }

        return m;
    }
}
