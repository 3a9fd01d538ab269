using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// A child part of some power-skill objects that can hit on its parent's behalf: its contacts with
/// the other side's fighter go to the parent skill's contact rule; a contact with a fighter of the
/// skill's own side is ignored. A part marked <see cref="isThanos"/> is used up by any other contact.
/// Its collider waits switched off until the skill calls <see cref="TakeDame"/>.
/// </summary>
public class ChildCollision : Behaviour
{
    /// <summary>The part's own 2D collider, kept when the part wakes.</summary>
    public Collider2D collider2D;
    /// <summary>The part goes after a contact (set on the template).</summary>
    public bool isThanos;

    protected override void Awake() => collider2D = GetComponent<Collider2D>();

    /// <summary>Lets the part hit.</summary>
    public void TakeDame()
    {
        if (collider2D) collider2D.enabled = true;
    }

    protected virtual void OnCollisionEnter2D(Collision2D collision)
    {
        BaseSkill skill = Parent();
        if (Passes(skill, collision.gameObject)) skill.PullCollision2d(collision);
        else if (IsOwnSide(skill, collision.gameObject)) return;
        if (isThanos) Destroy(gameObject);
    }

    /// <summary>
    /// The skill parts are triggers (they pass through what they touch), and a trigger's overlap is
    /// reported to its own object only, so the part hands it to its parent as it does a contact.
    /// </summary>
    protected virtual void OnTriggerEnter2D(Collider2D other)
    {
        BaseSkill skill = Parent();
        if (Passes(skill, other.gameObject)) skill.PullTrigger2d(other, transform.position);
        else if (IsOwnSide(skill, other.gameObject)) return;
        if (isThanos) Destroy(gameObject);
    }

    private BaseSkill Parent() => transform.parent ? transform.parent.gameObject.GetComponentInParent<BaseSkill>() : null;

    private static bool Passes(BaseSkill skill, GameObject other) =>
        skill && ((other.CompareTag(FightTags.Enemy) && skill.types != TargetType.Enemy)
            || (other.CompareTag(FightTags.Player) && skill.types != TargetType.Player));

    private static bool IsOwnSide(BaseSkill skill, GameObject other) =>
        (other.CompareTag(FightTags.Enemy) && skill && skill.types == TargetType.Enemy)
        || (other.CompareTag(FightTags.Player) && skill && skill.types == TargetType.Player);
}
