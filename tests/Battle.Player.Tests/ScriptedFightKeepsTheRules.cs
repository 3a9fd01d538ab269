using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>
/// A whole fight against the fighting opponent, the player's keys pressed and let go by a seeded
/// script: on every frame the fighter stays inside the arena and its KI within 0 and its maximum,
/// and nothing in the fight logs an error.
/// </summary>
public class ScriptedFightKeepsTheRules : PlayerFightTestBase
{
    private static readonly KeyCode[] Keys =
    {
        KeyCode.D, KeyCode.A, KeyCode.W, KeyCode.S, KeyCode.J, KeyCode.K, KeyCode.L,
        KeyCode.U, KeyCode.I, KeyCode.O, KeyCode.Space, KeyCode.M,
    };

    [Theory]
    [InlineData("mode=story,level=3,hero=0", 1)]
    [InlineData("mode=versus,hero=20,opponent=40", 2)]
    [InlineData("mode=pvp,hero=12,opponent=5", 3)]
    public void TheFighterStaysInsideTheArenaWithItsKiInBounds(string settings, int seed)
    {
        int errors = Debug.ErrorCount;
        StartRunningFight(settings, opponentFights: true);
        var script = new Random(seed);
        var held = new HashSet<KeyCode>();
        int frames = 0;
        for (; frames < 3000 && !gm.isEndMatch; frames++)
        {
            if (frames % 6 == 0)
            {
                KeyCode key = Keys[script.Next(Keys.Length)];
                if (held.Remove(key)) Input.simulated.ReleaseKey(key);
                else if (held.Count < 3 && held.Add(key)) Input.simulated.PressKey(key);
            }
            host.Frame(Step);
            Vector3 at = PlayerAt;
            Assert.InRange(at.x, -Arena.HalfWidth, Arena.HalfWidth);
            Assert.InRange(at.y, CharController.FloorY, CharController.CeilingY);
            Assert.InRange(Player.Ki, 0f, Player.MaxKi);
        }
        Assert.True(frames > 500);
        Assert.Equal(errors, Debug.ErrorCount);
    }
}
