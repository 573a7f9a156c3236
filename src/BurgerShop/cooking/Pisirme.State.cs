namespace BurgerShop.Cooking;

/// <summary>The station at a glance, for the top menu: read off its slots and their timers, never changing them.</summary>
public sealed partial class Pisirme
{
    /// <summary>The last seconds of the burn phase in which a done item counts as about to burn.</summary>
    public const float WarnSeconds = 5f;

    public StationState State()
    {
        var state = StationState.Idle;
        for (var k = 1; k <= 4; k++)
        {
            var item = Slot(k);
            if (item is null)
            {
                continue;
            }

            var tag = item.Tag;
            var slot = StationState.Cooking;
            if (tag.Contains('3'))
            {
                slot = StationState.Burnt;
            }
            else if (CookTags.IsDone(tag))
            {
                var fill = k - 1 < sayaclar.Length ? sayaclar[k - 1].FillAmount : 0f;
                slot = fill >= 1f - (0.5f * WarnSeconds / DoneSeconds) ? StationState.Burning : StationState.Done;
            }

            if (slot > state)
            {
                state = slot;
            }
        }

        return state;
    }
}
