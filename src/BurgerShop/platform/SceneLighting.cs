using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>The scene's one directional light and its ambient term, read by the renderer.</summary>
public sealed class SceneLighting
{
    public Vector3 Direction { get; set; } = Vector3.Normalize(new Vector3(-0.35f, -1f, 0.45f));

    public Rgba LightColor { get; set; } = new(255, 244, 226);

    public Rgba Ambient { get; set; } = new(132, 124, 130);

    public Rgba Sky { get; set; } = new(186, 220, 240);
}
