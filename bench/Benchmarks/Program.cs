using BenchmarkDotNet.Running;

namespace Skirmora.Benchmarks;

internal static class Program
{
    // dotnet run -c Release --project bench/Benchmarks -- --filter '*'
    private static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
