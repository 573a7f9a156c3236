using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The verdict of an order, shown for a few seconds at the top of the view without catching a click: the
/// score as stars in halves, what the customer paid with the tip apart, the review's phrases, and "Time's up"
/// when the deadline judged it. It is handed the very numbers the review list and the cash got.
/// </summary>
public sealed class OrderResult : Behaviour
{
    /// <summary>Long enough to read the breakdown of the score as well as the stars.</summary>
    public const float ShowSeconds = 5f;

    /// <summary>Room under the review for the score's breakdown, about four lines.</summary>
    public const float BreakdownHeight = 104f;
    public const int StarCount = 5;

    public SceneObject? Panel;
    public Label? Title, Pay, Tip, Review, Breakdown;
    public List<Image> Stars = new();

    private double hideAt;

    /// <summary>The stars the score earns: whole stars and at most one half, from 0 to 5.</summary>
    public static float StarsOf(float score) => Math.Clamp(MathF.Round(score * 2f, MidpointRounding.AwayFromZero) / 2f, 0f, StarCount);

    public const string NoPayKey = "result_no_pay";

    /// <summary>What the customer paid, as the pay line reads it: "+$5.25", or the language's word for no pay at all.</summary>
    public static string PayText(float paid, Func<float, string> cash, int language) =>
        paid > 0f ? "+" + cash(paid) : OwnTexts.Get(NoPayKey, language);

    public bool Showing => Panel.Alive() && Panel!.ActiveSelf;

    public void Show(string score, float stars, string pay, string tip, string review, bool timedOut)
    {
        var language = Scene.Services.Store.GetInt(Keys.Dil);
        for (var i = 0; i < Stars.Count; i++)
        {
            var left = stars - i;
            Stars[i].Icon = left >= 1f ? "star" : left >= 0.5f ? "star-half" : "star";
            Stars[i].IconColor = left >= 0.5f ? Gold : Dim;
        }

        if (Title is not null)
        {
            Title.Text = timedOut ? OwnTexts.Get("timeUp", language) + "  " + score : score;
            Title.Color = timedOut ? Late : Rgba.White;
        }

        if (Pay is not null)
        {
            // Money in is green; "no pay" is no good news, so it reads in the plain white of the review.
            Pay.Text = pay;
            Pay.Color = pay.StartsWith('+') ? UiKit.Mint : Rgba.White;
        }

        if (Tip is not null)
        {
            // Where the word stands beside the amount is the language's: "+$0.50 tip", "小费 +$0.50".
            Tip.Text = tip.Length == 0 ? string.Empty : string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("tip", language), tip);
        }

        if (Review is not null)
        {
            Review.Text = Shown(review);
        }

        if (Breakdown is not null)
        {
            Breakdown.Text = string.Empty;
        }

        Panel.SetShown(true);
        hideAt = Scene.Clock.Time + ShowSeconds;
    }

    /// <summary>What made the score, line by line; a late order says first that it was judged as it stood.</summary>
    /// <param name="hint">A word on how the score could have been higher, or empty.</param>
    public void Explain(string breakdown, bool timedOut, string hint)
    {
        if (Breakdown is not null)
        {
            var language = Scene.Services.Store.GetInt(Keys.Dil);
            var text = timedOut ? OwnTexts.Get("scoreLate", language) + "\n" + breakdown : breakdown;
            Breakdown.Text = hint.Length == 0 ? text : text + "\n" + hint;
        }
    }

    /// <summary>Panels the verdict gives way to: opened while it shows, it is not drawn over them.</summary>
    public List<SceneObject> GivesWayTo { get; } = new();

    public override void Update()
    {
        if (Showing && Opened())
        {
            Panel.SetShown(false);
        }

        if (Showing && Scene.Clock.Time >= hideAt)
        {
            Panel.SetShown(false);
        }
    }

    public static readonly Rgba Gold = Rgba.Hex("#FFC83D");
    public static readonly Rgba Dim = new(255, 255, 255, 60);
    public static readonly Rgba Late = Rgba.Hex("#FF8A70");

    private bool Opened()
    {
        for (var i = 0; i < GivesWayTo.Count; i++)
        {
            if (GivesWayTo[i].Alive() && GivesWayTo[i].ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    // The review just written stands first in the stored list, and reads as its row there will.
    private string Shown(string review)
    {
        var store = Scene.Services.Store;
        var list = store.HasKey(Keys.Yorumlar) ? store.GetString(Keys.Yorumlar) : string.Empty;
        var start = 0;
        var first = ReviewList.NextEntry(list, ref start, out var exists);
        return exists && ReviewList.Review(first).SequenceEqual(review)
            ? ShownReviews.At(store, list, 0)
            : Wording.ShownReview(store, review);
    }
}
