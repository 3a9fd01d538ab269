using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>
/// The web trap: seven frames of a web spreading, <see cref="frequency"/> seconds each, then the
/// web clears and the sequence ends a frame's time later. A second run overlaps the first.
/// Releasing the J key runs it, for trying it out.
/// </summary>
public class SkillChumToNhen : Behaviour
{
    public const int Frames = 7;

    public SpriteRenderer spriteRenderer;
    /// <summary>The web's frames (at least seven).</summary>
    public Sprite[] AllSprite = Array.Empty<Sprite>();
    public float frequency = 0.6f;

    private WaitForSeconds step;
    // The picture the web came with: a web switched on again (its strike handed out once more) shows it, as a new one would.
    private Sprite firstSprite;

    protected override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer) firstSprite = spriteRenderer.sprite;
    }

    protected override void OnEnable()
    {
        if (spriteRenderer) spriteRenderer.sprite = firstSprite;
    }

    public void Run() => StartRoutineAndForget(Set());

    private IEnumerator Set()
    {
        if (step is null || step.Seconds != frequency) step = new WaitForSeconds(frequency);
        for (int i = 0; i <= Frames; i++)
        {
            if (spriteRenderer) spriteRenderer.sprite = i < Frames && i < AllSprite.Length ? AllSprite[i] : null;
            yield return step;
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.J)) StartRoutineAndForget(Set());
    }
}
