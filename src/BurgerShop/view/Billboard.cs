using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.View;

/// <summary>The shared billboard rule: forward at the main camera, world up as up.</summary>
internal static class Billboard
{
    public static void Face(Behaviour b)
    {
        var cam = b.Scene.MainCamera;
        if (cam.Alive())
        {
            b.Object.LookAt(cam!.Object.Position, Vector3.UnitY);
        }
    }
}
