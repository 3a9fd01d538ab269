namespace Skirmora.Game.State;

/// <summary>A row of the versus hero picker.</summary>
public class ListItemHeroSelectVerus
{
    /// <summary>Row number.</summary>
    public int SttRank;
    public List<IHeroEntry> listAva = new();
}
