namespace Skirmora.Engine;

/// <summary>
/// Lays a label's text out in its rectangle: rich-text spans cut into words (and single characters
/// of scripts written without spaces, such as Japanese), wrapped greedily at the width, lines
/// stacked at the line height, the block aligned in the rectangle. Positions are from the
/// rectangle's top-left corner, y down. Words are slices of the text, never copies; a label's kept
/// characters (<see cref="Text.SetText(ReadOnlySpan{char})"/>) are drawn as slices too, so a
/// countdown written into them makes no string at all.
/// </summary>
internal sealed class TextLayout
{
    public readonly struct Run
    {
        public Run(ReadOnlyMemory<char> text, float x, float y, float size, TextStyle style, bool italic, Color? color)
        {
            this.text = text; this.x = x; this.y = y; this.size = size; this.style = style; this.italic = italic; this.color = color;
        }

        /// <summary>A whole string, or (for kept characters) a slice of them.</summary>
        public readonly ReadOnlyMemory<char> text;
        public readonly float x, y, size;
        public readonly TextStyle style;
        public readonly bool italic;
        public readonly Color? color;
    }

    public record struct Settings
    {
        public float fontSize;
        public bool bold, italic, rich, wrap, truncate;
        public float lineSpacing;
        public TextAnchor alignment;
    }

    private struct Piece
    {
        public int span, start;
        public ReadOnlyMemory<char> text;
        public float width, size;
        public bool space, newline;
    }

    private struct Line
    {
        public int first, count;
        public float width, size;
    }

    private static readonly Dictionary<TextStyle, float> lineRatio = new();
    private readonly List<RichText.Span> spans = new();
    private readonly System.Text.StringBuilder joined = new();
    private readonly List<Piece> pieces = new();
    private readonly List<Line> lines = new();
    // The runs of the last layout made as strings: a text laid out again (a count in it changed)
    // takes the ones that read the same instead of copies.
    private readonly List<string> earlierRuns = new(4);
    private bool labelBold, slices;

    public readonly List<Run> runs = new();

    /// <summary>Width of the widest line and height of all lines kept.</summary>
    public Vector2 size { get; private set; }

    /// <summary>The font size used (the best-fit size when fitting).</summary>
    public float usedSize { get; private set; }

    /// <summary>True when every line fitted (nothing was cut off by truncation).</summary>
    public bool fitted { get; private set; }

    /// <summary>Line height of a face, as a share of the font size.</summary>
    public static float LineRatio(TextStyle style)
    {
        if (lineRatio.TryGetValue(style, out float r)) return r;
        Vector2 m = TextMeasure.Measure("Ág", 100f, style);
        r = m.y > 0f ? m.y / 100f : 1.2f;
        if (FontLibrary.Available) lineRatio[style] = r;
        return r;
    }

    public static float Width(string text, float size, TextStyle style) => TextMeasure.Measure(text, size, style).x;

    // Tabs are measured as the spaces they are drawn as.
    private static float Width(ReadOnlyMemory<char> text, float size, TextStyle style) =>
        TextSlices.IsWholeString(text, out string whole) && whole.IndexOf('\t') < 0
            ? TextMeasure.Measure(whole, size, style).x
            : TextMeasure.Measure(text.Span, size, style).x;

    /// <summary>
    /// Lays out at one font size. The text is in composed form; <paramref name="kept"/> says it
    /// is a label's kept characters, which the runs then draw as slices rather than new strings.
    /// </summary>
    public void Build(ReadOnlyMemory<char> text, in Settings s, Vector2 box, bool kept = false)
    {
        Parse(text, s, kept);
        Layout(s, s.fontSize, box);
        usedSize = s.fontSize;
    }

    /// <summary>Lays out at the largest whole font size between the limits that fits the box.</summary>
    public void BuildBestFit(ReadOnlyMemory<char> text, in Settings s, Vector2 box, int minSize, int maxSize, bool kept = false)
    {
        Parse(text, s, kept);
        int lo = Math.Max(1, Math.Min(minSize, maxSize)), hi = Math.Max(lo, maxSize), best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            Layout(s, mid, box, fitting: true);
            if (fitted && size.x <= box.x + 0.5f) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        Layout(s, best, box);
        usedSize = best;
    }

    private void Parse(ReadOnlyMemory<char> text, in Settings s, bool kept)
    {
        RichText.Parse(text, s.rich, spans);
        // Marked-up text is cut into spans of its own: only plain kept characters stay slices of them.
        slices = kept && spans.Count == 1 && spans[0].text.Equals(text);
    }

