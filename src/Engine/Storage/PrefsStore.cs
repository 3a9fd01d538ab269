using System.Text.Json;

namespace Skirmora.Engine;

/// <summary>
/// A key-value store of integers, floats, strings and booleans kept in one file in the player's
/// data folder. Reads never fail: a missing key reads as the given default.
/// </summary>
public class PrefsStore
{
    private readonly Dictionary<string, JsonElement> values = new(StringComparer.Ordinal);
    private bool loaded;

    public PrefsStore(string fileName) => FileName = fileName;

    public string FileName { get; }
    public string FilePath => Path.Combine(Application.persistentDataPath, FileName);
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, out JsonElement e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, out JsonElement e) && e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, out JsonElement e) && e.ValueKind == JsonValueKind.String ? e.GetString() : defaultValue;

    public bool GetBool(string key, bool defaultValue = false) =>
        TryGet(key, out JsonElement e) && (e.ValueKind == JsonValueKind.True || e.ValueKind == JsonValueKind.False) ? e.GetBoolean() : defaultValue;

    public void SetInt(string key, int value) => Set(key, JsonSerializer.SerializeToElement(value));
    public void SetFloat(string key, float value) => Set(key, JsonSerializer.SerializeToElement(value));
    public void SetString(string key, string value) => Set(key, JsonSerializer.SerializeToElement(value ?? ""));
    public void SetBool(string key, bool value) => Set(key, JsonSerializer.SerializeToElement(value));

    public bool HasKey(string key)
    {
        EnsureLoaded();
        return key is not null && values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        EnsureLoaded();
        if (key is not null && values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        EnsureLoaded();
        values.Clear();
        IsDirty = true;
    }

    public IReadOnlyCollection<string> Keys
    {
        get { EnsureLoaded(); return values.Keys; }
    }

    /// <summary>Writes the store to disk now if anything changed since the last write.</summary>
    public void Save()
    {
        if (!IsDirty) return;
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(values);
        WriteFile(FilePath, Encode(bytes));
        IsDirty = false;
    }

    /// <summary>Forgets what is in memory; the next read loads the file again.</summary>
    public void Reload()
    {
        values.Clear();
        loaded = false;
        IsDirty = false;
    }

    protected virtual byte[] Encode(byte[] plain) => plain;
    protected virtual byte[] Decode(byte[] stored) => stored;

    private bool TryGet(string key, out JsonElement value)
    {
        EnsureLoaded();
        value = default;
        return key is not null && values.TryGetValue(key, out value);
    }

    private void Set(string key, JsonElement value)
    {
        if (key is null) throw new ArgumentNullException(nameof(key));
        EnsureLoaded();
        values[key] = value;
        IsDirty = true;
    }

    private void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        string path = FilePath;
        if (!File.Exists(path)) return;
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Decode(File.ReadAllBytes(path)));
            if (read is not null) foreach (var kv in read) values[kv.Key] = kv.Value;
        }
        catch (Exception e) when (e is JsonException or IOException or System.Security.Cryptography.CryptographicException or FormatException)
        {
            string aside = path + ".bad-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss");
            try { File.Move(path, aside, overwrite: true); } catch (IOException) { }
            Debug.LogWarning($"'{FileName}' could not be read ({e.Message}); it was moved to '{Path.GetFileName(aside)}' and defaults are used.");
        }
    }

    /// <summary>Writes a whole file so that a crash leaves either the old or the new content.</summary>
    protected static void WriteFile(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temp = path + ".tmp";
        using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            f.Write(bytes);
            f.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
