using System.Globalization;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// A countdown label's characters, written afresh each frame without a string, read exactly as the
/// value formatted to the hundredth, at any step and for odd values.
/// </summary>
public class CountdownTextsReadAsFormatted
{
    [Fact]
    public void Every_value_of_countdowns_at_several_steps_reads_as_formatted()
    {
        Span<char> into = stackalloc char[16];
        foreach (float step in new[] { 0.02f, 1f / 60f, 0.0037f })
            for (float left = 3f; left > 0f; left -= step)
                Assert.Equal(left.ToString("F2", CultureInfo.InvariantCulture), new string(NumberTexts.Hundredths(into, left)));
        foreach (float odd in new[] { 0f, -0f, 0.005f, 2.675f, 99.995f, 123456.7f, -1.5f, float.NaN })
            Assert.Equal(odd.ToString("F2", CultureInfo.InvariantCulture), new string(NumberTexts.Hundredths(into, odd)));
    }
}
