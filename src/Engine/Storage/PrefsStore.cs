using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;

namespace Skirmora.Engine;

/// <summary>
/// A key-value store of integers, floats, strings and booleans kept in one file in the player's
/// data folder. Reads never fail: a missing key, or one holding another kind of value, reads as the
/// given default. A number reads as an integer when it is whole and in range, and as a float always.
/// Changes are kept in memory and written as a whole file (see <see cref="AtomicFile"/>) by
/// <see cref="Save"/>; while a game host runs, <see cref="PrefsAutoSave"/> calls it a few times a
/// second at most, and at pause, focus loss, scene change and quit, so a value set every frame costs
/// no disk write. A file that cannot be used (it does not decipher or parse, holds text that is not
/// valid Unicode, is larger than <see cref="MaxFileBytes"/>, cannot be read, or is no regular file)
/// is set aside (kept as it is) and the store starts from defaults with one line in the log; a file
/// that cannot even be set aside is never overwritten. A load is all or nothing. Texts holding half
/// a surrogate pair are stored with U+FFFD in its place, so that what is read back is what was
/// written. <see cref="SaveAllInBackground"/> takes what the stores hold at once and writes it on a
/// worker; every later save, and the host's shutdown, waits for that write first, so a write never
/// goes back to older values and a quit right after it loses nothing. The store may be used from
/// any thread; the game uses it from the main thread.
/// </summary>
public class PrefsStore
{
    private static readonly List<PrefsStore> unsaved = new();
    // Mirrors unsaved.Count for the host's check at the end of every frame, which then takes no lock.
    private static volatile int unsavedCount;
    private static readonly byte[] Utf8Mark = { 0xEF, 0xBB, 0xBF };

    private readonly object gate = new();
    // Held while the file is written (the text and the bytes are made in buffers the store keeps):
    // a write on a worker holds only this one, so the main thread reads and sets meanwhile.
    private readonly object fileGate = new();
    private static Task backgroundWrites = Task.CompletedTask;
    private static readonly object backgroundGate = new();
    private Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    private readonly string folder;
    private string filePath;
    private bool loaded;
    private bool dirty;
    private volatile bool detached;
    private bool keepFile;
    private bool saveFailureLogged;
    private ArrayBufferWriter<byte> written;
    private Utf8JsonWriter json;

    static PrefsStore()
    {
        // The last chance for a quit that skipped the host's shutdown.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => SaveAll();
    }

