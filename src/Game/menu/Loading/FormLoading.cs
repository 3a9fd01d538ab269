using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>
/// The screen that covers every change between the menu scene and the fight scene; each scene has
/// one. <see cref="_Init"/> opens it with an empty bar, waits the delay (game time), then loads the
/// named scene in the background while the bar shows how far the load has come. The new scene
/// replaces this one, and the screen goes with it.
/// </summary>
public class FormLoading : FormBase
{
    /// <summary>The progress bar: its fill amount, 0 to 1.</summary>
    public Image imgLoadingBar;

    /// <summary>The load under way, if any.</summary>
    public SceneLoadOperation loading { get; private set; }

    public override void Open() => base.Open();

    public override void Close() => base.Close();

    /// <summary>Opens the screen and, <paramref name="_timeDelay"/> seconds later, loads the scene <paramref name="_name"/> ("Menu", "Gameplay" or "GamePlay").</summary>
    public void _Init(string _name, float _timeDelay)
    {
        Open();
        if (imgLoadingBar) imgLoadingBar.fillAmount = 0f;
        StartRoutine(IELoadAsync(_name, _timeDelay));
    }

    /// <summary>The same load without opening the screen or emptying the bar.</summary>
    public void LoadAsyncNew(string _name, float _timeDelay) => StartRoutine(IELoadAsync(_name, _timeDelay));

    private IEnumerator IELoadAsync(string levelName, float _time)
    {
        yield return new WaitForSeconds(_time);
        loading = SceneManager.LoadSceneAsync(levelName);
        while (!loading.isDone)
        {
            // The bar shows the load's own progress (0 to 0.9 while it prepares). It used to add
            // that progress to the fill every frame, which filled the bar within a few frames
            // whatever the load's real length.
            if (imgLoadingBar) imgLoadingBar.fillAmount = Mathf.Clamp01(loading.progress / 0.9f);
            yield return null;
        }
    }
}
