namespace Skirmora.Game.Shop;

/// <summary>One milestone gift of the video board: the lifetime count of videos it waits for and its coins.</summary>
public class WatchAdsMilestone
{
    public int maxAds;
    public int coinAdd;
}
