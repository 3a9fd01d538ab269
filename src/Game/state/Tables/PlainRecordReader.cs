using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skirmora.Game.State;

/// <summary>
/// Fills a catalogue record straight from a parsed JSON entry by its public fields and settable
/// properties. The JSON library's own reading prepares a converter, a contract and a type-info for
/// every record type the first time it meets it, and over the catalogue's few hundred kilobytes
/// that preparation was most of a start into a fight; this reader only looks the members up.
/// It reads the plain entries the shipped tables hold and nothing else: on anything it is not sure
/// the library would read the same way (an unknown or read-only member, a value of the wrong kind,
/// an enumeration written any way but its exact name or a number, a type it does not know) it gives
/// up, and the caller reads the entry with the library, which reports the fault in its own words.
/// </summary>
internal static class PlainRecordReader
{
    // The tables are read on workers side by side: a shape is worked out outside any lock (two
    // workers meeting a new type at once both work it out, and one is kept), so a reflection-heavy
    // first look at one type never holds up the readers of every other.
    private static readonly ConcurrentDictionary<(Type, bool), Shape> Shapes = new();

    /// <summary>Off: the library reads every entry (to check this reader against it).</summary>
    internal static bool Enabled { get; set; } = true;

    /// <summary>
    /// The entry as a <paramref name="type"/> read as the library reads it under
    /// <paramref name="options"/>, or false where the library must read it.
    /// </summary>
    public static bool TryRead(JsonElement element, Type type, JsonSerializerOptions options, out object value)
    {
        value = null;
        if (!Enabled || !Rules.Of(options, out Rules rules)) return false;
        try
        {
            value = Read(element, type, rules);
            return true;
        }
        catch (NotPlain)
        {
            return false;
        }
    }

    /// <summary>A whole JSON text as a <typeparamref name="T"/>: read here where it can be, else by the library, whose faults stand as they are.</summary>
    public static T Deserialize<T>(string json, JsonSerializerOptions options)
    {
        if (Enabled && Rules.Of(options, out Rules rules) && rules.Document is { } documentOptions)
        {
            JsonDocument doc = null;
            try { doc = JsonDocument.Parse(json, documentOptions); }
            catch (JsonException) { }
            if (doc is not null)
                using (doc)
                    if (TryRead(doc.RootElement, typeof(T), options, out object value)) return (T)value;
        }
        return JsonSerializer.Deserialize<T>(json, options);
    }

    /// <summary>What of the options this reader follows; anything else it leaves to the library.</summary>
    private readonly record struct Rules(bool Fields, bool EnumNames, JsonDocumentOptions? Document)
    {
        public static bool Of(JsonSerializerOptions options, out Rules rules)
        {
            rules = default;
            if (options is null || options.NumberHandling != JsonNumberHandling.Strict || options.PropertyNamingPolicy is not null
                || options.ReferenceHandler is not null || options.PreferredObjectCreationHandling != JsonObjectCreationHandling.Replace
                || options.TypeInfoResolver is not (null or DefaultJsonTypeInfoResolver { Modifiers.Count: 0 })
                || (options.TypeInfoResolver is not null && options.TypeInfoResolver.GetType() != typeof(DefaultJsonTypeInfoResolver)))
                return false;
            bool names = false;
            foreach (JsonConverter c in options.Converters)
            {
                // Only the plain enumeration converter, which takes a value's name as written or its number.
                if (c.GetType() != typeof(JsonStringEnumConverter) || names) return false;
                names = true;
            }
            JsonDocumentOptions? document = options.ReadCommentHandling == JsonCommentHandling.Allow ? null
                : new JsonDocumentOptions { CommentHandling = options.ReadCommentHandling, AllowTrailingCommas = options.AllowTrailingCommas, MaxDepth = options.MaxDepth };
            rules = new Rules(options.IncludeFields, names, document);
            return true;
        }
    }

