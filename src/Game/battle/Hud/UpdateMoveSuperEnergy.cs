using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The KI-charge reactor that trails a fighter while its reactor aura is on: it glides toward a
/// point just above the fighter's shoulder and mirrors itself with the fighter's facing, which each
/// fighter reports every frame through <see cref="SetScale"/>. A hidden reactor keeps its last scale
/// and target until it is shown and the next facing report comes.
/// </summary>
public class UpdateMoveSuperEnergy : Behaviour
{
    private const float Size = 0.35f;

    /// <summary>Where the reactor is heading.</summary>
    public Vector3 targetPosition;
    /// <summary>Greatest distance covered per second.</summary>
    public float speed = 0.2f;
    /// <summary>Offset from the player's fighter while it faces left.</summary>
    public Vector3 Vtsymmetry = new(0.262f, 1.62f, 0f);
    /// <summary>Offset from the fighter in every other case.</summary>
    public Vector3 unSymmetry = new(-0.262f, 1.62f, 0f);
    /// <summary>This is the reactor of the player's fighter (else of the opponent's).</summary>
    public bool isPlayer;

    public void Open() => gameObject.SetActive(true);

    public void Close() => gameObject.SetActive(false);

    /// <summary>
    /// The fighter's facing check: the player passes true while it stands right of the opponent, the
    /// opponent while it stands left of the player. Ignored while the reactor is hidden.
    /// </summary>
    public void SetScale(bool symmetry)
    {
        if (!gameObject.activeInHierarchy) return;
        GameManager manager = GameManager.Instance;
        GameObject fighter = manager ? (isPlayer ? manager.objTarget1 : manager.objTarget2) : null;
        if (!fighter) return;

        Vector3 at = fighter.transform.position;
        if (symmetry)
        {
            transform.localScale = new Vector3(-Size, Size, 0f);
            targetPosition = at + (isPlayer ? Vtsymmetry : unSymmetry);
        }
        else
        {
            transform.localScale = new Vector3(Size, Size, 0f);
            targetPosition = at + unSymmetry;
        }
    }

    protected override void Update() =>
        transform.position = Vector3.MoveTowards(transform.position, targetPosition, speed * Time.deltaTime);
}
