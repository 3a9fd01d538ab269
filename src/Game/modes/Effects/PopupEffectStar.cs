using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Modes;

/// <summary>
/// The celebration after a hero's break-through: a star grows in and bursts. The first
/// break-through, which awakens the hero's special skill, then shows the skill's icon and waits for
/// OK; a later one closes by itself. Steps above the fifth show the red star.
/// </summary>
public class PopupEffectStar : FormBase
{
    public const string EffectTween = "EffStar";
    public const float StartDelay = 1.5f, EffectSeconds = 1f, UnlockSeconds = 1f;

    public Image imgStar;
    /// <summary>The star's two looks: 0 gold, 1 red.</summary>
    public Color[] arrSprStars = { Color.white, Color.white };
    /// <summary>Plays the burst ("EffStar").</summary>
    public TweenAnimation anim;
    /// <summary>The star's own grow-in, rewound at each showing.</summary>
    public TweenAnimation dotween;
    public GameObject objBreakthrough;
    public GameObject objUnlock;
    public Image imgSkill;
    public GameObject objBtnOk;
    /// <summary>The glow around the menu's showcase heroes, off while the popup shows.</summary>
    public Behaviour outline;
    public bool isUnlockSkill;

    public void _Init(bool _isChangeStar, bool _isUnlockSkill, Sprite _sprSkill)
    {
        if (imgStar)
        {
            imgStar.transform.localScale = new Vector3(2f, 2f, 2f);
            imgStar.transform.localPosition = Vector3.zero;
        }
        Show(objBreakthrough, true);
        Show(objUnlock, false);
        Show(objBtnOk, false);
        isUnlockSkill = _isUnlockSkill;
        if (dotween) dotween.Rewind(EffectTween);
        if (imgStar) imgStar.color = arrSprStars[_isChangeStar ? 1 : 0];
        if (imgSkill) imgSkill.sprite = _sprSkill;
        Open();
    }

    public override void Open()
    {
        base.Open();
        if (outline) outline.enabled = false;
        StartRoutine(IEDelayStart(StartDelay));
    }

    public IEnumerator IEDelayStart(float _time)
    {
        yield return new WaitForSeconds(_time);
        if (anim) anim.Restart(EffectTween);
        if (dotween && dotween != anim) dotween.Restart(EffectTween);
        yield return new WaitForSeconds(EffectSeconds);
        if (!isUnlockSkill)
        {
            Close();
            yield break;
        }
        Show(objBreakthrough, false);
        Show(objUnlock, true);
        yield return new WaitForSeconds(UnlockSeconds);
        Show(objBtnOk, true);
    }

    public override void Close()
    {
        if (outline) outline.enabled = true;
        base.Close();
    }

    private static void Show(GameObject o, bool shown)
    {
        if (o) o.SetActive(shown);
    }
}
