using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// The win screen's offers (double by video, gift by video, double coins for good) and its ways
// out. The ways out change scene, so the screen is never closed by them; none plays the click.
public partial class FormWin
{
    public void _OnClickWatchAdsX2() =>
        QX_Interface.current?.ShowRewardAds(CallbackWatchAds, "rewardads_x2coinendgame", VariableSystem.LevelMax);

    /// <summary>The video double: the win's coins once more, logged.</summary>
    public void CallbackWatchAds()
    {
        if (!Double()) return;
        VariableSystem.LogResource("source", "x2coinendgame", coinAdd);
    }

    /// <summary>The double that comes with double coins owned: the same, without the log.</summary>
    public void CallbackWatchAdsAuto() => Double();

    // The doubled coins show green; the video offer makes way for its done mark.
    private bool Double()
    {
        if (!this) return false;
        Utils.SetActiveObject(objX2Watch, false);
        Utils.SetActiveObject(objX2Done, true);
        VariableSystem.AddCoins(coinAdd);
        if (txtCoin)
        {
            txtCoin.text = (2 * coinAdd).ToString(LocalizedText.ci);
            txtCoin.color = doubledCoinColor;
        }
        return true;
    }

    public void _OnClickOpenRewardRd()
    {
        PlaySoundClick();
        QX_Interface.current?.ShowRewardAds(CallbackOpenRewardRd, "rewardads_giftendgame", VariableSystem.LevelMax);
    }

    /// <summary>The video gift: 0.7 to 1.2 times the win's coins (1 to 20000), shown on the gift popup.</summary>
    public void CallbackOpenRewardRd()
    {
        if (!this) return;
        int coins = (int)Math.Clamp(GameRandom.Range(0.7f, 1.2f) * coinAdd, 1f, 20000f);
        VariableSystem.AddCoins(coins);
        VariableSystem.LogResource("source", "x2coinendgame", coins);
        Utils.SetActiveObject(popupGiftRandom, false);
        Fight?.popupGetGift?._Init(coins, 0);
    }

    public void _OnClickBuyIAPDoubleCoin()
    {
        PlaySoundClick();
        QX_Interface.current?.PurchaseItem(IAP_Product.ybn_doublecoin);
    }

    /// <summary>The grant of double coins: every later win pays twice, and this one is paid once more.</summary>
    public void CallbackIAPDoubleCoin(IAP_Product product)
    {
        GameManager fight = Fight;
        if (fight && fight.popupPackDoubleCoin)
        {
            fight.popupPackDoubleCoin.SetActive(true);
            if (VariableSystem.IsSound) SoundControlInGame.Instance?.PlaySoundUI(3);
        }
        VariableSystem.IsDoubleCoin = true;
        Utils.SetActiveObject(objX2IAP, false);
        CallbackWatchAdsAuto();
    }

    public void _OnClickHome() => Load(MenuScene.Name);

    public void _OnClickUpgrade()
    {
        VariableSystem.isOpenShopHeroFromGame = true;
        Load(MenuScene.Name);
    }

    public void _OnClickVerusMenu()
    {
        VariableSystem.isOpenVerusMode = true;
        Load(MenuScene.Name);
    }

    public void _OnClickNewEpisode()
    {
        VariableSystem._isOpenNewEpisodeOnClickbtn = true;
        Load(MenuScene.Name);
    }

    /// <summary>The same fight again: the match context stays.</summary>
    public void _OnClickRematch() => Load(GameplayScene.Name);

    /// <summary>The next story level (already the current one when this win opened it).</summary>
    public void _OnClickNext()
    {
        if (!isAddMaxLevel) VariableSystem.levelCurrent += 1;
        LevelData[] levels = DataCache.arrLevelData;
        int index = VariableSystem.levelCurrent - 1;
        if (levels is not null && index >= 0 && index < levels.Length) VariableSystem.levelStoryCurrent = levels[index];
        Load(GameplayScene.Name);
    }

    private static void Load(string scene) => ResultActions.Load(scene, LoadDelay);
}
