using BurgerShop.Base;
using BurgerShop.Orders;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>Drawing a new customer's order from what the shop owns, its dialogue line and its recipe card.</summary>
public sealed partial class ShopPlay
{
    /// <summary>The template of the order alone, for a missing or empty template list.</summary>
    internal const string BareTemplate = OrderSentence.BareTemplate;

    /// <summary>True with a chance of <paramref name="oran"/> in 1000.</summary>
    public bool rastgeleTut(int oran) => Scene.Services.Random.Range(0, 1000) < oran;

    private void DrawOrder()
    {
        ClearRecipeCard();
        var tutorial = !playerHand!.eğitim;
        var template = PickTemplate(tutorial);
        Span<int> amounts = stackalloc int[OrderItems.Count];
        ekmek = OrderDraw.Draw(tutorial, shopDesign!, rastgeleTut, amounts);
        for (var i = 0; i < amounts.Length; i++)
        {
            OrderField(i) = amounts[i];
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
    internal string OrderLine(string template) => OrderSentence.Say(template, ekmek, OrderAmounts(), Text, Wording.GrammarOf(Store));
}
