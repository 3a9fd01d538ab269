namespace Skirmora.Game.Core;

/// <summary>
/// The one source of chance for the whole game: the opponent's decisions, the melee and spam
/// draws, the tower's items, shuffles and bot names all take their numbers from here, so seeding
/// it replays a fight exactly. It starts from a time-based seed; tests and benchmarks call
/// <see cref="Seed"/>. Main thread only, like everything that draws from it.
/// </summary>
public static class GameRandom
{
    // A float in [0, 1] with both ends possible: a whole number of steps out of 2^24.
    private const int UnitSteps = 1 << 24;

    private static System.Random source;

    static GameRandom() => Seed(Environment.TickCount);

    /// <summary>The seed of the current sequence.</summary>
    public static int CurrentSeed { get; private set; }

    /// <summary>Starts the sequence again from <paramref name="seed"/>.</summary>
    public static void Seed(int seed)
    {
        CurrentSeed = seed;
        // The seeded generator's sequence is fixed for a given seed, which is what replay needs.
        source = new System.Random(seed);
    }

    private static System.Random aside;

    /// <summary>
    /// Runs <paramref name="work"/> with its draws taken from a source of its own, leaving the
    /// game's sequence where it was: for work done ahead of time (a pooled copy woken during a
    /// fight's intro) that a seeded replay must not see.
    /// </summary>
    public static void Aside(Action work)
    {
        System.Random kept = source;
        source = aside ??= new System.Random(0);
        try { work(); }
        finally { source = kept; }
    }

    /// <summary>A uniform float in [0, 1], both ends possible.</summary>
    public static float value => source.Next(UnitSteps + 1) / (float)UnitSteps;

    /// <summary>A uniform integer in [min, max); <paramref name="min"/> when max is not above min.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A uniform integer in [min, max], both ends possible; <paramref name="min"/> when max is below min.</summary>
    public static int RangeInclusive(int min, int max) => max <= min ? min : (int)source.NextInt64(min, (long)max + 1);

    /// <summary>A uniform float between min and max, both ends possible (either order).</summary>
    public static float Range(float min, float max) => min + (max - min) * value;
}
