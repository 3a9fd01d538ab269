using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// Plays a fighter's animation state machine on its rig: every state entered shows the rig
/// animation its motion names, looping as the state does, and the rig's clock follows the
/// animator's speed, so a paused fight (animator speed 0) holds the figure still.
/// </summary>
public sealed class SkeletonAnimatorLink : Behaviour
{
    private Animator animator;
    private SkeletonAnimation skeleton;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        skeleton = GetComponent<SkeletonAnimation>();
        if (animator) animator.StateEntered += OnStateEntered;
    }

    protected override void OnDestroy()
    {
        if (animator) animator.StateEntered -= OnStateEntered;
    }

    /// <summary>Shows the current state's animation again (after the rig was rebuilt in another skin).</summary>
    public void Replay()
    {
        if (animator) Play(animator.GetCurrentStateInfo());
    }

    protected override void Update()
    {
        if (skeleton && animator) skeleton.timeScale = animator.speed;
    }

    private void OnStateEntered(Animator source, AnimatorStateInfo state) => Play(state);

    private void Play(AnimatorStateInfo state)
    {
        if (!skeleton || !skeleton.valid || state.motion is null) return;
        if (skeleton.skeletonData.HasAnimation(state.motion)) skeleton.state.SetAnimation(0, state.motion, state.loop);
    }
}
