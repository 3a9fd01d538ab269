using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// The menu scene with the store's test dialog and stand-ins for the screens that sell products:
/// each registers its grant operation as a later screen would and writes "operation product" into
/// <see cref="grants"/> when it is called.
/// </summary>
public abstract class ShopTestBase : MenuTestBase
{
    protected readonly DialogStorePurchases store = new();
    protected readonly List<string> grants = new();
    protected MenuManager menu;

    protected ShopTestBase()
    {
        PlatformServices.Store = store;
        ProductGrants.Clear();
        TutorialDone();
    }

    public override void Dispose()
    {
        ProductGrants.Clear();
        PlatformServices.Reset();
        base.Dispose();
    }

    protected QX_Interface Facade => QX_Interface.current;

    protected MenuManager Menu()
    {
        menu = OpenMenu();
        return menu;
    }

    /// <summary>Leaves the menu for a story fight, as a result screen's "Next" would.</summary>
    protected GameManager Fight()
    {
        FightLaunch.Prepare("mode=story,level=1");
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        // The fight builds its shops after its first frame; asking for one builds them now, so that
        // the stand-in sellers a test adds come after the screens' own.
        Assert.NotNull(GameManager.Instance.formShop);
        return GameManager.Instance;
    }

    /// <summary>A seller of <paramref name="operation"/> in the loaded scene, showing unless <paramref name="showing"/> is false.</summary>
    protected Seller Sells(GrantOperation operation, bool showing = true)
    {
        var go = new GameObject("Sells " + operation);
        Seller seller = go.AddComponent<Seller>();
        ProductGrants.Register(operation, seller, product => grants.Add($"{operation} {product}"));
        go.SetActive(showing);
        return seller;
    }

    /// <summary>A seller for every operation of the loaded scene.</summary>
    protected void EverySeller()
    {
        foreach (GrantOperation op in Enum.GetValues<GrantOperation>()) Sells(op);
    }

    /// <summary>Asks for <paramref name="product"/> and presses "Buy" on the store's dialog; <see cref="MenuTestBase.calls"/> then holds what the purchase asked of the menu.</summary>
    protected void Buy(IAP_Product product)
    {
        calls.Clear();
        Facade.PurchaseItem(product);
        host.Frame(Step);
        Assert.True(store.IsDialogShowing, "The store's dialog did not open.");
        store.Confirm();
        host.Frame(Step);
    }

    protected string[] PurchaseLogs => log.Where(l => l.StartsWith("Purchase log at ", StringComparison.Ordinal)).Select(l => l["Purchase log at ".Length..]).ToArray();

    public sealed class Seller : Behaviour { }
}
