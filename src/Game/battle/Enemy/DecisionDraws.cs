using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

/// <summary>
/// The opponent's chance draws outside the attack choice: what to do when a decision is asked for,
/// which state follows a reset, and how far a KI charge goes. All of them take their numbers from
/// the game-wide random source, so a fight with a fixed seed and fixed input replays exactly.
/// </summary>
public static class DecisionDraws
{
    /// <summary>What a decision draw gives: 0 move, 1 attack, 2 charge KI.</summary>
    public const int Move = 0, Attack = 1, Charge = 2;

    // The tables are never written, so the draws allocate nothing.
    private static readonly float[] PvpDecision = { 5f, 85f, 10f };
    private static readonly float[] FullKiDecision = { 50f, 50f };
    private static readonly float[] Decision = { 40f, 40f, 20f };
    private static readonly float[] PvpAfterReset = { 100f, 0f };
    private static readonly float[] AfterReset = { 60f, 40f };

    /// <summary>
    /// Move, attack or charge: a PvP bot attacks most of the time (5 : 85 : 10); elsewhere an opponent
    /// with full KI never charges (50 : 50) and otherwise moves, attacks or charges 40 : 40 : 20.
    /// </summary>
    public static int DrawDecision(bool isPvp, float ki, float maxKI)
    {
        if (isPvp) return RandomByWeight.SpawnByWeight(PvpDecision);
        return RandomByWeight.SpawnByWeight(ki >= maxKI ? FullKiDecision : Decision);
    }

    /// <summary>The state a reset hands over to: 0 <see cref="AIState.CloseState"/>, 1 <see cref="AIState.NormalState"/> (60 : 40; a PvP bot always the first).</summary>
    public static int DrawStateAfterReset(bool isPvp) => RandomByWeight.SpawnByWeight(isPvp ? PvpAfterReset : AfterReset);

    /// <summary>
    /// The KI a charge stops at: a uniform number between a third of the missing KI (whole units) and
    /// <paramref name="maxKI"/>, never below the current KI nor above the maximum. A target below the
    /// current KI therefore ends the charge at once.
    /// </summary>
    public static float ChargeTarget(float ki, float maxKI)
    {
        float lower = MathF.Truncate((maxKI - ki) / 3f);
        float r = GameRandom.Range(lower, maxKI);
        return Math.Clamp(r, ki, MathF.Max(ki, maxKI));
    }
}
