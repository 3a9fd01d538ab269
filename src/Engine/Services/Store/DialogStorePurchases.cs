namespace Skirmora.Engine;

/// <summary>
/// The desktop's test store: the products and prices are the game's own catalogue, and a purchase is
/// a confirm/cancel dialog over the window; "Buy" reports success, "Cancel" failure. No payment is
/// ever taken. With the setting SKIRMORA_PURCHASES=approve (or decline) purchases are answered at
/// once without the dialog. Tests and development aids answer the dialog on screen with
/// <see cref="Confirm"/> and <see cref="Cancel"/>.
/// </summary>
public sealed class DialogStorePurchases : IStorePurchases
{
    private readonly List<StoreProduct> products = new();
    private PurchasePanel dialog;
    private GameHost dialogHost;

    public bool IsReady { get; private set; }
    public IReadOnlyList<StoreProduct> Products => products;

    /// <summary>True while the purchase dialog is on screen.</summary>
    public bool IsDialogShowing => dialog is not null && !dialog.IsClosed && dialogHost == GameHost.Current;

    public void Initialize(IEnumerable<StoreProduct> catalogue)
    {
        products.Clear();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (StoreProduct p in catalogue ?? Enumerable.Empty<StoreProduct>())
        {
            if (p is null) continue;
            if (!seen.Add(p.id))
            {
                Debug.LogWarning($"Store: product '{p.id}' is in the catalogue twice; the first entry is kept.");
                continue;
            }
            products.Add(p);
        }
        IsReady = true;
        ServiceEventLog.Write("store", "initialised", null, new[] { new KeyValuePair<string, object>("products", (long)products.Count) });
    }

    public StoreProduct GetProduct(string productId) => products.Find(p => p.id == productId);

    public void Purchase(string productId, Action<PurchaseResult> done)
    {
        StoreProduct product = GetProduct(productId);
        PurchaseFailure refused = !IsReady ? PurchaseFailure.StoreNotReady
            : product is null ? PurchaseFailure.ProductUnknown
            : IsDialogShowing ? PurchaseFailure.PurchaseInProgress
            : PurchaseFailure.None;
        if (refused != PurchaseFailure.None)
        {
            Finish(productId, refused, done);
            return;
        }
        string preset = DevSwitch.Get("PURCHASES")?.ToLowerInvariant();
        if (preset is "approve" or "decline")
        {
            Finish(productId, preset == "approve" ? PurchaseFailure.None : PurchaseFailure.Cancelled, done);
            return;
        }
        if (GameHost.Current is null)
        {
            Finish(productId, PurchaseFailure.StoreNotReady, done);
            return;
        }
        dialogHost = GameHost.Current;
        dialog = new PurchasePanel(product, confirmed => Finish(productId, confirmed ? PurchaseFailure.None : PurchaseFailure.Cancelled, done));
        GameHost.System<OverlaySystem>().Show(dialog);
    }

    /// <summary>Presses "Buy" on the dialog on screen.</summary>
    public void Confirm()
    {
        if (IsDialogShowing) dialog.Answer(true);
    }

    /// <summary>Presses "Cancel" on the dialog on screen.</summary>
    public void Cancel()
    {
        if (IsDialogShowing) dialog.Answer(false);
    }

    private static void Finish(string productId, PurchaseFailure failure, Action<PurchaseResult> done)
    {
        var result = new PurchaseResult(productId, failure, failure == PurchaseFailure.None ? "test-" + Guid.NewGuid().ToString("N") : null);
        Debug.Log($"Store (test, no payment): {result}.");
        ServiceEventLog.Write("store", result.succeeded ? "purchased" : "purchase_failed", productId,
            result.succeeded ? null : new[] { new KeyValuePair<string, object>("reason", failure.ToString()) });
        MainThreadContext main = GameHost.Current?.MainThread;
        if (main is null) done?.Invoke(result);
        else main.Post(_ => done?.Invoke(result), null);
    }
}
