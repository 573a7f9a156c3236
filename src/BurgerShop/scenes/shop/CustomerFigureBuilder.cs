/*
 * Assembles each customer from primitive shapes, coloured and varied by a Costume. BuildAll calls
 * Build once per costume; Build makes the tagged figure with its collider, then a scaled "Model"
 * child that holds the visible parts. Its local function P creates one part and is handed to Hair
 * and Extras, so they add to the same model without knowing the scene set-up. Part positions are
 * in unscaled body units, with the feet at y = 0 and the face towards +z.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// Customer figures built from simple shapes. The figure's origin is at its feet, so growing it from a
/// tenth to full size looks like stepping in; its collider covers the whole body for touches. A child
/// "Model" carries the figure's own height, leaving the figure's scale to the game.
/// </summary>
public static class CustomerFigureBuilder
{
    /// <summary>
    /// Height of the touch box for a costume of height 1. It clears the tallest part, the hat,
    /// whose top is at 1.83 + 0.075 = 1.905; raise it if something taller is added.
    /// </summary>
    public const float BodyHeight = 1.94f;

    private static readonly Rgba Eye = Rgba.Hex("#2B2118");
    private static readonly Rgba Lips = Rgba.Hex("#A4453B");
    private static readonly Rgba Frames = Rgba.Hex("#2E2A2A");

    /// <summary>
    /// The list keeps the order of Costume.All, so index i is costume i. The figures are all put on
    /// the same spot and none is hidden here, so they overlap until the caller shows one at a time.
    /// </summary>
    public static IReadOnlyList<SceneObject> BuildAll(Scene scene, SceneObject parent, Vector3 spot)
    {
        var list = new List<SceneObject>();
        for (var i = 0; i < Costume.All.Length; i++)
        {
            list.Add(Build(scene, parent, "Kostüm " + i, Costume.All[i], spot));
        }

        return list;
    }

    public static SceneObject Build(Scene scene, SceneObject parent, string name, Costume c, Vector3 spot)
    {
        var figure = scene.Create(name, parent);
        figure.Tag = KitchenTags.Customer;
        figure.Layer = Layers.Customer;
        figure.Position = spot;

        // Built facing +z; turned to face the counter.
        figure.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // A little roomier than the body, hats and hands included, so a touch near the edge still counts.
        var h = BodyHeight * c.Height;
        // The collider sits on the figure and not on the scaled child, so the costume's height has
        // to be multiplied in by hand: 0.95 gives a box 1.843 high, centred at half that to keep
        // its base at the feet.
        figure.Add(new BoxCollider(new Vector3(0f, h * 0.5f, 0f), new Vector3(0.74f, h, 0.5f)));
        var model = scene.Create("Model", figure);
        // Scaling is uniform about the model's origin at the feet, so short and tall customers
        // both stand on the floor.
        model.LocalScale = new Vector3(c.Height);

        // The size becomes the part's scale, and the part hangs under the model, so the costume's
        // height applies to it as well. Roll is in radians about z.
        void P(string part, Shape shape, Rgba color, Vector3 at, Vector3 size, float roll = 0f)
        {
            var o = scene.Create(part, model);
            o.LocalPosition = at;
            o.LocalScale = size;
            if (roll != 0f)
            {
                o.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll);
            }

            o.Add(new Look(shape, color));
        }

        // Facing +z with y up, the figure has its right hand at -x, so s = -1 is the right side
        // and s = 1 the left.
        foreach (var s in new[] { -1f, 1f })
        {
            var side = s < 0 ? " R" : " L";
            P("Shoe" + side, Shape.Box, c.Shoes, new Vector3(s * 0.095f, 0.04f, 0.035f), new Vector3(0.13f, 0.08f, 0.26f));
            // Bare legs end at about 0.59, inside the skirt that starts at 0.43. Trouser legs run
            // from 0.07 to 0.87, overlapping both the shoe and the body so that no gap shows.
            if (c.Skirt)
            {
                P("Leg" + side, Shape.Cylinder, c.Skin, new Vector3(s * 0.09f, 0.33f, 0f), new Vector3(0.1f, 0.52f, 0.11f));
            }
            else
            {
                P("Leg" + side, Shape.Box, c.Bottom, new Vector3(s * 0.095f, 0.47f, 0f), new Vector3(0.145f, 0.8f, 0.16f));
            }

            // The roll takes the sign of the side, so both arms lean outwards: the lower end moves
            // about 0.27 * sin(0.1) = 0.027 away from the body, to meet the hand at 0.29.
            P("Arm" + side, Shape.Cylinder, c.Top, new Vector3(s * 0.255f, 1.13f, 0f), new Vector3(0.11f, 0.54f, 0.11f), s * 0.1f);
            P("Shoulder" + side, Shape.Sphere, c.Top, new Vector3(s * 0.23f, 1.39f, 0f), new Vector3(0.13f, 0.13f, 0.13f));
            P("Hand" + side, Shape.Sphere, c.Skin, new Vector3(s * 0.29f, 0.82f, 0.01f), new Vector3(0.1f, 0.11f, 0.1f));
            P("Ear" + side, Shape.Sphere, c.Skin, new Vector3(s * 0.125f, 1.635f, -0.005f), new Vector3(0.045f, 0.07f, 0.04f));
            P("Eye" + side, Shape.Sphere, Eye, new Vector3(s * 0.052f, 1.655f, 0.112f), new Vector3(0.034f, 0.042f, 0.03f));
        }

        if (c.Skirt)
        {
            P("Skirt", Shape.Cone, c.Bottom, new Vector3(0f, 0.74f, 0f), new Vector3(0.56f, 0.62f, 0.44f));
        }

        P("Body", Shape.Cylinder, c.Top, new Vector3(0f, 1.13f, 0f), new Vector3(0.4f, 0.58f, 0.25f));
        P("Shoulders", Shape.HemiSphere, c.Top, new Vector3(0f, 1.47f, 0f), new Vector3(0.4f, 0.2f, 0.25f));
        P("Neck", Shape.Cylinder, c.Skin, new Vector3(0f, 1.48f, 0f), new Vector3(0.1f, 0.1f, 0.1f));
        P("Head", Shape.Sphere, c.Skin, new Vector3(0f, 1.64f, 0f), new Vector3(0.25f, 0.27f, 0.25f));
        P("Nose", Shape.Sphere, c.Skin, new Vector3(0f, 1.62f, 0.122f), new Vector3(0.04f, 0.05f, 0.04f));
        P("Mouth", Shape.Box, Lips, new Vector3(0f, 1.573f, 0.114f), new Vector3(0.065f, 0.014f, 0.012f));
        Hair(P, c);
        Extras(scene, model, P, c);
        return figure;
    }

    /// <summary>
    /// Matches P, including its optional roll, which the Action types cannot offer; without it each
    /// call would have to pass a roll.
    /// </summary>
    private delegate void PartMaker(string part, Shape shape, Rgba color, Vector3 at, Vector3 size, float roll = 0f);

    private static void Hair(PartMaker p, Costume c)
    {
        // These two pieces are made for every style. Short has no case below because it needs
        // nothing more.
        p("Hair", Shape.HemiSphere, c.HairColor, new Vector3(0f, 1.75f, -0.005f), new Vector3(0.272f, 0.25f, 0.27f));
        p("Hair Back", Shape.Sphere, c.HairColor, new Vector3(0f, 1.67f, -0.045f), new Vector3(0.262f, 0.22f, 0.2f));
        switch (c.Hair)
        {
            case HairStyle.Long:
                p("Hair Long", Shape.Box, c.HairColor, new Vector3(0f, 1.5f, -0.075f), new Vector3(0.28f, 0.36f, 0.12f));
                break;
            case HairStyle.Bun:
                p("Hair Bun", Shape.Sphere, c.HairColor, new Vector3(0f, 1.8f, -0.07f), new Vector3(0.13f, 0.12f, 0.13f));
                break;
        }
    }

    private static void Extras(Scene scene, SceneObject model, PartMaker p, Costume c)
    {
        // In these nullable colours null means the item is not worn, and a value both adds it and
        // paints it. The checks are independent, so one costume may combine several items.
        if (c.Cap is Rgba cap)
        {
            // The cap is wider than the hair, 0.285 against 0.272, so the hair does not poke
            // through.
            p("Cap", Shape.HemiSphere, cap, new Vector3(0f, 1.775f, -0.005f), new Vector3(0.285f, 0.3f, 0.285f));
            p("Cap Peak", Shape.Box, cap, new Vector3(0f, 1.71f, 0.16f), new Vector3(0.22f, 0.02f, 0.14f));
        }

        if (c.Hat is Rgba hat)
        {
            p("Hat", Shape.Cylinder, hat, new Vector3(0f, 1.83f, 0f), new Vector3(0.24f, 0.15f, 0.24f));
            p("Hat Brim", Shape.Cylinder, hat, new Vector3(0f, 1.76f, 0f), new Vector3(0.4f, 0.02f, 0.4f));
            // Slightly wider than the hat's 0.24, so the band stands proud of it instead of
            // sharing its surface.
            p("Hat Band", Shape.Cylinder, Frames, new Vector3(0f, 1.78f, 0f), new Vector3(0.245f, 0.03f, 0.245f));
        }

        if (c.Scarf is Rgba scarf)
        {
            p("Scarf", Shape.Cylinder, scarf, new Vector3(0f, 1.47f, 0.005f), new Vector3(0.21f, 0.08f, 0.17f));
            p("Scarf End", Shape.Box, scarf, new Vector3(0.06f, 1.33f, 0.125f), new Vector3(0.07f, 0.2f, 0.03f), 0.12f);
        }

        if (c.Tie is Rgba tie)
        {
            p("Shirt Front", Shape.Box, Rgba.Hex("#F4F1EA"), new Vector3(0f, 1.3f, 0.118f), new Vector3(0.12f, 0.22f, 0.02f));
            // The tie's front is at z = 0.1355 and the shirt's at 0.128, which keeps the tie
            // visible.
            p("Tie", Shape.Box, tie, new Vector3(0f, 1.27f, 0.128f), new Vector3(0.045f, 0.22f, 0.015f));
        }

        if (c.Emblem is Rgba emblem)
        {
            p("Emblem", Shape.Box, emblem, new Vector3(0.07f, 1.27f, 0.12f), new Vector3(0.09f, 0.09f, 0.02f));
        }

        if (c.Moustache)
        {
            p("Moustache", Shape.Box, c.HairColor, new Vector3(0f, 1.595f, 0.12f), new Vector3(0.1f, 0.022f, 0.02f));
        }

        if (c.Glasses)
        {
            // The frame is eleven small boxes, five per side and a bridge, merged into one mesh so
            // that it costs one object. It bypasses P but is still parented to the model, so it
            // scales with the head.
            var m = new MeshBuilder();
            foreach (var s in new[] { -1f, 1f })
            {
                var cx = s * 0.055f;
                m.Box(new Vector3(cx, 1.68f, 0.126f), new Vector3(0.078f, 0.008f, 0.008f));
                m.Box(new Vector3(cx, 1.632f, 0.126f), new Vector3(0.078f, 0.008f, 0.008f));
                m.Box(new Vector3(cx - 0.037f, 1.656f, 0.126f), new Vector3(0.008f, 0.05f, 0.008f));
                m.Box(new Vector3(cx + 0.037f, 1.656f, 0.126f), new Vector3(0.008f, 0.05f, 0.008f));
                // The side arm runs from the lens at z = 0.125 back to -0.005, where the ear is.
                m.Box(new Vector3(s * 0.12f, 1.675f, 0.06f), new Vector3(0.01f, 0.01f, 0.13f));
            }

            m.Box(new Vector3(0f, 1.665f, 0.13f), new Vector3(0.03f, 0.01f, 0.01f));
            scene.Create("Glasses", model).Add(new Look(m.ToMesh(), Frames));
        }
    }
}
