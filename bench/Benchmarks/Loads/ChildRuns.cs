using System.Diagnostics;

namespace Skirmora.Benchmarks.Loads;

/// <summary>Runs this benchmark program again as a fresh process, to measure what a new start of the game costs.</summary>
internal static class ChildRuns
{
    /// <summary>Runs the program with <paramref name="args"/>; the lines it printed that start with <paramref name="marker"/>.</summary>
    public static List<string> Run(string marker, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        string self = typeof(ChildRuns).Assembly.Location;
        if (!Path.GetFileNameWithoutExtension(start.FileName).Equals(Path.GetFileNameWithoutExtension(self), StringComparison.Ordinal))
            start.ArgumentList.Add(self);
        foreach (string a in args) start.ArgumentList.Add(a);
        using Process child = Process.Start(start) ?? throw new InvalidOperationException("The benchmark could not start itself again.");
        var lines = new List<string>();
        string line;
        while ((line = child.StandardOutput.ReadLine()) is not null)
            if (line.StartsWith(marker, StringComparison.Ordinal)) lines.Add(line[marker.Length..].Trim());
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"The run '{string.Join(' ', args)}' ended with code {child.ExitCode}.");
        return lines;
    }

    /// <summary>"min to max (median m)" of the figures.</summary>
    public static string Range(IEnumerable<double> figures, string format = "F0")
    {
        double[] sorted = figures.Order().ToArray();
        if (sorted.Length == 0) return "none";
        double median = sorted[sorted.Length / 2];
        return $"{sorted[0].ToString(format)} to {sorted[^1].ToString(format)} (median {median.ToString(format)})";
    }
}
