namespace Skirmora.Engine;

/// <summary>
/// Tells the layout group above what size this object wants: values below 0 are not set (the
/// object's content or its own size decides). A flexible share takes part of the space left over.
/// <see cref="ignoreLayout"/> takes the object out of the group's arrangement altogether.
/// </summary>
public sealed class LayoutElement : Behaviour
{
    private bool ignoreLayout_;
    private float minWidth_ = -1f;
    private float minHeight_ = -1f;
    private float preferredWidth_ = -1f;
    private float preferredHeight_ = -1f;
    private float flexibleWidth_ = -1f;
    private float flexibleHeight_ = -1f;

    internal override bool ShapesLayout => true;

    public bool ignoreLayout { get => ignoreLayout_; set => LayoutChanges.Set(ref ignoreLayout_, value); }
    public float minWidth { get => minWidth_; set => LayoutChanges.Set(ref minWidth_, value); }
    public float minHeight { get => minHeight_; set => LayoutChanges.Set(ref minHeight_, value); }
    public float preferredWidth { get => preferredWidth_; set => LayoutChanges.Set(ref preferredWidth_, value); }
    public float preferredHeight { get => preferredHeight_; set => LayoutChanges.Set(ref preferredHeight_, value); }
    public float flexibleWidth { get => flexibleWidth_; set => LayoutChanges.Set(ref flexibleWidth_, value); }
    public float flexibleHeight { get => flexibleHeight_; set => LayoutChanges.Set(ref flexibleHeight_, value); }
}
