using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The tower's in-battle soul offer: the souls the player's strongest hero needs for its next
/// break-through, for coins, for PvP coins, and as a store soul pack holding two and a half times
/// the pack's souls. Each entry sells once per showing; closing the offer lets the halted floor
/// go on through the countdown.
/// </summary>
public class FormShopSpecial : FormBase, ISoulOffer
{
    public const float PackFactor = 2.5f;
    /// <summary>The pack entry of <see cref="arrItemShopSpecial"/>; the others sell for coins and PvP coins.</summary>
    public const int PackEntry = 1;

    public ItemShopSpecial[] arrItemShopSpecial = new ItemShopSpecial[3];
    public DataPriceSpecial[] arrDataPrice = Array.Empty<DataPriceSpecial>();
    public SoulPackData[] soulsPackData = Array.Empty<SoulPackData>();
    public Sprite[] arrSprItem = Array.Empty<Sprite>();
    public SoulsID soulsID;
    public int countSoulNeed;
    public float priceCoin, priceCoinPvp;
    public SoulPackData soulsPackCurrent;
    public int soulsPackAdd;
    public GameObject objTxtTitle, objTxtBoughtAll;

    private static GameManager Fight => GameManager.Instance;

    /// <summary>Works out the offer for the strongest hero and opens it.</summary>
    public void _Init()
    {
        int b = 0;
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        int strongest = VariableSystem.IdHeroStrongestAll;
        if (strongest >= 0 && strongest < heroes.Length && heroes[strongest] is not null) b = heroes[strongest].indexBreakthrough;
        int v = 0;
        GameManager fight = Fight;
        DataPriceSoulRank[] ranks = fight && fight.dataIngame ? fight.dataIngame.dataPriceSoulRanks : GameCatalogue.Current?.SoulPricesByRank ?? Array.Empty<DataPriceSoulRank>();
        foreach (DataPriceSoulRank row in ranks)
        {
            if (row.rankID != VariableSystem.RankHeroStrongest || row.limitBreakThrough < b) continue;
            soulsID = row.soulsID;
            v = row.value;
            break;
        }
        int held = VariableSystem.GetCountSouls(soulsID);
        // A hero holding enough already is offered a whole break-through's worth again.
        countSoulNeed = held < v ? v - held : v;
        GetPrice();
        int coins = RoundHalfEven(priceCoin * (double)countSoulNeed);
        int pvp = RoundHalfEven(priceCoinPvp * (double)countSoulNeed);
        Sprite sprite = (int)soulsID >= 0 && (int)soulsID < arrSprItem.Length ? arrSprItem[(int)soulsID] : null;
        foreach (ItemShopSpecial entry in arrItemShopSpecial)
        {
            if (!entry) continue;
            int price = entry._typeAdd switch { TypeUnlock.Coin => coins, TypeUnlock.CoinPvp => pvp, _ => -1 };
            entry.Init(countSoulNeed, soulsID, sprite, price);
        }
        GenPackSoul();
        Open();
    }

    /// <summary>The per-soul prices of the offered kind; the last row of the kind wins, and without one the prices stay.</summary>
    public void GetPrice()
    {
        foreach (DataPriceSpecial row in arrDataPrice)
        {
            if (row.soulID != soulsID) continue;
            priceCoin = row.priceCoin;
            priceCoinPvp = row.priceCoinPvp;
        }
    }

    /// <summary>
    /// The pack that covers the need with the fewest souls to spare; when none covers it, the
    /// smallest pack below it. Later packs win ties.
    /// </summary>
    public void GenPackSoul()
    {
        int need = countSoulNeed;
        SoulPackData cover = null, fallback = null;
        int coverValue = 0, fallbackValue = 0, leastExcess = int.MaxValue, largestShortfall = 0;
        foreach (SoulPackData pack in soulsPackData)
        {
            foreach (ItemSoulPack souls in pack.arrItemSoulPack)
            {
                if (souls.soulId != soulsID) continue;
                if (souls.value >= need)
                {
                    int excess = souls.value - need;
                    if (excess > leastExcess) continue;
                    leastExcess = excess;
                    cover = pack;
                    coverValue = souls.value;
                }
                else if (need - souls.value >= largestShortfall)
                {
                    largestShortfall = need - souls.value;
                    fallback = pack;
                    fallbackValue = souls.value;
                }
            }
        }
        soulsPackCurrent = cover ?? fallback;
        soulsPackAdd = RoundHalfEven((cover is not null ? coverValue : fallbackValue) * (double)PackFactor);
        if (soulsPackCurrent is not null && PackItem is { } item) item.SetPriceIAP(soulsPackAdd, soulsPackCurrent.keyPrice);
    }

    private ItemShopSpecial PackItem => PackEntry < arrItemShopSpecial.Length ? arrItemShopSpecial[PackEntry] : null;

    private static int RoundHalfEven(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    public override void Open()
    {
        base.Open();
        Utils.SetActiveObject(objTxtTitle, true);
        Utils.SetActiveObject(objTxtBoughtAll, false);
        for (int i = 0; i < arrItemShopSpecial.Length; i++)
            // No pack holds the kind: the pack entry has nothing to sell and stays away.
            if (arrItemShopSpecial[i]) arrItemShopSpecial[i].gameObject.SetActive(i != PackEntry || soulsPackCurrent is not null);
    }

    /// <summary>The pack entry's buy button.</summary>
    public void _OnClickBuyPack()
    {
        PlaySoundClick();
        if (soulsPackCurrent is not null) QX_Interface.current?.PurchaseItem(soulsPackCurrent.keyPrice);
    }

    /// <summary>The grant of a bought soul pack: the pack's souls of the offered kind, times two and a half.</summary>
    public void PurchaseSuccess()
    {
        VariableSystem.AddSouls(soulsID, soulsPackAdd);
        GameManager fight = Fight;
        if (fight && fight.popupGetSouls) fight.popupGetSouls._Init(soulsPackAdd, (int)soulsID);
        if (PackItem) PackItem.gameObject.SetActive(false);
        CheckBoughtAllPack();
    }

    /// <summary>Once every entry is bought, the bought-all text takes the title's place.</summary>
    public void CheckBoughtAllPack()
    {
        foreach (ItemShopSpecial entry in arrItemShopSpecial)
            if (entry && entry.gameObject.activeSelf) return;
        Utils.SetActiveObject(objTxtTitle, false);
        Utils.SetActiveObject(objTxtBoughtAll, true);
    }

    public override void Close()
    {
        GameManager fight = Fight;
        // On an item floor the item choice starts the floor; otherwise the countdown does.
        if (fight && fight.popupSelectItem is not { isOpened: true } && fight.imgCountdown)
        {
            GameObject countdown = fight.imgCountdown.gameObject;
            if (countdown.activeSelf) fight.imgCountdown.OnCountDown();
            else countdown.SetActive(true);
        }
        base.Close();
    }
}
