using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The order card around the recipe's two columns: shown while either column is, sized to the rows the order
/// fills (the burger from its bottom bun up, the sides from the top, with their count in a badge), the
/// deadline in its header, folded and unfolded by a click on the header or the order-card key, and put on the side
/// of the screen where it covers fewer of the things the current station works with.
/// </summary>
public sealed class OrderCard : Behaviour
{
    public const string TitleKey = "order_card";
    public const float Width = 224f;
    public const float ColumnWidth = 100f;
    public const float HeaderHeight = 44f;
    public const float RowHeight = 44f;
    public const float MinRowHeight = 16f;

    /// <summary>Top of the card on the left, below the day's numbers, and on the right, below the countdown.</summary>
    public const float Top = 78f;
    public const float RightTop = 154f;

    /// <summary>Room kept free at the bottom: for the main-menu button on the left, the window's edge on the right.</summary>
    public const float BottomClear = 132f;
    public const float RightBottomClear = 20f;

    private const float Margin = 14f;
    private const float Padding = 12f;

    private static readonly string[] Counts = ["", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11", "12", "13"];

    private int laidBurger = -1, laidSides = -1;
    private float laidRow;
    private bool laidFolded;
    private int placedStation = -1;
    private Vector2 placedScreen;

    public ShopPlay? shopPlay;
    public SceneObject? Card, Body, SidesCount;
    public Button? Header;
    public Label? Title, Time, SidesText;
    public Image? Fold;

    public bool Folded { get; private set; }

    /// <summary>Set by the heads-up layout when the top bar takes a second row: the card starts that much lower.</summary>
    public float Drop { get; set; }

    /// <summary>The card stands on the right of the screen for this station.</summary>
    public bool OnRight { get; private set; }

    public override void Start()
    {
        Title!.Text = OwnTexts.Get(TitleKey, Scene.Services.Store.GetInt(Keys.Dil));
        Header!.AddListener(ToggleFold);
    }

    public void ToggleFold() => Folded = !Folded;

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
        }

        var top = (OnRight ? RightTop : Top) + Drop;
        var rows = Math.Max(1, Math.Max(burger, sides));
        var room = canvas.Height - top - (OnRight ? RightBottomClear : BottomClear) - HeaderHeight - (2 * Padding);
        var row = Math.Clamp(room / rows, MinRowHeight, RowHeight);
        if (burger != laidBurger || sides != laidSides || row != laidRow || Folded != laidFolded)
        {
            (laidBurger, laidSides, laidRow, laidFolded) = (burger, sides, row, Folded);
            Lay(shop.burgertarif, rows, row, bottomUp: true);
            Lay(shop.ektarif, rows, row, bottomUp: false);
            Body.SetShown(!Folded);
            Fold!.Icon = Folded ? "arrow-down" : "arrow-up";
        }

        var rect = Card.Get<UIRect>()!;
        var height = HeaderHeight + (Folded ? 0f : (rows * row) + (2 * Padding));
        rect.Size = new Vector2(Width, height);
        rect.Position = new Vector2(OnRight ? canvas.Width - Margin - Width : Margin, top);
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
