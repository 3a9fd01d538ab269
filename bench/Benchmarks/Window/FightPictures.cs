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
/// It reports how many pixels differ, how many by much, and the box they lie in.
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
            Difference d = Compare(file, other);
            bool same = d.Largest <= Tolerance;
            if (!same) failed++;
            Console.WriteLine($"  frame {frames}: {d.Differing} pixels differ ({d.Marked} by more than {Marked}/255), by {d.Largest}/255 at most" +
                (d.Differing > 0 ? $", within x {d.Where.xMin:F0}-{d.Where.xMax:F0}, y {d.Where.yMin:F0}-{d.Where.yMax:F0}" : "") +
                $": {(same ? "the same picture" : "DIFFERENT")}");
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
            window.Paced = false;
            window.Run();
        }
        try { Directory.Delete(data, true); } catch (IOException) { }
        Console.WriteLine($"{Marker} {args[2]}");
    }

    /// <summary>A difference counted as large: a quarter of the way from one colour to another.</summary>
    private const int Marked = 64;

    private readonly record struct Difference(int Differing, int Marked, int Largest, Rect Where);

    // Pixels that differ, those that differ by more than Marked, the largest difference in any
    // channel and the box holding them.
    private static Difference Compare(string file, string other)
    {
        if (!File.Exists(other)) throw new FileNotFoundException("No reference picture to compare with.", other);
        Texture a = Texture.FromPng(file), b = Texture.FromPng(other);
        if (a.Width != b.Width || a.Height != b.Height) return new Difference(a.Width * a.Height, a.Width * a.Height, 255, new Rect(0, 0, a.Width, a.Height));
        int differing = 0, marked = 0, largest = 0;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                Color p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                int d = Math.Max(Math.Max(Step(p.r, q.r), Step(p.g, q.g)), Step(p.b, q.b));
                if (d == 0) continue;
                differing++;
                if (d > Marked) marked++;
                largest = Math.Max(largest, d);
                minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
            }
        return new Difference(differing, marked, largest, differing == 0 ? default : new Rect(minX, minY, maxX - minX, maxY - minY));
    }

    private static int Step(float a, float b) => Math.Abs((int)MathF.Round(a * 255f) - (int)MathF.Round(b * 255f));
}
