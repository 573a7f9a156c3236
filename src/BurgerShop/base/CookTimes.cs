namespace BurgerShop.Base;

/// <summary>
/// Cooking seconds on a station, summed over all stays: an item is done after the first time and burnt after
/// the second. Every item of one station kind cooks alike.
/// </summary>
public static class CookTimes
{
    public const float FryerDoneAfter = 30f, FryerBurntAfter = 45f;
    public const float GrillDoneAfter = 40f, GrillBurntAfter = 60f;

    public static float DoneAfter(CookedAt at) => at switch
    {
        CookedAt.Fryer => FryerDoneAfter,
        CookedAt.Grill => GrillDoneAfter,
        _ => 0f,
    };

    public static float BurntAfter(CookedAt at) => at switch
    {
        CookedAt.Fryer => FryerBurntAfter,
        CookedAt.Grill => GrillBurntAfter,
        _ => 0f,
    };
}
