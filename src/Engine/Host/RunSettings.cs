namespace Skirmora.Engine;

/// <summary>How the program's loop runs: window or not, frame clock, frame limit, screenshot.</summary>
public sealed class RunSettings
{
    public string Title { get; set; } = "Skirmora";
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public bool Headless { get; set; }

    /// <summary>Every frame lasts exactly <see cref="FixedFrameSeconds"/> instead of the real time that passed.</summary>
    public bool FixedStep { get; set; }
    public float FixedFrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Quit after this many frames (0: run until closed).</summary>
    public int MaxFrames { get; set; }

    /// <summary>Save the last frame here as PNG before quitting.</summary>
    public string ScreenshotPath { get; set; }
}
