/*
 * Tests the lose screen in two ways. The figures behind it, shares, title word and damage per
 * second, are checked directly on ResultRules without a fight; the captions and exits are checked
 * by starting a fight, marking it ended and opening the screen. The exits share a static flag that
 * sends the player to the roster, so it is cleared before and after use.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Modes;
using Skirmora.Game.State;

namespace Skirmora.Modes.Tests.Results;

/// <summary>
/// The lose screen's title tells how many players passed the level (fewer the higher it is), the
/// other modes show their own caption, and its ways out wait their time before the menu or the
/// fight loads.
/// </summary>
public class TheLoseScreenTellsAndRoutes : ResultsTestBase
{
    public override void Dispose()
    {
        VariableSystem.isOpenShopHeroFromGame = false;
        base.Dispose();
    }

    /// <summary>
    /// The two shares are not simple complements: level 2 gives 98.24 and 1.76, but level 3 gives
    /// 97.64 and 2.96. Both stop short of the ends, at 0.01 and 99.99, so from level 166 on they no
    /// longer change.
    /// </summary>
    [Theory]
    [InlineData(1, "99", "1")]
    [InlineData(2, "98.24", "1.76")]
    [InlineData(3, "97.64", "2.96")]
    [InlineData(165, "0.44", "99.99")]
    [InlineData(166, "0.01", "99.99")]
    [InlineData(335, "0.01", "99.99")]
    public void TheSharesOfPlayersFollowTheLevel(int level, string passed, string beaten)
    {
        Assert.Equal(passed, ResultRules.Percent(ResultRules.LosePercent(level)));
        Assert.Equal(beaten, ResultRules.Percent(ResultRules.WinPercent(level)));
    }

    /// <summary>
    /// Each word covers twenty levels: 19 gives 0, 20 gives 1, 159 gives 7. With nine words the
    /// index stops at 8, where 335 would otherwise give 16.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(159, 7)]
    [InlineData(160, 8)]
    [InlineData(335, 8)]
    public void TheTitleWordFollowsTheLevelBand(int level, int word) => Assert.Equal(word, ResultRules.TitleWord(level, 9));

    /// <summary>
    /// 1000 over 41.6 is about 24.04 and loses its fraction. No time played gives 0 instead of a
    /// division by zero, and 3e9 is beyond int, so it stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1000f, 41.6f, 24)]
    [InlineData(1000f, 0f, 0)]
    [InlineData(3e9f, 1f, int.MaxValue)]
    public void DamagePerSecondIsTheOpponentsHpOverTheTimePlayedAndNeverOverflows(float hp, float seconds, int dps) =>
        Assert.Equal(dps, ResultRules.DamagePerSecond(hp, seconds));

    [Fact]
    public void AStoryLossShowsTheLevelAndTheShareThatPassedIt()
    {
        SecurePrefs.SetInt(KeyData.levelStoryMax_, 3);
        Fight("mode=story,level=3");
        fight.isEndMatch = true;
        Lose.Open();
        Assert.True(Lose.objTxtLevel.activeSelf);
        Assert.Equal("3", Lose.txtLevel.text);
        Assert.Equal("<i><size=45><color='red'>97.64</color></size></i>% of players beat this level. Try again!", Lose.txtTitleNotPass.text);
    }

    [Theory]
    [InlineData("mode=training,hero=3,opponent=12", Key.TitleLoseTraining)]
    [InlineData("mode=versus,hero=3,opponent=12", Key.TitleLoseVersus)]
    public void TheOtherModesShowTheirCaption(string settings, Key title)
    {
        Fight(settings);
        fight.isEndMatch = true;
        Lose.Open();
        Assert.False(Lose.objTxtLevel.activeSelf);
        Assert.True(Lose.objTxtTitleVersus.activeSelf);
        // The expected caption is looked up by key, so the check does not depend on the wording.
        Assert.Equal(LocalizationManager.instance.GetLocalizedValue(title.ToString()), Lose.txtTitleNotPass.text);
    }

    [Theory]
    [InlineData("BtnUpgrade", 2f, true)]
    [InlineData("BtnHome", 1f, false)]
    [InlineData("BtnRetry", 1f, false)]
    public void EachWayOutWaitsItsTimeBeforeTheSceneLoads(string button, float wait, bool toTheRoster)
    {
        VariableSystem.isOpenShopHeroFromGame = false;
        Fight("mode=training,hero=3,opponent=12");
        fight.isEndMatch = true;
        Lose.Open();
        Seconds(0.5f);
        Press(Lose.GetComponentsInChildren<Button>(true).First(b => b.name == button).gameObject);
        // The flag is set by the press itself, before the wait, so it is ready when the menu
        // loads.
        Assert.Equal(toTheRoster, VariableSystem.isOpenShopHeroFromGame);
        var loading = fight.formLoading;
        // Looks 0.1 s before the wait ends and 0.1 s after it, so a load that comes too early
        // fails as well as one that comes too late.
        Seconds(wait - 0.1f);
        Assert.Null(loading.loading);
        Seconds(0.2f);
        Assert.NotNull(loading.loading);
    }
}
