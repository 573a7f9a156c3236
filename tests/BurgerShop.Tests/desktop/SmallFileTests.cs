/*
 * Checks what SmallFile does with a path that leads to a pipe, a device, an oversized file or a
 * folder, and with plain files, a link and a missing name. Make builds the odd kinds for both the
 * refusal test and the reminder book test, so the book meets the same pipe and device. xUnit makes
 * a new instance for each case, so each has a TempFolder of its own, disposed when the case ends.
 */
using BurgerShop.Platform.Desktop;
using BurgerShop.Tests.Storage;

namespace BurgerShop.Tests.Desktop;

/// <summary>The one reader of the game's small files: what is not a regular file within the bound is never read.</summary>
public sealed class SmallFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Things a small file's name can stand for, made at <paramref name="path"/>.</summary>
    internal static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "fifo":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                {
                    // Start returns before the pipe exists; without the wait the test could open a
                    // name that is not there yet.
                    mkfifo.WaitForExit();
                }

                break;
            case "zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "sparse":
                using (var file = new FileStream(path, FileMode.Create))
                {
                    // Sets a length of 1 << 30 = 1073741824 bytes without writing any, the size
                    // the refusal text quotes.
                    file.SetLength(1L << 30);
                }

                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    [Theory]
    [InlineData("fifo", "it is a named pipe, not a regular file")]
    [InlineData("zero", "it is a device, not a regular file")]
    [InlineData("sparse", "it is larger (1073741824 bytes) than the game ever writes (4096)")]
    [InlineData("folder", "it is a folder, not a regular file")]
    public async Task What_is_not_a_small_regular_file_is_refused_at_once_and_unread(string kind, string why)
    {
        var path = folder.File("x");
        Make(kind, path);

        // A pipe that blocked the open would hang the test's worker, not the test.
        var result = await Task.Run(() => (SmallFile.Read(path, 4096, out var refusal), refusal)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal((null, why), result);
    }

    [Fact]
    public void A_regular_file_is_read_whole_and_a_missing_one_is_no_refusal()
    {
        var path = folder.File("x");
        Assert.Equal((null, null), (SmallFile.Read(path, 16, out var refusal), refusal));

        File.WriteAllBytes(path, [1, 2, 3]);
        // The bound is inclusive: three bytes pass with a bound of 3.
        Assert.Equal([1, 2, 3], SmallFile.Read(path, 3, out refusal));
        Assert.Null(refusal);

        // A link is judged by what it leads to: this one is read, while the link to /dev/zero is
        // refused as a device.
        File.CreateSymbolicLink(folder.File("link"), path);
        Assert.Equal([1, 2, 3], SmallFile.Read(folder.File("link"), 3, out _));
    }

    [Fact]
    public void Of_a_long_file_the_tail_is_read_up_to_the_bound()
    {
        var path = folder.File("x");
        File.WriteAllBytes(path, [1, 2, 3, 4, 5]);
        // Where Read refuses a file over the bound, ReadTail drops the first two of the five bytes
        // and reports no refusal.
        Assert.Equal([3, 4, 5], SmallFile.ReadTail(path, 3, out var refusal));
        Assert.Null(refusal);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("zero")]
    public void A_reminder_book_that_is_no_regular_file_is_begun_anew_with_one_line_said(string kind)
    {
        var path = folder.File(ReminderBook.FileName);
        Make(kind, path);
        var log = new StringWriter();
        var book = new ReminderBook(folder.Path, log);
        var entry = new ReminderEntry(new DateTime(2027, 1, 2, 9, 0, 0), new DateTime(2027, 1, 2, 14, 0, 0), "channel_id", "BurgerShop", "Customers are waiting");

        book.Append(entry);
        // The second append finds the book already begun anew, so it must add to it without saying
        // the line again.
        book.Append(entry);

        Assert.Equal([entry, entry], book.ReadAll());
        // For the device case this shows the link itself was replaced, not written through.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains(path, StringComparison.Ordinal));
    }
}
