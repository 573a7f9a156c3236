using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Scenes;

/// <summary>Turns its object slowly about the vertical axis; a display piece.</summary>
public sealed class Spin : Behaviour
{
    public float DegreesPerSecond { get; set; } = 30f;

    public override void Update() =>
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * MathF.PI / 180f * Clock.DeltaTime));
}
