/*
 * Sets the fighter's flags, steps the fight and checks what the animator's state hooks did in
 * response. The two power skills are replaced by recorders that write to a shared list, so the
 * order of charge and release can be compared. Collider tests read the active flags of the melee
 * objects around the entry and exit of a state. The punch effect is replaced by a pooled template
 * that notes its position when switched on. Changes to the flags show only after a frame, so each
 * check follows a host.Frame or a Run.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>
/// The hooks on the fighter's animator states, driven by the fighter's own flags in the real fight
/// loop: the power skills' charge and release, the melee colliders of the attack states, and the
/// alternating attack variants with their punch effect.
/// </summary>
public class AnimationHooksDriveSkillsAndColliders : PlayerFightTestBase
{
    /// <summary>
    /// Static because the engine creates the recorders through AddComponent and they hold no
    /// reference to the test.
    /// </summary>
    private static readonly List<string> calls = new();

    /// <summary>
    /// The overrides do not call the base methods, so a hook leaves a line in the log and the real
    /// skill does not play.
    /// </summary>
    private sealed class RecordingPower1 : ActiveSKillKame_Goku
    {
        public override void OnSkill(bool _isValue) => calls.Add("power1 charge " + _isValue);
        public override void OnAction() => calls.Add("power1 release");
    }

    private sealed class RecordingPower2 : ActiveSkillPower2
    {
        public override void OnSkill(bool _isValue) => calls.Add("power2 charge " + _isValue);
        public override void OnAction() => calls.Add("power2 release");
    }

    /// <summary>Notes where each pooled copy of the punch effect is handed out.</summary>
    private sealed class SpawnRecorder : Behaviour
    {
        public static readonly List<Vector3> spawned = new();
        /// <summary>
        /// Runs on each activation, so a reused copy is noted again. The position has to be set
        /// before the copy is switched on, or the old one would be recorded.
        /// </summary>
        protected override void OnEnable() => spawned.Add(transform.position);
    }

    public AnimationHooksDriveSkillsAndColliders()
    {
        // Static lists outlive a test instance, so entries from the previous test must go first.
        calls.Clear();
        SpawnRecorder.spawned.Clear();
        StartRunningFight();
        // The slots can be replaced only once the fight exists, since gm and the fighter come from
        // it.
        Player.activeSkillPower1 = gm.objTarget1.AddComponent<RecordingPower1>();
        Player.activeSkillPower2 = gm.objTarget1.AddComponent<RecordingPower2>();
    }

    [Fact]
    public void PowerSkillTwosChargeAndReleaseFollowTheSlotsPhases()
    {
        // Selects which power skill the animator shows: 1 leads to the states of skill 2, and 0,
        // in the next test, to those of skill 1.
        Player.powerSkillCount = 1f;
        Player.activeSkillPower2.isCharging = true;
        Run(0.1f);
        Assert.Equal("ChargeSkill_2", Player.anim.currentStateName);

        // Both flags change between two frames, so the animator sees the charge end and the
        // release begin together.
        Player.activeSkillPower2.isCharging = false;
        Player.activeSkillPower2.isSkilling = true;
        Run(0.1f);
        Assert.Equal("SkillPower_2", Player.anim.currentStateName);
        // Leaving power skill 2's charge does nothing.
        Assert.Equal(new[] { "power2 charge True", "power2 release" }, calls);
    }

    [Fact]
    public void PowerSkillOnesChargeEndsWhenItsStateIsLeft()
    {
        Player.powerSkillCount = 0f;
        Player.activeSkillPower1.isCharging = true;
        Run(0.1f);
        Player.activeSkillPower1.isCharging = false;
        Player.activeSkillPower1.isSkilling = true;
        Run(0.1f);
        // Unlike skill 2, this one also logs the end of its charge, and that must come before the
        // release: the old state's exit is handled ahead of the new state's entry.
        Assert.Equal(new[] { "power1 charge True", "power1 charge False", "power1 release" }, calls);
    }

    [Fact]
    public void LeavingAnAttackStateClosesEveryMeleeColliderEvenOnesAnotherStateOpened()
    {
        Player.OnMeleeAtk();
        host.Frame(Step);
        Assert.Equal("Attack1", Player.anim.currentStateName);
        // Opened by hand while Attack1 plays, so closing only the collider this state opened would
        // not be enough.
        Player.ActiveCollider(1, true);
        Player.ActiveCollider(2, true);

        Run(0.6f);
        Assert.Equal("Idle", Player.anim.currentStateName);
        Assert.All(Player.collPunchs.Concat(Player.collKicks).Append(Player.collMeleeSpecial), c => Assert.False(c.activeSelf));
    }

    /// <summary>Holds the melee window open at press count 5, which the animator shows as the special melee.</summary>
    private void EnterSpecialMelee()
    {
        // The press count is set directly instead of pressing five times, and a single frame is
        // then enough to enter the state.
        Player.activeMeleeAtk.isActive = true;
        Player.activeMeleeAtk.timePressed = 5;
        host.Frame(Step);
        Assert.Equal("Attack5", Player.anim.currentStateName);
    }

    [Fact]
    public void TheSpecialMeleeOpensItsColliderOnlyATenthOfASecondAfterEntry()
    {
        EnterSpecialMelee();
        Assert.True(Player.isSpecialMeleeAtk);
        Assert.False(Player.collMeleeSpecial.activeSelf);
        Assert.Contains("sound 3", sounds);
        Assert.Contains("voice 3", sounds);
        // The flag, sound and voice come on entry, but the collider waits 0.1 s, so the blow
        // cannot land on the first frame.
        Run(0.1f);
        Assert.True(Player.collMeleeSpecial.activeSelf);
    }

    [Fact]
    public void ADelayedOpeningIsCalledOffWhenItsStateIsLeftFirst()
    {
        EnterSpecialMelee();
        Player.activeMeleeAtk.isActive = false;        // the window closes: the state is left at once
        host.Frame(Step);
        Assert.Equal("Idle", Player.anim.currentStateName);
        Assert.False(Player.isSpecialMeleeAtk);

        // Three times the delay: an opening that was still pending would have shown by now.
        Run(0.3f);
        Assert.False(Player.collMeleeSpecial.activeSelf);
    }

    [Fact]
    public void ATeleportAttackOpensItsColliderAtEntryAndAgainATenthLater()
    {
        // The hook is added to Attack4 for this test, and a press count of 4 leads there. Index 2
        // opens the special collider, yet the special melee flag has to stay down.
        Player.anim.AddHook("Attack4", new OpenCollider { types = TargetType.Player, index = 2, isTeleport = true });
        Player.activeMeleeAtk.isActive = true;
        Player.activeMeleeAtk.timePressed = 4;
        host.Frame(Step);
        Assert.True(Player.collMeleeSpecial.activeSelf);
        Assert.False(Player.isSpecialMeleeAtk);

        // Closed by hand, as otherwise the second opening could not be told from the first.
        Player.collMeleeSpecial.SetActive(false);
        Run(0.1f);
        Assert.True(Player.collMeleeSpecial.activeSelf);
    }

    [Fact]
    public void ConsecutiveFirstPunchesAlternateTheirVariantAndShowThePunchEffectAtEachVariantsCollider()
    {
        GameObject punch = GameObject.CreateTemplate("TestPunch");
        punch.AddComponent<SpawnRecorder>();
        // The pool must exist and the effect slot must hold the template before the first punch,
        // because the hook takes its copy from there.
        Skirmora.Game.Core.ObjectPool.CreatePool(punch, 2);
        gm.lstEffSkill[1] = punch;

        Player.OnMeleeAtk();
        host.Frame(Step);
        Assert.Equal(0f, AnimFloat("idMeleeAttack"));
        // Read on the entry frame, while the effect appears later within the next 0.4 s. The
        // comparison is exact, so the effect must appear right at the collider of this variant.
        Vector3 first = Player.collPunchs[0].transform.position;
        Run(0.4f);
        Assert.Equal(new[] { first }, SpawnRecorder.spawned);

        Run(0.3f);                                     // the window has closed
        Player.OnMeleeAtk();
        host.Frame(Step);
        Assert.Equal(1f, AnimFloat("idMeleeAttack"));
        // The second punch uses variant 1 and therefore the other fist's collider.
        Vector3 second = Player.collPunchs[1].transform.position;
        Run(0.4f);
        Assert.Equal(new[] { first, second }, SpawnRecorder.spawned);
    }

    [Fact]
    public void TheEndOfAHitReactionsClipHandsTheFighterBackToItsDefaultState()
    {
        Player.anim.Play("Hit");
        host.Frame(Step);
        Assert.Equal("Hit", Player.anim.currentStateName);
        Run(0.45f);
        Assert.Equal("Idle", Player.anim.currentStateName);
        // The state returned to is the one named by the rig's AnimEvent, so changing that name
        // changes where a reaction ends.
        Assert.Equal("Idle", gm.objTarget1.GetComponent<AnimEvent>().strAnimDefault);
    }

    [Fact]
    public void EveryRigOnBothSidesCarriesItsOwnSidesHooks()
    {
        // Every rig, also those the fight had not made yet.
        var rigs = Enumerable.Range(0, GameManager.RigCount).ToArray();
        // The type tells a hook whose colliders and skills to drive, so a rig with the other
        // side's type would act on the wrong fighter.
        Assert.All(rigs, rig => Assert.All(gm.HeroRig(rig).GetComponent<Animator>().GetHooks<OpenCollider>(), h => Assert.Equal(TargetType.Player, h.types)));
        Assert.All(rigs, rig => Assert.All(gm.EnemyRig(rig).GetComponent<Animator>().GetHooks<OnEventAnimator>(), h => Assert.Equal(TargetType.Enemy, h.types)));
        // Assert.All also passes on an empty list, so this count shows that the first enemy rig
        // does carry hooks.
        Assert.Equal(4, gm.EnemyRig(0).GetComponent<Animator>().GetHooks<OnEventAnimator>().Count);
    }
}
