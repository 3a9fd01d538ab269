namespace Skirmora.Engine;

/// <summary>The desktop's stand-in for the mobile platform's classes: every call answers nothing.</summary>
public sealed class PlatformBridge : IPlatformBridge
{
    /// <summary>The bridge in use.</summary>
    public static IPlatformBridge Current { get; set; } = new PlatformBridge();

    public object CreateObject(string className, params object[] arguments) => null;
    public T CallStatic<T>(string className, string methodName, params object[] arguments) => default;
    public T Call<T>(object target, string methodName, params object[] arguments) => default;
    public void Release(object target) { }
}
