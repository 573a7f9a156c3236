using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The order card around the recipe's two columns: shown while either column is, sized to the rows the order
/// fills (the burger from its bottom bun up, the sides from the top, with their count in a badge), the
/// deadline in its header, folded and unfolded by a click on the header or the order-card key, and put where it
/// hides none of the things the current station works with (<see cref="CardRoom"/>): on the side and at the
/// height with the most room, its rows squeezed to fit, or only its header where even the smallest rows do not
/// fit (a click on the header then opens it over the station until the player moves on).
/// </summary>
public sealed class OrderCard : Behaviour
{
    public const string TitleKey = "order_card";
    public const float Width = 224f;
    public const float ColumnWidth = 100f;
    public const float HeaderHeight = 44f;
    public const float RowHeight = 44f;
    public const float MinRowHeight = 16f;

    /// <summary>Top of the card on the left, below the day's numbers, and on the right, below the main-menu button under the icons.</summary>
    public const float Top = 78f;
    public const float RightTop = 154f;

    /// <summary>Room kept free at the bottom: the window's edge (the closed shop's corner buttons give way while an order runs).</summary>
    public const float BottomClear = 20f;
    public const float RightBottomClear = 20f;

    private const float Margin = 14f;
    private const float Padding = 12f;

    private static readonly string[] Counts = ["", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11", "12", "13"];

    private int laidBurger = -1, laidSides = -1;
    private float laidRow;
    private bool laidFolded;
    private int placedStation = -1;
    private Vector2 placedScreen;

    // What the card's place was worked out for: the camera's pose, the item in the hand, the cooking rings shown.
    private readonly CardRoom room = new();
    private readonly List<UIBox> rings = new();
    private Vector3 camAt;
    private Quaternion camTurn;
    private string handFor = string.Empty;
    private int ringsFor = -1;
    private bool measure = true, measured;
    private float placedTop, placedRow;

    public ShopPlay? shopPlay;

    /// <summary>The object the hand's items hang under, whose shown item the card keeps clear of.</summary>
    public SceneObject? HandTarget;

    /// <summary>The cooking stations, whose rings the card keeps clear of.</summary>
    public List<Pisirme> Cookers { get; } = new();
    public SceneObject? Card, Body, SidesCount;
    public Button? Header;
    public Label? Title, Time, SidesText;
    public Image? Fold;

    public bool Folded { get; private set; }

    /// <summary>No room for the card's rows at this station: only its header shows, unless the player opened it.</summary>
    public bool Squeezed { get; private set; }

    private bool opened;

    /// <summary>Set by the heads-up layout when the top bar takes a second row: the card starts that much lower.</summary>
    public float Drop { get; set; }

    /// <summary>The card stands on the right of the screen for this station.</summary>
    public bool OnRight { get; private set; }

    public override void Start()
    {
        Title!.Text = OwnTexts.Get(TitleKey, Scene.Services.Store.GetInt(Keys.Dil));
        Header!.AddListener(ToggleFold);
    }

    public void ToggleFold()
    {
        if (Squeezed)
        {
            opened = !opened;
        }
        else
        {
            Folded = !Folded;
        }
    }

    public override void Update()
    {
        var shop = shopPlay!;
        var show = shop.BurgerTarifObj.Alive() && shop.BurgerTarifObj!.ActiveSelf || shop.burgerEkTarifObj.Alive() && shop.burgerEkTarifObj!.ActiveSelf;
        if (Card!.ActiveSelf != show)
        {
            Card.SetActive(show);
            placedStation = -1;
        }

        if (!show || !Scene.Canvas.Alive())
        {
            return;
        }

        if (shop.zamanText is not null)
        {
            Time!.Text = shop.zamanText.Text;
        }

        var burger = UsedRows(shop.burgertarif, out _);
        var sides = UsedRows(shop.ektarif, out var sidePictures);
        SidesText!.Text = Counts[Math.Min(sidePictures, Counts.Length - 1)];
        SidesCount.SetShown(sidePictures > 0);

        var input = Scene.Input;
        var canvas = Scene.Canvas!.RootFrame(input.ScreenSize).Box;
        if (shop.CurrentStation != placedStation || input.ScreenSize != placedScreen)
        {
            placedStation = shop.CurrentStation;
            placedScreen = input.ScreenSize;
            OnRight = Covered(false, canvas) > Covered(true, canvas);
            (measure, measured, opened) = (true, false, false);
        }

        var rows = Math.Max(1, Math.Max(burger, sides));
        Place(rows, canvas);
        var top = placedTop;
        var row = placedRow;
        var folded = Folded || (Squeezed && !opened);
        if (burger != laidBurger || sides != laidSides || row != laidRow || folded != laidFolded)
        {
            (laidBurger, laidSides, laidRow, laidFolded) = (burger, sides, row, folded);
            Lay(shop.burgertarif, rows, row, bottomUp: true);
            Lay(shop.ektarif, rows, row, bottomUp: false);
            Body.SetShown(!folded);
            Fold!.Icon = folded ? "arrow-down" : "arrow-up";
        }

        var rect = Card.Get<UIRect>()!;
        var height = HeaderHeight + (folded ? 0f : (rows * row) + (2 * Padding));
        rect.Size = new Vector2(Width, height);
        rect.Position = new Vector2(OnRight ? canvas.Width - Margin - Width : Margin, top);
    }

    /// <summary>
    /// The card's side, top and row height: worked out again once the camera has come to rest after a move,
    /// and whenever the hand's item, the cooking rings or the card's rows change.
    /// </summary>
    private void Place(int rows, UIBox canvas)
    {
        var cam = Scene.MainCamera;
        var shop = shopPlay!;
        var hand = shop.playerHand?.elimdekiObje ?? string.Empty;
        var shownRings = ShownRings();
        if (cam.Alive())
        {
            var pose = cam!.Object;
            var still = pose.Position == camAt && pose.LocalRotation == camTurn;
            (camAt, camTurn) = (pose.Position, pose.LocalRotation);
            if (!still)
            {
                measure = true;
            }
            else if (measure || !string.Equals(hand, handFor, StringComparison.Ordinal) || shownRings != ringsFor)
            {
                var root = Scene.Canvas!.RootFrame(Scene.Input.ScreenSize);
                // Rays only for a view not seen on this screen yet: the food on a cooker lies on the cooker, already
                // felt out; a ring and the hand's item only lay their boxes over what the rays found.
                if (measure)
                {
                    room.Feel(Scene, root, Width, Margin, shop.CurrentStation, 0);
                }

                (measure, measured, handFor, ringsFor) = (false, true, hand, shownRings);
                room.Take(root, HandBox(cam, root), Rings(cam, root));
                laidRow = -1f;
            }
        }

        if (!measured)
        {
            // Until the camera has come to rest: where the old rule puts it, which is also where it stood before the move.
            Squeezed = false;
            placedTop = (OnRight ? RightTop : Top) + Drop;
            placedRow = RowFor(rows, canvas.Height - placedTop - (OnRight ? RightBottomClear : BottomClear));
            return;
        }

        var need = HeaderHeight + (rows * RowHeight) + (2 * Padding);
        var best = (Right: OnRight, Start: 0f, Row: -1f);
        foreach (var right in Sides)
        {
            var top = (right ? RightTop : Top) + Drop;
            var (start, length) = room.Longest(right, top, canvas.Height - (right ? RightBottomClear : BottomClear), need);
            var row = (length - HeaderHeight - (2 * Padding)) / rows;
            var fits = row >= MinRowHeight ? MathF.Min(row, RowHeight) : length >= HeaderHeight ? 0f : -1f;
            if (fits > best.Row || (fits == best.Row && fits >= 0f && start < best.Start))
            {
                best = (right, start, fits);
            }
        }

        if (best.Row < 0f)
        {
            // Nowhere free even for the header: the old rule, the side that hides fewer things.
            Squeezed = false;
            placedTop = (OnRight ? RightTop : Top) + Drop;
            placedRow = RowFor(rows, canvas.Height - placedTop - (OnRight ? RightBottomClear : BottomClear));
            return;
        }

        OnRight = best.Right;
        placedTop = best.Start;
        Squeezed = best.Row == 0f;
        placedRow = Squeezed ? RowFor(rows, canvas.Height - placedTop - (OnRight ? RightBottomClear : BottomClear)) : best.Row;
    }

    private static readonly bool[] Sides = [false, true];

    private static float RowFor(int rows, float room) => Math.Clamp((room - HeaderHeight - (2 * Padding)) / rows, MinRowHeight, RowHeight);

    private int ShownRings()
    {
        var n = 0;
        foreach (var cooker in Cookers)
        {
            foreach (var ring in cooker.sayaclar)
            {
                n += ring.Object.ActiveInHierarchy ? 1 : 0;
            }
        }

        return n;
    }

    /// <summary>The screen square of each shown cooking ring.</summary>
    private List<UIBox> Rings(Camera cam, UIFrame root)
    {
        rings.Clear();
        var screen = Scene.Input.ScreenSize;
        foreach (var cooker in Cookers)
        {
            foreach (var ring in cooker.sayaclar)
            {
                if (ring.Object.ActiveInHierarchy && cam.WorldToScreen(ring.Object.Position + ring.Offset, screen, out var p))
                {
                    var r = (ring.Radius * root.Scale) + 2f;
                    rings.Add(new UIBox(p.X - r, p.Y - r, 2 * r, 2 * r));
                }
            }
        }

        return rings;
    }

    /// <summary>The screen box of the item the hand shows, or null when it shows none.</summary>
    private UIBox? HandBox(Camera cam, UIFrame root)
    {
        var target = HandTarget;
        if (target is null)
        {
            return null;
        }

        UIBox? box = null;
        for (var i = 0; i < target.ChildCount; i++)
        {
            var c = target.GetChild(i);
            if (c.ActiveSelf && c.Get<Label>() is null && ScreenBounds.Of(cam, c, Scene.Input.ScreenSize) is { } b)
            {
                box = box is { } a ? ScreenBounds.Union(a, b) : b;
            }
        }

        return box;
    }

    /// <summary>How many rows from the first hold a picture, and how many pictures they hold.</summary>
    private static int UsedRows(List<SceneObject> rows, out int pictures)
    {
        var used = 0;
        pictures = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            for (var c = 0; c < row.ChildCount; c++)
            {
                if (row.GetChild(c).ActiveSelf)
                {
                    pictures++;
                    used = i + 1;
                }
            }
        }

        return used;
    }

