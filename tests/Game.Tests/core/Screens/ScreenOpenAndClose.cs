/*
 * Opens and closes FormBase screens and checks the screen's active state, its isOpened flag, the
 * dimmer's alpha and the objects it hides. Screen builds a closed form with the chosen options,
 * and the tests then step the host by frames of 0.02 s to follow the fade. A close with both a
 * dimmer and the delay takes about 0.6 s; without either one it finishes inside the call.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Core.Screens;

/// <summary>A screen opens over its dimmer and closes with the dimmer's fade, keeping the objects it hides in step.</summary>
public class ScreenOpenAndClose : FreshProfile
{
    private readonly GameHost host;

    public ScreenOpenAndClose() => host = StartHost();

    /// <summary>
    /// Rounding matters because a float quotient such as 0.3 / 0.02 can land just under 15, and a
    /// bare cast would then lose a frame.
    /// </summary>
    private void Seconds(float seconds) => host.RunFrames((int)MathF.Round(seconds / 0.02f), 0.02f);

    /// <summary>A closed screen in the scene, with or without a dimmer.</summary>
    private static FormBase Screen(bool dimmer = true, bool delayClose = true, params GameObject[] hidden)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        RectTransform root = RectTransform.Create("Popup", canvas.transform);
        // Switched off before the form is added, so its fields can be filled while the screen is
        // still closed.
        root.gameObject.SetActive(false);
        FormBase form = root.gameObject.AddComponent<FormBase>();
        if (dimmer) form.imgFrameBlack = UiPanels.Dimmer(root);
        form.isDelayClose = delayClose;
        form.ListGameObjectHideOnShow = hidden;
        return form;
    }

    [Fact]
    public void OpeningShowsTheScreenOverADimmerAtAlpha240AndHidesItsList()
    {
        var heroes = new GameObject("Heroes");
        // The null entry checks that opening steps over an empty slot in the list instead of
        // failing on it.
        FormBase form = Screen(hidden: new[] { heroes, null });

        form.Open();

        Assert.True(form.gameObject.activeSelf);
        Assert.True(form.isOpened);
        Assert.Equal(240f / 255f, form.imgFrameBlack.color.a, 0.0001f);
        Assert.Equal(0f, form.imgFrameBlack.color.r);
        Assert.False(heroes.activeSelf);
    }

    [Fact]
    public void ADelayedCloseKeepsTheScreenOpenWhileTheDimmerFadesThenSwitchesItOff()
    {
        var heroes = new GameObject("Heroes");
        FormBase form = Screen(hidden: heroes);
        form.Open();
        var alphas = new List<int>();

        form.Close();
        // The hidden object returns as soon as Close is called, without waiting for the fade.
        Assert.True(heroes.activeSelf);
        // 29 frames of 0.02 s reach 0.58 s with the screen still open. The two frames after the
        // loop reach 0.62 s, so the switch-off must fall between those times.
        for (int frame = 0; frame < 29; frame++)
        {
            host.RunFrames(1, 0.02f);
            int alpha = (int)MathF.Round(form.imgFrameBlack.color.a * 255f);
            // Records a value when it differs from the last one, so the list holds the steps of
            // the fade and not how long each lasted.
            if (alphas.Count == 0 || alphas[^1] != alpha) alphas.Add(alpha);
            Assert.True(form.isOpened);
            Assert.True(form.gameObject.activeSelf);
        }
        Seconds(0.04f);

        // The expected steps are 240, then 170, 160 and so on down to 170 - 10 * 17 = 0, which
        // makes 19 values. The fade therefore jumps from 240 to 170 before going down by tens.
        Assert.Equal(new[] { 240 }.Concat(Enumerable.Range(0, 18).Select(i => 170 - 10 * i)), alphas);
        Assert.False(form.gameObject.activeSelf);
        Assert.False(form.isOpened);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WithoutADimmerOrWithoutTheDelayTheScreenIsOffAtOnce(bool dimmer, bool delayClose)
    {
        FormBase form = Screen(dimmer, delayClose);
        form.Open();

        form.Close();

        Assert.False(form.gameObject.activeSelf);
        Assert.False(form.isOpened);
    }

    [Fact]
    public void OpeningAgainDuringADelayedCloseKeepsTheScreenOpen()
    {
        FormBase form = Screen();
        form.Open();
        form.Close();
        // 15 frames land in the middle of the fade. The full second after reopening is longer than
        // a whole fade, so a pending close that had not been cancelled would show up as a closed
        // screen.
        Seconds(0.3f);

        form.Open();
        Seconds(1f);

        Assert.True(form.gameObject.activeSelf);
        Assert.True(form.isOpened);
        Assert.Equal(240f / 255f, form.imgFrameBlack.color.a, 0.0001f);

        // A fresh close must still work after the cancelled one; 0.7 s leaves it time to finish.
        form.Close();
        Seconds(0.7f);
        Assert.False(form.isOpened);
    }

    [Fact]
    public void ClosingAScreenThatIsNotShownChangesNothing()
    {
        var heroes = new GameObject("Heroes");
        heroes.SetActive(false);
        FormBase form = Screen(hidden: heroes);
        // The flag is set by hand on an inactive screen, so the two disagree. Close has to go by
        // the active state: had it acted, the flag would be cleared and the hidden object shown.
        form.isOpened = true;

        form.Close();

        Assert.True(form.isOpened);
        Assert.False(heroes.activeSelf);
    }

    [Fact]
    public void ClosingEitherOfTwoScreensShowsTheirSharedObjectAgain()
    {
        var heroes = new GameObject("Heroes");
        FormBase first = Screen(dimmer: false, hidden: heroes);
        FormBase second = Screen(dimmer: false, hidden: heroes);
        first.Open();
        second.Open();

        // Hidden objects are not counted per screen, so one close brings the shared object back
        // even though the second screen still wants it hidden.
        first.Close();

        Assert.True(second.isOpened);
        Assert.True(heroes.activeSelf);
    }

    [Fact]
    public void TheShowAndHideAnimationsArePlayedOnOpenAndClose()
    {
        FormBase form = Screen(dimmer: false);
        ShowHideAnimation animation = form.gameObject.AddComponent<ShowHideAnimation>();
        form.uiController = animation;

        form.Open();
        // Checked before a frame has run, so opening itself must set the small starting scale. The
        // 20 frames that follow, 0.4 s, let it grow to full size.
        Assert.True(form.transform.localScale.x < 0.9f);
        host.RunFrames(20, 0.02f);
        Assert.Equal(1f, form.transform.localScale.x, 0.001f);
    }

    [Fact]
    public void BalancesAreWrittenWithDotsBetweenGroupsOfThreeDigits()
    {
        FormBase form = Screen();
        Text coins = UiLabels.Label(form.transform, "", 20);
        Text gems = UiLabels.Label(form.transform, "", 20);
        VariableSystem.Coins = 1234567;
        // GetGem reads this balance. At 980 it is below one thousand and gets no dot, while
        // 1234567 needs two.
        VariableSystem.CoinPvp = 980;

        form.GetCoin(coins);
        form.GetGem(gems);

        Assert.Equal("1.234.567", coins.text);
        Assert.Equal("980", gems.text);
    }
}
