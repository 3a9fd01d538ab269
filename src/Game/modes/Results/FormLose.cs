using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.Online.ZVNetWork;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The result of a lost story, versus or training fight: a title that tells how many players got
/// past the level (fewer the higher it is), the damage per second, and the ways home, to the hero
/// roster or into the same fight again. It pays nothing; the failed story level is logged once.
/// </summary>
public class FormLose : FormBase, IFightScreen
{
    public const float PushDelay = 0.5f;
    public const float LoadDelay = 1f;
    /// <summary>The roster needs its scene set up before it opens: the menu loads a little later.</summary>
    public const float UpgradeLoadDelay = 2f;

    public bool isLogLevel;
    public GameObject objTxtLevel;
    public Text txtLevel;
    public GameObject objTxtTitleVersus;
    public Text txtTitleNotPass;
    public Text txtScore;
    /// <summary>The title of every other mode (training).</summary>
    public Key sceneTitle = Key.TitleLoseTraining;

    private static GameManager Fight => GameManager.Instance;

    public override void Open()
    {
        if (!VariableSystem.IsRemoveAds) QX_Interface.current?.ShowInterAds("lose_endgame", VariableSystem.LevelMax);
        bool story = VariableSystem.gameMode == GameMode.Story;
        Utils.SetActiveObject(objTxtLevel, story);
        Utils.SetActiveObject(objTxtTitleVersus, !story);
        if (story && txtLevel) txtLevel.text = VariableSystem.levelCurrent.ToString(LocalizedText.ci);
        base.Open();
        LogLevel();
        GameManager fight = Fight;
        int score = fight && fight.enemyController ? ResultRules.DamagePerSecond(fight.enemyController.MaxHp, fight.timePlaying) : 0;
        if (txtScore) txtScore.text = score.ToString(LocalizedText.ci);
        SoundControlInGame.Instance?.PlaySoundUI(6);
        ShowTitle();
        StartRoutine(IECheckPush());
    }

    public override void Close() => base.Close();

    /// <summary>Stops the fight clock and logs the failed story level, once.</summary>
    public void LogLevel()
    {
        if (isLogLevel) return;
        isLogLevel = true;
        ResultActions.LogStoryLevel(PassLevelStatus.Fail);
    }

    private void ShowTitle()
    {
        LocalizationManager texts = LocalizationManager.instance;
        if (!txtTitleNotPass || !texts) return;
        switch (VariableSystem.gameMode)
        {
            case GameMode.Story:
                txtTitleNotPass.text = ResultRules.LoseTitle(texts.GetLocalizedValue(nameof(Key.TitleLoseWorld)), VariableSystem.levelCurrent);
                txtTitleNotPass.fontStyle = FontStyle.Italic;
                break;
            case GameMode.Versus:
                txtTitleNotPass.text = texts.GetLocalizedValue(nameof(Key.TitleLoseVersus));
                break;
            default:
                txtTitleNotPass.text = texts.GetLocalizedValue(sceneTitle.ToString());
                break;
        }
    }

    public IEnumerator IECheckPush()
    {
        yield return new WaitForSeconds(PushDelay);
        OnCheckPush();
    }

    /// <summary>The promotion popup, now and then (shared with the win screen).</summary>
    public void OnCheckPush() => ResultPush.OnCheckPush();

    public void _OnClickHome() => ResultActions.Load(MenuScene.Name, LoadDelay);

    public void _OnClickUpgrade()
    {
        VariableSystem.isOpenShopHeroFromGame = true;
        ResultActions.Load(MenuScene.Name, UpgradeLoadDelay);
    }

    /// <summary>The same fight again: same level, hero and opponent.</summary>
    public void _OnClickRetry() => ResultActions.Load(GameplayScene.Alias, LoadDelay);
}
