using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// The help panel, opened from the top bar or the pause overlay: four pages behind tabs, their texts made
/// when the panel opens (so the rent is today's). The shop stands still while it is open; opened from the
/// pause, closing it leaves the pause as it was.
/// </summary>
public sealed class HelpPanel : Behaviour
{
    public ShopPlay? Shop;
    public SceneObject? Panel, Backdrop;
    public Label? Title, Body;
    public List<Button> Tabs { get; } = new();
    public List<Label> TabTexts { get; } = new();

    /// <summary>Each market entry's title and description, for the upgrades page.</summary>
    public Func<int, string>? Upgrade;
    public int UpgradeCount;

    private int page;
    private bool keepStopped;

    public int ShownPage => page;

    public void Open()
    {
        var shop = Shop;
        if (shop is null || Panel is null || Backdrop is null)
        {
            return;
        }

        keepStopped = shop.stop;
        shop.stop = true;
        var language = Scene.Services.Store.GetInt(Keys.Dil);
        if (Title is not null)
        {
            Title.Text = Startup.OwnTexts.Get("helpTitle", language);
        }

        for (var i = 0; i < TabTexts.Count; i++)
        {
            TabTexts[i].Text = HelpText.Tab(i, language);
        }

        Show(page);
        shop.PopupOpen(Panel, Backdrop);
    }

    public void Close()
    {
        var shop = Shop;
        if (shop is null || Panel is null || Backdrop is null || !Panel.ActiveSelf)
        {
            return;
        }

        shop.PopupClose(Panel, Backdrop);
        shop.stop = keepStopped;
    }

    public void Show(int which)
    {
        var shop = Shop;
        if (shop is null || Body is null)
        {
            return;
        }

        page = Math.Clamp(which, 0, HelpText.Pages - 1);
        Body.Text = HelpText.Page(page, shop, Scene.Services.Store.GetInt(Keys.Dil), Upgrade, UpgradeCount);
        for (var i = 0; i < Tabs.Count; i++)
        {
            var image = Tabs[i].Object.Get<Image>();
            if (image is not null)
            {
                image.Color = i == page ? UiKit.Tomato : UiKit.Neutral;
            }
        }
    }
}
