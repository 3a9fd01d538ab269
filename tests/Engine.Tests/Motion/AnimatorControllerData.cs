/*
 * An AnimatorController can come from JSON or from code, and both ways must refuse a faulty one
 * with a message that says where the fault is. FromJson checks while reading and throws
 * FormatException; a controller built in code is checked when it is assigned to an Animator, which
 * throws InvalidOperationException. One sound document is also run in a host, to show that its
 * parameters, states and transitions work.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>Controllers read from data, and the faults a controller is refused for.</summary>
public class AnimatorControllerData
{
    /// <summary>
    /// Uses each part of the format once or more: a parameter with a default, a looping state with
    /// a motion, a timed event, an exit time, and a transition from any state.
    /// </summary>
    private const string Good = """
        { "name": "Fighter", "defaultState": "idle",
          "parameters": [ { "name": "isHit", "type": "Bool" }, { "name": "Damage", "type": "Trigger" },
                          { "name": "powerSkillCount", "type": "Float", "default": 1 } ],
          "states": [
            { "name": "idle", "length": 1, "loop": true, "motion": "idle_fly_L",
              "transitions": [ { "to": "hit", "conditions": [ { "parameter": "isHit", "mode": "If" } ] } ] },
            { "name": "hit", "length": 0.5,
              "events": [ { "time": 0.25, "function": "EndScaleHit", "argument": "idle" } ],
              "transitions": [ { "to": "idle", "exitTime": 1 } ] } ],
          "anyState": [ { "to": "hit", "conditions": [ { "parameter": "Damage", "mode": "If" } ] } ] }
        """;

    [Fact]
    public void A_controller_read_from_data_runs_like_one_built_in_code()
    {
        AnimatorController c = AnimatorController.FromJson(Good, "fighter.json");
        Assert.Equal("idle_fly_L", c.GetState("idle").motion);
        Assert.Equal("EndScaleHit", c.GetState("hit").events[0].functionName);

        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var anim = new GameObject("f").AddComponent<Animator>();
        anim.controller = c;
        // The default of 1 from the data can be read before any frame has run.
        Assert.Equal(1f, anim.GetFloat("powerSkillCount"));
        host.Frame(0.1f);
        anim.SetBool("isHit", true);
        // The first frame enters "idle"; this one takes the isHit transition. "hit" lasts 0.5 s,
        // so its exit back to "idle" is not yet due.
        host.Frame(0.1f);
        Assert.Equal("hit", anim.currentStateName);
    }

    /// <summary>
    /// In each row, where is the entry the message must name, or just the file name when the row
    /// checks no entry, and what is the fault itself.
    /// </summary>
    [Theory]
    [InlineData("""{ "states": [ { "name": "a", "length": 1, "transitions": [ { "to": "b", "exitTime": 1 } ] } ] }""", "from 'a'", "unknown state 'b'")]
    [InlineData("""{ "parameters": [ { "name": "n", "type": "Float" } ], "states": [ { "name": "a", "length": 1, "transitions": [ { "to": "a", "conditions": [ { "parameter": "n", "mode": "If" } ] } ] } ] }""", "fighter.json", "tests Float parameter 'n' with If")]
    [InlineData("""{ "states": [ { "name": "a", "length": 0 } ] }""", "state 0 ('a')", "length above 0")]
    [InlineData("""{ "states": [ { "name": "a", "length": 1, "transitions": [ { "to": "a" } ] } ] }""", "fighter.json", "neither a condition nor an exit time")]
    [InlineData("""{ "parameters": [ { "name": "n", "type": "Number" } ], "states": [] }""", "parameter 0", "unknown type 'Number'")]
    [InlineData("""{ "states": [ { "name": "a", "length": 1, "events": [ { "time": 2, "function": "F" } ] } ] }""", "event 0", "outside state 'a'")]
    [InlineData("""{ "states": [ { "name": "a" } ] }""", "state 0 ('a')", "'length' is missing")]
    [InlineData("not json", "fighter.json", "not valid JSON")]
    public void Faulty_data_is_refused_naming_the_file_and_the_entry(string json, string where, string what)
    {
        // Text that is not JSON gives the same exception type as a bad entry, so a caller has one
        // type to catch.
        var e = Assert.Throws<FormatException>(() => AnimatorController.FromJson(json, "fighter.json"));
        Assert.Contains("fighter.json", e.Message);
        Assert.Contains(where, e.Message);
        Assert.Contains(what, e.Message);
    }

    [Fact]
    public void A_controller_built_in_code_is_checked_when_an_animator_takes_it()
    {
        _ = new GameHost(new HeadlessRenderer(1280, 720));
        var c = new AnimatorController("broken");
        // Building accepts the unknown parameter without complaint; nothing is checked until the
        // assignment below.
        c.AddState("a", 1f).AddTransition("a").If("missing");
        var anim = new GameObject("f").AddComponent<Animator>();
        var e = Assert.Throws<InvalidOperationException>(() => anim.controller = c);
        Assert.Contains("unknown parameter 'missing'", e.Message);
        // A refused controller is not kept, so the animator still has none.
        Assert.Null(anim.controller);
    }
}
