using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// Rasterises each face's share of the codepoints with raylib (CPU only) into one glyph array.
/// Faces are scaled to the same em size and their baselines lined up, since raylib sizes a face by
/// its ascender-to-descender height, which differs a lot between a Latin and a CJK font.
/// </summary>
internal static class GlyphRasteriser
{
    /// <summary>The glyphs of every group, ascending by key (see <see cref="CjkLanguage.Key"/>), in memory raylib owns (freed by UnloadFontData or UnloadFont).</summary>
    public static unsafe GlyphInfo* Load(IReadOnlyList<(FontFace Face, int[] Codepoints)> groups, int size, TextWriter log, out int count)
    {
        var total = groups.Sum(g => g.Codepoints.Length);
        var all = (GlyphInfo*)RL.MemAlloc((uint)(total * sizeof(GlyphInfo)));
        var reference = groups[0].Face.Sfnt;
        var emPixels = size * (float)reference.UnitsPerEm / reference.LineHeightUnits;
        var baseline = (int)(reference.AscenderUnits * (float)size / reference.LineHeightUnits);
        count = 0;
        foreach (var (face, keys) in groups)
        {
            var cps = Array.ConvertAll(keys, CjkLanguage.CodepointOf);
            var sfnt = face.Sfnt;
            var faceSize = Math.Max(1, (int)MathF.Round(emPixels * sfnt.LineHeightUnits / sfnt.UnitsPerEm));
            var scale = (float)faceSize / sfnt.LineHeightUnits;
            var shift = baseline - (int)(sfnt.AscenderUnits * scale);
            GlyphInfo* glyphs;
            using (var file = face.OpenStandalone())
            {
                fixed (int* points = cps)
                {
                    glyphs = RL.LoadFontData(file.Pointer, file.Length, faceSize, points, cps.Length, FontType.Default);
                }
            }

            if (glyphs is null)
            {
                log.WriteLine($"fonts: raylib could not read {face.Name}; its {cps.Length} characters show as '?'");
                continue;
            }

            for (var i = 0; i < cps.Length; i++)
            {
                var g = glyphs[i];
                if (g.Image.Data is null)
                {
                    // Blank glyphs other than the space (no-break space, ideographic space) come back
                    // without an advance; they still need their width.
                    g.AdvanceX = (int)(face.AdvanceUnits(cps[i]) * scale);
                }
                else if (g.Value != ' ')
                {
                    g.OffsetY += shift;
                }

                g.Value = keys[i];
                all[count++] = g;
            }

            // The images now belong to the combined array; only the face's own array goes.
            RL.MemFree(glyphs);
        }

        // Ascending keys let a text drawer find glyphs by binary search; a language's own shapes sort last.
        new Span<GlyphInfo>(all, count).Sort(static (a, b) => a.Value.CompareTo(b.Value));
        return all;
    }
}
