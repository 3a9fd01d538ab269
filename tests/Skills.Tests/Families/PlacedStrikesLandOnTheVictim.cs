/*
 * Checks strikes that are placed by where the victim stands, such as a bolt, a falling blade, a
 * web, a reach and a sword swing. The tests ready a copy, release it with Action and then follow
 * its timing in game seconds, moving the fighters with Place when a strike depends on their sides
 * or their distance. Life lost by the opponent is the sign of a hit. Some of these skills go back
 * to the ObjectPool when spent and others are destroyed, so the endings are tested with Gone or
 * with the object itself.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Families;

/// <summary>The placed strikes: each set by where the victim stands, striking on its own clock and gone on it.</summary>
public class PlacedStrikesLandOnTheVictim : FamilyFightBase
{
    [Fact]
    public void TheBoltComesDownSevenAboveTheVictimASecondAfterReleaseAndIsLiveHalfASecond()
    {
        var bolt = Take<SkillPower1_Thor>(Power1, 2, Hand);
        ReadyForPlayer(bolt, damage: 15f, effect: 7);
        Assert.True(bolt.isSkillPlayer);
        float hp = Opponent.Hp;
        bolt.Action();
        Run(0.9f);
        Assert.False(bolt.objLight.activeSelf);
        // The victim moves after the release but before the bolt falls, so a light at x = 1 proves
        // that the place is read at the strike and not at the release.
        Place(-3f, 1f);
        // 0.9 + 0.2 = 1.1 s, just past the one-second delay.
        Run(0.2f);
        Assert.True(bolt.objLight.activeSelf);
        Assert.Equal(1f, bolt.objLight.transform.position.x, 3);
        Assert.Equal(Arena.SpawnY + 7f, bolt.objLight.transform.position.y, 3);
        Assert.True(RunUntil(() => Opponent.Hp < hp, 0.3f));
        // Spent, it goes back to its pool for the next cast rather than being destroyed.
        Assert.True(RunUntil(() => Gone(bolt), 0.5f));
        Assert.Contains(bolt.gameObject, ObjectPool.instance.PooledCopies(Power1[2]));
    }

    [Fact]
    public void TheFallingBladeWaitsParkedFallsOntoTheVictimAndResetsTheCounter()
    {
        // Starts at 5 so that the 0 seen below must come from readying, which clears the counter
        // before Action is called.
        Opponent.countDameUltimateSuperMan = 5;
        var blade = Take<SkillSword2ThorBonus>(Power2, 9, Hand);
        ReadyForPlayer(blade, damage: 8f, effect: 2);
        Assert.Equal(0, Opponent.countDameUltimateSuperMan);
        Assert.Equal(PlacedStrike.Parked, blade.transform.position);
        float hp = Opponent.Hp;
        blade.Action();
        Run(0.4f);
        // After 0.4 s the blade is still parked; the fall and the hit must both come within the
        // next 0.5 s.
        Assert.Equal(PlacedStrike.Parked, blade.transform.position);
        Assert.True(RunUntil(() => Opponent.Hp < hp, 0.5f));
        Assert.Equal(gm.objTarget2.transform.position.x, blade.transform.position.x, 2);
        Assert.True(RunUntil(() => Gone(blade), 1.1f));
    }

    [Fact]
    public void OnlyThePlayersBladeResetsTheCounter()
    {
        Opponent.countDameUltimateSuperMan = 5;
        var blade = Take<SkillSword2ThorBonus>(Power2, 6, Hand);
        ReadyForEnemy(blade);
        Assert.Equal(5, Opponent.countDameUltimateSuperMan);
        // The flag picks one of two looks: false hides Thor1 and shows WonderWorMan.
        blade.SetSprite(false);
        Assert.False(blade.Thor1.activeSelf);
        Assert.True(blade.WonderWorMan.activeSelf);
    }

    /// <summary>
    /// The start lies 20 to the owner's side of the victim, and an owner at the same x counts as
    /// standing on the left, hence -20 in the last row.
    /// </summary>
    [Theory]
    [InlineData(-3f, 3f, 20f)]
    [InlineData(3f, -3f, -20f)]
    [InlineData(0f, 0f, -20f)]
    public void TheFlyingStartLiesOnTheOwnersSideOfTheVictim(float victimX, float ownerX, float side)
    {
        Vector3 start = PlacedStrike.FlyingStart(new Vector3(victimX, Arena.SpawnY, 0f), new Vector3(ownerX, Arena.SpawnY, 0f), out float r);
        // The sideways scatter r comes back through the out parameter, so the start can be checked
        // exactly: victim at -3, owner at 3 and r = 1 give -3 + 20 + 1 = 18.
        Assert.InRange(r, -3f, 3f);
        Assert.Equal(victimX + side + r, start.x, 4);
        Assert.Equal(Arena.SpawnY + 15f, start.y, 4);
    }

    [Fact]
    public void TheSpiderStrikeDropsInHalfASecondAndSpringsItsWeb()
    {
        var spider = Take<UltimateSpider>(Power2, 17, Hand);
        ReadyForPlayer(spider, damage: 7f);
        float hp = Opponent.Hp;
        spider.Action();
        Run(Step * 2f);
        // The web already shows its first picture two frames after the release, ahead of the hit.
        Assert.NotNull(spider.toNhen.spriteRenderer.sprite);
        Assert.True(RunUntil(() => Opponent.Hp < hp, 0.7f));
        // Spent, it goes back to its pool for the next cast rather than being destroyed.
        Assert.True(RunUntil(() => Gone(spider), 1.1f));
        Assert.Contains(spider.gameObject, ObjectPool.instance.PooledCopies(Power2[17]));
    }

    [Theory]
    [InlineData(5)] // the spinning hammer
    [InlineData(17)] // the spider heroes' falling strike
    [InlineData(19)] // the reach
    public void ACopyCutShortBeforeItsReleaseGoesBackToItsPoolAndStrikesAsNewNextTime(int template)
    {
        // Four units apart keeps the reach case within its greatest distance; at ten it would not
        // strike.
        Place(-2f, 2f);
        var first = Take<BaseSkill>(Power2, template, Hand);
        // Taken before readying, because charging may change the scale and the reused copy must
        // start from the fresh one.
        Vector3 freshScale = first.transform.localScale;
        ReadyForPlayer(first);
        Run(0.3f);
        // The caster's hit reaction ends the charged copy, before any copy of its template ended by itself.
        ObjectPool.Release(first.gameObject);
        Run(Step * 2f);
        Assert.True(first);
        Assert.Contains(first.gameObject, ObjectPool.instance.PooledCopies(Power2[template]));

        BaseSkill again;
        // Other copies may come out first; the loop ends because the check above found this one in
        // the pool.
        do again = Take<BaseSkill>(Power2, template, Hand);
        while (again != first);
        Assert.Equal(freshScale, again.transform.localScale);
        ReadyForPlayer(again, damage: 9f);
        float hp = Opponent.Hp;
        again.Action();
        Assert.True(RunUntil(() => Opponent.Hp < hp, 1.2f));
    }

    [Theory]
    [InlineData(4f, true)]
    [InlineData(10f, false)]
    public void TheReachStrikesOnlyWithinItsGreatestDistance(float apart, bool strikes)
    {
        // Sets the two evenly about the middle: 10 apart puts them at -5 and 5.
        Place(-apart / 2f, apart / 2f);
        var reach = Take<UltimateRedSkull>(Power2, 19, Hand);
        ReadyForPlayer(reach, damage: 11f, effect: 6);
        Assert.False(reach.collider2D.enabled);
        float hp = Opponent.Hp;
        reach.Action();
        Run(0.6f);
        // Hit or miss, the strike is over by now and the copy must still go back to its pool, so a
        // miss leaves nothing behind.
        Assert.False(reach.isAction);
        Assert.Equal(strikes, Opponent.Hp < hp);
        // Spent, it goes back to its pool for the next cast rather than being destroyed.
        Assert.True(RunUntil(() => Gone(reach), reach.TimeDestroy));
        Assert.Contains(reach.gameObject, ObjectPool.instance.PooledCopies(Power2[19]));
    }

    /// <summary>
    /// The swing ends at -60 when the victim is to the right, and at 240 when it is to the left or
    /// at the same x.
    /// </summary>
    [Theory]
    [InlineData(-3f, 3f, -60f)]
    [InlineData(3f, -3f, 240f)]
    [InlineData(0f, 0f, 240f)]
    public void TheSwingTurnsTowardTheVictimsSide(float ownerX, float victimX, float angle)
    {
        Place(ownerX, victimX);
        var sword = Take<SkillSword>(Power2, 39, Hand);
        ReadyForPlayer(sword);
        sword.Action();
        Run(0.6f);
        // Both angles are wrapped into 0 to 360 before comparing, so -60 matches a stored 300.
        Assert.Equal(Mathf.Repeat(angle, 360f), Mathf.Repeat(sword.transform.eulerAngles.z, 360f), 1);
        Assert.True(RunUntil(() => !sword, 0.5f));
    }

    [Fact]
    public void TheLightBeamKeepsTheTurnItTookAtRelease()
    {
        var beam = Take<SkillPower1Kefla>(Power1, 16, Hand);
        ReadyForPlayer(beam);
        beam.Action();
        // The turn is read right after the release. The victim then moves aside and 4 up, which
        // would change the aim, so an equal angle shows that the beam does not follow.
        float z = beam.transform.localEulerAngles.z;
        Place(-3f, 6f, Arena.SpawnY);
        gm.objTarget2.transform.position += new Vector3(0f, 4f, 0f);
        Run(0.3f);
        Assert.Equal(z, beam.transform.localEulerAngles.z);
        Assert.True(RunUntil(() => !beam, 0.8f));
    }
}
