using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>The test store lists the game's catalogue with its prices and reports each purchase as the dialog is answered; nothing is charged.</summary>
public class PurchasesAskForConfirmation : IDisposable
{
    private readonly FreshDataFolder folder = new();
    private readonly GameHost host = new();
    private readonly DialogStorePurchases store = new();
    private readonly List<PurchaseResult> results = new();

    public PurchasesAskForConfirmation() =>
        store.Initialize(new[]
        {
            new StoreProduct("ybn_coin1", "Pile of coins", "0.99$"),
            new StoreProduct("ybn_removeads", "No advertisements", "2.99$"),
            new StoreProduct("ybn_coin1", "Duplicate", "9.99$"),
        });

    public void Dispose()
    {
        host.Shutdown();
        folder.Dispose();
    }

    [Fact]
    public void The_product_list_is_the_catalogue()
    {
        Assert.True(store.IsReady);
        Assert.Equal(new[] { "ybn_coin1", "ybn_removeads" }, store.Products.Select(p => p.id));
        Assert.Equal("0.99$", store.GetProduct("ybn_coin1").price);
        Assert.Null(store.GetProduct("ybn_vippvp"));
    }

    [Theory]
    [InlineData(true, PurchaseFailure.None)]
    [InlineData(false, PurchaseFailure.Cancelled)]
    public void The_dialog_answer_is_the_result(bool buy, PurchaseFailure expected)
    {
        store.Purchase("ybn_coin1", results.Add);
        host.Frame(1f / 60f);
        Assert.True(store.IsDialogShowing);
        Assert.Empty(results);
        if (buy) store.Confirm(); else store.Cancel();
        Assert.Empty(results);
        host.Frame(1f / 60f);
        PurchaseResult r = Assert.Single(results);
        Assert.Equal(("ybn_coin1", expected), (r.productId, r.failure));
        Assert.Equal(buy, r.transactionId is not null);
        Assert.False(store.IsDialogShowing);
    }

    [Fact]
    public void Unknown_products_and_a_second_purchase_meanwhile_fail()
    {
        store.Purchase("ybn_unknown", results.Add);
        store.Purchase("ybn_coin1", results.Add);
        store.Purchase("ybn_removeads", results.Add);
        host.Frame(1f / 60f);
        Assert.Equal(new[] { PurchaseFailure.ProductUnknown, PurchaseFailure.PurchaseInProgress }, results.Select(r => r.failure));
    }

    [Fact]
    public void A_store_not_yet_opened_refuses()
    {
        new DialogStorePurchases().Purchase("ybn_coin1", results.Add);
        host.Frame(1f / 60f);
        Assert.Equal(PurchaseFailure.StoreNotReady, Assert.Single(results).failure);
    }

    [Theory]
    [InlineData("approve", PurchaseFailure.None)]
    [InlineData("decline", PurchaseFailure.Cancelled)]
    public void The_setting_answers_without_a_dialog(string answer, PurchaseFailure expected)
    {
        using (new Setting("PURCHASES", answer)) store.Purchase("ybn_removeads", results.Add);
        Assert.False(store.IsDialogShowing);
        host.Frame(1f / 60f);
        Assert.Equal(expected, Assert.Single(results).failure);
    }

    [Fact]
    public void A_click_through_the_game_input_on_buy_buys()
    {
        store.Purchase("ybn_coin1", results.Add);
        host.Frame(1f / 60f);
        // "Buy" is the right-hand button near the dialog's foot.
        Input.simulated.Click(new Vector2(640 + 150, 360 + 190 - 70));
        host.RunFrames(4);
        Assert.True(Assert.Single(results).succeeded);
    }

    [Fact]
    public void A_click_on_the_dialog_does_not_reach_the_interface_under_it()
    {
        var clicked = new List<string>();
        Canvas canvas = Skirmora.Engine.Tests.Interface.Ui.Canvas();
        Skirmora.Engine.Tests.Interface.Ui.Button(canvas.transform, "Under", 0, 0, 1280, 720, clicked);
        store.Purchase("ybn_coin1", results.Add);
        host.Frame(1f / 60f);
        Input.simulated.Click(new Vector2(640 + 150, 360 + 190 - 70));
        host.RunFrames(4);
        Assert.True(Assert.Single(results).succeeded);
        Assert.Empty(clicked);

        Input.simulated.Click(new Vector2(100, 100));
        host.RunFrames(4);
        Assert.Equal(new[] { "Under" }, clicked);
    }
}
