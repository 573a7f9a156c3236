using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The report of the day just ended, over the closed shop when the next day's scene opens. It waits on
/// nothing: starting the day, the market or any menu closes it, and so does its own close button. Its texts
/// are made once, when it opens.
/// </summary>
public sealed class DayReport : Behaviour
{
    /// <summary>The rows of figures on the left.</summary>
    public const int Rows = 10;

    /// <summary>Room kept free for the top bar and for the closed shop's buttons, in reference units.</summary>
    public const float TopRoom = 84f, BottomRoom = 160f, StackedBottomRoom = 256f;

    private static readonly string[] NameKeys =
        ["report_served", "report_missed", "report_average", "report_income", "report_tips", "report_ingredients", "report_market", "report_rent", "report_result", "report_cash"];

    private float laidWidth = -1f, laidHeight = -1f;
    private bool decided;

    /// <summary>The canvas width below which the HUD stacks its bottom buttons.</summary>
    public float BottomRowWidth { get; set; }

    public ShopPlay? shopPlay;
    public SceneObject? Panel, Star, Records;
    public Button? Close;
    public ScrollView? View;

    /// <summary>The panel's full height, shown whole where the window has room.</summary>
    public float FullHeight { get; set; }
    public Label? Title, BestTitle, BestText, WorstTitle, WorstText, Waste, Tomorrow, Why, Reasons, RecordText;
    public List<Label> Names { get; set; } = new();
    public List<Label> Values { get; set; } = new();

    /// <summary>Panels whose opening closes the report: the menus, the market, the reviews.</summary>
    public List<SceneObject> ClosedBy { get; set; } = new();

    public bool Showing => Panel.Alive() && Panel!.ActiveSelf;

    /// <summary>The row the report shows, once it has opened.</summary>
    public DayRow? Shown { get; private set; }

    public override void Start() => Close!.AddListener(Hide);

    public void Hide() => Panel.SetShown(false);

    public override void Update()
    {
        var shop = shopPlay!;
        if (!decided)
        {
            decided = true;
            Open(shop);
        }

        if (!Showing)
        {
            return;
        }

        if (shop.playingnow || AnyOpen())
        {
            Hide();
            return;
        }

        Layout();
    }

