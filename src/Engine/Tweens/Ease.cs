namespace Skirmora.Engine;

/// <summary>The shape of a tween's progress over time. Tweens that set none use <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,

    /// <summary>Pulls back a little before setting off (overshoot 1.70158).</summary>
    InBack, OutBack, InOutBack,

    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
