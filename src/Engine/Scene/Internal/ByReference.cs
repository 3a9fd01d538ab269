namespace Skirmora.Engine;

/// <summary>
/// Searches of the scene's lists by identity. An engine object compares equal to null (and to any
/// other destroyed object) once destroyed, so a search by Equals calls a virtual method per element
/// and, for a destroyed object, can find another destroyed one in its place.
/// </summary>
internal static class ByReference
{
    internal static int IndexOf<T>(List<T> list, T item) where T : class
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item)) return i;
        return -1;
    }

    /// <summary>Removes the item, searching from the end (the newest entries are the likeliest to leave: a pool's parent takes and gives back its latest).</summary>
    internal static bool Remove<T>(List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }
}
