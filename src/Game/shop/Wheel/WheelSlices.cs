namespace Skirmora.Game.Shop;

/// <summary>
/// The prize wheel's slices, clockwise from the pointer: the weight of each (its share of the
/// wheel and of the draw) and the coins it gives; slices 5 and 9 give a hero instead.
/// </summary>
public static class WheelSlices
{
    public static readonly float[] Weights = { 3f, 2f, 3f, 1.5f, 2.5f, 1f, 1f, 3f, 2f, 1f };

    public static readonly int[] Coins = { 300, 1000, 200, 2000, 500, 0, 5000, 100, 1500, 0 };

    /// <summary>The free spin comes back a day after it was used.</summary>
    public const int FreeSpinSeconds = 24 * 60 * 60;

    public static bool IsHero(int slice) => slice == PrizeWheel.HeroSliceFive || slice == PrizeWheel.HeroSliceNine;

    public static int HeroOf(int slice) => slice == PrizeWheel.HeroSliceNine ? PrizeWheel.HeroOfSliceNine : PrizeWheel.HeroOfSliceFive;
}
