using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Core;

/// <summary>
/// The base of every screen and popup. A screen is a scene object placed ahead of time and held by
/// its scene's manager; <see cref="Open"/> shows it over its dimmer and <see cref="Close"/> hides it.
/// States: closed (object off, <see cref="isOpened"/> false); open (object on, dimmer at alpha 240,
/// the hidden list off); closing, only when the screen has a dimmer and <see cref="isDelayClose"/>
/// (object still on and <see cref="isOpened"/> still true for 0.6 s while the dimmer fades, the hidden
/// list already back on); then closed. There is no screen stack: screens open and close one another
/// through the managers' fields and test each other's <see cref="isOpened"/>.
/// </summary>
public class FormBase : Behaviour, IScreen
{
    public const byte OpenDimmerAlpha = 240;
    public const float CloseDelay = 0.5f;

    private static readonly WaitForSeconds FadeStart = new(0.05f);
    private static readonly WaitForSeconds FadeStep = new(0.01f);
    private static readonly WaitForSeconds BeforeDelay = new(0.1f);

    /// <summary>The dimmer behind the panel; may be unset.</summary>
    public Image imgFrameBlack;

    /// <summary>Plays the panel's show and hide animations; may be unset.</summary>
    public ShowHideAnimation uiController;

    /// <summary>A text kept on the screen; nothing reads it.</summary>
    public string strBack = "default";

    public bool isOpened;
    public bool isDelayClose = true;

    bool IScreen.isOpened => isOpened;

    /// <summary>Objects hidden while this screen is open and shown again when it closes; entries may be unset.</summary>
    public GameObject[] ListGameObjectHideOnShow;

    private byte fadeAlpha;
    private Routine fadeRoutine, delayedDeactivation;

    public virtual void Open()
    {
        // Opening again while a delayed close runs keeps the screen open: the pending deactivation
        // (and the fade that would darken the dimmer away) is dropped. It used to run on and switch
        // the freshly opened screen off 0.6 s after the close.
        StopPendingClose();
        gameObject.SetActive(true);
        if (imgFrameBlack) imgFrameBlack.color = Color.FromBytes(0, 0, 0, OpenDimmerAlpha);
        isOpened = true;
        if (uiController) uiController.Show();
        SetHiddenList(false);
    }

    public virtual void Close()
    {
        if (uiController) uiController.Hide();
        if (!gameObject.activeInHierarchy) return;
        if (imgFrameBlack && isDelayClose)
        {
            // A second close while one is pending changes nothing: the first one's timing stands.
            if (delayedDeactivation is null)
            {
                fadeRoutine = StartRoutine(IEFadeDimmer());
                delayedDeactivation = StartRoutine(IEDeactivateAfter(CloseDelay));
            }
        }
        else
        {
            gameObject.SetActive(false);
            isOpened = false;
        }
        SetHiddenList(true);
    }

    /// <summary>The button click: the menu's click in the menu scene, the fight's interface sound 1 elsewhere.</summary>
    public void PlaySoundClick()
    {
        if (MenuSceneLink.IsMenuLoaded?.Invoke() == true) SoundController.Instance?.PlaySoundClick();
        else SoundControlInGame.Instance?.PlaySoundUI(1);
    }

    /// <summary>Writes the coin balance into the label, digits grouped by dots (1.234.567).</summary>
    public void GetCoin(Text txtCoin)
    {
        if (txtCoin) txtCoin.text = Utils.formatStringWithDot(VariableSystem.Coins);
    }

    /// <summary>Writes the PvP-coin balance into the label, digits grouped by dots.</summary>
    public void GetGem(Text txtGem)
    {
        if (txtGem) txtGem.text = Utils.formatStringWithDot(VariableSystem.CoinPvp);
    }

    /// <summary>After <paramref name="_timeDelay"/> seconds loads the scene <paramref name="_name"/> in the background, waiting for it here.</summary>
    public void LoadAsync(string _name, float _timeDelay) => StartRoutine(IELoadAsync(_name, _timeDelay));

    private IEnumerator IELoadAsync(string name, float delay)
    {
        yield return new WaitForSeconds(delay);
        SceneLoadOperation loading = SceneManager.LoadSceneAsync(name);
        while (!loading.isDone) yield return null;
    }

    /// <summary>The dimmer fades from 180 to 0 in steps of 10 after 0.05 s, a step every 0.01 s (at least a frame).</summary>
    private IEnumerator IEFadeDimmer()
    {
        yield return FadeStart;
        fadeAlpha = 180;
        while (true)
        {
            fadeAlpha -= 10;
            if (imgFrameBlack) imgFrameBlack.color = Color.FromBytes(0, 0, 0, fadeAlpha);
            yield return FadeStep;
            if (fadeAlpha == 0) yield break;
        }
    }

    private IEnumerator IEDeactivateAfter(float delay)
    {
        yield return BeforeDelay;
        yield return new WaitForSeconds(delay);
        delayedDeactivation = null;
        fadeRoutine = null;
        // Switching the object off ends the fade there, with its last alpha.
        gameObject.SetActive(false);
        isOpened = false;
    }

    private void StopPendingClose()
    {
        if (fadeRoutine is not null) StopRoutine(fadeRoutine);
        if (delayedDeactivation is not null) StopRoutine(delayedDeactivation);
        fadeRoutine = delayedDeactivation = null;
    }

    private void SetHiddenList(bool shown)
    {
        if (ListGameObjectHideOnShow is null) return;
        foreach (GameObject entry in ListGameObjectHideOnShow)
            if (entry) entry.SetActive(shown);
    }
}
