using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Game.DevTools;

/// <summary>
/// Keeps the skill gallery moving: a shot that has crossed its lane starts it again, and the
/// leaping strikes, lightnings and spires are fired again from the pool when the last one is gone.
/// The objects are set going the way their readying would, aimed along their lane or at their post,
/// since the gallery has no fighters to read.
/// </summary>
public sealed class SkillGalleryShow : Behaviour
{
    private sealed class Lane
    {
        public SkillsMovement shot;
        public Vector3 start;
        public float length;
    }

    private sealed class Repeat
    {
        public GameObject template, target, live;
        public Vector3 start;
        public float top;
        public float wait;
    }

    private readonly List<Lane> lanes = new();
    private readonly List<Repeat> leaps = new(), lightnings = new(), spires = new();

    public void AddLane(GameObject template, Vector2 start, float length)
    {
        var shot = template.Spawn(start).GetComponent<SkillsMovement>();
        shot.vtMoves = new Vector3(1f, 0f, 0f);
        shot.isMoveNormal = true;
        // Lanes start at different points of their crossing, as a fight's shots would be caught.
        shot.transform.position = new Vector3(start.x + length * ((lanes.Count * 0.37f) % 1f), start.y, 0f);
        lanes.Add(new Lane { shot = shot, start = start, length = length });
    }

    public void AddLeap(GameObject template, GameObject target, Vector2 start) =>
        leaps.Add(new Repeat { template = template, target = target, start = start, wait = 0.2f });

    public void AddLightning(GameObject template, GameObject target, Vector2 start) =>
        lightnings.Add(new Repeat { template = template, target = target, start = start, wait = 0.3f * lightnings.Count });

    public void AddSpire(GameObject template, Vector3 start, float top) =>
        spires.Add(new Repeat { template = template, start = start, top = top, wait = 0.6f * spires.Count });

    protected override void Update()
    {
        float dt = Time.deltaTime;
        foreach (Lane lane in lanes)
            if (lane.shot.transform.position.x > lane.start.x + lane.length)
            {
                lane.shot.transform.position = lane.start;
                // Without this the trail would draw a band back across the lane.
                if (lane.shot.GetComponent<TrailRenderer>() is { } trail) trail.Clear();
            }
        foreach (Repeat r in leaps)
            if (Due(r, dt))
            {
                r.live = r.template.Spawn(r.start);
                var strike = r.live.GetComponent<SpamSkillLexLuthor>();
                strike.objTarget = r.target;
                strike.StartRoutine(strike.On());
                r.wait = 0.3f;
            }
        foreach (Repeat r in lightnings)
            if (Due(r, dt))
            {
                r.live = r.template.Spawn(r.start);
                var lightning = r.live.GetComponent<BatmanLightning>();
                lightning.objTarget = r.target;
                lightning.Action();
                r.wait = 0.2f;
            }
        foreach (Repeat r in spires)
        {
            if (r.live && r.live.activeSelf && r.live.transform.position.y > r.top) ObjectPool.Recycle(r.live);
            if (!Due(r, dt)) continue;
            r.live = r.template.Spawn(r.start);
            r.live.GetComponent<SkillsMovement>().vtMoves = new Vector3(0f, 1f, 0f);
            r.wait = 0.1f;
        }
    }

    private static bool Due(Repeat r, float dt)
    {
        if (r.live && r.live.activeSelf) return false;
        r.wait -= dt;
        return r.wait <= 0f;
    }
}
