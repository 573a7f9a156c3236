using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>The shared popup, the reviews panel and the recipe card.</summary>
public static class PanelsBuilder
{
    public const int ReviewRows = 20;
    public const int BurgerRows = 15;
    public const int SideRows = 13;
    public const float ReviewRowHeight = 156f;

    /// <summary>A full-screen shade that catches taps behind a panel; hidden until the panel opens.</summary>
    public static SceneObject Backdrop(SceneObject canvas, string name)
    {
        var o = UiKit.Panel(canvas, name, UIRect.Fill(), UiKit.Shade, 0f);
        o.SetActive(false);
        return o;
    }

    public static Popup Popup(SceneObject canvas)
    {
        var backdrop = Backdrop(canvas, "enarka");
        var panel = UiKit.Panel(canvas, "details", UiKit.At(0.5f, 0.5f, 0, -20, 700, 400), UiKit.Cream, 28f);
        panel.Get<Image>()!.OutlineColor = Rgba.Hex("#E7CBA2");
        panel.Get<Image>()!.OutlineWidth = 4f;
        var band = UiKit.Panel(panel, "Title Band", new UIRect { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Size = new Vector2(-40, 64), Position = new Vector2(0, 20) }, UiKit.Tomato, 20f);
        var title = UiKit.Text(band, "SıfırlaBaslık", UIRect.Fill(8f), string.Empty, 34, Rgba.White);
        title.Shadow = true;
        var body = UiKit.Text(panel, "SıfırlaDetayText", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-60, -210), Position = new Vector2(0, -8) }, string.Empty, 26, UiKit.Ink);
        body.Wrap = true;
        var yes = UiKit.Button(panel, "SıfırlaEvetText", UiKit.At(0.5f, 1f, -140, -24, 250, 68), string.Empty, UiKit.Mint, 28).Object;
        var no = UiKit.Button(panel, "SıfırlaHayırText", UiKit.At(0.5f, 1f, 140, -24, 250, 68), string.Empty, UiKit.Neutral, 28).Object;
        // Anchored bottom-centre buttons pivot at their bottom centre; move them apart about the centre line.
        yes.Get<UIRect>()!.Pivot = new Vector2(0.5f, 1f);
        no.Get<UIRect>()!.Pivot = new Vector2(0.5f, 1f);
        canvas.Scene.Create("Popup Buttons").Add(new PopupButtons { Yes = yes.Get<UIRect>(), No = no });
        panel.SetActive(false);
        return new Popup(backdrop, panel, title, body, yes, no);
    }

    public static ReviewsPanel Reviews(SceneObject canvas)
    {
        var backdrop = Backdrop(canvas, "enarka2");
        var panel = UiKit.Panel(canvas, "details2", UiKit.At(0.5f, 0.5f, 0, 10, 780, 580), UiKit.Cream, 28f);
        var header = UiKit.Text(panel, "yorumlarheader", UiKit.At(0f, 0f, 30, 18, 450, 56), string.Empty, 38, UiKit.Ink, TextAlign.Left);
        var close = UiKit.IconButton(panel, "Reviews Close", UiKit.At(1f, 0f, -18, 18, 52, 52), "close", UiKit.Neutral);
        var star = UiKit.Panel(panel, "Average Star", UiKit.At(1f, 0f, -196, 16, 56, 56), Rgba.Clear, 0f);
        star.Get<Image>()!.Icon = "star";
        star.Get<Image>()!.IconColor = UiKit.Mustard;
        var average = UiKit.Text(panel, "ortalama", UiKit.At(1f, 0f, -86, 16, 104, 56), "-", 40, UiKit.Ink, TextAlign.Left);

        var viewport = UiKit.Panel(panel, "Reviews View", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-40, -110), Position = new Vector2(0, 40) }, new Rgba(255, 255, 255, 120), 18f);
        var view = viewport.Add(new ScrollView());

        // Rows are laid out in the list's own units (156 a row) and shown at half size.
        const float scale = 0.5f;
        var content = UiKit.Element(viewport, "YorumUzunluk", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0, 0), Pivot = Vector2.Zero, Size = new Vector2(740 / scale, 40) });
        content.LocalScale = new Vector3(scale);
        var contentRect = content.Get<UIRect>()!;
        view.Content = contentRect;
        var rows = new List<SceneObject>();
        var texts = new List<Label>();
        var scores = new List<Label>();
        for (var i = 0; i < ReviewRows; i++)
        {
            var row = UiKit.Panel(content, "Review " + i, UiKit.At(0f, 0f, 20, 20 + (i * ReviewRowHeight), (740 / scale) - 40, ReviewRowHeight - 16), i % 2 == 0 ? Rgba.Hex("#FFF1DC") : Rgba.Hex("#FBE6C8"), 26f);
            var badge = UiKit.Panel(row, "Score Badge", UiKit.At(0f, 0.5f, 16, 0, 150, 110), UiKit.Mustard, 30f);
            scores.Add(UiKit.Text(badge, "Puan " + i, UIRect.Fill(8f), string.Empty, 60, UiKit.Ink));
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
        // Between the stats at the top and the menu buttons at the bottom left, clear of both.
        var burger = UiKit.Panel(canvas, "BurgerTarifObj", UiKit.At(0f, 0.5f, 14, -5, 96, 440), new Rgba(255, 248, 236, 225), 18f);
        var sides = UiKit.Panel(canvas, "burgerEkTarifObj", UiKit.At(0f, 0.5f, 118, -5, 96, 440), new Rgba(255, 248, 236, 225), 18f);
        var burgerRows = Rows(burger, "Burger Row ", BurgerRows, bottomUp: true);
        var sideRows = Rows(sides, "Side Row ", SideRows, bottomUp: false);
        burger.SetActive(false);
        sides.SetActive(false);
        return new RecipeCard(burger, sides, burgerRows, sideRows);
    }

    private static List<SceneObject> Rows(SceneObject panel, string name, int count, bool bottomUp)
    {
        var rows = new List<SceneObject>();
        var h = 424f / count;
        for (var i = 0; i < count; i++)
        {
            var y = bottomUp ? 432 - ((i + 1) * h) : 8 + (i * h);
            var row = UiKit.Element(panel, name + i, UiKit.At(0.5f, 0f, 0, y, 84, h));
            row.Get<UIRect>()!.Pivot = new Vector2(0.5f, 0f);
            row.Add(new malzeme());
            rows.Add(row);
        }

        return rows;
    }
}
