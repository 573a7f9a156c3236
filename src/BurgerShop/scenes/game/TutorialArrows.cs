using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.Kitchen;
using BurgerShop.Scenes.Shop;
using BurgerShop.View;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// The tutorial's 62 arrows, one per step: a bobbing yellow arrow over the thing to touch in the kitchen, or
/// a bouncing one by the button to press on screen. All start hidden; the hand shows the current step's.
/// </summary>
public static class TutorialArrows
{
    public const int Steps = 62;
    public static readonly Rgba Yellow = Rgba.Hex("#FFD21F");

    private static readonly int[] StationSteps = [2, 4, 6, 8, 10, 12, 14, 16, 18, 24, 34, 36, 38, 40, 42, 44, 49, 51, 59];
    private static readonly int[] StationOfStep = [1, 2, 1, 2, 3, 4, 3, 5, 8, 9, 4, 9, 5, 2, 1, 2, 9, 0, 1];

    public static List<SceneObject> Build(Scene scene, ShopRoom room, KitchenParts kitchen, Hud hud, ShopDesign design)
    {
        var arrows = new SceneObject?[Steps];
        var soda = kitchen.Machines.Find(m => m.Kind == "asitli");
        // Beside the head, where the counter camera sees it whichever figure stands there.
        var customer = room.CustomerSpot.Position + new Vector3(0.42f, 1.55f, 0);
        var table = room.KitchenPlace(2).Position;
        var tray = kitchen.Tray.Position;
        var fryer = kitchen.Fryers[0].Position;
        var grill = kitchen.Grill.Position;
        SceneObject Source(string tag) => kitchen.Sources[tag];

        arrows[0] = World(scene, 0, customer);
        arrows[52] = World(scene, 52, customer);
        foreach (var (step, tag) in new[] { (3, "Hamburger Ekmeği"), (43, "Hamburger Ekmeği"), (7, "Marul"), (11, "Patates"), (15, "Et"), (19, "Asitli"), (23, "Asitli Kapak"), (26, "Ketcap"), (28, "Mayonez"), (30, "Tuz"), (32, "Pipet"), (46, "Kaplama"), (60, "Domates") })
        {
            arrows[step] = Over(scene, step, Source(tag));
        }

        foreach (var step in new[] { 5, 9, 41, 45, 47, 48 })
        {
            arrows[step] = World(scene, step, table + new Vector3(0, 0.3f, 0));
        }

        foreach (var step in new[] { 25, 27, 29, 31, 33, 37, 50 })
        {
            arrows[step] = World(scene, step, tray + new Vector3(0, 0.32f, 0));
        }

        // Just over the basket: the station camera looks down on it from close by.
        arrows[13] = World(scene, 13, fryer + new Vector3(0, 0.12f, 0));
        arrows[35] = World(scene, 35, fryer + new Vector3(0, 0.12f, 0));
        arrows[17] = World(scene, 17, grill + new Vector3(0, 0.3f, 0));
        arrows[39] = World(scene, 39, grill + new Vector3(0, 0.3f, 0));
        if (soda is not null)
        {
            arrows[20] = World(scene, 20, soda.Places[0].Position + new Vector3(0, 0.3f, 0));
            arrows[22] = World(scene, 22, soda.Places[0].Position + new Vector3(0, 0.3f, 0));
            // The tap sits high on the fountain; the arrow comes down onto it so it stays on screen.
            arrows[21] = World(scene, 21, soda.Tap.Get<BoxCollider>()?.WorldCenter ?? soda.Tap.Position);
        }

        for (var i = 0; i < StationSteps.Length; i++)
        {
            arrows[StationSteps[i]] = Screen(StationSteps[i], hud.StationButtons[StationOfStep[i]].Object, below: true);
        }

        arrows[1] = Screen(1, hud.Popup.Yes, below: false);
        arrows[53] = Screen(53, hud.Popup.Yes, below: false);
        arrows[54] = Screen(54, hud.Reviews.Object, below: true);
        arrows[55] = Screen(55, hud.EndDay, below: false);
        arrows[56] = Screen(56, hud.Market, below: false);
        if (design.satınal.Length > 0)
        {
            arrows[57] = Screen(57, design.satınal[0].Object, below: false);
        }

        arrows[58] = Screen(58, hud.Start, below: false);
        var close = scene.Find("Market Close");
        if (close is not null)
        {
            var twins = scene.Create("Arrow Twins").Add(new ArrowTwins());
            twins.Pairs.Add((arrows[58]!, Screen(58, close, below: true)));
        }
        if (design.albut.Alive())
        {
            arrows[61] = Screen(61, design.albut!, below: false);
        }

        var list = new List<SceneObject>(Steps);
        for (var i = 0; i < Steps; i++)
        {
            // A step whose target this shop does not have still gets an arrow object, kept out of sight.
            list.Add(arrows[i] ?? World(scene, i, new Vector3(0, -50, 0)));
        }

        var guide = scene.Create("Arrow Guide").Add(new ArrowGuide { Arrows = list, Poses = new List<SceneObject>(room.Kameralar), Outline = BoxOutline.Build(scene, "Arrow Target Outline", Yellow) });

        // Before the first step the hint says "follow the yellow arrows": one shows the way to open the shop.
        guide.StartArrow = Screen(-1, hud.Start, below: false);
        guide.StartArrow.Name = "Arrow Start";
        var hand = design.playerHand;
        var shop = design.shopPlay;
        guide.StartShown = () => hand is { eğitim: false, adım: 0 } && shop is { playingnow: false };
        Aim(guide, scene, room, kitchen, soda);
        return list;
    }

