using Skirmora.Game.State;
using Skirmora.Tools.CatalogueGenerator.Model;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>The hero catalogue and the tables that describe each hero to the fight and the screens.</summary>
static class HeroTables
{
    /// <summary>How long a hero's reactions last: the same for every hero, because the fighter takes
    /// these rows from the catalogue row at its rig's index rather than from its own.</summary>
    static List<InforRateCharacter> TimingRows() => new()
    {
        new() { id = 0, name = "Transform", timeRate = 0.5f },
        new() { id = 1, name = "Hit", timeRate = 0.4f },
        new() { id = 2, name = "HitFalling", timeRate = 0.65f },
        new() { id = 3, name = "StandUp", timeRate = 0.6f },
    };

    static List<TypePassiveSkill> Passives(SkillSpecialID special) => special switch
    {
        SkillSpecialID.SuperEnergy => new() { TypePassiveSkill.InscreaseDame },
        SkillSpecialID.SuperStrength => new() { TypePassiveSkill.ActiveShield, TypePassiveSkill.InscreaseRegenHpSpeed },
        SkillSpecialID.SpeedPower => new() { TypePassiveSkill.IncreaseMoveSpeed },
        _ => new() { TypePassiveSkill.InscreaseRegenHpSpeed, TypePassiveSkill.InscreaseDame },
    };

    public static IReadOnlyList<CharacterData> Heroes() => Roster.Heroes.Select(hero =>
    {
        var t = RankTemplates.All[Ranks.Order(hero.Rank)];
        var style = RigStyles.ByRig[(int)hero.Rig];
        var (kind, price) = Roster.Unlock(hero);
        return new CharacterData(hero.Id, hero.Rank, hero.Name, t.maxHp, t.ki, t.maxKi, t.damage, style.SkillNames.ToList(),
            new() { style.Melee, style.Spam, TypeActiveSkill.Skill_Kame, style.Power2 }, Passives(hero.Special), TimingRows(),
            isUnlock: hero.Id == 0, kind, price, t.coinUpgrade, t.factorIncHealth, t.factorIncDame, t.factorIncKI, level: 0,
            t.levelMax, t.moveSpeed, t.maxSpeed, t.regenKiSpeed, t.blockDameLimit, indexBreakthrough: 0)
        {
            skillId = hero.Special,
            ColorEffInGame = hero.Aura,
        };
    }).ToArray();

    /// <summary>The tuning row of each active-skill kind. Damage is the factor of the owner's damage the
    /// kind is designed around; cooldowns match the level-0 cooldowns the hero records start from.</summary>
    public static IReadOnlyList<InforActiveSkill> ActiveSkills() => new InforActiveSkill[]
    {
        new() { id = 0, name = "Melee", damage = 0.5f, kiUsing = 0, timecChargeRate = 0, timeSkillRate = 0.45f, timeCooldown = 0.25f, indexPrefabsSkill = 0, indexPrefabsHit = 0 },
        new() { id = 1, name = "Spam shot", damage = 0.5f, kiUsing = 15, timecChargeRate = 0, timeSkillRate = 0.5f, timeCooldown = 0.6f, indexPrefabsSkill = 0, indexPrefabsHit = 0 },
        new() { id = 2, name = "Power beam", damage = 4, kiUsing = 100, timecChargeRate = 1.0f, timeSkillRate = 1.2f, timeCooldown = 6, indexPrefabsSkill = 0, indexPrefabsHit = 1 },
        new() { id = 3, name = "Ultimate", damage = 7, kiUsing = 150, timecChargeRate = 1.5f, timeSkillRate = 1.5f, timeCooldown = 10, indexPrefabsSkill = 0, indexPrefabsHit = 2 },
        new() { id = 4, name = "Blade combo", damage = 0.5f, kiUsing = 0, timecChargeRate = 0, timeSkillRate = 0.5f, timeCooldown = 0.3f, indexPrefabsSkill = 1, indexPrefabsHit = 3 },
        new() { id = 5, name = "Dagger volley", damage = 0.5f, kiUsing = 15, timecChargeRate = 0, timeSkillRate = 0.5f, timeCooldown = 0.5f, indexPrefabsSkill = 1, indexPrefabsHit = 0 },
        new() { id = 6, name = "Flying ultimate", damage = 7, kiUsing = 150, timecChargeRate = 1.3f, timeSkillRate = 1.6f, timeCooldown = 10, indexPrefabsSkill = 1, indexPrefabsHit = 2 },
        new() { id = 7, name = "Storm ultimate", damage = 7, kiUsing = 150, timecChargeRate = 1.4f, timeSkillRate = 1.5f, timeCooldown = 10, indexPrefabsSkill = 2, indexPrefabsHit = 6 },
    };

