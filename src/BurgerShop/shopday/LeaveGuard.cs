using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// Leaving while the shop is open (the main-menu and quit buttons, closing the window) first asks, naming
/// what goes: the customer being served, or what lies in the kitchen. A closed shop leaves at once, and a
/// second close of the window while the question shows quits, so the window is never held longer than that.
/// </summary>
public sealed class LeaveGuard : Behaviour
{
    public const string TitleKey = "leave_title";
    public const string ServingKey = "leave_serving";
    public const string OpenKey = "leave_open";
    public const string TutorialKey = "leave_tutorial";
    public const string StayKey = "leave_stay";

    private Action? leave;
    private bool stopBefore;

    public ShopPlay? shopPlay;
    public SceneObject? Backdrop, Panel;
    public Label? Title, Body;
    public Button? Yes, No;

    /// <summary>The question is on the screen.</summary>
    public bool Asking => Panel.Alive() && Panel!.ActiveSelf;

    public override void Start()
    {
        Scene.CloseGuard = CloseRequested;
        Yes!.AddListener(Leave);
        No!.AddListener(Stay);
        Backdrop!.Get<Button>()!.AddListener(Stay);
    }

    /// <summary>Leaves by <paramref name="action"/> now when the shop is closed; else asks first, <paramref name="caption"/> on the leaving button.</summary>
    public void Ask(Action action, string caption)
    {
        var shop = shopPlay!;
        if (!shop.playingnow)
        {
            action();
            return;
        }

        if (Asking)
        {
            return;
        }

        leave = action;
        stopBefore = shop.stop;
        shop.stop = true;
        var language = Scene.Services.Store.GetInt(Keys.Dil);
        Title!.Text = OwnTexts.Get(TitleKey, language);
        var what = shop.playerHand is { eğitim: false } ? TutorialKey : shop.müsteriVar ? ServingKey : OpenKey;
        Body!.Text = OwnTexts.Get(what, language);
        Yes!.Caption = caption;
        No!.Caption = OwnTexts.Get(StayKey, language);
        Backdrop!.SetActive(true);
        Panel!.SetActive(true);
    }

    private bool CloseRequested()
    {
        if (!shopPlay!.playingnow || Asking)
        {
            return true;
        }

        Ask(Scene.Services.App.Quit, shopPlay.çık?.Text ?? string.Empty);
        return false;
    }

    private void Leave()
    {
        Hide();
        var action = leave;
        leave = null;
        action?.Invoke();
    }

    private void Stay()
    {
        Hide();
        leave = null;
        shopPlay!.stop = stopBefore;
    }

    private void Hide()
    {
        Backdrop.SetShown(false);
        Panel.SetShown(false);
    }
}
