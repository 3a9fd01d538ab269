using System.Runtime.CompilerServices;

namespace Skirmora.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: one current state, the controller's
/// parameters with this animator's own values, the transitions, the state hooks and the timed events.
/// <para>Once per frame, after the updates (see the animation system), the animator: applies a
/// <see cref="Play"/> asked for since the last step (or enters the default state on its first step),
/// advances the state's time by the frame time times <see cref="speed"/> times the state's speed,
/// calls the events passed on the way, calls the update hooks of a state entered on an earlier step,
/// then takes at most one transition (those from any state first, then the state's own, each in the
/// order added; triggers tested by the transition taken are cleared), calling the exit hooks of the
/// state left and the enter hooks of the state entered.</para>
/// <para>Disabling the animator (or its object) forgets its state and puts every parameter back to the
/// controller's default; it starts again from the default state when next enabled.</para>
/// </summary>
public sealed class Animator : Behaviour
{
    private AnimatorController controller_;
    private int boundVersion = -1;
    private float[] values = System.Array.Empty<float>();
    private AnimatorState current;
    private float seconds;
    private bool eventsFromStart;
    private string pendingState;
    private float pendingTime;
    private Dictionary<AnimatorState, List<StateHook>> hooks = new();
    private Dictionary<AnimatorState, int> hooksCopied = new();
    // The hooks of the state last asked for (the current state's are asked every step), and how many
    // of the controller's hooks of it they were copied from.
    private AnimatorState lastHooked;
    private List<StateHook> lastHooks;
    private int lastHooksCopied;
    // The state last found to have no hooks at all (most states), until it gets some.
    private AnimatorState lastHookless;
    private HashSet<string> warned = new();
    // Parameter positions by the name's reference: a fighter writes its whole table by the same literal
    // names every frame, and a reference test is far cheaper than hashing the text. Kept per animator
    // and per controller (parameters are only ever added, so a position found stays right). A name
    // whose slot is taken goes to one of the next few: with one slot a name, two names of a
    // fighter's table sharing one put each other out and were looked up anew every frame.
    private string[] askedNames = new string[AskedSlots];
    private int[] askedAt = new int[AskedSlots];
    private AnimatorParameterType[] askedTypes = new AnimatorParameterType[AskedSlots];
    private const int AskedSlots = 64;
    private const int AskedProbes = 4;
    internal bool registered;

    /// <summary>Multiplies every state's speed; 0 holds the animator still (its transitions are still tested).</summary>
    public float speed = 1f;

    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    /// <summary>Raised after the enter hooks whenever a state is entered (also on re-entering the same state).</summary>
    public event Action<Animator, AnimatorStateInfo> StateEntered;

    /// <summary>The controller run by this animator; setting one checks it and starts from its default state.</summary>
    public AnimatorController controller
    {
        get => controller_;
        set
        {
            value?.Validate();
            controller_ = value;
            hooks.Clear();
            hooksCopied.Clear();
            lastHooked = lastHookless = null;
            warned.Clear();
            System.Array.Clear(askedNames);
            boundVersion = -1;
            ResetState();
        }
    }

    /// <summary>The current state's name; null before the first step.</summary>
    public string currentStateName => current?.name;

    public float normalizedTime => current is null ? 0f : seconds / current.length;

    public AnimatorStateInfo GetCurrentStateInfo() => new(current, seconds);

    public bool IsInState(string stateName) => current is not null && current.name == stateName;

