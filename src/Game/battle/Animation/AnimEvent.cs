using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// Hands a fighter back to its default state when a clip says so: the rig's "EndScaleHit" event (at
/// the end of a hit reaction) plays <see cref="strAnimDefault"/> on the same object's animator. It
/// answers both an animator event of that name and the rig clip's own event.
/// </summary>
public class AnimEvent : Behaviour
{
    public const string EndScaleHitEvent = "EndScaleHit";

    /// <summary>The state to return to.</summary>
    public string strAnimDefault = "Idle";

    private SkeletonAnimation rig;
    private AnimationState listenedTo;

    public void EndScaleHit()
    {
        Animator animator = GetComponent<Animator>();
        if (animator && !string.IsNullOrEmpty(strAnimDefault)) animator.Play(strAnimDefault);
    }

    protected override void Start() => rig = GetComponent<SkeletonAnimation>();

    // The rig's animation state is made anew when its skeleton is rebuilt (a change of skin), so the
    // listener follows the current one.
    protected override void Update()
    {
        AnimationState current = rig && rig.valid ? rig.state : null;
        if (ReferenceEquals(current, listenedTo)) return;
        if (listenedTo is not null) listenedTo.Event -= OnRigEvent;
        listenedTo = current;
        if (listenedTo is not null) listenedTo.Event += OnRigEvent;
    }

    protected override void OnDestroy()
    {
        if (listenedTo is not null) listenedTo.Event -= OnRigEvent;
        listenedTo = null;
    }

    private void OnRigEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.name == EndScaleHitEvent) EndScaleHit();
    }
}
