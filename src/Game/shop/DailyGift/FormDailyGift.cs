using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The daily gift calendar: 28 day cells, one claim per calendar day. The calendar moves on one
/// cell per claim, not per day, so a missed day costs nothing. After the 28th claim the next
/// opening starts a new month on the second gift table, which then stays for good. The menu offers
/// it by itself once a day and claims the gift shortly after; the lit cell's button claims it too.
/// </summary>
public class FormDailyGift : FormBase, IDailyGift
{
    public const int Days = RewardsCatalogue.CalendarDays;
    /// <summary>The size a coin or crystal picture takes in its cell (a hero's portrait keeps its own).</summary>
    public static readonly Vector2 CurrencyPicture = new(57f, 43f);
    public const string PictureName = "imgCoinDailyGift", AmountFrameName = "frameNumber";

    public Sprite sprCoin, sprCrystal;
    public Image[] typeReward = Array.Empty<Image>();
    public Text[] countReward = Array.Empty<Text>();
    /// <summary>Claims made this month; also the cell claimable next.</summary>
    public int dayGiftPresent;
    /// <summary>The day of the last claim as stored.</summary>
    public int prevDay;
    public GiftByDay[] giftWeek1 = Array.Empty<GiftByDay>();
    public GiftByDay[] giftWeek2 = Array.Empty<GiftByDay>();
    public ItemDailyReward[] lstItemDailyreward = Array.Empty<ItemDailyReward>();

    private static MenuManager Menu => MenuManager.Instance;
    private static bool SecondTable => SecurePrefs.GetInt(KeyData.nextmonth, 0) != 0;

    public override void Open()
    {
        _Init();
        base.Open();
        if (MenuScreens.IsOpen(Menu?.formHero)) Utils.SetActiveObject(Menu.formHero.objLstHero, false);
    }

    public void _Init()
    {
        SetImgageDailyGift();
        prevDay = SecurePrefs.GetInt(KeyData.keyPrevDay, 0);
        dayGiftPresent = SecurePrefs.GetInt(KeyData.keygiftDailyPresent, 0);
        if (dayGiftPresent >= Days) StartNewMonth();
        bool claimable = !DayStamp.IsToday(prevDay);
        for (int k = 0; k < lstItemDailyreward.Length; k++)
        {
            ItemDailyReward cell = lstItemDailyreward[k];
            if (k < dayGiftPresent) cell.Opened();
            else if (k == dayGiftPresent && claimable) cell.OnGet();
            else cell.NotOpen();
        }
    }

    /// <summary>Writes each cell's picture and amount from this month's table.</summary>
    public void SetImgageDailyGift()
    {
        typeReward = new Image[lstItemDailyreward.Length];
        countReward = new Text[lstItemDailyreward.Length];
        for (int i = 0; i < lstItemDailyreward.Length; i++)
        {
            Transform cell = lstItemDailyreward[i].transform;
            typeReward[i] = cell.Find(PictureName)?.GetComponent<Image>();
            Transform frame = cell.Find(AmountFrameName);
            countReward[i] = frame && frame.childCount > 0 ? frame.GetChild(0).GetComponent<Text>() : null;
        }
        bool second = SecondTable;
        GiftByDay[] month = second ? giftWeek2 : giftWeek1;
        for (int i = 0; i < typeReward.Length && i < month.Length; i++)
        {
            EachGift gift = month[i].eachGift;
            Image picture = typeReward[i];
            Text amount = countReward[i];
            switch (gift.typeGift)
            {
                case TypeGift.coin or TypeGift.crystal:
                    if (picture)
                    {
                        picture.rectTransform.sizeDelta = CurrencyPicture;
                        picture.sprite = gift.typeGift == TypeGift.coin ? sprCoin : sprCrystal;
                    }
                    if (amount) amount.text = gift.countGift.ToString();
                    break;
                // A hero day of a later month keeps what its cell shows: such a day gives nothing.
                case TypeGift.hero when !second:
                    ImageHeroAndSkill[] pictures = CharacterInfor.instance ? CharacterInfor.instance.imageHeroAndSkills : null;
                    if (picture && pictures is not null && gift.countGift < pictures.Length) picture.sprite = pictures[gift.countGift].AvataHero;
                    List<CharacterData> heroes = DataCache.lstCharData?.listCharacterData;
                    if (amount && heroes is not null && gift.countGift < heroes.Count) amount.text = heroes[gift.countGift].name;
                    break;
            }
        }
    }

