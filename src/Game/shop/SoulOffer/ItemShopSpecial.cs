using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// One entry of the in-battle soul offer: souls of one kind for coins, for PvP coins, or (the pack
/// entry) for a store soul pack, whose price label shows the store's price and whose button buys
/// through the offer. Bought once per showing, then hidden.
/// </summary>
public class ItemShopSpecial : Behaviour
{
    /// <summary><see cref="TypeUnlock.Coin"/> or <see cref="TypeUnlock.CoinPvp"/>; the pack entry is <see cref="TypeUnlock.IAP"/>.</summary>
    public TypeUnlock _typeAdd = TypeUnlock.Coin;
    public int soulsAdd;
    public SoulsID soulsID;
    public int price;
    public Image imgSoul;
    public Text txtTitleSouls, txtCount, txtPrice;
    /// <summary>The store price label of the pack entry.</summary>
    public LocalizePrice localizePrice;

    /// <summary>Shows <paramref name="countSouls"/> souls of a kind; a <paramref name="_price"/> of -1 leaves the price as it is.</summary>
    public void Init(int countSouls, SoulsID _soulsID, Sprite sprite, int _price)
    {
        soulsAdd = countSouls;
        if (imgSoul) imgSoul.sprite = sprite;
        soulsID = _soulsID;
        if (txtTitleSouls) txtTitleSouls.text = (TextLink.GetLocalizedValue?.Invoke(nameof(Key.Soul)) ?? "Soul") + " " + ((int)_soulsID + 1);
        if (txtCount) txtCount.text = "+" + countSouls.ToString(CultureInfo.InvariantCulture);
        if (_price == -1) return;
        price = _price;
        if (txtPrice) txtPrice.text = _price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The pack entry: the pack's souls and the store's price text of <paramref name="product"/>.</summary>
    public void SetPriceIAP(int _soulsAdd, IAP_Product product)
    {
        if (txtCount) txtCount.text = "+" + _soulsAdd.ToString(CultureInfo.InvariantCulture);
        if (!localizePrice) return;
        localizePrice.idProduct = product;
        localizePrice.OnSetLocalize();
    }

    /// <summary>The coin or PvP-coin entry's buy button: short of the money, the fight's shop opens on its tab and nothing is taken.</summary>
    public void _OnClickBuy()
    {
        GameManager fight = GameManager.Instance;
        if (_typeAdd == TypeUnlock.Coin)
        {
            if (VariableSystem.Coins < price)
            {
                OpenShop(fight, FormShop.TabCoins);
                return;
            }
            VariableSystem.SpendCoins(price);
        }
        else if (_typeAdd == TypeUnlock.CoinPvp)
        {
            if (VariableSystem.CoinPvp < price)
            {
                OpenShop(fight, FormShop.TabCrystals);
                return;
            }
            VariableSystem.CoinPvp -= price;
        }
        VariableSystem.AddSouls(soulsID, soulsAdd);
        if (fight && fight.popupGetSouls) fight.popupGetSouls._Init(soulsAdd, (int)soulsID);
        gameObject.SetActive(false);
        (fight ? fight.formShopSpecial as FormShopSpecial : null)?.CheckBoughtAllPack();
    }

    private static void OpenShop(GameManager fight, int tab)
    {
        FormShop shop = fight ? fight.formShop : null;
        if (!shop) return;
        shop.Open();
        shop._OnSelectTabs(tab);
    }
}
