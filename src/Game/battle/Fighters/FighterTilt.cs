using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

/// <summary>
/// How a fighter leans toward the other while a skill aims: the angle from one fighter to the
/// other, folded so that the fighter never turns upside down.
/// </summary>
internal static class FighterTilt
{
    /// <summary>The z rotation that leans <paramref name="fighter"/> toward <paramref name="other"/>.</summary>
    internal static float Toward(Transform fighter, Transform other) =>
        Fold(Utils.GetAngleFromTwoPosition(fighter, other, Utils.AXIS.X_AND_Y));

    /// <summary>
    /// Folds an angle of -360..0 (0 straight up, -90 to the right, -270 to the left) into a lean of
    /// -90..90: an opponent level with the fighter on either side gives 0.
    /// </summary>
    internal static float Fold(float angle)
    {
        float lean = angle > -90f ? Mathf.Abs(90f - Mathf.Abs(angle)) : -Mathf.Abs(Mathf.Abs(angle) - 90f);
        return Mathf.Abs(lean) > 90f ? 180f - Mathf.Abs(lean) : lean;
    }

    /// <summary>Leans the fighter toward the other, or (with <paramref name="lean"/> false, or no other) stands it upright.</summary>
    internal static void Apply(Transform fighter, Transform other, bool lean) =>
        fighter.localEulerAngles = lean && other ? new Vector3(0f, 0f, Toward(fighter, other)) : Vector3.zero;
}
