using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>
/// The countries a player can show on the PvP name plates and the leaderboards, by the index stored
/// under "keyIDNational" (0, the first, is every new profile's). The order is part of stored
/// profiles and of the user service's records: new countries go at the end.
/// </summary>
public static class Countries
{
    private static readonly Key[] Names =
    {
        Key.CountryUnitedStates, Key.CountryVietnam, Key.CountryJapan, Key.CountryBrazil, Key.CountryPortugal,
        Key.CountrySpain, Key.CountryMexico, Key.CountryArgentina, Key.CountryColombia, Key.CountryPeru,
        Key.CountryUnitedKingdom, Key.CountryFrance, Key.CountryGermany, Key.CountryItaly, Key.CountryRussia,
        Key.CountryPoland, Key.CountryUkraine, Key.CountryTurkey, Key.CountryIndia, Key.CountryIndonesia,
        Key.CountryThailand, Key.CountryPhilippines, Key.CountryNigeria, Key.CountryEgypt, Key.CountrySweden,
        Key.CountryNetherlands, Key.CountryChina,
    };

    private static readonly Sprite[] flags = new Sprite[Names.Length];

    public static int Count => Names.Length;

    /// <summary>The text key of a country's name; an index outside the list has none.</summary>
    public static Key? NameKey(int index) => index >= 0 && index < Names.Length ? Names[index] : null;

    /// <summary>The country's name in the chosen language; empty for an index outside the list.</summary>
    public static string Name(int index) =>
        NameKey(index) is Key key ? LocalizationManager.instance?.GetLocalizedValue(key.ToString()) ?? key.ToString() : "";

    /// <summary>The country's flag, painted when first asked for; null for an index outside the list.</summary>
    public static Sprite Flag(int index) =>
        index >= 0 && index < Names.Length ? flags[index] ??= FlagPainter.Paint(index) : null;

    /// <summary>All the flags in index order (the choosers and the lobbies show them).</summary>
    public static Sprite[] AllFlags()
    {
        var all = new Sprite[Names.Length];
        for (int i = 0; i < all.Length; i++) all[i] = Flag(i);
        return all;
    }
}
