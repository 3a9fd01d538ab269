using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// An attack state's melee collider: entering the state opens collider group <see cref="index"/> of
/// its side's fighter (0 punches, 1 kicks, 2 the special collider), leaving it closes all five. The
/// player's special melee and teleport attack play the melee sound and voice and open their
/// collider 0.1 s after entry (the teleport attack also at once). A delayed opening that has not
/// happened when the state is left is called off, so no collider opens after its attack is over.
/// </summary>
public sealed class OpenCollider : StateHook
{
    private const float DelayedOpening = 0.1f;
    private const int MeleeSound = 3;
    private const int MeleeVoice = 3;

    public TargetType types;
    /// <summary>0 the punch colliders, 1 the kick colliders, 2 the special melee collider.</summary>
    public int index;
    /// <summary>The state is the player's special melee attack.</summary>
    public bool OnSpecialMeleeAtk;
    /// <summary>The state is the teleport attack.</summary>
    public bool isTeleport;
    public StateManager state;

    private Routine pendingOpening;
    private Behaviour pendingHost;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info)
    {
        if (!state) state = StateManager.Instance;
        if (types == TargetType.Enemy)
        {
            FightHookSide.Colliders(TargetType.Enemy)?.ActiveCollider(index, true);
            return;
        }
        CharController player = FightHookSide.Player;
        if (!player) return;
        if (OnSpecialMeleeAtk)
        {
            PlayMeleeSound();
            player.isSpecialMeleeAtk = true;
            OpenLater(player);
        }
        else if (isTeleport)
        {
            PlayMeleeSound();
            OpenLater(player);
            player.ActiveCollider(index, true);
        }
        else player.ActiveCollider(index, true);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info)
    {
        CancelOpening();
        FightHookSide.Colliders(types)?.CloseAllCollider();
        if (types == TargetType.Player && index == 2 && OnSpecialMeleeAtk)
        {
            CharController player = FightHookSide.Player;
            if (player) player.isSpecialMeleeAtk = false;
        }
    }

    private static void PlayMeleeSound()
    {
        FightSoundLink.PlaySoundPlayer?.Invoke(MeleeSound, false, false);
        FightSoundLink.PlayVoicePlayer?.Invoke(MeleeVoice);
    }

    /// <summary>The opening runs on the match manager, so it outlives the fighter's change of state unless called off.</summary>
    private void OpenLater(CharController player)
    {
        CancelOpening();
        GameManager manager = GameManager.Instance;
        if (!manager) return;
        pendingHost = manager;
        pendingOpening = manager.StartRoutine(IEOpen(player));
    }

    private IEnumerator IEOpen(CharController player)
    {
        yield return new WaitForSeconds(DelayedOpening);
        pendingOpening = null;
        pendingHost = null;
        if (player) player.ActiveCollider(index, true);
    }

    private void CancelOpening()
    {
        if (pendingOpening is not null && pendingHost) pendingHost.StopRoutine(pendingOpening);
        pendingOpening = null;
        pendingHost = null;
    }

    /// <summary>Each animator's copy waits on its own opening.</summary>
    protected override StateHook Clone()
    {
        var copy = (OpenCollider)base.Clone();
        copy.pendingOpening = null;
        copy.pendingHost = null;
        return copy;
    }
}
