using System.Globalization;
using BurgerShop.Platform;

namespace BurgerShop.StoreChild;

/// <summary>
/// The writes the child makes, step by step, so that the test that kills it can tell what every
/// acknowledged step must have left in the store.
/// </summary>
public static class ChildWrites
{
    public static string Key(int step) => "soğan" + step.ToString(CultureInfo.InvariantCulture);

    /// <summary>The entry that step <paramref name="step"/> writes under <see cref="Key"/>.</summary>
    public static PreferenceEntry Expected(int step)
    {
        string key = Key(step);
        return (step % 3) switch
        {
            0 => new PreferenceEntry(key, PreferenceType.Int, (step * 7919) - 1_000_000, 0f, string.Empty),
            1 => new PreferenceEntry(key, PreferenceType.Float, 0, step / 7f, string.Empty),
            _ => new PreferenceEntry(key, PreferenceType.Text, 0, 0f, "müşteri " + step.ToString(CultureInfo.InvariantCulture) + "\n\tİı"),
        };
    }

    /// <summary>Every fifth step also deletes the key written two steps before it.</summary>
    public static int? Deleted(int step) => step % 5 == 4 ? step - 2 : null;

    public static void Write(IPreferenceStore store, PreferenceEntry entry)
    {
        switch (entry.Type)
        {
            case PreferenceType.Int:
                store.SetInt(entry.Key, entry.IntValue);
                break;
            case PreferenceType.Float:
                store.SetFloat(entry.Key, entry.FloatValue);
                break;
            default:
                store.SetString(entry.Key, entry.TextValue);
                break;
        }
    }
}
