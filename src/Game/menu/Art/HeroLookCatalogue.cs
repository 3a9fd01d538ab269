/*
 * Builds the array of looks straight from two JSON files in a folder. Load opens both through
 * Open, pairs their rows by position, and turns each enumeration entry into a number through
 * ValueOf. A missing file, unequal row counts or an unknown name stops the whole load with
 * InvalidDataException, so no partial array is returned.
 */
using System.Text.Json;

namespace Skirmora.Game.Menu.Art;

/// <summary>Reads the heroes' looks from the catalogue files: names, aura and skill kinds from
/// heroes.json, rig and skin from heroes_data.json (row i is hero i in both).</summary>
public static class HeroLookCatalogue
{
    /// <summary>
    /// Position is meaning in these three lists: ValueOf returns the index, so "Pink" gives 3.
    /// Reordering or inserting a name changes the value of those after it.
    /// </summary>
    private static readonly string[] AuraNames = { "Blue", "Green", "Orange", "Pink", "Purple", "Red", "White", "Yellow", "Black" };
    private static readonly string[] SpecialNames = { "SuperEnergy", "SuperStrength", "SpeedPower", "UniversalForce" };
    private static readonly string[] SkillNames =
        { "MeleeAtkGoku", "Skill1_SpamGoku", "Skill_Kame", "Skill_SpiritBomb", "Blade_Sword", "LokiSpam", "SuperManUltimate", "ThorGreatSkill" };

    public static HeroLook[] Load(string folder)
    {
        using JsonDocument heroes = Open(folder, "heroes.json");
        using JsonDocument data = Open(folder, "heroes_data.json");
        var heroRows = heroes.RootElement.EnumerateArray().ToArray();
        var dataRows = data.RootElement.EnumerateArray().ToArray();
        // Checked before the loop because rows are matched only by index; a missing row would
        // otherwise pair heroes with another hero's rig.
        if (heroRows.Length != dataRows.Length)
            throw new InvalidDataException($"heroes.json has {heroRows.Length} heroes but heroes_data.json {dataRows.Length} rows.");
        var looks = new HeroLook[heroRows.Length];
        for (int i = 0; i < looks.Length; i++)
        {
            JsonElement h = heroRows[i], d = dataRows[i];
            // The id is the row index, not a value read from the file. idSkin is read only when
            // isHaveSkin is true, so it may be absent otherwise. ToArray runs the skill lookups
            // now, while the documents are still open.
            looks[i] = new HeroLook(i, h.GetProperty("name").GetString(), d.GetProperty("indexHero").GetInt32(),
                d.GetProperty("isHaveSkin").GetBoolean() ? d.GetProperty("idSkin").GetInt32() : 0,
                ValueOf(AuraNames, h.GetProperty("ColorEffInGame"), "heroes.json", i),
                ValueOf(SpecialNames, h.GetProperty("skillId"), "heroes.json", i),
                h.GetProperty("lstActiveSkill").EnumerateArray().Select(k => ValueOf(SkillNames, k, "heroes.json", i)).ToArray());
        }
        return looks;
    }

    /// <summary>
    /// The caller owns the returned document and must dispose it; Load does so with its using
    /// declarations.
    /// </summary>
    private static JsonDocument Open(string folder, string file)
    {
        string path = Path.Combine(folder, file);
        if (!File.Exists(path)) throw new InvalidDataException($"{file}: the file is missing (looked for {path}).");
        return JsonDocument.Parse(File.ReadAllText(path));
    }

    // An enumeration written by name or by number.
    private static int ValueOf(string[] names, JsonElement e, string file, int entry)
    {
        // A number is returned as it stands; only text is looked up. A JSON null gives a null
        // string, which is not in the list, and so ends in the exception.
        if (e.ValueKind == JsonValueKind.Number) return e.GetInt32();
        int i = Array.IndexOf(names, e.GetString());
        return i >= 0 ? i : throw new InvalidDataException($"{file}: entry {entry} names '{e.GetString()}', which is no value of its kind.");
    }
}
