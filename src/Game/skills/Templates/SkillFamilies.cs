/*
 * Maps the family name in a catalogue entry to the object that builds its template, and reads that
 * entry's settings. The template builder looks a family up with TryGet and calls its Build, which
 * comes back to Settings for its typed values. The static constructor fills the table before its
 * first use.
 */
using System.Text.Json;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

/// <summary>The families the catalogue's entries may name, by name.</summary>
public static class SkillFamilies
{
    private static readonly Dictionary<string, ISkillFamily> families = new(StringComparer.Ordinal);

    static SkillFamilies()
    {
        Register(new MoverFamily());
        Register(new LeapStrikeFamily());
        Register(new LightningFamily());
        Register(new StraightShotFamily());
        Register(new GrowingLineFamily());
        Register(new RingFamily());
        Register(new PlacedStrikeFamily());
        Register(new CaptureOrbFamily());
        Register(new GreatSkillFamily());
        Register(new PathBeamFamily());
        Register(new OmegaFamily());
        Register(new DragonFamily());
        Register(new HammerFamily());
        Register(new ThrowFamily());
        Register(new VolleyFamily());
        Register(new SummonFamily());
        Register(new HeldStrikeFamily());
        Register(new HomingFamily());
        Register(new RopeFamily());
        Register(new EffectFamily());
    }

    /// <summary>
    /// A family registered under a name already taken replaces the earlier one.
    /// </summary>
    public static void Register(ISkillFamily family) => families[family.Name] = family;

    /// <summary>
    /// A null key would make the dictionary throw, so an entry without a family name is looked up
    /// as an empty one.
    /// </summary>
    public static bool TryGet(string name, out ISkillFamily family) => families.TryGetValue(name ?? "", out family);

    public static IEnumerable<string> Names => families.Keys.OrderBy(n => n, StringComparer.Ordinal);

    /// <summary>The entry's settings as the family's settings type; missing settings give the type's defaults, unknown ones are an error.</summary>
    public static T Settings<T>(SkillTemplateEntry entry, string where) where T : new()
    {
        // Undefined is the kind of a JsonElement that was never set, as when the entry has no
        // settings.
        if (entry.settings.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null) return new T();
        try
        {
            // The serializer takes over only when the plain reader declines; a null result from
            // either becomes a default T.
            return PlainRecordReader.TryRead(entry.settings, typeof(T), SkillTemplateCatalogue.Json, out object plain)
                ? (T)plain ?? new T()
                : entry.settings.Deserialize<T>(SkillTemplateCatalogue.Json) ?? new T();
        }
        catch (JsonException e)
        {
            // Rethrown as the FormatException that bad entries raise elsewhere, with the entry's
            // place added.
            throw new FormatException($"{where}: its \"settings\" cannot be read for family \"{entry.family}\": {e.Message}");
        }
    }
}
