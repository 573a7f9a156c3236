using BurgerShop.Market;
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// The order table pinned row by row: the chance of every item, the flag that must be owned for it, the order
/// field it lands in and the recipe picture it shows, each written here as the rules give it. The die answers
/// every per-mille throw with 999 (every chance fails) except the one under test, so the draw takes one known
/// path: bread 800 and 600 (both fail: the donut), beef 700 (fails: no beef), chicken 50 (fails: one chicken
/// patty), lettuce 850 (fails), then one throw per item in table order.
/// </summary>
public class DrawChanceTableTests
{
    private const int Fail = 999;

    // Throws before the first topping: bread twice, beef, chicken, lettuce.
    private const int FirstItemThrow = 5;

    // Bread, beef, chicken, lettuce, and the 26 items of the table.
    private const int ThrowsPerOrder = FirstItemThrow + 26;

    /// <summary>Field on the shop, chance per mille, the store key of the flag it needs ("" for none), its picture.</summary>
    private static readonly (string Field, int Chance, string Flag, string Picture)[] Table =
    [
        ("domates", 600, "domates", "domates"),
        ("soğan", 500, "soğan", "soğan"),
        ("turşu", 400, "turşu", "turşu"),
        ("mantar", 200, "mantar", "mantar"),
        ("salam", 200, "salam", "salam"),
        ("peynir", 600, "peynir", "peynir"),
        ("sucuk", 100, "sucuk", "sucuk"),
        ("yumurta", 100, "yumurta", "yumurta"),
        ("pastırma", 200, "pastırma", "pastırma"),
        ("patates", 900, "", "patates"),
        ("asitli", 900, "", "içecek"),
        ("kahve", 100, "kahvemakinesi", "kahve"),
        ("dondurma", 100, "dondurmamakinesi", "dondurma"),
        ("bacak", 100, "tavukbacak", "bacak"),
        ("but", 100, "but", "but"),
        ("tamtavuk", 100, "tamtavuk", "tamtavuk"),
        ("kebap", 80, "kebap", "kebap"),
        ("soğanHalkası", 600, "soğanhalkası", "soğanhalkası"),
        ("sosis", 100, "sosis", "sosis"),
        ("tuz", 900, "", "tuz"),
        ("pipet", 900, "", "pipet"),
        ("ketcap", 600, "", "ketçap"),
        ("mayonez", 600, "", "mayonez"),
        ("hardal", 600, "hardal", "hardal"),
        ("SarımsaklıMayonez", 600, "sarımsaklımayonez", "sarımsaklımayonez"),
        ("barbekü", 600, "barbekü", "barbekü"),
    ];

    private static readonly string[] EveryFlag =
    [
        "sandwich", "donut", "domates", "soğan", "turşu", "mantar", "salam", "peynir", "sucuk", "tavukbacak", "but",
        "tamtavuk", "yumurta", "sosis", "pastırma", "soğanhalkası", "kebap", "kahvemakinesi", "dondurmamakinesi",
        "hardal", "sarımsaklımayonez", "barbekü",
    ];

    private static int Field(ShopPlay shop, string name) =>
        (int)typeof(ShopPlay).GetField(name)!.GetValue(shop)!;

    private static SortedSet<string> ShownPictures(ShopPlay shop)
    {
        var shown = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var row in shop.burgertarif.Concat(shop.ektarif))
        {
            for (var i = 0; i < row.ChildCount; i++)
            {
                if (row.GetChild(i).ActiveSelf)
                {
                    shown.Add(row.GetChild(i).Name);
                }
            }
        }

