using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Online.Tests;

/// <summary>
/// A purchase goes through the store's dialog: a confirmed one is granted through the shops' grant
/// link after the overlay goes, a cancelled one grants nothing, and the click count grows either way.
/// </summary>
public class PurchasesThroughTheStore : OnlineTestBase
{
    private readonly DialogStorePurchases store = new();
    private readonly List<string> shop = new();
    private readonly QX_Interface facade;

    public PurchasesThroughTheStore()
    {
        PlatformServices.Store = store;
        store.Initialize(new[] { new StoreProduct("ybn_coin2", "Coins", "1.99$"), new StoreProduct("ybn_vippvp", "VIP", "9.99$") });
        facade = StartServices();
    }

    private void OpenTheShops()
    {
        PurchaseGrantLink.ShowOverlay = shown => shop.Add(shown ? "overlay on" : "overlay off");
        PurchaseGrantLink.Bind = product => () => shop.Add("grant " + product);
        PurchaseGrantLink.Price = () => "1.99$";
        PurchaseGrantLink.PriceByUSD = () => 2;
    }

    [Fact]
    public void A_confirmed_purchase_is_granted_after_the_overlay_goes()
    {
        OpenTheShops();
        facade.PurchaseItem(IAP_Product.ybn_coin2);
        host.Frame(Step);
        Assert.True(store.IsDialogShowing);
        Assert.Equal(new[] { "overlay on" }, shop);
        Assert.Equal(("ybn_coin2", IAP_Product.ybn_coin2), (facade.productID, facade.iap_Product));

        store.Confirm();
        host.Frame(Step);
        Assert.Equal(new[] { "overlay on", "overlay off", "grant ybn_coin2" }, shop);
        Assert.Equal(1, PlayerPrefs.GetInt(QX_Interface.KeyClickIAP));
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_ends_the_deal()
    {
        OpenTheShops();
        VariableSystem.isDeal = true;
        facade.PurchaseItem(IAP_Product.ybn_vippvp);
        host.Frame(Step);
        store.Cancel();
        host.Frame(Step);
        Assert.Equal(new[] { "overlay on", "overlay off" }, shop);
        Assert.False(VariableSystem.isDeal);
        Assert.Equal(1, PlayerPrefs.GetInt(QX_Interface.KeyClickIAP));
    }

    [Fact]
    public void The_third_request_sends_the_click_milestone_and_the_count_survives_a_restart()
    {
        OpenTheShops();
        PlayerPrefs.SetInt(QX_Interface.KeyClickIAP, 2);
        PlayerPrefs.Save();
        PlayerPrefs.Reset();
        facade.PurchaseItem(IAP_Product.ybn_coin2);
        Assert.Equal(3, PlayerPrefs.GetInt(QX_Interface.KeyClickIAP));
        Assert.Contains("LOG :Ad_clickIAP_03", Log());
    }

    [Fact]
    public void Until_the_shops_install_their_grants_nothing_is_asked_for()
    {
        facade.PurchaseItem(IAP_Product.ybn_coin2);
        host.Frame(Step);
        Assert.False(store.IsDialogShowing);
        Assert.Equal(0, PlayerPrefs.GetInt(QX_Interface.KeyClickIAP));
        Assert.Contains(Log(), l => l.StartsWith("Purchases are not open yet", StringComparison.Ordinal));
    }

    [Fact]
    public void The_purchase_log_carries_the_product_price_and_place()
    {
        StartStandIn();
        NetManager_Restart();
        OpenTheShops();
        facade.productID = "ybn_coin2";
        facade.LogIAP("iapshop", 14);
        RunUntil(() => Rows("log_messages").Count == 1);
        JsonElement sent = Assert.Single(Messages());
        Assert.Equal(("ybn_coin2", "1.99$", "iapshop", 14), (sent.GetProperty("productId").GetString(), sent.GetProperty("price").GetString(), sent.GetProperty("where").GetString(), sent.GetProperty("level").GetInt32()));
    }

    // The client started offline in the constructor; a later start with settings picks up the stand-in.
    private static void NetManager_Restart() =>
        Skirmora.Game.Online.ZVNetWork.NetManager.Instance.uri = OnlineSettings.Current.LoggingEndpoint;
}
