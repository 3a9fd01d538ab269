namespace Skirmora.Game.Core;

/// <summary>A triad over a root given as a pitch class (0 C to 11 B), major or minor.</summary>
internal readonly record struct Chord(int root, bool minor)
{
    /// <summary>The three notes of the chord at or above <paramref name="lowest"/>.</summary>
    public int[] Notes(int lowest)
    {
        int r = RootAtOrAbove(lowest);
        return new[] { r, r + (minor ? 3 : 4), r + 7 };
    }

    public int RootAtOrAbove(int lowest)
    {
        int r = lowest + ((root - lowest) % 12 + 12) % 12;
        return r;
    }
}
