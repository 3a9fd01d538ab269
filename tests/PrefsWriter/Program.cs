using Skirmora.Engine;

namespace Skirmora.PrefsWriter;

/// <summary>
/// Writes both preference stores of a data folder over and over, as fast as it can, until it is
/// killed; the store tests kill it at random moments and check what it leaves behind. Each write
/// holds a counter and a payload derived from it, so a torn or mixed file shows.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("Usage: Skirmora.PrefsWriter DATA_FOLDER");
            return 2;
        }
        Debug.WriteToConsole = false;
        var plain = new PrefsStore("prefs.json", args[0]);
        var secure = new EncipheredPrefsStore("profile.dat", args[0]);
        int counter = plain.GetInt(Payload.CounterKey, 0);
        bool announced = false;
        while (true)
        {
            counter++;
            foreach (PrefsStore store in new[] { plain, secure })
            {
                store.SetInt(Payload.CounterKey, counter);
                store.SetString(Payload.TextKey, Payload.For(counter));
                store.Save();
            }
            if (!announced)
            {
                Console.Out.WriteLine("writing");
                Console.Out.Flush();
                announced = true;
            }
        }
    }
}
