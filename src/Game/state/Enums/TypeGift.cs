namespace Skirmora.Game.State;

/// <summary>What one day of the daily-gift calendar gives.</summary>
public enum TypeGift
{
    hero = 0,
    coin = 1,
    crystal = 2,
}
