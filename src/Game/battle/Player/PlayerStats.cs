using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The player fighter's numbers for one fight: what the hero's record gives at its level, then what
/// the game mode makes of them. Pure functions of the record and the mode, in single precision; the
/// products of two whole-number fields are whole numbers before they are added.
/// </summary>
public readonly struct PlayerStats
{
    public float Damage { get; init; }
    public float MaxHp { get; init; }
    public float Hp { get; init; }
    public float MaxKi { get; init; }
    public float Ki { get; init; }
    /// <summary>KI added per frame while charging.</summary>
    public float IncPowerKI { get; init; }
    public float MoveSpeed { get; init; }

    /// <summary>The stats the hero's record gives at its level; versus fights already take their HP from the damage.</summary>
    public static PlayerStats FromRecord(CharacterData hero, GameMode mode)
    {
        int level = hero.level;
        float damage = hero.damage + level * hero.factorIncDame;
        float maxHp = hero.maxHp + level * hero.factorIncHealth;
        if (mode == GameMode.Versus) maxHp = damage * 30f;
        float maxKi = Mathf.Clamp(hero.ki + hero.factorIncKI * level, 0f, hero.maxKi);
        return new PlayerStats
        {
            Damage = damage,
            MaxHp = maxHp,
            Hp = maxHp,
            MaxKi = maxKi,
            // Half the KI, cut to a whole number.
            Ki = (int)(maxKi * 0.5f),
            IncPowerKI = (hero.maxKi - 250f) / 500f + 1f + (hero.ki + level * 10) / 5f * 0.002f,
            MoveSpeed = Mathf.Clamp(hero.moveSpeed + level * 0.125f, hero.moveSpeed, hero.maxSpeed),
        };
    }

    /// <summary>
    /// What the mode makes of the record's stats: training hits for 10, PvP and the daily challenge's
    /// free play double the HP, its paid replay triples HP and damage; the other modes keep them.
    /// </summary>
    public PlayerStats ForMode(GameMode mode, bool isChallengeFree)
    {
        switch (mode)
        {
            case GameMode.Trainning:
                return this with { Damage = 10f };
            case GameMode.Pvp:
                return this with { MaxHp = MaxHp * 2f, Hp = MaxHp * 2f };
            case GameMode.Challenge when isChallengeFree:
                return this with { MaxHp = MaxHp * 2f, Hp = MaxHp * 2f };
            case GameMode.Challenge:
                return this with { MaxHp = MaxHp * 3f, Hp = MaxHp * 3f, Damage = Damage * 3f };
            default:
                return this;
        }
    }
}
