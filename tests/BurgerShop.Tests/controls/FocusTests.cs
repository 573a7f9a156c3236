/*
 * Plays the game through the test driver with keys, pad and mouse, and checks where the focus
 * stands, what it offers and what its touch key does. A typical test opens a game, brings it to a
 * station or panel, wakes the focus, walks it with arrows to an object and presses the touch key,
 * then reads the result from the shop, the hand or the store. Several tests play the same action
 * once by mouse and once by focus and demand equal results. Others change the device or scene
 * midway and check that the focus and its prompt follow.
 */
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Market;
using BurgerShop.Tests.Cooking;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Controls;

/// <summary>
/// Each test opens its own game, so nothing carries over between them. Walking needs the focus
/// awake first, by WakeFocus or by a real key or pad press, and anything that moves the camera or
/// opens a panel gets some time to play out before the targets are read.
/// </summary>
public class FocusTests
{
    /// <summary>
    /// One theory case per station, so a failure names its station and each case starts from a
    /// fresh kitchen.
    /// </summary>
    public static TheoryData<int> AllStations() => [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>Every object of the touchable layers (and the trash and taps) that the mouse can touch from here, through the driver's own search.</summary>
    private static List<SceneObject> MouseTouchable(TestGame game)
    {
        // These four layers are accepted by layer; the trash and the taps are let in by tag,
        // whatever layer they lie on.
        var layers = new[] { Layers.Source, Layers.Surface, Layers.Item, Layers.Customer };
        return game.Scene.Colliders.Select(c => c.Object)
            .Where(o => o.ActiveInHierarchy && !o.IsRemoved && (layers.Contains(o.Layer) || o.Tag is KitchenTags.Trash or KitchenTags.Tap))
            .Where(o => Vector3Distance(o, game) < PlayerHand.Reach + 1f)
            .Where(o => game.Driver.ScreenPointOf(o, PlayerHand.Reach) is { } p && p.X >= 0 && p.Y >= 0 && p.X <= game.Driver.ScreenSize.X && p.Y <= game.Driver.ScreenSize.Y &&
                UISystem.ElementAt(game.Scene, p, game.Driver.ScreenSize) is null)
            .Distinct().ToList();
    }

    /// <summary>
    /// Measures from the camera to the centre of the box collider, not to the object's origin. It
    /// needs a box collider on the object and a main camera in the scene.
    /// </summary>
    private static float Vector3Distance(SceneObject o, TestGame game) =>
        System.Numerics.Vector3.Distance(o.Get<BoxCollider>()!.WorldCenter, game.Scene.MainCamera!.Position);

    /// <summary>
    /// Takes the mouse's touchable objects as the yardstick and asks the focus for each of them.
    /// The comparison goes one way: the focus may offer more than the mouse list holds, but not
    /// less.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllStations))]
    public void At_every_station_the_focus_reaches_everything_the_mouse_can_touch_and_the_station_buttons(int station)
    {
        var game = Support.Kitchen.OpenKitchen(cash: 500f);
        game.Station(station);
        // What can be touched depends on where the camera is, so the station change gets a second
        // before the list is made.
        game.Driver.Seconds(1f);
        game.WakeFocus();
        var focus = game.Focus();
        var touchable = MouseTouchable(game);
        Assert.NotEmpty(focus.Targets);
        foreach (var o in touchable)
        {
            Assert.True(focus.Targets.Any(t => t.Object == o), $"{o.Name} ({o.Tag}) at station {station} is not among the focus targets");
        }

        // Every one of them is reached by arrows from where the focus stands, and so is the station row.
        foreach (var o in touchable.Concat(game.Shop().üstmenübuttonlar.Where(b => b.Interactable).Select(b => b.Object)))
        {
            // The focus is not put back between walks, so each object is sought from the place
            // where the last walk ended. Station buttons that are not interactable are left out.
            Assert.True(game.WalkTo(o), $"the arrows never reach {o.Name} at station {station}");
        }
    }

    /// <summary>
    /// The two durations lie on either side of the 0.4 seconds used below: 0.2 is a single touch,
    /// 1.5 is long enough to repeat. Both are judged by comparing a mouse run with a key run of the
    /// same length.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    public void The_touch_key_touches_what_the_focus_stands_on_and_a_held_key_repeats_like_a_held_mouse_button(float seconds)
    {
        (float Cash, string? Held, int Warnings) Hold(bool keys)
        {
            // Each run opens its own kitchen with the same cash, so any difference in the results
            // comes from the input device alone.
            var game = Support.Kitchen.OpenKitchen(cash: 500f);
            game.Station(Stations.Cold);
            var bin = game.Source(Items.HamburgerEkmeği);
            if (keys)
            {
                // Waking and walking come before the key goes down, so that only the hold itself
                // falls into the measured time.
                game.WakeFocus();
                Assert.True(game.WalkTo(bin));
                game.Driver.HoldKey(Key.Space);
                game.Driver.Seconds(seconds);
                game.Driver.ReleaseKey(Key.Space);
            }
            else
            {
                game.Driver.Press(game.Driver.ScreenPointOf(bin, PlayerHand.Reach)!.Value);
                game.Driver.Seconds(seconds);
                game.Driver.Release();
            }

            // Lets the release take effect before the state is read.
            game.Driver.Frames(2);
            // The third value is the number of sounds played, although the tuple calls it
            // Warnings. It shows a missing or extra repeat even where cash and hand happen to
            // agree.
            return (game.Shop().para, game.Hand().elimdekiObje, game.Scene.Audio.TotalPlayed);
        }

        var byMouse = Hold(keys: false);
        // Only the 0.2 case comes in here. It pins down the mouse run itself, so that two runs in
        // which nothing happened could not pass as equal.
        if (seconds < 0.4f)
        {
            // One touch: the bread is in the hand.
            Assert.StartsWith(Items.HamburgerEkmeği + "|", byMouse.Held);
        }

        // Tuple equality compares cash, held item and sound count together, and the cash must
        // match exactly.
        Assert.Equal(byMouse, Hold(keys: true));
    }

    [Fact]
    public void Every_row_of_the_settings_list_is_reached_by_the_arrows_scrolling_it_and_the_touch_key_presses_it()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        game.OpenSettings();
        game.WakeFocus();
        var focus = game.Focus();
        // A target with a Scroll belongs to the scrolling list, which tells the rows from the
        // panel's fixed buttons. The objects are copied to a list because walking scrolls and may
        // change the targets.
        var rows = focus.Targets.Where(t => t.Scroll is not null).Select(t => t.Object).ToList();
        Assert.Contains(rows, o => o.Name == "Keys Defaults");
        Assert.Contains(rows, o => o.Name == "Settings Sound");
        // Nothing under the panel's backdrop takes the focus.
        Assert.DoesNotContain(focus.Targets, t => t.Object.Name is "startText" or "MarketAna" or "Settings");

        foreach (var o in rows)
        {
            Assert.True(game.WalkTo(o), $"the arrows never reach {o.Name}");
            var box = game.Box(o.Name);
            var view = game.Box("Settings View");
            // The row must lie wholly inside the view, with one unit of slack at either edge. For
            // a view from 100 with height 400, a row 40 high passes with its Y from 99 to 461.
            Assert.True(box.Y >= view.Y - 1 && box.Y + box.Height <= view.Y + view.Height + 1, $"{o.Name} is focused out of sight");
        }

        // The sound row is pressed while the panel is open and the close button last, because
        // closing hides the panel.
        Assert.True(game.WalkTo(game.Driver.Find("Settings Sound")));
        game.TouchKey();
        Assert.Equal(0, game.Store.GetInt(Keys.Ses));
        Assert.True(game.WalkTo(game.Driver.Find("Settings Close")));
        game.TouchKey();
        Assert.False(game.Driver.Find("Settings Panel").ActiveSelf);
    }

