using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// A self-running jagged streak: whenever its object is enabled it lays a zigzag from
/// <see cref="Begin"/> to <see cref="end"/> and runs its trailed <see cref="SpawOject"/> along it,
/// ending exactly on <see cref="end"/>. It strikes nothing.
/// </summary>
public class SkillOmega : Behaviour
{
    private const float StartSeconds = 0.1f;

    public Transform Begin;
    public Transform end;
    public GameObject SpawOject;
    public TrailRenderer trail;
    public float time = 0.4f;
    public int count;
    public float magnitude;
    // The path of the last showing, laid afresh into a list the copy keeps, and run by a delayed call
    // and a path tween handed back when it ends: a streak shown again and again makes nothing.
    public List<Vector3> all = new(ZigzagPath.MostPoints);

    /// <summary>A copy lays its path into a list of its own, not into its template's.</summary>
    protected override void OnCloned(CloneMap map) => all = new List<Vector3>(ZigzagPath.MostPoints);

    protected override void OnEnable()
    {
        Trail(false);
        RandomPosition();
        if (SpawOject && Begin) SpawOject.transform.position = Begin.position;
        CallAfter(StartSeconds, Run, this);
    }

    private void RandomPosition()
    {
        Vector3 b = Begin ? Begin.position : transform.position;
        Vector3 e = end ? end.position : b;
        magnitude = Vector3.Distance(b, e);
        count = ZigzagPath.Steps(b, e);
        all.Clear();
        ZigzagPath.Fill(all, b, e - b, magnitude, count);
        all.Add(e);
    }

    private static readonly Action<object> Run = static o =>
    {
        var streak = (SkillOmega)o;
        streak.Trail(true);
        if (streak.SpawOject) streak.SpawOject.transform.TweenPathAndForget(streak.all, streak.time);
    };

    protected override void OnDisable() => Trail(false);

    private void Trail(bool on)
    {
        if (!trail) return;
        trail.emitting = on;
        if (!on) trail.Clear();
    }
}
