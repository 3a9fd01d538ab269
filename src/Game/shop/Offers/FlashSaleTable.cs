namespace Skirmora.Game.Shop;

/// <summary>
/// The flash sale's designers' values: the hero of each tier slot (rank A, S, SS, L, SL, SSL, BE,
/// sold as products 48 to 54 against 41 to 47) and the bounds of the ten count factors, seconds of
/// sale time per hero shown, drawn afresh every day.
/// </summary>
public sealed class FlashSaleTable
{
    public int[] idHeroSale = Array.Empty<int>();
    public float[] hesoDemMin = Array.Empty<float>();
    public float[] hesoDemMax = Array.Empty<float>();
}
