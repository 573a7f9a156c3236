using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Tests.Support;

/// <summary>
/// What the player sees at a station, as screen boxes: the interface's pieces and buttons, the things of the
/// kitchen a touch reaches, the customer's face, the item in the hand and the cooking rings. A layout rule
/// compares them and names what covers what.
/// </summary>
public static class StationSight
{
    /// <summary>A shown piece of the interface: a direct child of the canvas, or an element that takes presses.</summary>
    public readonly record struct Piece(string Name, UIBox Box);

    /// <summary>Surfaces that fill the view (the floor, the work table): the hand reaches them anywhere, a button on them hides nothing.</summary>
    private static readonly string[] Large = [KitchenTags.Floor, KitchenTags.Table];

    /// <summary>The canvas's shown children: the bars, panels, plates and cards laid over the view.</summary>
    public static List<Piece> Pieces(TestGame game)
    {
        var list = new List<Piece>();
        var canvas = game.Scene.Canvas!;
        var root = canvas.RootFrame(game.Driver.ScreenSize);
        for (var i = 0; i < canvas.Object.ChildCount; i++)
        {
            var c = canvas.Object.GetChild(i);
            var rect = c.Get<UIRect>();
            if (c.ActiveSelf && !c.IsRemoved && rect is not null && Drawn(c))
            {
                list.Add(new Piece(c.Name, root.Child(rect, c.LocalScale.X).ScreenBox));
            }
        }

        return list;
    }

    /// <summary>The shown elements of these names, wherever they hang, each with the buttons it belongs to (itself or a parent).</summary>
    public static List<(Piece Piece, List<string> Within)> Named(TestGame game, IReadOnlyCollection<string> names)
    {
        var list = new List<(Piece, List<string>)>();
        var canvas = game.Scene.Canvas!;
        Find(canvas.Object, canvas.RootFrame(game.Driver.ScreenSize), names, new List<string>(), list);
        return list;
    }

    private static void Find(SceneObject o, UIFrame frame, IReadOnlyCollection<string> names, List<string> within, List<(Piece, List<string>)> list)
    {
        var own = o.Has<Button>() || o.Has<Dropdown>();
        if (own)
        {
            within.Add(o.Name);
        }

        if (names.Contains(o.Name) && Drawn(o))
        {
            list.Add((new Piece(o.Name, frame.ScreenBox), [.. within]));
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            var c = o.GetChild(i);
            var rect = c.Get<UIRect>();
            if (c.ActiveSelf && !c.IsRemoved && rect is not null)
            {
                Find(c, frame.Child(rect, c.LocalScale.X), names, within, list);
            }
        }

        if (own)
        {
            within.RemoveAt(within.Count - 1);
        }
    }

    /// <summary>Every shown element a click would reach (a button, a drop-down), with its screen box.</summary>
    public static List<Piece> Buttons(TestGame game)
    {
        var list = new List<Piece>();
        var canvas = game.Scene.Canvas!;
        Walk(canvas.Object, canvas.RootFrame(game.Driver.ScreenSize), list, top: true);
        return list;
    }

    private static void Walk(SceneObject o, UIFrame frame, List<Piece> list, bool top)
    {
        if (!top && (o.Has<Button>() || o.Has<Dropdown>()))
        {
            list.Add(new Piece(o.Name, frame.ScreenBox));
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            var c = o.GetChild(i);
            var rect = c.Get<UIRect>();
            if (c.ActiveSelf && !c.IsRemoved && rect is not null)
            {
                Walk(c, frame.Child(rect, c.LocalScale.X), list, top: false);
            }
        }
    }

