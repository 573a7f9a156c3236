using System.Globalization;
using BurgerShop.Platform.Storage;

namespace BurgerShop.StoreChild;

/// <summary>
/// Usage: BurgerShop.StoreChild DATABASE FIRST-STEP [STEPS]. Prints "open" once the store is open, then
/// "ack set N" or "ack del N" after each call has returned, and only then; the test trusts every such line.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: BurgerShop.StoreChild DATABASE FIRST-STEP [STEPS]");
            return 2;
        }

        int first = int.Parse(args[1], CultureInfo.InvariantCulture);
        int steps = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 100_000;
        var output = Console.Out;
        using var store = new SqlitePreferenceStore(args[0]);
        output.Write("open\n");
        output.Flush();
        for (int step = first; step < first + steps; step++)
        {
            ChildWrites.Write(store, ChildWrites.Expected(step));
            output.Write("ack set " + step.ToString(CultureInfo.InvariantCulture) + "\n");
            output.Flush();
            if (ChildWrites.Deleted(step) is int gone)
            {
                store.DeleteKey(ChildWrites.Key(gone));
                output.Write("ack del " + gone.ToString(CultureInfo.InvariantCulture) + "\n");
                output.Flush();
            }
        }

        return 0;
    }
}
