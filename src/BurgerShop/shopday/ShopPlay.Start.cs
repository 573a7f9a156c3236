using System.Globalization;
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>The scene start: wiring, progress, rent, time per order, the rating prompt and the labels.</summary>
public sealed partial class ShopPlay
{
    /// <summary>The day's starting customers C that the rent is based on.</summary>
    public int RentCustomers { get; private set; }

    public override void Start()
    {
        // 1-2. Quit and main menu; while the shop is open the leave guard asks first.
        çık!.Text = Text(TextKeys.Çık);
        ButtonOf(çık.Object)?.AddListener(() => Leaving(Scene.Services.App.Quit, çık.Text));
        anamenü!.Text = Text(TextKeys.AnaMenü);
        ButtonOf(anamenü.Object)?.AddListener(() => Leaving(() => go = true, anamenü.Text));

        // 3. The position first, so setting it does not count as a change.
        if (dil is not null)
        {
            dil.Value = Store.GetInt(Keys.Dil);
            dil.AddListener(changeLanguage);
        }

        // 4-6.
        Show(fakemouse, false);
        Show(dur, true);
        dur?.Get<Button>()?.AddListener(Pause);
        Show(devam, false);
        devam?.Get<Button>()?.AddListener(Resume);
        ses = Store.GetInt(Keys.Ses) == 1;
        Show(sesac, ses);
        Show(seskapat, !ses);
        müzik = Store.GetInt(Keys.Müzik) == 1;
        Show(müzikaç, müzik);
        Show(müzikkapat, !müzik);

        // 7.
        dialog = string.Empty;
        Clickable(enarka);

        // 8-9.
        playerHand!.Basla();
        shopDesign!.Düzenle();
        if (!playerHand.eğitim && !Store.HasKey(Keys.Eği))
        {
            Show(eğitimbas, true);
        }

        // 10-11.
        foreach (var row in burgertarif)
        {
            row.Get<malzeme>()?.sıfırla();
        }

        foreach (var row in ektarif)
        {
            row.Get<malzeme>()?.sıfırla();
        }

        Show(BurgerTarifObj, false);
        Show(burgerEkTarifObj, false);
        Show(yıldız, false);
        Show(üstmenü, false);
        foreach (var b in üstmenübuttonlar)
        {
            b.Interactable = true;
        }

        // 12.
        yorumlarheader!.Text = Text(TextKeys.Yorumlar);
        var market = MarketAna!.Get<Label>()!;
        market.Text = Text(TextKeys.Market);
        var more = MarketAna.GetChild(0).Get<Label>()!;
        more.Text = Text(TextKeys.DahaCokMüsteri);
        Scene.Tweens.Value(more.Object, 27f, 35f, 0.35f, v => more.FontSize = ShopMath.RoundSize(v)).LoopPingPong();

        // 13-14.
        yorumlar = Store.HasKey(Keys.Yorumlar) ? Store.GetString(Keys.Yorumlar) : string.Empty;
        foreach (var figure in Kostümler)
        {
            Show(figure, false);
        }

        // 15-18.
        LoadProgress();
        kira = ShopMath.Rent(RentCustomers, day);
        if (day == 5 && !Store.HasKey(Keys.Star))
        {
            RatingPrompt();
        }

        süre = TimePerOrder();
        StartTally();

        // 19.
        paraText!.Text = CashText(para);
        GünText!.Text = Wording.DayLabel(Store, day);
        bitirText!.Text = Wording.WithCost(Store, Text(TextKeys.GünüBitir), Wording.Money(Store, Scene.Services.Numbers, -kira));
        MüsteriText!.Text = müsteri.ToString(CultureInfo.InvariantCulture);
        YeniMüsteriText!.Text = Text(TextKeys.YeniMüsteri);
        SetCaption(startText, Text(TextKeys.GünüBaslat));
        SetCaption(SıfırlaText, Text(TextKeys.YeniOyun));

        // 20-21.
        playingnow = false;
        OpenDoors();

        // 22.
        Show(Uyarı, false);
        Show(startText, true);
        startText?.Get<Button>()?.AddListener(startGame);
        Show(SıfırlaText, true);
        SıfırlaText?.Get<Button>()?.AddListener(sıfırlagit);
        bitir?.Get<Button>()?.AddListener(nextDay);

        // 23-24.
        MoveTo(0);
        if (üstmenübuttonlar.Count > 0)
        {
            üstmenübuttonlar[0].Interactable = false;
        }

        Clickable(enarka2);
        enarka2!.Get<Button>()!.AddListener(() => PopupClose(details2!, enarka2));
    }

    private void Leaving(Action leave, string caption)
    {
        if (leaveGuard is null)
        {
            leave();
        }
        else
        {
            leaveGuard.Ask(leave, caption);
        }
    }

