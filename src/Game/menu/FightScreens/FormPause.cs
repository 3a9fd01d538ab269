using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The fight's pause popup. The fight's pause button stops time and the fighters before it opens
/// it; closing gives both back. From here the player switches music and sound, reads the controls
/// or leaves the fight: a tower run counts the leave as a lost floor, any other fight goes home.
/// </summary>
public class FormPause : FormBase, IFightScreen
{
    public const string QuitPlacement = "pause_quitgame";
    /// <summary>Seconds of normal time between leaving and the menu loading.</summary>
    public const float HomeDelay = 1f;

    /// <summary>Entry 0 shows while music is off, entry 1 while it is on.</summary>
    public GameObject[] imgOnOffMusic = new GameObject[2];
    /// <summary>Entry 0 shows while sound is off, entry 1 while it is on.</summary>
    public GameObject[] imgOnOffSound = new GameObject[2];

    public override void Open()
    {
        base.Open();
        ShowMarks();
    }

    public void _OnClickMusic()
    {
        PlaySoundClick();
        VariableSystem.IsMusic = !VariableSystem.IsMusic;
        GameManager.Instance?.PlayMusic(VariableSystem.IsMusic);
        ShowMarks();
    }

    public void _OnClickSound()
    {
        PlaySoundClick();
        VariableSystem.IsSound = !VariableSystem.IsSound;
        ShowMarks();
    }

    public void _OnClickControl()
    {
        PlaySoundClick();
        GameManager.Instance?.formcontrol?.Open();
    }

    /// <summary>Leaves the fight.</summary>
    public void _GoHome()
    {
        GameManager gm = GameManager.Instance;
        if (!gm) return;
        if (VariableSystem.gameMode == GameMode.PowerChallenge)
        {
            gm.OnLose();
            if (gm.enemyController) gm.enemyController.isFeeze = true;
            gm.isEndMatch = true;
            Close();
            return;
        }
        if (!VariableSystem.IsRemoveAds) FightServicesLink.ShowInterAds?.Invoke(QuitPlacement, VariableSystem.LevelMax);
        Close();
        // Home goes the way the win screen's Home button goes.
        if (gm.formWin is Modes.FormWin win) win._OnClickHome();
        else if (gm.formLoading) gm.formLoading._Init(MenuScene.Name, HomeDelay);
    }

    public override void Close()
    {
        if (Time.timeScale < 1f) Time.timeScale = 1f;
        GameManager gm = GameManager.Instance;
        if (gm)
        {
            if (gm.enemyController && gm.enemyController.anim) gm.enemyController.anim.speed = 1f;
            if (gm.charController && gm.charController.anim) gm.charController.anim.speed = 1f;
            gm.isPaused = false;
        }
        base.Close();
    }

    private void ShowMarks()
    {
        SmallScreenLook.ShowMarks(imgOnOffMusic, VariableSystem.IsMusic);
        SmallScreenLook.ShowMarks(imgOnOffSound, VariableSystem.IsSound);
    }
}
