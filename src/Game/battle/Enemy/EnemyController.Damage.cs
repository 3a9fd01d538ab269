using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// Being hit: skill hits, the player's melee contacts and the block rule, the light hit and the
/// knock-down, landing, defeat and the win it hands to the match manager, and the tower's two items
/// that act on the opponent.
/// </summary>
public partial class EnemyController
{
    // Fighter sounds and voices on the opponent's sources.
    private const int SoundSkillHit = 6, SoundMeleeHit = 7, SoundDefeat = 8, VoiceMeleeHit = 4;

    // The block rule: one normal melee hit in twelve is blocked, for this much KI.
    private const int BlockChanceOutOf = 12, BlockRoll = 2;
    private const float BlockKi = 5f;

    private const float HitPush = 0.3f, HitPushSeconds = 0.1f;
    private const float KnockBack = 7f, KnockBackMaxFromPlayer = 18f, KnockBackSeconds = 0.7f;

    /// <summary>
    /// A skill hit: ends a block, takes the damage (with the tower's ComboOfGod bonus) while the fight
    /// runs, refills in training, or defeats the opponent and calls the win; spawns the hit effect,
    /// reacts with a light hit or a knock-down, refreshes the HP bar and shakes the camera.
    /// </summary>
    public void TakeDamage(float _damage, GameObject _objGiveDamage, bool _isDestroyObjGD, float _timeDesObjGiveDame,
        int _idEffHit, float _timeDesEffHit, Vector3 _vtEffHit, bool isShake, float _timeShaking,
        bool _isHitFalling, bool _isTurnOffColl)
    {
        GameManager gm = manager;
        if (IsMove) IsMove = false;
        if (IsBlock) EndBlock();
        if (_isDestroyObjGD && _objGiveDamage) Utils.DelayRecycleObj(_objGiveDamage, _timeDesObjGiveDame);

        if (!gm.isEndMatch)
        {
            if (VariableSystem.gameMode == GameMode.PowerChallenge) _damage = WithComboOfGod(_damage);
            Hp -= _damage;
            if (VariableSystem.IDSelected is >= 15 and <= 19)
            {
                countDameUltimateSuperMan += 1;
                Debug.LogDebug(NumberTexts.Line(UltimateHitLine, countDameUltimateSuperMan));
            }
        }

        if (Hp > 0f) PlayFighterSound(SoundSkillHit);
        else if (IsTraining) RefillForTraining();
        else Defeat(gm);

        GameObject effect = SpawnHitEffect(_idEffHit, _vtEffHit);
        if (_isTurnOffColl && _objGiveDamage && _objGiveDamage.GetComponent<Collider2D>() is { } hitter) hitter.enabled = false;
        if (effect) Utils.DelayRecycleObj(effect, _timeDesEffHit);

        if (gm.isStartMatch && !gm.isEndMatch)
        {
            if (IsStandUp)
            {
                if (IsTraining) IsStandUp = false;
                else aiState = AIState.CloseState;
            }
            else if (_isHitFalling) OnHitFalling();
            else OnHit();
        }

        if (Hp <= 0f)
        {
            // The defeat plays its knock-down, then the state goes back to defeat so the knock-down does not replace it.
            gm.isEndMatch = true;
            OnHitFalling();
            aiState = AIState.DieState;
            HoldDefeat();
        }

        ShowHealth();
        if (isShake) ShakeCamera(0.3f, _timeShaking);
    }

    /// <summary>The contacts that matter: the floor, the player's normal melee and its special melee.</summary>
    protected virtual void OnCollisionEnter2D(Collision2D collision)
    {
        GameObject other = collision.gameObject;
        OnContact(other, collision.contactCount > 0 ? collision.GetContact(0).point : other.transform.position);
    }

    /// <summary>The player's melee colliders are triggers: the hit lands where the collider stands.</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) => OnContact(other.gameObject, other.transform.position);

    private void OnContact(GameObject other, Vector3 point)
    {
        if (other.CompareTag(FightTags.Ground)) OnLanding();
        if (other.CompareTag(FightTags.MeleeNormal)) OnMeleeContact(point);
        if (other.CompareTag(FightTags.MeleeSpecial)) OnSpecialMeleeContact(point);
    }

    protected virtual void OnCollisionExit2D(Collision2D collision)
    {
        if (!collision.gameObject.CompareTag(FightTags.Ground)) return;
        IsOnGround = false;
        fatorOnGroud = 0f;
    }

