/*
 * Exercises the fight's small visual parts one at a time inside a running tower fight, which
 * supplies the fighters, reactors, auras and drop template they work with. Most tests put a part
 * in a known state, run just past one of its time limits and read back what it shows. The reactor
 * and colour tests need no frames, since those calls take effect at once. Pooled objects are
 * spawned through ObjectPool, because being switched off and handed out again is part of what is
 * checked.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The fight's small widgets and effects: the restart countdown, the reactors' mirroring, the aura
/// and shield colours, the self-recycling effect (mended: it times out again each time the pool hands
/// it out), the effect bound to a fighter and the dropped soul's flight.
/// </summary>
public class HudWidgetsAndEffects : FlowTestBase
{
    private readonly GameManager gm;

    public HudWidgetsAndEffects() => gm = Running("mode=tower,floor=3");

    [Fact]
    public void TheCountdownCountsThreeTwoOneAndRestartsTheFight()
    {
        // Both flags are cleared so that finding them set afterwards can only be the countdown's
        // doing.
        gm.isStartMatch = gm.isRunningTime = false;
        gm.imgCountdown.gameObject.SetActive(true);
        Assert.Equal("3", gm.imgCountdown.txtCountDown.text);
        Run(1f + Step);
        Assert.Equal("2", gm.imgCountdown.txtCountDown.text);
        // This brings the total to three seconds and a frame, just past the last number.
        Run(2f);

        Assert.True(gm.isStartMatch && gm.isRunningTime && !gm.isEndMatch);
        Assert.False(gm.imgCountdown.gameObject.activeSelf);
    }

    [Fact]
    public void ACountdownEndingWhileTheItemChoiceIsOpenLeavesTheFightHaltedWithOneShowing()
    {
        gm.isStartMatch = false;
        screens.Items.isOpened = true;
        gm.imgCountdown.gameObject.SetActive(true);
        // Runs past the moment at which the countdown would otherwise restart the fight; with the
        // item choice open it stays on its last number.
        Run(3f + 2 * Step);

        Assert.False(gm.isStartMatch);
        Assert.True(gm.imgCountdown.gameObject.activeSelf);
        Assert.Equal("1", gm.imgCountdown.txtCountDown.text);
    }

    /// <summary>
    /// Symmetry turns the scale negative for either side, but the sideways offset changes sign only
    /// for the player: the enemy's reactor stays at -0.262 both ways.
    /// </summary>
    [Theory]
    [InlineData(true, true, -0.35f, 0.262f)]
    [InlineData(true, false, 0.35f, -0.262f)]
    [InlineData(false, true, -0.35f, -0.262f)]
    [InlineData(false, false, 0.35f, -0.262f)]
    public void AReactorMirrorsWithItsFightersFacing(bool isPlayer, bool symmetry, float scaleX, float offsetX)
    {
        UpdateMoveSuperEnergy reactor = isPlayer ? gm.Reactor : gm.ReactorEnemy;
        GameObject fighter = isPlayer ? gm.objTarget1 : gm.objTarget2;
        reactor.Open();
        reactor.SetScale(symmetry);

        Assert.Equal(new Vector3(scaleX, 0.35f, 0f), reactor.transform.localScale);
        // The target is the fighter's own position moved sideways by the offset and up by 1.62.
        Assert.Equal(fighter.transform.position + new Vector3(offsetX, 1.62f, 0f), reactor.targetPosition);
    }

    [Fact]
    public void AHiddenReactorKeepsItsScaleAndTargetUntilShownAndTurnedAgain()
    {
        UpdateMoveSuperEnergy reactor = gm.Reactor;
        reactor.Open();
        reactor.SetScale(true);
        Vector3 target = reactor.targetPosition;
        reactor.Close();
        // If a closed reactor still obeyed, this call would turn the scale to +0.35 and move the
        // target to the other offset.
        reactor.SetScale(false);
        Assert.Equal(-0.35f, reactor.transform.localScale.x);
        Assert.Equal(target, reactor.targetPosition);
    }

    /// <summary>
    /// Blue and yellow use one colour for aura and shield, with the shield's alpha at 0.5. Black
    /// alone has a separate shield colour, at full alpha.
    /// </summary>
    [Theory]
    [InlineData(TypeColorKI.Blue, "#2579A1", "#2579A1", 0.5f)]
    [InlineData(TypeColorKI.Yellow, "#DBD116", "#DBD116", 0.5f)]
    [InlineData(TypeColorKI.Black, "#373039", "#B41C80", 1f)]
    public void AnAuraTakesItsColourAndItsShieldIsHalfClearExceptBlacksOpaquePurple(TypeColorKI kind, string aura, string shield, float alpha)
    {
        gm.EffHeroInGamePlayer.SetColorEffect(kind);
        gm.EffHeroShield.SetColorEffect(kind, true);

        Assert.Equal(Color.Hex(aura), gm.EffHeroInGamePlayer.particleChargePower[0].startColor);
        Color expected = Color.Hex(shield);
        expected.a = alpha;
        Assert.All(gm.EffHeroShield.particleChargePower, p => Assert.Equal(expected, p.startColor));
        // 9 stands for a kind without a colour of its own, which comes back as fully transparent
        // black.
        Assert.Equal(new Color(0f, 0f, 0f, 0f), gm.EffHeroInGamePlayer.ReturnColor((TypeColorKI)9));
    }

    [Fact]
    public void APooledSelfRecyclingEffectHandedOutAgainTimesItselfOutAgain()
    {
        GameObject template = GameObject.CreateTemplate("Flash");
        template.AddComponent<DestroyEff>().time = 0.5f;
        // With a single object in the pool, the second spawn has to reuse the first one, which is
        // what puts the restarted timer to the test.
        ObjectPool.CreatePool(template, 1);

        GameObject first = ObjectPool.Spawn(template);
        Run(0.5f + Step);
        Assert.False(first.activeSelf);
        GameObject again = ObjectPool.Spawn(template);
        Assert.Same(first, again);
        Assert.True(again.activeSelf);
        // A timer that ran only once in the object's life would leave the effect showing here.
        Run(0.5f + Step);
        Assert.False(again.activeSelf);
    }

    [Fact]
    public void AnEffectBoundToAFighterFollowsTheOppositeSideAndForgetsItOnEachShowing()
    {
        var effect = new GameObject("Bound");
        var bond = effect.AddComponent<SetBondReadTime>();
        bond.isPlayer = true;
        // The target is looked up during a frame, not when isPlayer is set, so one has to pass
        // before it can be read.
        Run(Step);
        Assert.Same(gm.objTarget2.transform, bond.target);
        gm.objTarget2.transform.position = new Vector3(6f, -2f, 0f);
        Run(Step);
        Assert.Equal(gm.objTarget2.transform.position, effect.transform.position);

        effect.SetActive(false);
        // Changed while the effect is off: the new side counts only because showing it again drops
        // the old target. A kept target would still be the enemy.
        bond.isPlayer = false;
        effect.SetActive(true);
        Run(Step);
        Assert.Same(gm.objTarget1.transform, bond.target);
    }

    [Fact]
    public void TheDroppedSoulHangsThenFliesToTheCornerAndSwitchesOff()
    {
        GameObject drop = ObjectPool.Spawn(gm.objItemDrop, null, new Vector3(4f, -4.4f, 0f), Vector3.zero);
        var item = drop.GetComponent<ItemDrop>();
        item._Init(true, (int)SoulsID.Soul4);
        Assert.Same(item.lstSprs[(int)SoulsID.Soul4], item.imgSpr.sprite);
        Assert.True(item.imgSpr.gameObject.activeSelf);
        Assert.False(item.objCoin.activeSelf);

        // The soul hangs for at least these 1.5 s, so its position must be exactly where it was
        // spawned.
        Run(1.5f);
        Assert.Equal(new Vector3(4f, -4.4f, 0f), drop.transform.position);
        // Two extra frames cover rounding in the summed frame times, so the flight has landed and
        // the object has switched itself off.
        Run(2f + 2 * Step);
        Assert.Equal(ItemDrop.FlightEnd, drop.transform.position);
        Assert.False(drop.activeSelf);
    }
}
