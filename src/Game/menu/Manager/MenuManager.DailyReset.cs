using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// The once-a-day reset of the daily state, at the first menu start of each day: the day's
// counters, deals, flash sale and offers start again, and every third day from the install the
// three-day gift ladder ends and a new one begins.
public partial class MenuManager
{
    public const double FlashSaleSeconds = 1860;
    private const int ThreeDayGifts = 8, FlashSaleFactors = 10, FlashSaleOffers = 3, DayPacks = 3;

    private void CheckResetNewDay()
    {
        // The day is told by the full date: a year later on the same date is a new day.
        if (SecurePrefs.HasKey(KeyData.keyResetDay) && DayStamp.IsToday(SecurePrefs.GetInt(KeyData.keyResetDay, 0))) return;
        DateTime now = VariableSystem.GetNow;
        SecurePrefs.SetInt(KeyData.keyResetDay, DayStamp.Of(now));
        SecurePrefs.SetInt(KeyData.keyOnlineRewardIndex, 0);
        SecurePrefs.SetFloat(KeyData.keyTimerOnlineReward, 0f);
        SecurePrefs.SetInt(KeyData.keyOnlineRewardDone, 0);
        VariableSystem.CoinPvpGiftInDay = 0;
        VariableSystem.CoinNormalGiftInPvp = 0;
        SecurePrefs.SetInt(KeyData.keyDayGiftOnline, SecurePrefs.HasKey(KeyData.keyDayGiftOnline) ? SecurePrefs.GetInt(KeyData.keyDayGiftOnline, 0) + 1 : 1);
        SecurePrefs.SetInt(KeyData.keyAutoOpenDaily, 0);
        VariableSystem.CountWatchAds = 0;
        VariableSystem.IsPlayedChallenge = 0;
        if (DailyChallengeData.instance)
        {
            DailyChallengeData.instance.IsFree = true;
            DailyChallengeData.instance.IdBot = DailyChallengeData.instance.RandomBot();
        }
        VariableSystem.ThreeBoolListDealCrystal = new bool[3];
        VariableSystem.ThreeBoolListDealCoin = new int[3];
        formShop?.SetUpDeal();

        if (VariableSystem.CountDayFromInstalGame == 0) SetTime.instant.WriteTimestamp(KeyData.BeginInstal, now);
        DateTime installed = SetTime.instant.ReadTimestamp(KeyData.BeginInstal, now);
        pans22 = now.Date - installed.ToLocalTime().Date;
        if ((int)pans22.TotalDays % 3 == 0) StartNewThreeDayLadder(now);

        SetTime.instant.WriteTimestamp(KeyData.endTimeFlashSale, now.AddSeconds(FlashSaleSeconds));
        DrawFlashSaleFactors();
        for (int i = 0; i < FlashSaleOffers; i++) SecurePrefs.SetBool(KeyData.BuyFlashSale + i, false);
        SecurePrefs.SetInt(KeyData.LevelCurrentForFlashSale, VariableSystem.levelCurrent);
        VariableSystem.CountDayFromInstalGame += 1;
        VariableSystem.isRdDailyDeal = false;
        for (int i = 0; i < DayPacks; i++) SecurePrefs.SetInt(KeyData.PurchaseOkPack_ + i, 0);
        VariableSystem.Soul1BoughtInDay = 0;
        VariableSystem.Soul2BoughtInDay = 0;
        VariableSystem.Soul3BoughtInDay = 0;
        VariableSystem.Soul4BoughtInDay = 0;
        VariableSystem.Soul5BoughtInDay = 0;
        VariableSystem.Soul6BoughtInDay = 0;
        VariableSystem.Soul7BoughtInDay = 0;
        VariableSystem.Soul8BoughtInDay = 0;
        VariableSystem.Soul9BoughtInDay = 0;
        VariableSystem.Soul10BoughtInDay = 0;
        VariableSystem.IndexJoinPowerMode = 0;
        VariableSystem.IsCanPlayPowerMode = true;
    }

    /// <summary>The ladder that ends pays what was reached; the next one switches template and starts from nothing.</summary>
    private void StartNewThreeDayLadder(DateTime now)
    {
        form3Day?.SetTempalte();
        form3Day?._Init();
        Debug.LogDebug("Earn Gift");
        form3Day?.AutoEarnGift();
        VariableSystem.IsTemplate2 = VariableSystem.CountDayFromInstalGame != 0 && !VariableSystem.IsTemplate2;
        VariableSystem.PointBuyIAP = 0;
        for (int i = 0; i < ThreeDayGifts; i++) SecurePrefs.SetInt(KeyData.giftedThreeDay_ + i, 0);
        SetTime.instant.WriteTimestamp(KeyData.nextTimeReset, now.Date.AddDays(3));
    }

    /// <summary>The day's ten flash-sale factors, each drawn between the flash sale's bounds (without the flash sale there are none to draw).</summary>
    private void DrawFlashSaleFactors()
    {
        if (formFlashSale is null) return;
        float[] low = formFlashSale.hesoDemMin, high = formFlashSale.hesoDemMax;
        for (int i = 0; i < FlashSaleFactors && i < low.Length && i < high.Length; i++)
            SecurePrefs.SetFloat(KeyData.HesoFlashSale + i, GameRandom.Range(low[i], high[i]));
    }
}