    /// <summary>A light hit: a short push away from the player. Not while in a hit, defeated, falling or standing up.</summary>
    public override void OnHit()
    {
        if (IsHit || IsDie || IsFalling || IsStandUp) return;
        anim.SetTrigger("Damage");
        OnReset(false);
        OnCheckReset();
        IsHit = true;
        float x = transform.position.x;
        float to = Math.Clamp(x + (x > player.transform.position.x ? HitPush : -HitPush), -ArenaEdge, ArenaEdge);
        transform.TweenMoveXAndForget(to, HitPushSeconds, Ease.Linear);
    }

    /// <summary>
    /// A knock-down: slow motion, a fall when in the air, and a throw of 7 away from the player (at most
    /// 18 from it, never past the arena's edges). Not while falling, defeated or standing up.
    /// </summary>
    public override void OnHitFalling()
    {
        if (IsFalling || IsDie || IsStandUp) return;
        OnReset(false);
        OnCheckReset();
        inititiateAI = false;
        aiState = AIState.HitFallingState;
        IsFalling = true;
        manager.PlaySlowMotionEffect(0.4f, 1.5f);
        anim.SetTrigger("Damage");
        if (!IsOnGround && rigidbody2D)
        {
            rigidbody2D.gravityScale = 1.5f;
            rigidbody2D.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        }
        SetGhostTrail(true);
        float x = transform.position.x;
        float playerX = player.transform.position.x;
        bool right = x > playerX;
        float to = right ? x + KnockBack : x - KnockBack;
        if (MathF.Abs(to - playerX) > KnockBackMaxFromPlayer) to = right ? playerX + KnockBackMaxFromPlayer : playerX - KnockBackMaxFromPlayer;
        to = Math.Clamp(to, -ArenaEdge, ArenaEdge);
        transform.TweenMoveXAndForget(to, KnockBackSeconds, Ease.Linear);
    }

    /// <summary>The tower's Bloodthirst: the player drains a hundredth of the opponent's maximum HP.</summary>
    public void OnBloodthirst()
    {
        float x = MaxHp * 0.01f;
        player.Hp += x;
        Hp -= x;
    }

    /// <summary>The tower's ComboOfGod: every tenth hit of an unbroken combo switches it on for the player.</summary>
    public void OnCheckComboOfGod()
    {
        int count = manager.countHitDamePlayer;
        // The player's ComboOfGod comes with the player's own damage handling. It was asked by name,
        // which looked the name up over every component of the hero by reflection at the tenth hit.
        if (count > 0 && count % 10 == 0 && player.enabled) player.OnActiveComboOfGod();
    }

    // Damage + damage x (combo / 10, within 1 and 99) / 10 while the player's ComboOfGod is on.
    private float WithComboOfGod(float damage)
    {
        OnCheckComboOfGod();
        if (!player.isActiveComboOfGod) return damage;
        int b = Math.Clamp(manager.countHitDamePlayer / 10, 1, 99);
        return damage + damage * b / 10f;
    }

    private void OnLanding()
    {
        IsOnGround = true;
        fatorOnGroud = 1f;
        Rigidbody2D body = rigidbody2D;
        // Only a knock-down in the air falls with more than normal gravity.
        if (!body || body.gravityScale <= 1f) return;
        if (Hp > 0f)
        {
            IsStandUp = true;
            SetGhostTrail(false);
        }
        else if (IsTraining)
        {
            Hp = MaxHp;
        }
        else
        {
            if (GetComponent<Collider2D>() is { } own) own.enabled = false;
            aiState = AIState.DieState;
            anim.SetTrigger("Damage");
            anim.SetBool("isDie", true);
            StopAllRoutines();
            IsDie = true;
        }
        body.gravityScale = 0f;
        body.constraints = RigidbodyConstraints2D.FreezeAll;
    }

