namespace Skirmora.Engine;

/// <summary>
/// Chooses how many screen pixels one interface unit of its root canvas takes. With
/// <see cref="CanvasScaleMode.ScaleWithScreenSize"/> the interface is laid out for
/// <see cref="referenceResolution"/> and scaled to the screen, following its width when
/// <see cref="matchWidthOrHeight"/> is 0, its height when it is 1, and a blend in between
/// (blended on a logarithmic scale, so a screen twice as wide and half as high keeps scale 1 at 0.5).
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    private CanvasScaleMode uiScaleMode_ = CanvasScaleMode.ScaleWithScreenSize;
    private Vector2 referenceResolution_ = new(1280f, 720f);
    private float matchWidthOrHeight_ = 0.5f;
    private float scaleFactor_ = 1f;

    internal override bool ShapesLayout => true;

    public CanvasScaleMode uiScaleMode { get => uiScaleMode_; set => LayoutChanges.Set(ref uiScaleMode_, value); }
    public Vector2 referenceResolution { get => referenceResolution_; set => LayoutChanges.Set(ref referenceResolution_, value); }
    public float matchWidthOrHeight { get => matchWidthOrHeight_; set => LayoutChanges.Set(ref matchWidthOrHeight_, value); }

    /// <summary>The scale of <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float scaleFactor { get => scaleFactor_; set => LayoutChanges.Set(ref scaleFactor_, value); }

    /// <summary>The scale for a screen of that size in pixels.</summary>
    public float ScaleFor(Vector2 screen)
    {
        if (uiScaleMode == CanvasScaleMode.ConstantPixelSize) return scaleFactor > 0f ? scaleFactor : 1f;
        if (referenceResolution.x <= 0f || referenceResolution.y <= 0f || screen.x <= 0f || screen.y <= 0f) return 1f;
        float byWidth = MathF.Log2(screen.x / referenceResolution.x);
        float byHeight = MathF.Log2(screen.y / referenceResolution.y);
        return MathF.Pow(2f, Mathf.Lerp(byWidth, byHeight, Mathf.Clamp01(matchWidthOrHeight)));
    }
}
