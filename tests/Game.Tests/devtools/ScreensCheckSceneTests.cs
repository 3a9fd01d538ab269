/*
 * Plays the scripted screens demonstration once and looks at the popup, the labels and the music
 * at chosen moments. The constructor fixes the starting language and switches sound on before the
 * scene loads, and Dispose puts the shared static settings back for later tests. The test moves
 * forward through Until, whose times are absolute game times and so must rise.
 */
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.DevTools;
using Skirmora.Game.State;
using Skirmora.Game.Tests.Core;

namespace Skirmora.Game.Tests.DevTools;

/// <summary>The screens check runs its demonstration: the popup opens over its dimmer, the labels switch language live, the popup fades out.</summary>
public class ScreensCheckSceneTests : FreshProfile
{
    private readonly CultureInfo device = CultureInfo.CurrentUICulture;
    private readonly GameHost host;

    public ScreensCheckSceneTests()
    {
        CultureInfo.CurrentUICulture = new CultureInfo("en-US");
        // Drops a manager left by an earlier test, so that its language is not carried into this
        // one.
        LocalizationManager.instance = null;
        VariableSystem.IsSound = true;
        VariableSystem.IsMusic = true;
        host = StartHost();
        GameSetup.RegisterScenes();
        SceneManager.LoadScene(ScreensCheckScene.Name);
    }

    public override void Dispose()
    {
        CultureInfo.CurrentUICulture = device;
        LocalizationManager.instance = null;
        VariableSystem.IsSound = false;
        VariableSystem.IsMusic = false;
        base.Dispose();
    }

    /// <summary>
    /// Runs only the frames still missing at 60 a second: going from 0.3 to 1.5 takes 72.
    /// </summary>
    private void Until(float seconds) => host.RunFrames((int)MathF.Round((seconds - Time.time) * 60f), 1f / 60f);

    private static string[] Labels() => EngineObject.FindObjectsOfType<Text>().Select(t => t.text).ToArray();

    [Fact]
    public void TheDemonstrationOpensSwitchesLanguageAndCloses()
    {
        int errorsBefore = Debug.ErrorCount;
        // The popup starts closed, so the search must take in inactive objects.
        FormBase popup = EngineObject.FindObjectOfType<FormBase>(includeInactive: true);

        Until(0.3f);
        Assert.False(popup.isOpened);
        Assert.Contains("PLAY", Labels());
        Assert.True(SoundController.Instance.audioMusic.isPlaying);

        Until(1.5f);
        Assert.True(popup.isOpened);
        Assert.Contains("SETTINGS", Labels());

        Until(3.0f);
        Assert.Contains("CÀI ĐẶT", Labels());
        Assert.Contains("CHƠI", Labels());

        Until(4.2f);
        Assert.False(popup.gameObject.activeSelf);

        Until(5.5f);
        Assert.True(popup.isOpened);
        Assert.Contains("設定", Labels());
        // The error count is static and may already be above zero, so only its growth is checked.
        Assert.Equal(errorsBefore, Debug.ErrorCount);
    }
}
