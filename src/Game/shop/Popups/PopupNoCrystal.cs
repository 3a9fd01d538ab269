using Skirmora.Game.Core;

namespace Skirmora.Game.Shop;

/// <summary>
/// Not enough PvP coins: to the shop or the free coins. It sits on the menu's
/// <c>objPopupNoCoinPvp</c>, which the shortage paths switch on directly.
/// </summary>
public class PopupNoCrystal : FormBase
{
    public override void Open() => base.Open();

    public override void Close() => base.Close();

    public void _OnClickGoShop() => Shortages.GoShop(this);

    public void _OnClickGoFree() => Shortages.GoFree(this);

    public void _OnClickClose() => Close();
}
