/*
 * Appends service events to a file, one JSON object per line. Write builds the whole line in
 * memory, then, holding the gate, checks the path, opens the file, appends and closes it, so lines
 * from different threads do not mix. ReadAll takes the same gate and so waits for a write in
 * progress. I/O and access failures while writing become a console warning instead of reaching the
 * service that reported the event.
 */
using System.Text;
using System.Text.Json;

namespace Skirmora.Engine;

/// <summary>
/// The stand-in services' record: one JSON object per line in "services.jsonl" in the data folder,
/// with the time, the service, what happened, and its name and parameters. Safe from any thread.
/// </summary>
public static class ServiceEventLog
{
    public const string FileName = "services.jsonl";

    private static readonly object gate = new();
    /// <summary>
    /// Guarded by gate. Limits a run of failures to one warning.
    /// </summary>
    private static bool failureLogged;

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public static void Write(string service, string kind, string name = null, IEnumerable<KeyValuePair<string, object>> parameters = null)
    {
        var buffer = new MemoryStream();
        // Disposing the writer flushes its JSON into the buffer, so the block must end before the
        // newline is added.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTime.UtcNow);
            w.WriteString("service", service);
            w.WriteString("kind", kind);
            if (name is not null) w.WriteString("name", name);
            if (parameters is not null)
            {
                w.WriteStartObject("parameters");
                // LocalAnalytics passes a lazy query; it is run here, before the gate is taken.
                foreach (var (key, value) in parameters)
                {
                    // A default AnalyticsParameter has a null name, which WritePropertyName would
                    // reject.
                    w.WritePropertyName(key ?? "");
                    switch (value)
                    {
                        case null: w.WriteNullValue(); break;
                        case long l: w.WriteNumberValue(l); break;
                        case int i: w.WriteNumberValue(i); break;
                        // JSON has no NaN or infinity and the writer throws on them, so such
                        // values fall through to the default case and are written as text.
                        case double d when double.IsFinite(d): w.WriteNumberValue(d); break;
                        case float f when float.IsFinite(f): w.WriteNumberValue(f); break;
                        case bool b: w.WriteBooleanValue(b); break;
                        default: w.WriteStringValue(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
                    }
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        lock (gate)
        {
            try
            {
                string path = FilePath;
                // Opening a pipe to append would wait for a reader for ever: what is no file is set aside.
                string unfit = DataFile.Unfit(path, long.MaxValue, out _);
                if (unfit is not null)
                {
                    // The exception lands in the catch below, so a failed set-aside is reported
                    // like a failed write.
                    string aside = DataFile.SetAside(path, out string failure)
                        ?? throw new IOException($"{unfit}, and it cannot be set aside: {failure}");
                    Debug.LogWarning($"'{FileName}' cannot be written ({unfit}); it was kept as '{Path.GetFileName(aside)}' and a new one is begun.");
                }
                using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
                buffer.WriteTo(file);
                // A success arms the warning again: fail, fail, succeed, fail warns twice.
                failureLogged = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!failureLogged) Debug.LogWarning($"'{FileName}' could not be written ({e.Message}).");
                failureLogged = true;
            }
        }
    }

    /// <summary>The lines written so far (tests and development aids).</summary>
    public static IReadOnlyList<string> ReadAll()
    {
        lock (gate)
        {
            if (!File.Exists(FilePath)) return Array.Empty<string>();
            return File.ReadAllLines(FilePath, Encoding.UTF8);
        }
    }
}
