/*
 * Pins the tutorial's step list to a table written out by hand. Rows gives the expected station,
 * rule and accepted touches for each step, and Accepts turns the matching TutorialSteps row into
 * the same text, so one tuple comparison covers the whole step. The second test fixes the list's
 * length, the named step numbers and the lookup outside the range. Adding, removing or moving a
 * step therefore means changing the rows here and the named numbers together.
 */
using BurgerShop.Base;

namespace BurgerShop.Tests.Kitchen;

/// <summary>The tutorial's rows as the game's rules list them: the step, its station, what it does, and what it accepts.</summary>
public class TutorialTableTests
{
    /// <summary>
    /// Step, station (the one a station step leads to; -1 for a screen button), the rule, and the touches that count
    /// ("layer tag", alternatives joined by " | "), with what the hand must hold and the hint a miss shows.
    /// </summary>
    public static TheoryData<int, int, string, string> Rows() => new()
    {
        { 0, 0, "Customer", "9" },
        { 1, -1, "Button", "" },
        { 2, 1, "Station", "" },
        { 3, 1, "Take", "6 Hamburger Ekmeği, empty hand" },
        { 4, 2, "Station", "" },
        { 5, 2, "Put", "7 Masa, empty hand" },
        { 6, 1, "Station", "" },
        { 7, 1, "Take", "6 Marul, empty hand" },
        { 8, 2, "Station", "" },
        { 9, 2, "Put", "8 Hamburger Ekmeği, empty hand; else c_onburger" },
        { 10, 3, "Station", "" },
        { 11, 3, "Take", "6 Patates, empty hand" },
        { 12, 4, "Station", "" },
        { 13, 4, "Fryer", "7 Kızartma" },
        { 14, 3, "Station", "" },
        { 15, 3, "Take", "6 Et" },
        { 16, 5, "Station", "" },
        { 17, 5, "Grill", "7 Mangal" },
        { 18, 8, "Station", "" },
        { 19, 8, "Take", "6 Asitli" },
        { 20, 8, "Put", "7 icecekyeri" },
        { 21, 8, "Tap", "any Gazlı Akıt named e1" },
        { 22, 8, "Take", "8 asitlidolu" },
        { 23, 8, "Lid", "6 Asitli Kapak, filled cup in hand" },
        { 24, 9, "Station", "" },
        { 25, 9, "Put", "7 Tabak" },
        { 26, 9, "Take", "6 Ketcap" },
        { 27, 9, "Put", "7 Tabak | 8 Asitli Kapaklı" },
        { 28, 9, "Take", "6 Mayonez" },
        { 29, 9, "Put", "7 Tabak | 8 Asitli Kapaklı | 8 Ketcap" },
        { 30, 9, "Take", "6 Tuz" },
        { 31, 9, "Put", "7 Tabak | 8 Mayonez | 8 Asitli Kapaklı | 8 Ketcap" },
        { 32, 9, "Take", "6 Pipet" },
        { 33, 9, "Put", "7 Tabak | 8 Tuz | 8 Mayonez | 8 Asitli Kapaklı | 8 Ketcap" },
        { 34, 4, "Station", "" },
        { 35, 4, "Take", "8 Patates 2" },
        { 36, 9, "Station", "" },
        { 37, 9, "Put", "7 Tabak | 8 Pipet | 8 Tuz | 8 Mayonez | 8 Asitli Kapaklı | 8 Ketcap" },
        { 38, 5, "Station", "" },
        { 39, 5, "Take", "8 Et 2" },
        { 40, 2, "Station", "" },
        { 41, 2, "Put", "8 Marul | 8 Hamburger Ekmeği; else c_onburger" },
        { 42, 1, "Station", "" },
        { 43, 1, "Take", "6 Hamburger Ekmeği, empty hand" },
        { 44, 2, "Station", "" },
        { 45, 2, "Put", "8 Hamburger Ekmeği | 8 Marul | 8 Et 2; else c_onburger" },
        { 46, 2, "Take", "6 Kaplama, empty hand" },
        { 47, 2, "Put", "8 Hamburger Ekmeği" },
        { 48, 2, "Take", "8 Paketlemisiz" },
        { 49, 9, "Station", "" },
        { 50, 9, "Put", "7 Tabak | 8 Patates 2 | 8 Pipet | 8 Tuz | 8 Mayonez | 8 Asitli Kapaklı | 8 Ketcap" },
        { 51, 0, "Station", "" },
        { 52, 0, "Customer", "9" },
        { 53, -1, "Button", "" },
        { 54, -1, "Button", "" },
        { 55, -1, "Button", "" },
        { 56, -1, "Button", "" },
        { 57, -1, "Button", "" },
        { 58, -1, "Button", "" },
        { 59, 1, "Station", "" },
        { 60, 1, "Offer", "6 Domates" },
        { 61, -1, "Button", "" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_step_is_done_where_and_with_what_the_rules_say(int step, int station, string rule, string accepts)
    {
        // The step is used as an array index and also compared with row.Number, so a row whose
        // number differs from its position fails.
        var row = TutorialSteps.All[step];
        Assert.Equal((step, station, rule, accepts), (row.Number, row.Station, row.Rule.ToString(), Accepts(row)));
    }

    /// <summary>
    /// These names are not all Button steps in the table: 0 is a Customer step, 47 a Put and 60 an
    /// Offer.
    /// </summary>
    [Fact]
    public void The_tutorial_has_62_steps_and_the_named_ones_are_where_the_buttons_wait()
    {
        Assert.Equal(62, TutorialSteps.All.Length);
        Assert.Equal(61, TutorialSteps.Last);
        // Both sides are one tuple, so the order of the names must match the order of the numbers.
        Assert.Equal(
            (0, 1, 47, 54, 55, 56, 57, 58, 60, 61),
            (TutorialSteps.FirstCustomer, TutorialSteps.AcceptOrder, TutorialSteps.WrapBurger, TutorialSteps.ReadReview, TutorialSteps.EndDay,
             TutorialSteps.OpenMarket, TutorialSteps.BuyMustard, TutorialSteps.OpenShop, TutorialSteps.LockedTomatoes, TutorialSteps.BuyTomatoes));
        // At gives null on either side of the valid range 0 to 61 instead of throwing.
        Assert.Null(TutorialSteps.At(-1));
        Assert.Null(TutorialSteps.At(62));
    }

    /// <summary>
    /// Builds the text in a fixed order: touches, object name, hand, hint. Step 9 gives "8
    /// Hamburger Ekmeği", then ", empty hand", then "; else c_onburger". The wording and
    /// punctuation must match Rows exactly.
    /// </summary>
    private static string Accepts(TutorialStep row)
    {
        // Alternatives keep the order they have in the step, so reordering them fails the
        // comparison. A touch without a tag prints its layer alone, as in "9" for the customer,
        // and a step with no touches gives an empty string.
        var text = string.Join(" | ", row.Touches.Select(t => (t.Layer == TutorialStep.AnyLayer ? "any" : t.Layer.ToString(System.Globalization.CultureInfo.InvariantCulture)) + (t.Tag is null ? "" : " " + t.Tag)));
        // Step 21 is the example: any layer, a tag and the name e1 give "any Gazlı Akıt named e1".
        if (row.ObjectName is not null)
        {
            text += " named " + row.ObjectName;
        }

        // A step with any other hand value adds nothing, so its row says nothing about the hand.
        text += row.Hand switch
        {
            TutorialHand.Empty => ", empty hand",
            TutorialHand.FilledCup => ", filled cup in hand",
            _ => "",
        };
        // The suffix stands for the hint a miss shows; it is not another accepted touch.
        return row.HintsOnBurger ? text + "; else c_onburger" : text;
    }
}
