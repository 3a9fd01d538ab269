namespace Skirmora.Engine;

/// <summary>How a canvas scaler picks the interface scale.</summary>
public enum CanvasScaleMode
{
    /// <summary>A fixed number of screen pixels per interface unit.</summary>
    ConstantPixelSize,

    /// <summary>The layout is made for a reference resolution and scaled to the screen.</summary>
    ScaleWithScreenSize,
}
