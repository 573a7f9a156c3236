using System.Numerics;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>The QR-menu card for a table: a white plate with a red heading over a black-and-white code, in a dark stand.</summary>
public static class QrMenuStandModel
{
    // Three corner squares and a scatter of modules between them: enough to read as a code from a seat.
    private static readonly string[] Code =
    [
        "111010111",
        "101001101",
        "111011111",
        "000101000",
        "110110101",
        "001011010",
        "111000110",
        "101011011",
        "111010101",
    ];

    public static DecorModel Build()
    {
        var plate = new DecorModel()
            .Box(SignWhite, new Vector3(0f, 0.072f, 0f), new Vector3(0.1f, 0.14f, 0.005f))
            .Box(Red, new Vector3(0f, 0.127f, -0.003f), new Vector3(0.085f, 0.02f, 0.002f));
        const float cell = 0.008f;
        var top = 0.105f;
        for (var r = 0; r < Code.Length; r++)
        {
            for (var c = 0; c < Code[r].Length; c++)
            {
                if (Code[r][c] == '1')
                {
                    // Column 0 on the viewer's left, which is +x.
                    var x = (4 - c) * cell;
                    plate.Box(Ink, new Vector3(x, top - (r * cell), -0.003f), new Vector3(cell, cell, 0.002f));
                }
            }
        }

        return new DecorModel()
            .Box(Charcoal, new Vector3(0f, 0.01f, 0f), new Vector3(0.11f, 0.02f, 0.05f))
            .Include(plate, Matrix4x4.CreateFromQuaternion(DecorModel.TiltX(8f)) * Matrix4x4.CreateTranslation(0f, 0.012f, 0f));
    }
}
