using System.Globalization;
using System.Text;
using BurgerShop.Orders;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The line the deliver question adds: what the tray lacks or holds too much of against the order, as the
/// judge would count it now (a burger only wrapped, a soda only lidded), or that the tray is empty.
/// </summary>
public static class TrayCheck
{
    public static string Describe(TrayJudge judge, Func<string, string> text, int language)
    {
        if (judge.Empty)
        {
            return OwnTexts.Get("checkEmpty", language);
        }

        var separator = OwnTexts.Get("listSeparator", language);
        var missing = new StringBuilder();
        var extra = new StringBuilder();
        var first = 0;
        if (judge.Packages == 0)
        {
            // Without a wrapped burger every layer reads as missing; one word for it says more.
            missing.Append(OwnTexts.Get("checkBurger", language));
            first = OrderItems.BurgerCount;
        }

        for (var i = first; i < OrderItems.Count; i++)
        {
            var d = judge.Difference(i);
            if (d != 0)
            {
                Add(d < 0 ? missing : extra, text(OrderItems.All[i].TextKey), Math.Abs(d), separator, language);
            }
        }

        var lines = new StringBuilder();
        Line(lines, missing.Length > 0, "checkMissing", missing, language);
        Line(lines, judge.BreadWrong, "checkBread", null, language);
        Line(lines, extra.Length > 0, "checkTooMuch", extra, language);
        Line(lines, judge.Foreign > 0, "checkForeign", judge.Foreign, language);
        Line(lines, judge.Spoiled > 0, "checkSpoiled", judge.Spoiled, language);
        return lines.Length > 0 ? lines.ToString() : OwnTexts.Get("checkReady", language);
    }

    private static void Add(StringBuilder list, string name, int count, string separator, int language)
    {
        if (list.Length > 0)
        {
            list.Append(separator);
        }

        list.Append(count == 1 ? name : string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("countOf", language), name, count));
    }

    private static void Line(StringBuilder lines, bool when, string key, object? value, int language)
    {
        if (!when)
        {
            return;
        }

        if (lines.Length > 0)
        {
            lines.Append('\n');
        }

        lines.Append(string.Format(CultureInfo.InvariantCulture, OwnTexts.Get(key, language), value));
    }
}
