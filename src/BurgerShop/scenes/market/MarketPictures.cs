using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// Gives the cards of things the kitchen builds (its sauces and machines) their pictures when the page
/// first opens, by which time the scene has wired those objects to the market. A card gets a copy of the
/// looks alone, turned the way the player sees the thing at its station (pictures are seen from -z), and
/// kept hidden out of the shop: no tags, colliders or behaviours, so the kitchen never meets the copy.
/// </summary>
public sealed class MarketPictures : Behaviour
{
    /// <summary>Where the copies wait, below the floor.</summary>
    public static readonly Vector3 Shelf = new(0f, -50f, 0f);

    public List<(Image Image, Func<SceneObject?> Model, Vector3 Facing)> Pending { get; } = new();

    public override void Start() => Fill();

    public void Fill()
    {
        foreach (var (image, model, facing) in Pending)
        {
            var o = model();
            if (image.Picture is null && o.Alive())
            {
                image.Picture = LooksCopy(o!, facing, "Market Picture Model " + o!.Name);
            }
        }
    }

    /// <summary>A hidden root holding the looks of <paramref name="model"/>'s tree, turned so that <paramref name="facing"/> runs along +z.</summary>
    public SceneObject LooksCopy(SceneObject model, Vector3 facing, string name)
    {
        var root = Scene.Create(name);
        root.Position = Shelf;
        var pose = Scene.Create(name + " Pose", root);
        pose.LocalRotation = Quaternion.Normalize(Quaternion.Inverse(SceneObject.LookRotation(facing, Vector3.UnitY)) * model.Rotation);
        pose.LocalScale = model.LocalScale;
        for (var i = 0; i < model.ChildCount; i++)
        {
            CopyLooks(model.GetChild(i), pose);
        }

        CopyLook(model, pose);
        root.SetActive(false);
        return root;
    }

    private void CopyLooks(SceneObject source, SceneObject parent)
    {
        if (!source.ActiveSelf)
        {
            return;
        }

        var o = Scene.Create(source.Name, parent);
        o.LocalPosition = source.LocalPosition;
        o.LocalRotation = source.LocalRotation;
        o.LocalScale = source.LocalScale;
        CopyLook(source, o);
        for (var i = 0; i < source.ChildCount; i++)
        {
            CopyLooks(source.GetChild(i), o);
        }
    }

    private static void CopyLook(SceneObject source, SceneObject target)
    {
        var look = source.Get<Look>();
        if (look is not null && look.Visible)
        {
            target.Add(look.Mesh is null ? new Look(look.Shape, look.Color) { Unlit = look.Unlit } : new Look(look.Mesh, look.Color) { Unlit = look.Unlit });
        }
    }
}