    /// <summary>Whether anything of the element shows: an image that is not clear, a text, or such a child.</summary>
    private static bool Drawn(SceneObject o)
    {
        var image = o.Get<Image>();
        if (image is not null && (image.Color.A > 0 || image.Icon is not null))
        {
            return true;
        }

        if (o.Get<Label>() is { } label && label.Text.Length > 0)
        {
            return true;
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            if (o.GetChild(i).ActiveSelf && Drawn(o.GetChild(i)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How many points <see cref="Targets"/> samples on this screen.</summary>
    public static int SampleCount(TestGame game, int columns = Columns)
    {
        var screen = game.Driver.ScreenSize;
        var step = screen.X / columns;
        return columns * (int)MathF.Ceiling(screen.Y / step);
    }

    private const int Columns = 160;

    /// <summary>
    /// The things a touch reaches from here, each with how many points of a grid the camera sees it at
    /// unobstructed, how many of those a screen element takes instead (or one of <paramref name="over"/>, plates
    /// that take no press but hide what lies under them), and the names of what covers it.
    /// </summary>
    public static List<(SceneObject Object, string Target, int Seen, int Covered, List<string> CoveredBy)> Targets(TestGame game, IReadOnlyList<UIBox> over, int columns = Columns)
    {
        var scene = game.Scene;
        var screen = game.Driver.ScreenSize;
        var cam = scene.MainCamera!;
        var batch = new RayBatch();
        batch.Gather(scene, cam.Position, PlayerHand.Reach);
        var step = screen.X / columns;
        var found = new Dictionary<SceneObject, (int Seen, int Covered, List<string> By)>();
        for (var y = step / 2f; y < screen.Y; y += step)
        {
            for (var x = step / 2f; x < screen.X; x += step)
            {
                var p = new Vector2(x, y);
                if (!batch.Raycast(cam.ScreenPointToRay(p, screen), PlayerHand.Reach, out var hit) || !Touchable(hit.Object))
                {
                    continue;
                }

                var entry = found.TryGetValue(hit.Object, out var e) ? e : (Seen: 0, Covered: 0, By: new List<string>());
                entry.Seen++;
                var by = UISystem.ElementAt(scene, p, screen)?.Name;
                for (var i = 0; by is null && i < over.Count; i++)
                {
                    by = over[i].Contains(p) ? "a plate" : null;
                }

                if (by is not null)
                {
                    entry.Covered++;
                    if (!entry.By.Contains(by))
                    {
                        entry.By.Add(by);
                    }
                }

                found[hit.Object] = entry;
            }
        }

        return found.Select(f => (f.Key, Describe(f.Key), f.Value.Seen, f.Value.Covered, f.Value.By)).ToList();
    }

    /// <summary>A thing whose touch has a rule: a bin, a surface, a placed item, a customer, the trash can or a tap.</summary>
    private static bool Touchable(SceneObject o) =>
        !Large.Contains(o.Tag, StringComparer.Ordinal)
        && (o.Layer is >= Layers.Source and <= Layers.Customer
            || string.Equals(o.Tag, KitchenTags.Trash, StringComparison.Ordinal)
            || string.Equals(o.Tag, KitchenTags.Tap, StringComparison.Ordinal));

    private static string Describe(SceneObject o) => o.Tag.Length > 0 && !string.Equals(o.Tag, o.Name, StringComparison.Ordinal) ? $"{o.Name} ({o.Tag})" : o.Name;

    /// <summary>The screen box of an object's shown looks.</summary>
    public static UIBox? Projected(TestGame game, SceneObject o, float shrink = 1f) => ScreenBounds.Of(game.Scene.MainCamera!, o, game.Driver.ScreenSize, shrink);

    /// <summary>The face of the customer at the counter: the head's box, the sphere inside it.</summary>
    public static UIBox? Face(TestGame game, SceneObject figure)
    {
        var head = figure.FindChild("Model")?.FindChild("Head");
        return head is null ? null : Projected(game, head, 0.85f);
    }

    /// <summary>The item the hand shows, when it shows one.</summary>
    public static UIBox? HandItem(TestGame game, SceneObject handTarget)
    {
        UIBox? box = null;
        for (var i = 0; i < handTarget.ChildCount; i++)
        {
            var c = handTarget.GetChild(i);
            if (c.ActiveSelf && c.Get<Label>() is null && Projected(game, c) is { } b)
            {
                box = box is { } a ? Union(a, b) : b;
            }
        }

        return box;
    }

    /// <summary>The cooking rings that show, each as the square around it, with the name of the station it times ("Sayaç Mangal 2" times the grill).</summary>
    public static List<(string Name, string Station, UIBox Box)> Rings(TestGame game)
    {
        var list = new List<(string, string, UIBox)>();
        var scene = game.Scene;
        var screen = game.Driver.ScreenSize;
        var k = scene.Canvas!.RootFrame(screen).Scale;
        foreach (var o in Kitchen.All(scene))
        {
            if (o.ActiveInHierarchy && o.Get<WorldImage>() is { } w && scene.MainCamera!.WorldToScreen(o.Position + w.Offset, screen, out var p)
                && p.X >= 0 && p.Y >= 0 && p.X <= screen.X && p.Y <= screen.Y)
            {
                var r = (w.Radius * k) + 1.5f;
                var station = o.Name["Sayaç ".Length..o.Name.LastIndexOf(' ')];
                list.Add((o.Name, station, new UIBox(p.X - r, p.Y - r, 2 * r, 2 * r)));
            }
        }

        return list;
    }

    public static UIBox Union(UIBox a, UIBox b) => ScreenBounds.Union(a, b);
}
