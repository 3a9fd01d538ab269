using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>Rocks its object 20 degrees about the horizontal axis and back, 0.3 s each way, for ever.</summary>
public class RotationCustom : Behaviour
{
    protected override void Start()
    {
        Vector3 rocked = transform.localEulerAngles + new Vector3(20f, 0f, 0f);
        transform.TweenLocalRotate(rocked, 0.3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }
}