    private void Layout(in Settings s, float fontSize, Vector2 box, bool fitting = false)
    {
        // Sizes set by tags grow and shrink with the label's own size when fitting.
        float scale = s.fontSize > 0f ? fontSize / s.fontSize : 1f;
        labelBold = s.bold;
        CutPieces(s, fontSize, scale);
        BreakLines(s.wrap ? box.x : float.PositiveInfinity);
        Place(s, box, fitting);
    }

    private TextStyle StyleOf(in Settings s, in RichText.Span span) => s.bold || span.bold ? TextStyle.Bold : TextStyle.Regular;

    private void CutPieces(in Settings s, float fontSize, float scale)
    {
        pieces.Clear();
        for (int si = 0; si < spans.Count; si++)
        {
            RichText.Span span = spans[si];
            float size = span.size.HasValue ? span.size.Value * scale : fontSize;
            TextStyle style = StyleOf(s, span);
            ReadOnlyMemory<char> whole = span.text;
            ReadOnlySpan<char> t = whole.Span;
            int i = 0;
            while (i < t.Length)
            {
                char c = t[i];
                int start = i;
                var piece = new Piece { span = si, start = i, size = size };
                if (c == '\n') { piece.newline = true; i++; }
                else if (c == '\r') { i++; continue; }
                else if (c == ' ' || c == '\t')
                {
                    while (i < t.Length && (t[i] == ' ' || t[i] == '\t')) i++;
                    piece.space = true;
                }
                else if (BreaksAnywhere(c)) i += char.IsHighSurrogate(c) && i + 1 < t.Length ? 2 : 1;
                else
                {
                    while (i < t.Length && t[i] != ' ' && t[i] != '\t' && t[i] != '\n' && t[i] != '\r' && !BreaksAnywhere(t[i])) i++;
                }
                piece.text = whole.Slice(start, i - start);
                piece.width = piece.newline ? 0f : Width(piece.text, size, style);
                pieces.Add(piece);
            }
        }
    }

    // A run as the last layout had it, when it reads the same (a kept run has no tabs, so one with tabs never matches).
    private string EarlierRun(int index) =>
        index < earlierRuns.Count && earlierRuns[index] is { } kept && joined.Equals(kept.AsSpan()) ? kept : null;

    // Scripts written without spaces between words may break between any two characters.
    private static bool BreaksAnywhere(char c) =>
        (c >= '\u3000' && c <= '\u30FF') || (c >= '\u3400' && c <= '\u9FFF') || (c >= '\uF900' && c <= '\uFAFF') ||
        (c >= '\uFF00' && c <= '\uFFEF') || (c >= '\uAC00' && c <= '\uD7AF') || char.IsSurrogate(c);

    private void BreakLines(float limit)
    {
        lines.Clear();
        var line = new Line { first = 0 };
        float x = 0f, pendingSpace = 0f;
        for (int i = 0; i < pieces.Count; i++)
        {
            Piece p = pieces[i];
            if (p.newline)
            {
                line.size = MathF.Max(line.size, p.size);
                line.count = i - line.first;
                line.width = x;
                lines.Add(line);
                line = new Line { first = i + 1 };
                x = pendingSpace = 0f;
                continue;
            }
            if (p.space)
            {
                if (x > 0f) pendingSpace += p.width;
                continue;
            }
            if (x > 0f && x + pendingSpace + p.width > limit + 0.01f)
            {
                line.count = i - line.first;
                line.width = x;
                lines.Add(line);
                line = new Line { first = i };
                x = pendingSpace = 0f;
            }
            if (x == 0f && p.width > limit + 0.01f && p.text.Length > 1)
            {
                SplitLongWord(i, limit);
                p = pieces[i];
            }
            x += pendingSpace + p.width;
            pendingSpace = 0f;
            line.size = MathF.Max(line.size, p.size);
        }
        line.count = pieces.Count - line.first;
        line.width = x;
        if (line.count > 0 || lines.Count == 0 || pieces.Count > 0 && pieces[^1].newline) lines.Add(line);
    }

