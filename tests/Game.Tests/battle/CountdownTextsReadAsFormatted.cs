using System.Globalization;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// A countdown label's text is kept by the value it shows, and whatever values share a place in
/// what is kept, each reads exactly as the value formatted to the hundredth.
/// </summary>
public class CountdownTextsReadAsFormatted
{
    [Fact]
    public void Every_value_of_countdowns_at_several_steps_reads_as_formatted()
    {
        // The same countdown twice (the second reads what the first kept), then steps whose values crowd the same places.
        foreach (float step in new[] { 0.02f, 0.02f, 1f / 60f, 0.0037f })
            for (float left = 3f; left > 0f; left -= step)
                Assert.Equal(left.ToString("F2", CultureInfo.InvariantCulture), NumberTexts.Hundredths(left));
        foreach (float odd in new[] { 0f, -0f, 0.005f, 2.675f, 99.995f, 123456.7f, -1.5f, float.NaN })
            Assert.Equal(odd.ToString("F2", CultureInfo.InvariantCulture), NumberTexts.Hundredths(odd));
    }
}
