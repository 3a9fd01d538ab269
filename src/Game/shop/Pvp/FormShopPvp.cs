using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The PvP hero shop: heroes sold for PvP coins, some for PvP VIP members only; heroes the player
/// owns are not listed. Its second tab only says that it is coming soon.
/// </summary>
public class FormShopPvp : FormBase, IShopPvp
{
    public const float ComingSoonSeconds = 1.5f;

    public ItemHeroShopPvp[] itemHeroShops = Array.Empty<ItemHeroShopPvp>();
    public GameObject Grid;
    public Text txtCoinPvp;
    public GameObject imgComminSoon;
    /// <summary>Shown when a VIP-only hero is chosen without the membership.</summary>
    public GameObject objNotVip;

    GameObject IShopPvp.Grid => Grid;
    GameObject IShopPvp.objNotVip => objNotVip;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        Utils.SetActiveObject(Grid, true);
        _Init();
        base.Open();
    }

    public void _Init()
    {
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        foreach (ItemHeroShopPvp entry in itemHeroShops)
        {
            if (!entry) continue;
            entry._Init();
            bool owned = entry.ID >= 0 && entry.ID < heroes.Length && heroes[entry.ID].isUnlock;
            entry.gameObject.SetActive(!owned);
        }
        SetTextCoin();
    }

    public void SetTextCoin()
    {
        if (txtCoinPvp) txtCoinPvp.text = VariableSystem.CoinPvp.ToString();
    }

    public void OnHideAllItem()
    {
        foreach (ItemHeroShopPvp entry in itemHeroShops)
            if (entry) entry.gameObject.SetActive(false);
    }

    public void SelectTab(int id)
    {
        if (id == 0) return;
        Utils.SetActiveObject(imgComminSoon, true);
        StartRoutine(IEHideComingSoon());
    }

    private IEnumerator IEHideComingSoon()
    {
        yield return new WaitForSeconds(ComingSoonSeconds);
        Utils.SetActiveObject(imgComminSoon, false);
    }

    public override void Close()
    {
        if (Menu?.formHero is { isOpened: true } roster) Utils.SetActiveObject(roster.objLstHero, true);
        if (Menu?.formPvp is FormPvP { isOpened: true } lobby) lobby.SetCoinPvp();
        base.Close();
    }
}
