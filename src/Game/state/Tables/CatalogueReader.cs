using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skirmora.Game.State;

/// <summary>
/// Reads the catalogue files (see <see cref="CatalogueFiles"/>): a table is a JSON array of records
/// whose property names are the record's field names, a single-record table one object. Every
/// failure names the file and the entry; nothing is ever read as an empty table by mistake.
/// </summary>
public static class CatalogueReader
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            // A misspelt property would otherwise leave its field at the default without a word.
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            ReadCommentHandling = JsonCommentHandling.Skip,
            WriteIndented = true,
        };
        options.Converters.Add(new JsonStringEnumConverter());
        return options;
    }

    /// <summary>Reads a table file: one record per array entry, in file order.</summary>
    public static T[] ReadTable<T>(string folder, string file)
    {
        using JsonDocument doc = Open(folder, file);
        if (doc.RootElement.ValueKind != JsonValueKind.Array)
            throw new CatalogueException(file, $"the table must be a JSON array, not {Describe(doc.RootElement.ValueKind)}.");
        var rows = new T[doc.RootElement.GetArrayLength()];
        int i = 0;
        foreach (JsonElement entry in doc.RootElement.EnumerateArray())
        {
            rows[i] = ReadEntry<T>(entry, file, $"entry {i}");
            i++;
        }
        return rows;
    }

    /// <summary>Reads a single-record file: one JSON object.</summary>
    public static T ReadRecord<T>(string folder, string file)
    {
        using JsonDocument doc = Open(folder, file);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new CatalogueException(file, $"the file must hold one JSON object, not {Describe(doc.RootElement.ValueKind)}.");
        return ReadEntry<T>(doc.RootElement, file, "the record");
    }

    private static JsonDocument Open(string folder, string file)
    {
        if (folder is null) throw new ArgumentNullException(nameof(folder));
        string path = Path.Combine(folder, file);
        if (!System.IO.File.Exists(path))
            throw new CatalogueException(file, $"the file is missing (looked for {path}).");
        try
        {
            return JsonDocument.Parse(System.IO.File.ReadAllBytes(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            throw new CatalogueException(file, $"not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}): {e.Message}", e);
        }
        catch (IOException e)
        {
            throw new CatalogueException(file, $"could not be read: {e.Message}", e);
        }
    }

    private static T ReadEntry<T>(JsonElement element, string file, string entry)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new CatalogueException(file, $"{entry} must be a JSON object, not {Describe(element.ValueKind)}.");
        T value;
        try
        {
            value = PlainRecordReader.TryRead(element, typeof(T), Options, out object plain) ? (T)plain : element.Deserialize<T>(Options);
        }
        catch (JsonException e)
        {
            string where = string.IsNullOrEmpty(e.Path) || e.Path == "$" ? "" : $" at '{e.Path.TrimStart('$', '.')}'";
            throw new CatalogueException(file, $"{entry}{where}: {e.Message}", e);
        }
        CheckEnums(value, file, entry, "");
        return value;
    }

    /// <summary>An enumeration written as a number must still name one of its values.</summary>
    private static void CheckEnums(object value, string file, string entry, string path)
    {
        switch (value)
        {
            case null or string:
                return;
            case Enum e:
                if (!Enum.IsDefined(e.GetType(), e))
                    throw new CatalogueException(file, $"{entry} at '{path}': {Convert.ToInt64(e)} is no {e.GetType().Name} value.");
                return;
            case IList list:
                for (int i = 0; i < list.Count; i++) CheckEnums(list[i], file, entry, $"{path}[{i}]");
                return;
        }
        foreach (FieldInfo f in FieldsToCheck(value.GetType()))
            CheckEnums(f.GetValue(value), file, entry, path.Length == 0 ? f.Name : path + "." + f.Name);
    }

    // Asked for every record of every table while the tables are read side by side: a lookup takes
    // no lock, and a type met by two readers at once is looked up by both (one answer is kept).
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsToCheck = new();

    // The fields of a record that can hold an enumeration, looked up once per record type.
    private static FieldInfo[] FieldsToCheck(Type type)
    {
        if (fieldsToCheck.TryGetValue(type, out FieldInfo[] known)) return known;
        FieldInfo[] fields = type.Namespace != typeof(CatalogueReader).Namespace ? Array.Empty<FieldInfo>()
            : type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => !f.IsDefined(typeof(JsonIgnoreAttribute)) && !f.FieldType.IsPrimitive && f.FieldType != typeof(string))
                .ToArray();
        return fieldsToCheck.GetOrAdd(type, fields);
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.Null => "null",
        _ => kind.ToString().ToLowerInvariant(),
    };

    /// <summary>Throws a table-rule failure for one entry of a file.</summary>
    internal static CatalogueException RuleBroken(string file, int entry, string rule) => new(file, $"entry {entry}: {rule}");
}
