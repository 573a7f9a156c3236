using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>One row of the recipe card: a row of ingredient pictures, of which the order shows some.</summary>
public sealed class malzeme : Behaviour
{
    /// <summary>Empties the row: every picture hidden.</summary>
    public void sıfırla()
    {
        for (var i = 0; i < Object.ChildCount; i++)
        {
            Object.GetChild(i).SetActive(false);
        }
    }
}
