using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// Turns its object so that its local x points the way its parent moved this frame (a diving blade
/// points where it dives). A jump (a strike placed from its parking spot) is no motion: it keeps
/// the turn and wipes the object's trail, which would otherwise draw a band across the sky.
/// </summary>
public class LookAlongMotion : Behaviour
{
    private const float JumpSquared = 25f;
    private Vector3 last;
    private bool hasLast;

    protected override void OnEnable() => hasLast = false;

    protected override void LateUpdate()
    {
        Transform mover = transform.parent ? transform.parent : transform;
        Vector3 p = mover.position;
        if (hasLast)
        {
            Vector3 d = p - last;
            if (d.sqrMagnitude >= JumpSquared)
            {
                if (GetComponent<TrailRenderer>() is { } trail) trail.Clear();
            }
            else if (d.sqrMagnitude > 1e-6f)
                transform.eulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg);
        }
        last = p;
        hasLast = true;
    }
}
