namespace Skirmora.Game.State;

/// <summary>One PvP gift card.</summary>
public class GiftCard
{
    public TypeCardGiftBox typeCard;
    /// <summary>Amount.</summary>
    public int value;
    /// <summary>No rule reads it.</summary>
    public float percent;
}
