using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// Standing on the ground and leaving it. The fighter flies (up and down by the direction control)
// and may only sink while it is off the ground; a knock-down in the air ends when it lands.
public partial class CharController
{
    public const string GroundTag = "Ground";

    private void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.gameObject.CompareTag(GroundTag)) return;
        isOnGround = true;
        SetAnimFloat("isOnGround", 1f);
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

    private void OnCollisionExit2D(Collision2D collision)
    {
        if (!collision.gameObject.CompareTag(GroundTag)) return;
        isOnGround = false;
        ShowObject(effFxSmokeF, false);
        ShowObject(effFxSmokeB, false);
        SetAnimFloat("isOnGround", 0f);
    }
}
