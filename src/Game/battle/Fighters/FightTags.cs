namespace Skirmora.Game.Battle;

/// <summary>
/// The tags the fight's objects carry, by which contacts tell the ground, the fighters and the two
/// sides' melee colliders apart.
/// </summary>
public static class FightTags
{
    public const string Ground = "Ground";
    public const string Player = "Player";
    public const string Enemy = "enemy";
    /// <summary>The player's melee hit colliders: normal blows and the special blow.</summary>
    public const string MeleeNormal = "collMelee_Normal";
    public const string MeleeSpecial = "collMelee_Special";
    /// <summary>The opponent's melee hit colliders.</summary>
    public const string MeleeNormalEnemy = "collMelee_Normal_Enemy";
    public const string MeleeSpecialEnemy = "collMelee_Special_Enemy";
    /// <summary>The two sides' spam shots (and the lightnings that strike as spam).</summary>
    public const string SpamShot = "collSkill_Spam";
    public const string SpamShotEnemy = "collSkill_Spam_Enemy";
    /// <summary>The two sides' power-1 and power-2 skill objects (informative: contacts go by the victim's tag and the object's side).</summary>
    public const string SkillPower1 = "collSkill_Power1";
    public const string SkillPower1Enemy = "collSkill_Power1_Enemy";
    public const string SkillPower2 = "collSkill_Power2";
    public const string SkillPower2Enemy = "collSkill_Power2_Enemy";
}
