namespace Skirmora.Engine;

/// <summary>The face of drawn text.</summary>
public enum TextStyle
{
    Regular,
    Bold,
}
