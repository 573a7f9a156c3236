using System.Numerics;
using BurgerShop.Base;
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
    /// <summary>Each picture's model, from the row that names the picture: its hand visual, a cookable cooked.</summary>
    private static Dictionary<string, (string Field, int Element)> Models => ModelsTable.Value;

    private static readonly RowTable<Dictionary<string, (string Field, int Element)>> ModelsTable = new(static _ => PictureModels());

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

    private static Dictionary<string, (string Field, int Element)> PictureModels()
    {
        var models = new Dictionary<string, (string Field, int Element)>(StringComparer.Ordinal);
        foreach (var e in ItemRegistry.All)
        {
            if (e.Picture is { } picture)
            {
                models.Add(picture, (e.Visual, e.IsCookable ? Doneness.Cooked : -1));
            }
        }

        return models;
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
