/*
 * Checks a built kitchen the way the player's hand uses it: the camera goes to a station, a
 * target's collider centre is projected to a pixel, and a ray back through that pixel must hit the
 * target first. Other tests measure the hand visuals, cups, grill slots and draw count against
 * fixed bounds. One room and kitchen are shared through the nested fixture, so the camera's
 * station and active flags carry over between tests. The constructor therefore shows the bought
 * things again before each test, and tests that instantiate a copy destroy it again.
 */
using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.Scenes.Shop;
using BurgerShop.Tests.Support;
using KitchenBuilder = BurgerShop.Scenes.Kitchen.KitchenBuilder;

namespace BurgerShop.Tests.Scenes;

/// <summary>
/// The kitchen as the hand meets it: every source, surface, tap and drink place touchable from its
/// station through what the camera sees, the hand visuals the rules show and copy, and the cups the
/// machines' probes must find.
/// </summary>
public sealed class KitchenContentTests : IClassFixture<KitchenContentTests.Kitchen>
{
    private static readonly Vector2 Screen = new(1280, 720);

    /// <summary>A wide and a squarer window: what the player must be able to touch stays in view in both.</summary>
    private static readonly Vector2[] Screens = [Screen, new(1024, 768)];
    /// <summary>
    /// Shared by the whole class, so whatever a test moves or hides here is still moved or hidden
    /// for the next one.
    /// </summary>
    private readonly Kitchen k;

    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so this runs before each one
    /// and undoes a ShowBought(false) left behind by a test that failed halfway.
    /// </summary>
    public KitchenContentTests(Kitchen kitchen)
    {
        k = kitchen;
        k.ShowBought(true);
    }

    /// <summary>Where each source stands: the 33 catalogue items and the lid stack.</summary>
    public static TheoryData<string, int> SourceStations => new()
    {
        { "Hamburger Ekmeği", 1 }, { "Sandwich Ekmeği", 1 }, { "Donut Ekmeği", 1 }, { "Marul", 1 }, { "Domates", 1 }, { "Soğan", 1 },
        { "Turşu", 1 }, { "Mantar", 1 }, { "Salam", 1 }, { "Peynir", 1 }, { "Sucuk", 1 },
        { "Kaplama", 2 },
        { "Et", 3 }, { "Tavuk", 3 }, { "Bacak", 3 }, { "But", 3 }, { "Tam Tavuk", 3 }, { "Yumurta", 3 }, { "Sosis", 3 }, { "Pastırma", 3 },
        { "Kebap", 3 }, { "Patates", 3 }, { "Soğan Halkası", 3 },
        { "Kahve", 6 }, { "Dondurma", 6 },
        { "Asitli", 8 }, { "Asitli Kapak", 8 },
        { "Ketcap", 9 }, { "Mayonez", 9 }, { "Hardal", 9 }, { "Sarımsaklı Mayonez", 9 }, { "Barbekü", 9 }, { "Tuz", 9 }, { "Pipet", 9 },
    };

    /// <summary>The fixed things the hand dispatches on: which one, its station, its tag and its layer.</summary>
    public static TheoryData<string, int, string, int> Fixtures => new()
    {
        { "table", 2, "Masa", 7 }, { "trash", 2, "Çöp", 0 },
        { "fryer 0", 4, "Kızartma", 7 }, { "fryer 1", 4, "Kızartma", 7 }, { "fryer 2", 4, "Kızartma", 7 },
        { "grill", 5, "Mangal", 7 }, { "tray", 9, "Tabak", 7 },
        { "tap asitli", 8, "Gazlı Akıt", 0 }, { "tap kahve", 6, "Gazlı Akıt", 0 }, { "tap dondurma", 6, "Gazlı Akıt", 0 },
        { "place asitli 0", 8, "icecekyeri", 7 }, { "place asitli 1", 8, "icecekyeri", 7 }, { "place asitli 2", 8, "icecekyeri", 7 },
        { "place asitli 3", 8, "icecekyeri", 7 }, { "place kahve 0", 6, "icecekyeri", 7 }, { "place kahve 1", 6, "icecekyeri", 7 },
        { "place dondurma 0", 6, "icecekyeri", 7 }, { "place dondurma 1", 6, "icecekyeri", 7 },
    };

