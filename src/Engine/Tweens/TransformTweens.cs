namespace Skirmora.Engine;

/// <summary>
/// Tweens of a transform: moves (world or local, both axes or one), scales, rotations and paths.
/// Their target is the transform, so <c>Tween.Kill(transform)</c> stops them and they end when it
/// is destroyed. A single-axis tween leaves the other axes free for other code to move.
/// </summary>
public static class TransformTweens
{
    public static Tweener<Vector3> TweenMove(this Transform t, Vector3 to, float seconds) => Vector(t, MoveGetter, MoveSetter, to, seconds);

    private static readonly Func<object, Vector3> MoveGetter = static o => T(o).position;
    private static readonly Action<object, Vector3> MoveSetter = static (o, v) => T(o).position = v;

    /// <summary>
    /// A move the caller does not keep, as <see cref="TweenMove"/> with <paramref name="ease"/>, calling
    /// <paramref name="onComplete"/> (pass a kept delegate) when it arrives; its tween goes back to the
    /// engine when it ends, so a dash made on every attack makes no garbage. <c>Tween.Kill(transform)</c>
    /// still stops it.
    /// </summary>
    public static void TweenMoveAndForget(this Transform t, Vector3 to, float seconds, Ease ease, Action onComplete = null) =>
        TweenFactory.Forgotten(t, MoveGetter, MoveSetter, to, seconds)?.SetEase(ease).OnComplete(onComplete);

    /// <summary>A scale the caller does not keep, as <see cref="TweenScale(Transform, Vector3, float)"/> with an ease and a delay; see <see cref="TweenMoveAndForget"/>.</summary>
    public static void TweenScaleAndForget(this Transform t, Vector3 to, float seconds, Ease ease, float delay = 0f) =>
        TweenFactory.Forgotten(t, ScaleGetter, ScaleSetter, to, seconds)?.SetEase(ease).SetDelay(delay);

    /// <summary>The same scale on all three axes.</summary>
    public static void TweenScaleAndForget(this Transform t, float uniform, float seconds, Ease ease, float delay = 0f) =>
        TweenScaleAndForget(t, new Vector3(uniform, uniform, uniform), seconds, ease, delay);

    public static Tweener<float> TweenMoveX(this Transform t, float x, float seconds) => Float(t, MoveXGetter, MoveXSetter, x, seconds);

    private static readonly Func<object, float> MoveXGetter = static o => T(o).position.x;
    private static readonly Action<object, float> MoveXSetter = static (o, v) => { Transform t = T(o); Vector3 p = t.position; p.x = v; t.position = p; };

    /// <summary>
    /// A move along x that the caller does not keep: it plays as <see cref="TweenMoveX"/> with
    /// <paramref name="ease"/>, and its tween goes back to the engine when it ends, so a move made
    /// over and over (a body pushed back by every hit) makes no garbage. <c>Tween.Kill(transform)</c>
    /// still stops it.
    /// </summary>
    public static void TweenMoveXAndForget(this Transform t, float x, float seconds, Ease ease) =>
        TweenFactory.Forgotten(t, MoveXGetter, MoveXSetter, x, seconds)?.SetEase(ease);

    public static Tweener<float> TweenMoveY(this Transform t, float y, float seconds) =>
        Float(t, static o => T(o).position.y, static (o, v) => { Transform t = T(o); Vector3 p = t.position; p.y = v; t.position = p; }, y, seconds);

    public static Tweener<Vector3> TweenLocalMove(this Transform t, Vector3 to, float seconds) =>
        Vector(t, static o => T(o).localPosition, static (o, v) => T(o).localPosition = v, to, seconds);

    public static Tweener<float> TweenLocalMoveX(this Transform t, float x, float seconds) =>
        Float(t, static o => T(o).localPosition.x, static (o, v) => { Transform t = T(o); Vector3 p = t.localPosition; p.x = v; t.localPosition = p; }, x, seconds);

    public static Tweener<float> TweenLocalMoveY(this Transform t, float y, float seconds) =>
        Float(t, static o => T(o).localPosition.y, static (o, v) => { Transform t = T(o); Vector3 p = t.localPosition; p.y = v; t.localPosition = p; }, y, seconds);

    public static Tweener<Vector3> TweenScale(this Transform t, Vector3 to, float seconds) => Vector(t, ScaleGetter, ScaleSetter, to, seconds);

    private static readonly Func<object, Vector3> ScaleGetter = static o => T(o).localScale;
    private static readonly Action<object, Vector3> ScaleSetter = static (o, v) => T(o).localScale = v;

    /// <summary>The same scale on all three axes.</summary>
    public static Tweener<Vector3> TweenScale(this Transform t, float uniform, float seconds) =>
        TweenScale(t, new Vector3(uniform, uniform, uniform), seconds);

    /// <summary>
    /// The same played by <paramref name="again"/>, the tween the holder got last time (or one made ahead,
    /// see <see cref="Tween.EndedVector"/>), once that has ended; one still playing plays on and the
    /// engine takes it back at its end. A holder that scales on every use makes no tween each time; it
    /// keeps only the tween handed back.
    /// </summary>
    public static Tweener<Vector3> TweenScale(this Transform t, float uniform, float seconds, Tweener<Vector3> again) =>
        TweenFactory.Again(again, t, ScaleGetter, ScaleSetter, new Vector3(uniform, uniform, uniform), seconds);

