/*
 * Makes the looks of the soda, coffee and ice cream cups, empty or filled, as VisualPlans. Each
 * public method builds a body standing on height zero, then its contents and detail, and uses the
 * filled flag to choose what is shown at first. Contents are sized from the cup's own taper
 * through CupBands, so they meet the wall from inside. Models are built anew on each call, so
 * including one in another alters no shared shape.
 */
using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// The cups. The first extra child is what fills the cup (cola, coffee, ice cream), hidden on an empty
/// cup so a machine can show it; the second is a detail (ice cubes, a stirrer, a spoon).
/// </summary>
public static class CupLooks
{
    public const float SodaRim = 0.09f;
    public const float SodaHeight = 0.13f;
    private const float SodaRatio = 0.7f;
    private const float CoffeeRim = 0.078f;
    private const float CoffeeHeight = 0.095f;
    private const float IceRim = 0.088f;
    private const float IceHeight = 0.05f;
    /// <summary>
    /// A share of the rim diameter, not a length: on the soda cup it comes to 0.03 * 0.09 = 2.7 mm.
    /// </summary>
    private const float Wall = 0.03f;

    /// <summary>
    /// Cola and ice are built even for an empty cup; only their shown flags differ, so filling it
    /// needs no new model.
    /// </summary>
    public static VisualPlan Soda(bool filled) => new(SodaBody(), Extra0: Cola(), Extra0Shown: filled, Extra1: Ice(), Extra1Shown: filled);

    /// <summary>The filled soda cup with its lid pressed on; the lid is part of the shape so it stays when the cup is put down.</summary>
    public static VisualPlan Lidded()
    {
        // The lid's disc runs from 4 mm below the rim to 3 mm above it, where the dome starts. The
        // crossed marks sit at the dome's top, 12 mm above the rim.
        var m = SodaBody()
            .Disc(Lid, new Vector3(0f, SodaHeight - 0.004f, 0f), (SodaRim * 0.5f) + 0.002f, 0.007f)
            .Add(Solids.Dome, Lid, new Vector3(0f, SodaHeight + 0.003f, 0f), new Vector3(SodaRim * 0.82f, 0.009f, SodaRim * 0.82f))
            .Add(Solids.ThinTorus, LidRing, new Vector3(0f, SodaHeight + 0.003f, 0f), new Vector3(SodaRim * 0.84f, 0.004f, SodaRim * 0.84f))
            .Box(LidRing, new Vector3(0f, SodaHeight + 0.012f, 0f), new Vector3(0.016f, 0.0015f, 0.003f), 0.5f)
            .Box(LidRing, new Vector3(0f, SodaHeight + 0.012f, 0f), new Vector3(0.016f, 0.0015f, 0.003f), 0.5f + (MathF.PI / 2f));
        // Extra1 is an empty model instead of ice, so the second extra exists but draws nothing
        // under the closed lid.
        return new VisualPlan(m, Extra0: Cola(), Extra0Shown: true, Extra1: new ItemModel());
    }

    public static VisualPlan Coffee(bool filled)
    {
        // The sleeve must be given the same ratio, rim and height as the cup, because its slope is
        // worked out from them; with other values it would cut into the wall or stand off it.
        var m = new ItemModel()
            .Add(Solids.Cup(0.72f, Wall, 0.05f), CoffeeCup, Vector3.Zero, new Vector3(CoffeeRim, CoffeeHeight, CoffeeRim))
            .CupBand(CoffeeSleeve, 0.72f, CoffeeRim, CoffeeHeight, 0.028f, 0.066f);
        // The surface lies 1 cm under the rim. At y = 0.085 the outer radius is about 0.0379, and
        // less the 0.0023 wall the disc gets about 0.0355.
        var y = CoffeeHeight - 0.01f;
        var r = CupBands.InnerRadius(0.72f, CoffeeRim, CoffeeHeight, Wall, y);
        var coffee = new ItemModel()
            .Disc(KitchenColors.Coffee, new Vector3(0f, y - 0.003f, 0f), r, 0.003f)
            .Ball(Crema, new Vector3(0.004f, y, 0.002f), new Vector3(r * 0.55f, 0.0008f, r * 0.45f), Scatter.Yaw(0.4f), Solids.Ball);
        var stirrer = new ItemModel()
            .Add(Solids.Box, Board, new Vector3(0.014f, CoffeeHeight + 0.01f, 0f), new Vector3(0.005f, 0.09f, 0.0015f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.3f));
        return new VisualPlan(m, Extra0: coffee, Extra0Shown: filled, Extra1: stirrer, Extra1Shown: filled);
    }

