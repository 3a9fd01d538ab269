/*
 * Runs pooled skill objects through a live fight and checks how they aim, hit and leave. Each test
 * spawns a copy from one of the template arrays in gm, by Shot or directly, and readies it with
 * Init or InitEnemy. The plain shots and the leaping strike then go by themselves, while the
 * lightning and the spire also need Action. What happened is read from the fighters' Hp, the
 * copy's collider and whether the copy is still active.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Movers;

/// <summary>
/// The pooled movers in a running fight: aiming and righting at readying, flight until they leave
/// the arena on either axis, a computer's copy that can hit after a player's use, the leaping
/// strike and the clinging lightning.
/// </summary>
public class PooledMoversAimFlyAndComeBack : SkillFightBase
{
    /// <summary>
    /// xUnit builds the class anew for every case, so each starts a fresh fight, with the player at
    /// x = -3 and the opponent at x = 3. The spawn offsets and time limits below count on that gap.
    /// </summary>
    public PooledMoversAimFlyAndComeBack() => StartAs(0);

    private SkillsMovement Shot(int template, Vector3 at) => gm.arrPrefabSkill1Mavel[template].Spawn(at).GetComponent<SkillsMovement>();

    [Fact]
    public void AShotFlyingSteeplyGoesBackToThePoolOnceItLeavesTheArenaUpward()
    {
        // Half a unit across against about twelve up gives a unit vector whose y is near 0.999, so
        // the shot can only leave by the top.
        Vector3 below = gm.objTarget2.transform.position + new Vector3(0.5f, -12f, 0f);
        SkillsMovement shot = Shot(0, below);
        shot.Init(Player, 1f, false, 0f, 0, 0.5f, false, 0f, false, false);
        Assert.True(shot.vtMoves.y > 0.99f);
        // Its x stays well inside ±20; the first version never handed it back.
        Assert.True(RunUntil(() => !shot.gameObject.activeSelf, 3f));
        // Either sign will do: the copy is still above the bound, or it already hangs under the
        // pool, whatever its position is by then.
        Assert.True(shot.transform.position.y > PooledMover.ArenaBound || shot.transform.parent == ObjectPool.instance.transform);
    }

    [Fact]
    public void ACopyWhoseColliderAHitSwitchedOffCanHitAgainAsAComputerShot()
    {
        SkillsMovement shot = Shot(0, new Vector3(0f, 0f, 0f));
        shot.Init(Player, 1f, true, 0f, 0, 0.5f, false, 0f, false, true);
        Collider2D collider = shot.GetComponent<Collider2D>();
        float opponentHp = Opponent.Hp;
        Assert.True(RunUntil(() => Opponent.Hp < opponentHp, 1f));
        // This is the state the second use has to undo: the hit leaves the collider off, and the
        // copy goes inactive with it off.
        Assert.False(collider.enabled);
        Assert.True(RunUntil(() => !shot.gameObject.activeSelf, 0.2f));

        // The same copy, handed out again, readied for the computer.
        shot.gameObject.SetActive(true);
        shot.transform.position = gm.objTarget2.transform.position + new Vector3(-1f, 1.2f, 0f);
        // The copy last flew for the player, so its side is changed before InitEnemy runs.
        shot.types = TargetType.Enemy;
        shot.InitEnemy(Opponent, 2f, true, 0f, 0, 0.5f, false, 0f, false, true);
        // If readying left the collider off, the shot would pass through the player and the wait
        // below would run out.
        Assert.True(collider.enabled);
        float hp = Player.Hp;
        Assert.True(RunUntil(() => Player.Hp < hp, 1.5f));
    }

    [Theory]
    [InlineData(3f, -3f, true)]
    [InlineData(-3f, 3f, false)]
    [InlineData(0f, 0f, false)]
    public void APlayersShotFiredLeftwardIsRighted(float playerX, float opponentX, bool flipped)
    {
        Place(playerX, opponentX);
        SkillsMovement shot = Shot(6, gm.objTarget1.transform.position + new Vector3(0f, 1.2f, 0f));
        shot.Init(Player, 1f, true, 0f, 0, 0.5f, false, 0f, false, true);
        // Turning a shot to face left puts its picture upside down, and a negative y scale sets it
        // upright. Fighters at the same x count as not leftward.
        Assert.Equal(flipped ? -1f : 1f, MathF.Sign(shot.transform.localScale.y));
        // With both at the same x there is no left or right to compare, so the third row checks
        // the scale only.
        if (playerX != opponentX)
        {
            // Its local x points at the opponent.
            Vector2 right = shot.transform.right;
            Assert.Equal(MathF.Sign(opponentX - playerX), MathF.Sign(right.x));
        }
    }

    [Theory]
    [InlineData(1, 2f)]
    [InlineData(-1, -2f)]
    [InlineData(0, 0f)]
    [InlineData(5, 0f)]
    public void TheAimOffsetLiftsOrLowersTheLine(int offset, float lift)
    {
        Vector3 from = gm.objTarget1.transform.position + new Vector3(0f, 1.2f, 0f);
        SkillsMovement shot = Shot(0, from);
        // Has to come before Init, which works out vtMoves. Only 1 and -1 move the aim, by two
        // units; 5 is ignored, not scaled to 10.
        shot.SetBulletBatMan(offset);
        shot.Init(Player, 1f, true, 0f, 0, 0.5f, false, 0f, false, true);
        // The lift is added to the aim point before normalising, so the direction stays one unit
        // long and the tilt depends on the distance.
        Vector3 aim = PooledMover.AimPoint(gm.objTarget2) + new Vector3(0f, lift, 0f);
        Vector3 expected = PooledMover.Normalised(aim - from);
        Assert.Equal(expected.x, shot.vtMoves.x, 4);
        Assert.Equal(expected.y, shot.vtMoves.y, 4);
    }

    [Fact]
    public void TheLeapingStrikeLandsOnTheOpponentHitsHarderAndIsGoneByHalfASecond()
    {
        GameObject copy = gm.arrPrefabSkill1Mavel[23].Spawn(gm.objTarget1.transform.position);
        var strike = copy.GetComponent<SpamSkillLexLuthor>();
        float hp = Opponent.Hp;
        strike.Init(Player, 10f, false, 0f, 6, 0.5f, true, 0.2f, false, true);
        Assert.Equal(15f, strike.Damage);
        // The draw can't be known beforehand, so the test reads it back: below 3 the strike stuns,
        // and a strike that stuns also makes its victim fall.
        Assert.Equal(strike.random < 3, strike.isStun);
        Assert.Equal(strike.isStun, strike.IsMakeObjHitFalling);
        Assert.False(copy.GetComponent<Collider2D>().enabled);
        // The leap is over by now. The landing point is one unit below the aim point, but only its
        // x is compared.
        Run(0.22f);
        Vector3 landing = PooledMover.AimPoint(gm.objTarget2) - new Vector3(0f, 1f, 0f);
        Assert.Equal(landing.x, copy.transform.position.x, 2);
        Assert.True(RunUntil(() => Opponent.Hp < hp, 0.3f));
        Assert.Equal(hp - 15f, Opponent.Hp, 2);
        Assert.True(RunUntil(() => !copy.activeSelf, 0.2f));
    }

    [Fact]
    public void TheLightningClingsStrikesUpToFourTimesAndLeavesItsImpact()
    {
        GameObject copy = gm.arrPrefabSkillPower1Mavel[4].Spawn(gm.objTarget1.transform.position);
        var lightning = copy.GetComponent<BatmanLightning>();
        lightning.Init(Player, 1f, false, 0f, 3, 0.5f, true, 0.2f, false, true);
        Assert.False(lightning.collision2D.enabled);
        float hp = Opponent.Hp;
        lightning.Action();
        // The two looks, at 0.4 s and 0.6 s after Action, bracket the moment the lightning appears
        // without fixing its exact frame. Before it, neither the lines nor any damage may show.
        Run(0.4f);
        Assert.All(lightning.lineRenderer, l => Assert.False(l.gameObject.activeSelf));
        Assert.Equal(hp, Opponent.Hp);

        Run(0.2f);
        Assert.All(lightning.lineRenderer, l => Assert.True(l.gameObject.activeSelf));
        Assert.True(lightning.isFollow);
        Assert.Equal(PooledMover.AimPoint(gm.objTarget2).x, copy.transform.position.x, 2);
        Assert.Equal(gm.objTarget2.transform.position.x, lightning.lineRenderer[0].GetPosition(1).x, 2);

        Assert.True(RunUntil(() => !copy.activeSelf, 1.3f));
        // Each hit takes 1, the damage given to Init, so the lost Hp is the number of hits.
        // Rounding absorbs float error: a loss of 2.9999 counts as 3.
        int hits = (int)MathF.Round((hp - Opponent.Hp) / 1f);
        Assert.InRange(hits, 2, 4);
        // The impact hangs under the opponent, not under the lightning, so it outlives the copy
        // and has to end by itself.
        SelfRecycle impact = gm.objTarget2.GetComponentInChildren<SelfRecycle>();
        Assert.NotNull(impact);
        Assert.True(RunUntil(() => !impact.gameObject.activeInHierarchy, 2.2f));
    }

    [Fact]
    public void ASpireRisingFromBelowClimbsThroughTheOpponentAndLeavesAtTheTop()
    {
        // Starts ten units straight below the opponent, so a climb with no sideways part must
        // cross it.
        GameObject copy = gm.arrPrefabSkillPower2[10].Spawn(gm.objTarget2.transform.position + new Vector3(0f, -10f, 0f));
        var spire = copy.GetComponent<SkillsMovement>();
        float hp = Opponent.Hp;
        spire.Init(Player, 3f, false, 0f, 8, 0.5f, true, 0.2f, true, true);
        spire.Action();
        Assert.Equal(new Vector3(0f, 1f, 0f), spire.vtMoves);
        Assert.True(RunUntil(() => Opponent.Hp < hp, 2f));
        // The spire is still waited for after its hit, because it has to go inactive too.
        Assert.True(RunUntil(() => !copy.activeSelf, 4f));
    }
}
