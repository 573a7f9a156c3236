using System.Numerics;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>A chunky gold padlock, 7 cm tall, its face toward the player (station -z); origin at the shackle's top.</summary>
public static class PadlockModel
{
    public static ItemModel Build()
    {
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        return new ItemModel()
            .Add(Solids.Torus, LockSteel, new Vector3(0f, -0.025f, 0f), new Vector3(0.038f, 0.04f, 0.05f), upright)
            .Box(LockGold, new Vector3(0f, -0.05f, 0f), new Vector3(0.058f, 0.046f, 0.024f))
            .Add(Solids.Cylinder8, LockSteel, new Vector3(0f, -0.046f, -0.0135f), new Vector3(0.012f, 0.004f, 0.012f), upright)
            .Box(LockSteel, new Vector3(0f, -0.056f, -0.0125f), new Vector3(0.004f, 0.012f, 0.002f));
    }
}
