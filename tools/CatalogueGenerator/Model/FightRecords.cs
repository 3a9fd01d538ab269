/*
 * Plain data rows with public fields and no logic, so nothing here checks a value and whatever
 * fills a row must keep its fields consistent. StoryCurve.Build fills LevelData, one row per story
 * level.
 */
namespace Skirmora.Tools.CatalogueGenerator.Model;

// The fight scene's data tables and the heroes' presentation rows.

sealed class LevelData
{
    /// <summary>
    /// Counts from 1, so the row for level n stands at index n - 1 in the list Build returns.
    /// </summary>
    public int idLevel;
    public bool isUnlock;
    public HeroID enemy;
    /// <summary>
    /// A multiple of 10, doubled on a saga's last level: level 20 works out at about 253 and is
    /// stored as 250.
    /// </summary>
    public int coinAdd;
    public string statesRate;
    public string aigentRate;
    public string attackRate;
    /// <summary>
    /// A number kept as text, written with the invariant culture so that the machine's locale
    /// cannot change its format.
    /// </summary>
    public string damesSkill;
    public float hpMax;
    /// <summary>
    /// Grows linearly over the story, from 100 at level 1 through 175 at level 168 to 250 at level
    /// 335.
    /// </summary>
    public float kiMax;
    public float RegenKiSpeed;
    public float MoveSpeed;
    public float blockDameLimit;
}

sealed class EnemyStory
{
    public HeroID enemyId;
    public int indexHero;
    public bool isHaveSkin;
    public int idSkin;
    public TypeColorKI typeColorKI;
}

sealed class EnemyVersus
{
    public HeroID enemyId;
    public int indexHero;
}

sealed class HeroData
{
    public HeroID heroId;
    public int indexHero;
    public bool isHaveSkin;
    public int idSkin;
    public bool isHaveMesh;
    public int idMesh;
    public TypeColorKI typeColorKI;
}

sealed class BreakThroughData
{
    public int levelBreak;
    public int percentIncrease;
    public int timeDuring;
    public int timeCooldown;
    public int limitUse;
    public float factorBP;
}

sealed class DataPriceSoulRank
{
    public RankID rankID;
    public SoulsID soulsID;
    public int value;
    public int limitBreakThrough;
}

/// <summary>A hero's presentation row without its pictures (the game draws them).</summary>
sealed class ImageHeroAndSkill
{
    public int NoHero;
    public string nameHero;
    public int TypeSpecialSkill;
}

sealed class WaitForUpdate
{
    public int ID;
    public bool isWaitForUpdate;
}

/// <summary>Which rig and skin a hero is drawn with, on both sides of a fight.</summary>
sealed class InforCharacter
{
    public int ID;
    public Characters characters;
    public string namePL;
    public int indexHero;
    public int indexAvtPL;
    public bool isHaveSkinPL;
    public int indexSkinPL;
    public int indexMeshPL;
    public HeroID enemy;
    public string nameEN;
    public int indexEnemy;
    public int indexAvtEN;
    public bool isHaveSkinEN;
    public int indexSkinEN;
    public int indexMeshEN;
}
