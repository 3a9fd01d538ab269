namespace Skirmora.Game.Core.Util;

/// <summary>The framework's static operations. This part: shuffles, dice and the bots' random names.</summary>
public static partial class Utils
{
    /// <summary>Shuffles <paramref name="items"/> in place (Fisher-Yates).</summary>
    public static void Randomize<T>(T[] items)
    {
        if (items is null) throw new ArgumentNullException(nameof(items));
        for (int i = 0; i < items.Length - 1; i++)
        {
            int j = GameRandom.Range(i, items.Length);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>An integer in [min, max], both ends possible.</summary>
    public static int Random(int min, int max) => GameRandom.RangeInclusive(min, max);

    /// <summary>A given name directly followed, with no space, by a surname, each drawn from its whole list.</summary>
    public static string RandomName()
    {
        IReadOnlyList<string> given = PlayerNameList.GivenNames.Words;
        IReadOnlyList<string> family = PlayerNameList.Surnames.Words;
        string first = given[GameRandom.Range(0, given.Count)];
        return first + family[GameRandom.Range(0, family.Count)];
    }

    /// <summary>
    /// The first index whose running sum of chances reaches a roll drawn in [0.001, sum of chances];
    /// -1 when none does (for example when the chances sum to less than 0.001).
    /// </summary>
    public static int RollChance(float[] chances)
    {
        if (chances is null) throw new ArgumentNullException(nameof(chances));
        float sum = 0f;
        foreach (float c in chances) sum += c;
        float range = GameRandom.Range(0.001f, sum);
        float running = 0f;
        for (int i = 0; i < chances.Length; i++)
        {
            running += chances[i];
            if (range <= running) return i;
        }
        return -1;
    }

    /// <summary><see cref="RollChance"/> over <paramref name="totalChances"/> equal chances.</summary>
    public static int RollEqualChance(int totalChances)
    {
        var chances = new float[Math.Max(totalChances, 0)];
        for (int i = 0; i < chances.Length; i++) chances[i] = 1f / totalChances;
        return RollChance(chances);
    }
}
