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

    /// <summary>Where the shipped resources are (next to the program).</summary>
    public static string resourcesPath => Path.Combine(AppContext.BaseDirectory, "resources");

    public static string productName { get; set; } = "Skirmora";
    public static string identifier { get; set; } = "com.skirmora.game";
    public static string version { get; set; } = "1.0.0";
    public static bool isPlaying => GameHost.Current is not null;
    public static int targetFrameRate { get; set; } = 60;

    public static void Quit() => GameHost.Current?.RequestQuit();
}
