/*
 * Checks the texts made by `MetaInfo` and `IconSvg` with outside programs: `appstreamcli` judges
 * the metainfo, and ImageMagick's `convert` turns the SVG into a PNG. That PNG is then compared
 * pixel by pixel with what `GameIcon.Draw` paints. `Run` starts both tools and returns the exit
 * code with all they printed, which becomes the message when a check fails. Both tools must be
 * installed, since starting a missing program throws and fails the test.
 */
using System.Diagnostics;
using BurgerShop.Install;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Tests.Install;

/// <summary>What software centres read: the metainfo, checked by AppStream's own validator, and the scalable icon.</summary>
public sealed class SoftwareCentreFilesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("burgershop-appstream-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_metainfo_passes_appstream_validation()
    {
        var file = Path.Combine(folder, MetaInfo.FileName);
        File.WriteAllText(file, MetaInfo.Text());

        // `--no-net` keeps the validator off the network, so the result does not hang on web
        // addresses being reachable.
        var (code, output) = Run("appstreamcli", "validate", "--no-net", file);

        Assert.True(code == 0, output);
    }

    [Fact]
    public void The_scalable_icon_is_the_same_picture_as_the_drawn_one()
    {
        const int size = 128;
        var svg = Path.Combine(folder, "icon.svg");
        var png = Path.Combine(folder, "icon.png");
        File.WriteAllText(svg, IconSvg.Text());

        // `-background` and `-density` affect how the SVG is read, so they stand before it. The
        // `PNG32:` prefix forces red, green, blue and alpha at eight bits each, which keeps the
        // transparent parts for the comparison.
        var (code, output) = Run("convert", "-background", "none", "-density", "48", svg, "-resize", $"{size}x{size}", "PNG32:" + png);
        Assert.True(code == 0, output);

        var drawn = GameIcon.Draw(size).Rgba;
        var image = RL.LoadImageFromMemory(".png", File.ReadAllBytes(png));
        try
        {
            Assert.Equal((size, size), (image.Width, image.Height));
            // Edges fall a pixel apart between two renderers, so only pixels inside a region of one colour in
            // the drawn icon count; a shape moved, missing or recoloured still changes many of those.
            int compared = 0, differing = 0;
            // The outermost row and column on each side are skipped because `Inside` reads all
            // eight neighbours.
            for (var y = 1; y < size - 1; y++)
            {
                for (var x = 1; x < size - 1; x++)
                {
                    if (!Inside(drawn, size, x, y))
                    {
                        continue;
                    }

                    compared++;
                    var c = RL.GetImageColor(image, x, y);
                    // The drawn icon is rows of four bytes per pixel: x 3, y 2 at size 128 gives
                    // ((2 * 128) + 3) * 4 = 1036.
                    var i = ((y * size) + x) * 4;
                    var colour = Math.Abs(c.R - drawn[i]) + Math.Abs(c.G - drawn[i + 1]) + Math.Abs(c.B - drawn[i + 2]);
                    // A pixel differs if just one picture is opaque there, or if both are and
                    // their colours are more than 60 apart over the three channels. Where both are
                    // transparent the colour is ignored, as it cannot be seen.
                    if ((c.A > 127) != (drawn[i + 3] > 127) || (drawn[i + 3] > 127 && colour > 60))
                    {
                        differing++;
                    }
                }
            }

            // Without this a drawing with hardly any even regions would pass with almost nothing
            // compared. At size 128 more than 8192 of the 15876 inner pixels must count.
            Assert.True(compared > size * size / 2, $"only {compared} pixels inside regions");
            // Fewer than one in a hundred may differ; the division drops the remainder, so 10050
            // compared pixels allow 99.
            Assert.True(differing < compared / 100, $"{differing} of {compared} pixels differ");
        }
        finally
        {
            // Raylib holds the pixels in unmanaged memory that the garbage collector does not
            // free, so this must run after a failed check too.
            RL.UnloadImage(image);
        }
    }

    /// <summary>
    /// True if the pixel and its eight neighbours are nearly one colour: no neighbour may be more
    /// than 24 away from the centre, summed over the four channels. Pass x and y from 1 to size -
    /// 2; at x 0 the left neighbour would be read from the end of the row above.
    /// </summary>
    private static bool Inside(byte[] rgba, int size, int x, int y)
    {
        var at = ((y * size) + x) * 4;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var i = (((y + dy) * size) + x + dx) * 4;
                if (Math.Abs(rgba[i] - rgba[at]) + Math.Abs(rgba[i + 1] - rgba[at + 1]) + Math.Abs(rgba[i + 2] - rgba[at + 2]) + Math.Abs(rgba[i + 3] - rgba[at + 3]) > 24)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static (int Code, string Output) Run(string tool, params string[] arguments)
    {
        var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            // Passing arguments one by one spares any quoting of paths with spaces.
            psi.ArgumentList.Add(argument);
        }

        using var process = Process.Start(psi)!;
        // Standard error is read in the background while standard output is read to its end.
        // Reading one after the other could hang, with the tool blocked on a full error pipe while
        // this side still waits for output.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        // `ExitCode` can only be read once the process has ended.
        process.WaitForExit();
        return (process.ExitCode, output + errors.Result);
    }
}
