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

    /// <summary>The web's frames, each shown for <see cref="frequency"/> seconds, then none.</summary>
    private IEnumerator Set() => runs.Take().For(this);

    // Kept runs, shared by every web: a web's frames play on each strike and again at each release of J.
    private static readonly StepBodyShelf<FrameRun> runs = new(RunsAhead);
    private const int RunsAhead = 16;

    private sealed class FrameRun : StepBody<SkillChumToNhen>
    {
        protected override bool Step(SkillChumToNhen web, int frame)
        {
            if (frame == 0 && (web.step is null || web.step.Seconds != web.frequency)) web.step = new WaitForSeconds(web.frequency);
            if (frame > Frames) return End();
            if (web.spriteRenderer) web.spriteRenderer.sprite = frame < Frames && frame < web.AllSprite.Length ? web.AllSprite[frame] : null;
            return Yield(frame + 1, web.step);
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.J)) StartRoutineAndForget(Set());
    }
}
