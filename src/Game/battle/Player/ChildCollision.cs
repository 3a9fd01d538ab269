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
        BaseSkill skill = transform.parent ? transform.parent.gameObject.GetComponentInParent<BaseSkill>() : null;
        GameObject other = collision.gameObject;
        if (other.CompareTag(FightTags.Enemy))
        {
            if (skill && skill.types == TargetType.Enemy) return;
            if (skill) skill.PullCollision2d(collision);
        }
        else if (other.CompareTag(FightTags.Player))
        {
            if (skill && skill.types == TargetType.Player) return;
            if (skill) skill.PullCollision2d(collision);
        }
        if (isThanos) Destroy(gameObject);
    }
}
