namespace Skirmora.Game.State;

/// <summary>The currency of a gift card or a challenge gift.</summary>
public enum TypeCardGiftBox
{
    Coin = 0,
    PvpCoin = 1,
}
