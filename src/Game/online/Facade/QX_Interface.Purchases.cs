using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Online;

public sealed partial class QX_Interface
{
    /// <summary>The plain-store count of purchase requests on this installation.</summary>
    public const string KeyClickIAP = "clickIAP";

    // Requests the store has not answered yet, oldest first. Each carries the grant it was bound to
    // when asked for: a grant used to go to whatever product was asked for last, so a second request
    // made while the first was open (and refused as "in progress") turned the first one's purchase
    // into the second product.
    private readonly List<Request> requests = new();

    private sealed class Request
    {
        public IAP_Product product;
        public Action grant;
        public bool settled;
    }

    /// <summary>
    /// Asks the store for one product; when the store completes it, the grant bound to this request
    /// runs (<see cref="PurchaseGrantLink.Bind"/>), and when it does not, the overlay goes and nothing
    /// is granted. Until the shops have installed their grants nothing can be bought.
    /// </summary>
    public void PurchaseItem(IAP_Product product)
    {
        if (PurchaseGrantLink.Bind is null)
        {
            Debug.LogWarning($"Purchases are not open yet: '{product}' was not asked for.");
            return;
        }
        PurchaseGrantLink.ShowOverlay?.Invoke(true);
        iap_Product = product;
        productID = product.ToString();
        Debug.LogDebug("productID: " + productID);
        var request = new Request { product = product, grant = PurchaseGrantLink.Bind(product) };
        requests.Add(request);
        PlatformServices.Store.Purchase(productID, result =>
        {
            if (result.succeeded) Complete(request);
            else End(request, result);
        });
        int clicks = PlayerPrefs.GetInt(KeyClickIAP, 0) + 1;
        PlayerPrefs.SetInt(KeyClickIAP, clicks);
        LogClickIAP(clicks);
    }

    /// <summary>Grants the latest request the store has not answered yet, once.</summary>
    public void PurchaseSuccessCallback()
    {
        Request latest = requests.Count > 0 ? requests[^1] : null;
        if (latest is not null) Complete(latest);
    }

    private void Complete(Request request)
    {
        // A store that answers one request twice grants it once.
        if (!Settle(request)) return;
        Debug.LogDebug("IAP  " + ((int)request.product).ToString(CultureInfo.InvariantCulture));
        if (requests.Count == 0) PurchaseGrantLink.ShowOverlay?.Invoke(false);
        iap_Product = request.product;
        productID = request.product.ToString();
        request.grant?.Invoke();
    }

    private void End(Request request, PurchaseResult result)
    {
        if (!Settle(request)) return;
        if (requests.Count == 0) PurchaseGrantLink.ShowOverlay?.Invoke(false);
        VariableSystem.isDeal = false;
        Debug.Log($"Purchase of '{result.productId}' ended without a grant ({result.failure}).");
    }

    private bool Settle(Request request)
    {
        if (request.settled) return false;
        request.settled = true;
        requests.Remove(request);
        return true;
    }
}
