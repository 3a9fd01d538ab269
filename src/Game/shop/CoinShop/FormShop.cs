using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The coin and crystal shop, one in each scene, on three tabs: the ten coin packs, the six crystal
/// packs (crystals are the PvP coins) and the day's deals. The first purchase of each pack pays
/// double; every day three coin packs and three crystal packs are offered as deals that pay 2.5
/// times the pack and can each be bought once that day (the deals part of this class). A grant
/// comes through the purchase dispatch to the shop of the scene it was asked in.
/// </summary>
public partial class FormShop : FormBase, IShop
{
    public const int TabCoins = 0, TabCrystals = 1, TabDeals = 2;
    /// <summary>The crystal packs' products follow the coin packs' after a gap.</summary>
    public const int FirstCrystalProduct = (int)IAP_Product.ybn_crystal1;
    public const float DealFactor = 2.5f;
    public const int GainSound = 4;

    public int[] arrCoins = Array.Empty<int>();
    public Text[] arrTxtCoins = Array.Empty<Text>();
    public int[] arrCrystal = Array.Empty<int>();
    public Text[] arrTxtCrystal = Array.Empty<Text>();
    /// <summary>The deal tab's plain amounts: the coin packs', then the crystal packs'.</summary>
    public int[] arrDeal = Array.Empty<int>();
    /// <summary>Each deal's amount times 2.5, and the plain amount beside it.</summary>
    public Text[] arrTxtDeal = Array.Empty<Text>(), arrTxtDealfake = Array.Empty<Text>();
    /// <summary>The deal entries, one per coin pack and one per crystal pack.</summary>
    public GameObject[] packDealCoin = Array.Empty<GameObject>(), packDealCrystal = Array.Empty<GameObject>();
    /// <summary>The double-first-purchase marks, one per pack.</summary>
    public GameObject[] X2first = Array.Empty<GameObject>(), X2firstCrystal = Array.Empty<GameObject>();
    public Text txtCoins, txtCoinPvp;
    /// <summary>The new-deal dot on the deals tab.</summary>
    public GameObject note;
    /// <summary>At least one of today's deals is still to be bought.</summary>
    public bool isHaveNewDeal;
    /// <summary>The coin, crystal and deal panels; their tab images and titles.</summary>
    public GameObject[] Coin_Crystal_Deal = Array.Empty<GameObject>();
    public Image[] arrImgTab = Array.Empty<Image>();
    public Text[] TextTitleCoin_Crystal_Deal = Array.Empty<Text>();
    /// <summary>Entry 0 for the chosen tab, entry 1 for the others.</summary>
    public Color[] ColorBtn = Array.Empty<Color>(), ColorText = Array.Empty<Color>();
    /// <summary>The last product chosen here.</summary>
    public IAP_Product iapProduct;

    private static MenuManager Menu => MenuManager.Instance;
    private static bool InMenu => MenuManager.Instance is not null;

    public override void Open()
    {
        _Init();
        base.Open();
    }

    /// <summary>Fills the balances, the packs' amounts and marks, and today's deals.</summary>
    public void _Init()
    {
        GetCoin(txtCoins);
        GetGem(txtCoinPvp);
        for (int i = 0; i < arrTxtCoins.Length && i < arrCoins.Length; i++) arrTxtCoins[i].text = Utils.formatStringWithDot(arrCoins[i]);
        for (int i = 0; i < arrTxtCrystal.Length && i < arrCrystal.Length; i++) arrTxtCrystal[i].text = Utils.formatStringWithDot(arrCrystal[i]);
        for (int i = 0; i < arrDeal.Length; i++)
        {
            if (i < arrTxtDeal.Length) arrTxtDeal[i].text = Utils.formatStringWithDot(Deal(arrDeal[i]));
            if (i < arrTxtDealfake.Length) arrTxtDealfake[i].text = Utils.formatStringWithDot(arrDeal[i]);
        }
        isHaveNewDeal = false;
        ShowFirstPurchaseMarks();
        ShowCoinDeals();
        ShowCrystalDeals();
        Utils.SetActiveObject(note, isHaveNewDeal);
    }

    /// <summary>Shows tab <paramref name="id"/>: 0 coins, 1 crystals, 2 deals.</summary>
    public void _OnSelectTabs(int id)
    {
        for (int i = 0; i < Coin_Crystal_Deal.Length; i++) Utils.SetActiveObject(Coin_Crystal_Deal[i], false);
        for (int i = 0; i < arrImgTab.Length; i++) arrImgTab[i].color = ColorBtn[1];
        for (int i = 0; i < TextTitleCoin_Crystal_Deal.Length; i++) TextTitleCoin_Crystal_Deal[i].color = ColorText[1];
        if (id < 0 || id >= Coin_Crystal_Deal.Length) return;
        TextTitleCoin_Crystal_Deal[id].color = ColorText[0];
        arrImgTab[id].color = ColorBtn[0];
        Utils.SetActiveObject(Coin_Crystal_Deal[id], true);
    }

