namespace Skirmora.Engine;

/// <summary>Moves a transform along a path laid from wherever it stands when its tween starts.</summary>
internal sealed class PathFollower
{
    private readonly Transform transform;
    private readonly Vector3[] waypoints;
    private readonly PathMode mode;
    private readonly int resolution;
    private readonly bool local;
    private PathCurve curve;

    internal PathFollower(Transform transform, Vector3[] waypoints, PathMode mode, int resolution, bool local)
    {
        this.transform = transform;
        this.waypoints = waypoints;
        this.mode = mode;
        this.resolution = resolution;
        this.local = local;
    }

    /// <summary>Lays the path from the present position; the tween's progress starts at 0.</summary>
    internal float Begin()
    {
        curve = new PathCurve(local ? transform.localPosition : transform.position, waypoints, mode, resolution);
        return 0f;
    }

    internal void MoveTo(float share)
    {
        if (curve is null) return;
        Vector3 p = curve.At(share);
        if (local) transform.localPosition = p;
        else transform.position = p;
    }
}
