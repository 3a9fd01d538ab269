/*
 * Reads catalogue files from the data folder under Application.resourcesPath and hands their rows
 * to tests as JSON elements. Rows goes through Load, and the short extension methods then read one
 * property as a given type. A missing file or a root that is no array fails as an assertion, while
 * a missing or wrongly typed property throws from System.Text.Json.
 */
using System.Text.Json;
using Skirmora.Engine;

namespace Skirmora.TestSupport;

/// <summary>Reads the shipped catalogue files as JSON, for checks the records' loaders do not make.</summary>
public static class CatalogueData
{
    /// <summary>
    /// Matches HeroesByRig, which holds the ids 0 to 83 once each; a new hero changes both.
    /// </summary>
    public const int HeroCount = 84;
    public const int StoryLevels = 335;
    public const int RankOrders = 21;

    public static string Folder => Path.Combine(Application.resourcesPath, "data");

    public static JsonElement Load(string file)
    {
        string path = Path.Combine(Folder, file);
        Assert.True(File.Exists(path), $"catalogue file {file} is missing from {Folder}");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        // The document is disposed on return, and an element not cloned would throw when read
        // afterwards.
        return doc.RootElement.Clone();
    }

    public static JsonElement[] Rows(string file)
    {
        var root = Load(file);
        Assert.Equal(JsonValueKind.Array, root.ValueKind);
        return root.EnumerateArray().ToArray();
    }

    public static string Text(this JsonElement e, string name) => e.GetProperty(name).GetString();
    public static int Int(this JsonElement e, string name) => e.GetProperty(name).GetInt32();
    public static float Float(this JsonElement e, string name) => e.GetProperty(name).GetSingle();
    public static bool Bool(this JsonElement e, string name) => e.GetProperty(name).GetBoolean();
    public static JsonElement[] Array(this JsonElement e, string name) => e.GetProperty(name).EnumerateArray().ToArray();

    /// <summary>Strength order of the ranks (the game's ConvertRankToInt), by name.</summary>
    public static readonly string[] RankByOrder =
        { "E", "E1", "D", "D1", "C", "C1", "B", "B1", "A", "A1", "S", "S1", "SS", "SS1", "U", "L", "SL", "SL1", "SSL", "SSL1", "BE" };

    /// <summary>The hero ids each rig carries, in rig order (rig value = index).</summary>
    public static readonly int[][] HeroesByRig =
    {
        new[] { 0, 1, 2, 3, 53, 54, 55, 56 }, new[] { 4, 5, 6, 7, 57, 58, 59, 60, 61, 62 },
        new[] { 8, 9, 10, 43, 63, 64, 65, 66 }, new[] { 11, 12, 13, 44 }, new[] { 14 }, new[] { 15, 16, 17, 18, 19 },
        new[] { 20, 21, 22 }, new[] { 23, 24, 25, 26 }, new[] { 27, 28, 29 }, new[] { 30, 31 }, new[] { 32, 33 },
        new[] { 34, 35 }, new[] { 36, 37, 38 }, new[] { 39 }, new[] { 40, 41, 42 }, new[] { 45, 46 }, new[] { 47, 48 },
        new[] { 49, 50, 51 }, new[] { 52 }, new[] { 67, 68, 69 }, new[] { 70, 71, 72 }, new[] { 73, 74, 75, 76 },
        new[] { 77 }, new[] { 78, 79, 80 }, new[] { 81, 82 }, new[] { 83 },
    };

    /// <summary>
    /// Gives -1 for an id in no group; hero 43, for example, is in the third group and gives 2.
    /// System.Array is written out because this class has a method named Array.
    /// </summary>
    public static int RigOf(int heroId) => System.Array.FindIndex(HeroesByRig, ids => ids.Contains(heroId));
}
