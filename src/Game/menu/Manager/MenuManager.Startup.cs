using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// The start of the menu scene, at launch and after every fight: profile, tables, the daily reset,
// music, the online-time reward and the main menu; then the first fight for a new player, or the
// routing back from a fight.
public partial class MenuManager
{
    /// <summary>The first fight loads this long after the start.</summary>
    public const float TutorialFightDelay = 1f;
    /// <summary>The start-up cover lifts and the showcase heroes appear this long after a normal start.</summary>
    public const float CoverSeconds = 1f;
    /// <summary>The tower's state is set up this long after the start.</summary>
    public const float TowerSetUpDelay = 5f;
    /// <summary>The screen-shape class of the tall-screen layout.</summary>
    private const int TallScreenClass = 10;

    private void StartUp()
    {
        formMenu.Init();
        VariableSystem.Init();
        DataCache.lstCharData = lstChar;
        DataCache.GetDataChar();
        DataCache.lstLevelData = lstLevel;
        DataCache.GetLevelData();
        CheckResetNewDay();
        formFlashSale?._Init();
        SoundController.Instance?.PlayMusic(true);
        OnlineRewardTimerLink.Current?.Init();
        StartRoutine(OpenDelay());

        formMenu.Open();
        formHero?.Open();
        if (FixResolutionCanvas.current && FixResolutionCanvas.current.indexScreen == TallScreenClass) formMenu.OnResizeIpX();
        formHero?.Close();

        if (IsFirstLaunch())
        {
            VariableSystem.IsTutorialIngame = true;
            // Stored at once: a player who quits the tutorial fight is never sent there again.
            SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
            VariableSystem.levelStoryCurrent = DataCache.arrLevelData[0];
            formLoading._Init(GameplayScene.Alias, TutorialFightDelay);
            return;
        }
        Utils.DelayActiveObj(this, objLoadingStartGame, false, CoverSeconds);
        formMenu.SetEnableOutline(true, CoverSeconds, true);
        StartRoutine(IEStartCheckOpenNext());
    }

    /// <summary>A new player: the tutorial fight was never started and only the first story level is open.</summary>
    private static bool IsFirstLaunch() =>
        SecurePrefs.GetInt(KeyData.keyTutorialInGame, 0) == 0 && VariableSystem.LevelMax == 1;

    private IEnumerator OpenDelay()
    {
        yield return new WaitForSeconds(TowerSetUpDelay);
        if (DataTowerMode.instance) DataTowerMode.instance._Init(true);
    }
}
