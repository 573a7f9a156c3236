/*
 * Maps visual names to the hand's scene objects and lists those objects for clearing. Visual asks
 * Stages first, so a cookable's name picks one element of its array and other names pick a single
 * field. AllVisuals walks the same fields without names, and sıfırla hides whatever it yields. A
 * new visual therefore needs both a name case and a place in AllVisuals, or it stays on screen
 * after the hand is emptied.
 */
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>The hand visuals by the field names the catalogue uses.</summary>
public sealed partial class PlayerHand
{
    /// <summary>The single visual of a field, or element <paramref name="element"/> of a cookable's array.</summary>
    public SceneObject? Visual(string field, int element = 0)
    {
        // Names match exactly, case included. For a single visual the element argument is ignored.
        var array = Stages(field);
        if (array is not null)
        {
            // With four stages, element 3 gives the last one, while 4 or -1 gives null. An array
            // left at its empty default gives null for any element.
            return element >= 0 && element < array.Length ? array[element] : null;
        }

        // Null can mean an unknown name or a field that was not assigned; the caller cannot tell
        // which.
        return field switch
        {
            HandVisuals.HamburgerEkmeği => HamburgerEkmeği,
            HandVisuals.SandwichEkmeği => SandwichEkmeği,
            HandVisuals.DonutEkmeği => DonutEkmeği,
            HandVisuals.Marul => Marul,
            HandVisuals.Domates => Domates,
            HandVisuals.Soğan => Soğan,
            HandVisuals.Turşu => Turşu,
            HandVisuals.Mantar => Mantar,
            HandVisuals.Salam => Salam,
            HandVisuals.Peynir => Peynir,
            HandVisuals.Sucuk => Sucuk,
            HandVisuals.Paketleme => paketleme,
            HandVisuals.Asitli => asitli,
            HandVisuals.AsitliDolu => asitlidolu,
            HandVisuals.Tahta => tahta,
            HandVisuals.AsitliKapaklı => asitlikapaklı,
            HandVisuals.Kahve => kahve,
            HandVisuals.KahveDolu => kahvedolu,
            HandVisuals.DondurmaDolu => dondurmadolu,
            HandVisuals.Dondurma => dondurma,
            HandVisuals.Ketçap => ketçap,
            HandVisuals.Mayonez => mayonez,
            HandVisuals.Hardal => hardal,
            HandVisuals.SarımsaklıMayonez => sarımsaklımayonez,
            HandVisuals.Barbekü => barbekü,
            HandVisuals.Tuz => tuz,
            HandVisuals.Pipet => pipet,
            HandVisuals.Paketlenmisiz => Paketlenmisiz,
            _ => null,
        };
    }

    /// <summary>The stage array of a cookable's visual field, or null.</summary>
    public SceneObject[]? Stages(string field) => field switch
    {
        HandVisuals.ETburger => ETburger,
        HandVisuals.TavukBurger => TavukBurger,
        HandVisuals.Bacak => Bacak,
        HandVisuals.But => But,
        HandVisuals.TamTavuk => TamTavuk,
        HandVisuals.Yumurta => Yumurta,
        HandVisuals.Sosis => Sosis,
        HandVisuals.Pastırma => Pastırma,
        HandVisuals.Patates => Patates,
        HandVisuals.SoğanHalkası => SoğanHalkası,
        HandVisuals.Kebap => Kebap,
        _ => null,
    };

    /// <summary>Every hand visual, the templates of the fourth elements included.</summary>
    private IEnumerable<SceneObject?> AllVisuals()
    {
        // Unassigned fields come out as null, so callers must accept null entries. The hand label
        // ElimdekiTextObje is not in these lists; sıfırla hides it separately.
        foreach (var o in (SceneObject?[])[HamburgerEkmeği, SandwichEkmeği, DonutEkmeği, Marul, Domates, Soğan, Turşu, Mantar, Salam, Peynir, Sucuk])
        {
            yield return o;
        }

        // Each stage is yielded, not just the one in use, so clearing needs no record of which
        // stage was showing. Empty arrays add nothing.
        foreach (var array in (SceneObject[][])[ETburger, TavukBurger, Bacak, But, TamTavuk, Yumurta, Sosis, Pastırma, Patates, SoğanHalkası, Kebap])
        {
            foreach (var o in array)
            {
                yield return o;
            }
        }

        // Packaging, drinks, sauces and the remaining single visuals; the order of the three
        // groups does not matter for hiding.
        foreach (var o in (SceneObject?[])[paketleme, asitli, asitlidolu, tahta, asitlikapaklı, kahve, kahvedolu, dondurmadolu, dondurma, ketçap, mayonez, hardal, sarımsaklımayonez, barbekü, tuz, pipet, Paketlenmisiz])
        {
            yield return o;
        }
    }
}
