namespace Skirmora.Game.Core;

/// <summary>
/// The name of a text key, the name the language tables are looked up by, without the box that
/// asking the key itself for its name makes: labels that are written while a menu runs look their
/// texts up this way. The names are gathered when the language manager starts.
/// </summary>
public static class KeyNames
{
    private static readonly Dictionary<Key, string> names = Gathered();

    public static string Of(Key key) => names.TryGetValue(key, out string name) ? name : key.ToString();

    /// <summary>Gathers the names now (the first lookup would otherwise, in whatever frame it comes).</summary>
    public static void Ready() => _ = names.Count;

    // Both lists come in the keys' order.
    private static Dictionary<Key, string> Gathered()
    {
        Key[] keys = Enum.GetValues<Key>();
        string[] texts = Enum.GetNames<Key>();
        var all = new Dictionary<Key, string>(keys.Length);
        for (int i = 0; i < keys.Length; i++) all[keys[i]] = texts[i];
        return all;
    }
}
