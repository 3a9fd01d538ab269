using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// Switches a skeleton between its own colours and a flat replacement colour (its fill phase). It
/// starts on its own colours. The request decides, and is remembered as the current setting.
/// </summary>
public class ChangeColorSkeleton : Behaviour
{
    /// <summary>The flat colour of the replacement look.</summary>
    public Color replacementColor = Color.white;
    public bool replacementEnabled = true;
    public SkeletonAnimation skeletonGraphic;
    public string phasePropertyName = "_FillPhase";
    /// <summary>How far the replacement colour covers the skeleton (1 wholly).</summary>
    public float phase = 1f;
    public bool previousEnabled;

    protected override void Start()
    {
        if (!skeletonGraphic) skeletonGraphic = GetComponent<SkeletonAnimation>();
        previousEnabled = replacementEnabled;
        SetReplacementEnabled(false);
    }

    public void SetReplacementEnabled(bool active)
    {
        replacementEnabled = active;
        if (!skeletonGraphic) return;
        skeletonGraphic.fillColor = replacementColor;
        skeletonGraphic.fillPhase = active ? phase : 0f;
    }
}
