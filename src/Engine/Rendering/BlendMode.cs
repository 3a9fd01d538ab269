namespace Skirmora.Engine;

/// <summary>How drawn colour mixes with what is already on the target.</summary>
public enum BlendMode
{
    Alpha,
    Additive,
}
