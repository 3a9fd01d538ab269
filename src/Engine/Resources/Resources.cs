using System.Xml;

namespace Skirmora.Engine;

/// <summary>
/// The resources shipped with the game, read by path under <see cref="Application.resourcesPath"/>
/// with '/' between folders and without the file's extension: "Localize/English" is
/// "Localize/English.xml", "Sprites/Coin" is "Sprites/Coin.png". A missing resource is a
/// <see cref="ResourceNotFoundException"/> that names the path and the folder searched. Textures and
/// sprites are read once and shared; texts are read each time. Templates (objects built by code to
/// be copied) are registered under a path by the code that builds them and found by it here.
/// </summary>
public static class Resources
{
    public static readonly string[] TextExtensions = { ".txt", ".xml", ".json", ".csv" };
    public static readonly string[] ImageExtensions = { ".png", ".jpg", ".jpeg" };
    public static readonly string[] AudioExtensions = { ".wav", ".ogg" };

    private static readonly char[] Wildcards = { '*', '?' };
    private static readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> templates = new(StringComparer.Ordinal);
    private static GameHost templatesHost;

    /// <summary>True when a resource of one of the given kinds is at <paramref name="path"/> (any kind when none are given).</summary>
    public static bool Exists(string path, params string[] extensions) =>
        TryFind(path, extensions.Length > 0 ? extensions : null, out _);

    /// <summary>The file of the resource (one of <paramref name="extensions"/>, in that order of preference).</summary>
    public static string FindFile(string path, IReadOnlyList<string> extensions)
    {
        if (TryFind(path, extensions, out string file)) return file;
        throw NotFound(path, extensions);
    }

    public static string LoadText(string path) => File.ReadAllText(FindFile(path, TextExtensions));

    public static byte[] LoadBytes(string path) => File.ReadAllBytes(FindFile(path, null));

    /// <summary>An XML text resource, parsed (no DTDs, nothing fetched).</summary>
    public static XmlDocument LoadXml(string path) => XmlData.Parse(LoadText(path), path);

    /// <summary>A JSON text resource read into a record by public field name.</summary>
    public static T LoadJson<T>(string path) => Json.Deserialize<T>(LoadText(path), path);

    public static Texture LoadTexture(string path)
    {
        string key = Normalise(path);
        lock (textures)
        {
            if (textures.TryGetValue(key, out Texture t)) return t;
            t = Texture.FromPng(FindFile(path, ImageExtensions));
            t.Name = key;
            textures[key] = t;
            return t;
        }
    }

    /// <summary>A sprite of the whole image, pivot in the centre.</summary>
    public static Sprite LoadSprite(string path, float pixelsPerUnit = 100f)
    {
        string key = Normalise(path);
        lock (sprites)
        {
            if (sprites.TryGetValue(key, out Sprite s) && s.pixelsPerUnit == pixelsPerUnit) return s;
            s = Sprite.Create(LoadTexture(path), pixelsPerUnit);
            s.name = Path.GetFileName(key);
            sprites[key] = s;
            return s;
        }
    }

    /// <summary>Every image directly in the folder at <paramref name="folderPath"/>, by file name.</summary>
    public static Sprite[] LoadAllSprites(string folderPath, float pixelsPerUnit = 100f)
    {
        string key = Normalise(folderPath);
        string folder = Resolve(key);
        if (!Directory.Exists(folder))
            throw new ResourceNotFoundException(folderPath, $"No resource folder '{folderPath}' in '{Application.resourcesPath}'.");
        return Directory.EnumerateFiles(folder)
            .Where(f => ImageExtensions.Contains(Path.GetExtension(f).ToLowerInvariant()))
            .Select(f => Path.GetFileNameWithoutExtension(f))
            .Distinct(StringComparer.Ordinal)
            .OrderBy(n => n, StringComparer.Ordinal)
            .Select(n => LoadSprite(key + "/" + n, pixelsPerUnit))
            .ToArray();
    }

    public static AudioClip LoadAudioClip(string path)
    {
        AudioClip clip = AudioClip.Load(FindFile(path, AudioExtensions));
        clip.name = Path.GetFileName(Normalise(path));
        return clip;
    }

