namespace BurgerShop.ShopDay;

/// <summary>A customer at the counter is touched.</summary>
public sealed partial class ShopPlay
{
    /// <summary>How often a customer was touched; the order itself is drawn by the order rules.</summary>
    public int CustomerTouches { get; private set; }

    public void sonrakiMüsteriKonus()
    {
        CustomerTouches++;
    }
}
