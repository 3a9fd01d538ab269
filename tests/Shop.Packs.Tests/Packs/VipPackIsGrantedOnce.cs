/*
 * Buys the VIP PvP pack from the list, reports it a second time, and checks what the popup offers
 * before and after. The Buy and OK buttons act as a pair: a player without VIP sees Buy, a VIP
 * sees OK. The three tests reach the OK state by a purchase in the popup, by a grant while it is
 * closed, and by a mark set before the menu starts.
 */
using Skirmora.Engine;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Packs;

/// <summary>The VIP PvP pack makes the player VIP and pays 300 PvP coins once; the popup then offers only OK.</summary>
public class VipPackIsGrantedOnce : PackTestBase
{
    private FormPackVipPvp Vip => (FormPackVipPvp)menu.formPackVip;

    [Fact]
    public void BuyingFromTheListMakesThePlayerVipOnceEvenWhenReportedAgain()
    {
        Menu();
        int pvp = VariableSystem.CoinPvp;
        OpenList();
        Widgets.Click("FormSelectPack/Panel/Content/Grid/PackVipPvp");
        Assert.True(Vip.isOpened);
        Assert.True(Vip.objBtnBuy.activeSelf);
        Assert.False(Vip.objBtnOk.activeSelf);

        Drive.Click(Vip.objBtnBuy.transform);
        host.Frame(Step);
        store.Confirm();
        host.Frame(Step);

        Assert.Equal(1, VariableSystem.IsVipPvp);
        Assert.True(VariableSystem.Restore_VipPVP);
        Assert.Equal(pvp + 300, VariableSystem.CoinPvp);
        Assert.True(menu.popupGetCrystal.isOpened);
        Assert.False(Vip.objBtnBuy.activeSelf);
        Assert.True(Vip.objBtnOk.activeSelf);

        // The same product again: the balance must stay at one payment of 300, not reach 600.
        Buy(IAP_Product.ybn_vippvp);
        Assert.Equal(pvp + 300, VariableSystem.CoinPvp);
    }

    [Fact]
    public void AGrantWhileThePopupIsClosedOpensItOnOk()
    {
        Menu();
        Buy(IAP_Product.ybn_vippvp);
        Assert.True(Vip.isOpened);
        Assert.True(Vip.objBtnOk.activeSelf);
        Assert.False(Vip.objBtnBuy.activeSelf);
    }

    [Fact]
    public void AVipOpensThePopupOnOkOnly()
    {
        // Set before Menu(), so the scene starts with a player who is already VIP.
        VariableSystem.IsVipPvp = 1;
        Menu();
        Vip.Open();
        Assert.False(Vip.objBtnBuy.activeSelf);
        Assert.True(Vip.objBtnOk.activeSelf);
    }
}