    /// <summary>Makes <paramref name="template"/> the one found at <paramref name="path"/> for the running host.</summary>
    public static void RegisterTemplate(string path, GameObject template)
    {
        if (template is null) throw new ArgumentNullException(nameof(template));
        lock (templates)
        {
            ForgetTemplatesOfOldHost();
            templates[Normalise(path)] = template;
        }
    }

    public static GameObject LoadTemplate(string path)
    {
        string key = Normalise(path);
        lock (templates)
        {
            ForgetTemplatesOfOldHost();
            if (templates.TryGetValue(key, out GameObject t) && t) return t;
        }
        throw new ResourceNotFoundException(path, $"No template registered at '{path}'.");
    }

    /// <summary>Forgets the shared textures and sprites (after the resources folder changes, and in tests).</summary>
    public static void ClearCache()
    {
        lock (textures) textures.Clear();
        lock (sprites) sprites.Clear();
    }

    private static void ForgetTemplatesOfOldHost()
    {
        if (templatesHost == GameHost.Current) return;
        templates.Clear();
        templatesHost = GameHost.Current;
    }

    private static bool TryFind(string path, IReadOnlyList<string> extensions, out string file)
    {
        string full = Resolve(Normalise(path));
        file = null;
        if (extensions is null)
        {
            string folder = Path.GetDirectoryName(full), name = Path.GetFileName(full);
            if (!Directory.Exists(folder)) return false;
            file = Directory.EnumerateFiles(folder, name + ".*").Where(f => Path.GetFileNameWithoutExtension(f) == name).OrderBy(f => f, StringComparer.Ordinal).FirstOrDefault();
            return file is not null;
        }
        foreach (string ext in extensions)
        {
            if (File.Exists(full + ext)) { file = full + ext; return true; }
        }
        // A path given with its extension is found too.
        if (extensions.Contains(Path.GetExtension(full).ToLowerInvariant()) && File.Exists(full)) { file = full; return true; }
        return false;
    }

    private static ResourceNotFoundException NotFound(string path, IReadOnlyList<string> extensions)
    {
        string kinds = extensions is null ? "any file" : string.Join(", ", extensions);
        string message = $"No resource '{path}' ({kinds}) in '{Application.resourcesPath}'.";
        string near = NearMiss(Normalise(path));
        if (near is not null) message += $" Did you mean '{near}'?";
        return new ResourceNotFoundException(path, message);
    }

    // The same path in another case: one that works on a case-blind file system but not here.
    private static string NearMiss(string normalised)
    {
        string at = Application.resourcesPath;
        string[] parts = normalised.Split('/');
        for (int i = 0; i < parts.Length; i++)
        {
            if (!Directory.Exists(at)) return null;
            bool last = i == parts.Length - 1;
            IEnumerable<string> entries = last ? Directory.EnumerateFiles(at) : Directory.EnumerateDirectories(at);
            string part = parts[i];
            at = entries.FirstOrDefault(e => string.Equals(last ? Path.GetFileNameWithoutExtension(e) : Path.GetFileName(e), part, StringComparison.OrdinalIgnoreCase));
            if (at is null) return null;
        }
        return Path.GetRelativePath(Application.resourcesPath, at).Replace('\\', '/');
    }

    private static string Normalise(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("A resource path cannot be empty.", nameof(path));
        string p = path.Replace('\\', '/').Trim();
        if (p.StartsWith('/') || Path.IsPathRooted(p)) throw new ArgumentException($"'{path}' is not a resource path: it must be relative to the resources folder.", nameof(path));
        p = p.TrimEnd('/');
        foreach (string part in p.Split('/'))
            if (part.Length == 0 || part == "." || part == ".." || part.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || part.IndexOfAny(Wildcards) >= 0)
                throw new ArgumentException($"'{path}' is not a resource path: use folder names joined by '/', without '.' or '..'.", nameof(path));
        return p;
    }

    private static string Resolve(string normalised) =>
        Path.GetFullPath(Path.Combine(Application.resourcesPath, normalised.Replace('/', Path.DirectorySeparatorChar)));
}
