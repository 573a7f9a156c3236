/*
 * Assembles the whole game scene in one pass: room, kitchen and interface first, then the
 * controllers that work on them. One ShopPlay is the hub: it is filled with references to the
 * room's objects and the interface's labels, and the hand, the design and most later behaviours
 * get a reference to it. The order of calls matters throughout, since later steps read fields that
 * earlier ones set, look up plates by name, and draw over what is already on the canvas. Smaller
 * builders and wiring classes do the parts that need more than assignments.
 */
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;
using BurgerShop.View;

namespace BurgerShop.Scenes.Game;

/// <summary>The game scene: the shop room, the heads-up display and the controllers, wired as an editor would.</summary>
public static class GameScene
{
    /// <summary>
    /// Runs once over a scene whose services (clips, key map) are ready. A step moved up may find a
    /// reference still null, and one moved down may change what covers what.
    /// </summary>
    public static void Build(Scene scene)
    {
        var room = Shop.ShopRoomBuilder.Build(scene);
        var kitchen = Kitchen.KitchenBuilder.Build(scene, room);
        var hud = HudBuilder.Build(scene);

        var controller = scene.Create("ShopPlay");
        // Not yet part of the scene: the hand and the design need the reference now, while the
        // shop joins the controller only after its own fields are filled.
        var shop = new ShopPlay();
        var source = controller.Add(new AudioSource());
        var music = controller.Add(new AudioSource { Clip = scene.Services.Clip(ClipNames.Music), Loop = true, Volume = 0.35f, IsMusic = true });

        var handObject = scene.Create("PlayerHand");
        var hand = handObject.Add(new PlayerHand { shopPlay = shop });
        var designObject = scene.Create("ShopDesign");
        var design = designObject.Add(new ShopDesign { shopPlay = shop, playerHand = hand });
        var view = scene.Create("Player View");
        // The hand target stays where the room put it in front of the camera, in this room's metres.
        view.Add(new Player { ElHedefi = room.ElHedefi, HandTarget = room.ElHedefi.LocalPosition });


        // Copies, so that a change to the shop's lists leaves the room's own lists as they were.
        shop.noktalar = new List<SceneObject>(room.Noktalar);
        shop.kameralar = new List<SceneObject>(room.Kameralar);
        shop.player = room.Player;
        shop.cameram = room.Cameram;
        (shop.kapısol1, shop.kapısağ1, shop.kapısol2, shop.kapısağ2) = (room.KapıSol1, room.KapıSağ1, room.KapıSol2, room.KapıSağ2);
        shop.Kostümler = new List<SceneObject>(room.Kostümler);
        shop.yıldız = room.Yıldız;

        shop.startText = hud.Start;
        shop.Uyarı = hud.Warning;
        shop.SıfırlaText = hud.NewGame;
        // One popup serves several questions: ExplainWiring adds its deliver line to this same
        // panel and body, so a change to its layout touches both.
        shop.SıfırlaBaslık = hud.Popup.Title;
        shop.SıfırlaDetayText = hud.Popup.Body;
        shop.SıfırlaEvetText = hud.Popup.Yes;
        shop.SıfırlaHayırText = hud.Popup.No;
        shop.MarketAna = hud.Market;
        shop.üstmenü = hud.TopMenu;
        // Two pairs of panel and backdrop: the first is the shared popup, the second (details2,
        // enarka2) the reviews panel.
        shop.details = hud.Popup.Panel;
        shop.enarka = hud.Popup.Backdrop;
        shop.details2 = hud.ReviewsPanel.Panel;
        shop.enarka2 = hud.ReviewsPanel.Backdrop;
        shop.fakemouse = hud.FakeMouse;
        shop.paraText = hud.Para;
        shop.MüsteriText = hud.Müsteri;
        shop.GünText = hud.Gün;
        shop.shopDesign = design;
        shop.zamanText = hud.CountdownText;
        shop.bitirText = hud.EndDayText;
        shop.YeniMüsteriText = hud.NewCustomerText;
        shop.zaman = hud.Countdown;
        shop.bitir = hud.EndDay;
        shop.yenimüs = hud.NewCustomer;
        shop.burgerEkTarifObj = hud.RecipeCard.Sides;
        shop.BurgerTarifObj = hud.RecipeCard.Burger;
        shop.yeniyorumobj = hud.NewReviewMarker;
        shop.YorumUzunluk = hud.ReviewsPanel.Content;
        shop.burgertarif = hud.RecipeCard.BurgerRows;
        shop.ektarif = hud.RecipeCard.SideRows;
        // The position in this list is the station number that noktayaGit receives, and the badges
        // below pick buttons 4 and 5 by it, so the order must not change.
        shop.üstmenübuttonlar = hud.StationButtons;
        shop.ortalama = hud.ReviewsPanel.Average;
        shop.yorumlarheader = hud.ReviewsPanel.Header;
        shop.yorumlarObj = hud.ReviewsPanel.Rows;
        shop.Yorum = hud.ReviewsPanel.Texts;
        shop.Puan = hud.ReviewsPanel.Scores;
        shop.talk = scene.Services.Clip(ClipNames.Talk);
        shop.dingdong = scene.Services.Clip(ClipNames.Chime);
        shop.playerHand = hand;
        shop.çık = hud.Quit;
        shop.anamenü = hud.MainMenu;
        shop.source = source;
        // The hand's own source joins sesOgeleri and anlıkKapa further down, once it exists; music
        // stays in a list of its own.
        shop.sesOgeleri = [source];
        shop.müzikOgeleri = [music];
        shop.anlıkKapa = [source];
        (shop.sesac, shop.seskapat, shop.müzikaç, shop.müzikkapat) = (hud.SoundOn, hud.SoundOff, hud.MusicOn, hud.MusicOff);
        shop.dur = hud.Pause;
        shop.devam = hud.Resume;
        shop.eğitimbas = hud.TutorialHint;
        shop.dil = hud.Language;
        // The shop enters the scene here, with the room and interface references in place. Fields
        // such as orderResult, deliverCheck and leaveGuard are set after this point.
        controller.Add(shop);
        // Must come before ExplainWiring, which adds to shop.orderResult through a null check: the
        // other way round, the verdict would no longer give way to the reviews and the popup, with
        // no error to show it.
        FeedbackBuilder.Build(scene, hud, shop);
        ExplainWiring.Wire(scene, hud, shop);

        // Controls whose clicks the scene binds.
        for (var i = 0; i < hud.StationButtons.Count; i++)
        {
            // A copy for each turn of the loop. The lambda would otherwise share the loop
            // variable, and any button pressed later would pass the final count instead of its own
            // station.
            var station = i;
            hud.StationButtons[i].AddListener(() => shop.noktayaGit(station));
        }

        hud.Reviews.AddListener(shop.yorumlaraGit);
        // The same method serves both switches: true is for sound, false for music.
        hud.Sound.AddListener(() => shop.change(true));
        hud.Music.AddListener(() => shop.change(false));
        hud.TutorialHint.SetActive(false);

        hand.click = scene.Services.Clip(ClipNames.Click);
        hand.source = handObject.Add(new AudioSource());
        // The badges and the order card below read the hand's three Kızartma cookers and Mangallık
        // without a null check, so those must be set by the time this returns.
        KitchenWiring.Wire(kitchen, hand, design, shop);
        var badges = scene.Create("Station Badges").Add(new StationBadges());
        // Button 4 stands for three cookers and button 5 for one, so their badges are fed
        // differently.
        badges.Add(hud.StationButtons[4], hand.Kızartma1!, hand.Kızartma2!, hand.Kızartma3!);
        badges.Add(hud.StationButtons[5], hand.Mangallık!);
        shop.sesOgeleri.Add(hand.source);
        shop.anlıkKapa.Add(hand.source);
        // Adds the market's panels to the canvas, so it stays ahead of WarningPlate, whose plate
        // has to lie over them. The returned popup and page are needed again for the shortcuts and
        // the day report.
        var market = MarketWiring.Wire(scene, room, hud, design, shop);
        hand.adımIsaret = TutorialArrows.Build(scene, room, kitchen, hud, design);
        FeedbackBuilder.WarningPlate(scene, hud);

        var pause = controller.Add(new PauseOverlay { shopPlay = shop, Overlay = hud.PauseOverlay, Text = hud.PausedText, Resume = hud.PauseResume });
        // Hands the end-the-day button to the pause overlay along with its own resume button.
        pause.Held.Add(hud.EndDay.Get<Button>()!);
        var card = hud.RecipeCard;
        var orderCard = controller.Add(new OrderCard { shopPlay = shop, Card = card.Card, Body = card.Body, SidesCount = card.SidesCount, Header = card.Header, Title = card.Title, Time = card.Time, SidesText = card.SidesText, Fold = card.Fold, HandTarget = room.ElHedefi });
        // The same four cookers that feed the station badges.
        orderCard.Cookers.AddRange([hand.Kızartma1!, hand.Kızartma2!, hand.Kızartma3!, hand.Mangallık!]);
        // Needs the order card and the timer plate that ExplainWiring made. That plate is found by
        // its name, so renaming it there would leave TimerHint null here without an error.
        var layout = controller.Add(new HudLayout
        {
            Menu = hud.TopMenu.Get<UIRect>(), Countdown = hud.Countdown.Get<UIRect>(), NewCustomer = hud.NewCustomer.Get<UIRect>(), NewGame = hud.NewGame.Get<UIRect>(),
            Market = hud.Market.Get<UIRect>(), Hint = hud.TutorialHint.Get<UIRect>(), Warning = hud.Warning.Get<UIRect>(), Card = orderCard,
            TimerHint = hud.Canvas.FindChild("Timer Hint")?.Get<UIRect>(), RightPlate = HudLayout.SplitPlate(hud.TopMenu, hud.TopMenu.Get<Image>()!.Color),
        });
        // The name must match the one FeedbackBuilder gives the plate; if it is not found,
        // CashPlateDrop returns from every update and the plate stays where it was built.
        scene.Create("Cash Plate Drop").Add(new CashPlateDrop { Plate = hud.Canvas.FindChild("Cash Change Plate")?.Get<UIRect>(), Card = orderCard });
        layout.Buttons.AddRange(hud.StationButtons.Select(b => b.Object.Get<UIRect>()!));
        controller.Add(new ReviewBadge { shopPlay = shop, Count = hud.NewReviewCount });

        // The close button does what a tap on the backdrop does, whatever that is at the moment.
        hud.ReviewsPanel.Close.AddListener(() => hud.ReviewsPanel.Backdrop.Get<Button>()?.Press());

        var leave = LeaveDialogBuilder.Build(hud.Canvas);
        // Kept on the shop as well as on the controller, so that the shop can reach the guard
        // itself.
        shop.leaveGuard = controller.Add(new LeaveGuard { shopPlay = shop, Backdrop = leave.Backdrop, Panel = leave.Panel, Title = leave.Title, Body = leave.Body, Yes = leave.Yes, No = leave.No });

        var settings = SettingsBuilder.Build(hud.Canvas);
        var settingsPanel = controller.Add(new SettingsPanel
        {
            shopPlay = shop, Backdrop = settings.Backdrop, Panel = settings.Panel, OpenButton = hud.Settings, Close = settings.Close,
            Sound = settings.Sound, Music = settings.Music, Fullscreen = settings.Fullscreen, Smaller = settings.Smaller, Larger = settings.Larger,
            Smoothing = settings.Smoothing, Language = settings.Language, Title = settings.Title, Scale = settings.Scale, Rows = settings.List, Names = settings.Names,
        });
        controller.Add(new ScaleAnchor { Panel = settings.Panel.Get<Platform.UI.UIRect>(), Smaller = settings.Smaller, Larger = settings.Larger });
        // Rows join the settings list in the order of these calls: reminders first, then the day
        // report's row, then the player's own settings.
        var reminders = RemindersRowBuilder.Build(settings.List);
        controller.Add(new RemindersSwitch { Name = reminders.Name, Toggle = reminders.Toggle });

        var help = HelpBuilder.Build(scene, hud, shop);

        // Drawn last, over every panel. The hand's own label keeps its text for the pointer label to show.
        var tooltip = UiKit.Panel(hud.Canvas, "Tooltip", new UIRect { AnchorMin = System.Numerics.Vector2.Zero, AnchorMax = System.Numerics.Vector2.Zero, Pivot = System.Numerics.Vector2.Zero, Size = new System.Numerics.Vector2(220, PointerLabel.Height) }, UiKit.Ink.WithAlpha(220), 10f);
        // The label belongs to the pointer, so as a target it could take clicks meant for what
        // lies beneath it.
        tooltip.Get<Image>()!.RaycastTarget = false;
        var tooltipText = UiKit.Text(tooltip, "Tooltip Text", UIRect.Fill(4f), string.Empty, PointerLabel.FontSize, Rgba.White);
        tooltip.SetActive(false);
        // Only the drawing is switched off; PointerLabel gets the hand and shows that text in the
        // tooltip instead.
        hand.elimdekiText!.Drawn = false;
        // Made before PointerLabel, which takes it as its source for what the pointer is over.
        var hover = handObject.Add(new HoverHint { shopPlay = shop, Outline = BoxOutline.Build(scene, "Hover Outline", UiKit.Sky) });
        handObject.Add(new PointerLabel { shopPlay = shop, hand = hand, hover = hover, Panel = tooltip, Text = tooltipText });

        // The actions have to be in the map before ControlsWiring makes the key rows from it at
        // the end.
        KeyActions.AddTo(scene.Services.KeyMap);
        var keys = controller.Add(new DesktopShortcuts { shopPlay = shop, orderCard = orderCard });
        // The shortcuts know open panels by their backdrops, so a new panel with a backdrop has to
        // be added here too. DayReportWiring adds the history's, which is why it is handed keys.
        keys.Backdrops.Add(leave.Backdrop);
        keys.Backdrops.Add(settings.Backdrop);
        keys.Backdrops.Add(market.Popup.Backdrop);
        keys.Backdrops.Add(market.Page.Backdrop);
        keys.Backdrops.Add(hud.Popup.Backdrop);
        keys.Backdrops.Add(hud.ReviewsPanel.Backdrop);
        keys.Backdrops.Add(help);
        // Comes after the settings, the market and the shortcuts because it uses all three: a row
        // in the list, the backdrops that close the report, and the history's own backdrop.
        DayReportWiring.Wire(scene, hud, shop, settings, market, keys);

        // Last: the player's own settings follow the other rows, and the focus draws over every panel.
        ControlsWiring.Wire(controller, settings, settingsPanel, keys, shop);

        // Music starts with the scene; the switch mutes it at the next fixed step.
        if (music.Clip is not null)
        {
            // Without a clip the source is left alone and the scene simply runs with no music.
            music.Play();
        }
    }
}