    private static object Read(JsonElement e, Type type, Rules rules)
    {
        switch (Type.GetTypeCode(type))
        {
            case TypeCode.String:
                return e.ValueKind switch
                {
                    JsonValueKind.String => e.GetString(),
                    JsonValueKind.Null => null,
                    _ => throw NotPlain.Value,
                };
            case TypeCode.Boolean:
                return e.ValueKind switch
                {
                    JsonValueKind.True => true,
                    JsonValueKind.False => false,
                    _ => throw NotPlain.Value,
                };
            case TypeCode.Int32 when !type.IsEnum:
                return Number(e).TryGetInt32(out int i) ? i : throw NotPlain.Value;
            case TypeCode.Int64 when !type.IsEnum:
                return Number(e).TryGetInt64(out long l) ? l : throw NotPlain.Value;
            case TypeCode.Single:
                return Number(e).TryGetSingle(out float f) ? f : throw NotPlain.Value;
            case TypeCode.Double:
                return Number(e).TryGetDouble(out double d) ? d : throw NotPlain.Value;
        }
        if (type.IsEnum) return ReadEnum(e, type, rules);
        // A free-form part of an entry (a family's own settings) is kept as the library keeps it: a copy of its own.
        if (type == typeof(JsonElement)) return e.Clone();
        if (type.IsArray)
        {
            if (e.ValueKind == JsonValueKind.Null) return null;
            Type item = type.GetElementType();
            if (e.ValueKind != JsonValueKind.Array || type.GetArrayRank() != 1) throw NotPlain.Value;
            Array array = Array.CreateInstance(item, e.GetArrayLength());
            int n = 0;
            foreach (JsonElement x in e.EnumerateArray()) array.SetValue(Read(x, item, rules), n++);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (e.ValueKind == JsonValueKind.Null) return null;
            if (e.ValueKind != JsonValueKind.Array) throw NotPlain.Value;
            Type item = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type, e.GetArrayLength());
            foreach (JsonElement x in e.EnumerateArray()) list.Add(Read(x, item, rules));
            return list;
        }
        return ReadRecord(e, ShapeOf(type, rules.Fields), rules);
    }

    private static JsonElement Number(JsonElement e) => e.ValueKind == JsonValueKind.Number ? e : throw NotPlain.Value;

    // The enumeration converter takes a value's exact name or its number (without it, only the
    // number); anything else (another case, a list of flags, a number in quotes) is left to the library.
    private static object ReadEnum(JsonElement e, Type type, Rules rules)
    {
        if (e.ValueKind == JsonValueKind.Number)
            return e.TryGetInt64(out long n) ? Enum.ToObject(type, n) : throw NotPlain.Value;
        if (e.ValueKind != JsonValueKind.String || !rules.EnumNames) throw NotPlain.Value;
        string name = e.GetString();
        if (!Enum.IsDefined(type, name)) throw NotPlain.Value;
        return Enum.Parse(type, name);
    }

    private static object ReadRecord(JsonElement e, Shape shape, Rules rules)
    {
        if (e.ValueKind == JsonValueKind.Null && !shape.Type.IsValueType) return null;
        if (e.ValueKind != JsonValueKind.Object) throw NotPlain.Value;
        object record = shape.Create();
        foreach (JsonProperty p in e.EnumerateObject())
        {
            if (!shape.Members.TryGetValue(p.Name, out Member m)) throw NotPlain.Value;
            object v = Read(p.Value, m.Type, rules);
            if (v is null && m.Type.IsValueType) throw NotPlain.Value;
            m.Set(record, v);
        }
        return record;
    }

    private static Shape ShapeOf(Type type, bool fields)
    {
        if (!Shapes.TryGetValue((type, fields), out Shape shape)) shape = Shapes.GetOrAdd((type, fields), Shape.Of(type, fields));
        return shape ?? throw NotPlain.Value;
    }

    /// <summary>How a record type is filled: a way to make one and its members by JSON name; null where the library must read it.</summary>
    private sealed class Shape
    {
        public Type Type;
        public Func<object> Create;
        public readonly Dictionary<string, Member> Members = new(StringComparer.Ordinal);

        public static Shape Of(Type type, bool fields)
        {
            // Only the game's own records: library and engine types may carry converters of their own.
            if (type.Namespace is not { } ns || !ns.StartsWith("Skirmora.Game", StringComparison.Ordinal)) return null;
            if (type.IsAbstract || type.IsInterface || type.IsGenericType || type.IsDefined(typeof(JsonConverterAttribute), true)) return null;
            var shape = new Shape { Type = type };
            if (type.IsValueType)
            {
                if (type.GetConstructor(Type.EmptyTypes) is not null) return null;
                shape.Create = () => Activator.CreateInstance(type);
            }
            else
            {
                // The library makes a record with its [JsonConstructor] when it has one, else its public parameterless one.
                ConstructorInfo[] all = type.GetConstructors(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance);
                ConstructorInfo marked = all.FirstOrDefault(c => c.IsDefined(typeof(JsonConstructorAttribute)));
                ConstructorInfo make = marked ?? all.FirstOrDefault(c => c.IsPublic && c.GetParameters().Length == 0);
                if (make is null || make.GetParameters().Length != 0) return null;
                shape.Create = () => make.Invoke(null);
            }
            if (fields)
                foreach (FieldInfo f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    Marks marks = MarksOf(f);
                    if (marks == Marks.Ignored || f.IsInitOnly) continue;
                    if (marks == Marks.Special || !shape.Members.TryAdd(f.Name, new Member(f.FieldType, f.SetValue))) return null;
                }
            foreach (PropertyInfo p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                Marks marks = MarksOf(p);
                if (marks == Marks.Ignored || p.GetIndexParameters().Length != 0) continue;
                if (p.SetMethod is not { IsPublic: true } || p.GetMethod is not { IsPublic: true }) continue;
                if (marks == Marks.Special || !shape.Members.TryAdd(p.Name, new Member(p.PropertyType, p.SetValue))) return null;
            }
            return shape;
        }

        private enum Marks { None, Ignored, Special }

        // One pass over a member's attributes: left out, read some other way (renamed, converted,
        // required, filled in place...), or plain.
        private static Marks MarksOf(MemberInfo member)
        {
            Marks marks = Marks.None;
            foreach (CustomAttributeData a in member.CustomAttributes)
            {
                Type t = a.AttributeType;
                // Left out always; an ignore with a condition still reads the member.
                if (t == typeof(JsonIgnoreAttribute) && a.NamedArguments.Count == 0) marks = marks == Marks.Special ? marks : Marks.Ignored;
                else if (t.Namespace == typeof(JsonIgnoreAttribute).Namespace || t == typeof(RequiredMemberAttribute)) marks = Marks.Special;
            }
            return marks;
        }
    }

    private readonly record struct Member(Type Type, Action<object, object> Set);

    // A new one per give-up: the catalogue is read on a thread of its own while the start reads
    // other files this way, and one exception object must not be thrown on two threads at once.
    private sealed class NotPlain : Exception
    {
        public static NotPlain Value => new();
    }
}
