using Skirmora.Game.Core;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.Tools.CatalogueGenerator.Model;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>A saga of the story: its level range, the text key of its title and the heroes met in it.</summary>
sealed record SagaSpec(SAGA Type, int LevelMin, int LevelMax, string TitleKey, int[] Opponents)
{
    public int Length => LevelMax - LevelMin + 1;
    public bool Holds(int level) => level >= LevelMin && level <= LevelMax;
}

static class Sagas
{
    public const int LevelCount = 335;

    /// <summary>
    /// The ranges tile levels 1..335. The map screen pins a few strips to level ranges: saga 2 holds
    /// 39..51, saga 9 holds 118..153 and on, saga 11 holds 209..223 and on, saga 13 holds 241..287 and on.
    /// </summary>
    public static readonly SagaSpec[] All =
    {
        new(SAGA.IronBrawletStory, 1, 20, nameof(Key.SagaIronBrawl), new[] { 23, 49, 2, 32, 1, 34, 24, 3 }),
        new(SAGA.SpiderBrawletStory, 21, 35, nameof(Key.SagaSpiderBrawl), new[] { 4, 47, 32, 40, 52, 35, 33, 7, 6 }),
        new(SAGA.CaptainBrawletStory, 36, 55, nameof(Key.SagaCaptainBrawl), new[] { 11, 27, 15, 28, 34, 12, 35, 29, 13 }),
        new(SAGA.GodofThunderStory, 56, 70, nameof(Key.SagaGodOfThunder), new[] { 8, 30, 39, 9, 31, 43, 10 }),
        new(SAGA.GreenGiantStory, 71, 83, nameof(Key.SagaGreenGiant), new[] { 14, 52, 40, 41, 36, 37 }),
        new(SAGA.FightingAsATeam, 84, 95, nameof(Key.SagaFightingAsATeam), new[] { 20, 16, 17, 21, 44, 57 }),
        new(SAGA.MysteryStory, 96, 103, nameof(Key.SagaMystery), new[] { 45, 47, 39, 31, 29, 42 }),
        new(SAGA.BatBrawletStory, 104, 111, nameof(Key.SagaBatBrawl), new[] { 50, 48, 51, 46, 21, 22 }),
        new(SAGA.IronOrSpider, 112, 117, nameof(Key.SagaIronOrSpider), new[] { 7, 3, 57, 58, 54 }),
        new(SAGA.Riseofsupervillains, 118, 170, nameof(Key.SagaRiseOfSupervillains),
            new[] { 27, 23, 45, 28, 24, 33, 41, 29, 42, 13, 26, 59, 38, 67, 68 }),
        new(SAGA.SuperBrawletStory, 171, 200, nameof(Key.SagaSuperBrawl), new[] { 15, 16, 17, 70, 18, 71, 19 }),
        new(SAGA.AllCaptainsTournament, 201, 230, nameof(Key.SagaAllCaptainsTournament), new[] { 12, 13, 44, 73, 61, 62, 74 }),
        new(SAGA.DarkorJustice, 231, 240, nameof(Key.SagaDarkOrJustice), new[] { 21, 73, 75, 22, 64, 78 }),
        new(SAGA.MachineWar, 241, 300, nameof(Key.SagaMachineWar), new[] { 25, 26, 77, 60, 54, 53, 55, 56, 72 }),
        new(SAGA.SpeedBattle, 301, 310, nameof(Key.SagaSpeedBattle), new[] { 51, 62, 81, 82 }),
        new(SAGA.TheStrongestGladiator, 311, 322, nameof(Key.SagaStrongestGladiator), new[] { 38, 63, 76, 65, 69, 83 }),
        new(SAGA.SuperBattleOfAllUniverses, 323, 335, nameof(Key.SagaAllUniverses),
            new[] { 19, 56, 65, 72, 66, 80, 83, 79, 78 }),
    };

    public static SagaSpec Of(int level) => All.First(s => s.Holds(level));

    public static bool IsBossLevel(int level) => Of(level).LevelMax == level;

    /// <summary>The opponent of a level: the saga's heroes met weakest first, its strongest at the last level.</summary>
    public static HeroSpec Opponent(int level)
    {
        var saga = Of(level);
        var pool = saga.Opponents.Select(id => Roster.Heroes[id]).OrderBy(h => Ranks.Order(h.Rank)).ThenBy(h => h.Id).ToArray();
        if (level == saga.LevelMax) return pool[^1];
        int step = (level - saga.LevelMin) * (pool.Length - 1) / Math.Max(1, saga.Length - 1);
        return pool[Math.Min(step, pool.Length - 2)];
    }
}
