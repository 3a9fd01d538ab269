namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>Type tests of the dictionary reader.</summary>
public static class Extension
{
    /// <summary>True when <paramref name="type"/> is a <see cref="List{T}"/> of some item type.</summary>
    public static bool IsGenericList(this Type type) =>
        type is not null && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
