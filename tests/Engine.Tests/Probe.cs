/*
 * Turns callbacks into text entries in order of arrival, so that a test can compare the list with
 * the order it expects.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>A behaviour that writes each callback it receives into a shared log.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>
    /// Starts as a list of its own; probes share one only when given the same list.
    /// </summary>
    public List<string> log = new();
    public string label = "p";

    /// <summary>
    /// With the default label, Awake is written as "p.Awake".
    /// </summary>
    private void Note(string what) => log.Add(label + "." + what);

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnApplicationQuit() => Note("Quit");

    /// <summary>
    /// A null argument leaves "Ping:" with nothing after it.
    /// </summary>
    public void Ping(object arg) => Note("Ping:" + arg);
    public void Tick() => Note("Tick");
}
