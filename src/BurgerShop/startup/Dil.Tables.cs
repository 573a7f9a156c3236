using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Startup;

/// <summary>The six language tables: each writes its texts and templates, then hands over to <see cref="yol"/>.</summary>
public sealed partial class Dil
{
    public void trSiparişler() => Apply("tr");

    public void enSiparişler() => Apply("en");

    public void cnSiparişler() => Apply("zh");

    public void jpSiparişler() => Apply("ja");

    public void koreaSiparişler() => Apply("ko");

    public void rusSiparişler() => Apply("ru");

    private void Apply(string code)
    {
        var table = LanguageTable.Load(code);
        WriteTable(Scene.Services.Store, table);
        siparisler = new List<string>(table.Dialogs);
        sipariskodlama = Join(siparisler);
        TableApplied = true;
        yol();
    }

    /// <summary>Writes every text of the table and the joined templates under "c_dialogs".</summary>
    public static void WriteTable(IPreferenceStore store, LanguageTable table)
    {
        var texts = new List<KeyValuePair<string, string>>(table.Texts) { new(TextKeys.Dialogs, Join(table.Dialogs)) };
        store.SetStrings(texts);
    }

    /// <summary>Each template followed by "|", so the text ends with "|".</summary>
    public static string Join(IReadOnlyList<string> templates)
    {
        var sb = new System.Text.StringBuilder();
        foreach (var t in templates)
        {
            sb.Append(t).Append('|');
        }

        return sb.ToString();
    }
}
