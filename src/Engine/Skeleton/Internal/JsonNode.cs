/*
 * Parses JSON text once, then lets callers walk it through small value copies. Parse makes the
 * root node; Get, TryGet, At, Items and Members give child nodes whose path grows by a key or an
 * index, and the As methods convert a value at the end of the walk. Mismatches they detect are
 * thrown as the exception Error builds. Key lookups treat a null value as missing.
 */
using System.Globalization;
using System.Text.Json;

namespace Skirmora.Engine;

/// <summary>
/// A place in a loaded data file with the path that leads to it, so every complaint about bad data
/// can say "file: skins[2].palette.primary: expected a colour".
/// </summary>
internal readonly struct JsonNode
{
    public JsonNode(JsonElement element, string file, string path)
    {
        Element = element;
        File = file;
        Path = path;
    }

    public JsonElement Element { get; }
    public string File { get; }
    public string Path { get; }

    public static JsonNode Parse(string text, string file)
    {
        try
        {
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            using JsonDocument doc = JsonDocument.Parse(text, options);
            // Leaving this method disposes the document, and elements still tied to it would then
            // throw when read; Clone gives the root its own memory.
            return new JsonNode(doc.RootElement.Clone(), file, "");
        }
        catch (JsonException e)
        {
            throw new SkeletonDataException($"{file}: not valid JSON (line {e.LineNumber + 1}): {e.Message}", e);
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Error(...)" in
    /// expressions such as the switch in AsBool.
    /// </summary>
    public SkeletonDataException Error(string message) =>
        new($"{File}: {(Path.Length == 0 ? "top level" : Path)}: {message}");

    public bool IsObject => Element.ValueKind == JsonValueKind.Object;
    public bool IsArray => Element.ValueKind == JsonValueKind.Array;
    public bool IsNumber => Element.ValueKind == JsonValueKind.Number;
    public bool IsString => Element.ValueKind == JsonValueKind.String;

    public bool Has(string key) => IsObject && Element.TryGetProperty(key, out JsonElement v) && v.ValueKind != JsonValueKind.Null;

    public JsonNode Get(string key)
    {
        if (!IsObject) throw Error("expected an object");
        if (!Element.TryGetProperty(key, out JsonElement v) || v.ValueKind == JsonValueKind.Null)
            throw Error($"'{key}' is missing");
        return Child(v, key);
    }

    /// <summary>
    /// When this returns false the node is the default one, with no file or path, and must not be
    /// read.
    /// </summary>
    public bool TryGet(string key, out JsonNode node)
    {
        node = default;
        if (!Has(key)) return false;
        node = Child(Element.GetProperty(key), key);
        return true;
    }

    /// <summary>
    /// An iterator: the list check runs when enumeration starts, not when Items is called.
    /// </summary>
    public IEnumerable<JsonNode> Items()
    {
        if (!IsArray) throw Error("expected a list");
        int i = 0;
        foreach (JsonElement e in Element.EnumerateArray())
        {
            yield return new JsonNode(e, File, $"{Path}[{i}]");
            i++;
        }
    }

    public int Count => IsArray ? Element.GetArrayLength() : 0;

    public JsonNode At(int index)
    {
        if (!IsArray || index >= Element.GetArrayLength()) throw Error($"expected at least {index + 1} items");
        return new JsonNode(Element[index], File, $"{Path}[{index}]");
    }

    /// <summary>
    /// Also lazy, and unlike Get it passes on members whose value is null.
    /// </summary>
    public IEnumerable<(string Key, JsonNode Value)> Members()
    {
        if (!IsObject) throw Error("expected an object");
        foreach (JsonProperty p in Element.EnumerateObject()) yield return (p.Name, Child(p.Value, p.Name));
    }

    public float AsNumber()
    {
        // A literal such as 1e999 can come back as infinity instead of failing to parse, hence the
        // separate test.
        if (Element.ValueKind != JsonValueKind.Number || !Element.TryGetDouble(out double d) || double.IsInfinity(d))
            throw Error("expected a number");
        return (float)d;
    }

    public string AsString()
    {
        if (Element.ValueKind != JsonValueKind.String) throw Error("expected a text");
        return Element.GetString();
    }

    public bool AsBool() => Element.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Error("expected true or false"),
    };

    /// <summary>[x, y]</summary>
    public Vector2 AsVector2()
    {
        if (!IsArray || Element.GetArrayLength() != 2) throw Error("expected a pair [x, y]");
        return new Vector2(At(0).AsNumber(), At(1).AsNumber());
    }

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public Color AsColor()
    {
        string s = AsString();
        if (!Color.TryParseHex(s, out Color c)) throw Error($"'{s}' is not a colour (#RRGGBB or #RRGGBBAA)");
        return c;
    }

    public float Number(string key) => Get(key).AsNumber();
    /// <summary>
    /// The fallback covers a missing or null key only; a value of the wrong type still throws. The
    /// other overloads with a fallback do the same.
    /// </summary>
    public float Number(string key, float fallback) => Has(key) ? Get(key).AsNumber() : fallback;
    public string Text(string key) => Get(key).AsString();
    public string Text(string key, string fallback) => Has(key) ? Get(key).AsString() : fallback;
    public bool Flag(string key, bool fallback) => Has(key) ? Get(key).AsBool() : fallback;

    public override string ToString() => Element.ValueKind == JsonValueKind.Number
        ? Element.GetDouble().ToString(CultureInfo.InvariantCulture)
        : Element.ToString();

    /// <summary>
    /// The root's path is empty, so its keys get no leading dot: "skins", then "skins[2]", then
    /// "skins[2].palette".
    /// </summary>
    private JsonNode Child(JsonElement e, string key) => new(e, File, Path.Length == 0 ? key : $"{Path}.{key}");
}