    // A word wider than the line is cut where it stops fitting; the rest becomes the next piece.
    private void SplitLongWord(int index, float limit)
    {
        Piece p = pieces[index];
        TextStyle style = labelBold || spans[p.span].bold ? TextStyle.Bold : TextStyle.Regular;
        int cut = 1;
        for (int k = 2; k < p.text.Length; k++)
        {
            if (Width(p.text[..k], p.size, style) > limit) break;
            cut = k;
        }
        if (char.IsHighSurrogate(p.text.Span[cut - 1]) && cut < p.text.Length) cut++;
        if (cut >= p.text.Length) return;
        var head = p;
        head.text = p.text[..cut];
        head.width = Width(head.text, p.size, style);
        var tail = p;
        tail.text = p.text[cut..];
        tail.start = p.start + cut;
        tail.width = Width(tail.text, p.size, style);
        pieces[index] = head;
        pieces.Insert(index + 1, tail);
    }

    private void Place(in Settings s, Vector2 box, bool fitting)
    {
        // Trying a size while fitting places no runs: those of the last layout stay to be compared.
        if (!fitting)
        {
            earlierRuns.Clear();
            foreach (Run r in runs) earlierRuns.Add(TextSlices.IsWholeString(r.text, out string made) ? made : null);
            runs.Clear();
        }
        Vector2 align = AnchorMath.Fraction(s.alignment);
        float spacing = s.lineSpacing > 0f ? s.lineSpacing : 1f;
        float total = 0f, widest = 0f;
        int kept = 0;
        fitted = true;
        for (int li = 0; li < lines.Count; li++)
        {
            float lineSize = lines[li].size > 0f ? lines[li].size : s.fontSize;
            float h = lineSize * LineRatio(s.bold ? TextStyle.Bold : TextStyle.Regular) * (li == lines.Count - 1 ? 1f : spacing);
            if (s.truncate && kept > 0 && total + h > box.y + 0.5f) { fitted = false; break; }
            if (total + h > box.y + 0.5f) fitted = false;
            total += h;
            widest = MathF.Max(widest, lines[li].width);
            kept++;
        }
        size = new Vector2(widest, total);
        if (fitting) return;

        float y = (box.y - total) * align.y;
        for (int li = 0; li < kept; li++)
        {
            Line line = lines[li];
            float lineSize = line.size > 0f ? line.size : s.fontSize;
            float ratio = LineRatio(s.bold ? TextStyle.Bold : TextStyle.Regular);
            float x = (box.x - line.width) * align.x;
            bool started = false;
            int k = line.first, end = line.first + line.count;
            while (k < end)
            {
                Piece p = pieces[k];
                if (p.newline || (p.space && !started)) { k++; continue; }
                // Gather the pieces of one span into one run (trailing spaces of the line dropped).
                int span = p.span;
                float width = 0f;
                int m = k;
                while (m < end && pieces[m].span == span && !pieces[m].newline)
                {
                    width += pieces[m].width;
                    m++;
                }
                ReadOnlyMemory<char> runText = RunText(k, m, trim: m == end);
                RichText.Span sp = spans[span];
                // Smaller text on a line sits on the same baseline as the largest.
                float drop = (lineSize - p.size) * ratio * 0.8f;
                if (runText.Length > 0)
                    runs.Add(new Run(runText, x, y + drop, p.size, StyleOf(s, sp), s.italic || sp.italic, sp.color));
                x += width;
                started = true;
                k = m;
            }
            y += lineSize * ratio * spacing;
        }
    }

    // The text of pieces k to m-1 of one span, its trailing spaces dropped when it ends the line.
    // A whole string (a one-word counter or price) is drawn as it is and kept characters as their
    // slice; anything else (a run cut from a longer string, or with a tab to draw as a space) is
    // made a string, or takes the last layout's when it reads the same.
    private ReadOnlyMemory<char> RunText(int k, int m, bool trim)
    {
        Piece first = pieces[k], last = pieces[m - 1];
        ReadOnlyMemory<char> slice = spans[first.span].text[first.start..(last.start + last.text.Length)];
        if (trim) slice = slice.TrimEnd(" \t".AsMemory().Span);
        bool plain = slice.Span.IndexOfAny('\t', '\r') < 0;
        if (plain && (slices || TextSlices.IsWholeString(slice, out _))) return slice;
        joined.Clear();
        for (int q = k; q < m; q++) joined.Append(pieces[q].text);
        if (trim) while (joined.Length > 0 && (joined[^1] == ' ' || joined[^1] == '\t')) joined.Length--;
        if (joined.Length == 0) return ReadOnlyMemory<char>.Empty;
        joined.Replace('\t', ' ');
        return (EarlierRun(runs.Count) ?? joined.ToString()).AsMemory();
    }
}
