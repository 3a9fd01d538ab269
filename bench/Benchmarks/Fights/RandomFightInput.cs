using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// The player's side of an automatic fight: seeded random presses of the fight's keys, as a player
/// would make them: it walks toward the opponent most of the time, attacks when close, fires its
/// skills now and then, blocks and charges KI for a while, teleports and breaks through at times.
/// A decision holds for a few frames; the same seed gives the same presses.
/// </summary>
internal sealed class RandomFightInput
{
    private static readonly KeyCode[] Held = { KeyCode.A, KeyCode.D, KeyCode.W, KeyCode.S, KeyCode.K, KeyCode.L };

    private readonly Random random;
    private int framesLeft;

    public RandomFightInput(int seed) => random = new Random(seed);

    /// <summary>Called before each frame.</summary>
    public void Step(GameManager gm)
    {
        SimulatedInput input = Input.simulated;
        if (--framesLeft > 0) return;
        foreach (KeyCode key in Held) input.ReleaseKey(key);
        framesLeft = random.Next(4, 16);
        if (!gm || !gm.isStartMatch || gm.isEndMatch || !gm.charController || !gm.enemyController) return;

        float toOpponent = gm.objTarget2.transform.position.x - gm.objTarget1.transform.position.x;
        bool close = MathF.Abs(toOpponent) < 2.5f;
        int roll = random.Next(100);
        if (roll < (close ? 15 : 55)) input.PressKey(toOpponent > 0f ? KeyCode.D : KeyCode.A);
        else if (roll < 62) input.TapKey(KeyCode.J);
        else if (roll < 70) input.TapKey(KeyCode.U);
        else if (roll < 74) input.TapKey(KeyCode.I);
        else if (roll < 77) input.TapKey(KeyCode.O);
        else if (roll < 84) { input.PressKey(KeyCode.K); framesLeft += 10; }
        else if (roll < 91) { input.PressKey(KeyCode.L); framesLeft += 30; }
        else if (roll < 94) input.TapKey(KeyCode.Space);
        else if (roll < 95) input.TapKey(KeyCode.B);
        else if (roll < 98) input.PressKey(random.Next(2) == 0 ? KeyCode.W : KeyCode.S);
        else input.TapKey(KeyCode.M);
    }
}
