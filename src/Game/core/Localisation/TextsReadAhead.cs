using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Reads the player's profile and the text table of the language it names on workers, from the
/// program's start while the host and the first scene's other data are made: the two were most of
/// the texts' set-up on the main thread. The table of the device's language is read beside the
/// profile (the language a player who never chose one plays in, and most keep it), so that the
/// two reads do not wait for each other; another stored language is read once the profile is. The
/// localisation manager takes the table when it loads the same language; another language, or a
/// table that did not read whole, is read again on the spot, where its fault is reported as ever.
/// </summary>
internal static class TextsReadAhead
{
    private static Task<(string language, Dictionary<string, string> table)> reading;

    internal static void Start()
    {
        if (LocalizationManager.instance || reading is not null) return;
        // The store is made here: only its reads, which it guards itself, run on the worker.
        PrefsStore profile = SecurePrefs.Store;
        string likely = LocalizationManager.FromDeviceLanguage(DeviceInfo.languageCode).ToString();
        Task<Dictionary<string, string>> likelyTable = Task.Run(() => Read(likely));
        reading = Task.Run(() =>
        {
            string language = LocalizationManager.LanguageAtStart(profile).ToString();
            return (language, language == likely ? likelyTable.GetAwaiter().GetResult() : Read(language));
        });
    }

    private static Dictionary<string, string> Read(string language)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        LanguageTable.Load(LanguageTable.PathOf(language), table);
        return table;
    }

    /// <summary>The table read ahead when it is <paramref name="language"/>'s; null when there is none or it failed (read it on the spot).</summary>
    internal static Dictionary<string, string> Take(string language)
    {
        var read = Interlocked.Exchange(ref reading, null);
        if (read is null) return null;
        try
        {
            (string readLanguage, Dictionary<string, string> table) = read.GetAwaiter().GetResult();
            return readLanguage == language ? table : null;
        }
        catch (Exception)
        {
            // The read on the spot meets the same fault and reports it.
            return null;
        }
    }
}
