namespace Skirmora.Engine;

/// <summary>
/// Game code attached to a named state. Each animator gets its own copy of a controller's hooks
/// (so a hook may keep values across entries of its state for that animator's life). Called from
/// the animator's step of the frame, in this order: <see cref="OnStateExit"/> of the state being
/// left, <see cref="OnStateEnter"/> of the state entered, then <see cref="OnStateUpdate"/> on every
/// later step that the state is still current.
/// </summary>
public abstract class StateHook
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state) { }
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state) { }
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state) { }

    /// <summary>The copy an animator keeps; a plain field copy unless a hook holds something that must not be shared.</summary>
    protected internal virtual StateHook Clone() => (StateHook)MemberwiseClone();
}
