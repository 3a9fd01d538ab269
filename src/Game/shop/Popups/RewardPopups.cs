using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// Shows a gain in whichever scene is loaded: the menu's popups when the menu is, else the fight's.
/// A gain the loaded scene has no popup for (several gains at once, or a hero gift, in the fight) is
/// shown as far as the scene can, never lost: the balance was changed before the popup is asked for.
/// </summary>
public static class RewardPopups
{
    private static MenuManager Menu => MenuManager.Instance;
    private static GameManager Fight => GameManager.Instance;

    public static void Coins(int coins) => (Menu ? Menu.formPopupGetCoin : Fight?.formPopupGetCoin)?._Init(coins, 0);

    /// <summary>A gift of coins: the fight has a popup of its own for gifts (the win screen's video gift, the promotion reward).</summary>
    public static void CoinGift(int coins) => (Menu ? Menu.formPopupGetCoin : Fight?.popupGetGift)?._Init(coins, 0);

    /// <summary><paramref name="count"/> souls of kind <paramref name="kind"/> (0 to 9).</summary>
    public static void Souls(int count, int kind) => (Menu ? Menu.formPopupGetSoul : Fight?.popupGetSouls)?._Init(count, kind);

    public static void Crystals(int crystals)
    {
        PopupGetCrystal popup = Menu ? Menu.popupGetCrystal : Fight?.popupGetCrystal;
        if (popup) popup._Init(crystals);
    }

    /// <summary>Coins, crystals and a hero (index of the hero table) together.</summary>
    public static void All(int coins, int crystals, int hero)
    {
        if (Menu && Menu.popupGetAll)
        {
            Menu.popupGetAll._Init(coins, crystals, hero);
            return;
        }
        if (coins > 0) Coins(coins);
        else if (crystals > 0) Crystals(crystals);
    }

    /// <summary>Purchase points of the three-day ladder.</summary>
    public static void Points(int points)
    {
        EffectGetPoint effect = Menu ? Menu.effectGetPoint : Fight?.effectGetPoint;
        if (effect) effect._Init(points);
    }

    /// <summary>A hero of the PvP hero shop or the flash sale, by gift index (menu only: those shops are there).</summary>
    public static void HeroGift(int giftIndex)
    {
        if (Menu && Menu.formGiftHero) Menu.formGiftHero.Init(giftIndex);
    }

    /// <summary>The purchase overlay of the loaded scene.</summary>
    internal static GameObject PurchaseOverlay => Menu ? Menu.objLoadingIAP : Fight?.objLoadingIAP;
}
