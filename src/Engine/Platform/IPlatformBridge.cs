namespace Skirmora.Engine;

/// <summary>
/// A bridge to the classes of the mobile platform the game was first made for: objects made by
/// class name and methods called by name. On the desktop there is no such platform, and
/// <see cref="PlatformBridge.Current"/> answers nothing (null) to every call.
/// </summary>
public interface IPlatformBridge
{
    /// <summary>An object of the named class, or null.</summary>
    object CreateObject(string className, params object[] arguments);

    /// <summary>The result of a static method of the named class, or the type's default.</summary>
    T CallStatic<T>(string className, string methodName, params object[] arguments);

    /// <summary>The result of a method of an object the bridge made, or the type's default.</summary>
    T Call<T>(object target, string methodName, params object[] arguments);

    /// <summary>Lets go of an object the bridge made.</summary>
    void Release(object target);
}
