using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>
/// The glowing outline around the showcase heroes, on while this component is enabled. The PvP
/// invitation and the PvP hero shop switch it off while they lie over the menu.
/// </summary>
public class ShowcaseOutline : Behaviour
{
    public SkeletonGraphic[] figures = Array.Empty<SkeletonGraphic>();
    public float width = 5f;

    protected override void OnEnable() => Apply(width);

    protected override void OnDisable() => Apply(0f);

    private void Apply(float w)
    {
        foreach (SkeletonGraphic figure in figures)
            if (figure) figure.outlineWidth = w;
    }
}
