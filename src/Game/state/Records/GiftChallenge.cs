namespace Skirmora.Game.State;

/// <summary>One reward of a daily-challenge win.</summary>
public class GiftChallenge
{
    public TypeCardGiftBox typeGift;
    /// <summary>The amount.</summary>
    public int valueAdd;
}
