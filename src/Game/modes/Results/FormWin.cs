using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Online;
using Skirmora.Game.Online.ZVNetWork;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The result of a won story, versus or training fight: pays the win's coins (a story level pays
/// less each time it is won again), logs the level and the coins, keeps the best damage per
/// second, opens the next story level, offers a double and a gift for a video and sells double
/// coins for good, counts the win for the rate prompt and the gift offer, and sends the player
/// back to the menu or into the next fight. The fight scene is loaded afresh for every fight, so
/// the once-flags keep each win paid, logged and counted once.
/// </summary>
public partial class FormWin : FormBase, IFightScreen
{
    public const string KeyCountMatchInLevel = "countMatchInLevel_";
    public const string KeyHighestDps = "highestDPS";
    public const string KeyRated = "rated";
    public const float CountWinDelay = 0.7f;
    public const float LoadDelay = 1f;

    private static readonly Key[] TitleWordKeys =
    {
        Key.Notbad, Key.Good, Key.ThatsGreat, Key.SoCool, Key.Amazing, Key.Unblievable, Key.Perfect, Key.Doyouknow, Key.Godlike,
    };

    public int coinAdd;
    public bool isLogLevel, isLogResoucre, isAddLevel, isAddMaxLevel, isCountMatchWin;
    /// <summary>Once-flag of the win's coins: a screen opened again shows the same win and pays nothing more.</summary>
    public bool isPaid;
    /// <summary>The story's sagas; winning a saga's last level opens a new episode.</summary>
    public SagaChoose[] sagaChoose = Array.Empty<SagaChoose>();
    public GameObject objTxtLevel;
    public Text txtLevel;
    public GameObject objTxtVersus;
    public Text txtCoin, txtScore, txtTitlePass;
    public List<string> lstStr = new() { "Not bad!", "Good!", "That's Great!", "So Cool!", "Amazing!", "Unbelievable!", "Perfect!", "Do you know?", "GOD LIKE!" };
    public GameObject objX2Watch, objX2Done, objX2IAP;
    public GameObject popupGiftRandom;
    public GameObject objNewRecord;
    public GameObject objbtnUpgrade, objbtnVerusMenu, objbtnRematch, objbtnNext, objbtnNewEpisode;
    /// <summary>The title of every other mode (training).</summary>
    public Key sceneTitle = Key.TitleWinTraining;

    /// <summary>The colour of the coins once the win is doubled.</summary>
    public Color doubledCoinColor = Color.Hex("#7CFF6B");

    private static GameManager Fight => GameManager.Instance;

    public override void Open()
    {
        if (!VariableSystem.IsRemoveAds) QX_Interface.current?.ShowInterAds("win_endgame", VariableSystem.LevelMax);
        LocalStrText();
        bool story = VariableSystem.gameMode == GameMode.Story;
        Utils.SetActiveObject(objTxtLevel, story);
        Utils.SetActiveObject(objTxtVersus, !story);
        if (story && txtLevel) txtLevel.text = VariableSystem.levelCurrent.ToString(LocalizedText.ci);
        base.Open();
        LogLevel();

        int coins = isPaid ? coinAdd : PayableCoins();
        if (!isPaid) VariableSystem.AddCoins(coins);
        isPaid = true;
        if (!isLogResoucre)
        {
            isLogResoucre = true;
            VariableSystem.LogResource("source", "wingame_" + VariableSystem.gameMode, coins);
        }

        int score = Fight?.enemyController is { } opponent ? ResultRules.DamagePerSecond(opponent.MaxHp, Fight.timePlaying) : 0;
        bool record = SecurePrefs.GetInt(KeyHighestDps, 0) < score;
        if (record) SecurePrefs.SetInt(KeyHighestDps, score);
        Utils.SetActiveObject(objNewRecord, record);
        _Init(coins, score);

        bool versus = VariableSystem.gameMode == GameMode.Versus;
        Utils.SetActiveObject(objbtnUpgrade, !versus);
        Utils.SetActiveObject(objbtnVerusMenu, versus);
        Utils.SetActiveObject(objbtnRematch, versus);
        CheckUnlockNewLevel();
        SoundControlInGame.Instance?.PlaySoundUI(3);

        if (VariableSystem.IsDoubleCoin)
        {
            CallbackWatchAdsAuto();
            Utils.SetActiveObject(objX2IAP, false);
        }
        else Utils.SetActiveObject(objX2IAP, true);
        StartRoutine(IECountMatchWin());
    }

    public override void Close() => base.Close();

    /// <summary>Writes the coins and the damage per second, thousands grouped by dots.</summary>
    public void _Init(int _coinAdd, int _score)
    {
        if (txtCoin) txtCoin.text = Utils.formatStringWithDot(_coinAdd);
        if (txtScore) txtScore.text = Utils.formatStringWithDot(_score);
    }

    /// <summary>Refreshes the title words in the chosen language.</summary>
    public void LocalStrText()
    {
        LocalizationManager texts = LocalizationManager.instance;
        if (!texts) return;
        for (int i = 0; i < lstStr.Count && i < TitleWordKeys.Length; i++)
            lstStr[i] = texts.GetLocalizedValue(TitleWordKeys[i].ToString());
    }

