namespace Skirmora.Game.Shop;

/// <summary>Where the prize wheel's pointer stands, in quarter turns.</summary>
public enum eSelectorDirection
{
    top = 0,
    right = 1,
    bottom = 2,
    left = 3,
}
