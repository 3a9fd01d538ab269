namespace Skirmora.Engine;

/// <summary>
/// Sizes its own rectangle to its content on each axis it is asked to: the preferred size of its
/// layout group (a list growing with its rows) or of its text.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    private FitMode horizontalFit_ = FitMode.Unconstrained;
    private FitMode verticalFit_ = FitMode.Unconstrained;

    internal override bool ShapesLayout => true;

    public FitMode horizontalFit { get => horizontalFit_; set => LayoutChanges.Set(ref horizontalFit_, value); }
    public FitMode verticalFit { get => verticalFit_; set => LayoutChanges.Set(ref verticalFit_, value); }

    internal bool Fits(int axis) => isActiveAndEnabled && (axis == 0 ? horizontalFit : verticalFit) != FitMode.Unconstrained;

    internal void Fit(RectTransform self)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            FitMode mode = axis == 0 ? horizontalFit : verticalFit;
            if (mode == FitMode.Unconstrained) continue;
            float size = mode == FitMode.MinSize ? LayoutSizes.Min(self, axis) : LayoutSizes.Content(self, axis);
            if (MathF.Abs(LayoutSizes.Get(self.rect.size, axis) - size) > 0.001f) self.SetSizeWithCurrentAnchors((RectAxis)axis, size);
        }
    }
}
