using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

// The grant of the slice won: one of the two heroes with its gift popup, or the slice's coins.
public partial class PrizeWheel
{
    private static readonly WaitForSeconds GrantDelay = new(0.1f);

    private IEnumerator LuckyReward(int id)
    {
        if (_Controller) _Controller.spinning = false;
        yield return GrantDelay;
        SoundController.Instance?.PlaySound(1);
        switch (id)
        {
            case HeroSliceNine: GiveHero(HeroOfSliceNine, GiftOfSliceNine); break;
            case HeroSliceFive: GiveHero(HeroOfSliceFive, GiftOfSliceFive); break;
            default: GiveCoins(id >= 0 && id < arrGiftAdd.Length ? arrGiftAdd[id] : 0); break;
        }
    }

    /// <summary>
    /// A hero the player lacks becomes theirs; an owned one goes up a level, never past its
    /// maximum: a hero already at its maximum is given again as it is, with the same popup.
    /// </summary>
    public static void GiveHero(int hero, int gift)
    {
        CharacterData[] heroes = DataCache.arrCharData;
        if (heroes is null || hero < 0 || hero >= heroes.Length)
        {
            Debug.LogWarning($"The prize wheel's hero {hero} is not in the hero table.");
            return;
        }
        CharacterData record = heroes[hero];
        if (record.isUnlock) record.level = Math.Min(record.level + 1, Math.Max(record.level, record.levelMax));
        else
        {
            record.isUnlock = true;
            DataCache.LogUnlockHero(hero);
        }
        DataCache.SaveDataChar();
        MenuManager menu = MenuManager.Instance;
        if (menu && menu.formGiftHero)
        {
            menu.formGiftHero.ID = gift;
            menu.formGiftHero.Open();
        }
    }

    private static void GiveCoins(int coins)
    {
        VariableSystem.AddCoins(coins);
        VariableSystem.LogResource("source", "luckywheel", coins);
        (MenuManager.Instance?.formLuckyWheel as FormLuckyWheel)?.UpdateTxtCoin();
        MenuManager.Instance?.formPopupGetCoin?._Init(coins, 0);
    }
}
