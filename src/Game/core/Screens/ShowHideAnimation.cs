using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// The show and hide animation of a screen's panel: showing pops the panel up from a little smaller
/// with a slight overshoot, hiding shrinks it a little. Both run on real time, so a screen opened
/// over a paused fight still animates.
/// </summary>
public class ShowHideAnimation : Behaviour
{
    public const float ShowSeconds = 0.25f;
    public const float HideSeconds = 0.15f;

    /// <summary>The panel that moves; the component's own object when unset.</summary>
    public Transform panel;

    public float shownScale = 1f;

    private Transform Target => panel ? panel : transform;

    public virtual void Show()
    {
        Transform t = Target;
        Tween.Kill(t);
        t.localScale = new Vector3(shownScale * 0.85f, shownScale * 0.85f, 1f);
        t.TweenScale(new Vector3(shownScale, shownScale, 1f), ShowSeconds).SetEase(Ease.OutBack).SetUnscaledTime();
    }

    public virtual void Hide()
    {
        Transform t = Target;
        Tween.Kill(t);
        t.TweenScale(new Vector3(shownScale * 0.9f, shownScale * 0.9f, 1f), HideSeconds).SetEase(Ease.InQuad).SetUnscaledTime();
    }
}
