using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

/// <summary>
/// The destroy-all cut-in, a screen of the fight held by <see cref="GameManager.skillDestroy"/>:
/// a figure sweeps across the HUD from <see cref="begin"/> to <see cref="target"/>, dips, strikes,
/// and a strike of overwhelming damage lands where the computer's fighter stands by then; the
/// music is turned down while it plays and up to <see cref="volume2"/> after it. Nothing in it
/// pauses or freezes the fight. Only a paid skill or teleport of the player opens it.
/// </summary>
public class SkillDestroyAll : FormBase
{
    /// <summary>The strike's damage: far above any fighter's hit points.</summary>
    public const float StrikeDamage = 1e17f;

    public GameManager gameManager;
    /// <summary>The figure that sweeps across.</summary>
    public SkeletonGraphic skeletonGraphic;
    /// <summary>What the sweep moves: the figure with the glow behind it (the figure itself when unset).</summary>
    public RectTransform figureRoot;
    /// <summary>Animation 0 plays through the sweep, animation 1 is the strike.</summary>
    public string[] animationName = Array.Empty<string>();
    public RectTransform begin, target;
    /// <summary>Seconds of the sweep.</summary>
    public float timeMove;
    /// <summary>Seconds the strike animation plays before the strike lands.</summary>
    public float timeRunSke;
    /// <summary>How far the figure dips below <see cref="target"/>, in interface units.</summary>
    public float danhoi = 100f;
    public float timeDanhoi = 0.2f;
    /// <summary>The strike's sound.</summary>
    public AudioSource bungtay;
    /// <summary>The music the cut-in turns down and up again.</summary>
    public AudioSource audioMusic;
    public float volume1 = 0.2f;
    public float volume2 = 0.7f;

    private Tweener<Vector2> move;

    public override void Open()
    {
        base.Open();
        RectTransform figure = Figure;
        if (figure && begin) figure.anchoredPosition = begin.anchoredPosition;
        PlayAnimation(0);
        // The sweep takes the tween library's own ease, out-quad.
        MoveFigure(target ? target.anchoredPosition : Vector2.zero, timeMove, Ease.OutQuad);
        StartRoutineAndForget(SkeletonPlay());
    }

    private IEnumerator SkeletonPlay()
    {
        SetMusic(volume1);
        yield return new WaitForSeconds(timeMove);
        Vector2 at = target ? target.anchoredPosition : Vector2.zero;
        MoveFigure(at - new Vector2(0f, danhoi), timeDanhoi, Ease.OutCubic);
        // Halfway down the dip the figure strikes.
        yield return new WaitForSeconds(timeDanhoi * 0.5f);
        if (bungtay && VariableSystem.IsSound) bungtay.Play();
        PlayAnimation(1);
        yield return new WaitForSeconds(timeRunSke);
        Strike();
        SetMusic(volume2);
        Close();
    }

    /// <summary>The strike, where the computer's fighter stands now, readied for the player's fighter.</summary>
    private void Strike()
    {
        GameManager gm = gameManager ? gameManager : GameManager.Instance;
        if (!gm || !gm.objHakai || !gm.objTarget2) return;
        GameObject strike = gm.objHakai.Spawn(gm.objTarget2.transform.position);
        // Its readying is all it needs: the contact does the rest; it is not sent on its way.
        strike.GetComponent<SkillsMovement>()?.Init(gm.charController, StrikeDamage, false, 0f, 8, 0.5f, true, 0.2f, false, true);
    }

    /// <summary>Sets the music's volume, only while the player's music setting is on.</summary>
    public void SetMusic(float volume)
    {
        if (!VariableSystem.IsMusic || !audioMusic) return;
        audioMusic.volume = volume;
    }

    private RectTransform Figure => figureRoot ? figureRoot : skeletonGraphic ? skeletonGraphic.rectTransform : null;

    /// <summary>Starts animation <paramref name="index"/> of <see cref="animationName"/> from its beginning.</summary>
    private void PlayAnimation(int index)
    {
        if (!skeletonGraphic || index >= animationName.Length) return;
        // The figure's rig is read the first time the cut-in plays: most fights never show it.
        skeletonGraphic.skeletonData ??= SkillDestroyAllBuilder.FigureData();
        skeletonGraphic.AnimationName = animationName[index];
        skeletonGraphic.Initialize(true);
    }

    private void MoveFigure(Vector2 to, float seconds, Ease ease)
    {
        RectTransform figure = Figure;
        if (!figure) return;
        move?.Kill();
        move = Tween.To(figure, () => figure.anchoredPosition, p => figure.anchoredPosition = p, to, seconds).SetEase(ease);
    }
}
