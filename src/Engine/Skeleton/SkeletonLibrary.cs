namespace Skirmora.Engine;

/// <summary>
/// The game's rigs, loaded once from the "Rigs" folder of the resources on first use. A rig that is
/// missing, or a folder whose data is broken, logs an error and gives null, so a scene still comes up.
/// </summary>
public static class SkeletonLibrary
{
    private static IReadOnlyDictionary<string, SkeletonData> rigs;
    private static List<SkeletonData> ordered;
    private static string folder;

    /// <summary>The folder rigs are read from; the resources' "Rigs" folder unless <see cref="UseFolder"/> changed it.</summary>
    public static string Folder => folder ?? Path.Combine(Application.resourcesPath, "Rigs");

    /// <summary>Reads rigs from another folder from now on (tests, tools); drops what was loaded.</summary>
    public static void UseFolder(string path)
    {
        folder = path;
        rigs = null;
        ordered = null;
    }

    public static void Reset() => UseFolder(null);

    /// <summary>The rig of that name, or null (with an error logged) when there is none.</summary>
    public static SkeletonData Get(string rigName)
    {
        if (!EnsureLoaded()) return null;
        if (rigName is not null && rigs.TryGetValue(rigName, out SkeletonData data)) return data;
        Debug.LogError($"There is no rig '{rigName}' in {Folder}.");
        return null;
    }

    /// <summary>Every rig, by its order number.</summary>
    public static IReadOnlyList<SkeletonData> All => EnsureLoaded() ? ordered : Array.Empty<SkeletonData>();

    private static bool EnsureLoaded()
    {
        if (rigs is not null) return true;
        try
        {
            rigs = SkeletonDataLoader.LoadFolder(Folder);
        }
        catch (SkeletonDataException e)
        {
            Debug.LogError(e.Message);
            rigs = new Dictionary<string, SkeletonData>();
        }
        ordered = rigs.Values.OrderBy(r => r.order).ThenBy(r => r.name, StringComparer.Ordinal).ToList();
        return true;
    }
}
