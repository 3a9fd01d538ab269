using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>
/// The wire form of a message: one JSON object of its public fields, base class first, each class's
/// fields in the order they are declared. The service tells the kinds apart by their members.
/// </summary>
public static class MessageJson
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    public static string Write(CSMessage message)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            foreach (FieldInfo f in Fields(message.GetType()))
            {
                object value = f.GetValue(message);
                switch (value)
                {
                    case null: w.WriteNull(f.Name); break;
                    case int i: w.WriteNumber(f.Name, i); break;
                    case long l: w.WriteNumber(f.Name, l); break;
                    case string s: w.WriteString(f.Name, s); break;
                    default: throw new NotSupportedException($"{message.GetType().Name}.{f.Name} is a {f.FieldType.Name}, which messages do not carry.");
                }
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static FieldInfo[] Fields(Type type) => fieldsByType.GetOrAdd(type, static t =>
    {
        var chain = new List<Type>();
        for (Type c = t; c is not null && c != typeof(object); c = c.BaseType) chain.Insert(0, c);
        return chain
            .SelectMany(c => c.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken))
            .ToArray();
    });
}
