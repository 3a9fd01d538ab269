namespace Skirmora.Engine;

/// <summary>Facts about the running program and its data folder.</summary>
public static class Application
{
    private static string dataPath;

    /// <summary>The player's data folder: <c>--data-dir</c>, else SKIRMORA_DATA_DIR, else the user's data folder.</summary>
    public static string persistentDataPath
    {
        get
        {
            if (dataPath is null) SetDataPath(null);
            return dataPath;
        }
    }

    /// <summary>Chooses the data folder (null: from the environment) and makes sure it exists.</summary>
    public static void SetDataPath(string explicitPath)
    {
        string path = explicitPath;
        if (string.IsNullOrWhiteSpace(path)) path = Environment.GetEnvironmentVariable("SKIRMORA_DATA_DIR");
        if (string.IsNullOrWhiteSpace(path))
        {
            string xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            string baseDir = !string.IsNullOrWhiteSpace(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            path = Path.Combine(baseDir, "skirmora");
        }
        dataPath = Path.GetFullPath(path);
        Directory.CreateDirectory(dataPath);
    }

    private static string resourcesPath_;

    /// <summary>Where the shipped resources are: the "resources" folder next to the program, unless <see cref="SetResourcesPath"/> chose another.</summary>
    public static string resourcesPath => resourcesPath_ ?? Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>Reads resources from another folder (null: back to the one next to the program); for tools and tests.</summary>
    public static void SetResourcesPath(string folder) => resourcesPath_ = folder is null ? null : Path.GetFullPath(folder);

    /// <summary>Opens an https address in the user's browser (see <see cref="UrlOpener"/>); other schemes are refused with a log line.</summary>
    public static void OpenURL(string url) => UrlOpener.Open(url);

    public static string productName { get; set; } = "Skirmora";
    public static string identifier { get; set; } = "com.skirmora.game";
    public static string version { get; set; } = "1.0.0";
    public static bool isPlaying => GameHost.Current is not null;
    public static int targetFrameRate { get; set; } = 60;

    public static void Quit() => GameHost.Current?.RequestQuit();
}
