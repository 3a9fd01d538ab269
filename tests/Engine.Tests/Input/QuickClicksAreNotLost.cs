using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Devices;

/// <summary>
/// A mouse button the window reports pressed between two frames is one click even when it was up
/// again before the next frame read the mouse (a touchpad tap lasts a few milliseconds).
/// </summary>
public class QuickClicksAreNotLost
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_click_between_two_frames_is_one_click(int button)
    {
        var host = new GameHost(new HeadlessRenderer(320, 200));
        var watcher = new GameObject("w").AddComponent<KeyWatcher>();
        watcher.mouseButton = button;
        host.RunFrames(1);

        InputSystem.QueueWindowMouseButton(button);
        host.RunFrames(3);

        Assert.Equal(new[] { "", "down held", "up", "" }, watcher.seen);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_button_the_game_does_not_know_is_ignored(int button)
    {
        var host = new GameHost(new HeadlessRenderer(320, 200));
        InputSystem.QueueWindowMouseButton(button);
        host.RunFrames(2);
    }
}
