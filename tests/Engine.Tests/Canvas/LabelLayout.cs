/*
 * Checks how a label turns its text into drawn runs: markup, wrapping, best fit, cut-off lines,
 * screen scale and composed accents. Build lays out one label at size 20 and runs a frame, and the
 * recording renderer lists the texts that frame drew. A test that changes the label afterwards
 * runs another frame before it reads the list. Plain text gives one entry a line, so the number of
 * entries serves as the number of lines.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class LabelLayout
{
    private static (GameHost host, RecordingRenderer screen, Text label) Build(string text, float w = 400, float h = 200)
    {
        var screen = new RecordingRenderer(1280, 720);
        var host = new GameHost(screen);
        Text label = Ui.Box(Ui.Canvas().transform, "label", 100, 100, w, h).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = 20;
        host.RunFrames(1);
        return (host, screen, label);
    }

    [Fact]
    public void Marked_up_text_is_drawn_in_runs_with_their_own_colour_face_and_size()
    {
        var (host, screen, label) = Build("Win <color='red'>1.76%</color> of <b>all</b> <size=40>gold</size>");
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        host.RunFrames(1);

        // A run ends wherever the look changes, even if only the colour does: "Win " and "1.76%"
        // share face and size but are two runs. Spaces stay in the run they were written in, so
        // the one between the bold and the large word is a run by itself.
        var runs = screen.Texts.Select(t => (t.text, t.style, t.size)).ToList();
        Assert.Equal(new[]
        {
            ("Win ", TextStyle.Regular, 20f), ("1.76%", TextStyle.Regular, 20f), (" of ", TextStyle.Regular, 20f),
            ("all", TextStyle.Bold, 20f), (" ", TextStyle.Regular, 20f), ("gold", TextStyle.Regular, 40f),
        }, runs);
        Assert.Equal(Color.red, screen.Texts[1].color);
        // Every run of the line sits to the right of the one before.
        for (int i = 1; i < screen.Texts.Count; i++) Assert.True(screen.Texts[i].topLeft.x > screen.Texts[i - 1].topLeft.x);
    }

    /// <summary>
    /// The known names are matched by spelling, so "colour" stays as text with its closing tag. A
    /// size that is no number leaves its opening tag on show while the closing one is still taken
    /// out, and a bold tag that is never closed is taken out as well.
    /// </summary>
    [Theory]
    [InlineData("<color=#00FF00>go</color>", "go")]
    [InlineData("<colour=red>go</colour>", "<colour=red>go</colour>")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<size=abc>x</size>", "<size=abc>x")]
    [InlineData("<b>unclosed", "unclosed")]
    public void Tags_the_labels_do_not_know_are_shown_as_written(string markup, string shown)
    {
        var (host, screen, label) = Build(markup);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        host.RunFrames(1);

        Assert.Equal(shown, string.Concat(screen.Texts.Select(t => t.text)));
    }

    [Fact]
    public void Long_text_wraps_at_the_width_and_every_line_fits()
    {
        var (_, screen, label) = Build("Choose your hero and fight through every saga of the story to become the champion", w: 250);

        // At least three lines must come out, or the width check below would say little about
        // wrapping.
        Assert.True(screen.Texts.Count >= 3, $"{screen.Texts.Count} lines");
        foreach (var t in screen.Texts)
            Assert.True(TextMeasure.Measure(t.text, t.size, t.style).x <= 250.5f, $"'{t.text}' is too wide");
        // Joining the lines with single spaces gives the text back, so a break uses up just the
        // space it falls on and no word is lost, split or repeated.
        Assert.Equal(string.Join(' ', screen.Texts.Select(t => t.text)), label.text);
    }

    [Fact]
    public void Japanese_text_without_spaces_still_wraps()
    {
        // There is no space to break at, so lines have to end between characters to stay within
        // 200.
        var (_, screen, _) = Build("ヒーローを選んで戦おう！すべての物語を勝ち抜いてチャンピオンになろう", w: 200);

        Assert.True(screen.Texts.Count >= 3);
        foreach (var t in screen.Texts) Assert.True(TextMeasure.Measure(t.text, t.size, t.style).x <= 200.5f);
    }

    [Fact]
    public void Best_fit_shrinks_text_that_does_not_fit_and_grows_short_text_up_to_the_maximum()
    {
        var (host, screen, label) = Build("A very long title that cannot fit in one line at forty", w: 300, h: 40);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.resizeTextForBestFit = true;
        // The fitted size may move between these two bounds and is not held to the font size of
        // 20.
        label.resizeTextMinSize = 8;
        label.resizeTextMaxSize = 40;
        host.RunFrames(1);
        float fitted = label.fontSizeUsedForBestFit;
        Assert.InRange(fitted, 8f, 20f);
        // Best fit has to respect the width even though the label is set to overflow sideways.
        Assert.True(TextMeasure.Measure(label.text, fitted, TextStyle.Regular).x <= 300.5f);

        label.text = "OK";
        host.RunFrames(1);
        // The size must be worked out again for the new text: the long title gave at most 20, and
        // the short one has to climb back to 25 or more.
        Assert.InRange(label.fontSizeUsedForBestFit, 25f, 40f);
    }

    [Fact]
    public void Truncating_drops_the_lines_below_the_rectangle_and_overflowing_keeps_them()
    {
        // Each line is about 20 high: two and a half fit.
        var (host, screen, label) = Build("one\ntwo\nthree\nfour\nfive", h: 52);
        label.verticalOverflow = VerticalWrapMode.Truncate;
        host.RunFrames(1);
        // The number is taken now because the next frame changes what the list holds.
        int kept = screen.Texts.Count;

        label.verticalOverflow = VerticalWrapMode.Overflow;
        host.RunFrames(1);

        Assert.Equal(2, kept);
        Assert.Equal(5, screen.Texts.Count);
    }

    [Fact]
    public void Text_is_drawn_at_screen_resolution_when_the_canvas_is_scaled()
    {
        // The screen is twice the 1280 by 720 at which the canvas is unscaled, so size 30 has to
        // reach the renderer as 30 * 2 = 60 pixels and not as a small text blown up.
        var screen = new RecordingRenderer(2560, 1440);
        var host = new GameHost(screen);
        Text label = Ui.Box(Ui.Canvas().transform, "label", 100, 100, 400, 100).gameObject.AddComponent<Text>();
        label.text = "Coins";
        label.fontSize = 30;
        host.RunFrames(1);

        Assert.Equal(60f, screen.Texts.Single().pixelSize, 2);
    }

    [Fact]
    public void Vietnamese_text_in_decomposed_form_is_drawn_composed()
    {
        // An e followed by U+0302 and U+0301 has to become the single letter ế. The marks must not
        // split the text into several runs either.
        var (_, screen, _) = Build("Chie\u0302\u0301n đa\u0301u");

        Assert.Single(screen.Texts);
        Assert.Equal(TextMeasure.Measure("Chiến đấu", 20, TextStyle.Regular).x, TextMeasure.Measure(screen.Texts[0].text, 20, TextStyle.Regular).x, 2);
    }
}
