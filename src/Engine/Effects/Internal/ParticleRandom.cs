namespace Skirmora.Engine;

/// <summary>A small seeded generator (xorshift) so that a seeded particle system plays the same every time.</summary>
internal struct ParticleRandom
{
    private uint state;

    internal ParticleRandom(int seed)
    {
        state = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        if (state == 0) state = 0x6D2B79F5u;
    }

    /// <summary>A number from 0 up to (not including) 1.</summary>
    internal float Next()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return (x >> 8) * (1f / 16777216f);
    }
}
