using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>
/// Runs the framework's small local-move tweens (<see cref="Action.MoveTo"/> and its kin) on the
/// frame loop, in scaled game time, with an out-quad ease (the usual default of tweening
/// libraries). A move whose target is destroyed ends silently; a finished move sets its end value
/// and then calls its completion callback. It stays this small on purpose: the engine's tween
/// system can take these moves over without changing their callers.
/// </summary>
internal sealed class LocalMoveTweens : EngineSystem
{
    [Flags]
    internal enum Axes
    {
        X = 1,
        Y = 2,
        XYAndZeroZ = X | Y | 4,
    }

    private sealed class Move
    {
        public Transform target;
        public Vector3 from;
        public Vector3 to;
        public Axes axes;
        public float duration;
        public float elapsed;
        public System.Action onComplete;
    }

    private readonly List<Move> moves = new();
    private readonly List<Move> finished = new();

    internal int Running => moves.Count;

    internal void Start(Transform target, Vector3 to, Axes axes, float duration, System.Action onComplete)
    {
        if (!target) throw new ArgumentNullException(nameof(target));
        moves.Add(new Move
        {
            target = target,
            from = target.localPosition,
            to = to,
            axes = axes,
            duration = MathF.Max(duration, 0f),
            onComplete = onComplete,
        });
    }

    protected override void OnUpdate()
    {
        if (moves.Count == 0) return;
        float dt = Time.deltaTime;
        for (int i = moves.Count - 1; i >= 0; i--)
        {
            Move m = moves[i];
            if (!m.target) { moves.RemoveAt(i); continue; }
            m.elapsed += dt;
            float t = m.duration <= 0f ? 1f : Mathf.Clamp01(m.elapsed / m.duration);
            Apply(m, 1f - (1f - t) * (1f - t));
            if (t >= 1f)
            {
                moves.RemoveAt(i);
                finished.Add(m);
            }
        }
        // Callbacks run after the walk (oldest first), so one may start a new move safely.
        for (int i = finished.Count - 1; i >= 0; i--)
        {
            System.Action callback = finished[i].onComplete;
            if (callback is null) continue;
            try { callback(); }
            catch (Exception e) { Debug.LogException(e); }
        }
        finished.Clear();
    }

    private static void Apply(Move m, float eased)
    {
        Vector3 p = m.target.localPosition;
        if ((m.axes & Axes.X) != 0) p.x = m.from.x + (m.to.x - m.from.x) * eased;
        if ((m.axes & Axes.Y) != 0) p.y = m.from.y + (m.to.y - m.from.y) * eased;
        if (m.axes == Axes.XYAndZeroZ) p.z = m.from.z + (m.to.z - m.from.z) * eased;
        m.target.localPosition = p;
    }
}
