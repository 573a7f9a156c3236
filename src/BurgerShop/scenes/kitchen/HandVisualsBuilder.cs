using System.Collections.Concurrent;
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

    private static readonly ConcurrentDictionary<string, Lazy<BakedVisual>> Baked = new(StringComparer.Ordinal);

    public static void Build(Scene scene, ShopRoom room, KitchenParts parts)
    {
        var hand = room.ElHedefi;
        foreach (var field in ItemLooks.SingleFields)
        {
            parts.Visuals[field] = Held(Made(scene, hand, field, () => ItemLooks.Single(field)));
        }

        foreach (var field in ItemLooks.StageFields)
        {
            var stages = new SceneObject[ItemLooks.StageCount(field)];
            for (var e = 0; e < stages.Length; e++)
            {
                var element = e;
                stages[e] = Held(Made(scene, hand, field + " " + e.ToString(System.Globalization.CultureInfo.InvariantCulture), () => ItemLooks.Stage(field, element)));
            }

            parts.Stages[field] = stages;
        }

        parts.PaketlenmişBurger = Made(scene, null, "PaketlenmişBurger", () => ItemLooks.Single("Paketlenmisiz"));
        parts.HandLabel = Label(scene, hand);
    }

    /// <summary>
    /// A visual from its plan: the model, its smoke or fill (extra 0) and its detail (extra 1), hidden.
    /// The meshes of the hand's own visuals are made once per run and shared by every load's objects.
    /// </summary>
    public static SceneObject Make(Scene scene, SceneObject? parent, string name, VisualPlan plan) => Make(scene, parent, name, Bake(name, plan));

    private static SceneObject Made(Scene scene, SceneObject? parent, string name, Func<VisualPlan> plan) =>
        Make(scene, parent, name, Baked.GetOrAdd(name, n => new Lazy<BakedVisual>(() => Bake(n, plan()))).Value);

    private static SceneObject Make(Scene scene, SceneObject? parent, string name, BakedVisual plan)
    {
        var root = scene.Create(name, parent);
        var extra0 = scene.Create(plan.Smoke ? "Smoke" : "Extra 0", root);
        if (plan.Smoke)
        {
            extra0.LocalPosition = new Vector3(0f, plan.Top + 0.005f, 0f);
            extra0.Add(new ParticleEffect(ParticleKind.Smoke, KitchenColors.Smoke) { Rate = 9f, Lifetime = 1.1f, Size = 0.018f });
        }
        else
        {
            StaticBatch.Emit(scene, extra0, plan.Extra0, fixedInPlace: false);
        }

        extra0.SetActive(plan.Extra0Shown);
        var extra1 = scene.Create("Extra 1", root);
        StaticBatch.Emit(scene, extra1, plan.Extra1, fixedInPlace: false);
        extra1.SetActive(plan.Extra1Shown);
        StaticBatch.Emit(scene, root, plan.Shape, fixedInPlace: false);
        root.SetActive(false);
        return root;
    }

    private static BakedVisual Bake(string name, VisualPlan plan) => new(
        plan.Smoke,
        plan.Shape.Bounds().Max.Y,
        plan.Smoke ? [] : Meshes(plan.Extra0, name + " Fill"),
        plan.Extra0Shown,
        Meshes(plan.Extra1, name + " Detail"),
        plan.Extra1Shown,
        Meshes(plan.Shape, name));

    private static List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> Meshes(ItemModel? model, string name)
    {
        var batch = new StaticBatch();
        model?.BakeInto(batch, name, Matrix4x4.Identity);
        return batch.ToMeshes();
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

    private sealed record BakedVisual(
        bool Smoke,
        float Top,
        IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> Extra0,
        bool Extra0Shown,
        IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> Extra1,
        bool Extra1Shown,
        IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> Shape);
}
