/*
 * Starts the day and runs it step by step. startGame sets playingnow, and from then on FixedStep
 * advances _timer, ends an order whose time is up and shows or hides the controls to match the
 * day's state. Other methods of the class only change shared fields such as go, stop, yorumlar and
 * para; the next step picks the change up and loads the day-end scene, rebuilds the reviews panel
 * or declares bankruptcy.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>Opening the shop, the customer figures and the fixed-step loop.</summary>
public sealed partial class ShopPlay
{
    public const float FigureSeconds = 1f;
    public const float BankruptcyLimit = -6f;

    private string? shownReviews;

    /// <summary>The start-the-day button.</summary>
    public void startGame()
    {
        var hand = playerHand!;
        if (!hand.eğitim)
        {
            // At this tutorial step the button does nothing: the day stays closed and playingnow
            // is left unset.
            if (hand.adım == TutorialSteps.OpenMarket)
            {
                return;
            }

            if (hand.adım == TutorialSteps.OpenShop)
            {
                hand.nextEğitim();
            }
        }

        // Tests the step afresh, since nextEğitim above may just have moved it on.
        if (!hand.eğitim && hand.adım == TutorialSteps.FirstCustomer)
        {
            Show(eğitimbas, false);
            if (hand.adımIsaret.Count > 0)
            {
                Show(hand.adımIsaret[TutorialSteps.FirstCustomer], true);
            }
        }

        if (müsteri >= 1)
        {
            ChangeFigure();
        }

        Show(üstmenü, true);
        playingnow = true;
        Show(yıldız, true);
        Show(startText, false);
        Show(çık?.Object.Parent, false);
        Show(dil?.Object, false);
        Show(SıfırlaText, false);
        Show(MarketAna, false);
    }

    /// <summary>The figure at the counter shrinks away and a random one grows in, with the door chime.</summary>
    public void ChangeFigure()
    {
        if (dingdong is not null)
        {
            source?.PlayOneShot(dingdong);
        }

        // Runs before the empty check, so the old figure leaves even when there is no costume to
        // replace it.
        FiguresLeave();
        if (Kostümler.Count == 0)
        {
            return;
        }

        var next = Kostümler[Scene.Services.Random.Range(0, Kostümler.Count)];
        next.SetActive(true);
        // The random pick may be a figure that still has a tween running, which would write the
        // same scale as the one started below.
        Scene.Tweens.Cancel(next);
        Scene.Tweens.Value(next, 0.1f, 1f, FigureSeconds, v => next.LocalScale = new Vector3(v)).SetEase(Ease.InOutBounce);
    }

    public override void FixedStep()
    {
        Show(yeniyorumobj, yeniyorum);
        for (var i = 0; i < müzikOgeleri.Count; i++)
        {
            müzikOgeleri[i].Mute = !müzik;
        }

        for (var i = 0; i < sesOgeleri.Count; i++)
        {
            sesOgeleri[i].Mute = !ses;
        }

        // The flag is cleared before loading, so one day end asks for the scene once.
        if (go)
        {
            go = false;
            Scene.LoadScene(SceneNames.SkipDay);
        }

        RebuildReviews();

        // eğitim is true once the tutorial is over; until then, and while stop is set, this clock
        // stands still.
        if (playingnow && !stop && playerHand!.eğitim)
        {
            _timer += Clock.FixedDeltaTime;
        }

        if (müsteriVar)
        {
            zamanText!.Text = ShopMath.CountdownText(ShopMath.CountdownSeconds(MüsteriTimer, _timer));
            // müsteriVar is cleared first, so the next step does not end the same order again.
            if (_timer > MüsteriTimer)
            {
                müsteriVar = false;
                siparisiBitir();
            }
        }

        Show(zaman, müsteriVar && playingnow);
        Show(bitir, müsteri == 0 && !müsteriVar && playingnow);
        Show(yenimüs, müsteri != 0 && !müsteriVar && playingnow);
        // Cash of exactly -6 is still allowed. The popup being active keeps later steps from
        // opening it again, and any other use of it delays bankruptcy until it has closed.
        if (para < BankruptcyLimit && !(details?.ActiveSelf ?? false))
        {
            Bankruptcy();
        }
    }

    /// <summary>
    /// The reviews panel: rows, scores and the average from the review list. Rebuilt when the list text
    /// changes; the list is the only input, so an unchanged list gives the same panel without new garbage.
    /// </summary>
    private void RebuildReviews()
    {
        // Compares the reference, not the text: strings cannot change in place, so the same object
        // means the same list.
        if (ReferenceEquals(shownReviews, yorumlar))
        {
            return;
        }

        shownReviews = yorumlar;
        var n = 0;
        if (yorumlar.Length == 0)
        {
            ortalama!.Text = "-";
            for (var i = 0; i < yorumlarObj.Count; i++)
            {
                Show(yorumlarObj[i], false);
            }
        }
        else
        {
            var sum = 0f;
            var start = 0;
            var shownTexts = ShownReviews.All(Store, yorumlar);
            for (var i = 0; i < 20 && i < yorumlarObj.Count; i++)
            {
                var entry = ReviewList.NextEntry(yorumlar, ref start, out var exists);
                // An empty entry leaves its row hidden and counts neither in the average nor in
                // the height.
                if (!exists || entry.Length == 0)
                {
                    Show(yorumlarObj[i], false);
                    continue;
                }

                Show(yorumlarObj[i], true);
                var scoreText = ReviewList.ScoreText(entry);
                Yorum[i].Text = shownTexts[i];
                Puan[i].Text = Wording.Score(Store, scoreText);
                sum += ReviewList.Score(scoreText, Scene.Services.Numbers.Culture);
                n++;
            }

            ortalama!.Text = n == 0 ? "-" : Wording.Number(Store, Scene.Services.Numbers, ShopMath.ReviewAverage(sum, n));
        }

        if (YorumUzunluk is not null)
        {
            // The height follows the counted rows: three reviews give three row heights plus 40,
            // an empty list just 40.
            YorumUzunluk.Size = new Vector2(YorumUzunluk.Size.X, (n * UiKit.ReviewRowHeight) + 40);
        }
    }

    private void Bankruptcy()
    {
        stop = true;
        SıfırlaBaslık!.Text = Text(TextKeys.İflas);
        // Without this, a backdrop tap wired by sıfırlagit would close the popup and clear stop.
        enarka?.Get<Button>()?.RemoveAllListeners();
        // Its own line: the shop is closed for good, so there is nothing to be sure about and no way back.
        SıfırlaDetayText!.Text = OwnTexts.Get("bankrupt_detail", Store.HasKey(Keys.Dil) ? Store.GetInt(Keys.Dil) : -1);
        SetCaption(SıfırlaEvetText, Text(TextKeys.YeniOyun));
        Replace(SıfırlaEvetText, Sıfırla);
        Show(SıfırlaHayırText, false);
        Show(SıfırlaEvetText, true);
        Tones(UiKit.Destructive);
        PopupOpen(details!, enarka!);
    }
}
