namespace BurgerShop.Platform;

/// <summary>The primitive shapes a look can take. Each is centred on its object and fits a unit cube before scaling.</summary>
public enum Shape
{
    Box,
    Sphere,
    Cylinder,
    Cone,
    Torus,
    HemiSphere,
    Plane,
    Custom,
}
