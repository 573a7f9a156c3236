/*
 * Gives each instance its own folder under the system temp path, named by a new GUID so that tests
 * running side by side do not share files.
 */
namespace BurgerShop.Tests.Storage;

/// <summary>A fresh folder for one test, removed afterwards even if a test made files in it read-only.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "burgershop-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string Database => System.IO.Path.Combine(Path, "prefs.db");

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            // Windows refuses to delete read-only files, so attributes are reset first; a folder
            // that still cannot be removed is left behind without failing the test.
            foreach (string file in Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories))
            {
                System.IO.File.SetAttributes(file, FileAttributes.Normal);
            }

            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
