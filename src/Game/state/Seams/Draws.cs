namespace Skirmora.Game.State;

/// <summary>
/// The chance draws the player state makes (daily-challenge bot, tower items, league bots), in the
/// form the core framework's random draws give them: a uniform integer in [min, max) and a weighted
/// index. Until the player state is wired to the game-wide seedable source, it keeps its own
/// seedable generator here, so that every draw of this folder goes through one place.
/// </summary>
internal static class Draws
{
    private static System.Random source = new();

    /// <summary>Restarts the sequence from a seed (tests).</summary>
    internal static void Seed(int seed) => source = new System.Random(seed);

    /// <summary>A uniform integer in [min, max); <paramref name="min"/> when max is not above min.</summary>
    internal static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>
    /// A weighted index: the roll (sum of weights times a uniform number in [0, 1]) is walked down
    /// the weights and the first weight above what is left wins; when none does, the last index.
    /// An empty array gives -1.
    /// </summary>
    internal static int Choose(float[] weights)
    {
        float total = 0f;
        foreach (float w in weights) total += w;
        float roll = total * (source.Next((1 << 24) + 1) / (float)(1 << 24));
        for (int j = 0; j < weights.Length; j++)
        {
            if (roll < weights[j]) return j;
            roll -= weights[j];
        }
        return weights.Length - 1;
    }
}
