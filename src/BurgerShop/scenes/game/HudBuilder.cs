/*
 * Creates the whole heads-up display on one canvas and returns a Hud with the handles that other
 * code drives. Build works through the screen region by region, with Pill and Icon making the
 * repeated pieces, and attaches no click listeners. The order of creation is the drawing order:
 * what must stay bright over the pause overlay is made after it, and the recipe card, reviews and
 * popup come last. Most captions start empty. HudLayout repeats several of the sizes and steps
 * used here, so the two must be changed together.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>Lays out the heads-up display: rounded panels, clear type, simple icons.</summary>
public static class HudBuilder
{
    /// <summary>
    /// The Base prefix is needed because this constant's own name hides the Stations type inside
    /// the class.
    /// </summary>
    public const int Stations = Base.Stations.Count;
    private static readonly Rgba Panel = new(255, 248, 236, 235);
    private static readonly Rgba Wood = Rgba.Hex("#8A5A3B");
    private static readonly Rgba Plum = Rgba.Hex("#7E5A9B");

    public static Hud Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);

        // Top left: the day's numbers.
        var stats = UiKit.Panel(canvas, "Stats", UiKit.At(0f, 0f, 14, 14, 360, 52), Panel, 26f);
        // The three pills fill the 360 wide plate: 8 to 132, 134 to 286 and 288 to 358. HudLayout
        // keeps that width as StatsWidth to centre half of a split bar under it.
        var para = Pill(stats, "Para", 8, 124, "coin", UiKit.Mustard);
        var gün = Pill(stats, "Gün", 134, 152, "sun", UiKit.Tomato);
        var müsteri = Pill(stats, "Müsteri", 288, 70, "person", UiKit.Sky);

        // Top centre: one button per station.
        var menu = UiKit.Panel(canvas, "üstmenü", UiKit.At(0.5f, 0f, 0, 14, (Stations * 50) + 12, 56), Panel, 26f);
        // Filled in station order, so a button's index is its station number.
        var stationButtons = new List<Button>();
        for (var i = 0; i < Stations; i++)
        {
            // Each button is 44 wide in a step of 50, a gap of 6. HudLayout shifts the second half
            // of a split bar by this same step. Station 0 starts in the tomato colour, the others
            // in wood.
            var b = UiKit.Button(menu, "Station " + i, UiKit.At(0f, 0.5f, 8 + (i * 50), 0, 44, 44), i.ToString(System.Globalization.CultureInfo.InvariantCulture), i == 0 ? UiKit.Tomato : Wood, 24);
            stationButtons.Add(b);
        }

        // While paused: the scene and the stations dimmed, with the word and a big resume button. The top-right
        // buttons come after it, so they stay bright and the small resume button among them still takes a click.
        var pauseOverlay = UiKit.Panel(canvas, "Pause Overlay", UIRect.Fill(), new Rgba(24, 16, 10, 160), 0f);
        // Text and button are placed about the centre: the word spans -118 to -22 and the resume
        // button -6 to 106. HelpBuilder puts its button below them, from 140, so a bigger resume
        // button would run into it.
        var pausedText = UiKit.Text(pauseOverlay, "Paused Text", UiKit.At(0.5f, 0.5f, 0, -70, 640, 96), string.Empty, 68, Rgba.White);
        pausedText.Shadow = true;
        var pauseResume = UiKit.IconButton(pauseOverlay, "Pause Resume", UiKit.At(0.5f, 0.5f, 0, 50, 112, 112), "play", UiKit.Mint);
        pauseOverlay.SetActive(false);

        // Top right: pause and resume share a place; sound, music and reviews beside them.
        var icons = UiKit.Panel(canvas, "Icons", UiKit.At(1f, 0f, -14, 14, 306, 56), Panel, 28f);
        // Pause and resume lie in the same place and both start active here, so whoever drives the
        // Hud must show one at a time. Six buttons thus need five places: the last ends at 248 +
        // 50 = 298, leaving 8 of the 306 wide plate.
        var pause = UiKit.IconButton(icons, "dur", UiKit.At(0f, 0.5f, 8, 0, 50, 50), "pause", UiKit.Sky).Object;
        var resume = UiKit.IconButton(icons, "devam", UiKit.At(0f, 0.5f, 8, 0, 50, 50), "play", UiKit.Mint).Object;
        // The button has no icon of its own, since its face is one of the two children below, one
        // for each state. Both start active, and the Hud carries both so that one can be hidden;
        // music works the same way.
        var sound = UiKit.IconButton(icons, "Sound", UiKit.At(0f, 0.5f, 68, 0, 50, 50), null, Wood);
        var soundOn = Icon(sound.Object, "sesac", "sound-on");
        var soundOff = Icon(sound.Object, "seskapat", "sound-off");
        var music = UiKit.IconButton(icons, "Music", UiKit.At(0f, 0.5f, 128, 0, 50, 50), null, Wood);
        var musicOn = Icon(music.Object, "müzikaç", "music-on");
        var musicOff = Icon(music.Object, "müzikkapat", "music-off");
        var reviews = UiKit.IconButton(icons, "Reviews", UiKit.At(0f, 0.5f, 188, 0, 50, 50), "reviews", Plum);
        var settings = UiKit.IconButton(icons, "Settings", UiKit.At(0f, 0.5f, 248, 0, 50, 50), "gear", UiKit.Ink);
        // Hangs 6 units out over the button's top right corner. The radius is half the side, which
        // makes it a circle.
        var marker = UiKit.Panel(reviews.Object, "yeniyorumobj", UiKit.At(1f, 0f, 6, -6, 26, 26), UiKit.Tomato, 13f);
        // Lets a click on the marker reach the reviews button under it.
        marker.Get<Image>()!.RaycastTarget = false;
        marker.Get<Image>()!.OutlineColor = Rgba.White;
        marker.Get<Image>()!.OutlineWidth = 2f;
        var reviewCount = UiKit.Text(marker, "New Reviews", UIRect.Fill(2f), string.Empty, 17, Rgba.White);

        // Right: countdown (under the main-menu button, which stands below the icons while the shop is open),
        // then the end-of-day button and the new-customer sign.
        var countdown = UiKit.Panel(canvas, "zaman", UiKit.At(1f, 0f, -14, 136, 170, 64), UiKit.Ink.WithAlpha(225), 22f);
        // HudLayout finds this child by the name "Clock" to stop it taking clicks. Under another
        // name it would be skipped without an error and could catch clicks meant for the order
        // card's header.
        var clock = UiKit.Panel(countdown, "Clock", UiKit.At(0f, 0.5f, 8, 0, 48, 48), Rgba.Clear, 0f);
        clock.Get<Image>()!.Icon = "clock";
        clock.Get<Image>()!.IconColor = UiKit.Mustard;
        // Starts where the clock ends: 170 - 10 - 104 = 56 = 8 + 48. The time written here only
        // fills the label until it is set.
        var countdownText = UiKit.Text(countdown, "zamanText", UiKit.At(1f, 0.5f, -10, 0, 104, 52), "2:05", 40, Rgba.White, TextAlign.Right);

        // Stands 96 to 160 above the bottom edge, clear of the language box, which reaches up to
        // 14 + 52 = 66.
        var endDay = UiKit.Panel(canvas, "bitir", UiKit.At(1f, 1f, -14, -96, 300, 64), UiKit.Mint, 20f);
        endDay.Add(new Button());
        var endDayText = UiKit.Text(endDay, "bitirText", UIRect.Fill(8f), string.Empty, 26, Rgba.White);
        endDayText.Shadow = true;

        // Starts 14 below the station bar, which ends at 14 + 56 = 70. When the bar splits,
        // HudLayout moves this down with it, measuring from the position given here.
        var newCustomer = UiKit.Panel(canvas, "yenimüs", UiKit.At(0.5f, 0f, 0, 84, 300, 48), UiKit.Mustard, 24f);
        // A sign, not a button: clicks pass through to what lies beneath.
        newCustomer.Get<Image>()!.RaycastTarget = false;
        var newCustomerText = UiKit.Text(newCustomer, "YeniMüsteriText", UIRect.Fill(6f), string.Empty, 28, UiKit.Ink);
        newCustomer.Add(new View.Move());

        // Bottom: the closed shop's buttons.
        var start = UiKit.Button(canvas, "startText", UiKit.At(0.5f, 1f, 0, -40, 340, 84), string.Empty, UiKit.Tomato, 36).Object;
        // Spans -410 to -190 about the centre, 20 clear of the start button's edge at -170; the
        // market button mirrors it. On a canvas narrower than HudLayout.BottomRowWidth both move
        // up by 92, over the start button.
        var newGame = UiKit.Button(canvas, "SıfırlaText", UiKit.At(0.5f, 1f, -300, -48, 220, 64), string.Empty, Wood, 26).Object;
        var market = UiKit.Panel(canvas, "MarketAna", UiKit.At(0.5f, 1f, 300, -48, 220, 64), Plum, 14f);
        market.Add(new Button());
        // Above the market button and no further left than it, so the pulse never reaches the start button.
        var more = UiKit.Text(market, "Daha Cok Müsteri", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = new Vector2(0f, 1f), Position = new Vector2(0, -6), Size = new Vector2(300, 40) }, string.Empty, 27, UiKit.Tomato);
        // Fits the pivot at the left end: the text begins at the button's left edge, 190 from the
        // centre, and grows to the right, away from the start button.
        more.Align = TextAlign.Left;
        more.Shadow = true;
        // This label sits on the market object itself, not on a child, and the Hud gets just that
        // object, so the caption has to be fetched from it.
        var marketLabel = market.Add(new Label(string.Empty, 28, Rgba.White) { Shadow = true, ShrinkToFit = true });
        _ = marketLabel;

        // Quit takes 14 to 64 above the bottom edge and the main menu button 72 to 122. The Hud
        // keeps the caption labels of these two instead of the buttons.
        var quit = UiKit.Button(canvas, "Quit", UiKit.At(0f, 1f, 14, -14, 190, 50), string.Empty, Wood.WithAlpha(230), 22);
        var mainMenu = UiKit.Button(canvas, "Main Menu", UiKit.At(0f, 1f, 14, -72, 190, 50), string.Empty, Wood.WithAlpha(230), 22);

        var languageBox = UiKit.Panel(canvas, "dil", UiKit.At(1f, 1f, -14, -14, 200, 52), UiKit.Cream, 14f);
        languageBox.Get<Image>()!.OutlineColor = Wood;
        languageBox.Get<Image>()!.OutlineWidth = 2f;
        var language = languageBox.Add(new Dropdown());
        // The order of UiKit.Languages becomes the order of the options, and so decides which
        // index a choice gives.
        language.Options.AddRange(UiKit.Languages);

        // Centre: the growing warning and the first tutorial hint.
        var warning = UiKit.Element(canvas, "Uyarı", UiKit.At(0.5f, 0.62f, 0, 0, 1100, 70));
        // The text shrinks to fit because HudLayout narrows the box to the canvas less 40: a
        // canvas 1000 wide leaves 960 of the 1100.
        warning.Add(new Label(string.Empty, 30, Rgba.White) { Shadow = true, ShrinkToFit = true });
        var hint = UiKit.Panel(canvas, "eğitimbas", UiKit.At(0.5f, 1f, 0, -150, 620, 64), UiKit.Mustard, 20f);
        // The hint must not swallow clicks, so its plate lets them through.
        hint.Get<Image>()!.RaycastTarget = false;
        // Unlike the empty captions, this text is read from the store once, while the display is
        // built.
        var hintText = UiKit.Text(hint, "Hint Text", UIRect.Fill(8f), scene.Services.Store.GetString(TextKeys.SarıOk), 26, UiKit.Ink);
        hintText.Wrap = true;
        hint.Add(new View.Move());

        var fake = UiKit.Element(canvas, "fakemouse", UiKit.At(0.5f, 0.5f, 0, 0, 10, 10));

        // These come last on the canvas so that they cover the rest, the popup above the other
        // two. HudLayout later moves the countdown to the order card's place in this order.
        var recipe = PanelsBuilder.RecipeCard(canvas);
        var reviewsPanel = PanelsBuilder.Reviews(canvas);
        var popup = PanelsBuilder.Popup(canvas);

        return new Hud
        {
            Canvas = canvas,
            Para = para,
            Gün = gün,
            Müsteri = müsteri,
            TopMenu = menu,
            PauseOverlay = pauseOverlay,
            PausedText = pausedText,
            PauseResume = pauseResume,
            StationButtons = stationButtons,
            Pause = pause,
            Resume = resume,
            Sound = sound,
            SoundOn = soundOn,
            SoundOff = soundOff,
            Music = music,
            MusicOn = musicOn,
            MusicOff = musicOff,
            Reviews = reviews,
            Settings = settings,
            NewReviewMarker = marker,
            NewReviewCount = reviewCount,
            Start = start,
            NewGame = newGame,
            Market = market,
            Quit = quit.CaptionLabel!,
            MainMenu = mainMenu.CaptionLabel!,
            Language = language,
            Countdown = countdown,
            CountdownText = countdownText,
            EndDay = endDay,
            EndDayText = endDayText,
            NewCustomer = newCustomer,
            NewCustomerText = newCustomerText,
            Warning = warning,
            TutorialHint = hint,
            FakeMouse = fake,
            Popup = popup,
            ReviewsPanel = reviewsPanel,
            RecipeCard = recipe,
        };
    }

    /// <summary>
    /// The icon takes the first 36 units and the label starts at 38 with what is left, width - 40:
    /// the 124 wide money pill has 84 for its text, the 70 wide customer pill just 30. The label is
    /// returned because it is the part that changes.
    /// </summary>
    private static Label Pill(SceneObject parent, string name, float x, float width, string icon, Rgba tint)
    {
        var pill = UiKit.Element(parent, name + " Pill", UiKit.At(0f, 0.5f, x, 0, width, 40));
        var iconObject = UiKit.Panel(pill, name + " Icon", UiKit.At(0f, 0.5f, 0, 0, 36, 36), Rgba.Clear, 0f);
        var image = iconObject.Get<Image>()!;
        image.Icon = icon;
        image.IconColor = tint;
        image.RaycastTarget = false;
        var label = UiKit.Text(pill, name + "Text", UiKit.At(0f, 0.5f, 38, 0, width - 40, 38), string.Empty, 28, UiKit.Ink, TextAlign.Left);
        return label;
    }

    /// <summary>
    /// A clear plate that fills its parent and carries just the icon. It takes no clicks, so they
    /// reach the button it lies on, whichever of two such icons is showing.
    /// </summary>
    private static SceneObject Icon(SceneObject parent, string name, string icon)
    {
        var o = UiKit.Panel(parent, name, UIRect.Fill(), Rgba.Clear, 0f);
        var image = o.Get<Image>()!;
        image.Icon = icon;
        image.RaycastTarget = false;
        return o;
    }
}
