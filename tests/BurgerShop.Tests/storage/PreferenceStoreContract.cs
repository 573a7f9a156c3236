/*
 * Holds the checks that xUnit runs again in each concrete subclass, which supplies the store
 * through Open and Reopen. A test writes through the store, usually replaces its variable with
 * what Reopen returns, and then reads back, so the old instance must not be used after that. Int,
 * Float and Text build entries, Write stores them, and Read and Expected turn store and entry into
 * the same triple for comparison. Later tests cover grouped writes with Atomically and the store's
 * own SQL tables, which have to succeed or fail together with the keys.
 */
using BurgerShop.Platform;

namespace BurgerShop.Tests.Storage;

/// <summary>
/// What every preference store must do, run against each implementation. "Reopen" is a no-op for the
/// memory store and a close and open of the file for the database, so the same checks prove durability there.
/// </summary>
public abstract class PreferenceStoreContract : IDisposable
{
    /// <summary>
    /// Covers both ends of the int range and an empty text. The empty text reads the same as a
    /// missing key, so only HasKey and Entries can show that it was stored.
    /// </summary>
    public static TheoryData<PreferenceEntry> OneOfEachType => new(
        Int("day", 3),
        Int("para", int.MinValue),
        Int("müsteri", int.MaxValue),
        Float("sens", 0.5f),
        Float("para", -19.71f),
        Text("yorumlar", "5 Soğan Halkası güzeldi"),
        Text("url", string.Empty));

    /// <summary>
    /// Both entries of a pair share a key, and their values look alike, such as 2 and "2" or 0 and
    /// 0f. A store that compared loosely and skipped the second write would be caught.
    /// </summary>
    public static TheoryData<PreferenceEntry, PreferenceEntry> TypeChanges => new()
    {
        { Int("wifi", 2), Text("wifi", "2") },
        { Text("para", "20"), Float("para", 20f) },
        { Float("day", 1f), Int("day", 1) },
        { Int("dil", 0), Float("dil", 0f) },
    };

    // By bits, so that NaNs with different payloads stay separate cases.
    public static TheoryData<string, int> Floats => new()
    {
        { "0.1", BitConverter.SingleToInt32Bits(0.1f) },
        { "19.71", BitConverter.SingleToInt32Bits(19.71f) },
        { "NaN", BitConverter.SingleToInt32Bits(float.NaN) },
        { "NaN with a payload", 0x7FC0_1234 },
        { "positive quiet NaN", 0x7FC0_0000 },
        { "infinity", BitConverter.SingleToInt32Bits(float.PositiveInfinity) },
        { "minus infinity", BitConverter.SingleToInt32Bits(float.NegativeInfinity) },
        { "minus zero", unchecked((int)0x8000_0000) },
        { "smallest subnormal", 1 },
        { "largest", BitConverter.SingleToInt32Bits(float.MaxValue) },
    };

    /// <summary>
    /// The text with a NUL inside would come back as "nul" if it were handled as a zero-terminated
    /// string.
    /// </summary>
    public static TheoryData<string> Texts => new(
        "İıŞşĞğÜüÖöÇç", "tab\tline\nreturn\r back\\slash", "nul\0inside", "🍔 burger", "  spaces kept  ", string.Empty);

    /// <summary>
    /// Must return an empty store, because the tests compare the whole of Entries() with what they
    /// wrote themselves.
    /// </summary>
    protected abstract IPreferenceStore Open();

    /// <summary>Hands back a store that holds what <paramref name="store"/> wrote, read afresh from where it keeps it.</summary>
    protected abstract IPreferenceStore Reopen(IPreferenceStore store);

    /// <summary>
    /// Does nothing here; a subclass that keeps files overrides it to clean up. xUnit calls it
    /// after each test case, as each gets its own instance.
    /// </summary>
    public virtual void Dispose()
    {
    }

    [Fact]
    public void MissingKeysReadAsDefaults()
    {
        var store = Open();
        store.SetInt("day", 4);

        Assert.Equal((0, 0, string.Empty), Read(store, "müsteri"));
        Assert.False(store.HasKey("müsteri"));
        // Keys are case-sensitive: "day" was written, "Day" was not.
        Assert.False(store.HasKey("Day"));
    }

    [Theory]
    [MemberData(nameof(OneOfEachType))]
    public void AValueReadsOnlyThroughItsOwnType(PreferenceEntry entry)
    {
        var store = Open();
        Write(store, entry);
        store = Reopen(store);

        Assert.Equal(Expected(entry), Read(store, entry.Key));
        Assert.True(store.HasKey(entry.Key));
        // The entry must also be the only one listed, with its type intact.
        Assert.Equal([entry], store.Entries());
    }

    [Theory]
    [MemberData(nameof(TypeChanges))]
    public void OverwritingWithAnotherTypeReplacesTheEntry(PreferenceEntry first, PreferenceEntry second)
    {
        var store = Open();
        Write(store, first);
        Write(store, second);

        // Read once before reopening and once after, so the live view and the kept data are both
        // checked.
        Assert.Equal(Expected(second), Read(store, second.Key));
        store = Reopen(store);
        Assert.Equal(Expected(second), Read(store, second.Key));
        Assert.Equal([second], store.Entries());
    }

