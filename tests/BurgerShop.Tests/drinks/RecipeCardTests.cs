/*
 * Checks the pictures on the recipe card's rows, which the shop keeps in two lists, burgertarif
 * and ektarif. Rows joins the lists and Picture finds one picture in a row by name; the look tests
 * then compare it by reference with the object the player's hand holds for that item. The
 * remaining tests switch pictures on to measure their place on screen, and build a bare row to see
 * when its pictures stop taking touches.
 */
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Orders;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Drinks;

public class RecipeCardTests
{
    private static IEnumerable<SceneObject> Rows(ShopPlay shop) => shop.burgertarif.Concat(shop.ektarif);

    /// <summary>
    /// Single throws if the name is missing or occurs twice, so each lookup also proves the name
    /// unique within its row.
    /// </summary>
    private static SceneObject Picture(SceneObject row, string name) =>
        Enumerable.Range(0, row.ChildCount).Select(row.GetChild).Single(c => string.Equals(c.Name, name, StringComparison.Ordinal));

    [Fact]
    public void Every_row_holds_the_32_pictures_hidden_untouchable_and_showing_what_the_order_wants()
    {
        var game = ShopGame.Open(ShopGame.Finished(2));
        var shop = game.Shop();
        var hand = game.Hand();
        Assert.Equal(15, shop.burgertarif.Count);
        Assert.Equal(13, shop.ektarif.Count);
        foreach (var row in Rows(shop))
        {
            // Both sides are sorted because the order of the children does not matter here; a
            // missing, extra or doubled name still fails.
            Assert.Equal(RecipePictures.Names.Order(StringComparer.Ordinal), Enumerable.Range(0, row.ChildCount).Select(i => row.GetChild(i).Name).Order(StringComparer.Ordinal));
            Assert.All(Enumerable.Range(0, row.ChildCount).Select(row.GetChild), c =>
            {
                // A picture is hidden twice over, inactive and with an alpha of 0, so switching
                // the object on does not by itself make it visible.
                Assert.False(c.ActiveSelf);
                var image = c.Get<Image>()!;
                Assert.False(image.RaycastTarget);
                Assert.NotNull(image.Picture);
                Assert.Equal(0, image.Color.A);
            });
        }

        // Cooked things look cooked and drinks look served, the way the order wants them.
        var any = shop.ektarif[4];
        Assert.Same(hand.ETburger[1], Picture(any, "et").Get<Image>()!.Picture);
        Assert.Same(hand.Patates[1], Picture(any, "patates").Get<Image>()!.Picture);
        Assert.Same(hand.asitlikapaklı, Picture(any, "içecek").Get<Image>()!.Picture);
        Assert.Same(hand.kahvedolu, Picture(any, "kahve").Get<Image>()!.Picture);
        Assert.Same(hand.HamburgerEkmeği, Picture(any, "normalEkmek").Get<Image>()!.Picture);
    }

    /// <summary>Each picture of the card and the hand's field whose look it shows, with the stage for a cookable (cooked).</summary>
    private static readonly (string Picture, string Field, int Stage)[] PictureLooks =
    [
        ("normalEkmek", "HamburgerEkmeği", -1), ("sandwichEkmek", "SandwichEkmeği", -1), ("donutEkmek", "DonutEkmeği", -1),
        ("marul", "Marul", -1), ("domates", "Domates", -1), ("soğan", "Soğan", -1), ("turşu", "Turşu", -1), ("mantar", "Mantar", -1),
        ("salam", "Salam", -1), ("peynir", "Peynir", -1), ("sucuk", "Sucuk", -1),
        ("et", "ETburger", 1), ("tavuk", "TavukBurger", 1), ("yumurta", "Yumurta", 1), ("pastırma", "Pastırma", 1),
        ("patates", "Patates", 1), ("soğanhalkası", "SoğanHalkası", 1), ("bacak", "Bacak", 1), ("but", "But", 1),
        ("tamtavuk", "TamTavuk", 1), ("kebap", "Kebap", 1), ("sosis", "Sosis", 1),
        ("içecek", "asitlikapaklı", -1), ("kahve", "kahvedolu", -1), ("dondurma", "dondurmadolu", -1),
        ("ketçap", "ketçap", -1), ("mayonez", "mayonez", -1), ("hardal", "hardal", -1), ("sarımsaklımayonez", "sarımsaklımayonez", -1),
        ("barbekü", "barbekü", -1), ("tuz", "tuz", -1), ("pipet", "pipet", -1),
    ];

