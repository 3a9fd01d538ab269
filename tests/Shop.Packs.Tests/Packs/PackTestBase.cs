using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Packs;

/// <summary>The menu with its real pack screens, reached as a player reaches them: the main menu's pack button, then a pack's card.</summary>
public abstract class PackTestBase : ShopTestBase
{
    protected FormSelectPack List => (FormSelectPack)menu.formSelectPack;
    protected UIPack Pack => (UIPack)menu.formPack;
    protected PopupGiftPack Contents => (PopupGiftPack)menu.formGiftPack;
    /// <summary>Coin flows sent to the logging service, as "flow item amount".</summary>
    protected readonly List<string> resources = new();

    /// <summary>The menu past its start-up cover, with the coin flows caught.</summary>
    protected new MenuManager Menu()
    {
        base.Menu();
        Run(1.2f);
        OnlineServicesLink.LogResource = (flow, item, _, amount, _) => resources.Add($"{flow} {item} {amount}");
        return menu;
    }

    public override void Dispose()
    {
        OnlineServicesLink.LogResource = null;
        base.Dispose();
    }

    /// <summary>Opens the menu and the pack list from the main menu's button.</summary>
    protected void OpenList()
    {
        if (menu is null) Menu();
        Widgets.Click("FormMenu/BtnPack");
        Assert.True(List.isOpened, "The pack list did not open.");
    }

    /// <summary>Opens the pack list and clicks the card of <paramref name="pack"/>.</summary>
    protected void OpenPack(PACK pack)
    {
        OpenList();
        Widgets.Click("FormSelectPack/Panel/Content/Grid/Pack" + pack);
        Assert.True(Pack.gameObject.activeSelf, $"The popup of {pack} did not open.");
    }

    /// <summary>Presses the shown pack's buy button and "Buy" on the store's dialog.</summary>
    protected void BuyShownPack()
    {
        Drive.Click(Pack.ViewOf(Pack.type).transform.Find("BtnBuy"));
        host.Frame(Step);
        Assert.True(store.IsDialogShowing, "The store's dialog did not open.");
        store.Confirm();
        host.Frame(Step);
    }

    protected static CharacterData Hero(int id) => DataCache.arrCharData[id];
}
