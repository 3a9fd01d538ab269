using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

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
    private static readonly Dictionary<Type, Shape> Shapes = new();
    private static readonly object Gate = new();

    /// <summary>Off: the library reads every entry (to check this reader against it).</summary>
    internal static bool Enabled { get; set; } = true;

    /// <summary>The entry as a <paramref name="type"/>, or false where the library must read it.</summary>
    public static bool TryRead(JsonElement element, Type type, out object value)
    {
        value = null;
        if (!Enabled) return false;
        try
        {
            value = Read(element, type);
            return true;
        }
        catch (NotPlain)
        {
            return false;
        }
    }

    private static object Read(JsonElement e, Type type)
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
        if (type.IsEnum) return ReadEnum(e, type);
        if (type.IsArray)
        {
            if (e.ValueKind == JsonValueKind.Null) return null;
            Type item = type.GetElementType();
            if (e.ValueKind != JsonValueKind.Array || type.GetArrayRank() != 1) throw NotPlain.Value;
            Array array = Array.CreateInstance(item, e.GetArrayLength());
            int n = 0;
            foreach (JsonElement x in e.EnumerateArray()) array.SetValue(Read(x, item), n++);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (e.ValueKind == JsonValueKind.Null) return null;
            if (e.ValueKind != JsonValueKind.Array) throw NotPlain.Value;
            Type item = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type, e.GetArrayLength());
            foreach (JsonElement x in e.EnumerateArray()) list.Add(Read(x, item));
            return list;
        }
        return ReadRecord(e, ShapeOf(type));
    }

    private static JsonElement Number(JsonElement e) => e.ValueKind == JsonValueKind.Number ? e : throw NotPlain.Value;

    // The enumeration converter takes a value's exact name or its number; anything else (another
    // case, a list of flags, a number in quotes) is left to it.
    private static object ReadEnum(JsonElement e, Type type)
    {
        if (e.ValueKind == JsonValueKind.Number)
            return e.TryGetInt64(out long n) ? Enum.ToObject(type, n) : throw NotPlain.Value;
        if (e.ValueKind != JsonValueKind.String) throw NotPlain.Value;
        string name = e.GetString();
        if (!Enum.IsDefined(type, name)) throw NotPlain.Value;
        return Enum.Parse(type, name);
    }

    private static object ReadRecord(JsonElement e, Shape shape)
    {
        if (e.ValueKind == JsonValueKind.Null && !shape.Type.IsValueType) return null;
        if (e.ValueKind != JsonValueKind.Object) throw NotPlain.Value;
        object record = shape.Create();
        foreach (JsonProperty p in e.EnumerateObject())
        {
            if (!shape.Members.TryGetValue(p.Name, out Member m)) throw NotPlain.Value;
            object v = Read(p.Value, m.Type);
            if (v is null && m.Type.IsValueType) throw NotPlain.Value;
            m.Set(record, v);
        }
        return record;
    }

    private static Shape ShapeOf(Type type)
    {
        lock (Gate)
        {
            if (!Shapes.TryGetValue(type, out Shape shape)) Shapes[type] = shape = Shape.Of(type);
            return shape ?? throw NotPlain.Value;
        }
    }

    /// <summary>How a record type is filled: a way to make one and its members by JSON name; null where the library must read it.</summary>
    private sealed class Shape
    {
        public Type Type;
        public Func<object> Create;
        public readonly Dictionary<string, Member> Members = new(StringComparer.Ordinal);

        public static Shape Of(Type type)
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
            foreach (FieldInfo f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (f.IsDefined(typeof(JsonIgnoreAttribute)) || f.IsInitOnly) continue;
                if (!shape.Add(f.Name, new Member(f.FieldType, f.SetValue), f)) return null;
            }
            foreach (PropertyInfo p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                if (p.IsDefined(typeof(JsonIgnoreAttribute)) || p.GetIndexParameters().Length != 0) continue;
                if (p.SetMethod is not { IsPublic: true } || p.GetMethod is not { IsPublic: true }) continue;
                if (!shape.Add(p.Name, new Member(p.PropertyType, p.SetValue), p)) return null;
            }
            return shape;
        }

        private bool Add(string name, Member member, MemberInfo info)
        {
            if (info.IsDefined(typeof(JsonPropertyNameAttribute)) || info.IsDefined(typeof(JsonConverterAttribute))
                || info.IsDefined(typeof(RequiredMemberAttribute)) || info.IsDefined(typeof(JsonExtensionDataAttribute)))
                return false;
            return Members.TryAdd(name, member);
        }
    }

    private readonly record struct Member(Type Type, Action<object, object> Set);

    private sealed class NotPlain : Exception
    {
        public static readonly NotPlain Value = new();
    }
}
