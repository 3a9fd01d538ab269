namespace Skirmora.Game.DevTools;

/// <summary>
/// Relabels a field in a developer's inspector: its shown name, a tooltip and a space before it.
/// It changes nothing at run time.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RenameAttribute : Attribute
{
    public RenameAttribute(int hspace, string name, string tooltip)
    {
        HorizSpace = hspace;
        Name = name;
        Tooltip = tooltip;
    }

    public RenameAttribute(string name, string tooltip) : this(0, name, tooltip) { }

    public string Name { get; }
    public string Tooltip { get; }
    /// <summary>The space before the field, in the inspector's units.</summary>
    public int HorizSpace { get; }
}
