namespace Skirmora.Game.State;

/// <summary>A row of the story hero picker.</summary>
public class ListItemHeroSelectStory
{
    /// <summary>Row number.</summary>
    public int SttRank;
    public List<IHeroEntry> listAva = new();
}
