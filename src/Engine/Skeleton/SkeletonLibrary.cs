namespace Skirmora.Engine;

/// <summary>
/// The game's rigs, read from the "Rigs" folder of the resources when first asked for: a rig by name
/// reads only its own file (and the bodies and libraries it builds on, once), so a scene pays only for
/// the rigs it shows; <see cref="All"/> reads the whole folder. A rig that is missing or whose data is
/// broken logs an error and gives null, and a broken folder gives no rig to <see cref="All"/>, so a
/// scene still comes up.
/// </summary>
public static class SkeletonLibrary
{
    private static IReadOnlyDictionary<string, SkeletonData> rigs;
    private static List<SkeletonData> ordered;
    private static readonly Dictionary<string, SkeletonData> single = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, JsonNode> shared = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, float> scales = new(StringComparer.Ordinal);
    private static string folder;

    /// <summary>The folder rigs are read from; the resources' "Rigs" folder unless <see cref="UseFolder"/> changed it.</summary>
    public static string Folder => folder ?? Path.Combine(Application.resourcesPath, "Rigs");

    /// <summary>Reads rigs from another folder from now on (tests, tools); drops what was loaded.</summary>
    public static void UseFolder(string path)
    {
        folder = path;
        rigs = null;
        ordered = null;
        single.Clear();
        shared.Clear();
        scales.Clear();
    }

    public static void Reset() => UseFolder(null);

    /// <summary>The rig of that name, or null (with an error logged) when there is none.</summary>
    public static SkeletonData Get(string rigName)
    {
        if (rigs is null && rigName is not null && !single.ContainsKey(rigName) && IsPlainName(rigName))
        {
            string file = Path.Combine(Folder, rigName + SkeletonDataLoader.RigSuffix);
            if (File.Exists(file)) single[rigName] = LoadOne(file);
        }
        if (rigs is null && rigName is not null && single.TryGetValue(rigName, out SkeletonData one))
        {
            if (one is null) Debug.LogError($"The rig '{rigName}' in {Folder} could not be read.");
            return one;
        }
        if (!EnsureLoaded()) return null;
        if (rigName is not null && rigs.TryGetValue(rigName, out SkeletonData data)) return data;
        Debug.LogError($"There is no rig '{rigName}' in {Folder}.");
        return null;
    }

    /// <summary>
    /// The whole figure's scale of the rig of that name, without building the rig when it is not read
    /// yet (a scene can lay out a figure's surroundings before it needs the figure); null when there
    /// is no such rig or its file cannot be read (logged).
    /// </summary>
    public static float? ScaleOf(string rigName)
    {
        if (rigName is null) return null;
        if (rigs is not null) return rigs.TryGetValue(rigName, out SkeletonData data) ? data.scale : null;
        if (single.TryGetValue(rigName, out SkeletonData one)) return one?.scale;
        if (scales.TryGetValue(rigName, out float known)) return known;
        string file = Path.Combine(Folder, rigName + SkeletonDataLoader.RigSuffix);
        if (!IsPlainName(rigName) || !File.Exists(file)) return null;
        try { return scales[rigName] = SkeletonDataLoader.ReadScale(file); }
        catch (SkeletonDataException e)
        {
            Debug.LogError(e.Message);
            return null;
        }
    }

    /// <summary>Every rig, by its order number.</summary>
    public static IReadOnlyList<SkeletonData> All => EnsureLoaded() ? ordered : Array.Empty<SkeletonData>();

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && !name.Contains("..", StringComparison.Ordinal);

    private static SkeletonData LoadOne(string file)
    {
        try
        {
            SkeletonData rig = SkeletonDataLoader.LoadRig(file, shared);
            IReadOnlyList<string> required = SkeletonDataLoader.RequiredAnimations(Folder, out string listName);
            if (required.Count > 0) SkeletonDataLoader.CheckRequired(new[] { rig }, required, listName);
            return rig;
        }
        catch (SkeletonDataException e)
        {
            Debug.LogError(e.Message);
            return null;
        }
    }

    private static bool EnsureLoaded()
    {
        if (rigs is not null) return true;
        Dictionary<string, SkeletonData> all;
        try
        {
            all = new Dictionary<string, SkeletonData>(SkeletonDataLoader.LoadFolder(Folder), StringComparer.Ordinal);
            // A rig handed out already stays the same object.
            foreach (var (name, rig) in single)
                if (rig is not null && all.ContainsKey(name)) all[name] = rig;
        }
        catch (SkeletonDataException e)
        {
            Debug.LogError(e.Message);
            all = new Dictionary<string, SkeletonData>();
        }
        rigs = all;
        ordered = rigs.Values.OrderBy(r => r.order).ThenBy(r => r.name, StringComparer.Ordinal).ToList();
        return true;
    }
}
