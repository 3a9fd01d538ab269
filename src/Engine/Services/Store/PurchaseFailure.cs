namespace Skirmora.Engine;

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailure
{
    None,
    Cancelled,
    ProductUnknown,
    StoreNotReady,
    PurchaseInProgress,
}
