namespace Skirmora.Game.State;

/// <summary>The gift cards a won PvP match of one league deals.</summary>
public class RewardGiftCard
{
    public LuagueType leagueType;
    public TypeGiftCard[] typeGiftCard = Array.Empty<TypeGiftCard>();
}