    /// <summary>
    /// One case per name in ItemLooks.SingleFields, so a name added there is tested without
    /// touching this file.
    /// </summary>
    public static TheoryData<string> SingleVisuals => new(ItemLooks.SingleFields);

    /// <summary>
    /// The number is the exact length expected of the stage array; the stages after the third
    /// matter only to the smoke rule, as the colour test compares the first three.
    /// </summary>
    public static TheoryData<string, int> StageVisuals => new()
    {
        { "ETburger", 3 }, { "TavukBurger", 3 }, { "Bacak", 3 }, { "But", 3 }, { "TamTavuk", 3 }, { "Sosis", 3 },
        { "Pastırma", 3 }, { "Kebap", 3 }, { "Yumurta", 4 }, { "Patates", 4 }, { "SoğanHalkası", 4 },
    };

    /// <summary>
    /// Two checks close the loop: the catalogue must be contained in the table, and the table must
    /// equal the built sources. A catalogue item without a source, or a source missing from the
    /// table, fails here rather than going untested below.
    /// </summary>
    [Fact]
    public void The_source_table_covers_every_catalogue_item()
    {
        var placed = SourceStations.Select(row => (string)row[0]).ToHashSet(StringComparer.Ordinal);
        Assert.All(ItemCatalog.Items, item => Assert.Contains(item.Name, placed));
        // Both sides are sorted because key order is not part of the rule; comparing whole
        // sequences catches extra names as well as missing ones.
        Assert.Equal(placed.OrderBy(n => n, StringComparer.Ordinal), k.Parts.Sources.Keys.OrderBy(n => n, StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(SourceStations))]
    public void Every_source_is_the_first_thing_a_touch_on_it_meets(string tag, int station)
    {
        var source = k.Parts.Sources[tag];
        Assert.Equal(tag, source.Tag);
        Assert.Equal(6, source.Layer);
        // Same instance, not just same tag: a neighbour or lock that catches the ray first fails
        // the case, in either window shape.
        Assert.All(Screens, screen => Assert.Same(source, k.TouchFrom(station, source, screen)));
    }

    [Theory]
    [InlineData("Kahve", 6)]
    [InlineData("Dondurma", 6)]
    [InlineData("Hardal", 9)]
    [InlineData("Sarımsaklı Mayonez", 9)]
    [InlineData("Barbekü", 9)]
    public void A_source_the_market_sells_takes_no_touch_until_it_is_shown(string tag, int station)
    {
        var source = k.Parts.Sources[tag];
        k.ShowBought(false);
        // NotSame rather than Null, because with the source hidden the ray may go on and hit
        // something behind it. The pixel is still found, since the target's collider is read
        // directly from the object.
        Assert.NotSame(source, k.TouchFrom(station, source));
        k.ShowBought(true);
        Assert.Same(source, k.TouchFrom(station, source));
    }

    [Fact]
    public void A_new_kitchen_shows_every_lock_and_hides_what_the_market_sells()
    {
        // The shared kitchen will not do here: the constructor has already shown its bought
        // things, and this test is about the state straight after building.
        var fresh = new Kitchen();
        string[] locks =
        [
            "sandwichEkmekKilit", "DonutTarzıEkmekKilit", "DomatesKilit", "SoğanKilit", "TurşuKilit", "MantarKilit", "SalamKilit", "PeynirKilit", "SucukKilit",
            "TavukBacakKilit", "ButKilit", "TamTavukKilit", "yumurtaKilit", "SosisKilit", "PastırmaKilit", "SoğanHalkasıKilit", "KebapKilit", "Kızartma2Kilit", "Kızartma3Kilit",
        ];
        Assert.Equal(locks.Order(StringComparer.Ordinal), fresh.Parts.Locks.Keys.Order(StringComparer.Ordinal));
        // A lock is drawn but has no box collider in its tree, so it can hang in front of a source
        // without taking the touch meant for it.
        Assert.All(fresh.Parts.Locks.Values, l => Assert.True(l.ActiveInHierarchy && l.GetInChildren<BoxCollider>() is null && l.GetInChildren<Look>() is not null));
        string[] bought = ["KahveMakinesiObje", "DondurmaMakinesiObje", "HardalObje", "SarımsaklıMayonezObje", "barbeküObje"];
        Assert.Equal(bought.Order(StringComparer.Ordinal), fresh.Parts.Bought.Keys.Order(StringComparer.Ordinal));
        Assert.All(fresh.Parts.Bought.Values, o => Assert.False(o.ActiveSelf));
    }

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void Surfaces_taps_and_the_trash_carry_their_tag_and_layer_and_take_touches(string what, int station, string tag, int layer)
    {
        // The name in the row is turned into an object by Kitchen.Fixture, as theory data is
        // static and is made without the built kitchen.
        var o = k.Fixture(what);
        Assert.Equal(tag, o.Tag);
        Assert.Equal(layer, o.Layer);
        Assert.All(Screens, screen => Assert.Same(o, k.TouchFrom(station, o, screen)));
    }

    [Fact]
    public void The_machines_are_one_of_each_kind_and_the_soda_fountain_has_four_pours_and_the_e1_tap()
    {
        // Sorting the kinds and comparing the full list also fails on a second machine of one
        // kind, which the Single calls in this class could not handle.
        Assert.Equal(["asitli", "dondurma", "kahve"], k.Parts.Machines.Select(m => m.Kind).Order(StringComparer.Ordinal));
        Assert.All(k.Parts.Machines, m =>
        {
            Assert.Equal(ParticleKind.Pour, m.Effect.Kind);
            Assert.NotEmpty(m.Places);
            // Places and pours are paired by index: pour i is the probe for place i, which is how
            // the next test walks them.
            Assert.Equal(m.Places.Count, m.Pours.Count);
        });
        var soda = k.Parts.Machines.Single(m => m.Kind == "asitli");
        Assert.Equal("e1", soda.Tap.Name);
        Assert.Equal(4, soda.Places.Count);
    }

    /// <summary>
    /// Puts a cup at the centre and the four corners of each place's top and casts the machine's
    /// probe at it. A place wider than the probe can cover shows up as a miss at one of the
    /// corners.
    /// </summary>
    [Theory]
    [InlineData("asitli")]
    [InlineData("kahve")]
    [InlineData("dondurma")]
    public void Each_pour_probe_meets_an_empty_cup_put_anywhere_on_its_place(string kind)
    {
        var machine = k.Parts.Machines.Single(m => m.Kind == kind);
        // The ice cream cup is tested with its two extras switched off, the other two kinds with
        // them as the template has them.
        var keepsExtras = kind is "asitli" or "kahve";
        for (var i = 0; i < machine.Places.Count; i++)
        {
            var place = machine.Places[i].Get<BoxCollider>()!;
            var (start, aim) = machine.Pours[i];
            foreach (var corner in new[] { Vector2.Zero, new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
            {
                // Corner values are multiples of the half size. For example (-1, 1) gives centre X
                // minus half the width, centre Z plus half the depth, and Y always at the top
                // face, where a cup would stand.
                var local = place.Center + new Vector3(corner.X * place.Size.X * 0.5f, place.Size.Y * 0.5f, corner.Y * place.Size.Z * 0.5f);
                var cup = k.Scene.Instantiate(k.Parts.Visuals[kind], Vector3.Transform(local, machine.Places[i].WorldMatrix));
                if (!keepsExtras)
                {
                    cup.GetChild(0).SetActive(false);
                    cup.GetChild(1).SetActive(false);
                }

                // Layer and collider come after the extras are switched off, so the collider is
                // made for the cup in the state being tested.
                cup.Layer = 8;
                cup.Add(ItemCollider.For(cup));
                // The direction is normalised so that the 2.0 passed to the raycast is a true
                // distance from the start point, however far away the aim point lies.
                var ray = new Ray(start.Position, Vector3.Normalize(aim.Position - start.Position));
                var hit = Physics.Raycast(k.Scene, ray, 2.0f, out var h) ? h.Object : null;
                // Removed before the assertion: a failing case would otherwise leave its cup in
                // the shared scene, and the cup for the next corner would overlap it.
                k.Scene.Destroy(cup);
                Assert.True(ReferenceEquals(cup, hit), $"{kind} pour {i} misses a cup at {corner}: it meets {hit?.Name ?? "nothing"}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(SingleVisuals))]
    public void Every_single_visual_hangs_hidden_under_the_hand_target_and_stands_on_its_origin(string field) =>
        AssertVisual(k.Parts.Visuals[field]);

    [Theory]
    [MemberData(nameof(StageVisuals))]
    public void Every_cookable_has_its_stages_hidden_under_the_hand_target_and_smoking_once_cooked(string field, int count)
    {
        var stages = k.Parts.Stages[field];
        Assert.Equal(count, stages.Length);
        for (var e = 0; e < count; e++)
        {
            AssertVisual(stages[e]);
            // Stage 0 never smokes, 1 and 2 always do, and a fourth stage does except for the egg:
            // Patates at e = 3 expects smoke, Yumurta at e = 3 expects none.
            var smokes = e is 1 or 2 || (e == 3 && field != "Yumurta");
            // Smoke belongs to the first extra only; the second must hold no particles, and both
            // start switched off.
            var puff = stages[e].GetChild(0).GetInChildren<ParticleEffect>();
            Assert.Equal(smokes, puff is not null);
            Assert.True(puff is null || puff.Kind == ParticleKind.Smoke);
            Assert.Null(stages[e].GetChild(1).GetInChildren<ParticleEffect>());
            Assert.False(stages[e].GetChild(0).ActiveSelf || stages[e].GetChild(1).ActiveSelf);
        }
    }

    [Fact]
    public void The_three_stages_of_a_cookable_differ_in_colour()
    {
        foreach (var (field, stages) in k.Parts.Stages)
        {
            // Colours are compared as whole sets, so stages may share a colour as long as no two
            // have exactly the same ones. Only the first three are taken, as a fourth is not held
            // to this rule.
            var colours = stages.Take(3).Select(v => Colours(v)).ToArray();
            Assert.False(colours[0].SetEquals(colours[1]) || colours[1].SetEquals(colours[2]) || colours[0].SetEquals(colours[2]), field + " has two stages alike");
        }
    }

    [Theory]
    [InlineData("asitli", false)]
    [InlineData("asitlidolu", true)]
    [InlineData("asitlikapaklı", true)]
    [InlineData("kahve", false)]
    [InlineData("kahvedolu", true)]
    [InlineData("dondurma", false)]
    [InlineData("dondurmadolu", true)]
    public void A_cups_first_child_is_its_fill_shown_only_when_filled(string field, bool filled)
    {
        var fill = k.Parts.Visuals[field].GetChild(0);
        // ActiveSelf is the flag to read: the visual itself hangs hidden, so ActiveInHierarchy
        // would be false for a filled cup too.
        Assert.Equal(filled, fill.ActiveSelf);
        Assert.NotNull(fill.GetInChildren<Look>());
    }

    [Theory]
    [InlineData("dondurmadolu", "dondurma")]
    [InlineData("asitlikapaklı", "asitli")]
    public void A_full_cup_put_down_without_its_extras_still_looks_full(string full, string empty)
    {
        // Measures a copy, not the template, because the two extras must be switched off and other
        // tests read their flags on the template. The copy is destroyed before returning.
        static float PlacedTop(SceneObject template)
        {
            var copy = template.Scene.Instantiate(template, Vector3.Zero);
            copy.GetChild(0).SetActive(false);
            copy.GetChild(1).SetActive(false);
            LookBounds.TryLocal(copy, out _, out var max);
            template.Scene.Destroy(copy);
            return max.Y;
        }

        // With the fill child off, the remaining shape alone must make the full cup at least 0.005
        // taller than the empty one.
        Assert.True(PlacedTop(k.Parts.Visuals[full]) > PlacedTop(k.Parts.Visuals[empty]) + 0.005f);
    }

    [Fact]
    public void The_package_template_lies_hidden_at_the_root_and_looks_like_the_held_package()
    {
        var template = k.Parts.PaketlenmişBurger;
        Assert.Null(template.Parent);
        Assert.False(template.ActiveSelf);
        Assert.True(LookBounds.TryLocal(template, out var min, out var max));
        // Equal bounds and equal colour sets stand in for "looks alike": the package put down must
        // not change size or colour from the one in the hand.
        LookBounds.TryLocal(k.Parts.Visuals["Paketlenmisiz"], out var heldMin, out var heldMax);
        Assert.Equal(heldMin, min);
        Assert.Equal(heldMax, max);
        Assert.True(Colours(template).SetEquals(Colours(k.Parts.Visuals["Paketlenmisiz"])));
    }

    [Fact]
    public void The_hand_label_hangs_hidden_under_the_hand_target_at_a_constant_size()
    {
        var label = k.Parts.HandLabel;
        Assert.Same(k.Room.ElHedefi, label.Parent);
        Assert.False(label.ActiveSelf);
        Assert.True(label.Get<Label3D>()!.ConstantSize);
    }

    [Fact]
    public void The_bun_is_about_eleven_centimetres_across()
    {
        LookBounds.TryLocal(k.Parts.Visuals["HamburgerEkmeği"], out var min, out var max);
        // One unit is one metre here, so the range is 10 to 12 cm; this ties the food models to
        // the scale of the room.
        Assert.InRange(max.X - min.X, 0.1f, 0.12f);
    }

    [Fact]
    public void The_grill_slots_lie_on_the_grill_top_from_the_players_left_to_right()
    {
        var slots = k.Parts.GrillSlots;
        Assert.Equal(4, slots.Length);
        // The left-to-right check depends on the view, so the camera must be at the grill station
        // before the slots are projected.
        k.Room.GoTo(5);
        var grill = k.Parts.Grill.Get<BoxCollider>()!;
        Matrix4x4.Invert(k.Parts.Grill.WorldMatrix, out var toGrill);
        var lastX = float.NegativeInfinity;
        foreach (var slot in slots)
        {
            // Taking the slot into the grill's own space and subtracting the box centre leaves an
            // offset from the middle, which can be compared with half sizes whichever way the
            // grill is turned.
            var p = Vector3.Transform(slot.Position, toGrill) - grill.Center;
            Assert.True(MathF.Abs(p.X) < grill.Size.X * 0.5f && MathF.Abs(p.Z) < grill.Size.Z * 0.5f);
            Assert.InRange(p.Y, (grill.Size.Y * 0.5f) - 0.005f, (grill.Size.Y * 0.5f) + 0.005f);
            Assert.True(k.Room.Camera.WorldToScreen(slot.Position, Screen, out var s));
            // Strictly increasing, so two slots may not share a screen column; the start at
            // negative infinity lets the first slot pass.
            Assert.True(s.X > lastX);
            lastX = s.X;
        }
    }

    [Fact]
    public void The_room_with_a_customer_and_the_whole_kitchen_leave_room_for_food_under_450_looks()
    {
        // Stops at an inactive object without visiting its children, since a hidden parent hides
        // its whole branch; an active object counts as one only when it carries a visible look.
        static int Shown(SceneObject o) =>
            !o.ActiveSelf ? 0 : (o.Get<Look>() is { Visible: true } ? 1 : 0) + Enumerable.Range(0, o.ChildCount).Sum(i => Shown(o.GetChild(i)));

        // Every lock shown and everything bought: the most the kitchen ever draws. One customer at a time comes in.
        var customers = k.Room.Kostümler;
        for (var i = 0; i < customers.Count; i++)
        {
            customers[i].SetActive(i == 0);
        }

        // Guards the premise of the count: with a lock hidden, the total would no longer be the
        // worst case. The bought things were shown by the constructor.
        Assert.All(k.Parts.Locks.Values, l => Assert.True(l.ActiveSelf));
        // The limit of 380 keeps 70 of the 450 looks free for food.
        Assert.InRange(k.Scene.Roots.Sum(Shown), 1, 380);
    }

    /// <summary>
    /// The contract for a hand visual: an unscaled, hidden root without a look of its own, whose
    /// children 0 and 1 are the extras and whose shape starts at child 2. Code that switches extras
    /// by index relies on that order.
    /// </summary>
    private void AssertVisual(SceneObject v)
    {
        Assert.Same(k.Room.ElHedefi, v.Parent);
        Assert.False(v.ActiveSelf);
        Assert.Null(v.Get<Look>());
        Assert.Equal(Vector3.One, v.LocalScale);
        Assert.True(v.ChildCount >= 3, v.Name + " has no shape after its two extras");
        Assert.Contains(Enumerable.Range(2, v.ChildCount - 2), i => v.GetChild(i).GetInChildren<Look>() is not null);
        Assert.True(LookBounds.TryLocal(v, out var min, out var max));
        // The lowest point lies within 3 mm of the origin, so a copy placed at a point on a
        // surface rests on it instead of sinking or floating.
        Assert.InRange(min.Y, -0.003f, 0.003f);
        Assert.InRange(MathF.Abs((min.X + max.X) * 0.5f), 0f, 0.03f);
        Assert.InRange(MathF.Abs((min.Z + max.Z) * 0.5f), 0f, 0.03f);
        // The longest side must be 3 to 30 cm, which catches a model built in the wrong scale.
        Assert.InRange(MathF.Max(max.X - min.X, MathF.Max(max.Y - min.Y, max.Z - min.Z)), 0.03f, 0.3f);
    }

    /// <summary>
    /// Starts at child 2 to leave out the extras, whose fill or smoke would make two like shapes
    /// seem different. Only looks directly on those children count, not deeper ones.
    /// </summary>
    private static HashSet<Rgba> Colours(SceneObject root)
    {
        var set = new HashSet<Rgba>();
        for (var i = 2; i < root.ChildCount; i++)
        {
            if (root.GetChild(i).Get<Look>() is { } look)
            {
                set.Add(look.Color);
            }
        }

        return set;
    }

    /// <summary>One built room and kitchen, shared by the tests of this class, which run one after another.</summary>
    public sealed class Kitchen
    {
        /// <summary>
        /// The room is built first because the kitchen builder needs it. Both are caught in locals
        /// from inside the callback, so the null-forgiving reads below rely on TestGame.With having
        /// run it before returning.
        /// </summary>
        public Kitchen()
        {
            ShopRoom? room = null;
            KitchenParts? parts = null;
            Game = TestGame.With(s =>
            {
                room = ShopRoomBuilder.Build(s);
                parts = KitchenBuilder.Build(s, room);
            });
            Room = room!;
            Parts = parts!;
        }

        public TestGame Game { get; }

        public Scene Scene => Game.Scene;

        public ShopRoom Room { get; }

        public KitchenParts Parts { get; }

        public void ShowBought(bool shown)
        {
            foreach (var o in Parts.Bought.Values)
            {
                o.SetActive(shown);
            }
        }

        /// <summary>
        /// Splits the name at spaces: "fryer 1" is Fryers[1], and "place asitli 2" is Places[2] of
        /// the one machine of kind asitli. Single throws when a kind is absent or doubled, and an
        /// unknown first word throws too.
        /// </summary>
        public SceneObject Fixture(string what)
        {
            var words = what.Split(' ');
            return words[0] switch
            {
                "table" => Parts.Table,
                "trash" => Parts.Trash,
                "grill" => Parts.Grill,
                "tray" => Parts.Tray,
                "fryer" => Parts.Fryers[int.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture)],
                "tap" => Parts.Machines.Single(m => m.Kind == words[1]).Tap,
                "place" => Parts.Machines.Single(m => m.Kind == words[1]).Places[int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture)],
                _ => throw new ArgumentOutOfRangeException(nameof(what), what, "no such fixture"),
            };
        }

        /// <summary>What a touch meets, from a station, at the point where the camera sees the target's collider centre; null when it meets nothing within reach.</summary>
        public SceneObject? TouchFrom(int station, SceneObject target) => TouchFrom(station, target, Screen);

        /// <summary>
        /// Leaves the camera at the given station. The target needs a BoxCollider, and its centre
        /// must project at least 20 pixels inside each screen edge, or the assertions fail before a
        /// ray is cast.
        /// </summary>
        public SceneObject? TouchFrom(int station, SceneObject target, Vector2 screen)
        {
            Room.GoTo(station);
            var centre = target.Get<BoxCollider>()!.WorldCenter;
            Assert.True(Room.Camera.WorldToScreen(centre, screen, out var point), target.Name + " is behind the camera");
            Assert.InRange(point.X, 20f, screen.X - 20f);
            Assert.InRange(point.Y, 20f, screen.Y - 20f);
            var ray = Room.Camera.ScreenPointToRay(point, screen);
            // Uses the hand's own reach as the ray length, so a target that is visible but too far
            // away comes back as null, or as whatever stands nearer.
            return Physics.Raycast(Scene, ray, PlayerHand.Reach, out var hit) ? hit.Object : null;
        }
    }
}
