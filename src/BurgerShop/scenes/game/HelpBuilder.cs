/*
 * Builds the help panel hidden, then hands its parts to one HelpPanel, whose Show, Open and Close
 * serve every button made here. The Hud must be laid out first, because the opening buttons hang
 * on the parent of its settings button and on its pause overlay. The HelpPanel is created before
 * the tabs and the body text, since the tab listeners capture it and the loop fills its lists.
 */
using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Market;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// The help panel and the two ways to it: a "?" button beside the top bar's icons and a help button under
/// the pause overlay's resume button.
/// </summary>
public static class HelpBuilder
{
    public const float Width = 960f, Height = 620f;

    /// <summary>Builds the panel; returns its backdrop, for the Escape key.</summary>
    public static SceneObject Build(Scene scene, Hud hud, ShopPlay shop)
    {
        var canvas = hud.Canvas;
        var backdrop = UiKit.Backdrop(canvas, "Help Backdrop");
        var panel = UiKit.Panel(UiKit.Fit(canvas, "Help Fit", Width, Height + 20), "Help Panel", UiKit.At(0.5f, 0.5f, 0, 0, Width, Height), UiKit.Cream, 28f);
        panel.Get<Image>()!.OutlineColor = Rgba.Hex("#E7CBA2");
        panel.Get<Image>()!.OutlineWidth = 4f;
        var title = UiKit.Text(panel, "Help Title", UiKit.At(0f, 0f, 30, 16, 420, 52), string.Empty, 34, UiKit.Ink, TextAlign.Left);
        var close = UiKit.IconButton(panel, "Help Close", UiKit.At(1f, 0f, -18, 16, 52, 52), "close", UiKit.Neutral);

        var help = scene.Create("Help").Add(new HelpPanel { Shop = shop, Panel = panel, Backdrop = backdrop, Title = title });
        for (var i = 0; i < HelpText.Pages; i++)
        {
            // Tabs step by 220 and are 206 wide, leaving gaps of 14. A fifth would end at 30 + 880
            // + 206 = 1116, past the panel's 960.
            var tab = UiKit.Button(panel, "Help Tab " + i, UiKit.At(0f, 0f, 30 + (i * 220), 80, 206, 50), string.Empty, UiKit.Neutral, 22);
            // The listener needs its own copy: a for loop's variable is shared, so without it
            // every tab would ask for page HelpText.Pages.
            var which = i;
            tab.AddListener(() => help.Show(which));
            help.Tabs.Add(tab);
            // The caption is found by name, so this string must follow the tab's name above.
            help.TabTexts.Add(tab.Object.FindChild("Help Tab " + i + " Text")!.Get<Label>()!);
        }

        // The anchors stretch with the panel and the negative size is an inset: 960 - 60 = 900
        // wide, 620 - 170 = 450 high. The shift of 65 moves it down, clear of the tabs, which end
        // at 130.
        var body = UiKit.Text(panel, "Help Body", new UIRect { AnchorMin = System.Numerics.Vector2.Zero, AnchorMax = System.Numerics.Vector2.One, Size = new System.Numerics.Vector2(-60, -170), Position = new System.Numerics.Vector2(0, 65) }, string.Empty, 21, UiKit.Ink, TextAlign.Left);
        body.Wrap = true;
        body.VerticalAlign = 0f;
        help.Body = body;
        var store = scene.Services.Store;
        // Language, title and numbers are read when the line is asked for, not now, so a later
        // change shows without rebuilding the panel.
        help.Upgrade = k => string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            Startup.OwnTexts.Get("help_upgrade_line", store.GetInt(Keys.Dil)),
            MarketCatalog.Page[k].Title(store.GetString, store.GetInt(Keys.Dil)),
            MarketEffects.Describe(k, store.GetInt(Keys.Dil), Startup.Wording.Numbers(store, scene.Services.Numbers)));
        help.UpgradeCount = MarketCatalog.Page.Count;
        panel.SetActive(false);

        close.AddListener(help.Close);
        backdrop.Add(new Button()).AddListener(help.Close);

        // Beside the icons, left of them, clear of the station bar.
        var open = UiKit.IconButton(hud.Settings.Object.Parent!, "Help Open", UiKit.At(0f, 0.5f, -58, 0, 50, 50), null, UiKit.Mustard);
        UiKit.Text(open.Object, "Help Open Text", UIRect.Fill(4f), "?", 34, Rgba.White).Shadow = true;
        open.AddListener(help.Open);

        var fromPause = UiKit.Button(hud.PauseOverlay, "Pause Help", UiKit.At(0.5f, 0.5f, 0, 170, 220, 60), string.Empty, UiKit.Mustard, 26);
        fromPause.AddListener(help.Open);
        // The caption starts empty, and its HelpCaption sits on an object of its own, outside the
        // pause overlay.
        scene.Create("Pause Help Caption").Add(new HelpCaption { Caption = fromPause.Object.FindChild("Pause Help Text")?.Get<Label>() });
        return backdrop;
    }
}
