/*
 * Turns a folder of JSON rig files into SkeletonData objects that figures can share. LoadFolder
 * loads the rigs one after another through LoadRig, passing one cache of parsed files along, then
 * checks them against the optional list of required animations. LoadRig layers its sources into a
 * RigBuilder, first the body, then the kits, then the rig's own entries, and builds the data.
 * Skins and clips are added afterwards because both need the built bones and parts. Faults found
 * here are thrown from the JSON node concerned where there is one, and nothing is returned from a
 * load that failed.
 */
namespace Skirmora.Engine;

/// <summary>
/// Reads rig data files. A folder holds "NAME.rig.json" files (one rig each), the bodies they build
/// on ("NAME.body.json"), the animation libraries they use ("NAME.anims.json"), the kits of extras
/// they pick from ("NAME.kits.json": named sets of bones and parts, such as a cape) and, optionally,
/// "required-animations.txt": names every rig must have, one a line ('#' starts a comment). Any
/// fault stops the load with a <see cref="SkeletonDataException"/> that names the file and the entry.
/// The format is described in FORMAT.md beside the game's rig files.
/// </summary>
public static class SkeletonDataLoader
{
    public const string RigSuffix = ".rig.json";
    public const string BodySuffix = ".body.json";
    public const string LibrarySuffix = ".anims.json";
    public const string KitsSuffix = ".kits.json";
    public const string RequiredAnimationsFile = "required-animations.txt";

    /// <summary>Every rig of the folder by name.</summary>
    public static IReadOnlyDictionary<string, SkeletonData> LoadFolder(string folder)
    {
        if (!Directory.Exists(folder)) throw new SkeletonDataException($"No rig folder at '{folder}'.");
        // Keyed by bare file name, so one cache must serve one folder only.
        var shared = new Dictionary<string, JsonNode>(StringComparer.Ordinal);
        var rigs = new Dictionary<string, SkeletonData>(StringComparer.Ordinal);
        // Ordinal sorting fixes the load order, and so which fault is reported first, whatever
        // order the file system lists the files in.
        foreach (string file in Directory.GetFiles(folder, "*" + RigSuffix).OrderBy(f => f, StringComparer.Ordinal))
        {
            SkeletonData rig = LoadRig(file, shared);
            if (rigs.ContainsKey(rig.name)) throw new SkeletonDataException($"{Describe(file)}: rig '{rig.name}' is defined twice in the folder.");
            rigs[rig.name] = rig;
        }
        if (rigs.Count == 0) throw new SkeletonDataException($"No '*{RigSuffix}' files in '{folder}'.");
        string required = Path.Combine(folder, RequiredAnimationsFile);
        // Runs once all rigs are loaded, so one message can cover them all; a rig loaded alone
        // through LoadRig does not get this check.
        if (File.Exists(required)) CheckRequired(rigs.Values, ReadNameList(required), Describe(required));
        return rigs;
    }

    /// <summary>One rig file, with the body and library it names taken from the same folder.</summary>
    public static SkeletonData LoadRig(string rigFile) => LoadRig(rigFile, new Dictionary<string, JsonNode>(StringComparer.Ordinal));