    public static Tweener<float> TweenScaleX(this Transform t, float x, float seconds) =>
        Float(t, static o => T(o).localScale.x, static (o, v) => { Transform t = T(o); Vector3 s = t.localScale; s.x = v; t.localScale = s; }, x, seconds);

    public static Tweener<float> TweenScaleY(this Transform t, float y, float seconds) =>
        Float(t, static o => T(o).localScale.y, static (o, v) => { Transform t = T(o); Vector3 s = t.localScale; s.y = v; t.localScale = s; }, y, seconds);

    /// <summary>Turns to world Euler angles (degrees); <see cref="RotateMode.Fast"/> takes the short way round.</summary>
    public static Tweener<Vector3> TweenRotate(this Transform t, Vector3 euler, float seconds, RotateMode mode = RotateMode.Fast) =>
        Rotation(Vector(t, static o => T(o).eulerAngles, static (o, v) => T(o).eulerAngles = v, euler, seconds), mode);

    public static Tweener<Vector3> TweenLocalRotate(this Transform t, Vector3 euler, float seconds, RotateMode mode = RotateMode.Fast) =>
        Rotation(Vector(t, LocalEulerGetter, LocalEulerSetter, euler, seconds), mode);

    /// <summary>The same played by <paramref name="again"/> (see <see cref="TweenScale(Transform, float, float, Tweener{Vector3})"/>).</summary>
    public static Tweener<Vector3> TweenLocalRotate(this Transform t, Vector3 euler, float seconds, RotateMode mode, Tweener<Vector3> again) =>
        Rotation(TweenFactory.Again(again, t, LocalEulerGetter, LocalEulerSetter, euler, seconds), mode);

    private static readonly Func<object, Vector3> LocalEulerGetter = static o => T(o).localEulerAngles;
    private static readonly Action<object, Vector3> LocalEulerSetter = static (o, v) => T(o).localEulerAngles = v;

    /// <summary>
    /// Moves along <paramref name="waypoints"/> (world positions) from where the transform stands when the
    /// tween starts, at an even speed over the whole path; the ease shapes the progress along it.
    /// A curved path is drawn as <paramref name="resolution"/> straight pieces between two points.
    /// </summary>
    public static Tweener<float> TweenPath(this Transform t, IReadOnlyList<Vector3> waypoints, float seconds, PathMode mode = PathMode.Linear, int resolution = 10) =>
        Path(t, waypoints, seconds, mode, resolution, local: false);

    public static Tweener<float> TweenLocalPath(this Transform t, IReadOnlyList<Vector3> waypoints, float seconds, PathMode mode = PathMode.Linear, int resolution = 10) =>
        Path(t, waypoints, seconds, mode, resolution, local: true);

    /// <summary>
    /// A path the caller does not keep, as <see cref="TweenPath"/>, calling <paramref name="onComplete"/>
    /// (pass a kept delegate) when it arrives: its tween and its follower go back to the engine when
    /// it ends, so a beam run along a fresh path on every cast makes no garbage. <c>Tween.Kill(transform)</c>
    /// still stops it.
    /// </summary>
    public static void TweenPathAndForget(this Transform t, IReadOnlyList<Vector3> waypoints, float seconds, Action onComplete = null)
    {
        if (waypoints is null) throw new ArgumentNullException(nameof(waypoints));
        if (!t) return;
        Tweener<float> spare = GameHost.System<TweenSystem>().SparePath();
        var follower = spare?.State as PathFollower ?? new PathFollower();
        follower.Set(t, waypoints, PathMode.Linear, 10, local: false);
        TweenFactory.Forgotten(spare, t, follower, PathFollower.BeginOf, PathFollower.MoveToOf, 1f, seconds)?.OnComplete(onComplete);
    }

    private static Tweener<float> Path(Transform t, IReadOnlyList<Vector3> waypoints, float seconds, PathMode mode, int resolution, bool local)
    {
        if (waypoints is null) throw new ArgumentNullException(nameof(waypoints));
        var follower = new PathFollower(t, waypoints, mode, resolution, local);
        return Float(t, follower.Begin, follower.MoveTo, 1f, seconds);
    }

    private static Tweener<Vector3> Rotation(Tweener<Vector3> tween, RotateMode mode)
    {
        if (mode == RotateMode.Fast) tween.resolveEnd = ShortestTurn;
        return tween;
    }

    private static Vector3 ShortestTurn(Vector3 from, Vector3 to) => new(
        from.x + Mathf.DeltaAngle(from.x, to.x),
        from.y + Mathf.DeltaAngle(from.y, to.y),
        from.z + Mathf.DeltaAngle(from.z, to.z));

    private static Transform T(object target) => (Transform)target;

    // The getters and setters are static lambdas handed the transform: made once, not once per tween.
    private static Tweener<Vector3> Vector(Transform t, Func<object, Vector3> get, Action<object, Vector3> set, Vector3 to, float seconds) =>
        TweenFactory.For(t, get, set, to, seconds, ValueMaths.Vector3);

    private static Tweener<float> Float(Transform t, Func<object, float> get, Action<object, float> set, float to, float seconds) =>
        TweenFactory.For(t, get, set, to, seconds, ValueMaths.Float);

    private static Tweener<float> Float(Transform t, Func<float> get, Action<float> set, float to, float seconds) =>
        TweenFactory.For(t, get, set, to, seconds, ValueMaths.Float);
}
