using System.Globalization;
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;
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
            if (hand.adım == TutorialSteps.OpenMarket)
            {
                return;
            }

            if (hand.adım == TutorialSteps.OpenShop)
            {
                hand.nextEğitim();
            }
        }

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

        foreach (var figure in Kostümler)
        {
            if (!figure.ActiveSelf)
            {
                continue;
            }

            Scene.Tweens.Cancel(figure);
            var f = figure;
            Scene.Tweens.Value(f, 1f, 0.1f, FigureSeconds, v => f.LocalScale = new Vector3(v))
                .SetEase(Ease.InOutBounce)
                .OnComplete(() => f.SetActive(false));
        }

        if (Kostümler.Count == 0)
        {
            return;
        }

        var next = Kostümler[Scene.Services.Random.Range(0, Kostümler.Count)];
        next.SetActive(true);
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

        if (go)
        {
            go = false;
            Scene.LoadScene(SceneNames.SkipDay);
        }

        RebuildReviews();

        if (playingnow && !stop && playerHand!.eğitim)
        {
            _timer += Clock.FixedDeltaTime;
        }

        if (müsteriVar)
        {
            zamanText!.Text = ShopMath.CountdownText(ShopMath.CountdownSeconds(MüsteriTimer, _timer));
            if (_timer > MüsteriTimer)
            {
                müsteriVar = false;
                siparisiBitir();
            }
        }

        Show(zaman, müsteriVar && playingnow);
        Show(bitir, müsteri == 0 && !müsteriVar && playingnow);
        Show(yenimüs, müsteri != 0 && !müsteriVar && playingnow);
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
            for (var i = 0; i < 20 && i < yorumlarObj.Count; i++)
            {
                var entry = NextEntry(yorumlar, ref start, out var exists);
                if (!exists || entry.Length == 0)
                {
                    Show(yorumlarObj[i], false);
                    continue;
                }

                Show(yorumlarObj[i], true);
                var colon = entry.IndexOf(':');
                var scoreText = colon < 0 ? entry : entry[..colon];
                var afterScore = colon < 0 ? ReadOnlySpan<char>.Empty : entry[(colon + 1)..];
                var colon2 = afterScore.IndexOf(':');
                var review = colon2 < 0 ? afterScore : afterScore[..colon2];
                Yorum[i].Text = Wording.ShownReview(Store, review.ToString());
                Puan[i].Text = scoreText.ToString();
                sum += ParseScore(scoreText);
                n++;
            }

            ortalama!.Text = n == 0 ? "-" : Scene.Services.Numbers.Format(ShopMath.ReviewAverage(sum, n));
        }

        if (YorumUzunluk is not null)
        {
            YorumUzunluk.Size = new Vector2(YorumUzunluk.Size.X, (n * 156) + 40);
        }
    }

    /// <summary>The next "|"-separated entry of a list; <paramref name="exists"/> is false past the last one.</summary>
    internal static ReadOnlySpan<char> NextEntry(string list, ref int start, out bool exists)
    {
        if (start > list.Length)
        {
            exists = false;
            return default;
        }

        exists = true;
        var bar = list.IndexOf('|', start);
        var end = bar < 0 ? list.Length : bar;
        var entry = list.AsSpan(start, end - start);
        start = bar < 0 ? list.Length + 1 : bar + 1;
        return entry;
    }

    private float ParseScore(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, Scene.Services.Numbers.Culture, out var v) ? v : 0f;

    private void Bankruptcy()
    {
        stop = true;
        SıfırlaBaslık!.Text = Text(TextKeys.İflas);
        enarka?.Get<Button>()?.RemoveAllListeners();
        SıfırlaDetayText!.Text = Text(TextKeys.UyarıYeniOyun);
        SetCaption(SıfırlaEvetText, Text(TextKeys.YeniOyun));
        Replace(SıfırlaEvetText, Sıfırla);
        Show(SıfırlaHayırText, false);
        Show(SıfırlaEvetText, true);
        Tones(UiKit.Destructive);
        PopupOpen(details!, enarka!);
    }
}
