/*
 * Fires straight-flying skill shots in a fight and checks each stage of their life. A test takes a
 * copy from a template with Take, readies it for one side with ReadyForPlayer or ReadyForEnemy,
 * and in most cases releases it with Action. Readying gives the shot its damage and side but
 * leaves it standing; Action sets the direction in vtMoves. The frames are then run until a hit,
 * an exit or a set time.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Families;

/// <summary>The straight shots: still while readied, released at the opposing fighter (or down at a slant), hitting only the other side, gone past x = ±20.</summary>
public class StraightShotsFlyAndEnd : FamilyFightBase
{
    [Fact]
    public void TheCommonShotWaitsGrowsThenFliesAtTheOpponentAndHitsWithItsValues()
    {
        var shot = Take<UltimateGoku>(Power2, 15, Hand);
        Transform grow = shot.transform.GetChild(0);
        ReadyForPlayer(shot, damage: 12f);
        Assert.False(shot.childCollision.GetComponent<Collider2D>().enabled);
        Assert.Equal(FightTags.SkillPower2, shot.childCollision.gameObject.tag);
        Run(1.6f);
        Assert.Equal(Hand.x, shot.transform.position.x, 3);
        Assert.Equal(4.5f, grow.localScale.x, 2);

        // Read only after the 1.6 s wait, so the drop measured below belongs to the released shot
        // alone.
        float hp = Opponent.Hp;
        shot.Action();
        Assert.True(shot.vtMoves.x > 0.9f);
        Assert.True(RunUntil(() => Opponent.Hp < hp, 1.5f));
        Assert.Equal(hp - 12f, Opponent.Hp, 2);
        Assert.True(RunUntil(() => OutOfPlay(shot), 3f));
    }

    // A shot past the arena's edge goes back to its pool.
    private static bool OutOfPlay(Component shot) => !shot || !shot.gameObject.activeInHierarchy;

    [Fact]
    public void AComputersShotHitsThePlayerAndPassesThroughItsOwnFighter()
    {
        // The shot starts within a unit of the computer's fighter, so a hit on its own side would
        // show in own, which is compared only once the player has been hit.
        Vector3 at = gm.objTarget2.transform.position + new Vector3(-0.8f, 1.5f, 0f);
        var shot = Take<UltimateJiren>(Power2, 2, at);
        ReadyForEnemy(shot, damage: 9f);
        Assert.Equal(FightTags.SkillPower2Enemy, shot.gameObject.tag);
        Assert.Equal(20f, shot.speed);
        float own = Opponent.Hp, hp = Player.Hp;
        shot.Action();
        Assert.True(RunUntil(() => Player.Hp < hp, 1f));
        Assert.Equal(own, Opponent.Hp);
    }

    [Fact]
    public void APooledShotTakenAgainStandsStillUntilItsNewRelease()
    {
        var shot = Take<SkillPower1Jiren>(Power1, 9, Hand);
        ReadyForPlayer(shot);
        shot.Action();
        Run(0.3f);
        // Handed back mid-flight, as a hit that destroys on hit does.
        ObjectPool.Recycle(shot.gameObject);
        // The pool hands its copies out in turn; the recycled one comes back within a few takes.
        SkillPower1Jiren again = null;
        // Copies taken on the way are not handed back, so the pool has to move on to another. If
        // four takes don't bring the first one round, Assert.Same fails.
        for (int i = 0; i < 4 && again != shot; i++) again = Take<SkillPower1Jiren>(Power1, 9, Hand);
        Assert.Same(shot, again);
        ReadyForPlayer(again);
        // Long enough for a direction left over from the first flight to carry the copy away from
        // Hand.
        Run(0.5f);
        Assert.Equal(Hand.x, again.transform.position.x, 3);
        Assert.Equal(Vector3.zero, again.vtMoves);
    }

    [Theory]
    [InlineData(20f, false)]
    [InlineData(20.001f, true)]
    [InlineData(-20f, false)]
    [InlineData(-20.001f, true)]
    public void AShotEndsOnlyPastTwentyEitherWay(float x, bool gone)
    {
        var shot = Take<UltimateGoku>(Power2, 15, new Vector3(x, 0f, 0f));
        ReadyForPlayer(shot);
        // The flag is set by hand because Action would aim the shot and move it off the exact x
        // under test. The edge itself still counts as inside: 20 stays, 20.001 goes.
        shot.isActiveSkill = true;
        Run(0.05f);
        Assert.Equal(gone, OutOfPlay(shot));
    }

    [Fact]
    public void AShotWhoseTargetStandsOneUnitBehindItsAimPointStaysPut()
    {
        var shot = Take<UltimateGoku>(Power2, 15, Vector3.zero);
        ReadyForPlayer(shot);
        Vector3 aim = PooledMover.AimPoint(gm.objTarget2);
        // A plain unit vector to the aim point would be (-1, 0, 0) here. The expected zero shows
        // that this shot's line is not that one, and that the result must be a true zero, not NaN.
        shot.transform.position = aim + new Vector3(1f, 0f, 0f);
        shot.Action();
        Assert.Equal(Vector3.zero, shot.vtMoves);
    }

    [Theory]
    [InlineData(-3f, 3f, 0.6f)]
    [InlineData(3f, -3f, -0.6f)]
    [InlineData(0f, 0f, -0.6f)]
    public void TheSmashFallsAtASlantTowardTheVictimsSide(float shotX, float opponentX, float x)
    {
        // The player is left of the opponent in all three rows, so a sign taken from the fighters'
        // order would fail the second. Only a victim to the right of the shot gives +0.6; equal x
        // falls left.
        Place(-6f, opponentX);
        var smash = Take<UltimateHulk>(Power2, 20, new Vector3(shotX, 2f, 0f));
        ReadyForPlayer(smash);
        Assert.False(smash.Childr.activeSelf);
        smash.Action();
        Assert.True(smash.Childr.activeSelf);
        Assert.Equal(x, smash.vtMoves.x, 4);
        Assert.Equal(-0.8f, smash.vtMoves.y, 4);
    }

    [Fact]
    public void TheComputersPowerOneShotStartsUnarmedThePlayersKeepsItsTemplate()
    {
        var computers = Take<SkillPower1Jiren>(Power1, 9, Hand);
        ReadyForEnemy(computers);
        Assert.False(computers.GetComponent<Collider2D>().enabled);
        var players = Take<SkillPower1Jiren>(Power1, 9, Hand);
        ReadyForPlayer(players);
        Assert.True(players.GetComponent<Collider2D>().enabled);
    }

    [Fact]
    public void TheSkillMembersNoOneCallsRefuse()
    {
        var goku = Take<UltimateGoku>(Power2, 15, Hand);
        var jiren = Take<UltimateJiren>(Power2, 2, Hand);
        // CheckTarget differs by class: it answers on UltimateGoku and throws on UltimateJiren, so
        // it can't be called on just any shot.
        Assert.Equal(TargetType.Player, goku.CheckTarget());
        Assert.Throws<NotImplementedException>(() => jiren.CheckTarget());
        Assert.Throws<NotImplementedException>(() => goku.TakeDamage());
        Assert.Throws<NotImplementedException>(() => goku.GetDame());
        Assert.Throws<NotImplementedException>(() => goku.GetIdEffectHit());
    }
}
