/*
 * Opens the history page in Russian at two screen sizes and fits its five header cells with the
 * game's glyphs, to check that lines break only between words.
 */
using System.Numerics;
using BurgerShop.Platform.Raylib;
using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Fonts;

/// <summary>Labels in fixed boxes laid out with the game's own glyphs, as the window draws them.</summary>
public sealed class LabelFitTests
{
    /// <summary>
    /// Built on first use and shared by both screen sizes.
    /// </summary>
    private static readonly Lazy<FontAtlas> Atlas = new(() => FontAtlasBuilder.ForBundledFonts(TextWriter.Null).Add(GameStartup.AtlasTexts()).Build());

    // The history's Russian header read "Посетите|ли" in its narrow column: it shrinks instead, every word whole.
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    public void The_history_headers_keep_their_words_whole_in_russian(int width, int height)
    {
        var store = ShopGame.Finished(day: 4, para: 31.5f, müsteri: 3);
        store.SetInt(Keys.Dil, 5);
        var game = ShopGame.Open(store, "ru-RU", "ru-RU");
        game.Driver.ScreenSize = new Vector2(width, height);
        game.Driver.Click("History Open");
        game.Driver.Frames(2);
        var drawer = new TextDrawer(Atlas.Value.TableOnly());

        var headers = 0;
        for (var c = 0; c < 5; c++)
        {
            var cell = game.Driver.Find("History Cell 0 " + c);
            var label = cell.Get<Label>()!;
            var frame = UISystem.FrameOf(game.Scene.Canvas!, cell, game.Driver.ScreenSize)!.Value;
            // Fit leaves its line ranges in the drawer, so they must be read before the next cell
            // is fitted.
            var size = drawer.Fit(label.Text, frame.ScreenBox, label.FontSize * frame.Scale, label.Wrap, label.ShrinkToFit, out var lines);
            var shown = string.Join("|", Enumerable.Range(0, lines).Select(i => label.Text[drawer.Line(i).Start..drawer.Line(i).End]));

            // A cut word leaves a piece such as "Посетите", which is not among the label's own
            // words.
            Assert.All(shown.Split('|'), line => Assert.True(line.Split(' ').All(w => label.Text.Split(' ').Contains(w)), $"\"{shown}\" cuts a word at {size:0.0} px"));
            headers += label.Text.Contains("Посетители", StringComparison.Ordinal) ? 1 : 0;
        }

        // Proves that the long Russian header was among the cells; in another language the loop
        // could pass without testing it.
        Assert.Equal(1, headers);
    }
}
