using Skirmora.Tools.CatalogueGenerator;
using Skirmora.Tools.CatalogueGenerator.Report;

// Writes the catalogue tables into the game's data folder (or --out DIR).
//   --report  prints the rank table and the story's balance table instead
//   --check   writes nothing and fails when a file differs from what the generator makes
if (args.Contains("--report"))
{
    BalanceReport.WriteRanks(Console.Out);
    Console.WriteLine();
    BalanceReport.Write(Console.Out);
    return 0;
}
int outIndex = Array.IndexOf(args, "--out");
string folder = outIndex >= 0 && outIndex + 1 < args.Length ? args[outIndex + 1] : CatalogueWriter.DefaultFolder();
if (args.Contains("--check"))
{
    var stale = CatalogueWriter.Stale(folder).ToList();
    foreach (string file in stale) Console.Error.WriteLine($"{file} differs from the generator's output; run the generator and commit the result.");
    if (stale.Count == 0) Console.WriteLine($"Catalogue in {folder} is up to date.");
    return stale.Count == 0 ? 0 : 1;
}
CatalogueWriter.WriteAll(folder);
Console.WriteLine($"Catalogue written to {folder}");
return 0;
