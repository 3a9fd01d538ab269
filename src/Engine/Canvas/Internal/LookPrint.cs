using System.Runtime.CompilerServices;

namespace Skirmora.Engine;

/// <summary>
/// A 64-bit digest of everything that decides how a kept branch looks, taken each frame: the
/// branch's picture is drawn again when it differs from the one the picture was drawn for.
/// </summary>
internal struct LookPrint
{
    private ulong value;

    public LookPrint() => value = 0x9E3779B97F4A7C15UL;

    public readonly ulong Value => value;

    public void Add(int v) => value = (System.Numerics.BitOperations.RotateLeft(value, 5) ^ (uint)v) * 0x9E3779B97F4A7C15UL;

    public void Add(float v) => Add(BitConverter.SingleToInt32Bits(v));

    public void Add(bool v) => Add(v ? 1 : 0);

    /// <summary>Which object it is (two graphics trading their settings still change the digest).</summary>
    public void AddIdentity(object o) => Add(o is null ? 0 : RuntimeHelpers.GetHashCode(o));

    public void Add(Color c)
    {
        Add(c.r); Add(c.g); Add(c.b); Add(c.a);
    }

    public void Add(Vector2 v)
    {
        Add(v.x); Add(v.y);
    }

    public void Add(in Rect r)
    {
        Add(r.x); Add(r.y); Add(r.width); Add(r.height);
    }

    public void Add(in Affine2D m)
    {
        Add(m.a); Add(m.b); Add(m.c); Add(m.d); Add(m.tx); Add(m.ty);
    }
}
