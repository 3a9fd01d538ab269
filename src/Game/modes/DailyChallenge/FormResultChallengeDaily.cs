using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The daily challenge's result in the fight scene. A win pays today's rewards (the free play's,
/// or the paid replay's after a bought replay) and marks the challenge won for the day; a loss
/// offers the paid replay with its rewards and turns the day's next play into the paid one. The
/// bought replay fights the same challenge again at once; the close button goes back to the menu.
/// </summary>
public class FormResultChallengeDaily : FormBase, IResultScreen
{
    public const float LoadDelay = 1f;

    public GameObject objWin, objLose;
    /// <summary>The replay offer, shown on a loss.</summary>
    public GameObject objImgPopup;
    public GameObject objFrameCoin, objFrameCoinPvp;
    /// <summary>The balances and the amounts won.</summary>
    public Text txtCoin, txtPvpCoin, txtCoinAdd, txtCoinPvpAdd;
    /// <summary>The replay's rewards, shown on a loss.</summary>
    public Text txtAddCoinLose, txtAddCoinPvpLose;

    private static GameManager Fight => GameManager.Instance;

    public void _Init(bool _isWin)
    {
        Utils.SetActiveObject(objWin, _isWin);
        Utils.SetActiveObject(objLose, !_isWin);
        Utils.SetActiveObject(objImgPopup, !_isWin);
        DailyChallengeData daily = DailyChallengeData.instance;
        if (_isWin) PayWin(daily);
        else
        {
            Utils.SetActiveObject(objFrameCoin, false);
            Utils.SetActiveObject(objFrameCoinPvp, false);
            GiftChallenge[] replay = PopupDaillyChallenge.TodaysGifts(free: false);
            if (txtAddCoinLose) txtAddCoinLose.text = "+" + Utils.formatStringWithDot(PopupDaillyChallenge.Amount(replay, 0));
            if (txtAddCoinPvpLose) txtAddCoinPvpLose.text = "+" + PopupDaillyChallenge.Amount(replay, 1);
            if (daily && daily.IsFree) daily.IsFree = false;
        }
        Open();
    }

    private void PayWin(DailyChallengeData daily)
    {
        GiftChallenge[] gifts = PopupDaillyChallenge.TodaysGifts(free: !daily || daily.IsFree);
        int coins = PopupDaillyChallenge.Amount(gifts, 0);
        VariableSystem.AddCoins(coins);
        LogManager.LogResource("source", "coinwinraidbossdaily", "coin", coins, VariableSystem.LevelMax);
        if (txtCoinAdd) txtCoinAdd.text = "+" + Utils.formatStringWithDot(coins);
        if (txtCoin) txtCoin.text = Utils.formatStringWithDot(VariableSystem.Coins);
        int pvp = PopupDaillyChallenge.Amount(gifts, 1);
        VariableSystem.CoinPvp += pvp;
        LogManager.LogResource("source", "coinpvpwinraidbossdaily", "coinpvp", pvp, VariableSystem.LevelMax);
        // The balance, as the coin frame shows the coin balance: the label used to show the amount
        // won a second time where the frame reads as the player's crystals.
        if (txtPvpCoin) txtPvpCoin.text = Utils.formatStringWithDot(VariableSystem.CoinPvp);
        if (txtCoinPvpAdd) txtCoinPvpAdd.text = "+" + pvp;
        Utils.SetActiveObject(objFrameCoinPvp, pvp > 0);
        Utils.SetActiveObject(objFrameCoin, true);
        VariableSystem.IsPlayedChallenge = 2;
    }

    /// <summary>The replay button.</summary>
    public void _OnClickBuy() => QX_Interface.current?.PurchaseItem(IAP_Product.ybn_dailychallenge);

    /// <summary>The grant of a bought replay in the fight: its point, then the same challenge again.</summary>
    public void OnCallbackSuccessBuyIAP(IAP_Product product)
    {
        int points = VariableSystem.ReturnPoint(product);
        VariableSystem.PointBuyIAP += points;
        RewardPopups.Points(points);
        if (DailyChallengeData.instance) DailyChallengeData.instance.IsFree = false;
        Fight?.formLoading._Init(GameplayScene.Alias, LoadDelay);
    }

    /// <summary>Back to the menu.</summary>
    public void _OnClickClose() => Fight?.formLoading._Init(MenuScene.Name, LoadDelay);

    public override void Open() => base.Open();

    public override void Close() => base.Close();
}
