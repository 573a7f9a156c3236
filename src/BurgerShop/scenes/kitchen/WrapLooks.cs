using System.Numerics;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>The wrap sheet, the wrapped burger with its label band, and the small board.</summary>
public static class WrapLooks
{
    private static readonly Solid Parcel = FoodShapes.SoftBlock(0.3f);

    /// <summary>A square of checked paper with one corner turned up.</summary>
    public static ItemModel Sheet()
    {
        const float s = 0.2f;
        var m = new ItemModel().Box(Wrap, new Vector3(0f, 0.001f, 0f), new Vector3(s, 0.002f, s));
        for (var i = -2; i <= 2; i++)
        {
            m.Box(WrapCheck, new Vector3(i * 0.04f, 0.0022f, 0f), new Vector3(0.008f, 0.0005f, s * 0.98f));
            m.Box(WrapCheck, new Vector3(0f, 0.0024f, i * 0.04f), new Vector3(s * 0.98f, 0.0005f, 0.008f));
        }

        // The turned-up corner: a triangle of paper lifted off the sheet.
        var flap = Matrix4x4.CreateScale(0.06f, 0.002f, 0.06f) * Matrix4x4.CreateRotationY(MathF.PI / 4f) * Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(0.07f, 0.021f, 0.07f);
        m.Add(Solids.Box, Wrap, flap);
        return m;
    }

    /// <summary>A wrapped burger: a soft paper parcel, a red band round it and a white label on top.</summary>
    public static ItemModel Package()
    {
        const float w = 0.12f;
        const float h = 0.066f;
        return new ItemModel()
            .Add(Parcel, Wrap, new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, w))
            .Box(LabelBand, new Vector3(0f, h * 0.5f, 0f), new Vector3(w * 1.01f, h * 1.01f, 0.042f))
            .Box(Label, new Vector3(0f, h + 0.0012f, 0f), new Vector3(0.052f, 0.002f, 0.034f))
            .Disc(LabelBand, new Vector3(-0.013f, h + 0.0016f, 0f), 0.008f, 0.0016f)
            .Box(LabelBand, new Vector3(0.01f, h + 0.0016f, 0.006f), new Vector3(0.02f, 0.0016f, 0.003f))
            .Box(LabelBand, new Vector3(0.01f, h + 0.0016f, -0.004f), new Vector3(0.02f, 0.0016f, 0.003f));
    }

    public static ItemModel Board() => new ItemModel()
        .Box(KitchenColors.Board, new Vector3(0f, 0.008f, 0f), new Vector3(0.22f, 0.016f, 0.13f));
}
