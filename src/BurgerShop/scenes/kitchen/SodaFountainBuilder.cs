/*
 * Models the fountain, bakes it into the static batch and registers what the player can use.
 * DrinkSpots collects one place per valve, and Finish turns them into the machine added to parts.
 * Cup and lid stacks are baked beside it, with touch boxes stored in parts.Sources under their
 * tags. Model and touch places are worked out separately from the same constants and ValveX, so a
 * change to one must be carried to the other.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Station 8: a red soda fountain with four valves over a drip tray, its big push button ("e1") on the
/// tower above the valves, the cup stack on the player's left and the lid stack on the right.
/// </summary>
public static class SodaFountainBuilder
{
    public const string Kind = "asitli";
    public const float TrayTop = 0.03f;
    public const float NozzleY = 0.315f;
    private const float Width = 0.66f;
    /// <summary>
    /// Front face of the tower, which reaches 0.3 back from here; the valve head fills the space
    /// from here forward to HeadFront.
    /// </summary>
    private const float TowerZ0 = -0.02f;
    private const float HeadFront = -0.17f;

    private static readonly Rgba Body = Rgba.Hex("#C8352E");
    private static readonly Rgba Panel = Rgba.Hex("#FFF4E2");
    private static readonly Rgba Grate = Rgba.Hex("#3E454A");
    private static readonly Rgba Button = Rgba.Hex("#F2C14E");
    /// <summary>
    /// One colour per valve, indexed by the same k as ValveX, so it needs at least four entries.
    /// </summary>
    private static readonly Rgba[] Flavours = [Rgba.Hex("#4A2414"), Rgba.Hex("#F28C28"), Rgba.Hex("#8CC63F"), Rgba.Hex("#3FA9F5")];

    /// <summary>
    /// Spreads four valves evenly about the centre: k = 0 to 3 gives 0.225, 0.075, -0.075 and
    /// -0.225, starting on the player's left.
    /// </summary>
    public static float ValveX(int k) => (1.5f - k) * 0.15f;

    public static void Build(Scene scene, StationFrame f, StaticBatch b, KitchenParts parts)
    {
        Fountain().BakeInto(b, KitchenBuilder.Group, f.World);
        var spots = new DrinkSpots(scene, f, parts.Root, Kind);
        for (var k = 0; k < 4; k++)
        {
            // The z of -0.1 is also where Fountain puts the nozzles, so each drink stands straight
            // below its valve.
            spots.Add(new Vector3(ValveX(k), TrayTop, -0.1f), NozzleY);
        }

        // This box surrounds the button drawn in Fountain, 8 cm across at y = 0.49; move both
        // together. The last argument is the clear height from tray to nozzle, 0.285.
        parts.Machines.Add(spots.Finish(KitchenTags.FirstTapName, new Vector3(0f, 0.49f, TowerZ0 - 0.02f), new Vector3(0.09f, 0.09f, 0.05f), Cola, NozzleY - TrayTop));

        var cups = StackLooks.NestedCups(CupLooks.Soda(false), 8, 0.014f);
        var cupAt = new Vector3(0.5f, 0f, -0.02f);
        cups.BakeInto(b, KitchenBuilder.Group, f.At(cupAt));
        // The touch box takes its height from the finished stack, so it still fits when the number
        // of cups changes.
        var cupTop = cups.Bounds().Max.Y;
        parts.Sources[Items.Asitli] = f.Touchable(scene, parts.Root, Items.Asitli, Items.Asitli, Layers.Source, cupAt + new Vector3(0f, cupTop * 0.5f, 0f), new Vector3(0.1f, cupTop, 0.1f));

        var lids = StackLooks.Lids(12);
        var lidAt = new Vector3(-0.5f, 0f, -0.02f);
        lids.BakeInto(b, KitchenBuilder.Group, f.At(lidAt));
        var lidTop = lids.Bounds().Max.Y;
        parts.Sources[KitchenTags.LidStack] = f.Touchable(scene, parts.Root, KitchenTags.LidStack, KitchenTags.LidStack, Layers.Source, lidAt + new Vector3(0f, lidTop * 0.5f, 0f), new Vector3(0.12f, lidTop, 0.12f));
    }

    private static ItemModel Fountain()
    {
        const float towerD = 0.3f;
        var m = new ItemModel()
            .Box(Body, new Vector3(0f, 0.29f, TowerZ0 + (towerD * 0.5f)), new Vector3(Width, 0.58f, towerD))
            .Box(Panel, new Vector3(0f, 0.49f, TowerZ0 - 0.002f), new Vector3(Width - 0.06f, 0.14f, 0.004f))
            .Box(Body, new Vector3(0f, 0.37f, (TowerZ0 + HeadFront) * 0.5f), new Vector3(Width, 0.09f, TowerZ0 - HeadFront))
            .Box(ShopPalette.SteelLight, new Vector3(0f, TrayTop * 0.5f, -0.08f), new Vector3(Width, TrayTop, 0.22f));
        for (var i = 0; i < 12; i++)
        {
            // Bars 6 mm deep every 16 mm leave 10 mm slots. Each is sunk half a millimetre into
            // the tray and stands 1.5 mm above it.
            m.Box(Grate, new Vector3(0f, TrayTop + 0.0005f, -0.175f + (i * 0.016f)), new Vector3(Width - 0.04f, 0.002f, 0.006f));
        }

        m.Along(Solids.Cylinder, Button, new Vector3(0f, 0.49f, TowerZ0 - 0.004f), new Vector3(0f, 0.49f, TowerZ0 - 0.035f), 0.04f);
        // Starts inside the yellow button and ends 5 mm beyond it, so the red centre stands out.
        m.Along(Solids.Cylinder, Body, new Vector3(0f, 0.49f, TowerZ0 - 0.03f), new Vector3(0f, 0.49f, TowerZ0 - 0.04f), 0.028f);
        for (var k = 0; k < 4; k++)
        {
            var x = ValveX(k);
            m.Box(Flavours[k], new Vector3(x, 0.375f, HeadFront - 0.003f), new Vector3(0.1f, 0.06f, 0.006f));
            m.Box(Panel, new Vector3(x, 0.375f, HeadFront - 0.0065f), new Vector3(0.05f, 0.012f, 0.002f));
            // The ratio 1.8 makes the nozzle narrow downward, from about 32 mm to 18. Its top at
            // 0.329 enters the head, whose underside is at 0.325, so no gap shows.
            m.Add(Solids.Frustum(1.8f, 10), KitchenColors.Chrome, new Vector3(x, NozzleY, -0.1f), new Vector3(0.018f, 0.014f, 0.018f));
        }

        return m;
    }
}