    private void OnMeleeContact(Vector3 point)
    {
        GameManager gm = manager;
        // Drawn first, whatever the contact leads to, so that a fixed seed replays the same blocks.
        int blockRoll = GameRandom.RangeInclusive(1, BlockChanceOutOf);
        if (player.isBloodThirst && GameRandom.Range(0, 100) == 1) OnBloodthirst();
        // A defeated opponent raises no shield: a block would lead its state out of the defeat.
        if (blockRoll == BlockRoll && Ki >= BlockKi && !IsDie && !IsHit && !IsFalling && !IsStandUp && !IsChargeSkill && !IsPowerSkill)
        {
            Block(point);
            return;
        }
        if (IsMove) IsMove = false;

        gm.countHitDamePlayer += 1;
        if (gm.countHitDamePlayer >= gm.hitComboHightest) gm.hitComboHightest = gm.countHitDamePlayer;
        gm.ShowHitDame(true);

        if (VariableSystem.gameMode is GameMode.Pvp or GameMode.Challenge)
        {
            if (GameRandom.Range(0, 2) == 1) PrepareDodge();
            gm.HideTxtHitDame(false);
        }

        PlayFighterSound(SoundMeleeHit);
        PlayVoice(VoiceMeleeHit);

        if (!gm.isEndMatch && !IsBlock)
        {
            float damage = player.Damage * 0.5f;
            if (VariableSystem.gameMode == GameMode.PowerChallenge) damage = WithComboOfGod(damage);
            Hp -= damage;
        }
        player.Ki = Math.Clamp(player.Ki + 2f, 0f, MathF.Max(0f, player.MaxKi));

        if (Hp <= 0f)
        {
            if (IsTraining)
            {
                RefillForTraining();
            }
            else
            {
                Hp = 0f;
                anim.SetTrigger("Damage");
                StopAllRoutines();
                OnHitFalling();
                aiState = AIState.DieState;
                HoldDefeat();
                gm.isStartMatch = false;
                if (!gm.isEndMatch)
                {
                    gm.isEndMatch = true;
                    PlayFighterSound(SoundDefeat);
                    gm.OnWin();
                }
            }
        }
        if (Hp > 0f && !IsBlock) OnHit();

        ShowHealth();
        GameObject effect = SpawnHitEffect(IsBlock ? HitEffectIds.Block : HitEffectIds.Melee, point);
        if (effect) Utils.DelayRecycleObj(effect, 0.2f);
        ShakeCamera(0.1f, 0.1f);
    }

    // A blocked melee hit costs KI and nothing else: no damage, no combo count, no sound.
    private void Block(Vector3 point)
    {
        Ki -= BlockKi;
        OnReset(false);
        blockTimer = 0f;
        if (!IsBlock)
        {
            anim.SetTrigger("Damage");
            IsBlock = true;
            anim.SetBool("isBlock", true);
        }
        MoveEnd();
        aiState = AIState.BlockState;
        GameObject effect = SpawnHitEffect(HitEffectIds.Block, point);
        if (effect) Utils.DelayRecycleObj(effect, 0.2f);
    }

    private void EndBlock()
    {
        anim.SetBool("isBlock", false);
        SetShown(effShield, false);
        blockTimer = 0f;
        IsBlock = false;
    }

    // In PvP and the daily challenge a melee hit may send the opponent back, out of the combo.
    private void PrepareDodge()
    {
        Vector3 own = transform.position;
        float playerX = player.transform.position.x;
        float r = GameRandom.Range(BackMin, IsScaleCheck ? playerX - BackReach : playerX + BackReach);
        vtDir = new Vector3(own.x + r, own.y, 0f);
        moveType = MoveType.Back;
        isMoveB = true;
        isMoveWhenHitting = true;
        isFindVtMoved = true;
    }

    private void OnSpecialMeleeContact(Vector3 point)
    {
        TakeDamage(2f * player.Damage, null, false, 0f, HitEffectIds.SpecialMelee, 0.4f, point, true, 0.2f, true, false);
        GameManager gm = manager;
        gm.countHitDamePlayer += 2;
        gm.ShowHitDame(true);
        gm.HideTxtHitDame(false);
    }

    // Training never defeats the opponent: whatever took its HP to 0, it is full again.
    private void RefillForTraining()
    {
        Hp = MaxHp;
        if (IsStandUp) IsStandUp = false;
    }

    // The defeat holds from its own frame on. Its state's step would mark it in the next frame, but
    // the melee slot, whose window may close in between, hands the opponent to its reset without
    // asking; marked defeated at once, the reset keeps it down and no guard lets it act again.
    private void HoldDefeat()
    {
        IsDie = true;
        isFeeze = true;
    }

    private void Defeat(GameManager gm)
    {
        aiState = AIState.DieState;
        anim.SetTrigger("Damage");
        anim.SetBool("isDie", true);
        StopAllRoutines();
        Hp = 0f;
        if (gm.isEndMatch) return;
        gm.isEndMatch = true;
        PlayFighterSound(SoundDefeat);
        gm.OnWin();
    }
}
