namespace Skirmora.Engine;

/// <summary>
/// Moves a transform along a path laid from wherever it stands when its tween starts. A follower of
/// a path tween nobody keeps is set again for the next such path, its lists kept.
/// </summary>
internal sealed class PathFollower
{
    private Transform transform;
    private readonly List<Vector3> waypoints = new(PathCurve.PointsAhead);
    private PathMode mode;
    private int resolution;
    private bool local;
    private readonly PathCurve curve = new();
    private bool laid;

    internal PathFollower() { }

    internal PathFollower(Transform transform, IReadOnlyList<Vector3> waypoints, PathMode mode, int resolution, bool local) =>
        Set(transform, waypoints, mode, resolution, local);

    /// <summary>Aims the follower at a new path (copied: the caller may change its points afterwards).</summary>
    internal void Set(Transform transform, IReadOnlyList<Vector3> waypoints, PathMode mode, int resolution, bool local)
    {
        this.transform = transform;
        this.waypoints.Clear();
        for (int i = 0; i < waypoints.Count; i++) this.waypoints.Add(waypoints[i]);
        this.mode = mode;
        this.resolution = resolution;
        this.local = local;
        laid = false;
    }

    /// <summary>Aimed at nothing while its tween waits to be handed out again.</summary>
    internal void LetGo()
    {
        transform = null;
        laid = false;
    }

    /// <summary>Lays the path from the present position; the tween's progress starts at 0.</summary>
    internal float Begin()
    {
        curve.Lay(local ? transform.localPosition : transform.position, waypoints, mode, resolution);
        laid = true;
        return 0f;
    }

    internal void MoveTo(float share)
    {
        if (!laid) return;
        Vector3 p = curve.At(share);
        if (local) transform.localPosition = p;
        else transform.position = p;
    }

    // Handed the follower, for a tween that keeps no closure of its own.
    internal static readonly Func<object, float> BeginOf = static o => ((PathFollower)o).Begin();
    internal static readonly Action<object, float> MoveToOf = static (o, share) => ((PathFollower)o).MoveTo(share);
}
