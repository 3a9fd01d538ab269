namespace Skirmora.Game.State;

/// <summary>Souls of one kind in a soul pack.</summary>
public class ItemSoulPack
{
    public SoulsID soulId;
    /// <summary>Number of souls.</summary>
    public int value;
}
