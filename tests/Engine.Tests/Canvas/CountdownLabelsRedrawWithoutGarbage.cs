using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// A countdown label running through digits it has not shown before makes nothing while it is laid
/// out and drawn again (its texts made beforehand): the fonts' tables of digit glyphs and of their
/// pairs' kerning are filled the first time a size is used, not one new pair at a time.
/// </summary>
public class CountdownLabelsRedrawWithoutGarbage
{
    [Theory]
    [InlineData(19f, FontStyle.Normal)]
    [InlineData(27f, FontStyle.Bold)]
    public void A_countdown_through_new_digits_allocates_nothing(float size, FontStyle style)
    {
        GameHost host = Ui.Host();
        Text label = Ui.Box(Ui.Canvas().transform, "timer", 100, 100, 140, 40).gameObject.AddComponent<Text>();
        label.fontSize = size;
        label.fontStyle = style;
        label.text = "9:59";
        host.RunFrames(2);
        string[] texts = Enumerable.Range(0, 9 * 60).Select(s => $"{s / 60}:{s % 60:D2}").Reverse().ToArray();

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string shown in texts)
        {
            label.text = shown;
            host.Frame(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
