using BurgerShop.Base;

namespace BurgerShop.Cooking;

/// <summary>
/// What a station cooks and what it turns into, read off the item's tag: the bare name is raw, " 2" done,
/// " 3" burnt.
/// </summary>
public static class CookTags
{
    /// <summary>
    /// The grill takes anything whose tag holds one of its cookables' names, burnt or not. The patty's name is
    /// too short to look for inside other tags, so it is taken only raw or done.
    /// </summary>
    private static readonly RowTable<string[]> GrillWordsTable = new(static _ => Words(CookedAt.Grill));
    private static readonly RowTable<Dictionary<string, CookStage>> GrillNextTable = new(static _ => Build(CookedAt.Grill));
    private static readonly RowTable<Dictionary<string, CookStage>> FryerNextTable = new(static _ => Build(CookedAt.Fryer));

    private static string[] GrillWords => GrillWordsTable.Value;

    private static Dictionary<string, CookStage> GrillNext => GrillNextTable.Value;

    private static Dictionary<string, CookStage> FryerNext => FryerNextTable.Value;

    /// <summary>A fryer cooks its own items raw or done, by exact tag.</summary>
    public static bool FryerCooks(string tag) => FryerNext.ContainsKey(tag);

    public static bool GrillCooks(string tag)
    {
        if (tag is Items.Et or Items.Et2)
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

    private static string[] Words(CookedAt at)
    {
        var words = new List<string>();
        foreach (var item in ItemRegistry.Sources)
        {
            if (item.CookedAt == at && item.Name is not Items.Et)
            {
                words.Add(item.Name);
            }
        }

        return [.. words];
    }

    private static Dictionary<string, CookStage> Build(CookedAt at)
    {
        var d = new Dictionary<string, CookStage>(StringComparer.Ordinal);
        foreach (var item in ItemRegistry.Sources)
        {
            if (item.CookedAt != at)
            {
                continue;
            }

            d[item.Name] = new CookStage(item.Name + Items.Stage2, item, 2);
            d[item.Name + Items.Stage2] = new CookStage(item.Name + Items.Stage3, item, 3);
        }

        return d;
    }
}