    private void LoadProgress()
    {
        if (Store.HasKey(Keys.Day) && playerHand!.eğitim)
        {
            day = ProgressBounds.Day(Store.GetInt(Keys.Day));
            para = ProgressBounds.Cash(Store.GetFloat(Keys.Para));
            RentCustomers = ProgressBounds.Customers(Store.GetInt(Keys.MaxMüsteri));
            müsteri = ProgressBounds.Customers(Store.GetInt(Keys.Müsteri));
            return;
        }

        if (playerHand!.eğitim || playerHand.adım == TutorialSteps.FirstCustomer)
        {
            (day, para, müsteri) = (1, 20f, 1);
        }
        else
        {
            (day, para, müsteri) = (2, 40f, 2);
        }

        Store.SetInt(Keys.Day, day);
        Store.SetInt(Keys.Müsteri, müsteri);
        Store.SetInt(Keys.MaxMüsteri, müsteri);
        Store.SetFloat(Keys.Para, para);
        RentCustomers = müsteri;
    }

    /// <summary>125 s plus a few seconds for each unlock that makes orders bigger.</summary>
    public float TimePerOrder() => TimeFor(shopDesign!);

    /// <summary>The time per order a shop with these unlocks gives.</summary>
    public static float TimeFor(Market.ShopDesign d)
    {
        var s = 125f;
        foreach (var item in ItemRegistry.Sources)
        {
            s += item.UnlockKey is not null && d.Owns(item.UnlockKey) ? item.TimeBonus : 0f;
        }

        foreach (var entry in Market.MarketCatalog.Page)
        {
            s += entry.Owned(d) ? entry.TimeBonus : 0f;
        }

        return s;
    }

    /// <summary>
    /// The day-5 prompt. Nothing in the game writes "url", so the go button shows only when it holds a web
    /// address the browser would open; otherwise the prompt keeps just its close button, never a dead one.
    /// </summary>
    private void RatingPrompt()
    {
        Store.SetInt(Keys.Star, 1);
        stop = true;
        SıfırlaBaslık!.Text = Text(TextKeys.Rewiew);
        SıfırlaDetayText!.Text = Text(TextKeys.Rew);
        Replace(enarka, GuardedCloseDetails);
        var url = Store.GetString(Keys.Url);
        if (Platform.Desktop.UrlOpener.IsSafeWebAddress(url))
        {
            SetCaption(SıfırlaEvetText, Text(TextKeys.Git));
            SetCaption(SıfırlaHayırText, Text(TextKeys.Kapa));
            Show(SıfırlaEvetText, true);
            Show(SıfırlaHayırText, true);
            Tones(UiKit.Confirm);
            Replace(SıfırlaEvetText, () =>
            {
                PopupClose(details!, enarka!);
                // The browser only ever gets a web address, as one argument.
                Scene.Services.App.OpenUrl(url);
            });
            Replace(SıfırlaHayırText, () => PopupClose(details!, enarka!));
        }
        else
        {
            // With nowhere to send the player, asking for a rating would be a dead end; it reads as thanks.
            SıfırlaBaslık.Text = OwnTexts.Get("thanksTitle", Store.GetInt(Keys.Dil));
            SıfırlaDetayText.Text = OwnTexts.Get("thanksBody", Store.GetInt(Keys.Dil));
            SetCaption(SıfırlaEvetText, Text(TextKeys.Kapa));
            Show(SıfırlaEvetText, true);
            Show(SıfırlaHayırText, false);
            Tones(UiKit.Neutral);
            Replace(SıfırlaEvetText, () => PopupClose(details!, enarka!));
        }

        PopupOpen(details!, enarka!);
    }

    private void OpenDoors()
    {
        // The quaternion (0, v, 0, 1), once normalized, turns by 2·atan(v) about the Y axis: 0° at
        // v = 0, about 53° at 0.5 and 90° at 1. The right doors use -v and swing the opposite way.
        Scene.Tweens.Value(Object, 0f, 1f, 5f, v =>
        {
            var left = Quaternion.Normalize(new Quaternion(0f, v, 0f, 1f));
            var right = Quaternion.Normalize(new Quaternion(0f, -v, 0f, 1f));
            // Checked on every step, because the tween runs on the controller's object and a door
            // may be unset or gone during the 5 s.
            if (kapısol1.Alive()) kapısol1!.LocalRotation = left;
            if (kapısol2.Alive()) kapısol2!.LocalRotation = left;
            if (kapısağ1.Alive()) kapısağ1!.LocalRotation = right;
            if (kapısağ2.Alive()) kapısağ2!.LocalRotation = right;
        });
    }

    /// <summary>Cash as the player reads it, written the way the language and the number format write money.</summary>
    public string CashText(float value) => Wording.Money(Store, Scene.Services.Numbers, value);

    /// <summary>
    /// Returns the nearest button, starting with the object itself and then going up its parents,
    /// or null if there is none.
    /// </summary>
    private static Button? ButtonOf(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            var b = p.Get<Button>();
            if (b is not null)
            {
                return b;
            }
        }

        return null;
    }

    private static void Clickable(SceneObject? o)
    {
        // An existing button is kept, so repeated calls do not stack a second one.
        if (o.Alive() && !o!.Has<Button>())
        {
            o.Add(new Button());
        }
    }

    private static void SetCaption(SceneObject? o, string text)
    {
        var b = o?.Get<Button>();
        if (b is not null)
        {
            b.Caption = text;
        }
    }

    /// <summary>Makes <paramref name="action"/> the only click handler of the object's button.</summary>
    private static void Replace(SceneObject? o, Action action)
    {
        var b = o?.Get<Button>();
        if (b is not null)
        {
            b.RemoveAllListeners();
            b.AddListener(action);
        }
    }
}
