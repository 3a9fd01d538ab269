/*
 * Sells souls from a single selection: idItemSelected, countInBuy, the unit prices and the totals
 * are shared by the handlers. Opening refreshes the held counts and daily limits, then selects
 * kind 0, which resets the count and prices. The plus and minus handlers change the count and
 * reprice it. A buy handler checks the limit notice and the balance, takes the money and calls
 * Bought, which books the souls against the day and resets the selection. Limits have to be
 * refreshed before CheckLimitedBuyItem, which decides from the selected item's countLimited.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The soul shop, the first tab of the souls screen: souls of one kind at a time, in a count the
/// player sets, for coins or for PvP coins, within a daily limit of souls per kind (the limit
/// counts souls, not purchases; the day's reset clears it). A kind at its limit shows the notices
/// over both buy buttons, which then buy nothing.
/// </summary>
public class FormShopSoul : FormBase
{
    public SoulData[] soulData = Array.Empty<SoulData>();
    public ItemSoulShop[] arrItemSouls = Array.Empty<ItemSoulShop>();
    /// <summary>The souls held of each kind.</summary>
    public Text[] txtCountItems = Array.Empty<Text>();
    /// <summary>
    /// Zero-based kind, used as the index into arrItemSouls and soulData and as the SoulsID of the
    /// souls sold.
    /// </summary>
    public int idItemSelected;
    /// <summary>
    /// Souls in the next purchase: restarts at 1 on selection and after a sale, or at 0 when the
    /// kind has nothing left today.
    /// </summary>
    public int countInBuy = 1;
    /// <summary>
    /// Price of a single soul of the selected kind; coinBuy and coinPvpBuy hold the totals that are
    /// charged.
    /// </summary>
    public int coinBuyDefault, coinPvpBuyDefault;
    public int coinBuy, coinPvpBuy;
    public Text txtCountBuy, txtCoinBuy, txtCoinPvpBuy;
    public GameObject objLimitOnDayCoin, objLimitOnDayPvp;

    public override void Open()
    {
        // Limits come before the selection, which reads them to choose between a count of 1 and
        // the notices.
        SetCountItems();
        SetLimitBuy();
        _OnClickSelectItem(0);
        base.Open();
        foreach (ItemSoulShop item in arrItemSouls)
            if (item) item._Init();
    }

    public override void Close() => base.Close();

    /// <summary>
    /// Refreshes held counts and limits only; the selection, its count and the notices stay as they
    /// were.
    /// </summary>
    public void _Init()
    {
        SetCountItems();
        SetLimitBuy();
    }

    public void _OnClickSelectItem(int id)
    {
        PlaySoundClick();
        // Deselecting first matters when the same kind is chosen again: in the reverse order it
        // would end up deselected.
        if (Item(idItemSelected) is { } previous) previous.OnDeselected();
        idItemSelected = id;
        if (Item(idItemSelected) is { } chosen) chosen.OnSelected();
        CheckLimitedBuyItem();
        SoulData row = id >= 0 && id < soulData.Length ? soulData[id] : null;
        // The count has just been reset, so the total starts as the price of one soul.
        coinBuy = coinBuyDefault = row?.priceCoin ?? 0;
        coinPvpBuy = coinPvpBuyDefault = row?.pricePvp ?? 0;
        ShowPrices();
    }

    public void _OnClickIncrease()
    {
        int left = Item(idItemSelected)?.countLimited ?? 0;
        // Stops at the day's remainder: with 3 left the count goes 1, 2, 3 and then stays.
        if (left == 0 || countInBuy == left) return;
        PlaySoundClick();
        countInBuy++;
        Reprice();
    }

    public void _OnClickDecrease()
    {
        // Keeps a count of 1 from dropping to 0, and leaves the 0 of a used-up kind alone.
        if (countInBuy < 2) return;
        countInBuy--;
        PlaySoundClick();
        Reprice();
    }

    public void _OnClickBuySoulsByCoin()
    {
        PlaySoundClick();
        // The active notice is itself the limit flag, set by CheckLimitedBuyItem; nothing else
        // here checks the day's limit.
        if (objLimitOnDayCoin && objLimitOnDayCoin.activeSelf) return;
        MenuManager menu = MenuManager.Instance;
        if (VariableSystem.Coins < coinBuy)
        {
            menu?.formPopupNoCoin?.Open();
            return;
        }
        VariableSystem.Coins -= coinBuy;
        Bought(menu);
    }

    public void _OnClickBuySoulByCoinPvp()
    {
        PlaySoundClick();
        if (objLimitOnDayPvp && objLimitOnDayPvp.activeSelf) return;
        MenuManager menu = MenuManager.Instance;
        if (VariableSystem.CoinPvp < coinPvpBuy)
        {
            GameObject notice = menu?.objPopupNoCoinPvp;
            if (notice) notice.SetActive(true);
            return;
        }
        VariableSystem.CoinPvp -= coinPvpBuy;
        Bought(menu);
    }

    /// <summary>
    /// Adds souls and counts them towards the day's limit, without payment or any refresh of the
    /// screen; Bought does the refresh after a sale. Kinds outside 0 to 9 are ignored.
    /// </summary>
    public void _AddGift(int id, int gift)
    {
        if (id is < 0 or > 9) return;
        VariableSystem.AddSouls((SoulsID)id, gift);
        SetBoughtToday(id, BoughtToday(id) + gift);
    }

    public void SetCountItems()
    {
        for (int k = 0; k < txtCountItems.Length && k < 10; k++)
            if (txtCountItems[k]) txtCountItems[k].text = VariableSystem.GetCountSouls((SoulsID)k).ToString();
    }

    public void SetLimitBuy()
    {
        foreach (ItemSoulShop item in arrItemSouls)
            if (item) item.GetCountLimit();
    }

    public void CheckLimitedBuyItem()
    {
        // A missing item counts as nothing left. With 5 left the count becomes 1 and the notices
        // hide; with 0 it becomes 0 and both show.
        int left = Item(idItemSelected)?.countLimited ?? 0;
        countInBuy = left > 0 ? 1 : 0;
        if (objLimitOnDayCoin) objLimitOnDayCoin.SetActive(left == 0);
        if (objLimitOnDayPvp) objLimitOnDayPvp.SetActive(left == 0);
        if (txtCountBuy) txtCountBuy.text = countInBuy.ToString();
    }

    /// <summary>Souls of kind <paramref name="id"/> bought today; 0 for a kind outside 0 to 9.</summary>
    public static int BoughtToday(int id) => id switch
    {
        0 => VariableSystem.Soul1BoughtInDay,
        1 => VariableSystem.Soul2BoughtInDay,
        2 => VariableSystem.Soul3BoughtInDay,
        3 => VariableSystem.Soul4BoughtInDay,
        4 => VariableSystem.Soul5BoughtInDay,
        5 => VariableSystem.Soul6BoughtInDay,
        6 => VariableSystem.Soul7BoughtInDay,
        7 => VariableSystem.Soul8BoughtInDay,
        8 => VariableSystem.Soul9BoughtInDay,
        9 => VariableSystem.Soul10BoughtInDay,
        _ => 0,
    };

    /// <summary>
    /// Must mirror BoughtToday: kind 0 is stored in Soul1BoughtInDay, kind 9 in Soul10BoughtInDay.
    /// </summary>
    private static void SetBoughtToday(int id, int count)
    {
        switch (id)
        {
            case 0: VariableSystem.Soul1BoughtInDay = count; break;
            case 1: VariableSystem.Soul2BoughtInDay = count; break;
            case 2: VariableSystem.Soul3BoughtInDay = count; break;
            case 3: VariableSystem.Soul4BoughtInDay = count; break;
            case 4: VariableSystem.Soul5BoughtInDay = count; break;
            case 5: VariableSystem.Soul6BoughtInDay = count; break;
            case 6: VariableSystem.Soul7BoughtInDay = count; break;
            case 7: VariableSystem.Soul8BoughtInDay = count; break;
            case 8: VariableSystem.Soul9BoughtInDay = count; break;
            case 9: VariableSystem.Soul10BoughtInDay = count; break;
        }
    }

    /// <summary>
    /// Finishes a sale whose price has already been taken. The gift and the popup need countInBuy,
    /// so both come before CheckLimitedBuyItem resets it, and the limits are refreshed in between
    /// so that the new day count decides the notices.
    /// </summary>
    private void Bought(MenuManager menu)
    {
        menu?.formSoulManager?.UpdateCoinAndCoinPvp();
        _AddGift(idItemSelected, countInBuy);
        menu?.formPopupGetSoul?._Init(countInBuy, idItemSelected);
        SoundController.Instance?.PlaySound(4);
        SetCountItems();
        SetLimitBuy();
        CheckLimitedBuyItem();
        coinBuy = coinBuyDefault;
        coinPvpBuy = coinPvpBuyDefault;
        ShowPrices();
    }

    /// <summary>
    /// Totals are recomputed from the unit price, not adjusted step by step: 3 souls at 30 coins
    /// give 90.
    /// </summary>
    private void Reprice()
    {
        coinBuy = countInBuy * coinBuyDefault;
        coinPvpBuy = countInBuy * coinPvpBuyDefault;
        if (txtCountBuy) txtCountBuy.text = countInBuy.ToString();
        ShowPrices();
    }

    private void ShowPrices()
    {
        if (txtCoinBuy) txtCoinBuy.text = Utils.formatStringWithDot(coinBuy);
        if (txtCoinPvpBuy) txtCoinPvpBuy.text = Utils.formatStringWithDot(coinPvpBuy);
    }

    /// <summary>
    /// Gives null for an index outside the array, which callers treat as no item.
    /// </summary>
    private ItemSoulShop Item(int id) => id >= 0 && id < arrItemSouls.Length ? arrItemSouls[id] : null;
}