    public static VisualPlan IceCream(bool filled)
    {
        var m = IceBody();
        var topping = new ItemModel()
            .Ball(KitchenColors.Cherry, new Vector3(0.004f, IceHeight + 0.058f, 0f), new Vector3(0.0075f))
            .Along(Solids.Cylinder8, Herb, new Vector3(0.004f, IceHeight + 0.064f, 0f), new Vector3(0.009f, IceHeight + 0.076f, 0.002f), 0.001f);
        // A filled cup carries its scoops in the body and only the topping as Extra0. An empty one
        // has scoops and topping together in the hidden Extra0, so showing that one child gives
        // the whole serving, and the scoops are never drawn twice.
        if (filled)
        {
            m.Include(Scoops(), Matrix4x4.Identity);
        }

        var spoon = new ItemModel()
            .Add(Solids.Box, Spoon, new Vector3(-0.02f, IceHeight + 0.02f, 0.012f), new Vector3(0.012f, 0.05f, 0.002f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.45f));
        return new VisualPlan(m, Extra0: filled ? topping : Scoops().Include(topping, Matrix4x4.Identity), Extra0Shown: filled, Extra1: spoon, Extra1Shown: filled);
    }

    private static ItemModel SodaBody() => new ItemModel()
        .Add(Solids.Cup(SodaRatio, Wall, 0.04f), SodaCup, Vector3.Zero, new Vector3(SodaRim, SodaHeight, SodaRim))
        .CupBand(SodaBand, SodaRatio, SodaRim, SodaHeight, 0.045f, 0.088f)
        .CupBand(SodaBand, SodaRatio, SodaRim, SodaHeight, 0.112f, 0.118f);

    private static ItemModel Cola()
    {
        // The foam fills the cup's inner width at this height, a radius of about 0.041. The cola
        // disc is narrower and tops out 0.3 mm higher, so it shows with a ring of foam around it.
        var y = SodaHeight - 0.016f;
        var r = CupBands.InnerRadius(SodaRatio, SodaRim, SodaHeight, Wall, y);
        return new ItemModel()
            .Disc(ColaFoam, new Vector3(0f, y - 0.003f, 0f), r, 0.003f)
            .Disc(KitchenColors.Cola, new Vector3(0f, y - 0.0028f, 0f), r * 0.8f, 0.0031f);
    }

    private static ItemModel Ice()
    {
        var m = new ItemModel();
        var ice = Rgba.Hex("#E6F5FA");
        // Three cubes a third of a turn apart, tilted by -0.3, 0 and 0.3 radians. Their centres
        // are level with the foam's top at 0.114, so they look half sunk and stay below the rim at
        // 0.13.
        for (var i = 0; i < 3; i++)
        {
            var a = (i * MathF.Tau / 3f) + 0.3f;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f * (i - 1)) * Scatter.Yaw(a);
            m.Add(Solids.Box, ice, new Vector3(MathF.Cos(a) * 0.016f, SodaHeight - 0.016f, -MathF.Sin(a) * 0.016f), new Vector3(0.014f, 0.01f, 0.014f), turn);
        }

        return m;
    }

    private static ItemModel IceBody()
    {
        var m = new ItemModel()
            .Add(Solids.Cup(0.68f, Wall, 0.08f), IceCup, Vector3.Zero, new Vector3(IceRim, IceHeight, IceRim))
            .CupBand(IceCupStripe, 0.68f, IceRim, IceHeight, 0.03f, 0.04f);
        return m;
    }

    /// <summary>
    /// Heights count from the rim, as do those of the cherry and spoon, so a change to IceHeight
    /// moves the whole serving together.
    /// </summary>
    private static ItemModel Scoops() => new ItemModel()
        .Ball(Vanilla, new Vector3(-0.008f, IceHeight + 0.012f, 0.004f), new Vector3(0.03f, 0.026f, 0.03f))
        .Ball(Strawberry, new Vector3(0.009f, IceHeight + 0.034f, -0.003f), new Vector3(0.024f, 0.022f, 0.024f));
}
