namespace Skirmora.Engine;

/// <summary>How drawn colour mixes with what is already on the target.</summary>
public enum BlendMode
{
    Alpha,
    Additive,
    /// <summary>No blending: for shapes whose colours are all fully opaque (a sky, a backdrop), the same picture at less cost.</summary>
    Opaque,
}
