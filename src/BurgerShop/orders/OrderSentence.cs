using System.Globalization;
using System.Text;
using BurgerShop.Base;
using BurgerShop.Startup;

namespace BurgerShop.Orders;

/// <summary>
/// An order said as the customer's line: a template whose "&lt;ekmek&gt;", "&lt;siparis&gt;" and "&lt;ek&gt;"
/// take the bread, the burger's items and the sides, in the player's language.
/// </summary>
public static class OrderSentence
{
    /// <summary>
    /// The line spoken when the template list is missing or holds nothing usable: the order alone, so a
    /// customer always says something and a shown order is never mistaken for no order.
    /// </summary>
    public const string BareTemplate = "<ekmek>: <siparis><ek>";

    /// <summary>
    /// The order of bread kind <paramref name="bread"/> and <paramref name="amounts"/> (by <see cref="OrderItems.All"/>
    /// index) in <paramref name="template"/>; <paramref name="text"/> gives the text of a key. With no grammar for
    /// the language (a foreign language number in the store), the plain shape.
    /// </summary>
    public static string Say(string template, int bread, int[] amounts, Func<string, string> text, LanguageGrammar? grammar) =>
        grammar is null ? Plain(template, bread, amounts, text) : Spoken(template, bread, amounts, text, grammar);

    /// <summary>The plain shape: "1 " and the item, joined by ", ", the sides each led by ", ".</summary>
    private static string Plain(string template, int bread, int[] amounts, Func<string, string> text)
    {
        var breadText = text(OrderItems.BreadKeys[Math.Clamp(bread, 0, 2)]);
        var et = amounts[OrderItems.Et];
        var tavuk = amounts[OrderItems.Tavuk];
        var marul = amounts[OrderItems.Marul];
        var burger = new StringBuilder();
        if (et > 0)
        {
            Amount(burger, string.Empty, et, text(TextKeys.Et));
        }

        if (tavuk > 0)
        {
            Amount(burger, et > 0 ? ", " : string.Empty, tavuk, text(TextKeys.Tavuk));
        }

        if (marul > 0)
        {
            Amount(burger, ", ", marul, text(TextKeys.Marul));
        }

        for (var i = OrderItems.Domates; i < OrderItems.BurgerCount; i++)
        {
            if (amounts[i] == 1)
            {
                Amount(burger, ", ", 1, text(OrderItems.All[i].TextKey));
            }
        }

        var sides = new StringBuilder();
        for (var i = OrderItems.BurgerCount; i < OrderItems.Count; i++)
        {
            if (amounts[i] == 1)
            {
                Amount(sides, ", ", 1, text(OrderItems.All[i].TextKey));
            }
        }

        return template
            .Replace("<ekmek>", breadText, StringComparison.Ordinal)
            .Replace("<siparis>", burger.ToString(), StringComparison.Ordinal)
            .Replace("<ek>", sides.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The order said the way the language says it: each amount with its counter or plural form, the lists
    /// with the language's separators and "and", the sides led in only when there are any.
    /// </summary>
    private static string Spoken(string template, int bread, int[] amounts, Func<string, string> text, LanguageGrammar grammar)
    {
        var breadKey = OrderItems.BreadKeys[Math.Clamp(bread, 0, 2)];
        var breadText = Wording.Noun(grammar, breadKey, text(breadKey), 1);
        var burger = new List<string>();
        var sides = new List<string>();
        for (var i = 0; i < OrderItems.Count; i++)
        {
            var amount = amounts[i];
            if (amount > 0)
            {
                var key = OrderItems.All[i].TextKey;
                if (i < OrderItems.BurgerCount)
                {
                    burger.Add(Wording.Filling(grammar, key, text(key), amount));
                }
                else
                {
                    sides.Add(Wording.Amount(grammar, key, text(key), amount, side: true));
                }
            }
        }

        if (ReferenceEquals(template, BareTemplate))
        {
            // No sentence to fit the sides into: the bread, then everything in one list. Where nouns are
            // lowered only because they stand mid-sentence, the bread heads the line as its label.
            burger.AddRange(sides);
            var head = string.Equals(grammar.Nouns, "lower", StringComparison.Ordinal) ? text(breadKey) : breadText;
            return head + grammar.Colon + Wording.Join(grammar, burger);
        }

        if (sides.Count == 0)
        {
            foreach (var (find, replace) in grammar.NoSides)
            {
                if (template.Contains(find, StringComparison.Ordinal))
                {
                    template = template.Replace(find, replace, StringComparison.Ordinal);
                    break;
                }
            }
        }

        var sidesText = sides.Count == 0 ? string.Empty : grammar.SidesLead + Wording.Join(grammar, sides);
        return template
            .Replace("<ekmek>", breadText, StringComparison.Ordinal)
            .Replace("<siparis>", Wording.Join(grammar, burger), StringComparison.Ordinal)
            .Replace("<ek>", sidesText, StringComparison.Ordinal);
    }

    private static void Amount(StringBuilder line, string separator, int amount, string label) =>
        line.Append(separator).Append(amount.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(label);
}
