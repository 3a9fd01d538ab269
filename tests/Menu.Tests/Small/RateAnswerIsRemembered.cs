/*
 * Opens the rate popup over a story fight, presses stars and buttons, and checks two results:
 * whether the store page was opened and whether the answer was stored under the rated key. The
 * constructor points the store address at a test page and turns the browser off, so an opening can
 * be read from the log. Offered prepares the popup and clears that log for each test.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Small;

/// <summary>The rate popup over a fight: only five stars open the store page; any answer is remembered.</summary>
public class RateAnswerIsRemembered : MenuTestBase
{
    private const string Store = "https://store.example/details";

    public RateAnswerIsRemembered()
    {
        Environment.SetEnvironmentVariable("SKIRMORA_STORE_PAGE_URL", Store);
        Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", "1");
        OnlineSettings.Reset();
    }

    public override void Dispose()
    {
        // Process-wide values, removed and followed by another reset so that later tests do not
        // see this store page.
        Environment.SetEnvironmentVariable("SKIRMORA_STORE_PAGE_URL", null);
        Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", null);
        OnlineSettings.Reset();
        base.Dispose();
    }

    private FormRate Offered()
    {
        FightLaunch.Prepare("mode=story,level=1");
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        var rate = Assert.IsType<FormRate>(GameManager.Instance.formRate);
        rate.Open();
        host.Frame(Step);
        // Cleared last, so that StoreOpened sees lines written after the popup was offered.
        ClearLog();
        return rate;
    }

    private bool StoreOpened() => log.Any(l => l.StartsWith("Would open " + Store));

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void OnlyFiveStarsOpenTheStorePage(int stars, bool opens)
    {
        FormRate rate = Offered();
        Widgets.Click($"FormRate/Panel /Content/Stars/Star {stars}");
        Assert.Equal(stars, rate.rate);
        // The second child of a star is its lit picture. Pressing star 4 must light four of them,
        // not the pressed one alone.
        Assert.Equal(stars, rate.objStars.Count(s => s.transform.GetChild(1).gameObject.activeSelf));

        Widgets.Click("FormRate/Panel /Content/BtnRate");
        Run(0.7f);

        Assert.Equal(opens, StoreOpened());
        Assert.Equal(opens, rate.objThankRate.activeSelf);
        Assert.False(rate.isOpened);
        // Stored for one star as well as for five: a low rating counts as an answer too.
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.rated, 0));
    }

    [Fact]
    public void AnsweredBeforeOnlyThanks()
    {
        // With an answer already on record, even five stars must not open the store again; the
        // thanks appear and are gone within 2.5 seconds.
        SecurePrefs.SetInt(KeyData.rated, 1);
        FormRate rate = Offered();
        Widgets.Click("FormRate/Panel /Content/Stars/Star 5");
        Widgets.Click("FormRate/Panel /Content/BtnRate");
        Assert.False(StoreOpened());
        Assert.True(rate.objThankRate.activeSelf);
        Run(2.5f);
        Assert.False(rate.objThankRate.activeSelf);
    }

    [Fact]
    public void ClosingWithoutAnAnswerAsksAgainLater()
    {
        FormRate rate = Offered();
        Widgets.Click("FormRate/Panel /BtnClose");
        Run(0.7f);
        Assert.False(rate.isOpened);
        // Closing must leave the key unset, since a stored 1 would count as an answer.
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.rated, 0));
    }
}
