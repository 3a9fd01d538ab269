namespace Skirmora.Game.Online;

/// <summary>A platform's native review prompt; this platform has none, so rating opens the store page.</summary>
public sealed class NativeReviewRequest
{
    public void RequestReview() { }
}
