namespace Skirmora.Game.State;

/// <summary>One level band of the daily challenge: its rewards and the bots it draws from.</summary>
public class DataGiftChallenge
{
    /// <summary>The band's lower bound (exclusive) and upper bound (inclusive) of the player's highest story level.</summary>
    public int[] rangerLevelGift = new int[2];
    /// <summary>Rewards of a win on the free play: element 0 coins, element 1 PvP coins.</summary>
    public GiftChallenge[] giftFree = Array.Empty<GiftChallenge>();
    /// <summary>The same for a win on the paid replay (also what a lost free play announces).</summary>
    public GiftChallenge[] giftPayer = Array.Empty<GiftChallenge>();
    /// <summary>The first and last bot position, counted from 1, in the bot list that the band draws from.</summary>
    public int[] rangerRdBot = new int[2];
}
