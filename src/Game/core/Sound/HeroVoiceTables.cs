namespace Skirmora.Game.Core;

/// <summary>
/// Which voice table a hero speaks from, by hero id, and the synthesised voice of each table. The
/// tables are numbered in the order the fight's sound player declares them: 0 the table of every
/// id outside 0 to 83, 1 the heroines', then one per group of heroes.
/// </summary>
public static class HeroVoiceTables
{
    public const int Count = 22;
    public const int OutsideTable = 0;
    public const int HeroineTable = 1;

    /// <summary>The voice of each table, in table order.</summary>
    public static readonly VoiceKind[] Kinds =
    {
        VoiceKind.Fighter, VoiceKind.Heroine, VoiceKind.Armoured, VoiceKind.Youthful, VoiceKind.Thunderous,
        VoiceKind.Soldier, VoiceKind.Raspy, VoiceKind.Clear, VoiceKind.Gravel, VoiceKind.Brute, VoiceKind.Cackling,
        VoiceKind.Squire, VoiceKind.Acrobat, VoiceKind.Masked, VoiceKind.Monster, VoiceKind.Titan, VoiceKind.Schemer,
        VoiceKind.Warrior, VoiceKind.Machine, VoiceKind.Tyrant, VoiceKind.Sprinter, VoiceKind.Beast,
    };

    // Hero ids 0 to 83, each with its table's number.
    private static readonly int[] tableOfHero = Build(
        (2, new[] { 0, 1, 2, 3, 39, 53, 54, 55, 56 }),
        (3, new[] { 4, 5, 6, 7, 32, 33, 57, 59, 60, 62 }),
        (4, new[] { 8, 9, 10, 23, 24, 25, 26, 27, 28, 29, 30, 31, 43, 63, 64, 65, 66 }),
        (5, new[] { 11, 12, 13, 34, 35, 44 }),
        (6, new[] { 14 }),
        (7, new[] { 15, 16, 17, 18, 19 }),
        (8, new[] { 20, 21, 22 }),
        (9, new[] { 36, 37, 38 }),
        (14, new[] { 40, 41, 42 }),
        (10, new[] { 45, 46 }),
        (HeroineTable, new[] { 47, 48, 58, 61 }),
        (11, new[] { 49, 51 }),
        (12, new[] { 50 }),
        (13, new[] { 52 }),
        (15, new[] { 67, 68, 69 }),
        (16, new[] { 70, 71, 72 }),
        (17, new[] { 73, 74, 75, 76 }),
        (18, new[] { 77 }),
        (19, new[] { 78, 79, 80 }),
        (20, new[] { 81, 82 }),
        (21, new[] { 83 }));

    public static int HeroCount => tableOfHero.Length;

    /// <summary>The table number of a hero id; ids outside 0 to 83 (negative ones too) take table 0.</summary>
    public static int IndexOf(int heroId) =>
        heroId >= 0 && heroId < tableOfHero.Length ? tableOfHero[heroId] : OutsideTable;

    private static int[] Build(params (int table, int[] heroes)[] groups)
    {
        var table = new int[84];
        Array.Fill(table, -1);
        foreach ((int t, int[] heroes) in groups)
            foreach (int hero in heroes) table[hero] = t;
        int missing = Array.IndexOf(table, -1);
        if (missing >= 0) throw new InvalidOperationException($"Hero {missing} has no voice table.");
        return table;
    }
}
