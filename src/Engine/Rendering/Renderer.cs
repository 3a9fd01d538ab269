namespace Skirmora.Engine;

/// <summary>
/// A component that draws its object in the world. Renderers draw back to front by sorting
/// layer, then sorting order, then creation order.
/// </summary>
public abstract class Renderer : Behaviour
{
    private string sortingLayerName_ = "Default";
    internal int layerRank;
    internal int registration;

    public int sortingOrder;

    public string sortingLayerName
    {
        get => sortingLayerName_;
        set { sortingLayerName_ = value ?? "Default"; layerRank = SortingLayer.GetLayerValueFromName(sortingLayerName_); }
    }

    /// <summary>Whether the renderer is drawn (its object active and it enabled).</summary>
    public bool isVisible => isActiveAndEnabled;

    protected internal override void OnEnable()
    {
        layerRank = SortingLayer.GetLayerValueFromName(sortingLayerName_);
        RenderQueue.Add(this);
    }

    protected internal override void OnDisable() => RenderQueue.Remove(this);

    /// <summary>Draws in world coordinates (the renderer's view is the camera's).</summary>
    protected internal abstract void Draw(IRenderer renderer);
}
