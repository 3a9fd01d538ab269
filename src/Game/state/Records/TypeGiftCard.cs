namespace Skirmora.Game.State;

/// <summary>
/// One card of a league's set: a coin card pays a random amount from <c>arrRandom[0]</c> up to
/// <c>arrRandom[1]</c> (excluded), a PvP-coin card pays <c>arrRandom[0]</c>; <see cref="percentOpen"/>
/// weighs it in the second pick.
/// </summary>
public class TypeGiftCard
{
    public TypeCardGiftBox typeCardGift;
    public int[] arrRandom = new int[2];
    public int percentOpen;
}
