namespace Skirmora.Game.Battle;

/// <summary>
/// Texts of the whole numbers the HUD shows every frame (KI, combo counts), each made once, so that
/// refreshing a label with an unchanged or a recurring number allocates nothing.
/// </summary>
internal static class NumberTexts
{
    private const int Cached = 10000;
    private static readonly string[] Texts = new string[Cached];

    public static string Of(int value)
    {
        if (value < 0 || value >= Cached) return value.ToString();
        return Texts[value] ??= value.ToString();
    }
}
