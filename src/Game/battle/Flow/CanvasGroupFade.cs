using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

/// <summary>The fight HUD's canvas group as something the framework's fade can raise.</summary>
internal sealed class CanvasGroupFade : IFadeGroup
{
    private readonly CanvasGroup group;

    public CanvasGroupFade(CanvasGroup group) => this.group = group;

    public float alpha
    {
        get => group ? group.alpha : 1f;
        set { if (group) group.alpha = value; }
    }
}
