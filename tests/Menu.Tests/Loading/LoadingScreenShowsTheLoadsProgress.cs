/*
 * Checks when the loading screen starts its scene load and what its bar shows meanwhile. _Init
 * opens the screen and waits out a delay with the loading field still null; after that the bar
 * follows the load until the new scene's manager replaces the old one. LoadAsyncNew takes the same
 * kind of arguments but leaves the screen closed.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Loading;

/// <summary>The loading screen: empty for its delay of game time, then its bar shows how far the scene load has come.</summary>
public class LoadingScreenShowsTheLoadsProgress : MenuTestBase
{
    private GameManager InAFight()
    {
        FightLaunch.Prepare("mode=story,level=1");
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        return GameManager.Instance;
    }

    [Fact]
    public void TheBarIsEmptyForTheDelayThenFollowsTheLoadAndTheMenuReplacesTheFight()
    {
        FormLoading loading = InAFight().formLoading;
        loading._Init(MenuScene.Name, 1f);
        Assert.True(loading.isOpened);
        // Stops just short of the 1 s delay, so no load may exist yet.
        Run(0.98f);
        Assert.Equal(0f, loading.imgLoadingBar.fillAmount);
        Assert.Null(loading.loading);

        var fills = new List<float>();
        while (MenuManager.Instance is null)
        {
            // Read before the frame runs, because the bar drawn in a frame matches the progress
            // that stood before it. Progress 0.45 gives a fill of 0.5, and 0.9 or more gives a
            // full bar.
            float before = loading.loading?.progress ?? 0f;
            host.Frame(Step);
            if (MenuManager.Instance is not null) break;
            // The bar is the load's own progress, never a sum of it over the frames.
            if (loading.loading is not null && fills.Count > 0) Assert.Equal(Math.Clamp(before / 0.9f, 0f, 1f), loading.imgLoadingBar.fillAmount, 3);
            fills.Add(loading.imgLoadingBar.fillAmount);
            // Ends the loop with a message if the menu never arrives.
            Assert.True(fills.Count < 20, "The menu never replaced the fight.");
        }
        Assert.True(fills.Count >= 3, $"The bar filled in {fills.Count} frames.");
        Assert.Equal(fills.OrderBy(f => f), fills);
        // The bar was still short of full one frame before its last reading, so it did not jump to
        // full early. The count check above makes this index valid.
        Assert.True(fills[^2] < 1f);
        Assert.Null(GameManager.Instance);
    }

    [Fact]
    public void TheDelayIsGameTimeSoAStoppedClockHoldsTheLoad()
    {
        TutorialDone();
        FormLoading loading = OpenMenu().formLoading;
        Time.timeScale = 0f;
        loading._Init(GameplayScene.Name, 0.6f);
        // More than three times the delay in frames, yet with the time scale at 0 none of it
        // counts.
        Run(2f);
        Assert.Null(loading.loading);
        Assert.NotNull(MenuManager.Instance);

        Time.timeScale = 1f;
        Assert.True(Drive.Until(() => GameManager.Instance is not null, 1.5f));
        Assert.Null(MenuManager.Instance);
    }

    [Fact]
    public void LoadingWithoutTheScreenLeavesTheBarAsItIs()
    {
        FormLoading loading = InAFight().formLoading;
        // Neither empty nor full, so a reset in either direction would show.
        loading.imgLoadingBar.fillAmount = 0.5f;
        loading.LoadAsyncNew(GameplayScene.Alias, 0.2f);
        Assert.False(loading.isOpened);
        Assert.Equal(0.5f, loading.imgLoadingBar.fillAmount);
    }
}
