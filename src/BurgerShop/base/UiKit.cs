using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Base;

/// <summary>Builds screen elements the way a scene editor would lay them out: the shop's look in one place.</summary>
public static class UiKit
{
    public static readonly Rgba Cream = Rgba.Hex("#FFF6E6");
    public static readonly Rgba Ink = Rgba.Hex("#4A3426");
    public static readonly Rgba Tomato = Rgba.Hex("#E8553E");
    public static readonly Rgba Mustard = Rgba.Hex("#F2B33D");
    public static readonly Rgba Mint = Rgba.Hex("#5DBB8A");
    public static readonly Rgba Sky = Rgba.Hex("#5AA9E6");
    public static readonly Rgba Shade = new(40, 26, 18, 150);

    /// <summary>The colour of a choice that loses something (a wipe, leaving mid-day).</summary>
    public static readonly Rgba Destructive = Rgba.Hex("#D23B2A");

    /// <summary>The colour of a choice that keeps things as they are (cancel, stay, close).</summary>
    public static readonly Rgba Neutral = Rgba.Hex("#8C7B6E");

    /// <summary>The colour of a choice that goes ahead and loses nothing.</summary>
    public static readonly Rgba Confirm = Mint;

    /// <summary>The height of one row of the review list, in the list's own units (the list shows at half size).</summary>
    public const float ReviewRowHeight = 156f;

    /// <summary>The language drop-downs' entries, in the order of the stored language number.</summary>
    public static readonly string[] Languages = GameLanguages.Names();

    public static SceneObject Canvas(Scene scene)
    {
        var o = scene.Create("Canvas");
        var canvas = o.Add(new Canvas());
        scene.Canvas = canvas;
        return o;
    }

    /// <summary>A full-canvas holder for a panel of <paramref name="size"/> that shrinks it to fit a small canvas.</summary>
    public static SceneObject Fit(SceneObject canvas, string name, float width, float height)
    {
        var o = Element(canvas, name, UIRect.Fill());
        o.Add(new FitInside { Size = new Vector2(width, height) });
        return o;
    }

    public static SceneObject Element(SceneObject parent, string name, UIRect rect)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add(rect);
        return o;
    }

    public static SceneObject Panel(SceneObject parent, string name, UIRect rect, Rgba color, float radius = 18f)
    {
        var o = Element(parent, name, rect);
        o.Add(new Image(color, radius));
        return o;
    }

    public static Label Text(SceneObject parent, string name, UIRect rect, string text, float size, Rgba color, TextAlign align = TextAlign.Center)
    {
        var o = Element(parent, name, rect);
        return o.Add(new Label(text, size, color) { Align = align, ShrinkToFit = true });
    }

    /// <summary>The shaded full-screen layer behind a panel, hidden until the panel opens.</summary>
    public static SceneObject Backdrop(SceneObject canvas, string name)
    {
        var o = Panel(canvas, name, UIRect.Fill(), Shade, 0f);
        o.SetActive(false);
        return o;
    }

    /// <summary>A rounded button whose caption is the label of its first child.</summary>
    public static Button Button(SceneObject parent, string name, UIRect rect, string caption, Rgba color, float fontSize = 24f)
    {
        var o = Panel(parent, name, rect, color, 14f);
        var button = o.Add(new Button());
        Text(o, name + " Text", UIRect.Fill(6f), caption, fontSize, Rgba.White).Shadow = true;
        return button;
    }

    /// <summary>A round button showing an icon.</summary>
    public static Button IconButton(SceneObject parent, string name, UIRect rect, string? icon, Rgba color)
    {
        var o = Panel(parent, name, rect, color, rect.Size.X / 2f);
        o.Get<Image>()!.Icon = icon;
        return o.Add(new Button());
    }

    public static UIRect At(float ax, float ay, float x, float y, float w, float h) =>
        UIRect.At(new Vector2(ax, ay), new Vector2(x, y), new Vector2(w, h));
}