    /// <summary>
    /// Goes through the panels one after another in a single game. Each must be closed before the
    /// next is sought, because an open one keeps the buttons beneath it out of the targets.
    /// </summary>
    [Fact]
    public void The_market_the_reviews_and_the_popups_take_the_focus_and_the_language_list_is_walked_entry_by_entry()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 500f, 3));
        game.OpenMarket();
        game.WakeFocus();
        Assert.True(game.Focus().Has(MarketGame.Entry(0)));
        Assert.DoesNotContain(game.Focus().Targets, t => t.Object.Name is "startText" or "Settings");
        // Closes the market, which makes the Reviews button reachable again.
        game.Driver.PressKey(Key.Escape);
        game.Driver.Seconds(0.3f);

        Assert.True(game.WalkTo(game.Driver.Find("Reviews")));
        game.TouchKey();
        game.Driver.Seconds(0.3f);
        Assert.True(game.WalkTo(game.Driver.Find("Reviews Close")));
        game.TouchKey();
        game.Driver.Seconds(0.3f);
        Assert.False(game.Driver.Find("details2").ActiveSelf);

        Assert.True(game.WalkTo(game.Driver.Find("SıfırlaText")));
        game.TouchKey();
        game.Driver.Seconds(0.3f);
        Assert.True(game.WalkTo(game.Driver.Find("SıfırlaHayırText")));
        // Both answers must be on offer, although only the refusing one is pressed.
        Assert.True(game.Focus().Has("SıfırlaEvetText"));
        game.TouchKey();
        game.Driver.Seconds(0.3f);
        // The day is still the 2 the game was opened with, so the refusal left the progress alone.
        Assert.Equal(2, game.Store.GetInt(Keys.Day));

        // The language list: open it, walk down to Русский, pick it.
        Assert.True(game.WalkTo(game.Driver.Find("dil")));
        game.TouchKey();
        // Entries of the open list are told apart by their Option number, and the same 5 is what
        // the store must hold after the pick.
        Assert.True(game.WalkTo(t => t.Option == 5));
        game.TouchKey();
        Assert.True(game.Driver.RunUntil(() => game.Store.GetInt(Keys.Dil) == 5, 5f));
    }

    /// <summary>
    /// Follows one game from mouse to pad to keys and back to mouse. The prompt is read a frame or
    /// more after each change, once its text has been brought up to date.
    /// </summary>
    [Fact]
    public void A_pad_plugged_in_mid_game_shows_its_buttons_and_the_mouse_takes_back_over_when_moved()
    {
        var game = Support.Kitchen.OpenKitchen();
        // The game starts with the mouse in charge, and the prompt is shown only for keys and pad.
        Assert.False(game.Driver.Find("Focus Prompt").ActiveSelf);
        game.Driver.ConnectPad(true);
        // Plugging the pad in is followed by a press here, and it is after that press that the
        // device must read Pad.
        game.Driver.PressPad(PadButton.Down);
        Assert.Equal(FocusDevice.Pad, game.Focus().Device);
        game.Driver.Frames(1);
        Assert.Equal("↑↓←→ move   A use (hold to repeat)   LB/RB stations   Start pause", game.Driver.LabelText("Focus Prompt Text"));

        // With a panel open the same buttons close it, and the prompt says so.
        game.Shop().yorumlaraGit();
        game.Driver.Frames(1);
        Assert.EndsWith("LB/RB stations   B/Start close panel", game.Driver.LabelText("Focus Prompt Text"));
        game.Driver.PressPad(PadButton.B);
        game.Driver.Frames(1);
        // The panel had stopped the game, so B must lift the stop as well as close it.
        Assert.False(game.Shop().stop);
        Assert.EndsWith("LB/RB stations   Start pause", game.Driver.LabelText("Focus Prompt Text"));
        game.Driver.PressPad(PadButton.RightShoulder);
        game.Driver.Seconds(0.1f);
        Assert.Equal(1, game.Shop().CurrentStation);
        // Start works as a toggle: the first press stops the game, the second lets it go on.
        game.Driver.PressPad(PadButton.Start);
        Assert.True(game.Shop().stop);
        game.Driver.PressPad(PadButton.Start);
        Assert.False(game.Shop().stop);

        // Pulled out: the keys carry on, and their prompt names the keys as bound.
        game.Driver.ConnectPad(false);
        game.Driver.PressKey(Key.Down);
        game.Driver.Frames(1);
        Assert.Equal(FocusDevice.Keys, game.Focus().Device);
        Assert.StartsWith("↑↓←→ move   Space use", game.Driver.LabelText("Focus Prompt Text"));
        Assert.True(game.Driver.Find("Focus Prompt").ActiveSelf);

        // Moving the mouse must hide both the prompt and the ring, and the pointer must read the
        // place the mouse was moved to, not a place where the focus stood.
        game.Driver.MoveTo(new System.Numerics.Vector2(300, 300));
        game.Driver.Frames(2);
        Assert.Equal(FocusDevice.Mouse, game.Focus().Device);
        Assert.False(game.Driver.Find("Focus Prompt").ActiveSelf);
        Assert.False(game.Driver.Find("Focus Ring").ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(300, 300), game.Host.Input.MousePosition);
    }

    [Fact]
    public void In_the_tutorial_the_focus_goes_to_what_the_arrow_points_at_and_the_pointer_label_names_it()
    {
        var game = ShopGame.Open(seed: 7);
        game.WakeFocus();
        Assert.True(game.WalkTo(game.Driver.Find("startText")));
        game.TouchKey();
        game.Driver.Seconds(1.5f);
        var hand = game.Hand();
        Assert.Equal(TutorialSteps.FirstCustomer, hand.adım);
        // No arrow is pressed here: the focus has to move to the customer by itself within a
        // second.
        Assert.True(game.Driver.RunUntil(() => game.Focus().Current?.Object.Layer == Layers.Customer, 1f), "the focus never went to the customer");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Tooltip").ActiveSelf);
        Assert.NotEqual(string.Empty, game.Driver.LabelText("Tooltip Text"));

        // The touch key does what the step asks: the customer speaks and the tutorial moves on.
        game.TouchKey();
        game.Driver.Seconds(0.5f);
        // Asks only for progress past the step, not for a particular next one.
        Assert.True(hand.adım > TutorialSteps.FirstCustomer);
    }

    [Fact]
    public void In_the_tutorial_the_focus_takes_the_one_fryer_the_arrow_points_at_of_the_three()
    {
        var game = ShopGame.Open(new MemoryPreferenceStore());
        game.PlayTutorialToTheFries();

        // The keys have the focus before the station changes: from the freezer a fryer is in sight already.
        game.Driver.PressKey(Key.Down);
        // Puts the focus on a station button first, so the test proves that it leaves a place it
        // already holds once the arrow points elsewhere.
        game.Driver.Frames(1);
        Assert.Equal("Station 4", game.Focus().Current?.Object.Name);
        game.Station(Cook.FryerStation);
        Assert.Equal(13, game.Hand().adım);

        // All three fryers take the fries; the arrow stands over the first, and so must the focus.
        var first = game.Fryer(1).Object;
        // Half a second without input, in which the focus must shift to the first fryer on its
        // own.
        game.Driver.Seconds(0.5f);
        Assert.Same(first, game.Focus().Current?.Object);
        game.TouchKey();
        game.Driver.Seconds(0.5f);
        Assert.True(game.Hand().adım > 13, $"step {game.Hand().adım}");
        // The step alone could move on for another reason; the filled slot shows that the fries
        // went into this fryer.
        Assert.NotNull(game.Fryer(1).Slot(1));
    }

    [Fact]
    public void On_the_second_tutorial_day_the_focus_follows_the_arrows_through_the_market_and_back_to_the_open_button()
    {
        var game = ShopGame.Open();
        // Sets the tutorial step directly instead of playing the first day, then lets nextDay
        // carry the game over to the second.
        game.Hand().adım = TutorialSteps.ReadReview;
        game.Shop().nextDay();
        game.Driver.Seconds(1.5f);
        game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game, 3f);
        game.Driver.Frames(1);
        game.WakeFocus();
        // From here on only the touch key is pressed. Each wait gives the focus up to a second to
        // find the next thing by itself, and the message tells where it stood if it did not.
        Assert.True(game.Driver.RunUntil(() => game.Focus().Current?.Object.Name == "MarketAna", 1f), $"the focus stood on {game.Focus().Current?.Object.Name}");
        game.TouchKey();
        game.Driver.Seconds(0.5f);
        Assert.Equal(TutorialSteps.BuyMustard, game.Hand().adım);
        Assert.True(game.Driver.RunUntil(() => game.Focus().Current?.Object == game.Design().satınal[0].Object, 1f), $"the focus stood on {game.Focus().Current?.Object.Name}");
        game.TouchKey();
        game.Driver.Seconds(0.5f);

        // One step, two arrows: first the market's close button, then, once it is closed, the open button.
        Assert.Equal(TutorialSteps.OpenShop, game.Hand().adım);
        Assert.True(game.Driver.RunUntil(() => game.Focus().Current?.Object.Name == "Market Close", 1f), $"the focus stood on {game.Focus().Current?.Object.Name}");
        game.TouchKey();
        Assert.True(game.Driver.RunUntil(() => game.Focus().Current?.Object.Name == "startText", 1f), $"the focus stood on {game.Focus().Current?.Object.Name}");
        game.TouchKey();
        Assert.True(game.Driver.RunUntil(() => game.Shop().playingnow, 2f));
    }

    [Fact]
    public void A_thing_put_down_on_any_free_place_the_focus_offers_can_be_reached_again()
    {
        var game = Support.Kitchen.OpenKitchen(cash: 500f);
        game.Station(2);
        game.Driver.Seconds(1f);
        game.WakeFocus();
        var table = game.Tagged("Masa", PlayerHand.SurfaceLayer);
        // The table appears among the targets once per free place, each with its own Spot. The
        // places are noted while the table has no bun from this test on it.
        var spots = game.Focus().Targets.Where(t => t.Object == table).Select(t => t.Spot).ToList();
        Assert.NotEmpty(spots);
        foreach (var spot in spots)
        {
            game.Station(1);
            game.Use(game.Source("Hamburger Ekmeği"));
            game.Station(2);
            game.Driver.Seconds(0.5f);
            // Done again in each pass, because the bun was fetched in between by helpers that do
            // not go through the focus.
            game.WakeFocus();
            Assert.True(game.WalkTo(t => t.Object == table && t.Spot == spot), $"the arrows never reach place {spot}");
            game.TouchKey();
            game.Driver.Seconds(0.6f);
            var bun = game.Placed("Hamburger Ekmeği")[^1];
            Assert.True(game.WalkTo(bun), $"the bun put on place {spot} is out of the focus's reach");
            // This touch is more than a check: it takes the bun back into the hand, so that the
            // trash can clear it and the next place is tried on the same table.
            Assert.True(game.Driver.Touch(bun, PlayerHand.Reach), $"the bun put on place {spot} is out of the hand's reach");
            game.Driver.Seconds(0.5f);
            game.Use(game.Scene.Colliders.Select(c => c.Object).First(o => o.Tag == KitchenTags.Trash));
        }
    }

    [Fact]
    public void The_keys_keep_the_focus_into_the_next_day_opening_the_shop_takes_it_to_the_customer_and_the_mouse_still_takes_over()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.WakeFocus();
        game.Shop().nextDay();
        // The day change passes through a scene of its own before the game scene returns. The
        // focus is asked for anew after it rather than kept in a variable.
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name == SceneNames.SkipDay, 2f));
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game, 5f));
        game.Driver.Seconds(0.6f);
        Assert.Equal(FocusDevice.Keys, game.Focus().Device);
        Assert.NotNull(game.Focus().Current);
        Assert.True(game.Driver.Find("Focus Prompt").ActiveSelf);

        // Opening the shop takes its button away: the focus goes to the customer, not to the button beside it.
        Assert.True(game.WalkTo(game.Driver.Find("startText")));
        game.TouchKey();
        Assert.True(game.Driver.RunUntil(() => game.Focus().Current?.Object.Layer == Layers.Customer, 3f), $"the focus stood on {game.Focus().Current?.Object.Name}");

        // The customer's question opens over it: the focus goes to its first answer, accepting the order.
        game.Driver.Seconds(0.5f);
        game.TouchKey();
        Assert.True(game.Driver.RunUntil(() => game.Focus().Current?.Object == game.Driver.Find(Tests.Orders.Counter.Yes), 2f), $"the focus stood on {game.Focus().Current?.Object.Name}");

        game.Driver.MoveTo(new System.Numerics.Vector2(200, 200));
        game.Driver.Frames(2);
        Assert.Equal(FocusDevice.Mouse, game.Focus().Device);
    }

    [Fact]
    public void Up_from_a_cup_under_the_soda_machine_goes_to_its_tap_above_not_to_the_station_button_beyond()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(8);
        game.Use(game.Source("Asitli"));
        // The cup has to stand under the machine before the focus wakes, as it is the starting
        // point of the one arrow press being tested.
        game.Use(game.Driver.Find("asitli yeri 0"));
        var cup = game.Placed("Asitli")[^1];
        game.Driver.Seconds(0.5f);
        game.WakeFocus();
        Assert.True(game.WalkTo(cup));
        game.Driver.PressKey(Key.Up);
        game.Driver.Frames(1);
        Assert.Equal(KitchenTags.Tap, game.Focus().Current?.Object.Tag);
    }

    /// <summary>
    /// The mouse run sets the standard: pressed for 0.9 seconds, then released. The pad run holds A
    /// as long but never releases it; losing the pad has to do that.
    /// </summary>
    [Fact]
    public void A_pad_pulled_out_while_its_button_is_held_lets_go_as_a_released_mouse_button_does_and_a_new_one_plays_on()
    {
        (float Cash, string? Held, int Sounds) Hold(bool pad)
        {
            var game = Support.Kitchen.OpenKitchen(cash: 500f);
            game.Station(Stations.Cold);
            var bin = game.Source(Items.HamburgerEkmeği);
            if (pad)
            {
                game.Driver.ConnectPad(true);
                game.Driver.PressPad(PadButton.Down);
                Assert.True(game.WalkTo(bin));
                game.Driver.HoldPad(PadButton.A);
                game.Driver.Seconds(0.9f);
                Assert.Equal(FocusDevice.Pad, game.Focus().Device);
                game.Driver.ConnectPad(false);
            }
            else
            {
                game.Driver.Press(game.Driver.ScreenPointOf(bin, PlayerHand.Reach)!.Value);
                game.Driver.Seconds(0.9f);
                game.Driver.Release();
            }

            // A button still counted as held would go on repeating during this second, and the
            // cash or the sounds would differ from the mouse run.
            game.Driver.Seconds(1f);
            Assert.False(game.Host.Input.MouseDown);
            return (game.Shop().para, game.Hand().elimdekiObje, game.Scene.Audio.TotalPlayed);
        }

        Assert.Equal(Hold(pad: false), Hold(pad: true));

        // The prompt names the keys once the pad is gone, and a pad plugged in again takes over at its first button.
        var game = Support.Kitchen.OpenKitchen();
        game.Driver.ConnectPad(true);
        game.Driver.PressPad(PadButton.Down);
        game.Driver.Frames(1);
        Assert.StartsWith("↑↓←→ move   A use", game.Driver.LabelText("Focus Prompt Text"));
        game.Driver.ConnectPad(false);
        // No key is pressed here: losing the pad is enough to hand the focus to the keys.
        game.Driver.Frames(2);
        Assert.Equal(FocusDevice.Keys, game.Focus().Device);
        Assert.StartsWith("↑↓←→ move   Space use", game.Driver.LabelText("Focus Prompt Text"));
        game.Driver.ConnectPad(true);
        game.Driver.PressPad(PadButton.RightShoulder);
        game.Driver.Seconds(0.1f);
        Assert.Equal(1, game.Shop().CurrentStation);
        game.Driver.PressPad(PadButton.Left);
        game.Driver.Frames(1);
        Assert.Equal(FocusDevice.Pad, game.Focus().Device);
        Assert.StartsWith("↑↓←→ move   A use", game.Driver.LabelText("Focus Prompt Text"));
    }

    /// <summary>
    /// Counts lookups through the cache's Recomputed. If it reads 3 at the start, it must stay 3
    /// while the arrows move, become 4 at station 2 and still be 4 back at station 1.
    /// </summary>
    [Fact]
    public void The_kitchen_is_looked_up_again_only_when_something_there_changed_and_each_station_keeps_its_own()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(1);
        game.Driver.Seconds(1f);
        game.WakeFocus();
        var cache = game.Focus().Cache;
        var first = cache.Recomputed;
        var before = game.Focus().Targets.Count;
        // Six presses, right and left in turn, move the focus without changing anything in the
        // kitchen.
        for (var i = 0; i < 6; i++)
        {
            game.Driver.PressKey(i % 2 == 0 ? Key.Right : Key.Left);
            game.Driver.Frames(3);
        }

        Assert.Equal(first, cache.Recomputed);
        game.Station(2);
        game.Driver.Seconds(1f);
        Assert.Equal(first + 1, cache.Recomputed);
        game.Station(1);
        game.Driver.Seconds(1f);
        Assert.Equal(first + 1, cache.Recomputed);
        // An equal count of targets shows that the kept list was given back whole.
        Assert.Equal(before, game.Focus().Targets.Count);

        // A bun put down on the table is a new thing there: the table's list is looked up again and holds it.
        game.Use(game.Source("Hamburger Ekmeği"));
        game.Station(2);
        game.Use(game.Tagged("Masa", PlayerHand.SurfaceLayer));
        game.WakeFocus();
        game.Driver.Seconds(1f);
        Assert.Contains(game.Focus().Targets, t => t.Object == game.Placed("Hamburger Ekmeği")[^1]);
    }
}
