using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

// How the player's fighter takes damage: the opponent's skill objects through TakeDamage, the
// opponent's melee colliders on contact, with or without a held block; the landing after a
// knock-down; the tower items that act on HP loss; and the fall that ends the fight or opens the
// revive offer.
public partial class CharController
{
    /// <summary>KI a held block pays for a skill hit; with less the block breaks.</summary>
    public const float BlockSkillKi = 10f;
    /// <summary>KI a held block pays for a normal melee hit.</summary>
    public const float BlockMeleeKi = 5f;
    /// <summary>A blocked skill hit takes this share of its damage, drawn uniformly up to all of it.</summary>
    public const float BlockLeastShare = 0.7f;
    /// <summary>KI the opponent gains with each normal melee hit.</summary>
    public const float MeleeKiGainOpponent = 5f;

    private const float SkillShakeSeconds = 0.3f;
    private const float MeleeShakeSeconds = 0.1f, MeleeShakeAmount = 0.1f;
    private const float SpecialShakeAmount = 0.2f;
    private const float MeleeEffectSeconds = 0.2f, SpecialEffectSeconds = 0.4f;
    private const int SoundHit = 6, SoundMeleeHit = 7, SoundFall = 8, VoiceMeleeHit = 4;

    private GameManager Manager => gameManager ? gameManager : GameManager.Instance;

    /// <summary>
    /// A skill hit. A held block with at least 10 KI pays 10 KI and takes 70 to 100 % of the damage
    /// (nothing during the tutorial's script) without a reaction; with less KI the block breaks and
    /// the hit lands in full with a light hit or a knock-down. The player's fighter ignores
    /// <paramref name="_isTurnOffColl"/>.
    /// </summary>
    public virtual void TakeDamage(float _damage, GameObject _objGiveDamage, bool _isDestroyObjGD, float _timeDesObjGiveDame,
        int _idEffHit, float _timeDesEffHit, Vector3 _vtEffHit, bool isShake, float _timeShaking,
        bool _isHitFalling, bool _isTurnOffColl)
    {
        GameManager gm = Manager;
        if (isShake && cameraController) cameraController.ShakeCamera(SkillShakeSeconds, _timeShaking, true);

        if (isBlock)
        {
            float share = GameRandom.Range(BlockLeastShare, 1f);
            if (Ki >= BlockSkillKi)
            {
                if (!gm.IsTutorialRunning)
                {
                    Ki -= BlockSkillKi;
                    Hp -= share * _damage;
                    OnCheckPercentDecHP();
                }
                HandBackHitter(_objGiveDamage, _isDestroyObjGD, _timeDesObjGiveDame);
                gm.SpawnHitEffect(_idEffHit, _vtEffHit, _timeDesEffHit);
                // The first version had no death test here, so a fighter blocking at 0 HP or less
                // went on fighting until the next unblocked hit.
                if (Hp <= 0f) Fall();
                return;
            }
            IsBlock = false;
        }

        isMove = false;
        HandBackHitter(_objGiveDamage, _isDestroyObjGD, _timeDesObjGiveDame);
        gm.SpawnHitEffect(_idEffHit, _vtEffHit, _timeDesEffHit);

        if (!isStandUp && gm.isStartMatch && !gm.isEndMatch)
        {
            if (_isHitFalling) OnHitFalling();
            else OnHit();
        }
        if (!gm.isEndMatch)
        {
            Hp -= _damage;
            MarkFirstAttack(gm);
            OnCheckPercentDecHP();
        }
        if (Hp <= 0f) Fall();
        else PlaySound(SoundHit);
    }

    private static void HandBackHitter(GameObject hitter, bool handBack, float delay)
    {
        if (handBack && hitter) Utils.DelayRecycleObj(hitter, delay);
    }

    private static void MarkFirstAttack(GameManager gm)
    {
        // The opponent struck first.
        if (gm.idFirstAtk == -1) gm.idFirstAtk = 1;
    }

    protected virtual void OnCollisionEnter2D(Collision2D collision)
    {
        GameObject other = collision.gameObject;
        OnContact(other, collision.contactCount > 0 ? (Vector3)collision.GetContact(0).point : other.transform.position);
    }

    /// <summary>The opponent's melee colliders are triggers: the hit lands where the collider stands.</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) => OnContact(other.gameObject, other.transform.position);

    protected virtual void OnCollisionExit2D(Collision2D collision)
    {
        if (!collision.gameObject.CompareTag(FightTags.Ground)) return;
        isOnGround = false;
        SetActive(effFxSmokeF, false);
        SetActive(effFxSmokeB, false);
        if (anim) anim.SetFloat("isOnGround", 0f);
    }

