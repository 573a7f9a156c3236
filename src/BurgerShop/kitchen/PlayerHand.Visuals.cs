using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>The hand visuals by the field names the catalogue uses.</summary>
public sealed partial class PlayerHand
{
    /// <summary>The single visual of a field, or element <paramref name="element"/> of a cookable's array.</summary>
    public SceneObject? Visual(string field, int element = 0)
    {
        var array = Stages(field);
        if (array is not null)
        {
            return element >= 0 && element < array.Length ? array[element] : null;
        }

        return field switch
        {
            "HamburgerEkmeği" => HamburgerEkmeği,
            "SandwichEkmeği" => SandwichEkmeği,
            "DonutEkmeği" => DonutEkmeği,
            "Marul" => Marul,
            "Domates" => Domates,
            "Soğan" => Soğan,
            "Turşu" => Turşu,
            "Mantar" => Mantar,
            "Salam" => Salam,
            "Peynir" => Peynir,
            "Sucuk" => Sucuk,
            "paketleme" => paketleme,
            "asitli" => asitli,
            "asitlidolu" => asitlidolu,
            "tahta" => tahta,
            "asitlikapaklı" => asitlikapaklı,
            "kahve" => kahve,
            "kahvedolu" => kahvedolu,
            "dondurmadolu" => dondurmadolu,
            "dondurma" => dondurma,
            "ketçap" => ketçap,
            "mayonez" => mayonez,
            "hardal" => hardal,
            "sarımsaklımayonez" => sarımsaklımayonez,
            "barbekü" => barbekü,
            "tuz" => tuz,
            "pipet" => pipet,
            "Paketlenmisiz" => Paketlenmisiz,
            _ => null,
        };
    }

    /// <summary>The stage array of a cookable's visual field, or null.</summary>
    public SceneObject[]? Stages(string field) => field switch
    {
        "ETburger" => ETburger,
        "TavukBurger" => TavukBurger,
        "Bacak" => Bacak,
        "But" => But,
        "TamTavuk" => TamTavuk,
        "Yumurta" => Yumurta,
        "Sosis" => Sosis,
        "Pastırma" => Pastırma,
        "Patates" => Patates,
        "SoğanHalkası" => SoğanHalkası,
        "Kebap" => Kebap,
        _ => null,
    };

    /// <summary>Every hand visual, the templates of the fourth elements included.</summary>
    private IEnumerable<SceneObject?> AllVisuals()
    {
        foreach (var o in (SceneObject?[])[HamburgerEkmeği, SandwichEkmeği, DonutEkmeği, Marul, Domates, Soğan, Turşu, Mantar, Salam, Peynir, Sucuk])
        {
            yield return o;
        }

        foreach (var array in (SceneObject[][])[ETburger, TavukBurger, Bacak, But, TamTavuk, Yumurta, Sosis, Pastırma, Patates, SoğanHalkası, Kebap])
        {
            foreach (var o in array)
            {
                yield return o;
            }
        }

        foreach (var o in (SceneObject?[])[paketleme, asitli, asitlidolu, tahta, asitlikapaklı, kahve, kahvedolu, dondurmadolu, dondurma, ketçap, mayonez, hardal, sarımsaklımayonez, barbekü, tuz, pipet, Paketlenmisiz])
        {
            yield return o;
        }
    }
}
