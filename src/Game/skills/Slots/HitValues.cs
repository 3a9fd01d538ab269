namespace Skirmora.Game.Skills;

/// <summary>
/// The nine hit values a slot readies a skill object with, in the order the object takes them;
/// the damage is a factor of the caster's damage (the player's <c>Damage</c>, the computer's
/// <c>damesSkill</c>), multiplied out when the object is readied.
/// </summary>
public readonly struct HitValues
{
    public readonly float factor;
    public readonly bool destroyOnHit;
    public readonly float destroyTime;
    public readonly int effect;
    public readonly float effectTime;
    public readonly bool shake;
    public readonly float shakeTime;
    public readonly bool knockDown;
    public readonly bool colliderOff;

    public HitValues(float factor, bool destroyOnHit, float destroyTime, int effect, float effectTime,
        bool shake, float shakeTime, bool knockDown, bool colliderOff)
    {
        this.factor = factor;
        this.destroyOnHit = destroyOnHit;
        this.destroyTime = destroyTime;
        this.effect = effect;
        this.effectTime = effectTime;
        this.shake = shake;
        this.shakeTime = shakeTime;
        this.knockDown = knockDown;
        this.colliderOff = colliderOff;
    }

    /// <summary>The same values with knock-down set to <paramref name="on"/> (rows that knock down on one side only).</summary>
    public HitValues WithKnockDown(bool on) =>
        new(factor, destroyOnHit, destroyTime, effect, effectTime, shake, shakeTime, on, colliderOff);

    /// <summary>The same values with the camera shake set to <paramref name="on"/>.</summary>
    public HitValues WithShake(bool on) =>
        new(factor, destroyOnHit, destroyTime, effect, effectTime, on, shakeTime, knockDown, colliderOff);

    /// <summary>The same values with another damage factor.</summary>
    public HitValues WithFactor(float newFactor) =>
        new(newFactor, destroyOnHit, destroyTime, effect, effectTime, shake, shakeTime, knockDown, colliderOff);
}