    /// <summary>The passive kinds' tuning (carried for the hero information; no fight code applies them).</summary>
    public static IReadOnlyList<InforPassiveSkill> PassiveSkills() => new InforPassiveSkill[]
    {
        new() { Id = 0, Name = "Swift Step", valuePassive = 0.2f, TimeRemaining = 5, TimeCooldown = 15, ValueCondition = 0 },
        new() { Id = 1, Name = "Second Wind", valuePassive = 0.05f, TimeRemaining = 5, TimeCooldown = 20, ValueCondition = 0.3f },
        new() { Id = 2, Name = "Battle Fury", valuePassive = 0.2f, TimeRemaining = 5, TimeCooldown = 20, ValueCondition = 0 },
        new() { Id = 3, Name = "Guard Field", valuePassive = 0.5f, TimeRemaining = 3, TimeCooldown = 15, ValueCondition = 0.5f },
    };

    public static IReadOnlyList<ImageHeroAndSkill> Images() => Roster.Heroes
        .Select(h => new ImageHeroAndSkill { NoHero = h.Id, nameHero = h.Name, TypeSpecialSkill = (int)h.Special }).ToArray();

    public static IReadOnlyList<WaitForUpdate> WaitForUpdate() => Roster.Heroes
        .Select(h => new WaitForUpdate { ID = h.Id, isWaitForUpdate = false }).ToArray();

    /// <summary>The player's side of the fight: hero i on its rig (the child index under the hero list
    /// is the rig's value) with its own skin.</summary>
    public static IReadOnlyList<HeroData> HeroesData() => Roster.Heroes.Select(h => new HeroData
    {
        heroId = (HeroID)h.Id, indexHero = (int)h.Rig, isHaveSkin = true, idSkin = h.Skin,
        isHaveMesh = false, idMesh = 0, typeColorKI = h.Aura,
    }).ToArray();

    /// <summary>Row i is hero i, so story, challenge and tower opponents show their own avatar and aura.</summary>
    public static IReadOnlyList<EnemyStory> EnemiesStory() => Roster.Heroes.Select(h => new EnemyStory
    {
        enemyId = (EnemyID)h.Id, indexHero = (int)h.Rig, isHaveSkin = true, idSkin = h.Skin, typeColorKI = h.Aura,
    }).ToArray();

    public static IReadOnlyList<EnemyVersus> EnemiesVersus() => Roster.Heroes
        .Select(h => new EnemyVersus { enemyId = (EnemyID)h.Id, indexHero = (int)h.Rig }).ToArray();

    public static IReadOnlyList<InforCharacter> Rigs() => Roster.Heroes.Select(h => new InforCharacter
    {
        ID = h.Id, characters = (Skirmora.Game.Skills.Characters)h.Rig, namePL = h.Name, indexHero = (int)h.Rig, indexAvtPL = h.Id,
        isHaveSkinPL = true, indexSkinPL = h.Skin, indexMeshPL = 0, enemy = (EnemyID)h.Id, nameEN = h.Name,
        indexEnemy = (int)h.Rig, indexAvtEN = h.Id, isHaveSkinEN = true, indexSkinEN = h.Skin, indexMeshEN = 0,
    }).ToArray();

    /// <summary>The heroes of each rank, one row per order value: the PvP bot is drawn from these.</summary>
    public static IReadOnlyList<InforByRank> HeroesByRank() => Ranks.ByOrder.Select(rank => new InforByRank
    {
        rank = rank,
        heroInRank = Roster.Heroes.Where(h => h.Rank == rank).Select(h => new HeroInrank { ID = h.Id, name = h.Name }).ToList(),
    }).ToArray();

    /// <summary>Ten break-through steps: each lasts longer, hits harder, may be used more often in a
    /// fight and raises the battle power more.</summary>
    public static IReadOnlyList<BreakThroughData> BreakThrough() => Enumerable.Range(1, 10).Select(n => new BreakThroughData
    {
        levelBreak = n,
        percentIncrease = 15 + 5 * n,
        timeDuring = 8 + n,
        timeCooldown = 31 - n,
        limitUse = 1 + (n - 1) / 3,
        factorBP = 1f + 0.05f * n,
    }).ToArray();

    /// <summary>The soul kind and price of a break-through per rank: two ranks share a soul kind (the
    /// top three Soul10); higher ranks need more souls and may break through more often.</summary>
    public static IReadOnlyList<DataPriceSoulRank> SoulPrices() => Enumerable.Range(0, Ranks.Count).Select(order => new DataPriceSoulRank
    {
        rankID = Ranks.ByOrder[order],
        soulsID = (SoulsID)Math.Min(9, order / 2),
        value = 3 + order / 2,
        limitBreakThrough = Math.Min(10, 3 + (order + 1) / 3),
    }).ToArray();

    /// <summary>PvP rank bands from the templates: a rank's bots range from its level-0 power to its
    /// level-limit power, and the rank's battle-power factor solves the bot's level.</summary>
    public static PvpRankBands RankBands()
    {
        var bands = new PvpRankBands();
        for (int order = 0; order < Ranks.Count; order++)
        {
            var t = RankTemplates.All[order];
            bands.lstRankId.Add(Ranks.ByOrder[order].ToString());
            bands.lstBpMin.Add(Ranks.BattlePower(t, 0));
            bands.lstBpMax.Add(Ranks.BattlePower(t, t.levelMax));
            bands.lstRankRatio.Add(VariableSystem.lstRatioBP[order]);
        }
        return bands;
    }
}
