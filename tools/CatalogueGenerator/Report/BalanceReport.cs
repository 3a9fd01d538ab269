/*
 * Turns the design data into two Markdown tables and writes them to the given writer, keeping
 * nothing between calls. Write walks a fixed sample of story levels and sets each enemy against
 * the reference player and against the first rank's base stats, as seconds to win and to lose.
 * WriteRanks walks the rank templates in order and works out each one's figures at level 0 and at
 * its level limit.
 */
using Skirmora.Tools.CatalogueGenerator.Design;

namespace Skirmora.Tools.CatalogueGenerator.Report;

/// <summary>Prints the story enemies against the reference player, and the same fights for a
/// player who never upgrades the starting hero.</summary>
static class BalanceReport
{
    public static void Write(TextWriter output)
    {
        var levels = StoryCurve.Build();
        var reference = StoryCurve.Reference;
        var start = RankTemplates.All[0];
        output.WriteLine("| level | saga | enemy | enemy HP | enemy skill dmg | coins | reference hero (level) | hero dmg | hero HP | s to win | s to lose | unupgraded hero 0: s to win / s to lose |");
        output.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (int level in new[] { 1, 2, 3, 5, 10, 15, 20, 30, 35, 50, 55, 70, 83, 100, 117, 130, 150, 170, 200, 230, 240, 270, 300, 310, 322, 330, 335 })
        {
            // Levels count from 1 and both lists from 0, so level 335 reads index 334; the lists
            // must reach the largest level sampled above.
            var l = levels[level - 1];
            var p = reference[level - 1];
            // The damage is held as text, so it is parsed with the invariant culture to read the
            // same on every machine.
            float dmg = float.Parse(l.damesSkill, System.Globalization.CultureInfo.InvariantCulture);
            var hero = Roster.Heroes[p.HeroId];
            output.WriteLine($"| {level} | {Sagas.Of(level).TitleKey} | {Roster.Heroes[(int)l.enemy].Name} | {l.hpMax:0} | {dmg:0} | {l.coinAdd} | " +
                $"{hero.Name} {hero.Rank} ({p.HeroLevel}) | {p.Damage:0} | {p.Hp:0} | " +
                $"{l.hpMax / (StoryCurve.PlayerDamagePerSecond * p.Damage):0.0} | {p.Hp / (StoryCurve.EnemyDamagePerSecond * dmg):0.0} | " +
                $"{l.hpMax / (StoryCurve.PlayerDamagePerSecond * start.damage):0} / {start.maxHp / (StoryCurve.EnemyDamagePerSecond * dmg):0} |");
        }
    }

    public static void WriteRanks(TextWriter output)
    {
        output.WriteLine("| order | rank | damage | HP | level limit | damage at limit | HP at limit | BP at 0 | BP at limit | upgrade coins | unlock |");
        output.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|");
        for (int order = 0; order < Ranks.Count; order++)
        {
            var t = RankTemplates.All[order];
            // Growth is linear from the base: 100 damage, a limit of 20 and an increment of 5
            // would print 200.
            output.WriteLine($"| {order} | {t.rank} | {t.damage} | {t.maxHp} | {t.levelMax} | {t.damage + t.levelMax * t.factorIncDame} | " +
                $"{t.maxHp + t.levelMax * t.factorIncHealth} | {Ranks.BattlePower(t, 0)} | {Ranks.BattlePower(t, t.levelMax)} | " +
                $"{t.coinUpgrade} | {t.coinUnlock} {t.typeUnlock} |");
        }
    }
}
