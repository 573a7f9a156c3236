using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Kitchen;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Gives every recipe row its pictures: one hidden image per ingredient, showing the model the player
/// knows from the kitchen (cooked things cooked, drinks filled). Salt and straw, the two base sauces and
/// the three bought sauces share a row on the card, so those pictures sit side by side in their row.
/// </summary>
public static class RecipeCardImages
{
    /// <summary>Each picture's model: a single hand visual, or a stage (element) of a cookable's visuals.</summary>
    private static readonly Dictionary<string, (string Field, int Element)> Models = new(StringComparer.Ordinal)
    {
        ["normalEkmek"] = ("HamburgerEkmeği", -1), ["donutEkmek"] = ("DonutEkmeği", -1), ["sandwichEkmek"] = ("SandwichEkmeği", -1),
        ["marul"] = ("Marul", -1), ["domates"] = ("Domates", -1), ["soğan"] = ("Soğan", -1), ["turşu"] = ("Turşu", -1),
        ["mantar"] = ("Mantar", -1), ["salam"] = ("Salam", -1), ["sucuk"] = ("Sucuk", -1), ["peynir"] = ("Peynir", -1),
        ["et"] = ("ETburger", 1), ["tavuk"] = ("TavukBurger", 1), ["yumurta"] = ("Yumurta", 1), ["pastırma"] = ("Pastırma", 1),
        ["patates"] = ("Patates", 1), ["soğanhalkası"] = ("SoğanHalkası", 1), ["bacak"] = ("Bacak", 1), ["but"] = ("But", 1),
        ["tamtavuk"] = ("TamTavuk", 1), ["kebap"] = ("Kebap", 1), ["sosis"] = ("Sosis", 1),
        ["ketçap"] = ("ketçap", -1), ["mayonez"] = ("mayonez", -1), ["sarımsaklımayonez"] = ("sarımsaklımayonez", -1),
        ["hardal"] = ("hardal", -1), ["barbekü"] = ("barbekü", -1),
        ["kahve"] = ("kahvedolu", -1), ["dondurma"] = ("dondurmadolu", -1), ["içecek"] = ("asitlikapaklı", -1),
        ["tuz"] = ("tuz", -1), ["pipet"] = ("pipet", -1),
    };

    /// <summary>Where a picture sits across its row (from, to as parts of the width); the rest fill the row.</summary>
    private static readonly Dictionary<string, (float From, float To)> Shares = new(StringComparer.Ordinal)
    {
        ["tuz"] = (0f, 0.5f), ["pipet"] = (0.5f, 1f),
        ["mayonez"] = (0f, 0.5f), ["ketçap"] = (0.5f, 1f),
        ["hardal"] = (0f, 1f / 3f), ["sarımsaklımayonez"] = (1f / 3f, 2f / 3f), ["barbekü"] = (2f / 3f, 1f),
    };

    public static void Fill(RecipeCard card, KitchenParts kitchen)
    {
        Fill(card.BurgerRows, kitchen);
        Fill(card.SideRows, kitchen);
    }

    /// <summary>Fills the rows; a row that already has a picture of a name keeps it and gets its model again.</summary>
    public static void Fill(IEnumerable<SceneObject> rows, KitchenParts kitchen)
    {
        foreach (var row in rows)
        {
            foreach (var name in malzeme.Images)
            {
                var image = Existing(row, name) ?? Create(row, name);
                image.Picture = Model(kitchen, name);
                image.RaycastTarget = false;
            }
        }
    }

    private static SceneObject? Model(KitchenParts kitchen, string name)
    {
        var (field, element) = Models[name];
        if (element < 0)
        {
            return kitchen.Visuals.TryGetValue(field, out var single) ? single : null;
        }

        return kitchen.Stages.TryGetValue(field, out var stages) && element < stages.Length ? stages[element] : null;
    }

    private static Image? Existing(SceneObject row, string name)
    {
        for (var i = 0; i < row.ChildCount; i++)
        {
            var child = row.GetChild(i);
            if (string.Equals(child.Name, name, StringComparison.Ordinal))
            {
                if (child.Get<UIRect>() is null)
                {
                    child.Add(Place(name));
                }

                return child.Get<Image>() ?? child.Add(new Image(Rgba.Clear));
            }
        }

        return null;
    }

    private static Image Create(SceneObject row, string name)
    {
        var o = row.Scene.Create(name, row);
        o.Add(Place(name));
        o.SetActive(false);
        return o.Add(new Image(Rgba.Clear) { RaycastTarget = false });
    }

    private static UIRect Place(string name)
    {
        var (from, to) = Shares.TryGetValue(name, out var share) ? share : (0f, 1f);
        return new UIRect { AnchorMin = new Vector2(from, 0f), AnchorMax = new Vector2(to, 1f), Size = new Vector2(-2f, -2f) };
    }
}
