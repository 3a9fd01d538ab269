namespace Skirmora.Engine;

/// <summary>
/// The shared description of an animation state machine: parameters, states by name, transitions
/// between them and from any state, and the state an animator starts in (the first one added unless
/// <see cref="defaultState"/> is set). Built in code or read from JSON (<see cref="FromJson"/>); an
/// animator checks it when it is given it, and a fault (an unknown state or parameter, a condition that
/// does not fit its parameter) is reported then with the names involved.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters_ = new();
    private readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> states_ = new();
    private readonly Dictionary<string, AnimatorState> stateByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> anyState = new();
    private string defaultState_;
    private int version;
    private int checkedVersion = -1;
    // The transitions as last checked, in arrays an animator's step walks without going through the read-only views.
    internal AnimatorTransition[] checkedAnyState = System.Array.Empty<AnimatorTransition>();

    public AnimatorController(string name = "Controller") => this.name = name ?? "Controller";

    public string name { get; }
    public IReadOnlyList<AnimatorParameter> parameters => parameters_;
    public IReadOnlyList<AnimatorState> states => states_;
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => anyState;

    public string defaultState
    {
        get => defaultState_ ?? (states_.Count > 0 ? states_[0].name : null);
        set { defaultState_ = value; version++; }
    }

    public AnimatorController AddParameter(string parameterName, AnimatorParameterType type, float defaultValue = 0f)
    {
        if (string.IsNullOrEmpty(parameterName)) throw new ArgumentException("A parameter needs a name.", nameof(parameterName));
        if (parameterIndex.ContainsKey(parameterName)) throw new ArgumentException($"Controller '{name}' already has a parameter '{parameterName}'.", nameof(parameterName));
        if (type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger) defaultValue = defaultValue != 0f ? 1f : 0f;
        if (type == AnimatorParameterType.Int) defaultValue = MathF.Round(defaultValue);
        parameterIndex[parameterName] = parameters_.Count;
        parameters_.Add(new AnimatorParameter(parameterName, type, defaultValue));
        version++;
        return this;
    }

    public AnimatorController AddFloat(string parameterName, float defaultValue = 0f) => AddParameter(parameterName, AnimatorParameterType.Float, defaultValue);
    public AnimatorController AddInt(string parameterName, int defaultValue = 0) => AddParameter(parameterName, AnimatorParameterType.Int, defaultValue);
    public AnimatorController AddBool(string parameterName, bool defaultValue = false) => AddParameter(parameterName, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);
    public AnimatorController AddTrigger(string parameterName) => AddParameter(parameterName, AnimatorParameterType.Trigger);

    /// <summary>Adds a state of <paramref name="length"/> seconds at speed 1.</summary>
    public AnimatorState AddState(string stateName, float length, bool loop = false, float speed = 1f)
    {
        if (string.IsNullOrEmpty(stateName)) throw new ArgumentException("A state needs a name.", nameof(stateName));
        if (stateByName.ContainsKey(stateName)) throw new ArgumentException($"Controller '{name}' already has a state '{stateName}'.", nameof(stateName));
        if (!(length > 0f) || float.IsInfinity(length)) throw new ArgumentOutOfRangeException(nameof(length), $"State '{stateName}' needs a length above 0 seconds.");
        if (float.IsNaN(speed) || float.IsInfinity(speed)) throw new ArgumentOutOfRangeException(nameof(speed), $"State '{stateName}' needs a finite speed.");
        var s = new AnimatorState(this, stateName, length, loop, speed);
        states_.Add(s);
        stateByName[stateName] = s;
        version++;
        return s;
    }

    /// <summary>A transition tested from every state, before the current state's own transitions.</summary>
    public AnimatorTransition AddAnyStateTransition(string destination)
    {
        if (string.IsNullOrEmpty(destination)) throw new ArgumentException("A transition needs a destination state.", nameof(destination));
        var t = new AnimatorTransition(this, destination);
        anyState.Add(t);
        version++;
        return t;
    }

    public AnimatorState GetState(string stateName) =>
        stateName is not null && stateByName.TryGetValue(stateName, out AnimatorState s) ? s : null;

    public bool HasState(string stateName) => GetState(stateName) is not null;

    /// <summary>The parameter's position, or -1 when the controller has none of that name.</summary>
    public int IndexOfParameter(string parameterName) =>
        parameterName is not null && parameterIndex.TryGetValue(parameterName, out int i) ? i : -1;

    /// <summary>Throws <see cref="InvalidOperationException"/> naming the first fault found.</summary>
    public void Validate()
    {
        if (checkedVersion == version) return;
        if (states_.Count == 0) throw Fault("has no states");
        if (GetState(defaultState) is null) throw Fault($"starts in unknown state '{defaultState}'");
        foreach (AnimatorTransition t in anyState) Check(t, "any state");
        foreach (AnimatorState s in states_)
            foreach (AnimatorTransition t in s.transitions) Check(t, $"'{s.name}'");
        checkedAnyState = anyState.ToArray();
        foreach (AnimatorState s in states_) s.checkedTransitions = s.transitions.ToArray();
        checkedVersion = version;
    }

    private void Check(AnimatorTransition t, string from)
    {
        AnimatorState destination = GetState(t.destination);
        if (destination is null) throw Fault($"has a transition from {from} to unknown state '{t.destination}'");
        if (t.conditions.Count == 0 && !t.hasExitTime) throw Fault($"has a transition from {from} to '{t.destination}' with neither a condition nor an exit time");
        var indices = new int[t.conditions.Count];
        for (int k = 0; k < indices.Length; k++)
        {
            AnimatorCondition c = t.conditions[k];
            int i = indices[k] = IndexOfParameter(c.parameter);
            if (i < 0) throw Fault($"tests unknown parameter '{c.parameter}' on the transition from {from} to '{t.destination}'");
            AnimatorParameterType type = parameters_[i].type;
            bool isFlag = type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger;
            bool fits = c.mode switch
            {
                AnimatorConditionMode.If => isFlag,
                AnimatorConditionMode.IfNot => type == AnimatorParameterType.Bool,
                _ => !isFlag,
            };
            if (!fits) throw Fault($"tests {type} parameter '{c.parameter}' with {c.mode} on the transition from {from} to '{t.destination}'");
        }
        // Parameters are only ever added, so these positions hold until the next change is checked.
        t.destinationState = destination;
        t.checkedConditions = t.conditions.ToArray();
        t.parameterIndices = indices;
    }

    private InvalidOperationException Fault(string what) => new($"Animator controller '{name}' {what}.");

    /// <summary>Reads a controller from JSON; a fault names <paramref name="source"/> and the entry.</summary>
    public static AnimatorController FromJson(string json, string source = "animator data") => AnimatorControllerReader.Read(json, source);

    internal void MarkChanged() => version++;
    internal int Version => version;
}
