/*
 * Plays whole fights frame by frame and fells the player with a blow of one HP more than it has
 * left. Each test starts its own fight with Running, or with Load when the set-up differs.
 * TakeDamage raises the end flags at once, while the screens follow as the frames are run. The
 * tests therefore read flags straight after a blow and screen names after a wait.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The player's fall: the first one of a fight opens the revive offer 1.5 s later (not in PvP), a
/// granted revive puts the fighter back on its feet with part of its HP, and the next fall goes
/// straight to the lose sequence.
/// </summary>
public class PlayerFallOffersOneRevive : FlowTestBase
{
    /// <summary>
    /// Seconds from a final fall, or from a declined offer, to the result screen. The tests add one
    /// Step so that the opening frame is included.
    /// </summary>
    private const float Lose = 4.9f;

    private static void Strike(GameManager gm, float damage) =>
        gm.charController.TakeDamage(damage, null, false, 0f, 0, 0.2f, gm.objTarget1.transform.position, false, 0f, false, true);

    [Fact]
    public void TheFirstFallOpensTheOfferAndAGrantedReviveFightsOnTheNextFallLoses()
    {
        GameManager gm = Running("mode=story,level=5");
        Strike(gm, gm.charController.Hp + 1f);
        Assert.True(gm.isEndMatch && gm.isSaveMe && gm.charController.isDie);
        Assert.Contains("sound 8", sounds);
        // Stopping one step short of 1.5 s and then passing it by one step pins the opening to
        // that moment, so an offer that opens early fails too.
        Run(1.5f - Step);
        Assert.DoesNotContain("save me open", screens.Names);
        Run(2 * Step);
        Assert.Contains("save me open", screens.Names);

        gm.OnOpenAreyouReady();
        Assert.True(screens.SaveMe.objPnAreyouready.activeSelf);
        gm.OnSaveMe();
        Assert.True(gm.isStartMatch && !gm.isEndMatch);
        Assert.False(gm.charController.isDie);
        Assert.Equal(gm.charController.MaxHp * 0.3f, gm.charController.Hp, 2);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, gm.charController.rigidbody2D.constraints);

        Strike(gm, gm.charController.Hp + 1f);
        Run(Lose + Step);
        Assert.Contains("lose open", screens.Names);
        // The log still holds the first offer, so exactly one entry proves that the second fall
        // added none.
        Assert.Single(screens.Names, n => n == "save me open");
    }

    [Fact]
    public void InPvpTheFirstFallLosesAtOnce()
    {
        GameManager gm = Running("mode=pvp,opponent=8");
        Strike(gm, gm.charController.Hp + 1f);
        Run(Lose + Step);
        Assert.Contains("pvp result lost", screens.Names);
        Assert.DoesNotContain("save me open", screens.Names);
    }

    [Theory]
    [InlineData("mode=story,level=5", 0.3f)]
    [InlineData("mode=challenge", 0.5f)]
    [InlineData("mode=tower,floor=2", 1f)]
    public void AReviveGivesBackTheModesShareOfHp(string settings, float share)
    {
        GameManager gm = Running(settings);
        Strike(gm, gm.charController.Hp + 1f);
        // The fighter is moved off the spawn height first: the revive has to keep x at 2 and reset
        // only the height. No frame is run before OnSaveMe, so HP and position must change within
        // the call itself.
        gm.objTarget1.transform.position = new Vector3(2f, -6f, 0f);
        gm.OnSaveMe();
        Assert.Equal(gm.charController.MaxHp * share, gm.charController.Hp, 2);
        Assert.Equal(new Vector3(2f, Arena.SpawnY, 0f), gm.objTarget1.transform.position);
    }

    [Fact]
    public void WithoutAReviveOfferTheFallCountsAsDeclined()
    {
        // Load does not play the intro, so the test runs it before striking.
        GameManager gm = Load("mode=story,level=5", withSaveMe: false);
        Run(IntroSeconds + Step);
        gm.isTesting = true;
        Strike(gm, gm.charController.Hp + 1f);
        // The 1.5 s wait passes even with no screen to show, and the lose sequence follows: 1.5 +
        // 4.9 = 6.4 s, plus a step.
        Run(1.5f + Lose + Step);
        Assert.Contains("lose open", screens.Names);
    }
}
