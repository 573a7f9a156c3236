/*
 * Measures interface elements in window pixels and asserts rules on them. Box asks UISystem for
 * one element's box, and AssertApartAndInside compares those boxes with the window and with each
 * other. SmallestText takes its own path, walking the canvas tree and carrying the scale down
 * frame by frame.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Tests.Support;

/// <summary>Reads the screen boxes of the interface as the renderer lays them out, for layout rules.</summary>
public static class Layout
{
    public static readonly (int Width, int Height)[] Windows = [(960, 540), (1280, 720), (1920, 1080), (1080, 1350)];

    public static UIBox Box(this TestGame game, string name) =>
        UISystem.ScreenBox(game.Scene, game.Driver.Find(name), game.Driver.ScreenSize) ?? throw new InvalidOperationException(name + " is not on the canvas");

    /// <summary>
    /// Strict comparisons let boxes share an edge: one from 0 to 10 and one starting at 10 do not
    /// overlap.
    /// </summary>
    public static bool Overlap(UIBox a, UIBox b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>Every pair of the named elements that shows is apart, and each lies inside the window.</summary>
    public static void AssertApartAndInside(TestGame game, params string[] names)
    {
        // Hidden elements are left out, so a name in the list does not prove that the element
        // shows.
        var shown = names.Where(n => game.Driver.Find(n).ActiveInHierarchy).ToList();
        var screen = game.Driver.ScreenSize;
        foreach (var n in shown)
        {
            var b = game.Box(n);
            // Half a pixel of slack on each side absorbs rounding in the layout.
            Assert.True(b.X >= -0.5f && b.Y >= -0.5f && b.X + b.Width <= screen.X + 0.5f && b.Y + b.Height <= screen.Y + 0.5f, $"{n} {b} leaves the {screen} window");
        }

        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                Assert.False(Overlap(game.Box(shown[i]), game.Box(shown[j])), $"{shown[i]} {game.Box(shown[i])} and {shown[j]} {game.Box(shown[j])} overlap at {screen}");
            }
        }
    }

    /// <summary>The smallest text on the screen, in pixels, with the element that has it.</summary>
    public static (float Pixels, string Name) SmallestText(TestGame game)
    {
        var canvas = game.Scene.Canvas!;
        // With no text on the canvas the result stays at infinity, which passes any minimum size.
        var smallest = (float.PositiveInfinity, string.Empty);
        Walk(canvas.Object, canvas.RootFrame(game.Driver.ScreenSize), ref smallest);
        return smallest;
    }

    private static void Walk(SceneObject o, UIFrame frame, ref (float, string) smallest)
    {
        var label = o.Get<Label>();
        // Compares drawn size, not font size: a 20-unit font in a frame scaled by 0.5 counts as 10
        // pixels.
        if (label is not null && label.Text.Length > 0 && label.FontSize * frame.Scale < smallest.Item1)
        {
            smallest = (label.FontSize * frame.Scale, o.Name);
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            var c = o.GetChild(i);
            var rect = c.Get<UIRect>();
            // An inactive, removed or rectless child is skipped together with everything below it.
            if (c.ActiveSelf && !c.IsRemoved && rect is not null)
            {
                Walk(c, frame.Child(rect, c.LocalScale.X), ref smallest);
            }
        }
    }

    public static void Resize(this TestGame game, int width, int height)
    {
        game.Driver.ScreenSize = new Vector2(width, height);
        game.Driver.Frames(2);
    }
}