    /// <summary>A pack's buy button; <paramref name="id"/> is the pack's product.</summary>
    public void _IapItems(int id)
    {
        PlaySoundClick();
        iapProduct = (IAP_Product)id;
        QX_Interface.current?.PurchaseItem(iapProduct);
    }

    /// <summary>A deal's buy button: the same product as its pack, paid as a deal.</summary>
    public void _IapItemsDeal(int id)
    {
        VariableSystem.isDeal = true;
        _IapItems(id);
    }

    /// <summary>The grant of a coin pack (products 0 to 9); any other product only refreshes the labels.</summary>
    public void PurchaseSuccessful(IAP_Product product)
    {
        int pack = (int)product;
        if (pack >= 0 && pack < arrCoins.Length)
        {
            if (VariableSystem.isDeal)
            {
                int coins = Deal(arrCoins[pack]);
                VariableSystem.AddCoins(coins);
                RewardPopups.Coins(coins);
                VariableSystem.isDeal = false;
                MarkCoinDeal(pack);
            }
            else
            {
                string key = FirstCoinKey(pack);
                int factor = SecurePrefs.GetBool(key, false) ? 1 : 2;
                if (factor == 2) SecurePrefs.SetBool(key, true);
                int amount = factor * arrCoins[pack];
                VariableSystem.AddCoins(amount);
                VariableSystem.LogResource("source", "buyiapcoins", amount);
                RewardPopups.Coins(amount);
                if (InMenu) SoundController.Instance?.PlaySound(GainSound);
            }
        }
        GetCoin(txtCoins);
        GetGem(txtCoinPvp);
        ShowFirstPurchaseMarks();
    }

    /// <summary>The grant of a crystal pack (products 23 to 28).</summary>
    public void EarnCrystal(IAP_Product product)
    {
        int pack = (int)product - FirstCrystalProduct;
        if (pack >= 0 && pack < arrCrystal.Length)
        {
            bool deal = VariableSystem.isDeal;
            int amount;
            if (deal) amount = Deal(arrCrystal[pack]);
            else
            {
                string key = FirstCrystalKey(pack);
                int factor = SecurePrefs.GetBool(key, false) ? 1 : 2;
                if (factor == 2) SecurePrefs.SetBool(key, true);
                amount = factor * arrCrystal[pack];
            }
            VariableSystem.CoinPvp += amount;
            if (InMenu) SoundController.Instance?.PlaySound(GainSound);
            RewardPopups.Crystals(amount);
            if (deal)
            {
                VariableSystem.isDeal = false;
                MarkCrystalDeal(pack);
            }
            else ShowFirstPurchaseMarks();
        }
        SetTextCoin();
    }

    /// <summary>The crystal balance, in plain digits.</summary>
    public void SetTextCoin()
    {
        if (txtCoinPvp) txtCoinPvp.text = VariableSystem.CoinPvp.ToString();
    }

    public override void Close()
    {
        PlaySoundClick();
        if (Menu)
        {
            if (MenuScreens.IsOpen(Menu.formShopPvp)) Utils.SetActiveObject(Menu.formShopPvp.Grid, true);
            else if (MenuScreens.IsOpen(Menu.formHero))
            {
                Menu.formHero.SetTextCoin();
                Utils.SetActiveObject(Menu.formHero.objLstHero, true);
            }
            else Menu.formMenu.SetEnableOutline(true, 0f, false);
        }
        base.Close();
    }

    /// <summary>A deal's amount: 2.5 times the pack, cut to whole coins.</summary>
    public static int Deal(int amount) => (int)(amount * DealFactor);

    public static string FirstCoinKey(int pack) => "Coin" + pack;

    public static string FirstCrystalKey(int pack) => "Crystal" + pack;

    private void ShowFirstPurchaseMarks()
    {
        for (int i = 0; i < X2first.Length; i++) Utils.SetActiveObject(X2first[i], !SecurePrefs.GetBool(FirstCoinKey(i), false));
        for (int i = 0; i < X2firstCrystal.Length; i++) Utils.SetActiveObject(X2firstCrystal[i], !SecurePrefs.GetBool(FirstCrystalKey(i), false));
    }
}
