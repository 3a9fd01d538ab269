using System.Diagnostics;
using Skirmora.Engine;

namespace Skirmora.Benchmarks.Loads;

/// <summary>
/// "all": the figures of a fight's speed in one go, each part a new process of this program, so that
/// one run's figures compare: the start into a fight, the menu's loads, a steady frame's allocations
/// (idle and acting), simulated frames per second (pinned to one core with taskset when it is there)
/// and, when there is a display, the fight in a real window.
/// </summary>
internal static class AllInOneGo
{
    public static int Run()
    {
        int failed = 0;
        failed += Part("load", "5");
        failed += Part("menu", "5");
        failed += Part("allocations", "--idle");
        failed += Part("allocations");
        failed += Pinned("fights");
        if (NativeEnvironment.HasDisplay) failed += Part("window", "3");
        else Console.WriteLine("(no display: the window's figures need one, e.g. under xvfb-run)");
        return failed == 0 ? 0 : 1;
    }

    private static int Part(params string[] args) => Start(null, args);

    private static int Pinned(params string[] args)
    {
        bool taskset = File.Exists("/usr/bin/taskset");
        string core = (Environment.ProcessorCount - 1).ToString();
        return Start(taskset ? new[] { "/usr/bin/taskset", "-c", core } : null, args);
    }

    private static int Start(string[] prefix, string[] args)
    {
        Console.WriteLine();
        Console.WriteLine($"== {string.Join(' ', args)}{(prefix is null ? "" : $" (on core {prefix[^1]})")}");
        var all = new List<string>();
        if (prefix is not null) all.AddRange(prefix);
        all.Add(Environment.ProcessPath ?? "dotnet");
        string self = typeof(AllInOneGo).Assembly.Location;
        if (!Path.GetFileNameWithoutExtension(all[^1]).Equals(Path.GetFileNameWithoutExtension(self), StringComparison.Ordinal)) all.Add(self);
        all.AddRange(args);
        var info = new ProcessStartInfo(all[0]) { UseShellExecute = false };
        foreach (string a in all.Skip(1)) info.ArgumentList.Add(a);
        using Process child = Process.Start(info) ?? throw new InvalidOperationException("The benchmark could not start itself again.");
        child.WaitForExit();
        if (child.ExitCode != 0) Console.WriteLine($"({string.Join(' ', args)} ended with code {child.ExitCode})");
        return child.ExitCode == 0 ? 0 : 1;
    }
}