    /// <param name="fileName">The file's name in the folder.</param>
    /// <param name="folder">The folder (null: the player's data folder at first use).</param>
    public PrefsStore(string fileName, string folder = null)
    {
        if (string.IsNullOrWhiteSpace(fileName) || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
            throw new ArgumentException($"'{fileName}' is not a file name.", nameof(fileName));
        FileName = fileName;
        this.folder = folder;
    }

    public string FileName { get; }

    /// <summary>The largest file the store reads; a larger one is set aside unread.</summary>
    public int MaxFileBytes { get; init; } = 16 * 1024 * 1024;

    /// <summary>The file, fixed at first use (a later change of the data folder does not move it).</summary>
    public string FilePath
    {
        get { lock (gate) return filePath ?? Path.Combine(folder ?? Application.persistentDataPath, FileName); }
    }

    public bool IsDirty { get { lock (gate) return dirty; } }

    /// <summary>True when some store holds changes not yet written.</summary>
    public static bool AnyUnsaved => unsavedCount > 0;

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, out PrefValue v) && v.TryInt(out int i) ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, out PrefValue v) && v.TryFloat(out float f) ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, out PrefValue v) && v.TryText(out string text) ? text : defaultValue;

    public bool GetBool(string key, bool defaultValue = false) =>
        TryGet(key, out PrefValue v) && v.kind == PrefValue.Kind.Bool ? v.intValue != 0 : defaultValue;

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));
    public void SetString(string key, string value) => Set(key, PrefValue.Of(PrefValue.WholeText(value)));
    public void SetBool(string key, bool value) => Set(key, PrefValue.Of(value));

    /// <summary>
    /// Stores the decimal text of <paramref name="value"/> (read back with <see cref="GetString"/>),
    /// as <c>SetString(key, value.ToString(CultureInfo.InvariantCulture))</c> would, without making
    /// the text: a value stored again and again (the clock's latest time) costs nothing.
    /// </summary>
    public void SetDigits(string key, long value) => Set(key, PrefValue.DigitsOf(value));

    public bool HasKey(string key)
    {
        if (key is null) return false;
        lock (gate)
        {
            EnsureLoaded();
            return values.ContainsKey(PrefValue.WholeText(key));
        }
    }

    public void DeleteKey(string key)
    {
        if (key is null) return;
        lock (gate)
        {
            EnsureLoaded();
            if (values.Remove(PrefValue.WholeText(key))) MarkDirty();
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            EnsureLoaded();
            if (values.Count == 0) return;
            values.Clear();
            MarkDirty();
        }
    }

    public IReadOnlyCollection<string> Keys
    {
        get
        {
            lock (gate)
            {
                EnsureLoaded();
                return values.Keys.ToArray();
            }
        }
    }

    /// <summary>Writes the store now if anything changed since the last write; a failure is logged and retried by the next save.</summary>
    public void Save()
    {
        WaitForBackgroundWrites();
        lock (gate)
        {
            if (!dirty || detached) return;
            if (keepFile)
            {
                if (!saveFailureLogged) Debug.LogError($"'{FileName}' is not written: the file there could not be read and is kept as it is.");
                saveFailureLogged = true;
                return;
            }
            try
            {
                lock (fileGate) AtomicFile.Write(FilePath, Encode(Serialise(values)));
                dirty = false;
                saveFailureLogged = false;
                lock (unsaved) { unsaved.Remove(this); unsavedCount = unsaved.Count; }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
            {
                ReportWriteFailure(e.Message);
            }
        }
    }

    /// <summary>
    /// Takes what every store with unsaved changes holds now and writes it on a worker (a scene
    /// load saves so, and its first frame does not wait for the disk). A write that fails leaves
    /// its store with unsaved changes, for the next save to try again.
    /// </summary>
    public static void SaveAllInBackground()
    {
        WaitForBackgroundWrites();
        var taken = new List<(PrefsStore store, string path, Dictionary<string, PrefValue> values)>();
        lock (saving)
        {
            lock (unsaved) saving.AddRange(unsaved);
            try
            {
                foreach (PrefsStore store in saving)
                    if (store.TakeForBackground(out string path, out Dictionary<string, PrefValue> values)) taken.Add((store, path, values));
            }
            finally { saving.Clear(); }
        }
        if (taken.Count == 0) return;
        lock (backgroundGate)
            backgroundWrites = Task.Run(() =>
            {
                foreach ((PrefsStore store, string path, Dictionary<string, PrefValue> values) in taken) store.WriteTaken(path, values);
            });
    }

    /// <summary>Returns once the writes <see cref="SaveAllInBackground"/> started are done.</summary>
    public static void WaitForBackgroundWrites()
    {
        Task writes;
        lock (backgroundGate) writes = backgroundWrites;
        if (!writes.IsCompleted) writes.Wait();
    }

    // What the store holds, taken off the unsaved list for a write on a worker; false when there is
    // nothing to write or the store's own save must report why it cannot.
    private bool TakeForBackground(out string path, out Dictionary<string, PrefValue> taken)
    {
        lock (gate)
        {
            path = FilePath;
            taken = null;
            if (!dirty || detached || keepFile) return false;
            taken = new Dictionary<string, PrefValue>(values, StringComparer.Ordinal);
            dirty = false;
            lock (unsaved) { unsaved.Remove(this); unsavedCount = unsaved.Count; }
            return true;
        }
    }

    // Called under the store's lock: the first failed write since the last good one is logged.
    private void ReportWriteFailure(string reason)
    {
        if (!saveFailureLogged) Debug.LogWarning($"'{FileName}' could not be written ({reason}); the changes stay in memory and the write is tried again.");
        saveFailureLogged = true;
    }

    private void WriteTaken(string path, Dictionary<string, PrefValue> taken)
    {
        string failure = null;
        try
        {
            lock (fileGate)
            {
                if (detached) return;
                AtomicFile.Write(path, Encode(Serialise(taken)));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            failure = e.Message;
        }
        if (failure is null) return;
        lock (gate)
        {
            MarkDirty();
            ReportWriteFailure(failure);
        }
    }

    /// <summary>Writes every store that holds unsaved changes.</summary>
    public static void SaveAll()
    {
        WaitForBackgroundWrites();
        // Saved from a copy (a save takes the store off the list), kept for the next time: a menu
        // saves every half minute.
        lock (saving)
        {
            lock (unsaved) saving.AddRange(unsaved);
            try
            {
                foreach (PrefsStore store in saving) store.Save();
            }
            finally { saving.Clear(); }
        }
    }

    private static readonly List<PrefsStore> saving = new();

    /// <summary>Forgets what is in memory, unsaved changes included; the next read loads the file again.</summary>
    public void Reload()
    {
        WaitForBackgroundWrites();
        lock (gate)
        {
            values.Clear();
            loaded = false;
            dirty = false;
            keepFile = false;
            lock (unsaved) { unsaved.Remove(this); unsavedCount = unsaved.Count; }
        }
    }

    /// <summary>Drops the store for good without writing it (after the data folder changes, and in tests).</summary>
    public void Detach()
    {
        WaitForBackgroundWrites();
        lock (gate)
        {
            detached = true;
            dirty = false;
            lock (unsaved) { unsaved.Remove(this); unsavedCount = unsaved.Count; }
        }
    }

    /// <summary>The file's bytes for the store's text; what is returned is read before the next call.</summary>
    protected virtual ReadOnlySpan<byte> Encode(ReadOnlySpan<byte> plain) => plain;
    protected virtual byte[] Decode(byte[] stored) => stored;

    /// <summary>Null when the store can read and write its file; otherwise why not (the store then keeps the file as it is).</summary>
    protected virtual string CheckReady(string folderPath) => null;

    private bool TryGet(string key, out PrefValue value)
    {
        value = default;
        if (key is null) return false;
        lock (gate)
        {
            EnsureLoaded();
            return values.TryGetValue(PrefValue.WholeText(key), out value);
        }
    }

    private void Set(string key, PrefValue value)
    {
        if (key is null) throw new ArgumentNullException(nameof(key));
        key = PrefValue.WholeText(key);
        lock (gate)
        {
            EnsureLoaded();
            if (values.TryGetValue(key, out PrefValue old) && old.Equals(value)) return;
            values[key] = value;
            MarkDirty();
        }
    }

    private void MarkDirty()
    {
        if (dirty || detached) return;
        dirty = true;
        lock (unsaved) { unsaved.Add(this); unsavedCount = unsaved.Count; }
        PrefsAutoSave.EnsureRunning();
    }

    // The store is written every half minute or so while a menu shows: the text is made in one buffer
    // and writer kept for the store's life, which grow to the largest profile once.
    private ReadOnlySpan<byte> Serialise(Dictionary<string, PrefValue> from)
    {
        if (json is null)
        {
            written = new ArrayBufferWriter<byte>(256 + from.Count * 32);
            json = new Utf8JsonWriter(written);
        }
        else
        {
            written.ResetWrittenCount();
            json.Reset(written);
        }
        json.WriteStartObject();
        foreach (var kv in from)
        {
            json.WritePropertyName(kv.Key);
            kv.Value.WriteTo(json);
        }
        json.WriteEndObject();
        json.Flush();
        return written.WrittenSpan;
    }

    private void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        filePath ??= Path.Combine(folder ?? Application.persistentDataPath, FileName);
        string path = filePath;

        string problem = CheckReady(Path.GetDirectoryName(path));
        if (problem is not null)
        {
            keepFile = true;
            Debug.LogError($"'{FileName}' cannot be used ({problem}); the game runs from defaults and the file is left as it is.");
            return;
        }

        if (!DataFile.TryRead(path, MaxFileBytes, out byte[] stored, out string unfit))
        {
            if (unfit is not null) SetAside(path, unfit);
            return;
        }

        // All or nothing: a file that fails part-way must not leave half a profile that the next save would write.
        Dictionary<string, PrefValue> read;
        try
        {
            read = Parse(Decode(stored));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            SetAside(path, Describe(e));
            return;
        }
        values = read;
    }

    private static Dictionary<string, PrefValue> Parse(byte[] file)
    {
        ReadOnlyMemory<byte> json = file;
        // A byte-order mark is what some editors put before UTF-8; the text after it is read as usual.
        if (json.Span.StartsWith(Utf8Mark)) json = json[Utf8Mark.Length..];
        using JsonDocument doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"the file holds a JSON {doc.RootElement.ValueKind}, not an object of keys");
        var read = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        foreach (JsonProperty p in doc.RootElement.EnumerateObject()) read[p.Name] = PrefValue.From(p.Value);
        return read;
    }

    private static string Describe(Exception e) => e switch
    {
        InvalidOperationException when e.Message.Contains("UTF", StringComparison.OrdinalIgnoreCase) => "it holds text that is not valid UTF-8 or UTF-16",
        CryptographicException => "it does not decipher under the profile key: changed, damaged or made under another key",
        _ => e.Message,
    };

    private void SetAside(string path, string reason)
    {
        string aside = DataFile.SetAside(path, out string failure);
        if (aside is not null)
        {
            Debug.LogWarning($"'{FileName}' could not be read ({reason}); it was kept as '{Path.GetFileName(aside)}' and the game starts from defaults.");
            return;
        }
        keepFile = true;
        Debug.LogError($"'{FileName}' could not be read ({reason}) nor set aside ({failure}); the game runs from defaults and the file is left as it is.");
    }
}
