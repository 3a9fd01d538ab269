using Skirmora.Engine;
using Xna = Microsoft.Xna.Framework.Input;

namespace Skirmora.Engine.Tests.Devices;

/// <summary>
/// A key the window reports pressed between two frames reaches the game as one press even when it
/// was released again before the next frame read the keyboard (holds of 10 to 40 ms at 60 frames a
/// second): the frame after the press sees it down and held, the one after that sees it go up.
/// </summary>
public class QuickKeyTapsAreNotLost
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Presses_between_two_frames_are_one_press(int presses)
    {
        var host = new GameHost(new HeadlessRenderer(320, 200));
        var watcher = new GameObject("w").AddComponent<KeyWatcher>();
        watcher.key = KeyCode.J;
        host.RunFrames(1);

        for (int i = 0; i < presses; i++) InputSystem.QueueWindowKey(KeyMap.FromMonoGame(Xna.Keys.J));
        host.RunFrames(3);

        Assert.Equal(new[] { "", "down held", "up", "" }, watcher.seen);
    }

    [Fact]
    public void Every_key_the_game_knows_comes_back_from_the_windows_key()
    {
        foreach (KeyCode code in Enum.GetValues<KeyCode>())
        {
            Xna.Keys key = KeyMap.ToMonoGame[(int)code];
            if (key != Xna.Keys.None) Assert.Equal(code, KeyMap.FromMonoGame(key));
        }
        Assert.Equal(KeyCode.None, KeyMap.FromMonoGame(Xna.Keys.F24));
    }
}
