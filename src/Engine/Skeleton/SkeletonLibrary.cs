namespace Skirmora.Engine;

/// <summary>
/// The game's rigs, read from the "Rigs" folder of the resources and kept: <see cref="Get"/> reads
/// just the rig it is asked for (a scene showing four figures need not read all 26), <see cref="All"/>
/// the whole folder once. A rig that is missing or broken, or a folder whose data is broken, logs an
/// error and gives null (or no rigs), so a scene still comes up.
/// </summary>
public static class SkeletonLibrary
{
    private static IReadOnlyDictionary<string, SkeletonData> rigs;
    private static List<SkeletonData> ordered;
    private static readonly Dictionary<string, SkeletonData> single = new(StringComparer.Ordinal);
    // The bodies, libraries and kits the rigs read one by one share, parsed once.
    private static readonly Dictionary<string, JsonNode> shared = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, float> scales = new(StringComparer.Ordinal);
    // Rigs being read on workers (see ReadAhead), taken by the first Get of each.
    private static readonly Dictionary<string, Task<SkeletonData>> ahead = new(StringComparer.Ordinal);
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
        ahead.Clear();
    }

    public static void Reset() => UseFolder(null);

    /// <summary>The rig of that name, or null (with an error logged) when there is none.</summary>
    public static SkeletonData Get(string rigName)
    {
        if (rigName is not null && (rigs ?? single).TryGetValue(rigName, out SkeletonData data)) return data;
        if (rigs is null && LoadOne(rigName) is { } one) return one;
        if (!EnsureLoaded()) return null;
        if (rigName is not null && rigs.TryGetValue(rigName, out data)) return data;
        Debug.LogError($"There is no rig '{rigName}' in {Folder}.");
        return null;
    }

    /// <summary>
    /// Starts reading these rigs on workers, for a scene that knows which rigs it will show before it
    /// builds the rest of itself: <see cref="Get"/> takes a rig read ahead (waiting for it if it is not
    /// finished) and reports its faults as a read on the spot would. Rigs already read, being read or
    /// without a file are left alone.
    /// </summary>
    public static void ReadAhead(IEnumerable<string> rigNames)
    {
        if (rigs is not null) return;
        string required = Path.Combine(Folder, SkeletonDataLoader.RequiredAnimationsFile);
        foreach (string rigName in rigNames)
        {
            if (!Has(rigName) || single.ContainsKey(rigName) || ahead.ContainsKey(rigName)) continue;
            string file = Path.Combine(Folder, rigName + SkeletonDataLoader.RigSuffix);
            // Each read parses the bodies it names on its own: the shared ones belong to the main thread.
            ahead[rigName] = Task.Run(() => ReadChecked(file, required, new Dictionary<string, JsonNode>(StringComparer.Ordinal)));
        }
    }

    /// <summary>Whether there is a rig of that name, without reading it when it is not read yet.</summary>
    public static bool Has(string rigName)
    {
        if (string.IsNullOrEmpty(rigName)) return false;
        if ((rigs ?? single).ContainsKey(rigName)) return true;
        if (rigs is not null || rigName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) return false;
        return File.Exists(Path.Combine(Folder, rigName + SkeletonDataLoader.RigSuffix));
    }

    /// <summary>The whole folder, as <see cref="SkeletonDataLoader.LoadFolder"/> reads it, keeping the rigs already read one by one.</summary>
    private static Dictionary<string, SkeletonData> LoadRest()
    {
        TakeAhead();
        if (single.Count == 0) return new Dictionary<string, SkeletonData>(SkeletonDataLoader.LoadFolder(Folder), StringComparer.Ordinal);
        if (!Directory.Exists(Folder)) throw new SkeletonDataException($"No rig folder at '{Folder}'.");
        var all = new Dictionary<string, SkeletonData>(single, StringComparer.Ordinal);
        var read = new List<SkeletonData>();
        foreach (string file in Directory.GetFiles(Folder, "*" + SkeletonDataLoader.RigSuffix).OrderBy(f => f, StringComparer.Ordinal))
        {
            string name = Path.GetFileName(file)[..^SkeletonDataLoader.RigSuffix.Length];
            if (all.ContainsKey(name)) continue;
            SkeletonData rig = SkeletonDataLoader.LoadRig(file, shared);
            all[rig.name] = rig;
            read.Add(rig);
        }
        string required = Path.Combine(Folder, SkeletonDataLoader.RequiredAnimationsFile);
        if (File.Exists(required)) SkeletonDataLoader.CheckRequired(read, SkeletonDataLoader.ReadNameList(required), required);
        return all;
    }

    /// <summary>The rig from its own file ("NAME.rig.json"), checked for the required animations; null when there is no such file.</summary>
    private static SkeletonData LoadOne(string rigName)
    {
        if (string.IsNullOrEmpty(rigName) || rigName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) return null;
        string file = Path.Combine(Folder, rigName + SkeletonDataLoader.RigSuffix);
        bool readAhead = ahead.Remove(rigName, out Task<SkeletonData> reading);
        if (!readAhead && !File.Exists(file)) return null;
        try
        {
            SkeletonData rig = readAhead ? reading.GetAwaiter().GetResult()
                : ReadChecked(file, Path.Combine(Folder, SkeletonDataLoader.RequiredAnimationsFile), shared);
            single[rigName] = rig;
            return rig;
        }
        catch (SkeletonDataException e)
        {
            Debug.LogError(e.Message);
            return null;
        }
    }

    private static SkeletonData ReadChecked(string file, string required, Dictionary<string, JsonNode> bodies)
    {
        SkeletonData rig = SkeletonDataLoader.LoadRig(file, bodies);
        if (File.Exists(required)) SkeletonDataLoader.CheckRequired(new[] { rig }, SkeletonDataLoader.ReadNameList(required), required);
        return rig;
    }

    // The rigs read ahead join those read one by one; a broken one is read again with the folder and fails there.
    private static void TakeAhead()
    {
        foreach ((string rigName, Task<SkeletonData> reading) in ahead)
        {
            try { single[rigName] = reading.GetAwaiter().GetResult(); }
            catch (SkeletonDataException) { }
        }
        ahead.Clear();
    }

    /// <summary>
    /// The whole figure's scale of the rig of that name without building the rig when it is not read
    /// yet (a scene can lay out a figure's surroundings before it needs the figure); null when there
    /// is no such rig or its file cannot be read (logged).
    /// </summary>
    public static float? ScaleOf(string rigName)
    {
        if (string.IsNullOrEmpty(rigName)) return null;
        if ((rigs ?? single).TryGetValue(rigName, out SkeletonData data)) return data.scale;
        if (rigs is not null) return null;
        if (scales.TryGetValue(rigName, out float known)) return known;
        if (rigName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) return null;
        string file = Path.Combine(Folder, rigName + SkeletonDataLoader.RigSuffix);
        if (!File.Exists(file)) return null;
        try { return scales[rigName] = SkeletonDataLoader.ReadScale(file); }
        catch (SkeletonDataException e)
        {
            Debug.LogError(e.Message);
            return null;
        }
    }

    /// <summary>Every rig, by its order number.</summary>
    public static IReadOnlyList<SkeletonData> All => EnsureLoaded() ? ordered : Array.Empty<SkeletonData>();

    private static bool EnsureLoaded()
    {
        if (rigs is not null) return true;
        try
        {
            rigs = LoadRest();
        }
        catch (SkeletonDataException e)
        {
            Debug.LogError(e.Message);
            rigs = new Dictionary<string, SkeletonData>();
        }
        single.Clear();
        shared.Clear();
        ordered = rigs.Values.OrderBy(r => r.order).ThenBy(r => r.name, StringComparer.Ordinal).ToList();
        return true;
    }
}
