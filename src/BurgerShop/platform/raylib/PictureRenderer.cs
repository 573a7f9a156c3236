using BurgerShop.Platform.UI;

namespace BurgerShop.Platform.Raylib;

/// <summary>Draws an image's picture: a scene object's looks rendered once into a small texture.</summary>
internal sealed class PictureRenderer : IDisposable
{
    public void Draw(SceneObject picture, UIBox box, Rgba tint)
    {
    }

    public void Dispose()
    {
    }
}
