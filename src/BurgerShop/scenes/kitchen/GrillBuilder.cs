/*
 * Builds the grill as one baked model and records its touch target and four slot markers in
 * KitchenParts. Build bakes what Grill returns, then adds a single target over the whole grate and
 * a marker at each slot's centre on top of the bars. SlotX is the shared source of slot positions:
 * markers, dividers and knobs all use it, so they stay in step. parts.Root must be set before
 * Build is called, because the target and markers hang under it.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Station 5: a charcoal grill the width of the counter, glowing coals under dark bars, split by three
/// steel dividers into four slots with a knob each. The whole grate is the touch target.
/// </summary>
public static class GrillBuilder
{
    /// <summary>
    /// Top face of the bars, and so the height of the touch target's top and of the slot markers.
    /// </summary>
    public const float Top = 0.1375f;
    /// <summary>
    /// Four pitches make up GrateW (4 x 0.3 = 1.2); change both together or the slots no longer
    /// fill the grate evenly.
    /// </summary>
    public const float SlotPitch = 0.3f;
    private const float GrateW = 1.2f;
    private const float GrateD = 0.46f;
    private const float GrateZ = -0.02f;

    private static readonly Rgba Bars = Rgba.Hex("#2E3337");
    private static readonly Rgba Coal = Rgba.Hex("#3B3431");
    private static readonly Rgba Ember = Rgba.Hex("#D9542B");
    private static readonly Rgba Glow = Rgba.Hex("#FFB347");

    public static void Build(Scene scene, StationFrame f, StaticBatch b, KitchenParts parts)
    {
        Grill().BakeInto(b, KitchenBuilder.Group, f.World);
        // Reaches from Top down 0.035 to 0.1025, about the level of the ember bed, so it covers
        // the bars' full depth.
        parts.Grill = f.Touchable(scene, parts.Root, "Mangal", KitchenTags.Grill, Layers.Surface, new Vector3(0f, Top - 0.0175f, GrateZ), new Vector3(GrateW, 0.035f, GrateD));
        var slots = new SceneObject[4];
        for (var k = 0; k < 4; k++)
        {
            // The array index is the k that SlotX takes, from 0, while the name counts from 1.
            slots[k] = f.Marker(scene, parts.Root, "Mangal Slot " + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(SlotX(k), Top, GrateZ));
        }

        parts.GrillSlots = slots;
    }

    /// <summary>The centre of slot k (0 to 3) along the grill, slot 0 on the player's left.</summary>
    public static float SlotX(int k) => (1.5f - k) * SlotPitch;

    private static ItemModel Grill()
    {
        var m = new ItemModel()
            .Box(ShopPalette.SteelDark, new Vector3(0f, 0.05f, 0f), new Vector3(1.32f, 0.1f, 0.6f))
            .Box(ShopPalette.Steel, new Vector3(0f, 0.12f, -0.285f), new Vector3(1.32f, 0.045f, 0.03f))
            .Box(ShopPalette.Steel, new Vector3(0f, 0.16f, 0.285f), new Vector3(1.32f, 0.12f, 0.03f))
            .Box(ShopPalette.Steel, new Vector3(0.645f, 0.13f, 0f), new Vector3(0.03f, 0.06f, 0.6f))
            .Box(ShopPalette.Steel, new Vector3(-0.645f, 0.13f, 0f), new Vector3(0.03f, 0.06f, 0.6f))
            .Box(Ember, new Vector3(0f, 0.101f, GrateZ), new Vector3(GrateW, 0.004f, GrateD));
        // The coals lie between the ember sheet, whose top is at 0.103, and the bars. Every fourth
        // one glows, 15 of 60. The 0.48 and 0.45 factors pull the centres in from the grate's
        // edges: a scatter of 1 gives x = 0.576 against an end at 0.6.
        for (var i = 0; i < 60; i++)
        {
            var at = new Vector3(Scatter.Signed(i, 11) * GrateW * 0.48f, 0.105f, GrateZ + (Scatter.Signed(i, 12) * GrateD * 0.45f));
            var s = 0.025f + (Scatter.Unit(i, 13) * 0.025f);
            m.Box(i % 4 == 0 ? Glow : Coal, at, new Vector3(s, 0.012f + (Scatter.Unit(i, 14) * 0.008f), s * 0.8f), Scatter.Unit(i, 15) * 3f);
        }

        // Starting half a pitch in gives 40 bars from -0.585 to 0.585, with equal margins. The
        // next x would be 0.615, and the limit of 0.6 lies midway, so rounding in the repeated
        // addition can't add or drop a bar.
        for (var x = -GrateW * 0.5f + 0.015f; x < GrateW * 0.5f; x += 0.03f)
        {
            m.Box(Bars, new Vector3(x, Top - 0.006f, GrateZ), new Vector3(0.012f, 0.012f, GrateD));
        }

        // The two cross bars' tops are at 0.1255, exactly the underside of the long bars, so they
        // appear to carry them.
        m.Box(Bars, new Vector3(0f, Top - 0.016f, GrateZ - (GrateD * 0.3f)), new Vector3(GrateW, 0.008f, 0.012f));
        m.Box(Bars, new Vector3(0f, Top - 0.016f, GrateZ + (GrateD * 0.3f)), new Vector3(GrateW, 0.008f, 0.012f));
        for (var k = 0; k < 4; k++)
        {
            // Each divider sits midway between slot k and the one before it, so slot 0 has none: x
            // is 0.3, 0 and -0.3. Its top is 0.004 above the bars, enough to show.
            if (k > 0)
            {
                m.Box(ShopPalette.SteelLight, new Vector3((SlotX(k) + SlotX(k - 1)) * 0.5f, Top - 0.004f, GrateZ), new Vector3(0.01f, 0.016f, GrateD));
            }

            m.Along(Solids.Cylinder, ShopPalette.Rubber, new Vector3(SlotX(k), 0.05f, -0.3f), new Vector3(SlotX(k), 0.05f, -0.325f), 0.022f);
            // The pointer covers the knob's upper part and stands 0.003 proud of its end at z =
            // -0.325, so it isn't buried in the rubber.
            m.Box(ShopPalette.SteelLight, new Vector3(SlotX(k), 0.062f, -0.326f), new Vector3(0.006f, 0.022f, 0.004f));
        }

        return m;
    }
}
