/*
 * Shows one fight banner at a time by replaying the tween set up on it. _Init opens the screen,
 * remembers the id and starts the matching banner, with a sound for a win or a loss; OnClose uses
 * that id to find the banner again, starts its fade and closes the screen. Close is what hides the
 * banners, so call OnClose before the next _Init, or the earlier banner stays active under the new
 * one.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The fight's banners: "Fight" as a fight starts, the win and lose banners with their fanfares,
/// and the tower's stage number. The fight opens one with <see cref="_Init"/> and takes it away
/// with <see cref="OnClose"/>.
/// </summary>
public class FormTextNotify : FormBase, IFightBanner
{
    /// <summary>
    /// Must match the name of the tween on each banner, as Show restarts it by this id.
    /// </summary>
    public const string ShowTween = "show";
    public const float FadeSeconds = 0.4f;
    public const int WinSound = 5, LoseSound = 4;

    public TweenAnimation tweenImgFight, tweenImgWin, tweenImgLose;
    /// <summary>The stage banner's label.</summary>
    public TweenAnimation tweenTxtStage;
    /// <summary>The banner shown: 0 fight, 1 win, 2 lose, 3 stage.</summary>
    public int id;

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
                // The label is optional: without a Text the banner still plays. C# joins a null
                // string as nothing, so with no localization manager floor 12 reads " 12".
                if (tweenTxtStage && tweenTxtStage.GetComponent<Text>() is { } label)
                    label.text = LocalizationManager.instance?.GetLocalizedValue(nameof(Key.Stage)) + " " + FloorNow();
                Show(tweenTxtStage);
                break;
        }
    }

    public void OnClose()
    {
        TweenAnimation shown = id switch
        {
            IFightBanner.Fight => tweenImgFight,
            IFightBanner.Win => tweenImgWin,
            IFightBanner.Lose => tweenImgLose,
            IFightBanner.Stage => tweenTxtStage,
            _ => null,
        };
        // An id outside the four cases gives null here, and the screen just closes.
        if (shown && shown.GetComponent<Graphic>() is { } graphic) graphic.TweenFade(0f, FadeSeconds);
        Close();
    }

    public override void Open() => base.Open();

    public override void Close()
    {
        // Hides all four rather than just the one in id, skipping fields that are not set.
        foreach (TweenAnimation banner in new[] { tweenImgFight, tweenImgWin, tweenImgLose, tweenTxtStage })
            if (banner) banner.gameObject.SetActive(false);
        base.Close();
    }

    /// <summary>
    /// Falls back to 0 when there is no tower data.
    /// </summary>
    private static int FloorNow() => DataTowerMode.instance ? DataTowerMode.instance.floorCurrent : 0;

    private static void Show(TweenAnimation banner)
    {
        if (!banner) return;
        banner.gameObject.SetActive(true);
        // OnClose fades this same graphic towards 0, so full alpha has to be restored before the
        // banner is shown again.
        if (banner.GetComponent<Graphic>() is { } graphic) graphic.color = graphic.color.WithAlpha(1f);
        banner.Restart(ShowTween);
    }
}
