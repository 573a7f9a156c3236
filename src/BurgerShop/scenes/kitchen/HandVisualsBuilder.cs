using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Makes every hand visual under the hand target, hidden, plus the package template and the hand label.
/// A visual's root has no look of its own: children 0 and 1 are its extras, the shape follows.
/// </summary>
public static class HandVisualsBuilder
{
    /// <summary>How a held thing turns in the hand: its top tipped toward the eye, a quarter turn to show its length.</summary>
    public static readonly Quaternion HeldTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.5f) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.55f);

    public static void Build(Scene scene, ShopRoom room, KitchenParts parts)
    {
        var hand = room.ElHedefi;
        foreach (var field in ItemLooks.SingleFields)
        {
            parts.Visuals[field] = Held(Make(scene, hand, field, ItemLooks.Single(field)));
        }

        foreach (var field in ItemLooks.StageFields)
        {
            var stages = new SceneObject[ItemLooks.StageCount(field)];
            for (var e = 0; e < stages.Length; e++)
            {
                stages[e] = Held(Make(scene, hand, field + " " + e.ToString(System.Globalization.CultureInfo.InvariantCulture), ItemLooks.Stage(field, e)));
            }

            parts.Stages[field] = stages;
        }

        parts.PaketlenmişBurger = Make(scene, null, "PaketlenmişBurger", ItemLooks.Single("Paketlenmisiz"));
        parts.HandLabel = Label(scene, hand);
    }

    /// <summary>A visual: extras first, then the shape's looks, all under a hidden root with no scale.</summary>
    public static SceneObject Make(Scene scene, SceneObject? parent, string name, VisualPlan plan)
    {
        var root = scene.Create(name, parent);
        var top = plan.Shape.Bounds().Max.Y;
        var extra0 = scene.Create(plan.Smoke ? "Smoke" : "Extra 0", root);
        if (plan.Smoke)
        {
            extra0.LocalPosition = new Vector3(0f, top + 0.005f, 0f);
            extra0.Add(new ParticleEffect(ParticleKind.Smoke, KitchenColors.Smoke) { Rate = 9f, Lifetime = 1.1f, Size = 0.018f });
        }
        else
        {
            plan.Extra0?.BuildUnder(scene, extra0, name + " Fill");
        }

        extra0.SetActive(plan.Extra0Shown);
        var extra1 = scene.Create("Extra 1", root);
        plan.Extra1?.BuildUnder(scene, extra1, name + " Detail");
        extra1.SetActive(plan.Extra1Shown);
        plan.Shape.BuildUnder(scene, root, name);
        root.SetActive(false);
        return root;
    }

    private static SceneObject Held(SceneObject visual)
    {
        visual.LocalRotation = HeldTurn;
        return visual;
    }

    private static SceneObject Label(Scene scene, SceneObject hand)
    {
        var o = scene.Create("HandLabel", hand);
        o.LocalPosition = new Vector3(0.02f, 0.16f, 0.05f);
        o.Add(new Label3D { ConstantSize = true, FontSize = 26f, Color = Rgba.White, Background = new Rgba(40, 28, 22, 200) });
        o.SetActive(false);
        return o;
    }
}