    /// <summary>The title word of a won story <paramref name="_level"/>.</summary>
    public string CheckShowText(int _level) => lstStr.Count == 0 ? "" : lstStr[ResultRules.TitleWord(_level, lstStr.Count)];

    /// <summary>Stops the fight clock and logs the won story level once: passed the first time it is won, passed again after.</summary>
    public void LogLevel()
    {
        if (isLogLevel) return;
        isLogLevel = true;
        // Passed when the highest level was won (the unlock step has not run yet), passed again otherwise.
        ResultActions.LogStoryLevel(VariableSystem.levelCurrent == VariableSystem.LevelMax ? PassLevelStatus.Pass : PassLevelStatus.Repass);
    }

    // The coins this win pays and the title it shows, by mode; a story level counts its wins.
    private int PayableCoins()
    {
        LocalizationManager texts = LocalizationManager.instance;
        int coins;
        switch (VariableSystem.gameMode)
        {
            case GameMode.Story:
                int level = VariableSystem.levelCurrent;
                QX_Interface.current?.LogEventWin(level);
                if (txtTitlePass && texts) txtTitlePass.text = ResultRules.WinTitle(CheckShowText(level), texts.GetLocalizedValue(nameof(Key.TitleWinWorld)), level);
                string key = KeyCountMatchInLevel + level;
                int wins = SecurePrefs.GetInt(key, 0);
                coins = ResultRules.StoryCoins(VariableSystem.levelStoryCurrent?.coinAdd ?? 0, wins);
                SecurePrefs.SetInt(key, wins + 1);
                break;
            case GameMode.Versus:
                if (txtTitlePass && texts) txtTitlePass.text = texts.GetLocalizedValue(nameof(Key.TitleWinVersus));
                coins = VariableSystem.coinRewardVerus;
                break;
            default:
                if (txtTitlePass && texts) txtTitlePass.text = texts.GetLocalizedValue(sceneTitle.ToString());
                return 0;
        }
        if (txtTitlePass) txtTitlePass.fontStyle = FontStyle.Italic;
        coinAdd = coins;
        return coins;
    }

    /// <summary>
    /// Once, in story mode: a replayed older level offers Next; winning the highest level opens the
    /// one after it (a new episode when it closes a saga), and winning the very last level stores
    /// that the end of the story was reached.
    /// </summary>
    public void CheckUnlockNewLevel()
    {
        if (isAddLevel || VariableSystem.gameMode != GameMode.Story) return;
        isAddLevel = true;
        int level = VariableSystem.levelCurrent;
        if (level != VariableSystem.LevelMax)
        {
            Utils.SetActiveObject(objbtnNext, true);
            return;
        }
        if (VariableSystem.LevelMax < VariableSystem.levelStoryLimit)
        {
            VariableSystem.LevelMax += 1;
            if (ClosesSaga(level))
            {
                VariableSystem.isOpenNewEpisode = true;
                Utils.SetActiveObject(objbtnNewEpisode, true);
            }
            else Utils.SetActiveObject(objbtnNext, true);
        }
        else SecurePrefs.SetInt(KeyData.keyPassLevelLimited, VariableSystem.levelStoryLimit);
        isAddMaxLevel = true;
        Debug.LogDebug("levelmax Endgame :" + VariableSystem.LevelMax);
        VariableSystem.levelCurrent = VariableSystem.LevelMax;
        DataCache.SaveLevelData(VariableSystem.levelCurrent);
    }

    private bool ClosesSaga(int level)
    {
        foreach (SagaChoose saga in sagaChoose)
            if (saga?.sagaInfors.levelMax == level) return true;
        return false;
    }

    private IEnumerator IECountMatchWin()
    {
        yield return new WaitForSeconds(CountWinDelay);
        CheckCountMatchWin();
    }

    /// <summary>Counts the win once: the rate prompt every fourth win until answered, the gift offer on the first two wins and then every second or third.</summary>
    public void CheckCountMatchWin()
    {
        if (isCountMatchWin) return;
        isCountMatchWin = true;
        int n = VariableSystem.CountMatchWin + 1;
        VariableSystem.CountMatchWin = n;
        if (SecurePrefs.GetInt(KeyRated, 0) != 1 && n >= 4 && n % 4 == 0) Fight?.formRate?.Open();
        if (n < 3)
        {
            Utils.SetActiveObject(popupGiftRandom, true);
            if (n == 2)
            {
                VariableSystem.IsRdShowX2 = true;
                VariableSystem.IndexShowx2 = n + 1 + GiftGap();
            }
        }
        else if (!VariableSystem.IsRdShowX2)
        {
            Utils.SetActiveObject(popupGiftRandom, true);
            VariableSystem.IndexShowx2 = n + 1 + GiftGap();
            VariableSystem.IsRdShowX2 = true;
        }
        else if (n == VariableSystem.IndexShowx2)
        {
            Utils.SetActiveObject(popupGiftRandom, true);
            VariableSystem.IndexShowx2 = n + 1 + GiftGap();
        }
        OnCheckPush();
    }

    /// <summary>The promotion popup, now and then (shared with the lose screen).</summary>
    public void OnCheckPush() => ResultPush.OnCheckPush();

    private static int GiftGap() => GameRandom.Range(1, 3);
}
