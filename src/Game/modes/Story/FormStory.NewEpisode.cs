using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Modes;

// The new-saga animation, played once after a win opened a saga: the new saga's picture lights up
// on its entry, a popup with the saga's name drops in, its lock breaks, and after 15 s (or at once
// on a tap) the popup leaves and the new saga is selected.
public partial class FormStory
{
    /// <summary>The menu sound of the animation.</summary>
    public const int NewEpisodeSound = 6;
    public const float NewEpisodeSeconds = 15f;
    public const float PopupDropSeconds = 0.5f;

    public GameObject objUnlockNewEpisode;
    /// <summary>The new saga's picture, shown over its entry.</summary>
    public Image imgUnlockNewEpisode;
    public GameObject lockEpisode;
    public RectTransform PopuplockEpisode;
    public Text TextPopuplockEpisode;
    /// <summary>The lock's breaking animation.</summary>
    public TweenAnimation SkePopuplockEpisode;
    public GameObject Hand;
    /// <summary>Where the popup waits, out of sight, and where it drops to.</summary>
    public Vector2 popupAway = new(0f, 900f), popupShown = new(0f, -70f);

    /// <summary>The tween of the lock's breaking animation.</summary>
    public const string LockBreakTween = "LockBreak";

    private Routine endOfAnimation;

    /// <summary>Starts the animation for the newest open saga.</summary>
    public void UnlockNewEpisode()
    {
        int newest = maxSaga - 1;
        if (newest < 0 || newest >= sagaChoose.Length) return;
        if (newest > SagasInViewUnmoved) ShowSagaEntry(newest);
        SagaChoose saga = sagaChoose[newest];
        Utils.SetActiveObject(PopuplockEpisode ? PopuplockEpisode.gameObject : null, true);
        Utils.SetActiveObject(objUnlockNewEpisode, true);
        if (imgUnlockNewEpisode)
        {
            imgUnlockNewEpisode.sprite = SagaPicture(newest);
            // It lights up once it sits on the saga's entry.
            imgUnlockNewEpisode.gameObject.SetActive(false);
        }
        // The title follows the language like every other label.
        LocalizedText title = TextPopuplockEpisode ? TextPopuplockEpisode.GetComponent<LocalizedText>() : null;
        if (title && Enum.TryParse(saga.NameSaga, out Key key))
        {
            title.key = key;
            title.SetLanguage(saga.NameSaga);
        }
        StartRoutine(ShowPopUp(saga));
        endOfAnimation = StartRoutine(HieuUng(NewEpisodeSeconds));
    }

    /// <summary>The new-episode button: the animation ends at once.</summary>
    public void _OnClickNewEpisode()
    {
        if (endOfAnimation is not null) StopRoutine(endOfAnimation);
        endOfAnimation = StartRoutine(HieuUng(0f));
    }

    private IEnumerator ShowPopUp(SagaChoose saga)
    {
        yield return new WaitForSeconds(1f);
        if (imgUnlockNewEpisode)
        {
            imgUnlockNewEpisode.transform.position = saga.itemChaperSaga.transform.position;
            imgUnlockNewEpisode.gameObject.SetActive(true);
        }
        if (SkePopuplockEpisode)
        {
            SkePopuplockEpisode.gameObject.SetActive(true);
            SkePopuplockEpisode.Restart(LockBreakTween);
        }
        if (PopuplockEpisode) PopuplockEpisode.TweenAnchorPos(popupShown, PopupDropSeconds).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(1f);
        Utils.SetActiveObject(lockEpisode, false);
        Utils.SetActiveObject(SkePopuplockEpisode ? SkePopuplockEpisode.gameObject : null, false);
        Utils.SetActiveObject(Hand, true);
    }

    private IEnumerator HieuUng(float time)
    {
        SoundController.Instance?.PlaySound(NewEpisodeSound);
        yield return new WaitForSeconds(time);
        if (PopuplockEpisode)
        {
            Tween.Kill(PopuplockEpisode);
            PopuplockEpisode.anchoredPosition = popupAway;
        }
        Utils.SetActiveObject(objUnlockNewEpisode, false);
        if (lockEpisode)
        {
            lockEpisode.transform.localPosition = Vector3.zero;
            lockEpisode.SetActive(true);
        }
        endOfAnimation = null;
        _OnClickSelectSaga(idSagaSelect + 1);
    }
}
