using nkast.Aether.Physics2D.Dynamics;

namespace Skirmora.Engine;

/// <summary>Which of the 32 object layers collide with which; every pair does until told to ignore it.</summary>
internal sealed class LayerMatrix
{
    internal const int LayerCount = 32;

    private readonly uint[] collidesWith = new uint[LayerCount];

    internal LayerMatrix() => Array.Fill(collidesWith, uint.MaxValue);

    /// <summary>Counts changes, so colliders know to refresh their filters.</summary>
    internal int Version { get; private set; }

    internal void SetIgnore(int layer1, int layer2, bool ignore)
    {
        Check(layer1, nameof(layer1));
        Check(layer2, nameof(layer2));
        if (ignore)
        {
            collidesWith[layer1] &= ~(1u << layer2);
            collidesWith[layer2] &= ~(1u << layer1);
        }
        else
        {
            collidesWith[layer1] |= 1u << layer2;
            collidesWith[layer2] |= 1u << layer1;
        }
        Version++;
    }

    internal bool Ignores(int layer1, int layer2)
    {
        Check(layer1, nameof(layer1));
        Check(layer2, nameof(layer2));
        return (collidesWith[layer1] & (1u << layer2)) == 0;
    }

    /// <summary>Sets a fixture's category and mask from an object layer (layers outside 0..31 count as 0); true when they changed.</summary>
    internal bool Apply(Fixture fixture, int layer)
    {
        if ((uint)layer >= LayerCount) layer = 0;
        var category = (Category)unchecked((int)(1u << layer));
        var mask = (Category)unchecked((int)collidesWith[layer]);
        if (fixture.CollisionCategories == category && fixture.CollidesWith == mask) return false;
        fixture.CollisionCategories = category;
        fixture.CollidesWith = mask;
        return true;
    }

    internal static bool InMask(int layer, int layerMask) => (uint)layer < LayerCount ? (layerMask & (1 << layer)) != 0 : (layerMask & 1) != 0;

    private static void Check(int layer, string name)
    {
        if ((uint)layer >= LayerCount) throw new ArgumentOutOfRangeException(name, layer, "Layers are numbered 0 to 31.");
    }
}
