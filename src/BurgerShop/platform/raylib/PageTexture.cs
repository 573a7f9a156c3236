using BurgerShop.Platform.Raylib.Fonts;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The page of glyphs drawn on demand, on the GPU: uploaded as the atlas is (coverage as alpha), made anew
/// when the page has grown, else only its pixels replaced. Needs the window's GL context.
/// </summary>
internal sealed class PageTexture
{
    private bool whiteAlpha;

    public Texture2D Texture { get; private set; }

    public unsafe void Show(GlyphPage page)
    {
        fixed (byte* pixels = page.Pixels)
        {
            var coverage = new Image { Data = pixels, Width = GlyphPage.Width, Height = page.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            if (Texture.Id != 0 && Texture.Height == page.Height)
            {
                Update(coverage);
                return;
            }

            if (Texture.Id != 0)
            {
                RL.UnloadTexture(Texture);
            }

            var texture = AtlasImage.Upload(coverage, out whiteAlpha);
            RL.SetTextureFilter(texture, TextureFilter.Bilinear);
            Texture = texture;
        }
    }

    private unsafe void Update(Image coverage)
    {
        if (!whiteAlpha)
        {
            RL.UpdateTexture(Texture, coverage.Data);
            return;
        }

        var image = AtlasImage.WhiteWithAlpha(coverage);
        RL.UpdateTexture(Texture, image.Data);
        RL.UnloadImage(image);
    }
}
