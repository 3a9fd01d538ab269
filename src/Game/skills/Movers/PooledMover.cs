using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

/// <summary>
/// The frame the pooled movers share: the switches a template sets, the opposing fighter as the
/// target, and the aiming done at readying (turn toward the target, right a leftward player shot,
/// the direction of travel). A copy keeps its fields between uses; only what readying sets is new.
/// The rigs stand on their origin, so a mover aims at the middle of the target's body box, not at
/// its feet. Each copy's collider goes back to the template's own setting at every readying, on
/// either side: a hit on the computer switches the hitting collider off, and a copy the player
/// used could otherwise come back as a computer shot that can never hit.
/// </summary>
public abstract class PooledMover : BaseSkill, ISkill
{
    /// <summary>Past this distance from the arena's middle, on either axis, a mover goes back to the pool.</summary>
    public const float ArenaBound = 20f;

    /// <summary>Units per second.</summary>
    public float speed;
    /// <summary>Moves along <see cref="vtMoves"/> each frame.</summary>
    public bool isMoveNormal;
    /// <summary>Moves along its own up axis each frame (without <see cref="isMoveNormal"/>); aims straight up.</summary>
    public bool isMoveUp;
    /// <summary>Readying turns it toward its target.</summary>
    public bool isRotation;
    /// <summary>The mirrored turn of the titan's ultimate and the return to the pool at the end of a move.</summary>
    public bool isUltimateDeadPool;
    /// <summary>The player's readying rights its vertical scale by the fighters' places.</summary>
    public bool isCheckChangeScale;
    public AudioSource audioSource;
    /// <summary>Direction of travel, set at readying.</summary>
    public Vector3 vtMoves;
    /// <summary>The opposing fighter's object.</summary>
    public GameObject objTarget;
    /// <summary>1 aims 2 units above the target, -1 two below, anything else at it; kept across uses.</summary>
    public int NoBulletBatMan;

    private Collider2D ownCollider;
    private bool colliderOnInTemplate;
    private bool colliderRead;

    protected override void Awake() => ReadCollider();

    private void ReadCollider()
    {
        if (colliderRead) return;
        colliderRead = true;
        ownCollider = GetComponent<Collider2D>();
        colliderOnInTemplate = ownCollider && ownCollider.enabled;
    }

    /// <summary>The copy's own collider (empty when it has none).</summary>
    protected Collider2D OwnCollider
    {
        get
        {
            ReadCollider();
            return ownCollider;
        }
    }

    /// <summary>Stores the owner and hit values, takes the computer's fighter as the target and restores the collider.</summary>
    protected void ReadyForPlayer(CharController owner, float damage, bool destroyWhenHit, float timeDestroy, int effect,
        float effectTime, bool shake, float shakeTime, bool hitFalling, bool turnOffCollider)
    {
        base.Init(owner, damage, destroyWhenHit, timeDestroy, effect, effectTime, shake, shakeTime, hitFalling, turnOffCollider);
        types = TargetType.Player;
        objTarget = FighterObject(TargetType.Enemy);
        RestoreCollider();
    }

    /// <summary>Stores the owner and hit values, takes the player's fighter as the target and restores the collider.</summary>
    protected void ReadyForEnemy(EnemyController owner, float damage, bool destroyWhenHit, float timeDestroy, int effect,
        float effectTime, bool shake, float shakeTime, bool hitFalling, bool turnOffCollider)
    {
        base.InitEnemy(owner, damage, destroyWhenHit, timeDestroy, effect, effectTime, shake, shakeTime, hitFalling, turnOffCollider);
        types = TargetType.Enemy;
        objTarget = FighterObject(TargetType.Player);
        RestoreCollider();
    }

    private void RestoreCollider()
    {
        if (OwnCollider) ownCollider.enabled = colliderOnInTemplate;
    }

    /// <summary>Switches the copy's collider on or off (when it has one).</summary>
    protected void SetCollider(bool on)
    {
        if (OwnCollider) ownCollider.enabled = on;
    }

    private static GameObject FighterObject(TargetType side)
    {
        GameManager gm = GameManager.Instance;
        if (!gm) return null;
        FighterBehaviour fighter = side == TargetType.Player ? gm.charController : gm.enemyController;
        return fighter ? fighter.gameObject : null;
    }

