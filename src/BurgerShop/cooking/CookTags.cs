using BurgerShop.Kitchen;

namespace BurgerShop.Cooking;

/// <summary>
/// What a station cooks and what it turns into, read off the item's tag: the bare name is raw, " 2" done,
/// " 3" burnt.
/// </summary>
public static class CookTags
{
    /// <summary>The grill takes anything whose tag holds one of these, burnt or not; the patty only raw or done.</summary>
    private static readonly string[] GrillWords = ["Tavuk", "Bacak", "But", "Yumurta", "Sosis", "Pastırma", "Kebap"];

    private static readonly Dictionary<string, CookStage> GrillNext = Build(CookedAt.Grill);
    private static readonly Dictionary<string, CookStage> FryerNext = Build(CookedAt.Fryer);

    public static bool FryerCooks(string tag) => tag is "Patates" or "Patates 2" or "Soğan Halkası" or "Soğan Halkası 2";

    public static bool GrillCooks(string tag)
    {
        if (tag is "Et" or "Et 2")
        {
            return true;
        }

        foreach (var word in GrillWords)
        {
            if (tag.Contains(word, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    public static bool IsRaw(string tag) => !tag.Contains('2') && !tag.Contains('3');

    public static bool IsDone(string tag) => tag.Contains('2') && !tag.Contains('3');

    /// <summary>The next stage of a raw or done tag on the grill or in a fryer; false for any other tag.</summary>
    public static bool Next(string tag, bool grill, out CookStage next) => (grill ? GrillNext : FryerNext).TryGetValue(tag, out next);

    private static Dictionary<string, CookStage> Build(CookedAt at)
    {
        var d = new Dictionary<string, CookStage>(StringComparer.Ordinal);
        foreach (var item in ItemCatalog.Items)
        {
            if (item.CookedAt != at)
            {
                continue;
            }

            d[item.Name] = new CookStage(item.Name + ItemCatalog.Stage2, item, 2);
            d[item.Name + ItemCatalog.Stage2] = new CookStage(item.Name + ItemCatalog.Stage3, item, 3);
        }

        return d;
    }
}
