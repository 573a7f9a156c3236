using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Base;

/// <summary>
/// Every item row's bindings, walked row by row in the built game: its hand visual and look, its recipe picture,
/// its purchase's flag and padlock. A row that names a field, an object or a picture nobody has fails here.
/// </summary>
public sealed class ItemBindingTests : IClassFixture<ItemBindingTests.Built>
{
    private readonly Built built;

    public ItemBindingTests(Built built) => this.built = built;

    public static TheoryData<string> Rows => new(ItemRegistry.All.Select(e => e.Name));

    public static TheoryData<string> LockedInKitchen => new(MarketCatalog.Kitchen.Select(o => o.Key));

    public static TheoryData<string> Purchases => new(OwnershipFields.All.Select(f => f.Key));

    [Fact]
    public void No_two_rows_share_a_name_a_visual_a_picture_or_an_order_slot()
    {
        var rows = ItemRegistry.All;
        Assert.Equal(rows.Count, rows.Select(e => e.Name).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(rows.Count, rows.Select(e => e.Visual).Distinct(StringComparer.Ordinal).Count());
        var pictures = rows.Where(e => e.Picture is not null).Select(e => e.Picture).ToList();
        Assert.Equal(pictures.Count, pictures.Distinct(StringComparer.Ordinal).Count());

        // 29 ordered things, each slot once, the twelve layers of the burger first; three breads, each kind once.
        var ordered = rows.Where(e => e.Sale is SaleRole.Layer or SaleRole.Side).Select(e => e.Slot).Order();
        Assert.Equal(Enumerable.Range(0, 29), ordered);
        Assert.Equal(Enumerable.Range(0, 12), rows.Where(e => e.Sale == SaleRole.Layer).Select(e => e.Slot).Order());
        Assert.Equal([0, 1, 2], rows.Where(e => e.Sale == SaleRole.Bread).Select(e => e.Slot).Order());
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_reaches_its_hand_visual_and_its_look_builds(string name)
    {
        var e = ItemRegistry.All.Single(r => r.Name == name);
        var hand = built.Game.Hand();

        // A borrowed look is for a row a test adds: every row of the game has a look of its own.
        Assert.Null(e.LooksLike);

        // A source row is handed out somewhere in the kitchen (a machine's cups only once it is bought).
        if (ItemRegistry.Source(name) is not null)
        {
            Assert.Contains(Support.Kitchen.All(built.Game.Scene), o => o.Layer == 6 && o.Tag == name);
        }

        if (e.IsCookable)
        {
            var stages = hand.Stages(e.Visual);
            Assert.NotNull(stages);
            Assert.InRange(stages!.Length, 3, 4);
            Assert.All(stages, s => Assert.True(s.Alive()));
            Assert.Equal(stages.Length, stages.Distinct().Count());
            for (var stage = 0; stage < stages.Length; stage++)
            {
                Assert.NotNull(ItemLooks.Stage(e.Visual, stage).Shape);
            }
        }
        else
        {
            Assert.True(hand.Visual(e.Visual).Alive(), e.Visual + " has no visual in the hand");
            Assert.Null(hand.Stages(e.Visual));
            Assert.NotNull(ItemLooks.Single(e.Visual).Shape);
        }
    }

    [Fact]
    public void No_two_rows_show_the_same_look_in_the_hand()
    {
        var hand = built.Game.Hand();
        var looks = ItemRegistry.All.SelectMany(e => e.IsCookable ? hand.Stages(e.Visual)! : [hand.Visual(e.Visual)!]).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void An_ordered_row_has_its_picture_on_every_card_row_showing_its_own_visual(string name)
    {
        var e = ItemRegistry.All.Single(r => r.Name == name);
        var ordered = e.Sale is SaleRole.Bread or SaleRole.Layer or SaleRole.Side;
        Assert.Equal(ordered, e.Picture is not null);
        if (!ordered)
        {
            return;
        }

        // The card shows what the player serves: a cookable cooked, anything else as it is held.
        var hand = built.Game.Hand();
        var model = e.IsCookable ? hand.Stages(e.Visual)![1] : hand.Visual(e.Visual);
        var shop = built.Game.Shop();
        foreach (var row in shop.burgertarif.Concat(shop.ektarif))
        {
            var picture = Enumerable.Range(0, row.ChildCount).Select(row.GetChild).Single(c => c.Name == e.Picture);
            Assert.Same(model, picture.Get<Image>()!.Picture);
        }
    }

    [Theory]
    [MemberData(nameof(LockedInKitchen))]
    public void Buying_a_locked_item_lifts_its_own_padlock_and_only_that_one(string key)
    {
        var store = ShopGame.Finished();
        store.SetInt(key, 1);
        var game = ShopGame.Open(store);
        var design = game.Driver.Behaviour<ShopDesign>();
        var padlocks = MarketCatalog.Kitchen.Select(o => OwnershipFields.Of(o.Key).Object(design)).ToList();
        Assert.All(padlocks, p => Assert.True(p.Alive()));
        Assert.Equal(padlocks.Count, padlocks.Distinct().Count());

        var lifted = padlocks.Where(p => !p!.ActiveSelf).ToList();
        var own = Assert.Single(lifted);
        Assert.Equal(OwnershipFields.Of(key).ObjectName, own!.Name);
        Assert.True(design.Owns(key));
        Assert.All(MarketCatalog.Kitchen.Where(o => o.Key != key), o => Assert.False(design.Owns(o.Key)));

        // The lifted padlock is the one over this item's bin: nearer to it than any other padlock.
        var offer = MarketCatalog.Kitchen.Single(o => o.Key == key);
        if (ItemRegistry.Source(offer.Tag) is not null)
        {
            var bin = game.Source(offer.Tag).Position;
            var nearest = padlocks.MinBy(p => Vector3.Distance(p!.Position, bin));
            Assert.Same(own, nearest);
        }
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Each_purchase_binds_a_flag_and_an_object_of_its_own(string key)
    {
        var field = OwnershipFields.Of(key);
        var design = new ShopDesign();
        field.Flag(design) = true;
        Assert.All(OwnershipFields.All, f => Assert.Equal(f.Key == key, design.Owns(f.Key)));

        // Its object in the built game: there, distinct from every other purchase's, a padlock for a kitchen lock only.
        var built = this.built.Game.Driver.Behaviour<ShopDesign>();
        var o = field.Object(built);
        Assert.True(o.Alive(), field.ObjectName + " is not wired");
        Assert.Equal(field.ObjectName, o!.Name);
        Assert.DoesNotContain(OwnershipFields.All.Where(f => f.Key != key), f => ReferenceEquals(f.Object(built), o));
        Assert.Equal(MarketCatalog.Kitchen.Any(k => k.Key == key), field.IsLock);
    }

    /// <summary>One opened game, shared by the tests that only read it.</summary>
    public sealed class Built
    {
        public TestGame Game { get; } = ShopGame.Open(ShopGame.Finished());
    }
}
