/*
 * Builds three pieces of shop interface in code: a yes/no popup, a scrolling list of reviews and
 * the order's recipe card. Each public method creates its objects under the given canvas, leaves
 * the panel or card hidden and returns the parts in a record, through which other code fills in
 * texts and shows them. Rows are made once, in fixed numbers, and start empty. Vertical anchors
 * count from the top: 0 is the parent's upper edge and 1 its lower, and a positive Y moves down.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>The shared popup, the reviews panel and the recipe card.</summary>
public static class PanelsBuilder
{
    /// <summary>
    /// These three numbers are upper limits: the rows are created here once and nothing in this
    /// class adds more, so whoever fills a list has to stay within them.
    /// </summary>
    public const int ReviewRows = 20;
    public const int BurgerRows = 15;
    public const int SideRows = 13;

    /// <summary>
    /// Texts and captions start empty and no listeners are attached; the caller sets both through
    /// the returned record.
    /// </summary>
    public static Popup Popup(SceneObject canvas)
    {
        var backdrop = UiKit.Backdrop(canvas, "enarka");
        var panel = UiKit.Panel(UiKit.Fit(canvas, "details Fit", 700, 440), "details", UiKit.At(0.5f, 0.5f, 0, -20, 700, 400), UiKit.Cream, 28f);
        panel.Get<Image>()!.OutlineColor = Rgba.Hex("#E7CBA2");
        panel.Get<Image>()!.OutlineWidth = 4f;
        var band = UiKit.Panel(panel, "Title Band", new UIRect { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Size = new Vector2(-40, 64), Position = new Vector2(0, 20) }, UiKit.Tomato, 20f);
        var title = UiKit.Text(band, "SıfırlaBaslık", UIRect.Fill(8f), string.Empty, 34, Rgba.White);
        title.Shadow = true;
        // Anchored to all four edges, so the negative size is what is taken off the panel: 700 -
        // 60 = 640 wide and 400 - 210 = 190 high, which fits between the title band and the
        // buttons.
        var body = UiKit.Text(panel, "SıfırlaDetayText", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-60, -210), Position = new Vector2(0, -8) }, string.Empty, 26, UiKit.Ink);
        body.Wrap = true;
        // At 250 wide and 140 either side of the centre, the two buttons leave a gap of 30 (125 to
        // the inner edge, 15 from the centre line). PopupButtons.Apart holds the same 140 and
        // moves the yes button at run time, so change both together.
        var yes = UiKit.Button(panel, "SıfırlaEvetText", UiKit.At(0.5f, 1f, -140, -24, 250, 68), string.Empty, UiKit.Mint, 28).Object;
        var no = UiKit.Button(panel, "SıfırlaHayırText", UiKit.At(0.5f, 1f, 140, -24, 250, 68), string.Empty, UiKit.Neutral, 28).Object;
        // Anchored bottom-centre buttons pivot at their bottom centre; move them apart about the centre line.
        yes.Get<UIRect>()!.Pivot = new Vector2(0.5f, 1f);
        no.Get<UIRect>()!.Pivot = new Vector2(0.5f, 1f);
        // The behaviour sits on an object outside the panel, so hiding the panel does not switch
        // it off. It looks at the no button's own active flag to decide where yes goes.
        canvas.Scene.Create("Popup Buttons").Add(new PopupButtons { Yes = yes.Get<UIRect>(), No = no });
        panel.SetActive(false);
        return new Popup(backdrop, panel, title, body, yes, no);
    }

    public static ReviewsPanel Reviews(SceneObject canvas)
    {
        var backdrop = UiKit.Backdrop(canvas, "enarka2");
        var panel = UiKit.Panel(UiKit.Fit(canvas, "details2 Fit", 780, 600), "details2", UiKit.At(0.5f, 0.5f, 0, 10, 780, 580), UiKit.Cream, 28f);
        var header = UiKit.Text(panel, "yorumlarheader", UiKit.At(0f, 0f, 30, 18, 450, 56), string.Empty, 38, UiKit.Ink, TextAlign.Left);
        var close = UiKit.IconButton(panel, "Reviews Close", UiKit.At(1f, 0f, -18, 18, 52, 52), "close", UiKit.Neutral);
        // A clear panel that only carries the icon. Measured from the right edge, the close button
        // takes 18 to 70, the average 86 to 190 and the star 196 to 252, so a wider average would
        // run into its neighbours.
        var star = UiKit.Panel(panel, "Average Star", UiKit.At(1f, 0f, -196, 16, 56, 56), Rgba.Clear, 0f);
        star.Get<Image>()!.Icon = "star";
        star.Get<Image>()!.IconColor = UiKit.Mustard;
        var average = UiKit.Text(panel, "ortalama", UiKit.At(1f, 0f, -86, 16, 104, 56), "-", 40, UiKit.Ink, TextAlign.Left);

        var viewport = UiKit.Panel(panel, "Reviews View", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-40, -110), Position = new Vector2(0, 40) }, new Rgba(255, 255, 255, 120), 18f);
        var view = viewport.Add(new ScrollView());

        // Rows are laid out in the list's own units (UiKit.ReviewRowHeight a row) and shown at half size.
        const float scale = 0.5f;
        // The viewport is 780 - 40 = 740 wide, so at half scale the content needs 740 / 0.5 = 1480
        // units to fill it. The height of 40 is only a start; the rect goes into the returned
        // record so that it can be set to suit the rows shown.
        var content = UiKit.Element(viewport, "YorumUzunluk", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0, 0), Pivot = Vector2.Zero, Size = new Vector2(740 / scale, 40) });
        content.LocalScale = new Vector3(scale);
        var contentRect = content.Get<UIRect>()!;
        view.Content = contentRect;
        ScrollBar.Attach(view, UiKit.Ink.WithAlpha(40), UiKit.Ink.WithAlpha(150));
        // The three lists share one index: entry i of each belongs to review row i.
        var rows = new List<SceneObject>();
        var texts = new List<Label>();
        var scores = new List<Label>();
        for (var i = 0; i < ReviewRows; i++)
        {
            // Rows start 20 units down and one ReviewRowHeight apart, each 16 units shorter than
            // that step, which shows as a gap of 8 after scaling. The width of 1480 - 40 leaves 20
            // units at either side.
            var row = UiKit.Panel(content, "Review " + i, UiKit.At(0f, 0f, 20, 20 + (i * UiKit.ReviewRowHeight), (740 / scale) - 40, UiKit.ReviewRowHeight - 16), i % 2 == 0 ? Rgba.Hex("#FFF1DC") : Rgba.Hex("#FBE6C8"), 26f);
            var badge = UiKit.Panel(row, "Score Badge", UiKit.At(0f, 0.5f, 16, 0, 150, 110), UiKit.Mustard, 30f);
            scores.Add(UiKit.Text(badge, "Puan " + i, UIRect.Fill(8f), string.Empty, 60, UiKit.Ink));
            // The text is 220 narrower than the row and shifted 90 right, so it begins 110 + 90 =
            // 200 units in, clear of the badge that ends at 166, and stops 20 short of the right
            // edge.
            var text = UiKit.Text(row, "Yorum " + i, new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-220, -20), Position = new Vector2(90, 0) }, string.Empty, 44, UiKit.Ink, TextAlign.Left);
            text.Wrap = true;
            texts.Add(text);
            row.SetActive(false);
            rows.Add(row);
        }

        panel.SetActive(false);
        return new ReviewsPanel(backdrop, panel, close, header, average, contentRect, view, rows, texts, scores);
    }

    public static RecipeCard RecipeCard(SceneObject canvas)
    {
        // An opaque card with a dark header (title, deadline, fold arrow); under it the burger column, built
        // bottom up, and the sides column. The order card behaviour sizes and places it.
        var card = UiKit.Panel(canvas, "Order Card", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Position = new Vector2(14, OrderCard.Top), Size = new Vector2(OrderCard.Width, 300) }, CardColour, 16f);
        card.Get<Image>()!.OutlineColor = UiKit.Ink;
        card.Get<Image>()!.OutlineWidth = 2f;
        var header = UiKit.Panel(card, "Order Card Header", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Size = new Vector2(0, OrderCard.HeaderHeight) }, UiKit.Ink, 16f);
        // The whole header is the button; the fold arrow below gives up its raycast so that a
        // click on it still reaches the header.
        header.Add(new Button());
        var title = UiKit.Text(header, "Order Card Title", UiKit.At(0f, 0.5f, 12, 0, 120, 36), string.Empty, 22, Rgba.White, TextAlign.Left);
        var time = UiKit.Text(header, "Order Card Time", UiKit.At(1f, 0.5f, -40, 0, 70, 36), string.Empty, 24, UiKit.Mustard, TextAlign.Right);
        var fold = UiKit.Panel(header, "Order Card Fold", UiKit.At(1f, 0.5f, -8, 0, 28, 28), Rgba.Clear, 0f);
        fold.Get<Image>()!.Icon = "arrow-down";
        fold.Get<Image>()!.RaycastTarget = false;
        // The body loses the header's height and its centre moves down by half of it, so its top
        // edge meets the header's bottom and its lower edge stays on the card's, whatever height
        // the card is given.
        var body = UiKit.Element(card, "Order Card Body", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(0, -OrderCard.HeaderHeight), Position = new Vector2(0, OrderCard.HeaderHeight / 2f) });
        var burger = UiKit.Panel(body, "BurgerTarifObj", Column(0f, 8), Rgba.White, 10f);
        var sides = UiKit.Panel(body, "burgerEkTarifObj", Column(1f, -8), Rgba.White, 10f);
        // Hangs 6 beyond the top right corner of the sides column, and as a child of that column
        // it is hidden along with it.
        var count = UiKit.Panel(sides, "Order Card Sides", UiKit.At(1f, 0f, 6, -6, 34, 24), UiKit.Tomato, 12f);
        count.Get<Image>()!.RaycastTarget = false;
        var countText = UiKit.Text(count, "Order Card Sides Text", UIRect.Fill(1f), string.Empty, 16, Rgba.White);
        var burgerRows = Rows(burger, "Burger Row ", BurgerRows);
        var sideRows = Rows(sides, "Side Row ", SideRows);
        burger.SetActive(false);
        sides.SetActive(false);
        card.SetActive(false);
        return new RecipeCard(burger, sides, burgerRows, sideRows)
        {
            Card = card,
            Header = header.Get<Button>()!,
            Title = title,
            Time = time,
            Fold = fold.Get<Image>()!,
            Body = body,
            SidesCount = count,
            SidesText = countText,
        };
    }

    private static readonly Rgba CardColour = Rgba.Hex("#FFF3DC");

    /// <summary>
    /// The side value, 0 for left and 1 for right, is both anchor and pivot, so x is the distance
    /// from that edge and must be negative on the right. The column stretches with the body, less
    /// 12 in height.
    /// </summary>
    private static UIRect Column(float side, float x) => new()
    {
        AnchorMin = new Vector2(side, 0f),
        AnchorMax = new Vector2(side, 1f),
        Pivot = new Vector2(side, 0.5f),
        Position = new Vector2(x, 0),
        Size = new Vector2(OrderCard.ColumnWidth, -12f),
    };

    /// <summary>Rows of pictures; the order card sets their places once it knows how many the order fills.</summary>
    private static List<SceneObject> Rows(SceneObject panel, string name, int count)
    {
        var rows = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            // Starting places only: row 0 at 6, row 1 at 6 + RowHeight, and so on down.
            var row = UiKit.Element(panel, name + i, UiKit.At(0.5f, 0f, 0, 6 + (i * OrderCard.RowHeight), OrderCard.ColumnWidth - 8, OrderCard.RowHeight));
            row.Get<UIRect>()!.Pivot = new Vector2(0.5f, 0f);
            // RecipeCardImages.Fill later adds the hidden ingredient pictures as children of these
            // rows.
            row.Add(new malzeme());
            rows.Add(row);
        }

        return rows;
    }
}
