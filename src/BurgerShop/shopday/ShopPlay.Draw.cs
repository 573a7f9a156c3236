using System.Globalization;
using System.Text;
using BurgerShop.Base;
using BurgerShop.Orders;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>Drawing a new customer's order from what the shop owns, its dialogue line and its recipe card.</summary>
public sealed partial class ShopPlay
{
    /// <summary>
    /// The line spoken when the template list is missing or holds nothing usable: the order alone, so a
    /// customer always says something and a shown order is never mistaken for no order.
    /// </summary>
    internal const string BareTemplate = "<ekmek>: <siparis><ek>";

    /// <summary>True with a chance of <paramref name="oran"/> in 1000.</summary>
    public bool rastgeleTut(int oran) => Scene.Services.Random.Range(0, 1000) < oran;

    private void DrawOrder()
    {
        ClearRecipeCard();
        var tutorial = !playerHand!.eğitim;
        var template = PickTemplate(tutorial);
        var design = shopDesign!;

        if (rastgeleTut(800))
        {
            ekmek = 0;
        }
        else
        {
            var notDonut = !rastgeleTut(600);
            ekmek = notDonut && design.donut ? 2 : design.sandwich ? 1 : 0;
        }

        if (tutorial)
        {
            et = OrderItems.All[OrderItems.Et].TutorialAmount;
            tavuk = OrderItems.All[OrderItems.Tavuk].TutorialAmount;
            marul = OrderItems.All[OrderItems.Marul].TutorialAmount;
        }
        else
        {
            et = !rastgeleTut(700) ? 0 : rastgeleTut(50) ? 2 : 1;
            tavuk = et switch
            {
                2 => 0,
                1 => rastgeleTut(50) ? 1 : 0,
                _ => rastgeleTut(50) ? 2 : 1,
            };
            marul = !rastgeleTut(850) ? 0 : rastgeleTut(50) ? 2 : 1;
        }

        // A locked item still takes its draw, so buying something does not reshuffle the rest of the order.
        for (var i = OrderItems.Domates; i < OrderItems.Count; i++)
        {
            var item = OrderItems.All[i];
            ref var amount = ref OrderField(i);
            if (tutorial && item.TutorialAmount >= 0)
            {
                amount = item.TutorialAmount;
                continue;
            }

            var drawn = rastgeleTut(item.Chance);
            amount = drawn && (item.Owned is null || item.Owned(design)) ? 1 : 0;
        }

        ShowRecipe();
        dialog = OrderLine(template);
    }

    /// <summary>
    /// Normal play skips template 0 (the tutorial greeting) and lets the draw's 0 stand for template 1. A list
    /// with fewer than two templates leaves nothing to draw from: the one template there is (even the
    /// greeting) is used, and with none at all the bare order line.
    /// </summary>
    private string PickTemplate(bool tutorial)
    {
        var fields = Text(TextKeys.Dialogs).Split('|');
        var pick = string.Empty;
        if (!tutorial && fields.Length >= 2)
        {
            var m = Scene.Services.Random.Range(0, fields.Length - 1);
            pick = fields[m == 0 ? 1 : m];
        }

        if (pick.Length == 0)
        {
            pick = fields[0];
        }

        return pick.Length == 0 ? BareTemplate : pick;
    }

    /// <summary>A template filled with the current order: the bread, the burger items and the sides.</summary>
    internal string OrderLine(string template)
    {
        var grammar = Wording.GrammarOf(Store);
        return grammar is null ? PlainOrderLine(template) : SpokenOrderLine(template, grammar);
    }

    /// <summary>The English shape: "1 " and the item, joined by ", ", the sides each led by ", ".</summary>
    private string PlainOrderLine(string template)
    {
        var bread = Text(OrderItems.BreadKeys[Math.Clamp(ekmek, 0, 2)]);
        var burger = new StringBuilder();
        if (et > 0)
        {
            Amount(burger, string.Empty, et, TextKeys.Et);
        }

        if (tavuk > 0)
        {
            Amount(burger, et > 0 ? ", " : string.Empty, tavuk, TextKeys.Tavuk);
        }

        if (marul > 0)
        {
            Amount(burger, ", ", marul, TextKeys.Marul);
        }

        for (var i = OrderItems.Domates; i < OrderItems.BurgerCount; i++)
        {
            if (OrderField(i) == 1)
            {
                Amount(burger, ", ", 1, OrderItems.All[i].TextKey);
            }
        }

        var sides = new StringBuilder();
        for (var i = OrderItems.BurgerCount; i < OrderItems.Count; i++)
        {
            if (OrderField(i) == 1)
            {
                Amount(sides, ", ", 1, OrderItems.All[i].TextKey);
            }
        }

        return template
            .Replace("<ekmek>", bread, StringComparison.Ordinal)
            .Replace("<siparis>", burger.ToString(), StringComparison.Ordinal)
            .Replace("<ek>", sides.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The order said the way the language says it: each amount with its counter or plural form, the lists
    /// with the language's separators and "and", the sides led in only when there are any.
    /// </summary>
    private string SpokenOrderLine(string template, LanguageGrammar grammar)
    {
        var breadKey = OrderItems.BreadKeys[Math.Clamp(ekmek, 0, 2)];
        var bread = Wording.Noun(grammar, breadKey, Text(breadKey), 1);
        var burger = new List<string>();
        var sides = new List<string>();
        for (var i = 0; i < OrderItems.Count; i++)
        {
            var amount = OrderField(i);
            if (amount > 0)
            {
                var key = OrderItems.All[i].TextKey;
                (i < OrderItems.BurgerCount ? burger : sides).Add(Wording.Amount(grammar, key, Text(key), amount));
            }
        }

        if (ReferenceEquals(template, BareTemplate))
        {
            // No sentence to fit the sides into: the bread, then everything in one list.
            burger.AddRange(sides);
            return bread + grammar.Colon + Wording.Join(grammar, burger);
        }

        if (sides.Count == 0 && grammar.NoSidesFind.Length > 0)
        {
            template = template.Replace(grammar.NoSidesFind, grammar.NoSidesReplace, StringComparison.Ordinal);
        }

        var sidesText = sides.Count == 0 ? string.Empty : grammar.SidesLead + Wording.Join(grammar, sides);
        return template
            .Replace("<ekmek>", bread, StringComparison.Ordinal)
            .Replace("<siparis>", Wording.Join(grammar, burger), StringComparison.Ordinal)
            .Replace("<ek>", sidesText, StringComparison.Ordinal);
    }

    private void Amount(StringBuilder text, string separator, int amount, string key) =>
        text.Append(separator).Append(amount.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(Text(key));
}
