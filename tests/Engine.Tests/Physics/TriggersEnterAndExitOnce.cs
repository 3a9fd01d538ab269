/*
 * Checks the order and number of trigger callbacks while a shot overlaps a fighter: an enter in
 * the first step, a stay in each later one and a single exit, however the overlap ends. ContactLog
 * components record the callbacks as text such as "TriggerEnter:shot", and the tests compare those
 * lists after a set number of host.Run steps. The small behaviours at the end act from inside the
 * callbacks or steps, to move the shot, disable it or add a receiver.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Physics;

public class TriggersEnterAndExitOnce
{
    [Fact]
    public void A_shot_flying_through_a_fighter_enters_stays_and_exits_once_on_both_sides()
    {
        GameHost host = PhysicsScene.NewHost();
        Rigidbody2D fighter = PhysicsScene.Fighter("fighter", Vector2.zero, gravityScale: 0f);
        CircleCollider2D shot = PhysicsScene.Shot("shot", new Vector2(-3f, 0f));
        ContactLog fighterLog = fighter.Listen<ContactLog>(), shotLog = shot.Listen<ContactLog>();
        var mover = shot.gameObject.AddComponent<Mover>();
        mover.step = new Vector3(0.1f, 0f, 0f);

        // Sixty steps of 0.1 take the shot from x -3 to about 3, so it starts and ends well clear
        // of the fighter.
        host.Run(60);

        Assert.Equal(1, fighterLog.Count("TriggerEnter:shot"));
        Assert.Equal(1, fighterLog.Count("TriggerExit:shot"));
        Assert.Equal(1, shotLog.Count("TriggerEnter:fighter"));
        Assert.Equal(1, shotLog.Count("TriggerExit:fighter"));
        int enter = fighterLog.log.IndexOf("TriggerEnter:shot"), exit = fighterLog.log.IndexOf("TriggerExit:shot");
        // The shot is 0.5 across and the fighter 1 wide: at 0.1 a step they overlap for 14 or 15 steps.
        Assert.InRange(exit - enter, 13, 15);
        // The entries strictly between enter and exit; a gap in the contact would show here as
        // something other than a stay.
        Assert.All(fighterLog.log.GetRange(enter + 1, exit - enter - 1), e => Assert.Equal("TriggerStay:shot", e));
        Assert.DoesNotContain(fighterLog.log, e => e.StartsWith("Collision"));
        // A trigger reports the overlap but must not push the fighter, which without gravity stays
        // exactly in place.
        Assert.Equal(Vector2.zero, (Vector2)fighter.transform.position);
    }

    /// <summary>
    /// Each text needs its own case in the switch below; one without would leave the shot on, and
    /// the test would fail for want of an exit.
    /// </summary>
    public static TheoryData<string> WaysToSwitchOff => new() { "disable collider", "deactivate object", "destroy object", "destroy collider" };

    [Theory]
    [MemberData(nameof(WaysToSwitchOff))]
    public void A_trigger_switched_off_while_inside_sends_one_exit(string how)
    {
        GameHost host = PhysicsScene.NewHost();
        var (fighter, shot, fighterLog) = PhysicsScene.ShotInsideFighter();
        host.Run(3);
        Assert.Equal(1, fighterLog.Count("TriggerEnter:shot"));

        switch (how)
        {
            case "disable collider": shot.enabled = false; break;
            case "deactivate object": shot.gameObject.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(shot.gameObject); break;
            case "destroy collider": EngineObject.Destroy(shot); break;
        }
        // More steps than the exit needs, so that a second exit or a late stay would show in the
        // log.
        host.Run(5);

        Assert.Equal(1, fighterLog.Count("TriggerEnter:shot"));
        Assert.Equal(1, fighterLog.Count("TriggerExit:shot"));
        Assert.Equal("TriggerExit:shot", fighterLog.log[^1]);
    }

    [Fact]
    public void A_pooled_shot_switched_back_on_inside_enters_again()
    {
        GameHost host = PhysicsScene.NewHost();
        var (fighter, shot, fighterLog) = PhysicsScene.ShotInsideFighter();
        host.Run(2);
        shot.gameObject.SetActive(false);
        host.Run(2);
        shot.gameObject.SetActive(true);
        host.Run(2);

        // Two steps inside give enter and stay, two switched off give one exit and then silence,
        // and two switched on again start over with a new enter.
        Assert.Equal(new[] { "TriggerEnter:shot", "TriggerStay:shot", "TriggerExit:shot", "TriggerEnter:shot", "TriggerStay:shot" }, fighterLog.log);
    }

    [Fact]
    public void A_hit_handler_switching_the_shot_off_in_its_enter_gets_no_stay_and_one_exit()
    {
        GameHost host = PhysicsScene.NewHost();
        var (fighter, shot, fighterLog) = PhysicsScene.ShotInsideFighter();
        fighter.gameObject.AddComponent<SwitchOffOnHit>();

        host.Run(4);

        Assert.False(shot.enabled);
        // The exit still arrives although the collider was already disabled when the enter
        // callbacks ended.
        Assert.Equal(new[] { "TriggerEnter:shot", "TriggerExit:shot" }, fighterLog.log);
    }

    [Fact]
    public void Two_static_colliders_never_touch_and_neither_do_two_kinematic_bodies()
    {
        GameHost host = PhysicsScene.NewHost();
        // Wall and shot overlap, 1 + 0.25 of radius against 0.5 of distance, but neither has a
        // body, so nothing may be reported.
        ContactLog wall = PhysicsScene.Shot("wall", Vector2.zero, trigger: false, radius: 1f).Listen<ContactLog>();
        PhysicsScene.Shot("shot", new Vector2(0.5f, 0f));
        Rigidbody2D a = PhysicsScene.Fighter("a", new Vector2(10f, 0f));
        Rigidbody2D b = PhysicsScene.Fighter("b", new Vector2(10.5f, 0f));
        // The two boxes share x 10 to 10.5. Both bodies turn kinematic before the first step, so
        // they never meet as dynamic ones.
        a.bodyType = RigidbodyType2D.Kinematic;
        b.bodyType = RigidbodyType2D.Kinematic;
        ContactLog aLog = a.Listen<ContactLog>();

        host.Run(5);

        Assert.Empty(wall.log);
        Assert.Empty(aLog.log);
    }

    // A callback goes to every enabled component of the object that has it, in the object's order,
    // over the components there when it began: one a receiver adds in its enter hears from the next step.
    [Fact]
    public void A_callback_reaches_each_enabled_receiver_of_the_object_and_one_added_in_it_from_the_next_step()
    {
        GameHost host = PhysicsScene.NewHost();
        var (fighter, shot, first) = PhysicsScene.ShotInsideFighter();
        var switchedOff = fighter.Listen<ContactLog>();
        switchedOff.enabled = false;
        var adder = fighter.Listen<AddsALogOnEnter>();
        // Stands after the adder, so it shows that a component added during the callback does not
        // make a later receiver miss its turn.
        var last = fighter.Listen<ContactLog>();
        host.Run(3);

        Assert.Equal(new[] { "TriggerEnter:shot", "TriggerStay:shot", "TriggerStay:shot" }, first.log);
        Assert.Equal(first.log, last.log);
        Assert.Empty(switchedOff.log);
        // Three steps give an enter and two stays; the added log lacks just the enter it was born
        // in.
        Assert.Equal(new[] { "TriggerStay:shot", "TriggerStay:shot" }, adder.added.log);
    }

    private sealed class AddsALogOnEnter : Behaviour
    {
        public ContactLog added;
        private void OnTriggerEnter2D(Collider2D other) => added = gameObject.AddComponent<ContactLog>();
    }

    /// <summary>
    /// Moves its object by a fixed amount per physics step, not scaled by time, so that distance is
    /// simply steps times step.
    /// </summary>
    private sealed class Mover : Behaviour
    {
        public Vector3 step;
        protected internal override void FixedUpdate() => transform.position += step;
    }

    /// <summary>
    /// Disables the other collider while its enter is still being handed out.
    /// </summary>
    private sealed class SwitchOffOnHit : Behaviour
    {
        private void OnTriggerEnter2D(Collider2D other) => ((Behaviour)other).enabled = false;
    }
}
