using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// The pieces that explain the rules on screen: the deliver question's tray line, the reviews' score
/// breakdowns the plate of a customer still waiting, and the cash change's plate kept off a second row of station buttons.
/// </summary>
public static class ExplainWiring
{
    public const string DeliverLineName = "Deliver Check";

    /// <summary>A review's score badge becomes the button that shows how the score came about.</summary>
    private static void ScoreBadge(SceneObject badge, Action explain)
    {
        badge.Add(new Button()).AddListener(explain);
        badge.Add(new Button());
        var mark = UiKit.Panel(badge, "Score Why", UiKit.At(1f, 0f, 8, -8, 44, 44), UiKit.Ink, 22f);
        mark.Get<Image>()!.RaycastTarget = false;
        UiKit.Text(mark, "Score Why Text", UIRect.Fill(2f), "?", 34, Rgba.White);
    }

    /// <summary>The tray's line of the deliver question, above the buttons; hidden until that question opens.</summary>
    private static DeliverCheck DeliverLine(SceneObject panel, Label body)
    {
        var line = UiKit.Text(panel, DeliverLineName, UiKit.At(0.5f, 1f, 0, -100, 640, DeliverCheck.Room - 6), string.Empty, 23, Rgba.Hex("#B0321E"));
        line.Wrap = true;
        line.Object.SetActive(false);
        return panel.Scene.Create("Deliver Check View").Add(new DeliverCheck { Popup = panel, Body = body.Object.Get<UIRect>(), Line = line });
    }

    /// <summary>The note over the end-the-day button on what the rent is.</summary>
    private static Label RentNote(Hud hud)
    {
        var plate = UiKit.Panel(hud.Canvas, "Rent Note", UiKit.At(1f, 1f, -14, -168, 300, 66), UiKit.Cream.WithAlpha(235), 14f);
        plate.Get<Image>()!.RaycastTarget = false;
        var label = UiKit.Text(plate, "Rent Note Text", UIRect.Fill(5f), string.Empty, 18, UiKit.Ink);
        label.Wrap = true;
        plate.SetActive(false);
        return label;
    }

    /// <summary>The tutorial's plate on cooking times, under the station bar, where the new-customer plate goes.</summary>
    private static Label TimerPlate(Hud hud)
    {
        var plate = UiKit.Panel(hud.Canvas, "Timer Hint", UiKit.At(0.5f, 0f, 0, 84, 660, 92), UiKit.Cream.WithAlpha(240), 16f);
        plate.Get<Image>()!.RaycastTarget = false;
        plate.Get<Image>()!.OutlineColor = UiKit.Mustard;
        plate.Get<Image>()!.OutlineWidth = 3f;
        var label = UiKit.Text(plate, "Timer Hint Text", UIRect.Fill(8f), string.Empty, 19, UiKit.Ink);
        label.Wrap = true;
        plate.SetActive(false);
        return label;
    }

    public static void Wire(Scene scene, Hud hud, ShopPlay shop)
    {
        shop.deliverCheck = DeliverLine(hud.Popup.Panel, hud.Popup.Body);
        // The backdrops, not the panels: a closing popup shrinks away still active, and the verdict comes in meanwhile.
        shop.orderResult?.GivesWayTo.AddRange([hud.ReviewsPanel.Backdrop, hud.Popup.Backdrop]);
        var scores = hud.ReviewsPanel.Scores;
        for (var i = 0; i < scores.Count; i++)
        {
            var row = i;
            ScoreBadge(scores[i].Object.Parent!, () => shop.ExplainReview(row));
        }

        scene.Create("Cash Notices").Add(new CashNotices { Shop = shop, RentNote = RentNote(hud) });
        scene.Create("Timer Hint").Add(new TimerHint { Hand = shop.playerHand, Text = TimerPlate(hud) });
        scene.Create("Customer Waiting").Add(new CustomerWaiting { Shop = shop, Plate = shop.YeniMüsteriText });
    }
}