    [Fact]
    public void DeletingRemovesOnlyWhatItNames()
    {
        var store = Open();
        store.SetInt("domates", 1);
        store.SetInt("hardal", 1);
        store.SetString("dil", "kept");

        store.DeleteKey("domates");
        // Deleting a key that was never set must neither throw nor affect the others.
        store.DeleteKey("yok");
        store = Reopen(store);
        Assert.Equal(["dil", "hardal"], store.Entries().Select(e => e.Key));
        Assert.Equal(0, store.GetInt("domates"));

        store.DeleteAll();
        Assert.Empty(store.Entries());
        store = Reopen(store);
        Assert.Empty(store.Entries());
        Assert.False(store.HasKey("hardal"));

        // A store emptied by DeleteAll must still accept and keep new writes.
        store.SetInt("day", 1);
        store = Reopen(store);
        Assert.Equal([Int("day", 1)], store.Entries());
    }

    [Fact]
    public void TurkishKeysStayDistinctAndSortOrdinally()
    {
        // Pairs such as i, I, İ and ı would merge under case folding, and "eği" is a prefix of
        // "eğitim". The values run from 1 to 9, so a lost key, which reads as 0, can't pass.
        string[] keys = ["müsteri", "eğitim", "soğan", "eği", "EĞİTİM", "i", "I", "İ", "ı"];
        var store = Open();
        for (int n = 0; n < keys.Length; n++)
        {
            store.SetInt(keys[n], n + 1);
        }

        store = Reopen(store);

        for (int n = 0; n < keys.Length; n++)
        {
            Assert.Equal(n + 1, store.GetInt(keys[n]));
        }

        Assert.Equal(["EĞİTİM", "I", "eği", "eğitim", "i", "müsteri", "soğan", "İ", "ı"], store.Entries().Select(e => e.Key));
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void TextsSurviveExactly(string text)
    {
        var store = Open();
        store.SetString("c_dialogs", text);
        store = Reopen(store);

        Assert.Equal(text, store.GetString("c_dialogs"));
        Assert.True(store.HasKey("c_dialogs"));
    }

    [Theory]
    [MemberData(nameof(Floats))]
    public void FloatsKeepTheirExactBits(string name, int bits)
    {
        var store = Open();
        store.SetFloat("para", BitConverter.Int32BitsToSingle(bits));
        store = Reopen(store);

        Assert.True(bits == BitConverter.SingleToInt32Bits(store.GetFloat("para")), name);
        // Entries() is a second way to read the value and must not normalise the bits either.
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(store.Entries()[0].FloatValue));
    }

    [Fact]
    public void AHugeTextSurvives()
    {
        var builder = new System.Text.StringBuilder();
        // The running number makes every line different, so a repeated, missing or swapped piece
        // of the text would show in the comparison.
        for (int n = 0; builder.Length < 3_000_000; n++)
        {
            builder.Append("müşteri ").Append(n).Append(" Soğan Halkası\t🍔\n");
        }

        string huge = builder.ToString();
        var store = Open();
        store.SetString("yorumlar", huge);
        // A small write after the huge one shows that the store still works and that both are
        // kept.
        store.SetInt("day", 2);
        store = Reopen(store);

        Assert.Equal(huge, store.GetString("yorumlar"));
        Assert.Equal(2, store.GetInt("day"));
    }

    [Fact]
    public void ABatchOfTextsLandsWholeOverOtherTypesAndTheLastOfARepeatedKeyWins()
    {
        var store = Open();
        store.SetInt("c_market", 7);
        store.SetString("c_git", "Go");
        // Five pairs make four keys, as c_tuz comes twice and ends as "Tuz". The int 7 under
        // c_market gives way to the text, so GetInt falls back to 0, and the unchanged c_git stays
        // as it was.
        store.SetStrings([new("c_market", "Market"), new("c_git", "Go"), new("c_tuz", "İlk"), new("c_tuz", "Tuz"), new("c_boş", string.Empty)]);
        store = Reopen(store);

        Assert.Equal((0, "Market"), (store.GetInt("c_market"), store.GetString("c_market")));
        Assert.Equal("Go", store.GetString("c_git"));
        Assert.Equal("Tuz", store.GetString("c_tuz"));
        Assert.True(store.HasKey("c_boş"));
        Assert.Equal(4, store.Entries().Count);
    }

