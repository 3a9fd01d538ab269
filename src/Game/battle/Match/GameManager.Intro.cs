using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

// The intro between set-up and play: both fighters appear charging at their spawn points with the
// camera in close-up, the view widens while the HUD fades in, the fight banner shows, and 4 s after
// the set-up the match starts (in the tower, the item step starts it). The first fight's tutorial
// hands over to its script after 2.5 s instead.
public partial class GameManager
{
    private const float FullMusicVolume = 0.7f;
    private const float BarFillSeconds = 0.5f;
    /// <summary>The tutorial's opponent survives the scripted hits.</summary>
    private const float TutorialOpponentHp = 1000f;
    /// <summary>A tower run resumed above this floor pays the gifts of the floors it skipped.</summary>
    private const int ResumedRunFloor = 9;
    /// <summary>The opponent's transformation is scheduled this many whole seconds after the start (both included).</summary>
    private const int SpecialSkillEarliest = 6, SpecialSkillLatest = 11;

    /// <summary>The intro routine started by <see cref="_Init"/>; the player's bars are refilled only when the player was loaded anew.</summary>
    private IEnumerator IEStartShow(bool _isLoadPlayer)
    {
        yield return new WaitForSeconds(0.3f);
        SetHudInput(false);
        charController.IsChargeKI = true;
        SetActive(charController.effChargeKI, true);
        enemyController.IsRegenKi = true;
        ColorAuras();
        cameraController.isCheckLimit = false;
        cameraController.isZoomIn = true;
        objTarget1.transform.position = Arena.PlayerSpawn;
        objTarget2.transform.position = Arena.EnemySpawn;
        FaceEachOther();
        SetTint(objTarget1, Color.white);
        SetTint(objTarget2, Color.white);
        if (audioMusic) audioMusic.volume = FullMusicVolume;

        yield return new WaitForSeconds(1.7f);
        cameraController.isZoomIn = false;
        cameraController.isCheckLimit = true;
        cameraController.isShowTarget1 = false;
        cameraController.isShowTarget2 = false;
        charController.IsChargeKI = false;
        SetActive(charController.effChargeKI, false);
        enemyController.IsRegenKi = false;
        if (outlineEffect) outlineEffect.enabled = false;
        if (canvasGroup) Utils.DoFadeCanvasGroup(new CanvasGroupFade(canvasGroup), 1f);
        if (_isLoadPlayer)
        {
            FillBar(imgHealthChar, 1f);
            FillBar(imgKiChar, 0.5f);
        }
        FillBar(imgHealthEnemy, 1f);
        FillBar(imgKIEnemy, 0.5f);
        if (VariableSystem.gameMode == GameMode.PowerChallenge && !isAddItemFirst)
        {
            isAddItemFirst = true;
            ApplyCarriedTowerItems();
        }

        yield return new WaitForSeconds(0.5f);
        if (VariableSystem.IsTutorialIngame)
        {
            HandOverToTutorial();
            yield break;
        }
        formTextNotify?._Init(VariableSystem.gameMode == GameMode.PowerChallenge ? IFightBanner.Stage : IFightBanner.Fight);

        yield return new WaitForSeconds(1f);
        formTextNotify?.OnClose();

        yield return new WaitForSeconds(0.5f);
        InitFightButtons();
        SetHudInput(true);
        if (VariableSystem.gameMode != GameMode.PowerChallenge) StartGame();
        else if (popupSelectItem is not null) popupSelectItem._Init();
        // Without the tower's item step there is nothing to choose, and the floor is fought at once.
        else StartGame();
    }

    /// <summary>
    /// The support items carried into a tower run, once per scene load; a run resumed above floor 9
    /// also pays the coins and souls of the floors it starts above.
    /// </summary>
    private void ApplyCarriedTowerItems()
    {
        DataTowerMode tower = DataTowerMode.instance;
        if (!tower) return;
        foreach (ItemPCModeData carried in tower.lstItemsCurrent) AddItem(carried.item);
        if (tower.floorCurrent <= ResumedRunFloor) return;
        VariableSystem.AddCoins(tower.coinGiftsAll);
        coinsPaidInRun += tower.coinGiftsAll;
        VariableSystem.LogResource("source", "giftcoinfirstpcmode", tower.coinGiftsAll);
        foreach (GiftsInTower gift in tower.lstGiftsInTower) VariableSystem.AddSouls(gift.soulsID, gift.giftSouls);
    }

    /// <summary>The first fight: the tutorial takes over with the fight running but its clock stopped and the opponent idle.</summary>
    private void HandOverToTutorial()
    {
        formTutorial?.Open();
        VariableSystem.IsTutorialIngame = false;
        isStartMatch = true;
        SetHudInput(true);
        InitFightButtons();
        isTesting = true;
        if (imgPause) imgPause.raycastTarget = false;
        enemyController.MaxHp = TutorialOpponentHp;
        enemyController.Hp = TutorialOpponentHp;
    }

    /// <summary>Starts the match: the fight clock runs and every fighter, button and skill may act. Each call schedules the opponent's special once.</summary>
    public void StartGame()
    {
        isRunningTime = true;
        isStartMatch = true;
        isEndMatch = false;
        Invoke(nameof(OnUsingSpecialSkillBoss), GameRandom.RangeInclusive(SpecialSkillEarliest, SpecialSkillLatest));
    }

    /// <summary>The opponent's transformation (it acts only in a running PvP fight).</summary>
    public void OnUsingSpecialSkillBoss() => enemyController.OnUsingSpecialSkill();

    /// <summary>The tutorial's script is over: the real fight starts after the fight banner.</summary>
    public void OnStartEndTutorial()
    {
        if (imgPause) imgPause.raycastTarget = true;
        FillBar(imgHealthChar, 1f);
        FillBar(imgKiChar, 0.5f);
        FillBar(imgHealthEnemy, 1f);
        FillBar(imgKIEnemy, 0.5f);
        objTarget1.transform.position = Arena.PlayerSpawn;
        objTarget2.transform.position = Arena.EnemySpawn;
        charController.Ki = (int)(charController.MaxKi * 0.5f);
        enemyController.Ki = (int)(enemyController.maxKI * 0.5f);
        if (formTutorial is not null) formTutorial.isTutorial = false;
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        float hp = VariableSystem.levelStoryCurrent?.hpMax ?? enemyController.MaxHp;
        enemyController.Hp = hp;
        enemyController.MaxHp = hp;
        StartRoutineAndForget(IEStartShowText());
    }

    private IEnumerator IEStartShowText()
    {
        formTextNotify?._Init(IFightBanner.Fight);
        yield return new WaitForSeconds(1f);
        formTextNotify?.OnClose();
        yield return new WaitForSeconds(0.5f);
        InitFightButtons();
        isRunningTime = true;
        isStartMatch = true;
        isTesting = false;
        SetHudInput(true);
    }

    /// <summary>Switches all touch input of the HUD on or off.</summary>
    internal void SetHudInput(bool on)
    {
        if (canvasGroup) canvasGroup.blocksRaycasts = on;
    }

    private static void FillBar(Image bar, float to)
    {
        if (!bar) return;
        Tween.To(bar, () => bar.fillAmount, v => bar.fillAmount = v, to, BarFillSeconds).SetEase(Ease.Linear);
    }

    /// <summary>The skill button panel takes the fighter's cooldowns and KI costs.</summary>
    private void InitFightButtons()
    {
        if (btnSkillCanvas) btnSkillCanvas.Init();
    }
}