    private static void Lay(List<SceneObject> rows, int count, float height, bool bottomUp)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var rect = rows[i].Get<UIRect>();
            if (rect is null)
            {
                continue;
            }

            var slot = bottomUp ? count - 1 - i : i;
            rect.Position = new Vector2(0, 6 + (Math.Max(0, slot) * height));
            rect.Size = new Vector2(ColumnWidth - 8, height);
        }
    }

    /// <summary>How many of the things a player touches at this station (bins, surfaces, the customer) the card would cover on that side.</summary>
    private int Covered(bool right, UIBox canvas)
    {
        var cam = Scene.MainCamera;
        if (!cam.Alive())
        {
            return 0;
        }

        var screen = Scene.Input.ScreenSize;
        var k = screen.X / MathF.Max(1f, canvas.Width);
        var top = (right ? RightTop : Top) + Drop;
        var x = right ? canvas.Width - Margin - Width : Margin;
        var box = new UIBox(x * k, top * k, Width * k, (canvas.Height - top - (right ? RightBottomClear : BottomClear)) * k);
        var colliders = Scene.Colliders;
        var n = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var o = c.Object;
            if (!c.Enabled || !o.ActiveInHierarchy || o.Layer < Layers.Source || o.Layer > Layers.Customer || Large(o.Tag))
            {
                continue;
            }

            if (Vector3.Distance(c.WorldCenter, cam!.Object.Position) <= PlayerHand.Reach && cam.WorldToScreen(c.WorldCenter, screen, out var p) && box.Contains(p))
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>Surfaces that fill the view whichever side the card is on.</summary>
    private static bool Large(string tag) =>
        string.Equals(tag, KitchenTags.Floor, StringComparison.Ordinal) || string.Equals(tag, KitchenTags.Table, StringComparison.Ordinal);
}
