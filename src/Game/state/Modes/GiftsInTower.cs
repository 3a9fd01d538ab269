namespace Skirmora.Game.State;

/// <summary>Souls of one kind that the floors of a tower run give.</summary>
public class GiftsInTower
{
    public SoulsID soulsID;
    /// <summary>Number of souls.</summary>
    public int giftSouls;
    /// <summary>No rule fills or reads it.</summary>
    public int coinGift;
}
