using Skirmora.Engine;

namespace Skirmora.TestSupport;

/// <summary>An empty data folder and empty preference stores for one test, removed afterwards.</summary>
public abstract class FreshProfile : IDisposable
{
    protected readonly string dataDir;
    private readonly LogCapture capture = new();

    protected FreshProfile()
    {
        dataDir = Path.Combine(Path.GetTempPath(), "skirmora-core-" + Guid.NewGuid().ToString("N"));
        Application.SetDataPath(dataDir);
        PlayerPrefs.Reset();
        SecurePrefs.Reset();
        Debug.WriteToConsole = false;
    }

    /// <summary>The engine log's lines since the test began.</summary>
    protected List<string> log => capture.lines;

    /// <summary>A running engine world with a headless target of the given size.</summary>
    protected static GameHost StartHost(int width = 1280, int height = 720) => new(new HeadlessRenderer(width, height));

    public virtual void Dispose()
    {
        capture.Dispose();
        PlayerPrefs.Reset();
        SecurePrefs.Reset();
        try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}
