using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The VIP PvP pack: a one-time purchase that makes the player a PvP VIP for good and pays 300
/// PvP coins. Shows the buy button until the player is VIP, then an OK button. The grant is paid
/// once only, also when the store reports the purchase again after a restart.
/// </summary>
public class FormPackVipPvp : FormBase
{
    public const int PvpCoins = 300;

    public GameObject objBtnBuy;
    public GameObject objBtnOk;
    public bool IsBoughted;

    public override void Open()
    {
        IsBoughted = VariableSystem.IsVipPvp == 1;
        base.Open();
        OnBought(IsBoughted);
    }

    public override void Close() => base.Close();

    public void OnBought(bool _isBought)
    {
        if (objBtnBuy) objBtnBuy.SetActive(!_isBought);
        if (objBtnOk) objBtnOk.SetActive(_isBought);
    }

    /// <summary>The buy button.</summary>
    public void _OnClickBuy()
    {
        PlaySoundClick();
        QX_Interface.current?.PurchaseItem(IAP_Product.ybn_vippvp);
    }

    public void CallbackSuccessBuyVip()
    {
        if (VariableSystem.Restore_VipPVP) return;
        MenuManager menu = MenuManager.Instance;
        GameObject notVip = menu?.formShopPvp?.objNotVip;
        if (notVip && notVip.activeInHierarchy) notVip.SetActive(false);
        VariableSystem.IsVipPvp = 1;
        VariableSystem.Restore_VipPVP = true;
        IsBoughted = VariableSystem.IsVipPvp == 1;
        OnBought(IsBoughted);
        VariableSystem.CoinPvp += PvpCoins;
        if (menu?.popupGetCrystal) menu.popupGetCrystal._Init(PvpCoins);
        if (menu?.formPvp is { isOpened: true } lobby)
        {
            if (lobby.txtCoinPvp) lobby.txtCoinPvp.text = VariableSystem.CoinPvp.ToString();
            lobby.SetStatusVipPack();
        }
        if (!isOpened) Open();
    }
}
