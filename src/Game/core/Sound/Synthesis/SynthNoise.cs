namespace Skirmora.Game.Core;

/// <summary>
/// White noise from a xorshift generator seeded per clip, so a sound renders the same samples on
/// every start and on every machine.
/// </summary>
internal struct SynthNoise
{
    private uint state;

    public SynthNoise(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A uniform value in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / (1 << 24)) - 1f;
    }

    /// <summary>A uniform value in [0, 1).</summary>
    public float Next01() => (Next() + 1f) * 0.5f;
}
