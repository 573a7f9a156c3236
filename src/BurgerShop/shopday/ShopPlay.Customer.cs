using System.Globalization;
using BurgerShop.Base;

namespace BurgerShop.ShopDay;

/// <summary>The customer at the counter: speaking an order, accepting and rejecting it, the popup's buttons.</summary>
public sealed partial class ShopPlay
{
    /// <summary>
    /// The customer touch: the order being served opens with deliver and cancel, an order shown but not
    /// accepted opens again with accept and reject, and otherwise the customer speaks a new order.
    /// </summary>
    public void sonrakiMüsteriKonus()
    {
        if (müsteriVar)
        {
            stop = true;
            ShowDialogue();
            Replace(enarka, H0);
            CustomerButtons(TextKeys.TeslimEt, H1, TextKeys.İptal, H2);
            PopupOpen(details!, enarka!);
            deliverCheck?.Show(TrayCheck.Describe(JudgeTray(take: false), Text, Store.GetInt(Keys.Dil)));
            return;
        }
        else if (dialog.Length > 0)
        {
            stop = true;
            ShowDialogue();
            Replace(enarka, H0);
            CustomerButtons(TextKeys.KabulEt, H3, TextKeys.Reddet, H4);
        }
        else
        {
            DrawOrder();
            if (talk is not null)
            {
                source?.PlayOneShot(talk);
            }

            stop = true;
            SıfırlaBaslık!.Text = Text(TextKeys.YeniMüsteri);
            Replace(enarka, H5);
            SıfırlaDetayText!.Text = dialog;
            CustomerButtons(TextKeys.KabulEt, H6, TextKeys.Reddet, H7);
        }

        PopupOpen(details!, enarka!);
    }

    /// <summary>Accepts the order shown: the card stays up, the tray is emptied and the countdown starts.</summary>
    public void sonrakiMüsteriKabul()
    {
        Show(BurgerTarifObj, true);
        Show(burgerEkTarifObj, true);
        stop = false;
        if (servis is not null)
        {
            // Whatever lay on the tray before stops being part of this serving.
            servis.Servisİcerigi = string.Empty;
            servis.ServisİcerigiObject = new List<Platform.SceneObject>();
            Show(servis.Object, true);
        }

        müsteri--;
        Store.SetInt(Keys.Müsteri, müsteri);
        müsteriVar = true;
        MüsteriTimer = _timer + süre;
        MüsteriText!.Text = müsteri.ToString(CultureInfo.InvariantCulture);
        PopupClose(details!, enarka!);
    }

    /// <summary>Sends the order back for now: it stays pending, and the next touch shows it again.</summary>
    public void sonrakiMüsteriReddet()
    {
        var hand = playerHand!;
        if (hand.clickKeeper || !hand.eğitim)
        {
            return;
        }

        hand.tetik();
        PopupClose(details!, enarka!);
    }

    private bool TutorialFinished => playerHand!.eğitim;

    private void ShowDialogue()
    {
        SıfırlaBaslık!.Text = Text(TextKeys.YeniMüsteri);
        SıfırlaDetayText!.Text = dialog;
    }

    private void CustomerButtons(string yesKey, Action yes, string noKey, Action no)
    {
        SetCaption(SıfırlaEvetText, Text(yesKey));
        SetCaption(SıfırlaHayırText, Text(noKey));
        Tones(UiKit.Confirm);
        Show(SıfırlaEvetText, true);
        Show(SıfırlaHayırText, true);
        Replace(SıfırlaEvetText, yes);
        Replace(SıfırlaHayırText, no);
    }

    /// <summary>Backdrop of an order being served or shown again.</summary>
    private void H0()
    {
        if (!playerHand!.clickKeeper)
        {
            GuardedCloseDetails();
        }
    }

    /// <summary>Deliver.</summary>
    private void H1()
    {
        PopupClose(details!, enarka!);
        siparisiBitir();
    }

    /// <summary>Cancel: back to the kitchen, the order still running.</summary>
    private void H2()
    {
        if (TutorialFinished)
        {
            PopupClose(details!, enarka!);
        }
    }

    /// <summary>Accept an order shown again.</summary>
    private void H3() => sonrakiMüsteriKabul();

    /// <summary>Reject an order shown again.</summary>
    private void H4()
    {
        stop = false;
        sonrakiMüsteriReddet();
        PopupClose(details!, enarka!);
    }

    /// <summary>Backdrop of a new order; the tutorial's first order cannot be waved away.</summary>
    private void H5()
    {
        if (TutorialFinished && !playerHand!.clickKeeper)
        {
            GuardedCloseDetails();
        }
    }

    /// <summary>Accept a new order; at the tutorial's accept step this is the step.</summary>
    private void H6()
    {
        var hand = playerHand!;
        if (!hand.eğitim && hand.adım == TutorialSteps.AcceptOrder)
        {
            hand.nextEğitim();
        }

        sonrakiMüsteriKabul();
    }

    /// <summary>Reject a new order; not during the tutorial.</summary>
    private void H7()
    {
        if (!TutorialFinished)
        {
            return;
        }

        stop = false;
        sonrakiMüsteriReddet();
        PopupClose(details!, enarka!);
    }
}
