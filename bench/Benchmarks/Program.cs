using BenchmarkDotNet.Running;
using Skirmora.Benchmarks.Fights;

namespace Skirmora.Benchmarks;

internal static class Program
{
    // dotnet run -c Release --project bench/Benchmarks -- --filter '*'
    // dotnet run -c Release --project bench/Benchmarks -- fights [--draw]
    // dotnet run -c Release --project bench/Benchmarks -- allocations [--idle]
    // dotnet run -c Release --project bench/Benchmarks -- soak [N]
    private static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "fights":
                FightThroughput.Run(args);
                return 0;
            case "allocations":
                FightAllocations.Run(args);
                return 0;
            case "soak":
                return FightSoak.Run(args);
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}
