using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Core;

/// <summary>Picks of several distinct items of a list (the daily deals draw three this way).</summary>
public static class RandomTools
{
    /// <summary>
    /// <paramref name="num_values"/> distinct items of <paramref name="values"/> in the order drawn
    /// (a partial shuffle of the indices); the list itself is not changed. Asking for every item, or
    /// more, gives every item: the first version capped the count at one fewer than the list held.
    /// </summary>
    public static List<T> PickRandom<T>(IList<T> values, int num_values)
    {
        if (values is null) throw new ArgumentNullException(nameof(values));
        int count = values.Count;
        int n = Math.Min(num_values, count);
        var result = new List<T>(Math.Max(n, 0));
        if (n <= 0) return result;

        int[] indices = Indices(count);
        for (int i = 0; i < n; i++)
        {
            int j = GameRandom.Range(i, count);
            (indices[i], indices[j]) = (indices[j], indices[i]);
            result.Add(values[indices[i]]);
        }
        return result;
    }

    /// <summary>
    /// <paramref name="num_values"/> distinct items, each drawn with a chance proportional to its
    /// weight among the items not yet picked (<paramref name="arrProps"/> holds one weight per item).
    /// The first version drew over the whole weight array each time and so could pick an item twice,
    /// or point past the list when the weights outnumbered the items.
    /// </summary>
    public static List<T> PickRandom<T>(IList<T> values, int num_values, float[] arrProps)
    {
        if (values is null) throw new ArgumentNullException(nameof(values));
        if (arrProps is null) throw new ArgumentNullException(nameof(arrProps));
        int count = values.Count;
        if (arrProps.Length != count)
            throw new ArgumentException($"There are {count} items but {arrProps.Length} weights; give one weight per item.", nameof(arrProps));
        int n = Math.Min(num_values, count);
        var result = new List<T>(Math.Max(n, 0));
        if (n <= 0) return result;

        int[] indices = Indices(count);
        float[] weights = (float[])arrProps.Clone(); // weights follow their items through the swaps
        for (int i = 0; i < n; i++)
        {
            int k = i + RandomByWeight.Choose(weights.AsSpan(i), GameRandom.value);
            (indices[i], indices[k]) = (indices[k], indices[i]);
            (weights[i], weights[k]) = (weights[k], weights[i]);
            Logger.DebugLog("index: " + indices[i]);
            result.Add(values[indices[i]]);
        }
        return result;
    }

    private static int[] Indices(int count)
    {
        var indices = new int[count];
        for (int i = 0; i < count; i++) indices[i] = i;
        return indices;
    }
}
