namespace Skirmora.Engine;

/// <summary>
/// Plays every live tween once per frame, after the behaviours' updates and routines, in the order
/// the tweens were made. A tween made during a frame first plays on the next frame.
/// </summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> tweens = new(256);
    // Ended float and vector tweens that nobody keeps, for the next such tween.
    private readonly Stack<Tweener<float>> spareFloats = new(SparesAhead * 4);
    private readonly Stack<Tweener<Vector3>> spareVectors = new(VectorSparesAhead * 4);
    // Ended path tweens nobody keeps, each with its follower and the follower's path lists.
    private readonly Stack<Tweener<float>> sparePaths = new(SparesAhead);
    private bool dirty;

    // Made with the system, more than a fight has going at once (every hit pushes a fighter back,
    // every dash and shield grows or slides), so that a busy moment of a match makes no tween.
    private const int SparesAhead = 16;
    // More vectors: a charge readied again every other frame (its animator pulled out of the charge and
    // back) starts a turn and a scale each time while the earlier ones play on to their end.
    private const int VectorSparesAhead = 64;
    private static readonly Func<object, float> NoFloat = static _ => 0f;
    private static readonly Action<object, float> SetNoFloat = static (_, _) => { };

    public TweenSystem()
    {
        for (int i = 0; i < SparesAhead; i++) spareFloats.Push(new Tweener<float>(null, NoFloat, SetNoFloat, 0f, 0f, ValueMaths.Float));
        for (int i = 0; i < VectorSparesAhead; i++) spareVectors.Push(Tween.BlankVector());
        // The spare paths are made with the follower's own steps, which also makes those at the load, not at the first path of a match.
        for (int i = 0; i < SparesAhead / 4; i++) sparePaths.Push(new Tweener<float>(new PathFollower(), PathFollower.BeginOf, PathFollower.MoveToOf, 0f, 0f, ValueMaths.Float));
    }

    /// <summary>An ended float tween nobody keeps, or null when there is none.</summary>
    internal Tweener<float> SpareFloat() => spareFloats.Count > 0 ? spareFloats.Pop() : null;

    /// <summary>An ended vector tween nobody keeps, or null when there is none.</summary>
    internal Tweener<Vector3> SpareVector() => spareVectors.Count > 0 ? spareVectors.Pop() : null;

    /// <summary>An ended path tween nobody keeps (its state its follower), or null when there is none.</summary>
    internal Tweener<float> SparePath() => sparePaths.Count > 0 ? sparePaths.Pop() : null;

    internal int Count
    {
        get
        {
            int n = 0;
            foreach (Tween t in tweens) if (t.isActive && t.parent is null) n++;
            return n;
        }
    }

    internal void Add(Tween t)
    {
        t.createdFrame = Time.frameCount;
        t.listed = true;
        tweens.Add(t);
    }

    internal int Kill(object target, bool complete)
    {
        int killed = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween t = tweens[i];
            if (!t.isActive || t.parent is not null) continue;
            if (target is not null && !ReferenceEquals(t.target, target)) continue;
            t.Kill(complete);
            killed++;
            dirty = true;
        }
        return killed;
    }

    internal bool IsTweening(object target)
    {
        foreach (Tween t in tweens)
            if (t.isActive && t.parent is null && ReferenceEquals(t.target, target) && t.isPlaying) return true;
        return false;
    }

    protected internal override void OnUpdate()
    {
        int frame = Time.frameCount;
        float scaled = Time.deltaTime, unscaled = Time.unscaledDeltaTime;
        int n = tweens.Count;
        for (int i = 0; i < n; i++)
        {
            Tween t = tweens[i];
            if (!t.isActive || t.parent is not null) { dirty = true; continue; }
            if (t.createdFrame >= frame) continue;
            if (t.TargetMissing) { t.Kill(); dirty = true; continue; }
            if (!t.isPlaying) continue;
            try { t.Advance(t.unscaled_ ? unscaled : scaled); }
            catch (Exception e)
            {
                Debug.LogException(e, t.target as EngineObject);
                t.Kill();
            }
        }
        if (dirty)
        {
            int kept = 0;
            for (int i = 0; i < tweens.Count; i++)
            {
                Tween t = tweens[i];
                if (t.isActive && t.parent is null)
                {
                    tweens[kept++] = t;
                    continue;
                }
                t.listed = false;
                if (t.forgotten && t is Tweener<float> spare)
                {
                    spare.LetGo();
                    (spare.State is PathFollower ? sparePaths : spareFloats).Push(spare);
                }
                else if (t.forgotten && t is Tweener<Vector3> spareVector)
                {
                    spareVector.LetGo();
                    spareVectors.Push(spareVector);
                }
            }
            tweens.RemoveRange(kept, tweens.Count - kept);
            dirty = false;
        }
    }

    protected internal override void OnShutdown() => tweens.Clear();
}