    /// <summary>The names of a list file: one a line, blank lines and text after '#' ignored.</summary>
    public static IReadOnlyList<string> ReadNameList(string file)
    {
        var names = new List<string>();
        foreach (string raw in File.ReadAllLines(file))
        {
            int hash = raw.IndexOf('#');
            // For "walk # base" the hash is at 5, so "walk " is kept and trimmed to "walk"; a line
            // that is only a comment becomes empty and is dropped.
            string line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length > 0) names.Add(line);
        }
        return names;
    }

    /// <summary>Throws, naming every rig and animation, when a rig lacks a required animation.</summary>
    public static void CheckRequired(IEnumerable<SkeletonData> rigs, IReadOnlyList<string> required, string listName)
    {
        var missing = new List<string>();
        foreach (SkeletonData rig in rigs)
        {
            // Names match by exact case, since SkeletonData looks animations up ordinally. Gaps
            // are gathered before throwing, giving for example "ogre lacks run, jump; imp lacks
            // run".
            var lacks = required.Where(n => !rig.HasAnimation(n)).ToList();
            if (lacks.Count > 0) missing.Add($"{rig.name} lacks {string.Join(", ", lacks)}");
        }
        if (missing.Count > 0) throw new SkeletonDataException($"{listName}: {string.Join("; ", missing)}");
    }

    /// <summary>One rig file; the bodies, libraries and kits it reads are kept in <paramref name="shared"/> for the next rig of the folder.</summary>
    /// <summary>The whole figure's scale a rig file gives, read without building the rig.</summary>
    internal static float ReadScale(string rigFile) => Read(rigFile).Number("scale", 1f);

    /// <summary>
    /// The order of the steps decides what overrides what: later layers are applied over earlier
    /// ones, so moving a step changes the rig that comes out.
    /// </summary>
    internal static SkeletonData LoadRig(string file, Dictionary<string, JsonNode> shared)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".";
        JsonNode rig = Read(file);
        string name = rig.Text("name");
        string stem = Path.GetFileName(file);
        // "ogre.rig.json" must hold a rig named "ogre", compared by exact case. A file without the
        // suffix skips the check and may carry any name.
        if (stem.EndsWith(RigSuffix, StringComparison.Ordinal) && stem[..^RigSuffix.Length] != name)
            throw rig.Error($"the rig is named '{name}' but its file is named for '{stem[..^RigSuffix.Length]}'");

        var builder = new RigBuilder();
        var palette = new Dictionary<string, Color>(StringComparer.Ordinal);
        if (rig.Has("body"))
        {
            JsonNode body = Shared(folder, rig.Text("body") + BodySuffix, shared, rig.Get("body"));
            // The fallback is the builder's current value, here and again for the rig below, so
            // the rig's number wins over the body's and the body's over the builder's default.
            builder.OutlineWidth = body.Number("outlineWidth", builder.OutlineWidth);
            builder.InnerLineShare = body.Number("innerLine", builder.InnerLineShare);
            builder.AddBones(body.Get("bones"));
            if (body.TryGet("parts", out JsonNode bodyParts)) builder.AddParts(bodyParts);
            if (body.TryGet("palette", out JsonNode bodyPalette)) ReadPalette(bodyPalette, palette);
        }
        builder.OutlineWidth = rig.Number("outlineWidth", builder.OutlineWidth);
        builder.InnerLineShare = rig.Number("innerLine", builder.InnerLineShare);
        // These four adjustments are called while the builder has received only the body's bones
        // and parts; those of the kits and of the rig itself are added later.
        if (rig.TryGet("stretch", out JsonNode stretch)) builder.Stretch(stretch);
        if (rig.TryGet("widen", out JsonNode widen)) builder.Widen(widen);
        if (rig.TryGet("move", out JsonNode move)) builder.Move(move);
        if (rig.TryGet("turn", out JsonNode turn)) builder.Turn(turn);
        if (rig.TryGet("use", out JsonNode use))
        {
            // The kits file is opened only when the rig uses a kit, and its kits sit one level
            // down, under a "kits" member.
            JsonNode kits = Shared(folder, rig.Text("kits") + KitsSuffix, shared, rig.Get("kits")).Get("kits");
            foreach (JsonNode kitName in use.Items())
            {
                string kit = kitName.AsString();
                if (!kits.Has(kit)) throw kitName.Error($"the kits file has no kit '{kit}'");
                JsonNode k = kits.Get(kit);
                if (k.TryGet("bones", out JsonNode kitBones)) builder.AddBones(kitBones);
                if (k.TryGet("parts", out JsonNode kitParts)) builder.AddParts(kitParts);
            }
        }
        if (rig.TryGet("bones", out JsonNode bones)) builder.AddBones(bones);
        // Comes after the body and kits but before the rig's own parts, so a rig can drop an
        // inherited part and then add its own. Recolouring waits until all parts are in.
        if (rig.TryGet("remove", out JsonNode remove)) builder.RemoveParts(remove);
        if (rig.TryGet("parts", out JsonNode parts)) builder.AddParts(parts);
        if (rig.TryGet("recolor", out JsonNode recolor)) builder.Recolor(recolor);

        SkeletonData data = builder.Build(name);
        data.order = (int)rig.Number("order", 0f);
        data.label = rig.Text("label", "");
        data.scale = rig.Number("scale", 1f);
        data.source = Describe(file);
        // The scale multiplies the root transform of each figure, so 0 would flatten it and a
        // negative value would turn it over. A missing scale reads as 1 and passes, so the entry
        // exists whenever this throws.
        if (data.scale <= 0f) throw rig.Get("scale").Error("scale must be above 0");

        // Laid over the body's colours, and needed before ReadSkins, which starts each skin from
        // this palette.
        if (rig.TryGet("palette", out JsonNode rigPalette)) ReadPalette(rigPalette, palette);
        ReadSkins(rig, data, builder, palette);

        var clips = new ClipCompiler(data);
        if (rig.Has("animations"))
        {
            JsonNode library = Shared(folder, rig.Text("animations") + LibrarySuffix, shared, rig.Get("animations"));
            if (library.TryGet("poses", out JsonNode libraryPoses)) clips.AddPoses(libraryPoses);
            if (library.TryGet("animations", out JsonNode libraryClips)) clips.AddAnimations(libraryClips);
        }
        if (rig.TryGet("poses", out JsonNode poses)) clips.AddPoses(poses);
        if (rig.TryGet("clips", out JsonNode own)) clips.AddAnimations(own);
        // Called only after the library and the rig have both handed over their poses and clips.
        clips.CompileAll();
        return data;
    }

    /// <summary>
    /// Adds the skins in file order, which matters because a new Skeleton wears the first one. Each
    /// is fully checked before it is added.
    /// </summary>
    private static void ReadSkins(JsonNode rig, SkeletonData data, RigBuilder builder, Dictionary<string, Color> rigPalette)
    {
        JsonNode skins = rig.Get("skins");
        if (skins.Count == 0) throw skins.Error("a rig needs at least one skin");
        var knownExtras = new HashSet<string>(builder.ExtraNames(), StringComparer.Ordinal);
        // Made into a list because it is walked again for each skin.
        var uses = builder.PartColorUses().ToList();
        foreach (JsonNode s in skins.Items())
        {
            string name = s.Text("name");
            if (data.FindSkin(name) is not null) throw s.Error($"skin '{name}' is defined twice");
            // A copy for each skin keeps its overrides to itself: if the rig has cloth red and the
            // first skin makes it blue, the second still starts from red.
            var palette = new Dictionary<string, Color>(rigPalette, StringComparer.Ordinal);
            if (s.TryGet("palette", out JsonNode own)) ReadPalette(own, palette);
            var extras = new List<string>();
            if (s.TryGet("extras", out JsonNode list))
                foreach (JsonNode e in list.Items())
                {
                    string extra = e.AsString();
                    // A misspelt extra would otherwise go unnoticed, as it would match no part
                    // when Skeleton.SetSkin decides what to show.
                    if (!knownExtras.Contains(extra)) throw e.Error($"skin '{name}': no part uses the extra '{extra}'");
                    extras.Add(extra);
                }
            // Without this check a missing colour would only show on screen, where
            // Skeleton.SetSkin falls back to magenta for fills and black for outlines. The skin's
            // extras are not consulted, so a part it leaves hidden still needs its colour.
            foreach ((string part, string key) in uses)
                if (!palette.ContainsKey(key)) throw s.Error($"skin '{name}': part '{part}' uses the colour '{key}', which neither the skin nor the rig's palette gives");
            data.AddSkin(new SkinData(name, palette, extras) { label = s.Text("label", "") });
        }
    }

    private static void ReadPalette(JsonNode map, Dictionary<string, Color> palette)
    {
        // An existing key is overwritten, which is what lets body, rig and skin palettes be
        // layered by calling this in turn.
        foreach ((string key, JsonNode value) in map.Members()) palette[key] = value.AsColor();
    }

    /// <summary>
    /// Parses a file on its first use and afterwards returns the same node to each rig that names
    /// it, so callers must only read from it. The node passed as from is the entry that named the
    /// file, and errors point there.
    /// </summary>
    private static JsonNode Shared(string folder, string fileName, Dictionary<string, JsonNode> cache, JsonNode from)
    {
        if (cache.TryGetValue(fileName, out JsonNode node)) return node;
        // Any ".." is refused, even inside a name such as "a..b". Names reach the cache only after
        // passing this test, so the early return above does not bypass it.
        if (fileName.IndexOfAny(new[] { '/', '\\' }) >= 0 || fileName.Contains("..", StringComparison.Ordinal))
            throw from.Error($"'{fileName}' must be a file name in the rig folder");
        string path = Path.Combine(folder, fileName);
        if (!File.Exists(path)) throw from.Error($"there is no '{fileName}' beside the rig");
        node = Read(path);
        cache[fileName] = node;
        return node;
    }

    private static JsonNode Read(string file)
    {
        string text;
        try { text = File.ReadAllText(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SkeletonDataException($"{Describe(file)}: cannot be read: {e.Message}", e);
        }
        JsonNode node = JsonNode.Parse(text, Describe(file));
        // Callers look entries up by member name, so an array or a bare value at the top is
        // rejected here.
        if (!node.IsObject) throw node.Error("expected an object");
        return node;
    }

    /// <summary>
    /// Shortens a path to its last folder and file name for messages: "/game/rigs/ogre.rig.json"
    /// becomes "rigs/ogre.rig.json". A file directly under the root has no folder name and gives
    /// just its own.
    /// </summary>
    private static string Describe(string file)
    {
        string full = Path.GetFullPath(file);
        string dir = Path.GetFileName(Path.GetDirectoryName(full) ?? "");
        return dir.Length == 0 ? Path.GetFileName(full) : $"{dir}/{Path.GetFileName(full)}";
    }
}
