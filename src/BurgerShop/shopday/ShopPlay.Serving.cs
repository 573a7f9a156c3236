using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Orders;
using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>Finishing an order: the tray is judged, the customer pays, reviews and leaves, the next one comes.</summary>
public sealed partial class ShopPlay
{
    /// <summary>The verdict shown to the player when an order ends.</summary>
    public OrderResult? orderResult;

    /// <summary>The deliver question's line on what the tray lacks or holds too much of.</summary>
    public DeliverCheck? deliverCheck;

    /// <summary>Ends the order served (delivered, or out of time): judges the tray, pays, writes the review, sends the customer away.</summary>
    public void siparisiBitir() => Store.Atomically(FinishOrder);

    /// <summary>The tip, the review and the pay of one order, written as one.</summary>
    private void FinishOrder()
    {
        yorumlar = ReviewList.Normalize(yorumlar);
        var timedOut = _timer > MüsteriTimer;
        var before = para;
        if (Tip.Earned(_timer, MüsteriTimer))
        {
            paraDüş(Tip.CashChange(_timer, MüsteriTimer), CashReason.Tip);
        }

        dialog = string.Empty;
        ClearRecipeCard();

        var tipped = para;
        var judge = JudgeTray();
        var (score, review) = judge.Verdict();

        var hand = playerHand!;
        if (!hand.eğitim)
        {
            hand.nextEğitim();
        }

        yeniyorum = true;
        yorumlar = ReviewList.Prepend(ReviewList.Entry(Scene.Services.Numbers.Format(score), review), yorumlar);
        Store.SetString(Keys.Yorumlar, yorumlar);
        NoteScore(ReviewList.Entry(Scene.Services.Numbers.Format(score), review), judge.Parts);

        Show(servis?.Object, false);
        müsteriVar = false;
        paraDüş(-judge.Pay, CashReason.Order);
        CountOrder(score, review, timedOut);
        noktayaGit(Stations.Counter);

        // What the cash really moved by, after its rounding: the same sums the store now holds.
        var shown = Startup.Wording.Numbers(Store, Scene.Services.Numbers);
        orderResult?.Show(shown(score), OrderResult.StarsOf(score), OrderResult.PayText(Cents(para - tipped), CashText, Store.GetInt(Keys.Dil)),
            tipped > before ? "+" + CashText(Cents(tipped - before)) : string.Empty, review, timedOut);
        var language = Store.GetInt(Keys.Dil);
        orderResult?.Explain(ScoreBreakdown.Text(judge.Parts, shown, language, "\n"), timedOut, ScoreBreakdown.Hint(judge.Parts, score, shown, language));

        if (müsteri > 0)
        {
            // The leaving figure shrinks away while the next grows in, with the door chime.
            ChangeFigure();
        }
        else
        {
            FiguresLeave();
        }
    }

    private static float Cents(float value) => MathF.Round(value * 100f) / 100f;

    /// <summary>Judges every item on the tray and, when <paramref name="take"/>, takes it off the world.</summary>
    private TrayJudge JudgeTray(bool take = true)
    {
        var judge = new TrayJudge(Text, ekmek, OrderAmounts());
        var tray = servis;
        if (tray is null)
        {
            return judge;
        }

        if (take)
        {
            tray.Servisİcerigi = string.Empty;
        }

        var items = tray.ServisİcerigiObject;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];

            // The list keeps entries whose objects are gone (the layers of a burger packaged on the tray, a
            // patty replaced by its next stage): such an entry is not judged, counted or paid, and its record
            // is never read.
            if (!item.Alive())
            {
                continue;
            }

            var record = item.Get<BilgiTut>();
            judge.Judge(item.Tag, record?.temiz ?? true, record?.Hamburgerİcerigi ?? string.Empty);
            if (take)
            {
                Scene.Destroy(item);
            }
        }

        return judge;
    }

    /// <summary>Every figure at the counter shrinks away; no one comes after.</summary>
    private void FiguresLeave()
    {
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
    }
}
