using System.Globalization;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The texts of the hero information panel, composed from a hero's record in the chosen language:
/// the four stats, battle power, the skill titles with their levels, damage, cooldown and energy
/// lines, and the special skill's sentence. The energy lines show what a fight charges (the same
/// for every hero), not the record's level-derived cost columns, which no fight uses.
/// </summary>
public static class HeroInforTexts
{
    /// <summary>The speed growth per hero level.</summary>
    public const float SpeedPerLevel = 0.125f;

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    public static float Health(CharacterData h) => h.hp + h.level * h.factorIncHealth;

    public static float Attack(CharacterData h) => h.damage + h.level * h.factorIncDame;

    public static float Energy(CharacterData h) => Math.Clamp(h.ki + h.factorIncKI * h.level, h.ki, MathF.Max(h.ki, h.maxKi));

    /// <summary>The speed as shown: walking speed grown with the level, kept within the hero's range, times 1000.</summary>
    public static float Speed(CharacterData h) => Math.Clamp(h.moveSpeed + h.level * SpeedPerLevel, h.moveSpeed, MathF.Max(h.moveSpeed, h.maxSpeed)) * 1000f;

    /// <summary>Battle power without the break-through factor: (health x 3 + attack x 50) x the rank's factor.</summary>
    public static double BattlePower(CharacterData h)
    {
        int index = Math.Clamp(VariableSystem.ConvertRankToInt(h.rank), 0, VariableSystem.lstRatioBP.Count - 1);
        return ((double)Health(h) * 3 + (double)Attack(h) * 50) * VariableSystem.lstRatioBP[index];
    }

    /// <summary>1 and every threshold of <paramref name="thresholds"/> that the level limit reaches.</summary>
    public static int MaxSkillLevel(List<int> thresholds, int levelMax) => 1 + thresholds.Count(t => t <= levelMax);

    public static string Stat(Key key, float value) => L(key) + " : " + Number(value);

    public static string BattlePowerLine(CharacterData h) => L(Key.BattlePower) + " : " + Core.Util.Utils.formatStringWithDot((int)BattlePower(h));

    public static string Title(Key skill) => "<color='red'>" + L(skill) + "</color>";

    public static string TitleWithLevel(Key skill, int level, int max) => Title(skill) + " Lv." + level + " (Max Lv: " + max + ")";

    public static string DamageLine(int percent, string cooldown) => "DMG: " + percent + "% ATK | " + L(Key.Cooldown) + ": " + cooldown;

    public static string CostLine(float energy) => L(Key.Cost) + ": " + Number(energy) + " " + L(Key.Energy);

    public static string Seconds(float seconds) => Number(seconds) + "s";

    public static string SkillLevel(string level) => "<color='white'>Lv</color>" + level;

    /// <summary>What the spam, power-1, power-2 and melee slots cost in a fight.</summary>
    public static readonly float[] FightCosts = { BasePlayer.FixedKiSpam, BasePlayer.FixedKiPower1, BasePlayer.FixedKiPower2, 0f };

    /// <summary>
    /// The special skill's sentence: its name, its description and the attack boost of the hero's
    /// break-through step (the first step's before any, the last one's past the table).
    /// </summary>
    public static string SpecialSkill(int type, int indexBreakthrough, BreakThroughData[] steps)
    {
        (Key name, Key description)? keys = type switch
        {
            0 => (Key.SuperEnergy, Key.SuperEnergyDes),
            1 => (Key.SuperStrength, Key.SuperStrengthDes),
            2 => (Key.SpeedPower, Key.SpeedPowerDes),
            3 => (Key.UniversalForce, Key.UniversalForceDes),
            _ => null,
        };
        string boost = "";
        if (steps is { Length: > 0 })
        {
            BreakThroughData step = steps[Math.Clamp(indexBreakthrough - 1, 0, Math.Min(10, steps.Length - 1))];
            boost = string.Format(Numbers, L(Key.SpecialBoost), step.percentIncrease, step.timeDuring, step.limitUse);
        }
        string name = keys is { } k ? L(k.name) : "", description = keys is { } d ? L(d.description) : "";
        return "<color='yellow'>" + name + "</color>: " + " " + description + " " + boost;
    }

    public static string Number(float value) => ((double)value).ToString("0.##", Numbers);

    public static string L(Key key) => LocalizationManager.instance?.GetLocalizedValue(key.ToString()) ?? key.ToString();
}
