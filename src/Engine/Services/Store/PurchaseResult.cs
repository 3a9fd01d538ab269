namespace Skirmora.Engine;

/// <summary>How a purchase ended.</summary>
public sealed class PurchaseResult
{
    internal PurchaseResult(string productId, PurchaseFailure failure, string transactionId = null)
    {
        this.productId = productId;
        this.failure = failure;
        this.transactionId = transactionId;
    }

    public string productId { get; }
    public PurchaseFailure failure { get; }
    public bool succeeded => failure == PurchaseFailure.None;

    /// <summary>An id of the completed purchase (null when it failed).</summary>
    public string transactionId { get; }

    public override string ToString() => succeeded ? $"{productId}: bought" : $"{productId}: {failure}";
}
