namespace Skirmora.Engine;

/// <summary>
/// One look of a rig, named by its number ("0", "1", ...): a palette of named colours (primary,
/// secondary, accent, skin, outline, ...; keys it leaves out come from the rig's own palette) and the
/// extras it switches on (a cape, a helmet, a shield, ...).
/// </summary>
public sealed class SkinData
{
    public SkinData(string name, IReadOnlyDictionary<string, Color> palette, IReadOnlyCollection<string> extras)
    {
        this.name = name;
        this.palette = palette;
        this.extras = new HashSet<string>(extras, StringComparer.Ordinal);
    }

    public readonly string name;

    /// <summary>The whole palette of the skin (the rig's palette with the skin's colours laid over it).</summary>
    public readonly IReadOnlyDictionary<string, Color> palette;

    public readonly IReadOnlySet<string> extras;

    /// <summary>A short line naming the skin, for descriptions and listings.</summary>
    public string label = "";

    public bool HasExtra(string extra) => extras.Contains(extra);

    public override string ToString() => name;
}