    /// <summary>Goes to the state at its next step, <paramref name="normalizedTime"/> of the way in; an unknown state is reported and ignored.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (controller_ is null) { Debug.LogWarning($"Animator on '{name}' has no controller to play '{stateName}'."); return; }
        if (!controller_.HasState(stateName)) { Debug.LogWarning($"Animator on '{name}': controller '{controller_.name}' has no state '{stateName}'."); return; }
        pendingState = stateName;
        pendingTime = MathF.Max(0f, float.IsNaN(normalizedTime) ? 0f : normalizedTime);
    }

    // ---- parameters ----------------------------------------------------------------------

    public bool HasParameter(string parameterName) => controller_ is not null && controller_.IndexOfParameter(parameterName) >= 0;

    public void SetFloat(string parameterName, float value) => Write(parameterName, value, AnimatorParameterType.Float);
    public void SetInteger(string parameterName, int value) => Write(parameterName, value, AnimatorParameterType.Int);
    public void SetBool(string parameterName, bool value) => Write(parameterName, value ? 1f : 0f, AnimatorParameterType.Bool);
    public void SetTrigger(string parameterName) => Write(parameterName, 1f, AnimatorParameterType.Trigger);
    public void ResetTrigger(string parameterName) => Write(parameterName, 0f, AnimatorParameterType.Trigger);

    public float GetFloat(string parameterName) => Read(parameterName, AnimatorParameterType.Float);
    public int GetInteger(string parameterName) => (int)Read(parameterName, AnimatorParameterType.Int);
    public bool GetBool(string parameterName) => Read(parameterName, AnimatorParameterType.Bool) != 0f;

    /// <summary>Whether a trigger is set and waiting for a transition.</summary>
    public bool IsTriggerSet(string parameterName) => Read(parameterName, AnimatorParameterType.Trigger) != 0f;

    private void Write(string parameterName, float value, AnimatorParameterType type)
    {
        int i = Lookup(parameterName, type);
        if (i >= 0) values[i] = value;
    }

    private float Read(string parameterName, AnimatorParameterType type)
    {
        int i = Lookup(parameterName, type);
        return i >= 0 ? values[i] : 0f;
    }

    // A missing parameter or one of another kind is reported once per animator and name:
    // fighters write their whole parameter table every frame whatever the rig's controller has.
    private int Lookup(string parameterName, AnimatorParameterType type)
    {
        if (controller_ is null) { WarnOnce("", $"Animator on '{name}' has no controller."); return -1; }
        EnsureBound();
        if (parameterName is null) return Resolve(null, type);
        // A name the controller lacks is kept too (as -1): it is asked for every frame, and looking
        // it up and checking its warning each time cost more than the names it has.
        int home = RuntimeHelpers.GetHashCode(parameterName) & (AskedSlots - 1), free = home;
        for (int probe = 0, slot = home; probe < AskedProbes; probe++, slot = (slot + 1) & (AskedSlots - 1))
        {
            string asked = askedNames[slot];
            if (asked is null)
            {
                free = slot;
                break;
            }
            if (ReferenceEquals(asked, parameterName) && askedTypes[slot] == type) return askedAt[slot];
        }
        int i = Resolve(parameterName, type);
        askedNames[free] = parameterName;
        askedTypes[free] = type;
        askedAt[free] = i;
        return i;
    }

    private int Resolve(string parameterName, AnimatorParameterType type)
    {
        int i = controller_.IndexOfParameter(parameterName);
        if (i < 0) { WarnOnce(parameterName, $"Animator on '{name}': controller '{controller_.name}' has no parameter '{parameterName}'."); return -1; }
        AnimatorParameterType actual = controller_.parameters[i].type;
        if (actual != type) { WarnOnce(parameterName, $"Animator on '{name}': parameter '{parameterName}' is a {actual}, not a {type}."); return -1; }
        return i;
    }

    private void WarnOnce(string key, string message)
    {
        if (warned.Add(key)) Debug.LogWarning(message);
    }

    // ---- hooks ---------------------------------------------------------------------------

    /// <summary>Attaches a hook to one state of this animator alone.</summary>
    public void AddHook(string stateName, StateHook hook)
    {
        if (hook is null) throw new ArgumentNullException(nameof(hook));
        AnimatorState s = controller_?.GetState(stateName) ??
            throw new ArgumentException($"Animator on '{name}' has no state '{stateName}' to hook.", nameof(stateName));
        HooksOf(s).Add(hook);
    }

    /// <summary>This animator's hooks of a kind, over all states in the controller's order.</summary>
    public List<T> GetHooks<T>() where T : StateHook
    {
        var found = new List<T>();
        if (controller_ is null) return found;
        foreach (AnimatorState s in controller_.states)
            foreach (StateHook h in HooksOf(s))
                if (h is T t) found.Add(t);
        return found;
    }

    public T GetHook<T>() where T : StateHook
    {
        List<T> all = GetHooks<T>();
        return all.Count > 0 ? all[0] : null;
    }

    // Copies of the controller's hooks are made when a state is first used; hooks added to the
    // controller later are copied on the next use.
    private List<StateHook> HooksOf(AnimatorState s)
    {
        if (s == lastHooked && lastHooksCopied == s.hooks.Count) return lastHooks;
        if (!hooks.TryGetValue(s, out List<StateHook> list)) hooks[s] = list = new List<StateHook>(2);
        hooksCopied.TryGetValue(s, out int copied);
        if (copied < s.hooks.Count)
        {
            for (int i = copied; i < s.hooks.Count; i++) list.Insert(i, s.hooks[i].Clone());
            hooksCopied[s] = s.hooks.Count;
        }
        if (s == lastHookless) lastHookless = null;
        lastHooked = s;
        lastHooks = list;
        lastHooksCopied = s.hooks.Count;
        return list;
    }

    // ---- lifecycle -----------------------------------------------------------------------

    protected internal override void OnEnable() => GameHost.System<AnimatorSystem>().Add(this);

    protected internal override void OnDisable()
    {
        GameHost.Existing<AnimatorSystem>()?.Remove(this);
        ResetState();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // The copy runs the same controller with its own values, hooks and listeners.
        values = (float[])values.Clone();
        hooks = new Dictionary<AnimatorState, List<StateHook>>();
        hooksCopied = new Dictionary<AnimatorState, int>();
        lastHooked = lastHookless = null;
        lastHooks = null;
        warned = new HashSet<string>();
        askedNames = new string[AskedSlots];
        askedAt = new int[AskedSlots];
        askedTypes = new AnimatorParameterType[AskedSlots];
        StateEntered = null;
        registered = false;
        current = null;
        pendingState = null;
    }

    /// <summary>Back to the default state (at the next step) with every parameter at its default.</summary>
    public void Rebind() => ResetState();

    private void ResetState()
    {
        current = null;
        seconds = 0f;
        pendingState = null;
        if (controller_ is null) { values = System.Array.Empty<float>(); return; }
        if (values.Length != controller_.parameters.Count) values = new float[controller_.parameters.Count];
        for (int i = 0; i < values.Length; i++) values[i] = controller_.parameters[i].defaultValue;
        // Not bound yet: the next step checks the controller (cheap when it has not changed), which
        // works out the transitions' parameter positions the step reads.
        boundVersion = -1;
    }

    private void EnsureBound()
    {
        if (boundVersion == controller_.Version) return;
        controller_.Validate();
        // A changed controller may have gained a parameter a name was missing from.
        System.Array.Clear(askedNames);
        int n = controller_.parameters.Count;
        if (values.Length < n)
        {
            int old = values.Length;
            System.Array.Resize(ref values, n);
            for (int i = old; i < n; i++) values[i] = controller_.parameters[i].defaultValue;
        }
        boundVersion = controller_.Version;
    }

    // ---- the step ------------------------------------------------------------------------

    internal void Step()
    {
        if (controller_ is null) return;
        EnsureBound();
        float dt = updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;

        bool enteredNow = false;
        if (pendingState is not null)
        {
            AnimatorState asked = controller_.GetState(pendingState);
            float at = pendingTime;
            pendingState = null;
            if (asked is not null) { Enter(asked, at * asked.length); enteredNow = true; }
        }
        if (current is null)
        {
            Enter(controller_.GetState(controller_.defaultState), 0f);
            enteredNow = true;
        }
        if (!isActiveAndEnabled || current is null) return;

        AnimatorState state = current;
        float before = seconds;
        bool fromStart = eventsFromStart;
        eventsFromStart = false;
        seconds += dt * MathF.Max(0f, speed) * MathF.Max(0f, state.speed);
        FireEvents(state, before, seconds, fromStart);
        if (current != state || !isActiveAndEnabled) return;

        if (!enteredNow) CallHooks(state, HookCall.Update);
        if (current != state || !isActiveAndEnabled) return;

        // A hook may have changed the controller: the transitions are walked as last checked.
        EnsureBound();
        AnimatorTransition taken = null;
        AnimatorTransition[] any = controller_.checkedAnyState;
        for (int k = 0; k < any.Length && taken is null; k++)
        {
            AnimatorTransition t = any[k];
            if (!t.canTransitionToSelf && t.destinationState == state) continue;
            if (Holds(t, state, before, fromStart)) taken = t;
        }
        AnimatorTransition[] own = state.checkedTransitions;
        for (int k = 0; k < own.Length && taken is null; k++)
            if (Holds(own[k], state, before, fromStart)) taken = own[k];
        if (taken is null) return;

        int[] used = taken.parameterIndices;
        for (int k = 0; k < used.Length; k++)
        {
            int i = used[k];
            if (controller_.parameters[i].type == AnimatorParameterType.Trigger) values[i] = 0f;
        }
        Enter(taken.destinationState, 0f);
    }

    private bool Holds(AnimatorTransition t, AnimatorState state, float before, bool fromStart)
    {
        AnimatorCondition[] conditions = t.checkedConditions;
        int[] parameters = t.parameterIndices;
        for (int k = 0; k < conditions.Length; k++)
        {
            ref readonly AnimatorCondition c = ref conditions[k];
            float v = values[parameters[k]];
            bool ok = c.mode switch
            {
                AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > c.threshold,
                AnimatorConditionMode.Less => v < c.threshold,
                AnimatorConditionMode.Equals => v == c.threshold,
                _ => v != c.threshold,
            };
            if (!ok) return false;
        }
        if (!t.hasExitTime) return true;
        float length = state.length;
        if (!state.loop || t.exitTime >= 1f) return Time.Reached(seconds, t.exitTime * length);
        // Below 1 in a looping state: the exit point of the loop the state is in now, passed on this step.
        float loops = MathF.Floor(seconds / length - t.exitTime + 1e-4f / length);
        if (loops < 0f) return false;
        return Passed((loops + t.exitTime) * length, before, seconds, fromStart);
    }

    private void FireEvents(AnimatorState state, float before, float now, bool fromStart)
    {
        IReadOnlyList<AnimationEvent> events = state.events;
        if (events.Count == 0 || now < before) return;
        float length = state.length;
        int firstLoop = 0, lastLoop = 0;
        if (state.loop)
        {
            firstLoop = (int)MathF.Floor(before / length);
            lastLoop = Math.Min((int)MathF.Floor(now / length + 1e-4f / length), firstLoop + 64);
        }
        for (int loop = firstLoop; loop <= lastLoop; loop++)
            for (int i = 0; i < events.Count; i++)
            {
                AnimationEvent e = events[i];
                if (!Passed(loop * length + e.time, before, now, fromStart)) continue;
                Fire(e);
                if (current != state || !isActiveAndEnabled) return;
            }
    }

    // The moment lies after the step's start (or on it, for a state just entered) and not after its end.
    private static bool Passed(float moment, float before, float now, bool fromStart) =>
        Time.Reached(now, moment) && (fromStart ? moment >= before - 1e-4f : !Time.Reached(before, moment));

    private void Fire(AnimationEvent e)
    {
        bool received = false;
        List<Component> components = gameObject.components;
        for (int i = 0; i < components.Count && !received; i++)
            received = !components[i].isDestroyed && MessageDispatcher.Has(components[i], e.functionName);
        if (!received)
        {
            WarnOnce("event:" + e.functionName, $"Animation event '{e.functionName}' of state '{current?.name}' on '{name}' has no receiver.");
            return;
        }
        MessageDispatcher.Send(gameObject, e.functionName, e.argument);
    }

    private void Enter(AnimatorState next, float startSeconds)
    {
        AnimatorState left = current;
        if (left is not null) CallHooks(left, HookCall.Exit);
        current = next;
        seconds = startSeconds;
        eventsFromStart = true;
        CallHooks(next, HookCall.Enter);
        if (current != next) return;
        Action<Animator, AnimatorStateInfo> entered = StateEntered;
        if (entered is null) return;
        try { entered(this, GetCurrentStateInfo()); }
        catch (Exception ex) { Debug.LogException(ex, this); }
    }

    private enum HookCall { Enter, Update, Exit }

    private void CallHooks(AnimatorState state, HookCall call)
    {
        // Most states have no hooks: they get no entry, so that a state first entered mid-fight makes nothing.
        if (state.hooks.Count == 0 && state != lastHooked && (state == lastHookless || !hooks.ContainsKey(state)))
        {
            lastHookless = state;
            return;
        }
        List<StateHook> list = HooksOf(state);
        if (list.Count == 0) return;
        AnimatorStateInfo info = new(state, seconds);
        for (int i = 0; i < list.Count; i++)
        {
            try
            {
                switch (call)
                {
                    case HookCall.Enter: list[i].OnStateEnter(this, info); break;
                    case HookCall.Update: list[i].OnStateUpdate(this, info); break;
                    default: list[i].OnStateExit(this, info); break;
                }
            }
            catch (Exception ex) { Debug.LogException(ex, this); }
        }
    }
}