    [Fact]
    public void Every_picture_on_every_row_shows_the_look_of_its_own_item()
    {
        var game = ShopGame.Open(ShopGame.Finished(2));
        var shop = game.Shop();
        var hand = game.Hand();
        // Keeps the table complete: a picture added to the card without a line in PictureLooks
        // fails here and is not silently passed over.
        Assert.Equal(RecipePictures.Names.Order(StringComparer.Ordinal), PictureLooks.Select(p => p.Picture).Order(StringComparer.Ordinal));
        foreach (var (picture, field, stage) in PictureLooks)
        {
            // The fields are found by name, and GetField without flags sees only public ones.
            // Renaming or hiding one in PlayerHand compiles but throws here, so the table must be
            // changed with it.
            var value = typeof(PlayerHand).GetField(field)!.GetValue(hand);
            // A stage of -1 means the field holds a single object; otherwise it holds an array and
            // the stage is the index, so "et" with 1 stands for ETburger[1].
            var look = stage < 0 ? (SceneObject)value! : ((SceneObject[])value!)[stage];
            Assert.All(Rows(shop), row => Assert.Same(look, Picture(row, picture).Get<Image>()!.Picture));
        }
    }

    /// <summary>
    /// The names stand in order from left to right, since each box is compared with the one before
    /// it; swapping two names in a row would fail.
    /// </summary>
    [Theory]
    [InlineData("tuz", "pipet")]
    [InlineData("mayonez", "ketçap")]
    [InlineData("hardal", "sarımsaklımayonez", "barbekü")]
    public void Pictures_that_share_a_row_sit_side_by_side_inside_it(params string[] names)
    {
        var game = Counter.OpenShop();
        var row = game.Shop().ektarif[2];
        // This and the pictures are switched on before they are measured, as Value throws when
        // ScreenBoxOf has no box to give.
        game.Shop().burgerEkTarifObj!.SetActive(true);
        var rowBox = game.Driver.ScreenBoxOf(row)!.Value;
        var boxes = names.Select(n =>
        {
            var o = Picture(row, n);
            o.SetActive(true);
            return game.Driver.ScreenBoxOf(o)!.Value;
        }).ToList();

        for (var i = 0; i < boxes.Count; i++)
        {
            Assert.InRange(boxes[i].X, rowBox.X - 0.01f, rowBox.X + rowBox.Width);
            Assert.InRange(boxes[i].X + boxes[i].Width, rowBox.X, rowBox.X + rowBox.Width + 0.01f);
            if (i > 0)
            {
                // Neighbours may touch or leave a gap; the 0.01 only forgives rounding.
                Assert.True(boxes[i].X >= boxes[i - 1].X + boxes[i - 1].Width - 0.01f, $"{names[i]} overlaps {names[i - 1]}");
            }
        }
    }

    [Fact]
    public void A_row_started_on_screen_takes_its_pictures_off_the_touch_targets()
    {
        Image picture = null!;
        var game = TestGame.With(s =>
        {
            var canvas = UiKit.Canvas(s);
            var row = UiKit.Element(canvas, "row", UiKit.At(0.5f, 0.5f, 0, 0, 84, 30));
            picture = UiKit.Element(row, "et", UIRect.Fill()).Add(new Image(Rgba.White));
            row.Add(new malzeme());
        });
        // Adding malzeme changes nothing yet: the picture still takes touches until the first
        // frame has run, and only then is it taken off.
        Assert.True(picture.RaycastTarget);
        game.Driver.Frames(1);
        Assert.False(picture.RaycastTarget);
    }
}
