using BenchmarkDotNet.Attributes;
using BurgerShop.Platform.Storage;

namespace BurgerShop.Bench;

/// <summary>
/// The checkpoint at a scene change: the journal moved into the database file and emptied, on a save as big
/// as the game's (the text catalogue and the progress keys), after a day's writes or after none.
/// </summary>
[MemoryDiagnoser]
public class StoreCheckpointBenchmarks
{
    private string folder = null!;
    private SqlitePreferenceStore store = null!;

    /// <summary>Writes since the last checkpoint: none (a scene change right after another) or a busy day's.</summary>
    [Params(0, 120)]
    public int WritesSince { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("burgershop-bench").FullName;
        store = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
        var texts = new List<KeyValuePair<string, string>>();
        for (var i = 0; i < 300; i++)
        {
            texts.Add(new("c_text" + i, new string('t', 40)));
        }

        texts.Add(new("c_dialogs", new string('d', 12_000)));
        store.SetStrings(texts);
        store.Checkpoint();
    }

    [IterationSetup]
    public void Day()
    {
        // A day's writes as the shop makes them: customers, cash, the review list.
        for (var i = 0; i < WritesSince; i++)
        {
            switch (i % 3)
            {
                case 0: store.SetInt("müsteri", i); break;
                case 1: store.SetFloat("para", i * 1.5f); break;
                default: store.SetString("yorumlar", i + ":good|4:fine|"); break;
            }
        }
    }

    [Benchmark]
    public void Checkpoint() => store.Checkpoint();

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
