namespace Skirmora.Game.State;

/// <summary>A rank row of the hero roster.</summary>
public class ListPositionRankAvata
{
    /// <summary>Row number.</summary>
    public int SttRank;
    public List<IHeroEntry> listAva = new();
}
