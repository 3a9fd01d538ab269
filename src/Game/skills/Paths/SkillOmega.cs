using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// A self-running jagged streak: whenever its object is enabled it lays a zigzag from
/// <see cref="Begin"/> to <see cref="end"/> and runs its trailed <see cref="SpawOject"/> along it,
/// ending exactly on <see cref="end"/>. It strikes nothing.
/// </summary>
public class SkillOmega : Behaviour
{
    private static readonly WaitForSeconds Start = new(0.1f);

    public Transform Begin;
    public Transform end;
    public GameObject SpawOject;
    public TrailRenderer trail;
    public float time = 0.4f;
    public int count;
    public float magnitude;
    public Vector3[] all = Array.Empty<Vector3>();

    protected override void OnEnable()
    {
        Trail(false);
        RandomPosition();
        if (SpawOject && Begin) SpawOject.transform.position = Begin.position;
        StartRoutineAndForget(Run());
    }

    private void RandomPosition()
    {
        Vector3 b = Begin ? Begin.position : transform.position;
        Vector3 e = end ? end.position : b;
        magnitude = Vector3.Distance(b, e);
        count = ZigzagPath.Steps(b, e);
        all = new Vector3[count + 1];
        ZigzagPath.Fill(all, 0, b, e - b, magnitude, count);
        all[count] = e;
    }

    private IEnumerator Run()
    {
        yield return Start;
        Trail(true);
        if (SpawOject) SpawOject.transform.TweenPath(all, time);
    }

    protected override void OnDisable() => Trail(false);

    private void Trail(bool on)
    {
        if (!trail) return;
        trail.emitting = on;
        if (!on) trail.Clear();
    }
}
