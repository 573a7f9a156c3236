using BurgerShop.Platform;

namespace BurgerShop.Cooking;

/// <summary>
/// A cooking station: one of the three fryers (one basket, <see cref="value1"/>) or the grill (four slots).
/// A slot is free when it holds nothing or what it held was removed.
/// </summary>
public sealed partial class Pisirme : Behaviour
{
    public SceneObject? value1, value2, value3, value4;
    public bool Kızartma1, Kızartma2, Kızartma3, Mangal;

    /// <summary>The occupant of slot k (1 to 4), or null when the slot is free.</summary>
    public SceneObject? Slot(int k)
    {
        var o = k switch { 1 => value1, 2 => value2, 3 => value3, 4 => value4, _ => null };
        return o.Alive() ? o : null;
    }

    public void SetSlot(int k, SceneObject? o)
    {
        switch (k)
        {
            case 1: value1 = o; break;
            case 2: value2 = o; break;
            case 3: value3 = o; break;
            case 4: value4 = o; break;
        }
    }

    /// <summary>The slot number that holds <paramref name="o"/>, or 0.</summary>
    public int SlotOf(SceneObject o)
    {
        for (var k = 1; k <= 4; k++)
        {
            if (Slot(k) == o)
            {
                return k;
            }
        }

        return 0;
    }
}
