using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Kitchen;

/// <summary>
/// One row of the recipe card: one picture per ingredient, named as in <see cref="Images"/>, of which the
/// order shows the ones it asks for. The pictures never take a touch.
/// </summary>
public sealed class malzeme : Behaviour
{
    /// <summary>The row's pictures by name, in the order the row holds them.</summary>
    public static IReadOnlyList<string> Images => ImagesTable.Value;

    private static readonly RowTable<IReadOnlyList<string>> ImagesTable = new(static _ => Pictures());

    public override void Start()
    {
        for (var i = 0; i < Object.ChildCount; i++)
        {
            var image = Object.GetChild(i).Get<Image>();
            if (image is not null)
            {
                image.RaycastTarget = false;
            }
        }
    }

    /// <summary>The pictures the item rows name, in the rows' order.</summary>
    private static List<string> Pictures()
    {
        var names = new List<string>();
        foreach (var e in ItemRegistry.All)
        {
            if (e.Picture is { } picture)
            {
                names.Add(picture);
            }
        }

        return names;
    }

    /// <summary>Empties the row: every picture hidden.</summary>
    public void sıfırla()
    {
        for (var i = 0; i < Object.ChildCount; i++)
        {
            Object.GetChild(i).SetActive(false);
        }
    }
}
