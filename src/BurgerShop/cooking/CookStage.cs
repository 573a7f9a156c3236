using BurgerShop.Base;

namespace BurgerShop.Cooking;

/// <summary>The stage an item turns into: its tag, the cookable it is a stage of, and 2 (done) or 3 (burnt).</summary>
public readonly record struct CookStage(string Tag, ItemEntry Item, int Stage)
{
    public bool IsDone => Stage == 2;
}