        return shown;
    }

    [Fact]
    public void Each_item_is_ordered_by_its_own_throw_lands_in_its_field_and_shows_its_picture()
    {
        var die = new ScriptedDie(3);
        var store = ShopGame.Finished(3, 20f, Table.Length + 1);
        Counter.Own(EveryFlag)(store);
        var game = ShopGame.Open(store, random: die);
        game.OpenShop();
        var shop = game.Shop();

        for (var k = 0; k < Table.Length; k++)
        {
            var (field, chance, _, picture) = Table[k];
            var position = FirstItemThrow + k;
            die.Arm(n => n == position ? chance - 1 : Fail);
            Counter.TouchCustomer(game);

            Assert.Equal(ThrowsPerOrder, die.Throws);
            Assert.Equal(2, shop.ekmek);
            Assert.Equal(0, shop.et);
            Assert.Equal(1, shop.tavuk);
            foreach (var (other, _, _, _) in Table)
            {
                Assert.True(Field(shop, other) == (other == field ? 1 : 0), $"ordering {field} left {other} at {Field(shop, other)}");
            }

            // The card: the donut bread twice (bottom and top share the one picture name), the chicken patty, the item.
            Assert.Equal(new SortedSet<string>(["donutEkmek", "tavuk", picture], StringComparer.Ordinal), ShownPictures(shop));
            Counter.Press(game, Counter.Yes);
            Counter.Deliver(game);
        }
    }

    public static TheoryData<string, int, string> Chances()
    {
        var data = new TheoryData<string, int, string>();
        foreach (var (field, chance, flag, _) in Table)
        {
            data.Add(field, chance, flag);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Chances))]
    public void A_throw_at_the_chance_fails_one_below_wins_and_a_missing_flag_still_takes_the_throw(string field, int chance, string flag)
    {
        var k = Array.FindIndex(Table, r => r.Field == field);
        var slot = OrderItems.Domates + k;
        Assert.Equal(Table[k].Picture, OrderItems.All[slot].Picture);

        Assert.Equal(1, DrawWith(EveryFlag, FirstItemThrow + k, chance - 1)[slot]);
        Assert.Equal(0, DrawWith(EveryFlag, FirstItemThrow + k, chance)[slot]);
        if (flag.Length > 0)
        {
            var without = EveryFlag.Where(f => f != flag).ToArray();
            var amounts = DrawWith(without, FirstItemThrow + k, chance - 1, out var throws);
            Assert.Equal(0, amounts[slot]);

            // The locked item's throw is still made, so the rest of the order does not shift.
            Assert.Equal(ThrowsPerOrder, throws);
        }
    }

    public static TheoryData<int[], int, int, int, int, int> Patties() => new()
    {
        // Throws 0 and 1 are the bread (only 0 when the bun wins), then the beef (a second throw when the first
        // wins: two patties or one), the chicken unless there are two beef patties, the lettuce (again, a second
        // throw when it wins).
        { [799], 0, 0, 1, 0, ThrowsPerOrder - 1 },
        { [800, 599], 1, 0, 1, 0, ThrowsPerOrder },
        { [800, 600], 2, 0, 1, 0, ThrowsPerOrder },
        { [Fail, Fail, 699, 49], 2, 2, 0, 0, ThrowsPerOrder },
        { [Fail, Fail, 699, 50, 49], 2, 1, 1, 0, ThrowsPerOrder + 1 },
        { [Fail, Fail, 699, 50, 50], 2, 1, 0, 0, ThrowsPerOrder + 1 },
        { [Fail, Fail, 700, 49], 2, 0, 2, 0, ThrowsPerOrder },
        { [Fail, Fail, Fail, Fail, 849, 49], 2, 0, 1, 2, ThrowsPerOrder + 1 },
        { [Fail, Fail, Fail, Fail, 849, 50], 2, 0, 1, 1, ThrowsPerOrder + 1 },
        { [Fail, Fail, Fail, Fail, 850], 2, 0, 1, 0, ThrowsPerOrder },
    };

    [Theory]
    [MemberData(nameof(Patties))]
    public void Bread_patties_and_lettuce_follow_their_chances(int[] throws, int ekmek, int et, int tavuk, int marul, int count)
    {
        var die = new ScriptedDie(3);
        var store = ShopGame.Finished(3, 20f, 2);
        Counter.Own(EveryFlag)(store);
        var game = ShopGame.Open(store, random: die);
        game.OpenShop();
        die.Arm(n => n < throws.Length ? throws[n] : Fail);
        Counter.TouchCustomer(game);

        var shop = game.Shop();
        Assert.Equal((ekmek, et, tavuk, marul), (shop.ekmek, shop.et, shop.tavuk, shop.marul));
        Assert.Equal(count, die.Throws);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 2)]
    public void The_second_bread_throw_falls_back_to_what_is_owned(bool sandwich, bool donut, int ekmek)
    {
        var flags = EveryFlag.Where(f => (f != "sandwich" || sandwich) && (f != "donut" || donut)).ToArray();

        // Both bread throws fail: not the bun, and not "not a donut".
        Assert.Equal(ekmek, DrawBread(flags, [800, 600]));
    }

    private static int[] DrawWith(string[] flags, int position, int answer) => DrawWith(flags, position, answer, out _);

    private static int[] DrawWith(string[] flags, int position, int answer, out int throws)
    {
        var amounts = new int[OrderItems.Count];
        var count = 0;
        OrderDraw.Draw(false, Design(flags), oran => (count++ == position ? answer : Fail) < oran, amounts);
        throws = count;
        return amounts;
    }

    private static int DrawBread(string[] flags, int[] answers)
    {
        var count = 0;
        return OrderDraw.Draw(false, Design(flags), oran => (count < answers.Length ? answers[count++] : Fail) < oran, new int[OrderItems.Count]);
    }

    private static ShopDesign Design(string[] flags)
    {
        var design = new ShopDesign();
        foreach (var f in flags)
        {
            var name = f switch
            {
                "kahvemakinesi" => "KahveMakinesi",
                "dondurmamakinesi" => "DondurmaMakinesi",
                "hardal" => "Hardal",
                "sarımsaklımayonez" => "SarımsaklıMayonez",
                _ => f,
            };
            typeof(ShopDesign).GetField(name)!.SetValue(design, true);
        }

        return design;
    }
}
