using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skirmora.Engine;

/// <summary>
/// JSON for the game's records: a record is written and read by its public fields, under the
/// fields' own names (case counts), in declaration order with a base class's fields first;
/// properties are left out. Members missing from a text keep the record's defaults, members the
/// record lacks are skipped, numbers may arrive as text. <see cref="Parse"/> reads any JSON into
/// dictionaries, lists, strings, numbers, booleans and nulls.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a record; a text that is not JSON of that shape is a <see cref="FormatException"/> naming <paramref name="source"/>.</summary>
    public static T Deserialize<T>(string json, string source = "text")
    {
        if (json is null) throw new ArgumentNullException(nameof(json));
        try { return JsonSerializer.Deserialize<T>(json, Options); }
        catch (JsonException e)
        {
            throw new FormatException($"{source} is not JSON for {typeof(T).Name}: {e.Message}", e);
        }
    }

    public static bool TryDeserialize<T>(string json, out T value)
    {
        value = default;
        if (string.IsNullOrEmpty(json)) return false;
        try
        {
            value = JsonSerializer.Deserialize<T>(json, Options);
            return true;
        }
        catch (JsonException) { return false; }
    }

    /// <summary>
    /// Any JSON: objects as <c>Dictionary&lt;string, object&gt;</c> (members in order), arrays as
    /// <c>List&lt;object&gt;</c>, strings, whole numbers as <c>long</c>, other numbers as <c>double</c>,
    /// booleans and null. A text that is not JSON is a <see cref="FormatException"/>.
    /// </summary>
    public static object Parse(string json)
    {
        if (json is null) throw new ArgumentNullException(nameof(json));
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json);
            return ToObject(doc.RootElement);
        }
        catch (JsonException e)
        {
            throw new FormatException($"Not JSON: {e.Message}", e);
        }
    }

    public static bool TryParse(string json, out object value)
    {
        value = null;
        if (string.IsNullOrEmpty(json)) return false;
        try
        {
            value = Parse(json);
            return true;
        }
        catch (FormatException) { return false; }
    }

    private static object ToObject(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                var map = new Dictionary<string, object>(StringComparer.Ordinal);
                foreach (JsonProperty p in e.EnumerateObject()) map[p.Name] = ToObject(p.Value);
                return map;
            case JsonValueKind.Array:
                var list = new List<object>(e.GetArrayLength());
                foreach (JsonElement item in e.EnumerateArray()) list.Add(ToObject(item));
                return list;
            case JsonValueKind.String: return e.GetString();
            case JsonValueKind.Number: return e.TryGetInt64(out long l) ? (object)l : e.GetDouble();
            case JsonValueKind.True: return true;
            case JsonValueKind.False: return false;
            default: return null;
        }
    }

    private static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (int i = info.Properties.Count - 1; i >= 0; i--)
            if (info.Properties[i].AttributeProvider is not FieldInfo) info.Properties.RemoveAt(i);
        foreach (JsonPropertyInfo p in info.Properties)
            if (p.AttributeProvider is FieldInfo f) p.Order = DeclarationOrder(f);
    }

    // Base class fields first, then each class's fields as written.
    private static int DeclarationOrder(FieldInfo field)
    {
        int depth = 0;
        for (Type t = field.DeclaringType.BaseType; t is not null; t = t.BaseType) depth++;
        FieldInfo[] own = field.DeclaringType.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        Array.Sort(own, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        return depth * 10000 + Array.IndexOf(own, field);
    }
}
