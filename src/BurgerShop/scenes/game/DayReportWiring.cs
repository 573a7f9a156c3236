using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>Puts the day report into the game scene, with its row in the settings panel.</summary>
public static class DayReportWiring
{
    public static DayReport Wire(Scene scene, Hud hud, ShopPlay shop, SettingsParts settings, Market.MarketScreens market, DesktopShortcuts keys)
    {
        var report = DayReportBuilder.Build(hud.Canvas, shop);
        var history = HistoryBuilder.Build(hud.Canvas, shop);
        keys.Backdrops.Add(history.Backdrop!);

        // From the top bar: the day's own pill opens the days gone by. From the menu: a button over the main menu's.
        var dayPill = hud.Gün.Object.Parent!;
        dayPill.Add(new Image(Rgba.Clear));
        history.OpenButtons.Add(dayPill.Add(new Button()));
        var open = UiKit.Button(hud.Canvas, "History Open", UiKit.At(0f, 1f, 14, -130, 190, 50), string.Empty, Rgba.Hex("#8A5A3B").WithAlpha(230), 22);
        open.Object.SetSiblingIndex(hud.MainMenu.Object.Parent!.SiblingIndex);
        open.Object.Add(new LegendText { Key = "history_title", Label = open.CaptionLabel });
        history.OpenButtons.Add(open);
        scene.Create("History").Add(history);
        scene.Create("Playing Buttons").Add(new PlayingButtons { Shop = shop, History = open.Object, MainMenu = hud.MainMenu.Object.Parent!.Get<UIRect>(), Caption = hud.MainMenu });

        // Under the closed shop's buttons, so that where the two meet on a small window the buttons still take the click.
        report.Panel!.SetSiblingIndex(hud.Start.SiblingIndex);
        report.BottomRowWidth = HudLayout.BottomRowWidth;
        report.FullHeight = DayReportBuilder.Height;
        report.ClosedBy.AddRange([settings.Backdrop, market.Popup.Backdrop, market.Page.Backdrop, hud.Popup.Backdrop, hud.ReviewsPanel.Backdrop, history.Backdrop!]);
        scene.Create("Day Report").Add(report);
        SettingRow(scene, shop, settings);
        return report;
    }

    /// <summary>One more row in the settings' list.</summary>
    private static void SettingRow(Scene scene, ShopPlay shop, SettingsParts settings)
    {
        var toggle = settings.List.Button("Settings Report", string.Empty, "Settings Name Report");
        scene.Create("Day Report Setting").Add(new DayReportSetting { shopPlay = shop, Toggle = toggle, Name = settings.List.LastName });
    }
}
