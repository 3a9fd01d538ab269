using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The daily-challenge offer in the menu: today's boss and what beating it pays. The first play of
/// the day is free; after a lost free play the offer is the paid replay (the product
/// "ybn_dailychallenge"), with its doubled rewards. Accepting either sets the mode and opens the
/// hero choice on the player's strongest hero. Answering the offer in any way counts as offered
/// (<see cref="VariableSystem.IsPlayedChallenge"/> 1): the main menu then shows its challenge
/// button, and the menu does not open the offer by itself again that day.
/// </summary>
public class PopupDaillyChallenge : FormBase
{
    public GameObject objForFree, objForPay;
    /// <summary>The double-reward marks of the paid variant.</summary>
    public GameObject labelX2_1, labelX2_2;
    public Text txtCoin, txtCoinPvp;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        bool free = DailyChallengeData.instance && DailyChallengeData.instance.IsFree;
        Utils.SetActiveObject(objForFree, free);
        Utils.SetActiveObject(objForPay, !free);
        Utils.SetActiveObject(labelX2_1, !free);
        Utils.SetActiveObject(labelX2_2, !free);
        if (Menu) Menu.formMenu.SetEnableOutline(false, 0f, false);
        base.Open();
        GiftChallenge[] gifts = TodaysGifts(free);
        int coins = Amount(gifts, 0), crystals = Amount(gifts, 1);
        if (txtCoin) txtCoin.text = free ? "+" + Utils.formatStringWithDot(coins) : coins.ToString();
        if (txtCoinPvp) txtCoinPvp.text = crystals.ToString();
    }

    /// <summary>Starts the challenge: the hero choice opens on the strongest hero.</summary>
    public void _OnClickAccept()
    {
        VariableSystem.GetStrongestHeroBP();
        VariableSystem.gameMode = GameMode.Challenge;
        if (Menu) Menu.formSelectHeroStory.Open();
        if (VariableSystem.IsPlayedChallenge == 0) VariableSystem.IsPlayedChallenge = 1;
        Close();
        if (Menu) Menu.formMenu.SetEnableOutline(false, 0f, false);
    }

    /// <summary>The paid variant's buy button.</summary>
    public void _OnClickBuy()
    {
        VariableSystem.GetStrongestHeroBP();
        QX_Interface.current?.PurchaseItem(IAP_Product.ybn_dailychallenge);
    }

    /// <summary>The grant of a bought replay in the menu: its purchase point, then the challenge starts.</summary>
    public void OnSuccessIAP(IAP_Product product)
    {
        int points = VariableSystem.ReturnPoint(product);
        VariableSystem.PointBuyIAP += points;
        RewardPopups.Points(points);
        _OnClickAccept();
    }

    /// <summary>Dismisses the offer; the main menu keeps its challenge button for later.</summary>
    public void _OnClickClose()
    {
        if (VariableSystem.IsPlayedChallenge == 0) VariableSystem.IsPlayedChallenge = 1;
        if (Menu) Utils.SetActiveObject(Menu.formMenu.objBtnDailyChallenge, true);
        Close();
    }

    public override void Close()
    {
        PlaySoundClick();
        if (Menu)
        {
            Menu.formMenu.SetEnableOutline(true, 0f, false);
            Menu.formMenu.OnCheckShowDailyChangllenge();
        }
        base.Close();
    }

    /// <summary>Today's rewards: the free play's or the paid replay's, of the band of the player's highest level.</summary>
    public static GiftChallenge[] TodaysGifts(bool free)
    {
        DailyChallengeData daily = DailyChallengeData.instance;
        if (!daily || daily.dataChallenge.Length == 0) return Array.Empty<GiftChallenge>();
        DataGiftChallenge band = daily.dataChallenge[Math.Clamp(daily.ID, 0, daily.dataChallenge.Length - 1)];
        return free ? band.giftFree : band.giftPayer;
    }

    /// <summary>Entry <paramref name="index"/> of a reward list (0 coins, 1 PvP coins); 0 when the band has none.</summary>
    public static int Amount(GiftChallenge[] gifts, int index) => index < gifts.Length ? gifts[index].valueAdd : 0;
}
