/*
 * Follows a capture orb from the pool through flight, capture, strike and release, and checks what
 * it does to the fight around it. Orb takes one and readies it for the player; Action then sends
 * it off. The fight's isUltimateThanos68 flag is shared by the orbs: it is up while one acts, and
 * another orb started meanwhile is destroyed without touching it.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Families;

/// <summary>The capture orb: it flies, captures within six units, holds the whole fight about four seconds, strikes once and lets go; one orb acts at a time.</summary>
public class CaptureOrbHoldsTheFight : FamilyFightBase
{
    private UltimateThanos68 Orb(Vector3 at)
    {
        var orb = Take<UltimateThanos68>(Power2, 34, at);
        ReadyForPlayer(orb, damage: 25f);
        return orb;
    }

    [Fact]
    public void AnOrbCapturesHidesBothFightersStrikesOnceAndLetsGo()
    {
        Place(-9f, 9f);
        UltimateThanos68 orb = Orb(Hand);
        float hp = Opponent.Hp;
        orb.Action();
        Assert.True(gm.isUltimateThanos68);
        // The orb drops isActiveSkill when its flight ends in a capture, so this waits for the
        // hold to begin.
        Assert.True(RunUntil(() => !orb.isActiveSkill, 2f));
        Run(0.6f);
        Assert.False(gm.objTarget1.GetComponent<SkeletonAnimation>().enabled);
        Assert.False(gm.objTarget2.GetComponent<SkeletonAnimation>().enabled);
        Assert.False(gm.canvasGroup.blocksRaycasts);
        Assert.False(gm.directionControl.gameObject.activeSelf);
        Assert.True(Opponent.isFeeze);
        Assert.False(Player.boxCollider2D.enabled);
        Vector3 at = orb.transform.position;
        // With the 0.6 seconds already run, the strike has to land within about 4.3 seconds of the
        // capture.
        Assert.True(RunUntil(() => Opponent.Hp < hp, 3.7f));
        Assert.Equal(hp - 25f, Opponent.Hp, 2);
        Assert.Equal(at.x, gm.objTarget1.transform.position.x, 1);
        Assert.Equal(at.x, gm.objTarget2.transform.position.x, 1);
        // A destroyed object tests as false, so this waits until the orb is gone; everything it
        // held must be released by then.
        Assert.True(RunUntil(() => !orb, 0.3f));
        Assert.False(gm.isUltimateThanos68);
        Assert.True(gm.objTarget1.GetComponent<SkeletonAnimation>().enabled && gm.objTarget2.GetComponent<SkeletonAnimation>().enabled);
        Assert.True(gm.canvasGroup.blocksRaycasts);
        Assert.False(Opponent.isFeeze);
        Assert.True(Player.boxCollider2D.enabled);
    }

    [Fact]
    public void ARefusedOrbLeavesTheFlagToTheOrbThatActsSoNoThirdActsDuringTheCapture()
    {
        UltimateThanos68 first = Orb(Hand);
        first.Action();
        Assert.True(RunUntil(() => !first.isActiveSkill, 1f));
        UltimateThanos68 second = Orb(Hand);
        second.Action();
        // Two frames are enough for a refused orb to be destroyed.
        Run(Step * 2f);
        Assert.True(!second);
        // The first version cleared the flag here, and this third orb flew during the capture.
        Assert.True(gm.isUltimateThanos68);
        UltimateThanos68 third = Orb(Hand);
        third.Action();
        Run(Step * 2f);
        Assert.True(!third);
        Assert.True(first);
    }

    [Fact]
    public void AnOrbThatMissesEndsPastTheArenaWithoutFreezingAnything()
    {
        UltimateThanos68 orb = Orb(new Vector3(18f, 8f, 0f));
        orb.objTarget = null;
        orb.Action();
        // Set after Action, so this is the heading the orb flies with: straight right, away from
        // both fighters.
        orb.vtMoves = new Vector3(1f, 0f, 0f);
        Assert.True(RunUntil(() => !orb, 1f));
        Assert.False(gm.isUltimateThanos68);
        Assert.True(gm.canvasGroup.blocksRaycasts);
        Assert.False(Opponent.isFeeze);
    }
}
