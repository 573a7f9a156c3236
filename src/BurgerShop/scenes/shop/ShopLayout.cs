using System.Numerics;
using BurgerShop.Base;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// Where everything stands, in metres. The customer counter runs along x at z = 0; the kitchen lies
/// behind it (z below 0), the dining hall in front (z above 0) with the street door in the front wall.
/// Seen from the counter, +x is on the left.
/// </summary>
public static class ShopLayout
{
    public const int StationCount = Stations.Count;

    public const float MinX = -4.4f;
    public const float MaxX = 4.6f;
    public const float BackZ = -3.9f;
    public const float FrontZ = 4.4f;
    public const float Height = 3f;
    public const float WallThickness = 0.12f;

    /// <summary>The kitchen's side wall toward the washroom; the kitchen spans MinX to here.</summary>
    public const float KitchenMaxX = 2.6f;

    public const float CounterFront = 0.35f;
    public const float CounterBack = -0.35f;
    public const float CounterTop = 1.02f;
    public const float WorkTop = 0.92f;

    /// <summary>Depth of the kitchen counters along the back and the left wall.</summary>
    public const float LineDepth = 0.7f;

    /// <summary>The middle of the back-wall and the left-wall counters.</summary>
    public const float BackLineZ = BackZ + (WallThickness * 0.5f) + (LineDepth * 0.5f);
    public const float LeftLineX = MinX + (WallThickness * 0.5f) + (LineDepth * 0.5f);

    public const float DoorWidth = 1.8f;
    public const float DoorHeight = 2.2f;
    public const float DoorX = -2.2f;
    public const float PorchDepth = 1.25f;
    public const float EyeHeight = 1.66f;

    /// <summary>The customer's feet, across the counter from station 0.</summary>
    public static readonly Vector3 CustomerSpot = new(0f, 0f, 0.95f);

    /// <summary>
    /// Per kitchen station: the centre of its empty surface, its size along the player's left-right and
    /// depth, and the direction the player faces there. Stations 0 and 7 have no surface.
    /// </summary>
    public static readonly (int Station, Vector3 Center, Vector2 Size, Vector3 Facing)[] Places =
    [
        (Stations.Cold, new(LeftLineX, WorkTop, -2.47f), new(1.34f, LineDepth), -Vector3.UnitX),
        (Stations.Table, new(-1.5f, WorkTop, -1.72f), new(1.6f, 0.75f), -Vector3.UnitZ),
        (Stations.Meat, new(-2.92f, WorkTop, BackLineZ), new(1.44f, LineDepth), -Vector3.UnitZ),
        (Stations.Fryers, new(-1.38f, WorkTop, BackLineZ), new(1.6f, LineDepth), -Vector3.UnitZ),
        (Stations.Grill, new(0.19f, WorkTop, BackLineZ), new(1.5f, LineDepth), -Vector3.UnitZ),
        (Stations.Machines, new(1.75f, WorkTop, BackLineZ), new(1.58f, LineDepth), -Vector3.UnitZ),
        (Stations.Soda, new(LeftLineX, WorkTop, -1.17f), new(1.22f, LineDepth), -Vector3.UnitX),
        (Stations.Pass, new(-1.75f, CounterTop, 0f), new(1.9f, 0.7f), Vector3.UnitZ),
    ];

    /// <summary>
    /// How far back from its surface centre the player stands at a kitchen station: a step back, but
    /// short enough at the back line, the work table and the pass to keep the feet in the free aisles.
    /// </summary>
    public static float StandBack(int station) => station switch
    {
        Stations.Table => 1.36f,
        Stations.Meat or Stations.Fryers or Stations.Grill or Stations.Machines => 1.35f,
        Stations.Pass => 1.25f,
        _ => 1.45f,
    };

    /// <summary>Station 0: the eye behind the till and the point it looks at on the customer.</summary>
    public static readonly Vector3 CounterEye = new(0f, 1.64f, -0.62f);
    public static readonly Vector3 CounterLook = new(0f, 1.28f, 0.95f);

    /// <summary>Station 7: from the hall end of the counter over the dining hall.</summary>
    public static readonly Vector3 DiningEye = new(0.75f, 1.85f, 0.62f);
    public static readonly Vector3 DiningLook = new(3.4f, 0.8f, 2.5f);
}
