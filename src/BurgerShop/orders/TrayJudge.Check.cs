namespace BurgerShop.Orders;

/// <summary>What a tray still lacks or holds too much of, read off the judge before the player delivers.</summary>
public sealed partial class TrayJudge
{
    /// <summary>Nothing at all was judged: the tray holds no item.</summary>
    public bool Empty => burgers == 0 && olmamalı == 0 && AllServedZero();

    /// <summary>Wrapped burgers on the tray; a burger counts only wrapped.</summary>
    public int Packages => burgers;

    /// <summary>A wrapped burger's bread is not the one ordered.</summary>
    public bool BreadWrong => burgers > 0 && servedBread != bread;

    /// <summary>Items on the tray or in a burger that belong to no order (an unwrapped bun, a loose patty, an open cup).</summary>
    public int Foreign => olmamalı + burgerolmamalı;

    /// <summary>Raw or burnt food on the tray or in a burger.</summary>
    public int Spoiled => cig + yanmıs + burgercig + yanmısburger;

    /// <summary>Served minus ordered of an item: below zero it is missing, above zero there is too much.</summary>
    public int Difference(int item) => served[item] - ordered[item];

    private bool AllServedZero()
    {
        foreach (var n in served)
        {
            if (n != 0)
            {
                return false;
            }
        }

        return true;
    }
}
