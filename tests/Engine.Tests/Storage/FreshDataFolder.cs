using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>A new, empty data folder for one test, with every store and clock forgotten; deleted afterwards.</summary>
public sealed class FreshDataFolder : IDisposable
{
    public FreshDataFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "skirmora-test-" + Guid.NewGuid().ToString("N"));
        Application.SetDataPath(Path);
        PlayerPrefs.Reset();
        SecurePrefs.Reset();
        TrustedClock.Reset();
        TrustedClock.UseSystem();
        ProfileKey.Forget();
        PlatformServices.Reset();
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Files set aside as unreadable.</summary>
    public string[] SetAside() => Directory.GetFiles(Path, "*.bad-*");

    public void Dispose()
    {
        PlayerPrefs.Reset();
        SecurePrefs.Reset();
        TrustedClock.Reset();
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
