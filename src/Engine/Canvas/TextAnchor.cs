namespace Skirmora.Engine;

/// <summary>Where content sits inside a rectangle: nine places, upper left to lower right.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
