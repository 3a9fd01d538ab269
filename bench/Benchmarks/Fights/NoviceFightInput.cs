using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// A new player's hands: one decision every third to two thirds of a second (a human's pace, never
/// every frame), walking up to the opponent and tapping melee when close, firing a shot or a power
/// skill when the KI bar allows and the thought comes, charging KI now and then when it runs low. It
/// never blocks and never teleports or breaks through: those are the controls a novice has not found.
/// The same seed gives the same presses.
/// </summary>
internal sealed class NoviceFightInput
{
    private readonly Random random;
    private int framesLeft;
    private KeyCode held = KeyCode.None;

    public NoviceFightInput(int seed) => random = new Random(seed);

    /// <summary>Called before each frame.</summary>
    public void Step(GameManager gm)
    {
        if (--framesLeft > 0) return;
        SimulatedInput input = Input.simulated;
        if (held != KeyCode.None) input.ReleaseKey(held);
        held = KeyCode.None;
        framesLeft = (int)((0.33f + 0.33f * (float)random.NextDouble()) / FightSession.Step);
        if (!gm || !gm.isStartMatch || gm.isEndMatch || !gm.charController || !gm.enemyController) return;

        CharController me = gm.charController;
        float toOpponent = gm.objTarget2.transform.position.x - gm.objTarget1.transform.position.x;
        bool close = MathF.Abs(toOpponent) < 2.5f;
        int roll = random.Next(100);
        if (me.Ki >= me.kiUsingPower2 && roll < 10) input.TapKey(KeyCode.O);
        else if (me.Ki >= me.kiUsingPower1 && roll < 20) input.TapKey(KeyCode.I);
        else if (me.Ki >= me.kiUsingSkill1 && roll < (close ? 30 : 45)) input.TapKey(KeyCode.U);
        else if (me.Ki < me.kiUsingSkill1 && !close && roll < 60) Hold(input, KeyCode.L, extraFrames: 25);
        else if (close) input.TapKey(KeyCode.J);
        else Hold(input, toOpponent > 0f ? KeyCode.D : KeyCode.A, extraFrames: 0);
    }

    private void Hold(SimulatedInput input, KeyCode key, int extraFrames)
    {
        input.PressKey(key);
        held = key;
        framesLeft += extraFrames;
    }
}
