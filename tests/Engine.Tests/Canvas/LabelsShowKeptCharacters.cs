/*
 * Sets a label written through SetText beside one given a string, and counts the bytes allocated
 * while such labels run. The comparison test puts both labels on one canvas and matches what they
 * draw and measure at three widths. The allocation tests warm up with a few frames, read the
 * thread's byte counter, run the frames and read it again before they assert. The last test
 * switches a label between both forms and checks that a copy of it holds its own characters.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// A label given its characters (a countdown writing its digits) shows, lays out and measures them
/// exactly as the same text set as a string, at any width and through any change, and a running
/// clock written this way makes nothing.
/// </summary>
public class LabelsShowKeptCharacters
{
    /// <summary>
    /// The rows mix line breaks, best fit, markup, a tab, accented letters and text without spaces
    /// between words, since each of these can make the two paths part ways.
    /// </summary>
    public static TheoryData<string, float, bool, bool> Texts => new()
    {
        // text, width, wrapped, best fit
        { "12:34:56", 200f, false, false },
        { "Ends in : 1d 07h", 90f, true, false },
        { "Free spin in 00:59:59, come back soon", 160f, true, false },
        { "Free spin in 00:59:59, come back soon", 160f, true, true },
        { "<b>Next</b> <color=#FFCC00>3:07</color>", 300f, false, false },
        { "Gói\tkết thúc sau 02:15:00", 130f, true, false },
        { "あと 12:00:00 で終了", 100f, true, false },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Kept_characters_are_drawn_as_the_same_string_would_be(string shown, float width, bool wrapped, bool bestFit)
    {
        var screen = new RecordingRenderer(1280, 720);
        var host = new GameHost(screen);
        Transform canvas = Ui.Canvas().transform;
        Text fromString = Label(canvas, "string", 0, width, wrapped, bestFit);
        Text fromChars = Label(canvas, "chars", 400, width, wrapped, bestFit);
        fromString.text = shown;
        // The label is laid out with another, shorter text first, so the real characters arrive as
        // a change to a label already in use.
        fromChars.SetText("9".AsSpan());
        host.RunFrames(1);
        fromChars.SetText(shown.AsSpan());

        foreach (float w in new[] { width, width * 0.6f, width * 2f })
        {
            // A new width forces both labels to lay out again with unchanged text. For 200 the
            // widths are 200, 120 and 400.
            fromString.rectTransform.sizeDelta = fromChars.rectTransform.sizeDelta = new Vector2(w, 120f);
            host.RunFrames(1);
            // The string label sits at the top and the other 400 below it, so the key false stands
            // for the string and true for the characters. Taking y modulo 400 removes the offset,
            // and the two lists can then be compared as they are.
            var drawn = screen.Texts.GroupBy(t => t.topLeft.y >= 400f).ToDictionary(g => g.Key, g => g.Select(t => (t.text, t.size, t.style, t.topLeft.x, t.topLeft.y % 400f)).ToList());
            // Guards against a pass in which neither label drew anything.
            Assert.NotEmpty(drawn[false]);
            Assert.Equal(drawn[false], drawn[true]);
            Assert.Equal(fromString.textSize, fromChars.textSize);
            Assert.Equal(fromString.preferredSize, fromChars.preferredSize);
        }
        Assert.Equal(shown, fromChars.text);
    }

    [Fact]
    public void A_clock_written_as_characters_makes_nothing_through_seconds_it_never_showed()
    {
        GameHost host = Ui.Host();
        Transform canvas = Ui.Canvas().transform;
        Text clock = Label(canvas, "clock", 40, 110f, wrapped: true, bestFit: false);
        Text fitted = Label(canvas, "fitted", 300, 200f, wrapped: false, bestFit: true);
        // One buffer serves both labels and all steps, so writing a time costs no allocation.
        char[] chars = new char[32];
        // Writes "Ends in " and then hh:mm:ss, and returns the length, here 8 + 8 = 16. For 86399
        // seconds the hour digits are 86399 / 36000 = 2 and 23 % 10 = 3, and the tens of minutes
        // are 143 % 6 = 5. It is called directly and never turned into a delegate, so capturing
        // the buffer makes no object.
        int Write(int left)
        {
            "Ends in ".CopyTo(chars);
            int n = 8;
            chars[n++] = (char)('0' + left / 36000 % 10);
            chars[n++] = (char)('0' + left / 3600 % 10);
            chars[n++] = ':';
            chars[n++] = (char)('0' + left / 600 % 6);
            chars[n++] = (char)('0' + left / 60 % 10);
            chars[n++] = ':';
            chars[n++] = (char)('0' + left % 60 / 10);
            chars[n++] = (char)('0' + left % 10);
            return n;
        }
        int start = 23 * 3600 + 59 * 60 + 59;
        clock.SetText(chars.AsSpan(0, Write(start)));
        fitted.SetText(chars.AsSpan(0, Write(start)));
        // These frames take the first-use costs, such as filling glyph tables, out of the measured
        // part.
        host.RunFrames(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Runs 399 steps, down to 86000 seconds left, which is the 23:53:20 checked at the end.
        for (int left = start - 1; left > start - 400; left--)
        {
            int n = Write(left);
            clock.SetText(chars.AsSpan(0, n));
            fitted.SetText(chars.AsSpan(0, n));
            host.Frame(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The string is asked for only after the bytes were compared, so making it cannot count
        // against the clock.
        Assert.Equal("Ends in 23:53:20", clock.text);
    }

    // A fight's cooldown labels are given their room while the fight loads: their first countdown in
    // the middle of a match made the label's characters (56 bytes a button).
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_label_given_room_ahead_shows_its_first_characters_without_making_them(bool roomAhead)
    {
        GameHost host = Ui.Host();
        Transform canvas = Ui.Canvas().transform;
        // Another label of the same look first, so that the font's digits are ready and only the label's own first characters are measured.
        Text warm = Label(canvas, "warm", 40, 200f, wrapped: false, bestFit: false);
        warm.SetText("0123456789.".AsSpan());
        Text countdown = Label(canvas, "countdown", 300, 200f, wrapped: false, bestFit: false);
        countdown.text = "Ready";
        if (roomAhead) countdown.MakeRoomFor(16);
        host.RunFrames(2);
        // Making room must not change what the label shows.
        Assert.Equal("Ready", countdown.text);

        long before = GC.GetAllocatedBytesForCurrentThread();
        countdown.SetText("1.25".AsSpan());
        host.RunFrames(1);
        // The difference is taken before any assert runs, because asserts may allocate on this
        // thread too.
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        // The case without room must show a cost, which proves that the measurement would notice
        // one.
        if (roomAhead) Assert.Equal(0, made);
        else Assert.True(made > 0, "a label without room made its characters");
        Assert.Equal("1.25", countdown.text);
    }

    [Fact]
    public void A_label_turns_between_its_string_and_its_characters_and_a_copy_keeps_its_own()
    {
        var screen = new RecordingRenderer(1280, 720);
        var host = new GameHost(screen);
        Text label = Label(Ui.Canvas().transform, "label", 40, 300f, wrapped: false, bestFit: false);
        label.text = "Ready";
        host.RunFrames(1);
        label.SetText("0:05".AsSpan());
        // Copied while the label is showing characters. If both shared one buffer, writing 0:04 to
        // the copy would also change the label's 0:05.
        Text copy = EngineObject.Instantiate(label.gameObject, label.transform.parent).GetComponent<Text>();
        copy.rectTransform.anchoredPosition += new Vector2(0f, -300f);
        copy.SetText("0:04".AsSpan());
        host.RunFrames(1);
        Assert.Equal(new[] { "0:05", "0:04" }, screen.Texts.Select(t => t.text));

        // A string set later takes over from the characters, and only in this label.
        label.text = "Ready";
        host.RunFrames(1);
        Assert.Equal(new[] { "Ready", "0:04" }, screen.Texts.Select(t => t.text));
        Assert.Equal("Ready", label.text);
        Assert.Equal("0:04", copy.text);
    }

    private static Text Label(Transform canvas, string name, float y, float width, bool wrapped, bool bestFit)
    {
        Text label = Ui.Box(canvas, name, 100, y, width, 120).gameObject.AddComponent<Text>();
        label.fontSize = 22f;
        label.horizontalOverflow = wrapped ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow;
        label.resizeTextForBestFit = bestFit;
        // These bounds matter only with best fit on; otherwise the size stays at 22.
        label.resizeTextMinSize = 10;
        label.resizeTextMaxSize = 30;
        return label;
    }
}
