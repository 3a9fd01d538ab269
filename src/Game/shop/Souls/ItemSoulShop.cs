using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>One soul kind of the soul shop: how many of it may still be bought today, and whether it is the chosen kind.</summary>
public class ItemSoulShop : Behaviour
{
    /// <summary>The soul kind, 0 to 9.</summary>
    public int ID;
    public int countLimited;
    public Text txtCount;
    public Text txtTitleSoul;
    public GameObject objSelected;
    /// <summary>The shop whose rows give the kind's daily limit.</summary>
    public FormShopSoul shop;

    public void _Init()
    {
        if (txtTitleSoul) txtTitleSoul.text = TextLink.Get(nameof(Core.Key.Soul)) + " " + (ID + 1);
    }

    public void SetCount()
    {
        if (txtCount) txtCount.text = countLimited.ToString();
    }

    public void GetCountLimit()
    {
        int bought = FormShopSoul.BoughtToday(ID);
        SoulData[] rows = shop ? shop.soulData : Array.Empty<SoulData>();
        int limit = ID >= 0 && ID < rows.Length ? rows[ID].limitBuy : 0;
        countLimited = Math.Max(0, limit - bought);
        SetCount();
    }

    public void OnSelected()
    {
        if (objSelected) objSelected.SetActive(true);
    }

    public void OnDeselected()
    {
        if (objSelected) objSelected.SetActive(false);
    }
}
