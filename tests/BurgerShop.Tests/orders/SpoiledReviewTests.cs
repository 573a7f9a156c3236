using BurgerShop.Base;
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// Spoiled food in a review: the judge writes a raw and a burnt phrase for the burger and again for the sides;
/// the shown review names each food once and says each phrase once.
/// </summary>
public class SpoiledReviewTests
{
    private static TestGame Game(string tag) => LanguageGames.Day3(tag);

    /// <summary>Two beef patties and two fries ordered; served: one wrapped burger with <paramref name="patties"/>, and <paramref name="sides"/>.</summary>
    private static string Shown(IPreferenceStore store, string[] patties, string[] sides)
    {
        var ordered = new int[OrderItems.Count];
        ordered[OrderItems.Et] = 2;
        ordered[OrderItems.Patates] = 2;
        var judge = new TrayJudge(store.GetString, 0, ordered);
        judge.Judge(TrayJudge.PackageTag, true, "|" + Items.HamburgerEkmeği + "|" + string.Join("|", patties) + "|" + Items.HamburgerEkmeği);
        foreach (var side in sides)
        {
            judge.Judge(side, true, string.Empty);
        }

        return Wording.ShownReview(store, judge.Verdict().Review);
    }

    [Theory]
    [InlineData("ko-KR", "Et", "Patates", "소고기\u00A0패티와 감자튀김이 덜 익었어요. ")]
    [InlineData("ko-KR", "Et 3", "Patates 3", "소고기\u00A0패티와 감자튀김이 새까맣게 탔어요. ")]
    [InlineData("ru-RU", "Et", "Patates", "Говяжья котлета и картошка фри оказались сырыми. ")]
    [InlineData("ru-RU", "Et 3", "Patates 3", "Говяжья котлета и картошка фри подгорели. ")]
    [InlineData("en-US", "Et", "Patates", "The beef patty and fries came out raw. ")]
    [InlineData("en-US", "Et 3", "Patates 3", "Someone burnt the beef patty and fries. ")]
    [InlineData("tr-TR", "Et", "Soğan Halkası", "Köfte ve soğan halkası pişmemişti. ")]
    [InlineData("ja-JP", "Et", "Patates", "ビーフパティとフライドポテトに火が通っていませんでした。")]
    [InlineData("zh-Hans", "Et 3", "Patates 3", "牛肉饼和薯条烧焦了。")]
    public void Two_foods_spoiled_the_same_way_share_one_phrase(string tag, string patty, string side, string start)
    {
        var review = Shown(Game(tag).Store, [patty], [side]);

        Assert.StartsWith(start, review, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("en-US", "One of the beef patties came out raw, another burnt. ")]
    [InlineData("tr-TR", "Bir köfte pişmemiş, öbürü yanmıştı. ")]
    [InlineData("ru-RU", "Часть говяжьих котлет оказалась сырой, часть подгорела. ")]
    [InlineData("ko-KR", "소고기\u00A0패티 중에 덜 익은 것도 있고 탄 것도 있었어요. ")]
    [InlineData("zh-Hans", "牛肉饼有的还是生的，有的烧焦了。")]
    [InlineData("ja-JP", "ビーフパティは生のものと焦げたものがありました。")]
    public void A_food_both_raw_and_burnt_is_named_once(string tag, string start)
    {
        var review = Shown(Game(tag).Store, ["Et", "Et 3"], ["Patates 2", "Patates 2"]);

        Assert.StartsWith(start, review, StringComparison.Ordinal);
    }

    // Every way the four spoiled phrases can meet: the raw and the burnt phrase stand at most once, and no
    // food's name comes twice, in any language.
    [Theory]
    [MemberData(nameof(E2e.ShownTextTests.Languages), MemberType = typeof(E2e.ShownTextTests))]
    public void No_review_names_a_food_or_says_a_spoiled_phrase_twice(string code, string tag)
    {
        var store = Game(tag).Store;
        var names = new[] { TextKeys.Et, TextKeys.Tavuk, TextKeys.Patates }.Select(k => store.GetString(k).ToLowerInvariant()).ToArray();
        var fixedParts = new[] { TextKeys.YorumCig, TextKeys.YorumYanmıs }
            .Select(k => KoreanParticles.Choose("가" + store.GetString(k).Split("<oge>").MaxBy(p => p.Length)!).Trim()[1..].Trim())
            .ToArray();
        var seen = 0;
        foreach (var burger in new[] { new string[0], ["Et"], ["Et 3"], ["Et", "Et 3"], ["Et", "Tavuk 3"] })
        foreach (var sides in new[] { new string[0], ["Patates"], ["Patates 3"], ["Patates", "Patates 3"] })
        {
            var review = Shown(store, burger, sides).ToLowerInvariant();
            var rest = review;
            foreach (var name in names.OrderByDescending(n => n.Length))
            {
                // "Tavuk Köfte" is another food than "Köfte": a name inside a longer one is not counted again.
                Assert.True(Count(rest, name) <= 1, $"{code}: \"{name}\" twice in \"{review}\"");
                rest = rest.Replace(name, "#", StringComparison.Ordinal);
            }

            foreach (var part in fixedParts)
            {
                Assert.True(Count(review, part.ToLowerInvariant()) <= 1, $"{code}: \"{part}\" twice in \"{review}\"");
            }

            seen++;
        }

        Assert.Equal(5 * 4, seen);
    }

    private static int Count(string text, string piece)
    {
        var n = 0;
        for (var at = text.IndexOf(piece, StringComparison.Ordinal); at >= 0; at = text.IndexOf(piece, at + piece.Length, StringComparison.Ordinal))
        {
            n++;
        }

        return n;
    }
}
