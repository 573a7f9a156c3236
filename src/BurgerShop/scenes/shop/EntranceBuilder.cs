using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Shop.ShopLayout;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// The street door: a glass porch with a double door in the shop wall and another at the street.
/// Each leaf's origin is its hinge; closed at identity, the left leaves (on the left as seen from the
/// counter) open with +90° about y and the right ones with −90°, both swinging out toward the street.
/// </summary>
public static class EntranceBuilder
{
    /// <summary>Width of one leaf, hinge to free edge.</summary>
    public const float LeafWidth = (DoorWidth * 0.5f) - 0.04f;

    public const float LeafHeight = DoorHeight - 0.05f;

    /// <summary>The z of the inner and the outer door's hinges.</summary>
    public const float InnerHingeZ = FrontZ + 0.02f;
    public const float OuterHingeZ = FrontZ + PorchDepth;

    public static void Build(Scene scene, SceneObject root, ShopRoom room)
    {
        var entrance = scene.Create("Entrance", root);
        var b = new StaticBatch();
        Porch(b);
        b.Emit(scene, entrance);

        var hingeX = (DoorWidth * 0.5f) - 0.03f;
        room.KapıSol1 = Leaf(scene, entrance, "kapısol1", new Vector3(DoorX + hingeX, 0f, InnerHingeZ), true);
        room.KapıSağ1 = Leaf(scene, entrance, "kapısağ1", new Vector3(DoorX - hingeX, 0f, InnerHingeZ), false);
        room.KapıSol2 = Leaf(scene, entrance, "kapısol2", new Vector3(DoorX + hingeX, 0f, OuterHingeZ), true);
        room.KapıSağ2 = Leaf(scene, entrance, "kapısağ2", new Vector3(DoorX - hingeX, 0f, OuterHingeZ), false);
    }

    private static SceneObject Leaf(Scene scene, SceneObject parent, string name, Vector3 hinge, bool left)
    {
        // A left leaf hangs on the +x jamb, so its body runs toward -x.
        var s = left ? -1f : 1f;
        var leaf = scene.Create(name, parent);
        leaf.LocalPosition = hinge;
        var frame = new MeshBuilder();
        const float stile = 0.085f;
        const float t = 0.05f;
        frame.Box(new Vector3(s * stile * 0.5f, LeafHeight * 0.5f + 0.02f, 0f), new Vector3(stile, LeafHeight, t));
        frame.Box(new Vector3(s * (LeafWidth - (stile * 0.5f)), LeafHeight * 0.5f + 0.02f, 0f), new Vector3(stile, LeafHeight, t));
        frame.Box(new Vector3(s * LeafWidth * 0.5f, LeafHeight - 0.03f, 0f), new Vector3(LeafWidth, 0.1f, t));
        frame.Box(new Vector3(s * LeafWidth * 0.5f, 0.17f, 0f), new Vector3(LeafWidth, 0.3f, t));
        frame.Box(new Vector3(s * LeafWidth * 0.5f, 1.02f, 0f), new Vector3(LeafWidth, 0.07f, t));
        Child(scene, leaf, name + " frame", new Look(frame.ToMesh(), ShopPalette.Cherry));

        var glass = Child(scene, leaf, name + " glass", new Look(Shape.Box, ShopPalette.Glass));
        glass.LocalPosition = new Vector3(s * LeafWidth * 0.5f, (LeafHeight * 0.5f) + 0.15f, 0f);
        glass.LocalScale = new Vector3(LeafWidth - (2 * stile), LeafHeight - 0.4f, 0.012f);

        var bars = new MeshBuilder();
        var hx = s * (LeafWidth - 0.13f);
        bars.Box(new Vector3(hx, 1.05f, 0.07f), new Vector3(0.035f, 0.5f, 0.035f));
        bars.Box(new Vector3(hx, 1.05f, -0.07f), new Vector3(0.035f, 0.5f, 0.035f));
        bars.Box(new Vector3(hx, 0.86f, 0f), new Vector3(0.03f, 0.03f, 0.17f));
        bars.Box(new Vector3(hx, 1.24f, 0f), new Vector3(0.03f, 0.03f, 0.17f));
        Child(scene, leaf, name + " handle", new Look(bars.ToMesh(), ShopPalette.SteelLight));
        return leaf;
    }

    private static SceneObject Child(Scene scene, SceneObject parent, string name, Look look)
    {
        var o = scene.Create(name, parent);
        o.Add(look);
        return o;
    }

    private static void Porch(StaticBatch b)
    {
        var frame = b["Porch Frames", ShopPalette.Cherry];
        var glass = b["Porch Glass", ShopPalette.Glass];
        var inner = FrontZ + (WallThickness * 0.5f);
        var outer = OuterHingeZ;
        var midZ = (inner + outer) * 0.5f;
        var depth = outer - inner;
        const float side = 1.08f;
        const float top = 2.62f;
        foreach (var sx in new[] { -1f, 1f })
        {
            var x = DoorX + (sx * side);
            frame.Box(new Vector3(x, top * 0.5f, outer), new Vector3(0.1f, top, 0.1f));
            frame.Box(new Vector3(x, 0.06f, midZ), new Vector3(0.1f, 0.12f, depth));
            frame.Box(new Vector3(x, top - 0.05f, midZ), new Vector3(0.1f, 0.1f, depth));
            glass.Box(new Vector3(x, top * 0.5f, midZ), new Vector3(0.012f, top - 0.2f, depth - 0.05f));

            // The outer door's jambs, between the leaves and the porch corners.
            frame.Box(new Vector3(DoorX + (sx * ((DoorWidth * 0.5f) + 0.05f)), top * 0.5f, outer), new Vector3(0.1f, top, 0.1f));
            glass.Box(new Vector3(DoorX + (sx * 0.99f), top * 0.5f, outer), new Vector3(0.08f, top - 0.2f, 0.012f));

            // The casing round the doorway inside the shop.
            frame.Box(new Vector3(DoorX + (sx * ((DoorWidth * 0.5f) + 0.05f)), DoorHeight * 0.5f, FrontZ - 0.07f), new Vector3(0.1f, DoorHeight + 0.1f, 0.03f));
        }

        frame.Box(new Vector3(DoorX, DoorHeight + 0.05f, FrontZ - 0.07f), new Vector3(DoorWidth + 0.2f, 0.1f, 0.03f));
        frame.Box(new Vector3(DoorX, (DoorHeight + top) * 0.5f, outer), new Vector3((side * 2f) + 0.1f, top - DoorHeight, 0.1f));
        b["Porch Roof", ShopPalette.WindowFrame].Box(new Vector3(DoorX, top + 0.06f, midZ + 0.2f), new Vector3((side * 2f) + 0.4f, 0.12f, depth + 0.4f));
        b["Porch Floor", ShopPalette.TileCream].Box(new Vector3(DoorX, 0.004f, midZ), new Vector3(side * 2f, 0.008f, depth));
        b["Door Mat", ShopPalette.Kick].Box(new Vector3(DoorX, 0.012f, midZ), new Vector3(1.3f, 0.012f, depth * 0.6f));
    }
}