    private void OnContact(GameObject other, Vector3 point)
    {
        if (other.CompareTag(FightTags.Ground)) OnLanding();
        else if (other.CompareTag(FightTags.MeleeNormalEnemy)) OnMeleeContact(point);
        else if (other.CompareTag(FightTags.MeleeSpecialEnemy)) OnSpecialMeleeContact(point);
    }

    /// <summary>Touching the ground; a knock-down in the air ends here, standing up or lying dead.</summary>
    private void OnLanding()
    {
        isOnGround = true;
        if (anim) anim.SetFloat("isOnGround", 1f);
        Rigidbody2D body = rigidbody2D;
        if (!body) return;
        if (body.gravityScale > 0f)
        {
            if (Hp > 0f)
            {
                isFalling = false;
                isStandUp = true;
                timerHitFalling = 0f;
                SetGhostTrail(false);
            }
            else
            {
                if (boxCollider2D) boxCollider2D.enabled = true;
                isDie = true;
            }
        }
        body.gravityScale = 0f;
        body.constraints = RigidbodyConstraints2D.FreezeAll;
    }

    /// <summary>The opponent's punch or kick: a held block with 5 KI or more pays 5 KI and takes nothing.</summary>
    private void OnMeleeContact(Vector3 point)
    {
        GameManager gm = Manager;
        if (isBlock)
        {
            if (Ki >= BlockMeleeKi)
            {
                Ki -= BlockMeleeKi;
                gm.SpawnHitEffect(HitEffectIds.Block, point, MeleeEffectSeconds);
                return;
            }
            IsBlock = false;
        }
        else
        {
            isMove = false;
        }

        if (!gm.isEndMatch)
        {
            Hp -= enemy ? enemy.damesSkill : 0f;
            MarkFirstAttack(gm);
            OnCheckPercentDecHP();
            gm.countHitDameEnemy += 1;
            gm.ShowHitDame(false);
        }
        gm.HideTxtHitDame(true);
        if (enemy) enemy.Ki = Math.Min(enemy.Ki + MeleeKiGainOpponent, enemy.maxKI);

        if (Hp <= 0f)
        {
            Hp = 0f;
            if (anim) anim.SetTrigger("Damage");
            isDie = true;
            OnHitFalling();
            HandOverFall(gm);
        }
        else
        {
            OnHit();
            PlaySound(SoundHit);
        }

        PlaySound(SoundMeleeHit);
        FightSoundLink.PlayVoicePlayer?.Invoke(VoiceMeleeHit);
        gm.SpawnHitEffect(HitEffectIds.Melee, point, MeleeEffectSeconds);
        if (cameraController) cameraController.ShakeCamera(MeleeShakeSeconds, MeleeShakeAmount, true);
    }

    /// <summary>The opponent's special melee: a knock-down for twice its damage (a held block pays 10 KI and takes 70 to 100 % of it).</summary>
    private void OnSpecialMeleeContact(Vector3 point)
    {
        GameManager gm = Manager;
        if (anim) anim.SetTrigger("Damage");
        gm.countHitDameEnemy += 2;
        gm.ShowHitDame(false);
        gm.HideTxtHitDame(true);
        float damage = 2f * (enemy ? enemy.damesSkill : 0f);
        TakeDamage(damage, null, false, 0f, HitEffectIds.SpecialMelee, SpecialEffectSeconds, point, true, SpecialShakeAmount, true, false);
    }

    /// <summary>
    /// After every HP loss: the tower's Berseker item raises the damage and its LastChance item the
    /// KI charge by the share of HP lost.
    /// </summary>
    public void OnCheckPercentDecHP()
    {
        float lost = 1f - Hp / MaxHp;
        if (lost <= 0f) return;
        if (isBerseker) Damage = damageSaved * (1f + lost);
        if (isLastChance) incPowerKI = incPowerKISaved * (1f + lost);
    }

    /// <summary>HP gone: the fighter falls, and the first fall of the fight ends it or opens the revive offer.</summary>
    private void Fall()
    {
        Hp = 0f;
        if (anim) anim.SetTrigger("Damage");
        isDie = true;
        // A fallen fighter holds no block (its shield would stay up through the revive offer).
        if (isBlock) IsBlock = false;
        HandOverFall(Manager);
    }

    /// <summary>
    /// The first fall of the fight ends it: straight to the lose sequence in PvP or after the one
    /// revive was used, otherwise the revive offer.
    /// </summary>
    private static void HandOverFall(GameManager gm)
    {
        if (gm.isEndMatch) return;
        gm.isEndMatch = true;
        PlaySound(SoundFall);
        if (gm.isSaveMe || VariableSystem.gameMode == GameMode.Pvp) gm.OnLose();
        else gm.OpenSaveMe();
    }

    private static void PlaySound(int id) => FightSoundLink.PlaySoundPlayer?.Invoke(id, false, false);

    private static void SetActive(GameObject obj, bool on)
    {
        if (obj) obj.SetActive(on);
    }
}
