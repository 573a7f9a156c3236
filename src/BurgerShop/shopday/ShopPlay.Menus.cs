using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>Pause, the switches, the language, new game, stations, reviews, warnings and money.</summary>
public sealed partial class ShopPlay
{
    public const float WarningSeconds = 0.5f;

    public void Pause()
    {
        if (!playingnow)
        {
            return;
        }

        Show(dur, false);
        Show(devam, true);
        stop = true;
    }

    public void Resume()
    {
        if (!playingnow)
        {
            return;
        }

        stop = false;
        Show(dur, true);
        Show(devam, false);
    }

    /// <summary>Flips sound effects (true) or music (false).</summary>
    public void change(bool val)
    {
        if (val)
        {
            ses = !ses;
            Store.SetInt(Keys.Ses, ses ? 1 : 0);
            if (!ses)
            {
                foreach (var s in anlıkKapa)
                {
                    s.Mute = true;
                }
            }
        }
        else
        {
            müzik = !müzik;
            Store.SetInt(Keys.Müzik, müzik ? 1 : 0);
        }

        Show(sesac, ses);
        Show(seskapat, !ses);
        Show(müzikaç, müzik);
        Show(müzikkapat, !müzik);
    }

    public void changeLanguage(int sira)
    {
        if (sira == Store.GetInt(Keys.Dil))
        {
            return;
        }

        Store.SetInt(Keys.Dil, sira);
        Scene.LoadScene(SceneNames.Start);
    }

    /// <summary>The new-game button: a confirmation, or the tutorial hint while the tutorial runs.</summary>
    public void sıfırlagit()
    {
        if (!playerHand!.eğitim)
        {
            uyar(Text(TextKeys.SarıOk));
            return;
        }

        stop = true;
        SıfırlaBaslık!.Text = Text(TextKeys.YeniOyun);
        Replace(enarka, GuardedCloseDetails);
        SıfırlaDetayText!.Text = Text(TextKeys.UyarıYeniOyun);
        SetCaption(SıfırlaEvetText, Text(TextKeys.Sıfırla));
        SetCaption(SıfırlaHayırText, Text(TextKeys.İptal));
        Show(SıfırlaEvetText, true);
        Show(SıfırlaHayırText, true);
        Tones(UiKit.Destructive);
        Replace(SıfırlaEvetText, Sıfırla);
        Replace(SıfırlaHayırText, () => PopupClose(details!, enarka!));
        PopupOpen(details!, enarka!);
    }

    /// <summary>Moves the player to a station; during the tutorial only where the step leads.</summary>
    public void noktayaGit(int value)
    {
        if (stop || value < 0 || value >= noktalar.Count || value >= kameralar.Count)
        {
            return;
        }

        var hand = playerHand!;
        if (!hand.eğitim)
        {
            if (TutorialSteps.At(hand.adım) is not { Rule: TutorialRule.Station } step || step.Station != value)
            {
                return;
            }

            hand.nextEğitim();
        }

        foreach (var b in üstmenübuttonlar)
        {
            b.Interactable = true;
        }

        if (value == Stations.Hall && üstmenübuttonlar.Count > 0)
        {
            üstmenübuttonlar[^1].Interactable = false;
        }

        if (value < üstmenübuttonlar.Count)
        {
            üstmenübuttonlar[value].Interactable = false;
        }

        MoveTo(value);
    }

    /// <summary>The station the player is at now.</summary>
    public int CurrentStation { get; private set; }

    private void MoveTo(int station)
    {
        CurrentStation = station;
        if (player.Alive() && station < noktalar.Count)
        {
            player!.Position = noktalar[station].Position;
            player.Rotation = noktalar[station].Rotation;
        }

        if (cameram.Alive() && station < kameralar.Count)
        {
            cameram!.Position = kameralar[station].Position;
            cameram.Rotation = kameralar[station].Rotation;
        }
    }

    /// <summary>The reviews button.</summary>
    public void yorumlaraGit()
    {
        if (stop)
        {
            return;
        }

        var hand = playerHand!;
        if (hand.eğitim)
        {
            yeniyorum = false;
            stop = true;
            PopupOpen(details2!, enarka2!);
        }
        else if (hand.adım == TutorialSteps.ReadReview)
        {
            stop = true;
            PopupOpen(details2!, enarka2!);
            hand.nextEğitim();
        }
    }

    /// <summary>The text of the latest warning; with <see cref="WarningCount"/>, how the pointer label sees a new one.</summary>
    public string LastWarning { get; private set; } = string.Empty;

    public int WarningCount { get; private set; }

    /// <summary>Shows a short warning that grows, then goes; a new one cuts the old one short.</summary>
    public void uyar(string value)
    {
        LastWarning = value;
        WarningCount++;
        var warning = Uyarı!;
        Scene.Tweens.Cancel(warning);
        warning.SetActive(true);
        var label = warning.Get<Label>()!;
        label.Text = value;
        Scene.Tweens.Value(warning, 30f, 45f, WarningSeconds, v => label.FontSize = ShopMath.RoundSize(v))
            .OnComplete(() => warning.SetActive(false));
    }

    /// <summary>The only way cash changes: pays <paramref name="miktar"/> (a negative amount earns), rounds up to the hundredth, saves and shows.</summary>
    public void paraDüş(float miktar) => paraDüş(miktar, CashReason.Other);

    /// <summary>The money change, counted in the day's report as <paramref name="reason"/>.</summary>
    public void paraDüş(float miktar, CashReason reason)
    {
        var before = para;
        para = ShopMath.PayAndRound(para, miktar);

        // The cash and the day's count of it are one write, so the report never disagrees with the save.
        Store.Atomically(() =>
        {
            Store.SetFloat(Keys.Para, para);
            CountCash(reason, before);
        });
        paraText!.Text = CashText(para);
    }
}
