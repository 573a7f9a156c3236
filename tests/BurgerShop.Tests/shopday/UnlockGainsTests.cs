/*
 * Tests the two pure calculations of ShopPlay on a bare ShopDesign, with no game or scene running.
 * The first test sets one flag at a time and compares both results with the table; the second sets
 * every flag and checks the summed time. Flags are reached by reflection, so the names in the
 * table have to match the fields of ShopDesign exactly.
 */
using BurgerShop.Market;
using BurgerShop.ShopDay;

namespace BurgerShop.Tests.ShopDay;

/// <summary>What each purchase alone adds to the time per order (125 s without any) and to the unlock bonus of tomorrow's customers.</summary>
public class UnlockGainsTests
{
    [Theory]
    [InlineData("sandwich", 2f, 0.1f)]
    [InlineData("donut", 2f, 0.1f)]
    [InlineData("domates", 2f, 0.1f)]
    [InlineData("soğan", 2f, 0.1f)]
    [InlineData("turşu", 2f, 0.1f)]
    [InlineData("mantar", 2f, 0.1f)]
    [InlineData("salam", 2f, 0.1f)]
    [InlineData("peynir", 2f, 0.1f)]
    [InlineData("sucuk", 2f, 0.1f)]
    [InlineData("tavukbacak", 3f, 0.1f)]
    [InlineData("but", 3f, 0.1f)]
    [InlineData("tamtavuk", 3f, 0.1f)]
    [InlineData("yumurta", 3f, 0.1f)]
    [InlineData("sosis", 3f, 0.1f)]
    [InlineData("pastırma", 3f, 0.1f)]
    [InlineData("soğanhalkası", 3f, 0.1f)]
    [InlineData("kebap", 3f, 0.1f)]
    [InlineData("Kızartma2", 0f, 0f)]
    [InlineData("Kızartma3", 0f, 0f)]
    [InlineData("Hardal", 2f, 0.1f)]
    [InlineData("SarımsaklıMayonez", 2f, 0.1f)]
    [InlineData("barbekü", 2f, 0.1f)]
    [InlineData("wifitable", 0f, 0.1f)]
    [InlineData("noSmoke", 0f, 0.1f)]
    [InlineData("lgbt", 0f, 0.15f)]
    [InlineData("qrMenu", 0f, 0.2f)]
    [InlineData("KahveMakinesi", 3f, 0.4f)]
    [InlineData("DondurmaMakinesi", 3f, 0.6f)]
    [InlineData("ShowMenuTV", 0f, 0.3f)]
    [InlineData("maskot", 0f, 0.8f)]
    [InlineData("SakızMakinesi", 2f, 0.4f)]
    [InlineData("Ateri", 0f, 0.7f)]
    [InlineData("Aquality", 0f, 0.7f)]
    [InlineData("tablo", 0f, 0.4f)]
    public void One_purchase_adds_its_own_seconds_and_customers(string flag, float seconds, float customers)
    {
        var d = new ShopDesign();
        // Both baselines are checked first, so the differences below can come only from the one
        // flag.
        Assert.Equal(125f, ShopPlay.TimeFor(d));
        Assert.Equal(0f, ShopPlay.UnlockBonus(d));

        typeof(ShopDesign).GetField(flag)!.SetValue(d, true);
        Assert.Equal(125f + seconds, ShopPlay.TimeFor(d));
        // The bonus is a fraction, so it is compared to five decimals; the seconds are whole
        // numbers and compare exactly.
        Assert.Equal(customers, ShopPlay.UnlockBonus(d), 5);
    }

    [Fact]
    public void Everything_owned_gives_181_seconds_per_order()
    {
        var d = new ShopDesign();
        // Takes in each public bool field, so a new purchase that adds time makes this test fail
        // until the sum below includes it. As it stands the sum is 125 + 18 + 30 + 8 = 181.
        foreach (var field in typeof(ShopDesign).GetFields().Where(f => f.FieldType == typeof(bool)))
        {
            field.SetValue(d, true);
        }

        // 125, nine breads and toppings at 2, eight meats and two machines at 3, three sauces and the gum machine at 2.
        Assert.Equal(125f + (9 * 2f) + (10 * 3f) + (4 * 2f), ShopPlay.TimeFor(d));
    }
}