    /// <summary>Claims today's gift; nothing happens when today's was claimed already.</summary>
    public void GetGift()
    {
        if (SecurePrefs.HasKey(KeyData.keyPrevDay) && DayStamp.IsToday(SecurePrefs.GetInt(KeyData.keyPrevDay, 0))) return;
        // Claimed without the calendar opened since the 28th claim: the new month starts here.
        if (dayGiftPresent >= Days) StartNewMonth();
        if (dayGiftPresent < lstItemDailyreward.Length) lstItemDailyreward[dayGiftPresent].Opened();
        dayGiftPresent++;
        SecurePrefs.SetInt(KeyData.keygiftDailyPresent, dayGiftPresent);
        int day = dayGiftPresent;
        GameObject notice = Menu?.formMenu ? Menu.formMenu.objNotifyDaily : null;
        if (notice && notice.activeSelf) notice.SetActive(false);

        GiftByDay[] month = SecondTable ? giftWeek2 : giftWeek1;
        EachGift gift = day - 1 < month.Length ? month[day - 1].eachGift : null;
        switch (gift?.typeGift)
        {
            case TypeGift.coin:
                VariableSystem.AddCoins(gift.countGift);
                Menu?.formPopupGetCoin?._Init(gift.countGift, 0);
                break;
            case TypeGift.crystal:
                VariableSystem.CoinPvp += gift.countGift;
                if (Menu && Menu.popupGetCrystal) Menu.popupGetCrystal._Init(gift.countGift);
                break;
            case TypeGift.hero when !SecondTable:
                List<CharacterData> heroes = DataCache.lstCharData?.listCharacterData;
                if (heroes is not null && gift.countGift < heroes.Count)
                {
                    CharacterData hero = heroes[gift.countGift];
                    UnlockHero(hero.id, ReturtInt(day), hero.coinUnlock);
                }
                break;
        }
        QX_Interface.current?.LogDailyGift(day);
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Today);
        SoundController.Instance?.PlaySound(1);
    }

    /// <summary>The hero-gift popup's slot of a claim number: the four weekly hero days have one each.</summary>
    public static int ReturtInt(int noday) => noday switch { 7 => 1, 14 => 2, 21 => 3, 28 => 4, _ => 0 };

    /// <summary>Gives a hero, or its unlock price in coins when the player owns it already.</summary>
    public void UnlockHero(int _idHero, int _idFormgift, int _coinIfUnlock)
    {
        CharacterData hero = DataCache.arrCharData[_idHero];
        if (hero.isUnlock)
        {
            VariableSystem.AddCoins(_coinIfUnlock);
            VariableSystem.LogResource("source", "dailygift", _coinIfUnlock);
            Menu?.formPopupGetCoin?._Init(_coinIfUnlock, 0);
            return;
        }
        hero.isUnlock = true;
        DataCache.LogUnlockHero(_idHero);
        DataCache.SaveDataChar();
        PopupGiftHero popup = Menu ? Menu.formGiftHero : null;
        if (!popup) return;
        popup.NoHeroOnData = _idHero;
        popup.ID = _idFormgift;
        popup.Open();
    }

    public override void Close()
    {
        MenuManager menu = Menu;
        if (menu)
        {
            if (!(menu.formGiftHero && menu.formGiftHero.isOpened)) menu.formMenu?.SetEnableOutline(true, 0f, false);
            if (UpgradeTutorialPassed())
            {
                Debug.Log("VariableSystem.IsPlayedChallenge  " + VariableSystem.IsPlayedChallenge);
                if (VariableSystem.IsPlayedChallenge == 0 && VariableSystem.LevelMax > 5) MenuScreens.Open(menu.popupDailyChallenge, "daily-challenge offer");
            }
            else if (MenuScreens.IsOpen(menu.formHero))
            {
                Utils.SetActiveObject(menu.formTutorialUpgrade?.objBtnHero, false);
                if (menu.formHero.objLstHero && !menu.formHero.objLstHero.activeSelf) menu.formHero.objLstHero.SetActive(true);
                menu.formHero.CheckTutorial();
            }
            // Not yet in the roster: the guide points at the heroes button. Its overlay stays shut until
            // the roster opens it, as switched on here without its steps it was an empty panel over the
            // whole menu that took every touch.
            else Utils.SetActiveObject(menu.formTutorialUpgrade?.objBtnHero, true);
        }
        base.Close();
    }

    private void StartNewMonth()
    {
        dayGiftPresent = 0;
        SecurePrefs.SetInt(KeyData.keygiftDailyPresent, 0);
        SecurePrefs.SetInt(KeyData.nextmonth, 1);
    }

    private static bool UpgradeTutorialPassed()
    {
        CharacterData[] heroes = DataCache.arrCharData;
        return SecurePrefs.GetInt(KeyData.keyTutorialUpgrade, 0) != 0
            || (heroes is { Length: > 7 } && heroes[7].isUnlock)
            || (heroes is { Length: > 0 } && heroes[0].level != 0);
    }
}
