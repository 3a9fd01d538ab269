namespace Skirmora.Game.Core;

/// <summary>
/// The name of a text key, the name the language tables are looked up by, without the box that
/// asking the key itself for its name makes: labels that are written every second look their texts
/// up this way.
/// </summary>
public static class KeyNames
{
    private static readonly Dictionary<Key, string> names = Enum.GetValues<Key>().ToDictionary(k => k, k => k.ToString());

    public static string Of(Key key) => names.TryGetValue(key, out string name) ? name : key.ToString();
}
