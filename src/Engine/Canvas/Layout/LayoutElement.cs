namespace Skirmora.Engine;

/// <summary>
/// Tells the layout group above what size this object wants: values below 0 are not set (the
/// object's content or its own size decides). A flexible share takes part of the space left over.
/// <see cref="ignoreLayout"/> takes the object out of the group's arrangement altogether.
/// </summary>
public sealed class LayoutElement : Behaviour
{
    public bool ignoreLayout;
    public float minWidth = -1f;
    public float minHeight = -1f;
    public float preferredWidth = -1f;
    public float preferredHeight = -1f;
    public float flexibleWidth = -1f;
    public float flexibleHeight = -1f;
}
