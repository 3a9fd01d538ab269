using Skirmora.Tools.CatalogueGenerator;
using Skirmora.Tools.CatalogueGenerator.Report;

// Writes the catalogue tables; with --report prints the story balance table instead.
// --out DIR writes somewhere else than the game's data folder (the tests compare against it).
if (args.Contains("--report"))
{
    BalanceReport.WriteRanks(Console.Out);
    Console.WriteLine();
    BalanceReport.Write(Console.Out);
    return 0;
}
int outIndex = Array.IndexOf(args, "--out");
string folder = outIndex >= 0 && outIndex + 1 < args.Length ? args[outIndex + 1] : CatalogueWriter.DefaultFolder();
CatalogueWriter.WriteAll(folder);
Console.WriteLine($"Catalogue written to {folder}");
return 0;
