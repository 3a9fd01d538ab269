using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// The teleport: the fighter vanishes, reappears 0.2 s later just behind the opponent and is back
// in play after 0.2 s more.
public partial class CharController
{
    /// <summary>The vanish and the reappearance each last this long.</summary>
    public const float TeleportStep = 0.2f;
    /// <summary>How far behind the opponent the fighter lands.</summary>
    public const float TeleportBehind = 0.8f;
    /// <summary>The break-through aura kind that makes the fighter reappear dark.</summary>
    private const int DarkAura = 3;

    private static readonly Color Vanished = new(1f, 1f, 1f, 0f);

    public override void OnTeleport()
    {
        ButtonSkillCanvas panel = SkillPanel;
        if ((panel && panel.isCdTele) || isSpecialMeleeAtk || isFalling || isStandUp || isTeleport || isChargeSkill || isPowerSkill) return;
        if (!TryPayKi(KiUsingTele, KiUsingTele)) return;
        if (panel) panel.isCdTele = true;
        OnSkillDestruction();

        SetTint(Vanished);
        FightSoundLink.PlaySoundPlayer?.Invoke(PlayerSounds.Teleport, false, false);
        isTeleport = true;
        CallAfter(TeleportStep, AppearBehind, this);
    }

    // A teleport's two steps are delayed calls, which make no garbage (a routine would).
    private static readonly Action<object> AppearBehind = static player => ((CharController)player).AppearBehindOpponent();
    private static readonly Action<object> FinishTeleport = static player => ((CharController)player).EndTeleport();

    private void AppearBehindOpponent()
    {
        SetAnimBool("isTeleport", true);
        SetTint(timerDuringBreak > 0f && idSkill == DarkAura ? Color.black : Color.white);
        PlaceBehindOpponent();
        CallAfter(TeleportStep, FinishTeleport, this);
    }

    private void EndTeleport()
    {
        isTeleport = false;
        if (FightTutorialLink.IsAtStep(8))
        {
            Ki = MaxKi;
            FightTutorialLink.Next();
        }
        SetAnimBool("isTeleport", false);
    }

    /// <summary>
    /// Just past the opponent on the side away from where the fighter stood, at the opponent's
    /// height. An opponent near a wall would put the fighter beyond it, so the landing stays inside
    /// the arena.
    /// </summary>
    private void PlaceBehindOpponent()
    {
        if (!enemy) return;
        Vector3 target = enemy.transform.position;
        float x = target.x + (isScalecheck ? -TeleportBehind : TeleportBehind);
        transform.position = new Vector3(Mathf.Clamp(x, -Arena.HalfWidth, Arena.HalfWidth), target.y, 0f);
    }

    private void SetTint(Color tint)
    {
        if (skeletonRig && skeletonRig.valid) skeletonRig.skeleton.color = tint;
    }
}
