using Skirmora.Game.State;
using System.Globalization;
using Skirmora.Tools.CatalogueGenerator.Model;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>
/// The story levels. A level's enemy is sized from the reference player entering it: its health is
/// what that player's damage takes a set time to wear down, its skill damage what takes a set
/// (longer) time to wear down that player's health. Early levels leave a wide margin (a new player
/// with the starting hero wins the first fights easily); the margin narrows over the story, and the
/// last level of every saga is a boss with a narrower one.
/// </summary>
static class StoryCurve
{
    /// <summary>Damage per second a fighter deals for each point of its damage (half-damage melee
    /// combos and the skills between them), and the opponent's share of it.</summary>
    public const float PlayerDamagePerSecond = 2.0f;
    public const float EnemyDamagePerSecond = 1.5f;

    public static int CoinsForWin(int level)
    {
        double coins = 100 * Math.Pow(1.0125, level - 1);
        if (Sagas.IsBossLevel(level)) coins *= 2;
        return (int)(Math.Round(coins / 10) * 10);
    }

    /// <summary>Seconds the reference player needs to defeat the level's enemy.</summary>
    public static float SecondsToWin(int level)
    {
        float t = Progress(level);
        float seconds = 10f + 18f * t;
        return Sagas.IsBossLevel(level) ? seconds * 1.15f : seconds * (1f + 0.1f * SagaProgress(level));
    }

    /// <summary>Seconds the level's enemy needs to defeat the reference player.</summary>
    public static float SecondsToLose(int level)
    {
        float t = Progress(level);
        float seconds = 90f - 45f * t;
        return Sagas.IsBossLevel(level) ? seconds * 0.9f : seconds * (1f - 0.05f * SagaProgress(level));
    }

    public static IReadOnlyList<PlayerState> Reference { get; } = ReferencePlayer.Walk(CoinsForWin);

    public static IReadOnlyList<LevelData> Build()
    {
        var reference = Reference;
        var damage = Smooth(reference.Select(s => (double)s.Damage).ToArray());
        var hp = Smooth(reference.Select(s => (double)s.Hp).ToArray());
        var levels = new List<LevelData>();
        for (int level = 1; level <= Sagas.LevelCount; level++)
        {
            int i = level - 1;
            float enemyHp = (float)Math.Round(PlayerDamagePerSecond * damage[i] * SecondsToWin(level));
            float enemyDamage = (float)Math.Round(hp[i] / (EnemyDamagePerSecond * SecondsToLose(level)));
            var opponent = Sagas.Opponent(level);
            levels.Add(new LevelData
            {
                idLevel = level,
                isUnlock = level == 1,
                enemy = (EnemyID)opponent.Id,
                coinAdd = CoinsForWin(level),
                statesRate = "1-0.5-1",
                aigentRate = "45-45-10",
                attackRate = "20-20-20-20-20",
                damesSkill = enemyDamage.ToString(CultureInfo.InvariantCulture),
                hpMax = enemyHp,
                kiMax = (float)Math.Round(100 + 150 * Progress(level)),
                RegenKiSpeed = 70,
                MoveSpeed = 5,
                blockDameLimit = enemyDamage * 2,
            });
        }
        return levels;
    }

    static float Progress(int level) => (level - 1) / (float)(Sagas.LevelCount - 1);

    static float SagaProgress(int level)
    {
        var saga = Sagas.Of(level);
        return saga.Length <= 1 ? 0 : (level - saga.LevelMin) / (float)(saga.Length - 1);
    }

    /// <summary>
    /// The greatest steadily growing curve that never rises above the reference: the reference
    /// made non-decreasing (the lowest value still to come), then joined geometrically between the
    /// last levels of its plateaus. The enemy keeps growing while the reference saves for its next
    /// hero, instead of jumping each time the reference buys one.
    /// </summary>
    static double[] Smooth(double[] values)
    {
        int n = values.Length;
        var floor = new double[n];
        floor[n - 1] = values[n - 1];
        for (int i = n - 2; i >= 0; i--) floor[i] = Math.Min(values[i], floor[i + 1]);
        var ends = Enumerable.Range(0, n).Where(i => i == n - 1 || floor[i + 1] > floor[i]).ToArray();
        var result = (double[])floor.Clone();
        for (int k = 1; k < ends.Length; k++)
        {
            int a = ends[k - 1], b = ends[k];
            double la = Math.Log(floor[a]), lb = Math.Log(floor[b]);
            for (int i = a + 1; i < b; i++) result[i] = Math.Exp(la + (lb - la) * (i - a) / (b - a));
        }
        return result;
    }
}