    private bool AnyOpen()
    {
        for (var i = 0; i < ClosedBy.Count; i++)
        {
            if (ClosedBy[i].Alive() && ClosedBy[i].ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    private void Open(ShopPlay shop)
    {
        if (shop.playerHand?.eğitim != true || shop.playingnow || !shop.History.ReportOn)
        {
            return;
        }

        var rows = shop.History.Rows(shop.HistoryGame);
        if (rows.Count == 0 || rows[^1].Day != shop.day - 1)
        {
            return;
        }

        Fill(shop, rows);
        Panel!.SetActive(true);
        Layout();
    }

    private void Fill(ShopPlay shop, List<DayRow> rows)
    {
        var row = rows[^1];
        var previous = rows.Count > 1 && rows[^2].Day == row.Day - 1 ? rows[^2] : null;
        Shown = row;
        var language = Scene.Services.Store.GetInt(Keys.Dil);
        var numbers = Scene.Services.Numbers;
        var shown = Wording.Numbers(Scene.Services.Store, numbers);
        string T(string key) => OwnTexts.Get(key, language);
        var t = row.Tally;

        Title!.Text = string.Format(numbers.Culture, T("report_title"), row.Day);
        for (var i = 0; i < Names.Count && i < NameKeys.Length; i++)
        {
            Names[i].Text = T(NameKeys[i]);
        }

        // Adding zero turns a spending of nothing (-0) into a plain 0.
        string Money(float value) => shop.CashText((MathF.Round(value * 100f) / 100f) + 0f);
        string[] values =
        [
            t.Served.ToString(numbers.Culture), t.Missed.ToString(numbers.Culture), row.Average < 0f ? "-" : shown(MathF.Round(row.Average * 10f) / 10f),
            Money(t.Income), Money(t.Tips), Money(-t.Ingredients), Money(-t.Market), Money(-t.Rent), Money(row.Result), Money(row.CashEnd),
        ];
        for (var i = 0; i < Values.Count && i < values.Length; i++)
        {
            Values[i].Text = values[i];
        }

        Values[8].Color = row.Result < 0f ? UiKit.Destructive : UiKit.Mint;
        Star.SetShown(row.Average >= 0f);

        BestTitle!.Text = T("report_best") + (t.Orders > 0 ? "  " + shown(t.BestScore) : string.Empty);
        // Each review said as the reviews panel says it, so one review reads as one sentence wherever it shows.
        var store = Scene.Services.Store;
        var list = store.GetString(Keys.Yorumlar);
        BestText!.Text = t.Orders > 0 ? Orders.ShownReviews.Of(store, list, t.BestReview) : T("report_none");
        WorstTitle!.Text = T("report_worst") + (t.Orders > 0 ? "  " + shown(t.WorstScore) : string.Empty);
        WorstText!.Text = t.Orders > 0 ? Orders.ShownReviews.Of(store, list, t.WorstReview) : T("report_none");
        Waste!.Text = string.Format(numbers.Culture, T("report_waste"), t.Thrown, t.Burnt);
        Tomorrow!.Text = string.Format(numbers.Culture, T("report_tomorrow"), row.NextCustomers);
        Why!.Text = string.Format(numbers.Culture, T("report_why"), shown(MathF.Round(row.ReviewFactor * 100f) / 100f), row.Week, shown(MathF.Round(row.Bonus * 100f) / 100f));
        Reasons!.Text = ReasonText(row, previous, T);

        var records = DayRecords.Of(rows);
        Records.SetShown(records.AnyNew);
        RecordText!.Text = records.AnyNew ? string.Format(numbers.Culture, T("report_record"), RecordNames(records, numbers, T)) : string.Empty;
    }

    /// <summary>What raised or lowered tomorrow's customers: against yesterday's factors when there is a yesterday, else against the neutral review factor of 1.</summary>
    private static string ReasonText(DayRow row, DayRow? previous, Func<string, string> t)
    {
        var parts = new List<string>();
        var before = previous?.ReviewFactor ?? 1f;
        if (row.ReviewFactor > before + 0.005f)
        {
            parts.Add(t("report_reviews_up"));
        }
        else if (row.ReviewFactor < before - 0.005f)
        {
            parts.Add(t("report_reviews_down"));
        }

        // Tomorrow's count takes the week of the day that ended: it grew only if that week is later than yesterday's.
        if (previous is not null && row.Week > previous.Week)
        {
            parts.Add(t("report_week_up"));
        }

        if (previous is not null && row.Bonus > previous.Bonus + 0.005f)
        {
            parts.Add(t("report_upgrades_up"));
        }

        return string.Join("\n", parts);
    }

    private static string RecordNames(DayRecords r, NumberText numbers, Func<string, string> t)
    {
        var names = new List<string>();
        if (r.NewIncome)
        {
            names.Add(t("record_income"));
        }

        if (r.NewAverage)
        {
            names.Add(t("record_average"));
        }

        if (r.NewRun)
        {
            names.Add(string.Format(numbers.Culture, t("record_streak"), r.LongestRun));
        }

        if (r.NewCustomers)
        {
            names.Add(t("record_customers"));
        }

        return string.Join(t("listSeparator"), names);
    }

    /// <summary>Fits the panel between the top bar and the closed shop's buttons, however the HUD has reflowed.</summary>
    private void Layout()
    {
        var canvas = Scene.Canvas;
        if (!canvas.Alive())
        {
            return;
        }

        var box = canvas!.RootFrame(Scene.Input.ScreenSize).Box;
        if (box.Width == laidWidth && box.Height == laidHeight)
        {
            return;
        }

        (laidWidth, laidHeight) = (box.Width, box.Height);
        var rect = Panel!.Get<UIRect>()!;
        // The station row, which drops to a second row on a narrow canvas, is hidden while the shop is closed.
        var top = TopRoom;
        var bottom = box.Height - (box.Width < BottomRowWidth ? StackedBottomRoom : BottomRoom);

        // Shrunk to fit, but never below three quarters, so the text stays legible: where the room is shorter
        // than that the panel is cut to the room and its figures scroll.
        var room = bottom - top;
        var widthFit = (box.Width - 20f) / rect.Size.X;
        var s = MathF.Min(1f, MathF.Min(room / FullHeight, widthFit));
        s = MathF.Max(s, MathF.Min(0.75f, widthFit));
        Panel.LocalScale = new Vector3(s);
        rect.Size = new Vector2(rect.Size.X, MathF.Max(MathF.Min(FullHeight, room / s), 150f));
        rect.Position = new Vector2(0, MathF.Max(top, ((top + bottom) / 2f) - (rect.Size.Y * s / 2f)));
        View?.Refresh(rect.Size.Y - 70f);
    }
}
