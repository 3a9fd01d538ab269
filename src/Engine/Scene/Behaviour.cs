using System.Collections;

namespace Skirmora.Engine;

/// <summary>
/// A component with behaviour. The engine calls, in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object is first active in a scene (after a scene builder or
/// a copy has set every field);</item>
/// <item><see cref="OnEnable"/> each time the component becomes enabled on an active object;</item>
/// <item><see cref="Start"/> once, before the first <see cref="FixedUpdate"/> or <see cref="Update"/>
/// (an object made during a frame starts at the beginning of the next);</item>
/// <item><see cref="FixedUpdate"/> per fixed step, <see cref="Update"/> and <see cref="LateUpdate"/> per frame,
/// while enabled and active;</item>
/// <item><see cref="OnDisable"/> when disabled, deactivated or about to be destroyed;</item>
/// <item><see cref="OnDestroy"/> once, at the end of the frame in which it was destroyed (only if it woke).</item>
/// </list>
/// Routines started on a behaviour end when its object is deactivated or destroyed; delayed calls
/// end when it is destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool enabled_ = true;
    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool enabledCalled;
    internal bool inUpdateList;
    // Reissued during a frame: it keeps its old places in the update lists, skipped, until the frame's end moves it to their end.
    internal bool rejoining;

    /// <summary>Enabled components get their callbacks while their object is active.</summary>
    public bool enabled
    {
        get => enabled_;
        set
        {
            if (enabled_ == value) return;
            enabled_ = value;
            if (ShapesLayout) LayoutChanges.Mark();
            World.RefreshEnabled(this);
        }
    }

    /// <summary>Whether switching this component on or off can move or resize interface objects.</summary>
    internal virtual bool ShapesLayout => false;

    public bool isActiveAndEnabled => enabled_ && gameObject is not null && gameObject.activeInHierarchy_ && !isDestroyed;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    // ---- timed routines ------------------------------------------------------------------

    /// <summary>Starts a routine on this behaviour; its first step runs now, up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        if (routine is null) throw new ArgumentNullException(nameof(routine));
        if (!isActiveAndEnabled && !(gameObject?.activeInHierarchy ?? false))
        {
            Debug.LogWarning($"Routine not started: '{name}' is inactive.");
            return null;
        }
        return RoutineRunner.Start(this, routine);
    }

    /// <summary>
    /// Starts a routine as <see cref="StartRoutine(IEnumerator)"/> does, for a caller that never stops it
    /// by itself (it still ends with this behaviour and with <see cref="StopAllRoutines"/>): no handle is
    /// handed out, so the runner uses the routine's holder again once it ends, and a routine started on
    /// every cast or every hit costs only its own body.
    /// </summary>
    public void StartRoutineAndForget(IEnumerator routine)
    {
        if (routine is null) throw new ArgumentNullException(nameof(routine));
        if (!isActiveAndEnabled && !(gameObject?.activeInHierarchy ?? false))
        {
            Debug.LogWarning($"Routine not started: '{name}' is inactive.");
            return;
        }
        RoutineRunner.StartForgotten(this, routine);
    }

    /// <summary>Starts the routine returned by the operation of that name on this behaviour.</summary>
    public Routine StartRoutine(string methodName)
    {
        object result = MessageDispatcher.Call(this, methodName, null);
        return result is IEnumerator e ? StartRoutine(e) : null;
    }

    /// <summary>
    /// Calls <paramref name="call"/> with <paramref name="state"/> after <paramref name="seconds"/> of game
    /// time, exactly when a routine started now that waits that long and then calls it would, and ending
    /// with this behaviour as a routine does. Nothing is made for it, so something done after each hit
    /// or each shot costs no garbage: pass a static or cached delegate, not one that captures.
    /// </summary>
    public void CallAfter(float seconds, Action<object> call, object state = null)
    {
        if (call is null) throw new ArgumentNullException(nameof(call));
        if (!isActiveAndEnabled && !(gameObject?.activeInHierarchy ?? false))
        {
            Debug.LogWarning($"Delayed call not started: '{name}' is inactive.");
            return;
        }
        RoutineRunner.StartDelayedCall(this, seconds, call, state);
    }

    /// <summary>
    /// Calls <paramref name="step"/> with <paramref name="state"/> now and then once a frame, when a
    /// routine waiting a frame would resume, until it answers false; it ends with this behaviour as a
    /// routine does. Like <see cref="CallAfter"/> it makes nothing: a static step and a kept state make
    /// a per-frame effect (a camera shake after a hit) cost no garbage.
    /// </summary>
    public void CallEachFrame(Func<object, bool> step, object state = null)
    {
        if (step is null) throw new ArgumentNullException(nameof(step));
        if (!isActiveAndEnabled && !(gameObject?.activeInHierarchy ?? false))
        {
            Debug.LogWarning($"Frame steps not started: '{name}' is inactive.");
            return;
        }
        RoutineRunner.StartFrameSteps(this, step, state);
    }

    public void StopRoutine(Routine routine)
    {
        if (routine is not null && routine.Owner == this) routine.Stop();
    }

    public void StopAllRoutines() => RoutineRunner.StopAll(this);

    // ---- delayed and repeated calls by name ----------------------------------------------

    /// <summary>Calls the operation of that name on this behaviour after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(string methodName, float delay) => InvokeScheduler.Add(this, methodName, delay, -1f);

    /// <summary>Calls it after <paramref name="delay"/> seconds, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate)
    {
        if (repeatRate <= 0f) throw new ArgumentOutOfRangeException(nameof(repeatRate), "The repeat rate must be above 0.");
        InvokeScheduler.Add(this, methodName, delay, repeatRate);
    }

    /// <summary>Cancels every pending call on this behaviour.</summary>
    public void CancelInvoke() => InvokeScheduler.Cancel(this, null);

    public void CancelInvoke(string methodName) => InvokeScheduler.Cancel(this, methodName);

    public bool IsInvoking() => InvokeScheduler.IsPending(this, null);

    public bool IsInvoking(string methodName) => InvokeScheduler.IsPending(this, methodName);
}
