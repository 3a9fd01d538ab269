namespace Skirmora.Game.Core.Util;

/// <summary>
/// Weighted choice of an index: index j comes out with probability weight j / sum of weights. The
/// opponent's decisions in a fight all draw through here, from the game-wide random source.
/// </summary>
public static class RandomByWeight
{
    /// <summary>The two weights of the last <see cref="RandomTwoElement"/> call.</summary>
    public static float[] arrayOfRandom;
    private static readonly float[] LastPair = new float[2];

    /// <summary>
    /// A weighted index: the roll (sum of weights times a uniform number in [0, 1]) is walked down
    /// the weights; the first weight above what is left of it wins; when none does (the roll is
    /// exactly the sum, or every weight is 0), the last index. An empty array gives -1.
    /// </summary>
    public static int Choose(float[] probs)
    {
        if (probs is null) throw new ArgumentNullException(nameof(probs));
        return Choose(probs, GameRandom.value);
    }

    /// <summary>The same as <see cref="Choose(float[])"/>.</summary>
    public static int SpawnByWeight(float[] prob) => Choose(prob);

    /// <summary>0 with chance a / (a + b), else 1. Callers pass percentages such as 30 and 70.</summary>
    public static int RandomTwoElement(float _value1, float _value2)
    {
        // One kept pair, refilled: the computer draws this on most of its decisions.
        LastPair[0] = _value1;
        LastPair[1] = _value2;
        arrayOfRandom = LastPair;
        return Choose(LastPair);
    }

    /// <summary>The choice for a given uniform number in [0, 1]; the weights may be a slice.</summary>
    internal static int Choose(ReadOnlySpan<float> weights, float uniform)
    {
        float total = 0f;
        foreach (float w in weights) total += w;
        float roll = total * uniform;
        for (int j = 0; j < weights.Length; j++)
        {
            if (roll < weights[j]) return j;
            roll -= weights[j];
        }
        return weights.Length - 1;
    }
}
