namespace Skirmora.Game.Modes;

/// <summary>One rank row of the versus lobby: the rank's order value and its entries in catalogue order.</summary>
public class ListItemHeroSelectVerus
{
    public int SttRank;
    public List<ItemHeroSelectVerus> listAva = new();
}
