using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>One hero of the PvP hero shop: its price in PvP coins and whether only PvP VIP members may buy it.</summary>
public class ItemHeroShopPvp : Behaviour
{
    public int ID;
    public int price;
    public bool isOnlyBuyWithVip;
    public Text txtPrice;
    public FormShopPvp shop;

    public void _Init()
    {
        if (txtPrice) txtPrice.text = price.ToString();
    }

    /// <summary>The gift popup that celebrates a bought hero, by hero; -1 for a hero without one.</summary>
    public static int GiftIndex(int heroId) => heroId switch
    {
        1 => 8,
        7 => 9,
        10 => 10,
        67 => 13,
        68 => 11,
        69 => 12,
        74 => 14,
        78 => 15,
        80 => 16,
        _ => -1,
    };

    public void _OnClickBuyHero()
    {
        MenuManager menu = MenuManager.Instance;
        if (isOnlyBuyWithVip && VariableSystem.IsVipPvp == 0)
        {
            Utils.SetActiveObject(shop ? shop.objNotVip : null, true);
            OutlineOff(menu);
            return;
        }
        if (VariableSystem.CoinPvp < price)
        {
            Debug.LogDebug("Not enough CoinPvp");
            Shortages.Crystals();
            OutlineOff(menu);
            return;
        }
        if (price < 1) return;
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        if (ID < 0 || ID >= heroes.Length) return;
        VariableSystem.CoinPvp -= price;
        heroes[ID].isUnlock = true;
        DataCache.LogUnlockHero(ID);
        DataCache.SaveDataChar(ID);
        shop?._Init();
        int gift = GiftIndex(ID);
        if (gift >= 0) RewardPopups.HeroGift(gift);
        OnlineServicesLink.LogResource?.Invoke("sink", "buyheroPvp", "coinPvP", price, VariableSystem.LevelMax);
        SoundController.Instance?.PlaySound(1);
        // The entries hide under the gift popup, whose close lists them again. A hero without a
        // popup used to leave the shop empty until it was opened again.
        if (gift >= 0) shop?.OnHideAllItem();
    }

    private static void OutlineOff(MenuManager menu)
    {
        if (menu && menu.outline) menu.outline.enabled = false;
    }
}
