using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The daily soul deals, a tab of the souls screens: three store offers drawn once a day to suit
/// the player's strongest hero, each one soul pack's price for that pack's souls of one kind, and
/// each bought at most once a day. The rank table says which packs and kinds each rank may draw.
/// </summary>
public class FormDailyDeals : FormBase
{
    public const int Deals = 3;

    /// <summary>The deal last chosen for purchase.</summary>
    public int idSelected;
    /// <summary>Soul pack n (from 1) is entry n - 1.</summary>
    public SoulPackData[] arrPackData = Array.Empty<SoulPackData>();
    public RandomizeByRank[] arrRdByRanks = Array.Empty<RandomizeByRank>();
    public ItemDailyDeal[] arrItemsDeal = Array.Empty<ItemDailyDeal>();
    public List<int> lstIdPack = new();
    public List<int> lstIdSouls = new();
    public Text[] txtCountItems = Array.Empty<Text>();
    public GameObject objTxtNextDay;

    private static MenuManager Menu => MenuManager.Instance;

    protected override void Awake()
    {
        base.Awake();
        ProductGrants.Register(GrantOperation.SoulPack, this, _ => OnPurchaseSuccess());
    }

    public override void Open()
    {
        _Init();
        base.Open();
    }

    public override void Close() => base.Close();

    public void _Init()
    {
        Utils.SetActiveObject(objTxtNextDay, false);
        SetCountItems();
        if (VariableSystem.isRdDailyDeal) GetPack();
        else RandomizePack();
        Sprite[] pictures = Menu?.formSoulManager?.arrSprItems ?? Array.Empty<Sprite>();
        int bought = 0;
        for (int k = 0; k < arrItemsDeal.Length; k++)
        {
            ItemDailyDeal deal = arrItemsDeal[k];
            // A rank whose entry lists fewer than three packs or kinds has fewer deals: the
            // entries beyond them stay hidden rather than read past the lists.
            int pack = k < lstIdPack.Count ? lstIdPack[k] : 0, soul = k < lstIdSouls.Count ? lstIdSouls[k] : 0;
            bool offered = pack >= 1 && pack <= arrPackData.Length && soul >= 1 && soul <= arrPackData[pack - 1].arrItemSoulPack.Length;
            if (!offered)
            {
                deal.gameObject.SetActive(false);
                continue;
            }
            SoulPackData data = arrPackData[pack - 1];
            deal.SetCountItem(data.arrItemSoulPack[soul - 1].value);
            deal.SetPrice(data.keyPrice);
            if (soul - 1 < pictures.Length) deal.SetImageItem(pictures[soul - 1]);
            deal.SetTitle(soul);
            deal.SetStarActive(soul);
            bool done = SecurePrefs.GetInt(KeyData.PurchaseOkPack_ + k, 0) == 1;
            deal.gameObject.SetActive(!done);
            if (done) bought++;
        }
        if (bought == Deals) Utils.SetActiveObject(objTxtNextDay, true);
    }

    public void SetCountItems() => SoulStockLabels.Write(txtCountItems);

    public void RandomizePack()
    {
        VariableSystem.GetStrongestHeroBP();
        CharacterData[] heroes = DataCache.arrCharData;
        int strongest = VariableSystem.IdHeroStrongestAll;
        RankID rank = heroes is not null && strongest >= 0 && strongest < heroes.Length ? heroes[strongest].rank : RankID.E;
        string name = rank.ToString().Replace("1", "");
        Debug.Log("rank highest: " + name);
        lstIdPack = new List<int>();
        lstIdSouls = new List<int>();
        foreach (RandomizeByRank entry in arrRdByRanks)
        {
            if (entry.rankId.ToString() != name) continue;
            lstIdPack = Draw(entry.lstRdSoulPack);
            lstIdSouls = Draw(entry.lstRdTypeSoul);
            break;
        }
        Sort();
        SavePack();
        VariableSystem.isRdDailyDeal = true;
    }

    // Three different values of a longer list, or the whole list when it has three or fewer.
    private static List<int> Draw(List<int> from) => from.Count <= Deals ? new List<int>(from) : RandomTools.PickRandom(from, Deals);

    public void GetPack()
    {
        lstIdPack = new List<int>();
        lstIdSouls = new List<int>();
        for (int i = 0; i < Deals; i++)
        {
            // 0 is no deal: a day with fewer than three drawn stores 0 for the rest.
            int pack = SecurePrefs.GetInt(KeyData.PackRd_ + i, 0), soul = SecurePrefs.GetInt(KeyData.TypeSoulRd_ + i, 0);
            if (pack > 0) lstIdPack.Add(pack);
            if (soul > 0) lstIdSouls.Add(soul);
        }
        Sort();
    }

    public void SavePack()
    {
        for (int i = 0; i < Deals; i++)
        {
            SecurePrefs.SetInt(KeyData.PackRd_ + i, i < lstIdPack.Count ? lstIdPack[i] : 0);
            SecurePrefs.SetInt(KeyData.TypeSoulRd_ + i, i < lstIdSouls.Count ? lstIdSouls[i] : 0);
        }
    }

    // Pack k goes with kind k once both are sorted: the lowest pack drawn with the lowest kind.
    // Packs sort by the first digit of their number, which for packs 1 to 9 is their order.
    private void Sort()
    {
        if (lstIdPack.Count == Deals) lstIdPack.Sort((a, b) => a.ToString()[0].CompareTo(b.ToString()[0]));
        if (lstIdSouls.Count == Deals) lstIdSouls.Sort();
    }

    public void _OnClickBuy(int _id)
    {
        PlaySoundClick();
        idSelected = _id;
        if (_id >= 0 && _id < arrItemsDeal.Length) QX_Interface.current?.PurchaseItem(arrItemsDeal[_id].iapProduct);
    }

    /// <summary>The grant of the deal chosen last, once its soul pack was bought.</summary>
    public void OnPurchaseSuccess()
    {
        if (idSelected < 0 || idSelected >= arrItemsDeal.Length) return;
        SecurePrefs.SetInt(KeyData.PurchaseOkPack_ + idSelected, 1);
        ItemDailyDeal deal = arrItemsDeal[idSelected];
        Menu?.formSoulManager?.AddGift(deal.idSoul - 1, deal.countItem, true);
        SetCountItems();
        deal.gameObject.SetActive(false);
        SoundController.Instance?.PlaySound(4);
        _Init();
    }
}
