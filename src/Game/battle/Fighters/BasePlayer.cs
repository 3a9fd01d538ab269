using Skirmora.Engine;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// Base of the player's fighter: its stats, its fixed KI costs, its four skill slots, the tower's
/// support-item flags and the timing rows of its reactions, and the operations that input, the hero
/// skills and the match manager call on it. The stat properties store and return what they are given
/// (no clamping): callers that must keep HP or KI within bounds clamp themselves.
/// </summary>
public abstract class BasePlayer : FighterBehaviour
{
    // Every hero pays the same for these, whatever the level-derived cost columns of its record hold.
    public const float FixedKiTeleport = 25f;
    public const float FixedKiSpam = 15f;
    public const float FixedKiPower1 = 100f;
    public const float FixedKiPower2 = 150f;

    /// <summary>Hero id of the fighter (roster index 0 to 83), set by <see cref="CharController.Init"/>.</summary>
    public int Id;

    public float MaxHp { get; set; }
    public float MaxKi { get; set; }
    /// <summary>Current HP; 0 or less means dead.</summary>
    public float Hp { get; set; }
    public float Ki { get; set; }
    /// <summary>Attack damage: player-side skill objects derive theirs from it; a normal melee hit deals half.</summary>
    public float Damage { get; set; }
    public bool IsUnlock { get; set; }
    public int CoinUnlock { get; set; }
    public int Level { get; set; }
    public int LevelMax { get; set; }
    /// <summary>Walking speed in scene units per second.</summary>
    public float MoveSpeed { get; set; }
    public float RegenKiSpeed { get; set; }
    public float BlockDameLimit { get; set; }

    /// <summary>Declared; the break-through limit in use is <see cref="CharController.limitUseBreak"/>.</summary>
    public int limitBreakthrough;
    public bool isUsingBreakThrough;

    // Tower support items, set only by the tower's item grant and never cleared within a scene.
    public bool isBloodThirst;
    public bool isBerseker;
    public bool isLastChance;
    public bool isTeammates;
    public bool isClone;
    public bool isComboOfGod;
    public bool isDestruction;

    public float KiUsingTele;
    public float kiUsingSkill1;
    public float kiUsingPower1;
    public float kiUsingPower2;

    /// <summary>The catalogue row of the fighter's rig (source of the timing rows).</summary>
    public CharacterData characterData;
    /// <summary>The fighter's rig, set on its template.</summary>
    public Characters character;

    public ActiveSkill_MeleeAtk activeMeleeAtk;
    public ActiveSkill1_Spam activeSkillSpam;
    public ActiveSKillKame_Goku activeSkillPower1;
    public ActiveSkillPower2 activeSkillPower2;

    public InforRateCharacter inforRateTrans;
    /// <summary>Its time rate is how long a light hit stuns.</summary>
    public InforRateCharacter inforRateHit;
    public InforRateCharacter inforRateHitFalling;
    /// <summary>Its time rate is how long standing up takes.</summary>
    public InforRateCharacter inforRateStandUp;

    /// <summary>
    /// Binds the fighter to its rig's catalogue row and its slot components and gives it the row's
    /// base stats and the fixed KI costs. The support-item flags and <see cref="isUsingBreakThrough"/>
    /// are left as they are, so a second run keeps them.
    /// </summary>
    public virtual void Init()
    {
        characterData = GameManager.Instance.GetCharacterData(character);

        activeMeleeAtk = GetComponent<ActiveSkill_MeleeAtk>();
        activeSkillSpam = GetComponent<ActiveSkill1_Spam>();
        activeSkillPower1 = GetComponent<ActiveSKillKame_Goku>();
        activeSkillPower2 = GetComponent<ActiveSkillPower2>();

        List<InforRateCharacter> rates = characterData.lstTimeRateStates;
        inforRateTrans = rates[0];
        inforRateHit = rates[1];
        inforRateHitFalling = rates[2];
        inforRateStandUp = rates[3];

        MaxHp = characterData.maxHp;
        MaxKi = characterData.maxKi;
        Hp = characterData.maxHp;
        Ki = characterData.maxKi;
        Damage = characterData.damage;
        IsUnlock = characterData.isUnlock;
        CoinUnlock = characterData.coinUnlock;
        Level = characterData.level;
        LevelMax = characterData.levelMax;
        MoveSpeed = characterData.moveSpeed;

        KiUsingTele = FixedKiTeleport;
        kiUsingSkill1 = FixedKiSpam;
        kiUsingPower1 = FixedKiPower1;
        kiUsingPower2 = FixedKiPower2;
    }

    public abstract void Move(Vector3 vtDirection);
    public abstract void Block(bool _isCheck);
    public abstract void OnHit();
    public abstract void OnMeleeAtk();
    public abstract void OnSkillSpam();
    public abstract void OnSkillPower1();
    public abstract void OnSkillPower2();
    public abstract void OnTeleport();
    public abstract void OnHitFalling();
    public abstract void UpdatePlayer();
    public abstract void OnChargeKI(bool _isCheck);
}
