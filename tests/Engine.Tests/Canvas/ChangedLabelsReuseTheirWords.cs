using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// A label laid out again after a word of it changed (a banner's count) keeps the other words and
/// any line that reads the same, instead of copying every word and line again.
/// </summary>
public class ChangedLabelsReuseTheirWords
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_changed_count_makes_only_its_word_and_its_line(bool bestFit)
    {
        GameHost host = Ui.Host();
        Text banner = Ui.Box(Ui.Canvas().transform, "banner", 100, 100, 300, 120).gameObject.AddComponent<Text>();
        banner.fontSize = 22f;
        banner.horizontalOverflow = HorizontalWrapMode.Wrap;
        banner.resizeTextForBestFit = bestFit;
        string[] texts = Enumerable.Range(100, 50).Select(n => $"Hurry: {n} heroes already sold\nthis morning, only a few left").ToArray();
        banner.text = "Hurry: 99 heroes already sold\nthis morning, only a few left";
        host.RunFrames(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string shown in texts)
        {
            banner.text = shown;
            host.Frame(1f / 60f);
        }
        long perChange = (GC.GetAllocatedBytesForCurrentThread() - before) / texts.Length;

        // The count's word ("123", 28 B) and its line (about 80 B); every word and both lines again were over 400 B.
        Assert.InRange(perChange, 1, 160);
        Assert.Equal(texts[^1], banner.text);
    }
}
