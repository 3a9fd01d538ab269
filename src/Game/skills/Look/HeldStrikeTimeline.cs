using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>The held strike's own timeline: from each showing, the fist swells through its wind-up, then the blow arms the hit and snaps out.</summary>
public class HeldStrikeTimeline : Behaviour
{
    public Transform fist;
    public ChildCollision hit;
    public float windUp = 0.6f;
    public float blow = 0.4f;
    private float age;
    private bool struck;
    private Vector3 rest;

    protected override void Awake()
    {
        if (fist) rest = fist.localScale;
    }

    protected override void OnEnable()
    {
        age = 0f;
        struck = false;
        if (fist) fist.localScale = rest * 0.3f;
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        if (!fist) return;
        if (age < windUp)
        {
            fist.localScale = rest * Mathf.Lerp(0.3f, 1f, age / windUp);
            return;
        }
        if (!struck)
        {
            struck = true;
            if (hit) hit.TakeDame();
        }
        fist.localScale = rest * Mathf.Lerp(1.6f, 1f, (age - windUp) / blow);
    }
}