    /// <summary>What each world arrow points at when it shows, and the station the player sees it from.</summary>
    private static void Aim(ArrowGuide guide, Scene scene, ShopRoom room, KitchenParts kitchen, DrinkMachineParts? soda)
    {
        var aims = guide.Aims;
        void Set(int step, int station, Func<SceneObject?> target) => aims[step] = (station, target);
        SceneObject? Customer()
        {
            foreach (var figure in room.Kostümler)
            {
                if (figure.ActiveInHierarchy && figure.Get<BoxCollider>() is not null)
                {
                    return figure;
                }
            }

            return null;
        }

        Set(0, 0, Customer);
        Set(52, 0, Customer);
        foreach (var (step, station, tag) in new[]
        {
            (3, 1, "Hamburger Ekmeği"), (43, 1, "Hamburger Ekmeği"), (7, 1, "Marul"), (60, 1, "Domates"), (11, 3, "Patates"), (15, 3, "Et"),
            (19, 8, "Asitli"), (23, 8, "Asitli Kapak"), (26, 9, "Ketcap"), (28, 9, "Mayonez"), (30, 9, "Tuz"), (32, 9, "Pipet"), (46, 2, "Kaplama"),
        })
        {
            var source = kitchen.Sources.GetValueOrDefault(tag);
            Set(step, station, () => source);
        }

        Set(5, 2, () => kitchen.Table);
        foreach (var step in new[] { 9, 41, 45, 47 })
        {
            Set(step, 2, () => ArrowGuide.BurgerTop(scene));
        }

        Set(48, 2, () => ArrowGuide.Newest(scene, PlayerHand.Package));
        foreach (var step in new[] { 25, 27, 29, 31, 33, 37, 50 })
        {
            Set(step, 9, () => kitchen.Tray);
        }

        var fryer = kitchen.Fryers.Length > 0 ? kitchen.Fryers[0] : null;
        Set(13, 4, () => fryer);
        Set(35, 4, () => ArrowGuide.Newest(scene, "Patates 2") ?? ArrowGuide.Newest(scene, "Patates") ?? fryer);
        Set(17, 5, () => kitchen.Grill);
        Set(39, 5, () => ArrowGuide.Newest(scene, "Et 2") ?? ArrowGuide.Newest(scene, "Et") ?? kitchen.Grill);
        if (soda is not null)
        {
            var place = soda.Places.Count > 0 ? soda.Places[0] : null;
            Set(20, 8, () => place);
            Set(21, 8, () => soda.Tap);
            Set(22, 8, () => ArrowGuide.Newest(scene, "asitlidolu") ?? place);
        }
    }

    private static SceneObject Over(Scene scene, int step, SceneObject target)
    {
        var top = target.Position;
        var collider = target.Get<BoxCollider>();
        if (collider is not null)
        {
            var c = collider.WorldCenter;
            top = new Vector3(c.X, c.Y + (collider.Size.Y * target.WorldMatrix.M22 * 0.5f), c.Z);
        }

        return World(scene, step, top + new Vector3(0, 0.12f, 0));
    }

    /// <summary>A yellow arrow pointing down at a point, bobbing above it.</summary>
    private static SceneObject World(Scene scene, int step, Vector3 at)
    {
        var root = scene.Create("Arrow " + step);
        root.LocalPosition = at;
        var body = scene.Create("Arrow Body", root);
        var head = scene.Create("Arrow Head", body);
        head.LocalPosition = new Vector3(0, 0.05f, 0);
        head.LocalScale = new Vector3(0.11f, 0.1f, 0.11f);
        head.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        head.Add(new Look(Shape.Cone, Yellow) { Unlit = true });
        var shaft = scene.Create("Arrow Shaft", body);
        shaft.LocalPosition = new Vector3(0, 0.15f, 0);
        shaft.LocalScale = new Vector3(0.045f, 0.12f, 0.045f);
        shaft.Add(new Look(Shape.Cylinder, Yellow) { Unlit = true });
        scene.Tweens.Value(body, 0f, 0.06f, 0.45f, v => body.LocalPosition = new Vector3(0, v, 0)).SetEase(Ease.OutCubic).LoopPingPong();
        // Turned to whichever camera looks, so the arrow shows its full length pointing down on screen.
        root.Add(new lookatcamera());
        root.SetActive(false);
        return root;
    }

    /// <summary>A bouncing arrow by a screen button: above it pointing down, or below it pointing up.</summary>
    private static SceneObject Screen(int step, SceneObject target, bool below)
    {
        var size = 58f;

        // The icon's tip sits a tenth of the box inside it: move the box that much onto the button, so at rest
        // the tip touches the button's edge, and bounce away from it.
        var inset = size * 0.1f;
        var rect = new UIRect
        {
            AnchorMin = new Vector2(0.5f, below ? 1f : 0f),
            AnchorMax = new Vector2(0.5f, below ? 1f : 0f),
            Pivot = new Vector2(0.5f, below ? 0f : 1f),
            Size = new Vector2(size, size),
        };
        var o = UiKit.Element(target, "Arrow " + step, rect);
        var image = o.Add(new Image(Rgba.Clear) { Icon = below ? "arrow-up" : "arrow-big-down", IconColor = Yellow, RaycastTarget = false });
        _ = image;
        var scene = target.Scene;
        rect.Position = new Vector2(0, below ? -inset : inset);
        scene.Tweens.Value(o, 0f, 10f, 0.4f, v => rect.Position = new Vector2(0, below ? v - inset : inset - v)).SetEase(Ease.OutCubic).LoopPingPong();
        o.SetActive(false);
        return o;
    }
}
