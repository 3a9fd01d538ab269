/*
 * Loads a fight without playing its intro, then steps through the intro and checks the state at
 * each stage up to the hand-over. Load leaves the test at the set-up, so flags and tower data can
 * still be changed before the intro reads them. The story tests follow the banner and the
 * tutorial, and the tower tests add carried items, gifts for skipped floors and the item step.
 * Calling _Init(false) sets up the next floor in the same fight, which shows what must happen only
 * once per run.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The intro: 0.3 + 1.7 + 0.5 + 1 + 0.5 = 4 s from the set-up to a running fight with its buttons
/// on; the first fight's tutorial takes over after 2.5 s instead; a tower floor set up in place
/// keeps the player's bars and applies the carried items only once.
/// </summary>
public class IntroHandsOverAfterFourSeconds : FlowTestBase
{
    [Fact]
    public void TheFightStartsFourSecondsAfterTheSetUpWithTheFightBannerInBetween()
    {
        GameManager gm = Load("mode=story,level=2");
        // Just past the first 0.3 s stage: the charge effect and the zoom are on while the buttons
        // are still off.
        Run(0.32f);
        Assert.False(gm.canvasGroup.blocksRaycasts);
        Assert.True(gm.charController.effChargeKI.activeSelf);
        Assert.True(gm.cameraController.isZoomIn);

        Run(IntroSeconds - 0.32f - 2 * Step);
        Assert.False(gm.isStartMatch);
        Assert.False(gm.canvasGroup.blocksRaycasts);
        Run(2 * Step);

        Assert.True(gm.isStartMatch && gm.isRunningTime && !gm.isEndMatch);
        Assert.True(gm.canvasGroup.blocksRaycasts);
        Assert.Equal(1f, gm.canvasGroup.alpha);
        Assert.False(gm.charController.effChargeKI.activeSelf);
        Assert.Equal(new[] { "banner 0", "banner close" }, screens.Names);
        // The banner opens after 0.3 + 1.7 + 0.5 = 2.5 s and closes 1 s later, leaving 0.5 s
        // before the fight starts.
        Assert.Equal(2.5f, screens.At("banner 0") - setUpAt, 2);
        Assert.Equal(3.5f, screens.At("banner close") - setUpAt, 2);
    }

    [Fact]
    public void TheFirstFightsTutorialTakesOverAfterTwoAndAHalfSecondsWithTheClockStopped()
    {
        GameManager gm = Load("mode=story,level=1");
        // Has to be set before the 2.5 s mark, where the intro chooses between the banner and the
        // tutorial; the tutorial clears it again.
        VariableSystem.IsTutorialIngame = true;
        Run(2.5f + Step);

        Assert.Equal(new[] { "tutorial open" }, screens.Names);
        Assert.True(gm.isStartMatch && gm.isTesting);
        Assert.False(gm.isRunningTime);
        Assert.False(VariableSystem.IsTutorialIngame);
        // The tutorial gives the enemy 1000 health for practice; ending it puts back the level's
        // own hpMax.
        Assert.Equal((1000f, 1000f), (gm.enemyController.MaxHp, gm.enemyController.Hp));
        Assert.False(gm.imgPause.raycastTarget);

        gm.OnStartEndTutorial();
        Assert.False(screens.TutorialScreen.isTutorial);
        Assert.Equal(VariableSystem.levelStoryCurrent.hpMax, gm.enemyController.MaxHp);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyTutorialInGame, 0));
        // Half of the full KI, with the fraction cut off by the cast.
        Assert.Equal((int)(gm.charController.MaxKi * 0.5f), gm.charController.Ki);
        // Ending the tutorial does not start the clock at once; that and the pause button come
        // back 1.5 s later.
        Run(1.5f + Step);
        Assert.True(gm.isRunningTime && !gm.isTesting);
        Assert.True(gm.imgPause.raycastTarget);
    }

    [Fact]
    public void TheTowerIntroAppliesTheCarriedItemsOnceAndHandsOverToTheItemStep()
    {
        GameManager gm = Load("mode=tower,floor=4");
        DataTowerMode.instance.lstItemsCurrent.Add(new ItemPCModeData { item = ItemPCMode.AtkUpLv1 });
        float damage = gm.charController.Damage;
        Run(IntroSeconds + Step);

        Assert.Equal(damage * 1.1f, gm.charController.Damage, 3);
        Assert.Equal(new[] { "banner 3", "banner close", "item step init" }, screens.Names);
        Assert.True(gm.isStartMatch);

        // The next floor, set up in place, does not apply the run's items again.
        gm._Init(false);
        Run(IntroSeconds + Step);
        // Applying the 10 percent item a second time would give 1.1 * 1.1 = 1.21 times the damage.
        Assert.Equal(damage * 1.1f, gm.charController.Damage, 3);
    }

    /// <summary>
    /// The second number is how many times the gifts are paid: none at floor 9, once at floor 10.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void AResumedTowerRunPaysTheSkippedFloorsGiftsOnlyAboveFloorNine(int floor, int paid)
    {
        GameManager gm = Load($"mode=tower,floor={floor}");
        DataTowerMode tower = DataTowerMode.instance;
        tower.coinGiftsAll = 12345;
        // Emptied first so that the four souls added below are the only ones that can be paid.
        tower.lstGiftsInTower.Clear();
        tower.lstGiftsInTower.Add(new GiftsInTower { soulsID = SoulsID.Soul3, giftSouls = 4 });
        int coins = VariableSystem.Coins, souls = VariableSystem.GetCountSouls(SoulsID.Soul3);
        Run(IntroSeconds + Step);
        // A second set-up and intro would pay again if the gifts were not limited to once: floor
        // 10 would then give 24690 coins, not 12345.
        gm._Init(false);
        Run(IntroSeconds + Step);

        Assert.Equal(coins + paid * 12345, VariableSystem.Coins);
        Assert.Equal(souls + paid * 4, VariableSystem.GetCountSouls(SoulsID.Soul3));
    }

    [Fact]
    public void WithoutTheItemStepATowerFloorStartsAtOnce()
    {
        GameManager gm = Load("mode=tower,floor=2", withItemStep: false);
        Run(IntroSeconds + Step);
        Assert.True(gm.isStartMatch && gm.isRunningTime);
    }
}
