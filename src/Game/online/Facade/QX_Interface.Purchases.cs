using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Online;

public sealed partial class QX_Interface
{
    /// <summary>The plain-store count of purchase requests on this installation.</summary>
    public const string KeyClickIAP = "clickIAP";

    /// <summary>
    /// Asks the store for one product; when the store completes it, <see cref="PurchaseSuccessCallback"/>
    /// grants it, and when it does not, the overlay goes and nothing is granted. Until the shops have
    /// installed their grants nothing can be bought.
    /// </summary>
    public void PurchaseItem(IAP_Product product)
    {
        if (PurchaseGrantLink.Grant is null)
        {
            Debug.LogWarning($"Purchases are not open yet: '{product}' was not asked for.");
            return;
        }
        PurchaseGrantLink.ShowOverlay?.Invoke(true);
        iap_Product = product;
        productID = product.ToString();
        Debug.LogDebug("productID: " + productID);
        PlatformServices.Store.Purchase(productID, result =>
        {
            if (result.succeeded) PurchaseSuccessCallback();
            else PurchaseEnded(result);
        });
        int clicks = PlayerPrefs.GetInt(KeyClickIAP, 0) + 1;
        PlayerPrefs.SetInt(KeyClickIAP, clicks);
        LogClickIAP(clicks);
    }

    /// <summary>Grants the last requested product, once per completed purchase.</summary>
    public void PurchaseSuccessCallback()
    {
        Debug.LogDebug("IAP  " + ((int)iap_Product).ToString(CultureInfo.InvariantCulture));
        PurchaseGrantLink.ShowOverlay?.Invoke(false);
        PurchaseGrantLink.Grant?.Invoke(iap_Product);
    }

    private static void PurchaseEnded(PurchaseResult result)
    {
        PurchaseGrantLink.ShowOverlay?.Invoke(false);
        VariableSystem.isDeal = false;
        Debug.Log($"Purchase of '{result.productId}' ended without a grant ({result.failure}).");
    }
}
