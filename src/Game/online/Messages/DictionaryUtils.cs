using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>Fills a record's public fields from a dictionary keyed by field name, as a generic JSON reader gives it.</summary>
public static class DictionaryUtils
{
    /// <summary>
    /// Sets each public field of <paramref name="target"/> that the dictionary names: primitive values
    /// are converted to the field's type, lists and arrays are built item by item and dictionaries
    /// become nested records. A value that cannot be converted leaves its field as it was.
    /// </summary>
    public static void Decode(object target, IDictionary<string, object> dictionary)
    {
        if (target is null || dictionary is null) return;
        foreach (FieldInfo field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!dictionary.TryGetValue(field.Name, out object value)) continue;
            if (TryConvert(value, field.FieldType, out object converted)) field.SetValue(target, converted);
        }
    }

    private static bool TryConvert(object value, Type type, out object result)
    {
        result = null;
        Type plain = Nullable.GetUnderlyingType(type) ?? type;
        if (value is null) return !plain.IsValueType || plain != type;
        try
        {
            if (plain.IsInstanceOfType(value) && !plain.IsArray && !plain.IsGenericList()) { result = value; return true; }
            if (plain.IsEnum)
            {
                result = value is string name ? Enum.Parse(plain, name, ignoreCase: true) : Enum.ToObject(plain, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                return true;
            }
            if (plain.IsPrimitive || plain == typeof(string) || plain == typeof(decimal))
            {
                result = Convert.ChangeType(value, plain, CultureInfo.InvariantCulture);
                return true;
            }
            if (value is IList items && (plain.IsArray || plain.IsGenericList()))
            {
                Type itemType = plain.IsArray ? plain.GetElementType() : plain.GetGenericArguments()[0];
                var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType));
                foreach (object item in items)
                    list.Add(TryConvert(item, itemType, out object one) ? one : Default(itemType));
                if (!plain.IsArray) { result = list; return true; }
                Array array = Array.CreateInstance(itemType, list.Count);
                list.CopyTo(array, 0);
                result = array;
                return true;
            }
            if (value is IDictionary<string, object> nested && !plain.IsPrimitive && plain.GetConstructor(Type.EmptyTypes) is not null)
            {
                result = Activator.CreateInstance(plain);
                Decode(result, nested);
                return true;
            }
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
        }
        return false;
    }

    private static object Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
