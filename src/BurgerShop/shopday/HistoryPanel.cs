/*
 * Buttons wired in Start open and close the panel and step between games. Open fetches the list of
 * games, picks the running one and stops the shop; Step moves the index within that list, and both
 * end in Fill, which rewrites every text, chart and table cell from the shown game's rows. The
 * list and index live from one Open to the next, so stepping never fetches the list again. Hide
 * must follow Open, because it puts back the stop flag that Open saved.
 */
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The history of the shop's days: charts of the cash at each day's end, the customers, the average score
/// and the income against rent and spending, a table of the latest days and the game's records; the earlier
/// games a step away. Everything is laid out when it opens, never per frame. The shop stands still meanwhile.
/// </summary>
public sealed class HistoryPanel : Behaviour
{
    /// <summary>The rows of the table of days: the latest days.</summary>
    public const int TableRows = 12;

    private List<int> games = new();
    /// <summary>
    /// Index into games, or -1 when Open finds no game at all; ShownGame then gives 0 and Fill
    /// shows the empty state.
    /// </summary>
    private int at;
    /// <summary>
    /// The shop's stop flag as it was before opening, so closing does not restart a shop that was
    /// already stopped.
    /// </summary>
    private bool stopBefore;

    public ShopPlay? shopPlay;
    public SceneObject? Backdrop, Panel;
    public Button? Close, Earlier, Later;
    public Label? Title, Game, Empty, Records;
    public List<Button> OpenButtons { get; set; } = new();
    public List<BarChart> Charts { get; set; } = new();
    public List<Label> TableCells { get; set; } = new();

    public bool IsOpen => Panel.Alive() && Panel!.ActiveSelf;

    /// <summary>The game whose days are shown.</summary>
    public int ShownGame => at >= 0 && at < games.Count ? games[at] : 0;

    public override void Start()
    {
        foreach (var b in OpenButtons)
        {
            b.AddListener(Open);
        }

        Close!.AddListener(Hide);
        Backdrop!.Get<Button>()!.AddListener(Hide);
        Earlier!.AddListener(() => Step(-1));
        Later!.AddListener(() => Step(1));
    }

    public void Open()
    {
        // A second Open would save the panel's own stop as the earlier state, and Hide would then
        // leave the shop stopped.
        if (IsOpen)
        {
            return;
        }

        var shop = shopPlay!;
        games = shop.History.Games();
        var current = shop.HistoryGame;
        // The running game can be missing from the history's list; adding it keeps it selectable,
        // with the empty notice if it has no rows.
        if (current > 0 && !games.Contains(current))
        {
            games.Add(current);
        }

        at = current > 0 ? games.IndexOf(current) : games.Count - 1;
        stopBefore = shop.stop;
        shop.stop = true;
        Backdrop!.SetActive(true);
        Panel!.SetActive(true);
        Fill();
    }

    public void Hide()
    {
        if (!IsOpen)
        {
            return;
        }

        Backdrop.SetShown(false);
        Panel.SetShown(false);
        shopPlay!.stop = stopBefore;
    }

    private void Step(int by)
    {
        // The inner Max keeps the upper bound at 0 for an empty list, since Math.Clamp throws when
        // the maximum is below the minimum.
        var next = Math.Clamp(at + by, 0, Math.Max(games.Count - 1, 0));
        if (next != at)
        {
            at = next;
            Fill();
        }
    }

    private void Fill()
    {
        var shop = shopPlay!;
        var language = Scene.Services.Store.GetInt(Keys.Dil);
        var numbers = Scene.Services.Numbers;
        string T(string key) => OwnTexts.Get(key, language);
        var rows = ShownGame > 0 ? shop.History.Rows(ShownGame) : new List<DayRow>();

        Title!.Text = T("history_title");
        Game!.Text = string.Format(numbers.Culture, T("history_game"), ShownGame > 0 ? ShownGame : 1);
        Earlier!.Interactable = at > 0;
        Later!.Interactable = at < games.Count - 1;
        Empty!.Text = T("history_empty");
        Empty.Object.SetActive(rows.Count == 0);

        var days = new List<int>();
        var cash = new List<float>();
        var customers = new List<float>();
        var average = new List<float>();
        var income = new List<float>();
        var costs = new List<float>();
        // One entry per row goes into each list, so the same index means the same day in all of
        // them.
        foreach (var r in rows)
        {
            days.Add(r.Day);
            cash.Add(r.CashEnd);
            customers.Add(r.Customers);
            // A negative average means the day has none: the chart draws it as 0, while the table
            // prints a dash.
            average.Add(MathF.Max(r.Average, 0f));
            income.Add(DayRecords.Income(r));
            costs.Add(r.Tally.Rent + r.Tally.Ingredients + r.Tally.Market);
        }

        // Rounds to hundredths; adding 0 turns a negative zero into a plain one, so -0.004 does
        // not show as minus zero.
        string Money(float v) => shop.CashText((MathF.Round(v * 100f) / 100f) + 0f);
        string Count(float v) => MathF.Round(v).ToString(numbers.Culture);
        var shown = Wording.Numbers(Scene.Services.Store, numbers);
        string Score(float v) => shown(MathF.Round(v * 10f) / 10f);
        var day = T("history_day");
        // Scores on their own scale of 0 to 5, so a steady 4 does not read as the best there is.
        (string Title, IReadOnlyList<float> A, IReadOnlyList<float>? B, Func<float, string> Format, float High)[] charts =
        [
            (T("history_cash"), cash, null, Money, 0f),
            (T("history_customers"), customers, null, Count, 0f),
            (T("report_average"), average, null, Score, 5f),
            (T("history_money"), income, costs, Money, 0f),
        ];
        for (var i = 0; i < Charts.Count && i < charts.Length; i++)
        {
            Charts[i].Title!.Text = charts[i].Title;
            Charts[i].Plot!.SetActive(rows.Count > 0);
            Charts[i].Show(days, charts[i].A, charts[i].B, charts[i].Format, T("history_day_number"), charts[i].High);
        }

        string[] heads = [day, T("history_customers"), T("report_average"), T("report_result"), T("report_cash")];
        for (var c = 0; c < heads.Length; c++)
        {
            TableCells[c].Text = heads[c];
        }

        for (var r = 0; r < TableRows; r++)
        {
            // Starts at the last twelve rows: 30 rows give indexes 18 to 29, while 5 rows give 0
            // to 11, of which 5 to 11 are blanked.
            var index = Math.Max(0, rows.Count - TableRows) + r;
            var row = index >= 0 && index < rows.Count ? rows[index] : null;
            string[] cells = row is null ? ["", "", "", "", ""] :
                [row.Day.ToString(numbers.Culture), row.Customers.ToString(numbers.Culture), row.Average < 0f ? "-" : Score(row.Average), Money(row.Result), Money(row.CashEnd)];
            for (var c = 0; c < cells.Length; c++)
            {
                // Cells run row by row after the heading row, so with five columns the first day's
                // average is cell 7; the list needs 65 labels.
                TableCells[((r + 1) * heads.Length) + c].Text = cells[c];
            }
        }

        var records = DayRecords.Of(rows);
        Records!.Text = rows.Count == 0 ? string.Empty : string.Format(
            numbers.Culture, T("history_records_line"), Money(records.BestIncome), Score(MathF.Max(records.BestAverage, 0f)), records.LongestRun, records.MostCustomers);
    }
}
