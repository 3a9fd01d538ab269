using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The fight's banners: "FIGHT!" at the start, the victory and defeat banners at the end, and the
/// tower floor's "Stage 12". Each banner punches in; closing fades it and closes the screen at once
/// (the sequence that asked for it goes on to the next step).
/// </summary>
public class FormTextNotify : FormBase, IFightBanner
{
    public const float FadeSeconds = 0.4f;
    public const int WinSound = 5, LoseSound = 4;

    public GameObject tweenImgFight, tweenImgWin, tweenImgLose;
    /// <summary>The stage banner's label.</summary>
    public Text tweenTxtStage;
    /// <summary>The banner shown: 0 fight, 1 win, 2 lose, 3 stage.</summary>
    public int id;

    public override void Open() => base.Open();

    public override void Close()
    {
        foreach (GameObject banner in Banners()) if (banner) banner.SetActive(false);
        base.Close();
    }

    public void _Init(int _idShow)
    {
        Open();
        id = _idShow;
        switch (_idShow)
        {
            case IFightBanner.Fight:
                Show(tweenImgFight);
                break;
            case IFightBanner.Win:
                Show(tweenImgWin);
                SoundControlInGame.Instance?.PlaySoundUI(WinSound);
                break;
            case IFightBanner.Lose:
                Show(tweenImgLose);
                SoundControlInGame.Instance?.PlaySoundUI(LoseSound);
                break;
            case IFightBanner.Stage:
                if (tweenTxtStage)
                {
                    string stage = TextLink.GetLocalizedValue?.Invoke(nameof(Key.Stage)) ?? "Stage";
                    int floor = DataTowerMode.instance ? DataTowerMode.instance.floorCurrent : 0;
                    tweenTxtStage.text = stage + " " + floor;
                    Show(tweenTxtStage.gameObject);
                }
                break;
        }
    }

    public void OnClose()
    {
        GameObject shown = id switch
        {
            IFightBanner.Fight => tweenImgFight,
            IFightBanner.Win => tweenImgWin,
            IFightBanner.Lose => tweenImgLose,
            IFightBanner.Stage => tweenTxtStage ? tweenTxtStage.gameObject : null,
            _ => null,
        };
        if (shown && shown.GetComponent<CanvasGroup>() is { } group) group.TweenFade(0f, FadeSeconds);
        Close();
    }

    /// <summary>
    /// Makes the win and lose banners ready ahead (their shapes and words, and each word's fonts at
    /// every size its punch passes through): they first show at the match's end, a new size of the
    /// word's glyphs each frame of the punch otherwise.
    /// </summary>
    public void PrepareEndBanners()
    {
        foreach (GameObject banner in new[] { tweenImgWin, tweenImgLose })
        {
            if (!banner) continue;
            foreach (Graphic part in banner.GetComponentsInChildren<Graphic>(true))
            {
                if (part is Text word)
                {
                    // The word is filled in from the language when it first shows: it is now, to be laid out.
                    word.GetComponent<LocalizedText>()?.FillNow();
                    word.Prepare(PunchSmallest, PunchFrom);
                }
                else part.Prepare();
            }
        }
    }

    // The punch's scale: from this large down to its size, past it by about a tenth of the way (its ease backs out).
    private const float PunchFrom = 1.8f, PunchSmallest = 0.9f;

    private GameObject[] Banners() => new[] { tweenImgFight, tweenImgWin, tweenImgLose, tweenTxtStage ? tweenTxtStage.gameObject : null };

    // The banner punches in from large, as its tween in the scene would play it.
    private static void Show(GameObject banner)
    {
        if (!banner) return;
        banner.SetActive(true);
        if (banner.GetComponent<CanvasGroup>() is { } group)
        {
            Tween.Kill(group);
            group.alpha = 1f;
        }
        Transform t = banner.transform;
        Tween.Kill(t);
        t.localScale = new Vector3(PunchFrom, PunchFrom, 1f);
        t.TweenScale(1f, 0.35f).SetEase(Ease.OutBack);
    }
}
