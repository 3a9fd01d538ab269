/*
 * Drives the host's frames one after another on the calling thread until it asks to quit or the
 * frame limit is reached, then shuts it down.
 */
using System.Diagnostics;

namespace Skirmora.Engine;

/// <summary>Runs the host without a window: on the fixed step, or paced to real time.</summary>
public static class HeadlessLoop
{
    public static int Run(GameHost host, RunSettings settings)
    {
        var clock = Stopwatch.StartNew();
        double last = 0;
        int frames = 0;
        // A target rate of 50 gives 0.02 s per frame; zero or below counts as 1, which avoids
        // dividing by zero.
        float budget = 1f / Math.Max(1, Application.targetFrameRate);
        while (!host.QuitRequested && (settings.MaxFrames <= 0 || frames < settings.MaxFrames))
        {
            float delta;
            if (settings.FixedStep) delta = settings.FixedFrameSeconds;
            else
            {
                double now = clock.Elapsed.TotalSeconds;
                double wait = last + budget - now;
                if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
                // Read again so that delta includes the sleep and any overshoot.
                now = clock.Elapsed.TotalSeconds;
                delta = (float)(now - last);
                last = now;
            }
            host.Frame(delta);
            frames++;
        }
        // Must come before Shutdown, while the renderer is still in use.
        if (!string.IsNullOrEmpty(settings.ScreenshotPath)) host.Renderer.SaveScreenshot(settings.ScreenshotPath);
        host.Shutdown();
        return 0;
    }
}