    /// <summary>The middle of a fighter's body box, or the object's own position when it has none.</summary>
    public static Vector3 AimPoint(GameObject target)
    {
        if (!target) return Vector3.zero;
        Vector3 p = target.transform.position;
        BoxCollider2D box = target.GetComponent<BoxCollider2D>();
        if (box) p += new Vector3(box.offset.x, box.offset.y, 0f);
        return p;
    }

    /// <summary>Turns the object's local x axis toward <paramref name="_target"/> (mirrored for the titan's ultimate).</summary>
    public void OnRotation(GameObject _target)
    {
        if (!_target) return;
        Vector3 from = transform.position, to = AimPoint(_target);
        float a = -Utils.Get360Angle(MathF.Atan2(to.x - from.x, to.y - from.y) * Mathf.Rad2Deg);
        float z = 90f + a;
        if (VariableSystem.IDSelected == 67 && isUltimateDeadPool)
            transform.localEulerAngles = from.x > to.x ? new Vector3(180f, 0f, z) : new Vector3(0f, 0f, z);
        else
            transform.localEulerAngles = new Vector3(0f, 0f, z);
    }

    /// <summary>
    /// Rights the vertical scale: a player's object is flipped when the player stands right of the
    /// computer (its leftward turn put it upside down), a computer's when the player stands left or level.
    /// </summary>
    public void OnCheckChangeScale(bool _isForPlayer)
    {
        GameManager gm = GameManager.Instance;
        if (!gm || !gm.charController || !gm.enemyController) return;
        float p = gm.charController.transform.position.x, e = gm.enemyController.transform.position.x;
        bool flip = _isForPlayer ? p > e : p <= e;
        Vector3 s = transform.localScale;
        float y = MathF.Abs(s.y);
        transform.localScale = new Vector3(s.x, flip ? -y : y, s.z);
    }

    /// <summary>The direction of travel: straight up for a climber, else toward the target (offset by <see cref="NoBulletBatMan"/>).</summary>
    public virtual void GetVtMoves()
    {
        if (isMoveUp)
        {
            vtMoves = new Vector3(0f, 1f, 0f);
            return;
        }
        objTarget = FighterObject(types == TargetType.Enemy ? TargetType.Player : TargetType.Enemy);
        if (!objTarget)
        {
            vtMoves = Vector3.zero;
            return;
        }
        Vector3 t = AimPoint(objTarget), o = transform.position;
        float lift = NoBulletBatMan is 1 or -1 ? 2f * NoBulletBatMan : 0f;
        vtMoves = Normalised(new Vector3(t.x, t.y + lift, 0f) - o);
    }

    /// <summary>The unit vector; a vector of length 0.00001 or less becomes zero.</summary>
    public static Vector3 Normalised(Vector3 v)
    {
        float length = v.magnitude;
        return length > 0.00001f ? v / length : Vector3.zero;
    }

    /// <summary>Sets the aim offset before readying (see <see cref="NoBulletBatMan"/>).</summary>
    public void SetBulletBatMan(int NoBulletBatMan) => this.NoBulletBatMan = NoBulletBatMan;

    /// <summary>Plays the object's own sound when the player's sound setting is on.</summary>
    public override void Action() => PlayOwnSound();

    protected void PlayOwnSound()
    {
        if (audioSource && VariableSystem.IsSound) audioSource.Play();
    }

    /// <summary>
    /// The frame's own move. A mover that travels goes back to the pool once it is past the arena's
    /// bound on either axis: the first version tested a straight mover on x alone and a climber on
    /// y alone, so a shot flying steeply up or down never came back and flew on for ever.
    /// </summary>
    protected void Move(float dt)
    {
        if (isMoveNormal) transform.position += vtMoves * (speed * dt);
        else if (isMoveUp)
        {
            Vector2 up = transform.up;
            transform.position += new Vector3(up.x, up.y, 0f) * (speed * dt);
        }
        else return;
        Vector3 p = transform.position;
        if (p.x > ArenaBound || p.x < -ArenaBound || p.y > ArenaBound || p.y < -ArenaBound) ObjectPool.Recycle(gameObject);
    }

    /// <summary>At the end of a <see cref="BaseSkill.MoveToDir"/> move the titan's mirrored objects go back to the pool.</summary>
    public override void CompleteMoveToDir()
    {
        if (VariableSystem.IDSelected == 67 || isUltimateDeadPool) ObjectPool.Recycle(gameObject);
    }

    public TargetType CheckTarget() => types;
    public float TakeDamage() => throw new NotImplementedException();
    public float GetDame() => throw new NotImplementedException();
    public int GetIdEffectHit() => throw new NotImplementedException();
}
