using System.Globalization;
using Skirmora.Benchmarks.Loads;
using Skirmora.Engine;

namespace Skirmora.Benchmarks.Window;

/// <summary>
/// "pictures DIR [REFERENCE]": the same seeded fight drawn in a 1280x720 window (under Xvfb) and
/// saved at a few fixed frames as DIR/frame-N.png, each in a new process so every picture starts
/// from the same state. With REFERENCE (a folder saved earlier, for example by the build before a
/// change to the drawing), each picture is compared pixel by pixel with the one of the same name
/// there, and the run fails when any pixel differs by more than <see cref="Tolerance"/> in a channel.
/// </summary>
internal static class FightPictures
{
    private const string Marker = "PICTURE";
    /// <summary>One step of 255: a rasteriser may round a blend differently by that much and still show the same picture.</summary>
    private const int Tolerance = 1;
    private static readonly int[] Frames = { 330, 420, 510, 600 };

    public static int Run(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("Usage: pictures DIR [REFERENCE_DIR]");
            return 2;
        }
        string dir = Path.GetFullPath(args[1]);
        Directory.CreateDirectory(dir);
        string reference = args.Length > 2 ? Path.GetFullPath(args[2]) : null;
        int failed = 0;
        foreach (int frames in Frames)
        {
            string file = Path.Combine(dir, $"frame-{frames}.png");
            ChildRuns.Run(Marker, "pictures-child", frames.ToString(CultureInfo.InvariantCulture), file);
            if (reference is null)
            {
                Console.WriteLine($"  saved {file}");
                continue;
            }
            string other = Path.Combine(reference, Path.GetFileName(file));
            (int differing, int largest) = Compare(file, other);
            bool same = largest <= Tolerance;
            if (!same) failed++;
            Console.WriteLine($"  frame {frames}: {differing} pixels differ, by {largest}/255 at most: {(same ? "the same picture" : "DIFFERENT")}");
        }
        return failed == 0 ? 0 : 1;
    }

    public static void Child(string[] args)
    {
        int frames = int.Parse(args[1], CultureInfo.InvariantCulture);
        string data = Path.Combine(Path.GetTempPath(), "skirmora-bench-pictures-" + Guid.NewGuid().ToString("N"));
        Environment.SetEnvironmentVariable(DevSwitch.Prefix + "AUDIO", "off");
        Debug.WriteToConsole = false;
        Application.SetDataPath(data);
        var settings = new RunSettings { FixedStep = true, MaxFrames = frames, ScreenshotPath = args[2] };
        using (var window = new DesktopWindow(new GameHost(), settings, _ => WindowedFight.StartFight(skipped: 0)))
        {
            window.IsFixedTimeStep = false;
            window.Run();
        }
        try { Directory.Delete(data, true); } catch (IOException) { }
        Console.WriteLine($"{Marker} {args[2]}");
    }

    // Pixels that differ and the largest difference in any channel.
    private static (int, int) Compare(string file, string other)
    {
        if (!File.Exists(other)) throw new FileNotFoundException("No reference picture to compare with.", other);
        Texture a = Texture.FromPng(file), b = Texture.FromPng(other);
        if (a.Width != b.Width || a.Height != b.Height) return (a.Width * a.Height, 255);
        int differing = 0, largest = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                Color p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                int d = Math.Max(Math.Max(Step(p.r, q.r), Step(p.g, q.g)), Step(p.b, q.b));
                if (d == 0) continue;
                differing++;
                largest = Math.Max(largest, d);
            }
        return (differing, largest);
    }

    private static int Step(float a, float b) => Math.Abs((int)MathF.Round(a * 255f) - (int)MathF.Round(b * 255f));
}
