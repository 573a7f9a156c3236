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
    private const int SliceSize = 200;

    private static unsafe (nint Glyphs, int[] Keys, int[] Codepoints, FontFace Face, float Scale, int Shift) Slice(
        IReadOnlyList<(FontFace Face, int[] Codepoints)> groups, StandaloneFace[] files, (int Group, int Start, int Length) slice, float emPixels, int baseline)
    {
        var (face, all) = groups[slice.Group];
        var keys = all[slice.Start..(slice.Start + slice.Length)];
        var cps = Array.ConvertAll(keys, CjkLanguage.CodepointOf);
        var sfnt = face.Sfnt;
        var faceSize = Math.Max(1, (int)MathF.Round(emPixels * sfnt.LineHeightUnits / sfnt.UnitsPerEm));
        var scale = (float)faceSize / sfnt.LineHeightUnits;
        var shift = baseline - (int)(sfnt.AscenderUnits * scale);
        var file = files[slice.Group];
        fixed (int* points = cps)
        {
            return ((nint)RL.LoadFontData(file.Pointer, file.Length, faceSize, points, cps.Length, FontType.Default), keys, cps, face, scale, shift);
        }
    }

    /// <summary>The glyphs of every group, ascending by key (see <see cref="CjkLanguage.Key"/>), in memory raylib owns (freed by UnloadFontData or UnloadFont).</summary>
    /// <param name="reference">The face whose line the sizes follow: the first group's unless given (glyphs added to an atlas later follow the atlas's).</param>
    public static unsafe GlyphInfo* Load(IReadOnlyList<(FontFace Face, int[] Codepoints)> groups, int size, TextWriter log, out int count, SfntFace? reference = null)
    {
        var total = groups.Sum(g => g.Codepoints.Length);
        var all = (GlyphInfo*)RL.MemAlloc((uint)(Math.Max(1, total) * sizeof(GlyphInfo)));
        reference ??= groups[0].Face.Sfnt;
        var emPixels = size * (float)reference.UnitsPerEm / reference.LineHeightUnits;
        var baseline = (int)(reference.AscenderUnits * (float)size / reference.LineHeightUnits);
        // The faces are rasterised at once, in slices of a few hundred characters each on a worker of its
        // own (raylib's rasteriser keeps no state between calls); the glyphs are then put together in the
        // groups' order.
        var slices = new List<(int Group, int Start, int Length)>();
        for (var g = 0; g < groups.Count; g++)
        {
            var length = groups[g].Codepoints.Length;
            for (var start = 0; start < length; start += SliceSize)
            {
                slices.Add((g, start, Math.Min(SliceSize, length - start)));
            }
        }

        // One standalone file per face, which its slices read together.
        var files = new StandaloneFace[groups.Count];
        var parts = new (nint Glyphs, int[] Keys, int[] Codepoints, FontFace Face, float Scale, int Shift)[slices.Count];
        try
        {
            for (var g = 0; g < groups.Count; g++)
            {
                files[g] = StandaloneFace.Pinned(groups[g].Face.Bytes);
            }

            Parallel.For(0, slices.Count, i => parts[i] = Slice(groups, files, slices[i], emPixels, baseline));
        }
        finally
        {
            foreach (var file in files)
            {
                file?.Dispose();
            }
        }

        count = 0;
        foreach (var (pointer, keys, cps, face, scale, shift) in parts)
        {
            var glyphs = (GlyphInfo*)pointer;
            if (glyphs is null)
            {
                log.WriteLine($"fonts: raylib could not read {face.Name}; {cps.Length} of its characters show as '?'");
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
        count = DropRepeats(all, count);
        return all;
    }

    /// <summary>
    /// Drops each language's own glyph that came out exactly as the shared glyph of its codepoint (the
    /// faces are separate files, so only the pixels tell), keeping the order; returns the count left.
    /// </summary>
    private static unsafe int DropRepeats(GlyphInfo* glyphs, int count)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var g = glyphs[i];
            if (CjkLanguage.LanguageOf(g.Value) != CjkLanguage.None)
            {
                var shared = GlyphLookup.Search(glyphs, kept, CjkLanguage.CodepointOf(g.Value));
                if (shared >= 0 && Alike(glyphs[shared], g))
                {
                    if (g.Image.Data is not null)
                    {
                        RL.UnloadImage(g.Image);
                    }

                    continue;
                }
            }

            glyphs[kept++] = g;
        }

        return kept;
    }

    private static unsafe bool Alike(GlyphInfo a, GlyphInfo b)
    {
        if (a.OffsetX != b.OffsetX || a.OffsetY != b.OffsetY || a.AdvanceX != b.AdvanceX
            || a.Image.Width != b.Image.Width || a.Image.Height != b.Image.Height || a.Image.Format != b.Image.Format)
        {
            return false;
        }

        if (a.Image.Data is null || b.Image.Data is null)
        {
            return a.Image.Data == b.Image.Data;
        }

        // Glyph bitmaps are one byte a pixel (raylib's grayscale).
        var size = a.Image.Width * a.Image.Height;
        return new ReadOnlySpan<byte>(a.Image.Data, size).SequenceEqual(new ReadOnlySpan<byte>(b.Image.Data, size));
    }
}
