using Skirmora.Engine;

namespace Skirmora.Game.Tests.Core;

/// <summary>An empty data folder and empty preference stores for one test, removed afterwards.</summary>
public abstract class FreshProfile : IDisposable
{
    protected readonly string dataDir;
    protected readonly List<string> log = new();
    private readonly Action<LogLevel, string> listener;

    protected FreshProfile()
    {
        dataDir = Path.Combine(Path.GetTempPath(), "skirmora-core-" + Guid.NewGuid().ToString("N"));
        Application.SetDataPath(dataDir);
        PlayerPrefs.Reset();
        SecurePrefs.Reset();
        listener = (_, text) => log.Add(text);
        Debug.MessageLogged += listener;
        Debug.WriteToConsole = false;
    }

    /// <summary>A running engine world with a headless target of the given size.</summary>
    protected static GameHost StartHost(int width = 1280, int height = 720) => new(new HeadlessRenderer(width, height));

    public virtual void Dispose()
    {
        Debug.MessageLogged -= listener;
        PlayerPrefs.Reset();
        SecurePrefs.Reset();
        try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}