    [Fact]
    public void AnActionsWritesLandTogetherAndItsOwnTableRowsWithThem()
    {
        var store = Open();
        store.SetFloat("para", 20f);
        store.ExecuteSql("CREATE TABLE history (day INTEGER, cash REAL, note TEXT)");
        store.Atomically(() =>
        {
            store.SetFloat("para", 12.5f);
            // A nested action joins the outer one, so its write is kept along with the rest.
            store.Atomically(() => store.SetInt("hardal", 1));
            store.ExecuteSql("INSERT INTO history VALUES (?1, ?2, ?3)", 3, 12.5, "hardal");

            // Reads inside see the action's own writes.
            Assert.Equal(12.5f, store.GetFloat("para"));
        });
        store = Reopen(store);

        Assert.Equal((12.5f, 1), (store.GetFloat("para"), store.GetInt("hardal")));
        var row = Assert.Single(store.QuerySql("SELECT day, cash, note FROM history WHERE day = ?1", 3));
        // Numbers come back in SQLite's own widths: the int 3 as a long and REAL as a double.
        Assert.Equal([3L, 12.5, "hardal"], row);
    }

    [Fact]
    public void AnActionThatFailsLeavesTheKeysAndTheOwnTableAsTheyWere()
    {
        var store = Open();
        store.SetInt("day", 4);
        store.SetString("dil", "kept");
        store.ExecuteSql("CREATE TABLE history (day INTEGER)");
        store.ExecuteSql("INSERT INTO history VALUES (4)");

        // The inner exception has to come out unwrapped, as the exact type and the message "stop"
        // are checked, and it undoes the outer writes made before it.
        var e = Assert.Throws<InvalidOperationException>(() => store.Atomically(() =>
        {
            store.DeleteAll();
            store.SetInt("day", 1);
            store.SetInt("new", 1);
            store.ExecuteSql("DELETE FROM history");

            // A nested action's failure is the whole action's.
            store.Atomically(() => throw new InvalidOperationException("stop"));
        }));
        Assert.Equal("stop", e.Message);

        // Checked before reopening as well, since a store could restore its file and still show
        // the undone values from memory.
        Assert.Equal([Int("day", 4), Text("dil", "kept")], store.Entries());
        Assert.Equal(4L, Assert.Single(store.QuerySql("SELECT day FROM history"))[0]);
        store = Reopen(store);
        Assert.Equal([Int("day", 4), Text("dil", "kept")], store.Entries());
        Assert.Equal(4L, Assert.Single(store.QuerySql("SELECT day FROM history"))[0]);

        // The store goes on taking actions afterwards.
        store.Atomically(() => store.SetInt("day", 5));
        Assert.Equal(5, Reopen(store).GetInt("day"));
    }

    /// <summary>
    /// The refused statements are ones that touch prefs in any letter case, control transactions,
    /// change settings, attach another file, hold two statements or don't parse.
    /// </summary>
    [Theory]
    [InlineData("DELETE FROM prefs")]
    [InlineData("UPDATE PREFS SET value = 0")]
    [InlineData("SELECT * FROM prefs")]
    [InlineData("DROP TABLE prefs")]
    [InlineData("CREATE INDEX i ON prefs (value)")]
    [InlineData("ALTER TABLE prefs ADD COLUMN x")]
    [InlineData("BEGIN")]
    [InlineData("PRAGMA journal_mode = DELETE")]
    [InlineData("ATTACH DATABASE '/tmp/other.db' AS other")]
    [InlineData("CREATE TABLE a (x); DELETE FROM a")]
    [InlineData("SELEC 1")]
    public void OwnSqlIsRefusedOnTheKeysTableAndOnWhatTheStoreDecides(string sql)
    {
        var store = Open();
        store.SetInt("day", 4);

        // Throws accepts only ArgumentException itself, not a derived type, so a database error
        // leaking out would fail.
        Assert.Throws<ArgumentException>(() => store.ExecuteSql(sql));
        store = Reopen(store);
        Assert.Equal([Int("day", 4)], store.Entries());
    }

    /// <summary>
    /// The fields of the other types get 0 or empty text, so that an entry built here can equal one
    /// listed by a store.
    /// </summary>
    internal static PreferenceEntry Int(string key, int value) => new(key, PreferenceType.Int, value, 0f, string.Empty);

    internal static PreferenceEntry Float(string key, float value) => new(key, PreferenceType.Float, 0, value, string.Empty);

    internal static PreferenceEntry Text(string key, string value) => new(key, PreferenceType.Text, 0, 0f, value);

    // The child process writes the same way, so one writer serves both.
    internal static void Write(IPreferenceStore store, PreferenceEntry entry) => BurgerShop.StoreChild.ChildWrites.Write(store, entry);

    /// <summary>All three reads of a key; the float as its bits so that NaN and -0 compare exactly.</summary>
    private static (int, int, string) Read(IPreferenceStore store, string key) =>
        (store.GetInt(key), BitConverter.SingleToInt32Bits(store.GetFloat(key)), store.GetString(key));

    /// <summary>
    /// Only the slot of the entry's own type is filled: an Int of 3 gives (3, 0, ""), while a Float
    /// of 0.5 gives its bits in the second slot and defaults around them.
    /// </summary>
    private static (int, int, string) Expected(PreferenceEntry entry) => (
        entry.Type == PreferenceType.Int ? entry.IntValue : 0,
        entry.Type == PreferenceType.Float ? BitConverter.SingleToInt32Bits(entry.FloatValue) : 0,
        entry.Type == PreferenceType.Text ? entry.TextValue : string.Empty);
}
