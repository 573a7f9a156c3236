using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>
/// A perspective camera looking along its object's forward (+Z) axis. The same projection serves the
/// window, the headless ray casts and the test driver, so a touch lands where the player sees it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 200f;

    public Vector3 Position => Object.Position;

    public Vector3 Forward => Object.Forward;

    public Vector3 Up => Object.Up;

    public Ray ScreenPointToRay(Vector2 screenPoint, Vector2 screenSize)
    {
        var rot = Object.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rot);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var right = Vector3.Normalize(Vector3.Cross(forward, up));
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var aspect = screenSize.X / MathF.Max(1f, screenSize.Y);
        var nx = ((2f * screenPoint.X) / MathF.Max(1f, screenSize.X)) - 1f;
        var ny = 1f - ((2f * screenPoint.Y) / MathF.Max(1f, screenSize.Y));
        var dir = forward + (right * (nx * tan * aspect)) + (up * (ny * tan));
        return new Ray(Object.Position, Vector3.Normalize(dir));
    }

    /// <summary>Where a world point appears on screen; false when it is behind the camera.</summary>
    public bool WorldToScreen(Vector3 world, Vector2 screenSize, out Vector2 screen)
    {
        var rot = Object.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rot);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var right = Vector3.Normalize(Vector3.Cross(forward, up));
        var rel = world - Object.Position;
        var z = Vector3.Dot(rel, forward);
        screen = default;
        if (z <= 1e-5f)
        {
            return false;
        }

        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var aspect = screenSize.X / MathF.Max(1f, screenSize.Y);
        var nx = Vector3.Dot(rel, right) / (z * tan * aspect);
        var ny = Vector3.Dot(rel, up) / (z * tan);
        screen = new Vector2((nx + 1f) * 0.5f * screenSize.X, (1f - ny) * 0.5f * screenSize.Y);
        return true;
    }
}
