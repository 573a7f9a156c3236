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
    public static readonly Rgba Yellow = Rgba.Hex("#FFD21F");

    public static List<SceneObject> Build(Scene scene, ShopRoom room, KitchenParts kitchen, Hud hud, ShopDesign design)
    {
        var arrows = new SceneObject?[TutorialSteps.Count];
        var soda = kitchen.Machines.Find(m => m.Kind == "asitli");
        // Beside the head, where the counter camera sees it whichever figure stands there.
        var customer = room.CustomerSpot.Position + new Vector3(0.42f, 1.55f, 0);
        var table = room.KitchenPlace(2).Position + new Vector3(0, 0.3f, 0);
        var tray = kitchen.Tray.Position + new Vector3(0, 0.32f, 0);
        // Just over the basket: the station camera looks down on it from close by.
        var fryer = kitchen.Fryers[0].Position + new Vector3(0, 0.12f, 0);
        var grill = kitchen.Grill.Position + new Vector3(0, 0.3f, 0);
        foreach (var step in TutorialSteps.All)
        {
            var n = step.Number;
            arrows[n] = step.Target switch
            {
                TutorialTarget.Customer => World(scene, n, customer),
                TutorialTarget.Source => Over(scene, n, kitchen.Sources[step.Tag]),
                TutorialTarget.Table or TutorialTarget.Burger or TutorialTarget.Package => World(scene, n, table),
                TutorialTarget.Tray => World(scene, n, tray),
                TutorialTarget.Fryer or TutorialTarget.FryerItem => World(scene, n, fryer),
                TutorialTarget.Grill or TutorialTarget.GrillItem => World(scene, n, grill),
                TutorialTarget.DrinkPlace or TutorialTarget.FilledCup when soda is not null => World(scene, n, soda.Places[0].Position + new Vector3(0, 0.3f, 0)),
                // The tap sits high on the fountain; the arrow comes down onto it so it stays on screen.
                TutorialTarget.Tap when soda is not null => World(scene, n, soda.Tap.Get<BoxCollider>()?.WorldCenter ?? soda.Tap.Position),
                TutorialTarget.StationButton => Screen(n, hud.StationButtons[step.Station].Object, below: true),
                TutorialTarget.AcceptButton => Screen(n, hud.Popup.Yes, below: false),
                // Above the deliver button stands the line on what the tray lacks; this arrow comes from below.
                TutorialTarget.DeliverButton => Screen(n, hud.Popup.Yes, below: true),
                TutorialTarget.ReviewsButton => Screen(n, hud.Reviews.Object, below: true),
                TutorialTarget.EndDayButton => Screen(n, hud.EndDay, below: false),
                TutorialTarget.MarketButton => Screen(n, hud.Market, below: false),
                TutorialTarget.MustardButton when design.satınal.Length > 0 => Screen(n, design.satınal[0].Object, below: false),
                TutorialTarget.OpenShopButton => Screen(n, hud.Start, below: false),
                TutorialTarget.OfferBuyButton when design.albut.Alive() => Screen(n, design.albut!, below: false),
                _ => null,
            };
        }

        // The last day-2 step but one is also closing the market: its arrow shows by the close button too.
        var twins = scene.Create("Arrow Twins").Add(new ArrowTwins());
        var close = scene.Find("Market Close");
        if (close is not null)
        {
            twins.Pairs.Add((arrows[TutorialSteps.OpenShop]!, Screen(TutorialSteps.OpenShop, close, below: true)));
        }

        ExplainArrows.Add(twins, arrows, hud, Screen);

        var list = new List<SceneObject>(TutorialSteps.Count);
        for (var i = 0; i < TutorialSteps.Count; i++)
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
        guide.StartShown = () => hand is { eğitim: false, adım: TutorialSteps.FirstCustomer } && shop is { playingnow: false };
        Aim(guide, scene, room, kitchen, soda);
        return list;
    }

    /// <summary>What each world arrow points at when it shows, and the station the player sees it from.</summary>
    private static void Aim(ArrowGuide guide, Scene scene, ShopRoom room, KitchenParts kitchen, DrinkMachineParts? soda)
    {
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

        var fryer = kitchen.Fryers.Length > 0 ? kitchen.Fryers[0] : null;
        var place = soda is not null && soda.Places.Count > 0 ? soda.Places[0] : null;
        foreach (var step in TutorialSteps.All)
        {
            var tag = step.Tag;
            Func<SceneObject?>? target = step.Target switch
            {
                TutorialTarget.Customer => Customer,
                TutorialTarget.Source => Fixed(kitchen.Sources.GetValueOrDefault(tag)),
                TutorialTarget.Table => () => kitchen.Table,
                TutorialTarget.Burger => () => ArrowGuide.BurgerTop(scene),
                TutorialTarget.Package => () => ArrowGuide.Newest(scene, tag),
                TutorialTarget.Tray => () => kitchen.Tray,
                TutorialTarget.Fryer => () => fryer,
                TutorialTarget.FryerItem => Cooking(scene, tag, fryer),
                TutorialTarget.Grill => () => kitchen.Grill,
                TutorialTarget.GrillItem => Cooking(scene, tag, kitchen.Grill),
                TutorialTarget.DrinkPlace when soda is not null => () => place,
                TutorialTarget.Tap when soda is not null => () => soda.Tap,
                TutorialTarget.FilledCup when soda is not null => () => ArrowGuide.Newest(scene, tag) ?? place,
                _ => null,
            };

            if (target is not null)
            {
                guide.Aims[step.Number] = (step.Station, target);
            }
        }
    }

    private static Func<SceneObject?> Fixed(SceneObject? o) => () => o;

    /// <summary>The done item once it is there, the raw one while it cooks, else the device.</summary>
    private static Func<SceneObject?> Cooking(Scene scene, string done, SceneObject? device)
    {
        var raw = done.EndsWith(Items.Stage2, StringComparison.Ordinal) ? done[..^Items.Stage2.Length] : done;
        return () => ArrowGuide.Newest(scene, done) ?? ArrowGuide.Newest(scene, raw) ?? device;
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
