/*
 * Moves skill hit boxes and homing rockets onto fighters and checks who is hit and what the hit
 * changes. Hit boxes start clear of both fighters and are then set onto one, so the contact
 * happens at a known moment. A hit raises the combo counter of the side that fired, clears the
 * other side's counter and passes the stored values to the victim. The rocket tests spawn copies
 * from a pool and follow steering, collider and lifetime over simulated time. Both classes stand
 * the player at -4 and the opponent at 4.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>
/// Skill objects in a running fight: touching the other side's fighter, they add to their side's
/// combo counter, break the other side's and hand their hit values to the victim; touching their
/// own side's fighter does nothing.
/// </summary>
public class SkillObjectsHitOnlyTheOtherSide : PlayerFightTestBase
{
    /// <summary>Records what a hit hands over.</summary>
    private sealed class RecordingVictim : Behaviour, IHealth
    {
        /// <summary>
        /// One entry per hit, with the values in parameter order: damage at 0, giver at 1, destroy
        /// flag to effect time at 2 to 5, contact point at 6, and shake, shake time, falling and
        /// collider-off at 7 to 10.
        /// </summary>
        public readonly List<object[]> hits = new();

        public void TakeDamage(float _damage, GameObject _objGiveDamage, bool _isDestroyObjGD, float _timeDesObjGiveDame,
            int _idEffHit, float _timeDesEffHit, Vector3 _vtEffHit, bool isShake, float _timeShaking,
            bool _isHitFalling, bool _isTurnOffColl) =>
            hits.Add(new object[] { _damage, _objGiveDamage, _isDestroyObjGD, _timeDesObjGiveDame, _idEffHit, _timeDesEffHit, _vtEffHit, isShake, _timeShaking, _isHitFalling, _isTurnOffColl });

        public TargetType GetTarget() => TargetType.Enemy;
    }

    /// <summary>
    /// The fighters stand at -4 and 4, so a box created at 0 touches neither until a test moves it.
    /// </summary>
    public SkillObjectsHitOnlyTheOtherSide()
    {
        StartRunningFight();
        Place(-4f, 4f);
    }

    /// <summary>
    /// Builds a hit box one unit above the spawn height, level with the fighters' bodies. The side
    /// picks the owner and the initialiser, and the two sides get different hit values; tests that
    /// check the handed-over values rely on those of the player branch.
    /// </summary>
    private SkillHitCollider HitBox(TargetType side, float damage, float x, bool trigger = false)
    {
        var obj = new GameObject("HitBox");
        obj.transform.position = new Vector3(x, Arena.SpawnY + 1f, 0f);
        var box = obj.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.6f, 0.6f);
        box.isTrigger = trigger;
        var skill = obj.AddComponent<SkillHitCollider>();
        if (side == TargetType.Player) skill.Init(Player, damage, true, 0.3f, 2, 0.4f, true, 0.2f, true, false);
        else skill.InitEnemy(gm.enemyController, damage, false, 0.2f, 1, 0.5f, false, 0f, false, false);
        return skill;
    }

    /// <summary>
    /// Sets the box straight onto its new place, so it touches nothing on the way, then runs 0.06 s
    /// for the contact to be noticed.
    /// </summary>
    private void MoveTo(SkillHitCollider skill, float x)
    {
        skill.transform.position = new Vector3(x, Arena.SpawnY + 1f, 0f);
        Run(0.06f);
    }

    /// <summary>
    /// The count is the hit's damage divided by the owner's, cut to a whole number and held to 1 to
    /// 100: 3.9 gives 3, 0.5 gives 1 and 250 gives 100. An owner damage of 0 or less gives 1; for
    /// those rows the hit damage is built from 1 instead, so it is 10 rather than 0 or negative.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1)]
    [InlineData(4f, 1f, 4)]
    [InlineData(7f, 1f, 7)]
    [InlineData(3.9f, 1f, 3)]
    [InlineData(250f, 1f, 100)]
    [InlineData(10f, 0f, 1)]
    [InlineData(10f, -5f, 1)]
    [InlineData(0f, 0f, 1)]
    public void AHitAddsItsDamageFactorHeldToOneToAHundred(float damageFactor, float ownerDamage, int added) =>
        Assert.Equal(added, ComboCount.OfHit(damageFactor * MathF.Max(ownerDamage, 1f), ownerDamage));

    [Fact]
    public void APlayerShotOnTheOpponentCountsThePlayersComboAndBreaksTheOpponents()
    {
        // The opponent starts with a running combo and a visible label, so the hit has something
        // to break.
        gm.countHitDameEnemy = 5;
        gm.objTxtHitEnemy.SetActive(true);
        // Four times the player's damage is a factor of 4, the number expected in the counter and
        // its label.
        SkillHitCollider shot = HitBox(TargetType.Player, Player.Damage * 4f, 0f);
        Run(0.06f);
        Assert.Equal(0, gm.countHitDamePlayer);

        MoveTo(shot, 4f);

        Assert.Equal(4, gm.countHitDamePlayer);
        Assert.True(gm.objTxtHitPlayer.activeSelf);
        Assert.Equal("4", gm.txtHitPlayer.text);
        Assert.Equal(0, gm.countHitDameEnemy);
        Assert.False(gm.objTxtHitEnemy.activeSelf);
    }

    [Fact]
    public void AnOpponentShotOnThePlayerCountsTheOpponentsComboAndBreaksThePlayers()
    {
        // A hit of 10 against an owner damage of 20 is a factor of 0.5, which is raised to 1.
        gm.enemyController.damesSkill = 20f;
        gm.countHitDamePlayer = 3;
        SkillHitCollider shot = HitBox(TargetType.Enemy, 10f, 0f);
        MoveTo(shot, -4f);

        Assert.Equal(1, gm.countHitDameEnemy);
        Assert.Equal(0, gm.countHitDamePlayer);
        Assert.True(gm.objTxtHitEnemy.activeSelf);
    }

    [Fact]
    public void AnOpponentWhoseDamageIsZeroStillCountsOneAHit()
    {
        // With no owner damage to measure the hit against, the counter still goes up by one.
        gm.enemyController.damesSkill = 0f;
        SkillHitCollider shot = HitBox(TargetType.Enemy, 10f, 0f);
        MoveTo(shot, -4f);
        Assert.Equal(1, gm.countHitDameEnemy);
    }

    [Fact]
    public void AShotTouchingItsOwnSidesFighterDoesNothing()
    {
        // Each box is set onto the fighter of the side that owns it: the player's at -4, the
        // opponent's at 4.
        SkillHitCollider own = HitBox(TargetType.Player, 100f, 0f);
        MoveTo(own, -4f);
        SkillHitCollider theirs = HitBox(TargetType.Enemy, 100f, 0f);
        MoveTo(theirs, 4f);

        Assert.Equal(0, gm.countHitDamePlayer);
        Assert.Equal(0, gm.countHitDameEnemy);
        Assert.False(gm.objTxtHitPlayer.activeSelf);
    }

    [Fact]
    public void TheVictimGetsTheStoredHitValuesWithTheContactPointAndTheColliderOffRequest()
    {
        // A stand-alone target takes the opponent's tag and a recorder in place of a fighter, so
        // the raw arguments of the hit can be read. It has no gravity and stays at x 8, where its
        // box spans 7.5 to 8.5.
        var target = new GameObject("Target") { tag = FightTags.Enemy };
        target.transform.position = new Vector3(8f, Arena.SpawnY, 0f);
        var body = target.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var box = target.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1f, 2.4f);
        box.offset = new Vector2(0f, 1.2f);
        var victim = target.AddComponent<RecordingVictim>();
        SkillHitCollider shot = HitBox(TargetType.Player, 42f, 11f);
        Run(0.06f);

        // A box 0.6 wide centred on 8.6 spans 8.3 to 8.9 and overlaps the target, which puts the
        // contact point between 8 and 9.
        MoveTo(shot, 8.6f);

        // Exactly one entry also shows that staying in contact for several frames does not repeat
        // the hit.
        object[] hit = Assert.Single(victim.hits);
        Assert.Equal(42f, hit[0]);
        Assert.Same(shot.gameObject, hit[1]);
        Assert.Equal(new object[] { true, 0.3f, 2, 0.4f }, hit[2..6]);
        var point = (Vector3)hit[6];
        Assert.Equal(0f, point.z);
        Assert.InRange(point.x, 8f, 9f);
        // The last value is the collider-off request. It arrives as true although the box was
        // initialised with false as its last argument.
        Assert.Equal(new object[] { true, 0.2f, true, true }, hit[7..]);
        Assert.Equal(point, shot.VtEffHit);
    }

    [Fact]
    public void ATriggerHitBoxHitsToo()
    {
        // The other tests use solid boxes; this one reports its contact as a trigger, and the hit
        // must count the same. The player's own damage is a factor of 1.
        SkillHitCollider shot = HitBox(TargetType.Player, Player.Damage, 0f, trigger: true);
        MoveTo(shot, 4f);
        Assert.Equal(1, gm.countHitDamePlayer);
    }
}

/// <summary>The homing rocket: it steers only inside its box, can hit only near its target, and returns to the pool after 2 s.</summary>
public class HomingRocketSteersAndExpires : PlayerFightTestBase
{
    private readonly GameObject template;

    /// <summary>
    /// Prepares an inactive rocket as the pool's template, so it does not fly itself and only
    /// spawned copies act. The body has no gravity, which leaves the rocket's velocity to its own
    /// steering.
    /// </summary>
    public HomingRocketSteersAndExpires()
    {
        StartRunningFight();
        Place(-4f, 4f);
        template = new GameObject("Rocket");
        template.SetActive(false);
        var body = template.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        template.AddComponent<CircleCollider2D>().radius = 0.2f;
        template.AddComponent<FindAndKillEnemy>();
        ObjectPool.CreatePool(template, 2);
    }

    /// <summary>
    /// Spawns a copy and readies it in a fixed order: heading first, then the hit values and owner,
    /// then the launch. The tests measure the rocket's 2 s from this call.
    /// </summary>
    private FindAndKillEnemy Launch(Vector3 at, float heading)
    {
        GameObject copy = ObjectPool.Spawn(template, null, at, Vector3.zero);
        var rocket = copy.GetComponent<FindAndKillEnemy>();
        rocket.gocbay = heading;
        // Handed back at once when it hits: the opponent switches its collider off, and within 0.5 of
        // its target the rocket would switch it on again and hit a second time before a later hand-back.
        rocket.Init(Player, 10f, true, 0f, 0, 0.3f, false, 0f, false, true);
        rocket.Action();
        return rocket;
    }

    [Fact]
    public void ARocketReadiedByThePlayerAimsAtTheOpponentWithItsColliderOff()
    {
        FindAndKillEnemy rocket = Launch(new Vector3(-2f, 0f, 0f), 0f);
        Assert.Same(gm.objTarget2, rocket.objTarget);
        Assert.Equal(FindAndKillEnemy.PlayerTag, rocket.gameObject.tag);
        Assert.Equal(TargetType.Player, rocket.CheckTarget());
        // From -2 the opponent at 4 is still far off, so after a frame the collider must be off.
        host.Frame(Step);
        Assert.False(rocket.colliderRocket.enabled);
    }

    [Fact]
    public void ARocketTurnsOntoTheOpponentAndHitsItCloseToItsOrigin()
    {
        float hp = gm.enemyController.Hp;
        // The rocket starts far to the left with a heading of 180 and must turn to reach the
        // opponent; the combo counter and the lost health both prove the hit.
        Launch(new Vector3(-10f, 5f, 0f), 180f);
        Run(2f);
        Assert.True(gm.countHitDamePlayer >= 1);
        Assert.True(gm.enemyController.Hp < hp);
    }

    [Fact]
    public void ARocketThatNeverGetsCloseReturnsToThePoolTwoSecondsAfterLaunch()
    {
        // Lifting the target to a height of 25 keeps the rocket from getting near it, so only the
        // time limit can end the flight.
        gm.objTarget2.transform.position = new Vector3(4f, 25f, 0f);
        FindAndKillEnemy rocket = Launch(new Vector3(-10f, 5f, 0f), 180f);
        // The checks at 1.9 s and 2.1 s close in on the 2 s limit from both sides.
        Run(1.9f);
        Assert.True(rocket.gameObject.activeSelf);
        Assert.Equal(2000f, rocket.velospeed);
        Run(0.2f);
        Assert.False(rocket.gameObject.activeSelf);
        Assert.Equal(0, gm.countHitDamePlayer);
    }

    [Fact]
    public void ARocketWhoseTargetStandsOutsideTheBoxKeepsItsVelocity()
    {
        FindAndKillEnemy rocket = Launch(new Vector3(-2f, 0f, 0f), 0f);
        Run(0.1f);
        Vector2 before = rocket.rb.velocity;
        gm.objTarget2.transform.position = new Vector3(4f, 25f, 0f);
        // A velocity the steering would not choose is set by hand and the spin is stopped. If the
        // rocket still steered, 0.1 s would change it; the comparison with the earlier velocity
        // shows that steering had given something else.
        rocket.rb.velocity = new Vector2(1f, 2f);
        rocket.rb.angularVelocity = 0f;
        Run(0.1f);
        Assert.NotEqual(before, rocket.rb.velocity);
        Assert.Equal(1f, rocket.rb.velocity.x, 3);
        Assert.Equal(2f, rocket.rb.velocity.y, 3);
    }
}
