/*
 * Loads the widget sample scene on a headless renderer and checks that it draws and that its
 * controls react to simulated input. Both tests go through Load, which builds a new host and runs
 * three frames, so that widgets are laid out and drawn before they are read.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.DevTools;

namespace Skirmora.Game.Tests.DevTools;

public class WidgetSampleSceneTests
{
    private static (GameHost host, HeadlessRenderer screen) Load()
    {
        var screen = new HeadlessRenderer(1280, 720);
        var host = new GameHost(screen);
        GameSetup.RegisterScenes();
        SceneManager.LoadScene(WidgetSampleScene.Name);
        host.RunFrames(3);
        return (host, screen);
    }

    [Fact]
    public void The_sample_panel_builds_and_draws_both_languages_without_errors()
    {
        // Read before Load, so errors raised while the scene is being built count too.
        int errorsBefore = Debug.ErrorCount;
        var (_, screen) = Load();

        Assert.Equal(WidgetSampleScene.Name, SceneManager.activeScene.name);
        Assert.True(screen.LastFrameTexts > 60, $"{screen.LastFrameTexts} texts drawn");
        var labels = EngineObject.FindObjectsOfType<Text>().Select(t => t.text).ToList();
        Assert.Contains("ARENA", labels);
        Assert.Contains("ĐẤU TRƯỜNG", labels);
        Assert.Equal(errorsBefore, Debug.ErrorCount);
    }

    [Fact]
    public void Its_widgets_answer_the_pointer_and_the_keys()
    {
        var (host, _) = Load();
        // A button without a text child gives null here and is passed over.
        Button fight = EngineObject.FindObjectsOfType<Button>().First(b => b.GetComponentInChildren<Text>()?.text == "FIGHT!");
        Rect r = RectTransform.Of(fight.gameObject).ScreenBounds();
        int clicks = 0;
        fight.onClick.AddListener(() => clicks++);

        // The first click closes the list left open on the right; the second presses the button.
        Input.simulated.Click(r.center);
        host.RunFrames(2);
        Input.simulated.Click(r.center);
        host.RunFrames(2);
        // The key is not released, so the pads are read while it is still held.
        Input.simulated.PressKey(KeyCode.UpArrow);
        host.RunFrames(2);

        // Two clicks were sent but one counts, because the open list takes the first.
        Assert.Equal(1, clicks);
        Assert.All(EngineObject.FindObjectsOfType<Joystick>(), pad => Assert.Equal(1f, pad.Vertical, 3));
    }
}
