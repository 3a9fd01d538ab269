/*
 * Builds the VIP PvP popup and returns its FormPackVipPvp, leaving it to the caller to store it.
 * Both buttons are made here, and FormPackVipPvp.OnBought later chooses between them by the
 * player's VIP state. Buying and granting stay in the form; the builder just connects the clicks.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the VIP PvP pack's popup (the manager's <c>formPackVip</c>): the crystal and the five
/// things VIP gives, then the buy button with the store price, or OK once the player is VIP.
/// </summary>
public static class FormPackVipPvpBuilder
{
    private static readonly Key[] Perks = { Key.VipPvpInfor1, Key.VipPvpInfor2, Key.VipPvpInfor3, Key.VipPvpInfor4, Key.VipPvpInfor5 };

    public static FormPackVipPvp Build(Transform popups)
    {
        UiTheme t = UiTheme.current;
        FormPackVipPvp form = ScreenFrame.Popup<FormPackVipPvp>(popups, "FormPackVipPvp", new Vector2(760f, 560f), Key.VipPvp, out PanelParts panel);
        Transform content = panel.content;
        PopupLook.Burst(content, 200f, new Vector2(-250f, 90f));
        UiIcons.Crystal(content, 110f).anchoredPosition = new Vector2(-250f, 90f);
        ScreenFrame.Label(content, "Coins", new Vector2(200f, 44f), new Vector2(-250f, -10f), 34f, color: t.textHighlight).text = "+" + FormPackVipPvp.PvpCoins;
        ScreenFrame.Localised(content, "Become", Key.BecomeVipPvp, new Vector2(420f, 44f), new Vector2(110f, 170f), t.headingSize, color: t.textHighlight);
        for (int i = 0; i < Perks.Length; i++)
        {
            // The lines step down by 52, from 110 to -98 for the fifth, which ends above the
            // buttons' top edge at -150.
            float y = 110f - i * 52f;
            UiIcons.Check(content, 28f, t.confirm.top).anchoredPosition = new Vector2(-80f, y);
            Text line = ScreenFrame.Localised(content, "Perk" + (i + 1), Perks[i], new Vector2(400f, 44f), new Vector2(136f, y), t.bodySize, TextAnchor.MiddleLeft);
            ScreenFrame.Shrink(line, 12);
        }

        Button buy = UiButtons.Button(content, "", ButtonKind.Primary, new Vector2(300f, 80f), new Vector2(0f, -190f));
        buy.name = "BtnBuy";
        buy.onClick.AddListener(form._OnClickBuy);
        // The label starts empty and LocalizePrice gets the product id. It must be the id that
        // _OnClickBuy purchases, or the price would belong to another product.
        buy.GetComponentInChildren<Text>(true).gameObject.AddComponent<LocalizePrice>().idProduct = IAP_Product.ybn_vippvp;
        form.objBtnBuy = buy.gameObject;
        // OK has the place and size of the buy button, so one of the two must be hidden at any
        // time.
        form.objBtnOk = ScreenFrame.Button(content, "BtnOk", Key.Continue, ButtonKind.Confirm, new Vector2(300f, 80f), new Vector2(0f, -190f), form.Close).gameObject;
        form.objBtnOk.SetActive(false);
        return form;
    }
}
