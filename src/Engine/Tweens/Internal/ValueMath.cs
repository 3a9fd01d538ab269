/*
 * Lets generic tween code calculate with floats, vectors and colours, which share no arithmetic
 * that a type parameter could call. A tween is handed one of the shared instances in ValueMaths;
 * they hold no state, so any number of tweens can use the same one.
 */
namespace Skirmora.Engine;

/// <summary>The arithmetic a tween needs of its value type: a + b, a - b and a + b × k.</summary>
internal abstract class ValueMath<T>
{
    internal abstract T Add(T a, T b);
    internal abstract T Subtract(T a, T b);
    /// <summary>
    /// Steps from a by the share k of the change b, which Subtract can supply: from 2 to 10 the
    /// change is 8, and k = 0.25 gives 4. k is not clamped, so an ease that overshoots to 1.1 gives
    /// 10.8.
    /// </summary>
    internal abstract T AddScaled(T a, T b, float k);
}

internal static class ValueMaths
{
    internal static readonly ValueMath<float> Float = new FloatMath();
    internal static readonly ValueMath<Vector2> Vector2 = new Vector2Math();
    internal static readonly ValueMath<Vector3> Vector3 = new Vector3Math();
    internal static readonly ValueMath<Color> Color = new ColorMath();

    private sealed class FloatMath : ValueMath<float>
    {
        internal override float Add(float a, float b) => a + b;
        internal override float Subtract(float a, float b) => a - b;
        internal override float AddScaled(float a, float b, float k) => a + b * k;
    }

    private sealed class Vector2Math : ValueMath<Engine.Vector2>
    {
        internal override Engine.Vector2 Add(Engine.Vector2 a, Engine.Vector2 b) => a + b;
        internal override Engine.Vector2 Subtract(Engine.Vector2 a, Engine.Vector2 b) => a - b;
        internal override Engine.Vector2 AddScaled(Engine.Vector2 a, Engine.Vector2 b, float k) => new(a.x + b.x * k, a.y + b.y * k);
    }

    private sealed class Vector3Math : ValueMath<Engine.Vector3>
    {
        internal override Engine.Vector3 Add(Engine.Vector3 a, Engine.Vector3 b) => a + b;
        internal override Engine.Vector3 Subtract(Engine.Vector3 a, Engine.Vector3 b) => a - b;
        internal override Engine.Vector3 AddScaled(Engine.Vector3 a, Engine.Vector3 b, float k) => new(a.x + b.x * k, a.y + b.y * k, a.z + b.z * k);
    }

    /// <summary>
    /// Alpha is treated like the other channels. Nothing is clamped here, since a difference may be
    /// negative: fading from 0.8 to 0.2 needs a change of -0.6.
    /// </summary>
    private sealed class ColorMath : ValueMath<Engine.Color>
    {
        internal override Engine.Color Add(Engine.Color a, Engine.Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
        internal override Engine.Color Subtract(Engine.Color a, Engine.Color b) => new(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);
        internal override Engine.Color AddScaled(Engine.Color a, Engine.Color b, float k) => new(a.r + b.r * k, a.g + b.g * k, a.b + b.b * k, a.a + b.a * k);
    }
}
