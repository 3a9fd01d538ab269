namespace Skirmora.Engine;

/// <summary>
/// A label: text drawn in its rectangle with the shipped fonts (glyphs missing from the Latin face
/// come from the Japanese one; text is put in composed form first). Lines wrap at the rectangle's
/// width unless told to overflow; lines past its height are dropped when truncating. Best fit picks
/// the largest whole size between the limits that fits. Rich text understands &lt;b&gt;, &lt;i&gt;,
/// &lt;color=...&gt; and &lt;size=...&gt;. An outline and a drop shadow can be drawn behind the text.
/// Labels are not pointer targets unless <see cref="Graphic.raycastTarget"/> is turned on.
/// A label whose text changes often (a clock, a count) can be given its characters with
/// <see cref="SetText(ReadOnlySpan{char})"/>: they are copied into a buffer the label keeps and drawn
/// from there, laid out and looking just as the same string would, without a new string each time.
/// </summary>
public class Text : Graphic
{
    private TextLayout layout = new();
    private TextLayout probe;
    private (int version, TextLayout.Settings settings, float width) measured;
    private Vector2 measuredSize;
    // The string form; null while the kept characters are newer and nobody has asked for it.
    private string text_ = "";
    private char[] chars;
    private int charCount;
    // True while the label shows its kept characters (set through SetText) rather than a string.
    private bool showsChars;
    // Counts changes of the text, so a measure taken for one text is never handed out for another.
    private int version;
    private float fontSize_ = 24f;
    private FontStyle fontStyle_;
    private TextAnchor alignment_ = TextAnchor.UpperLeft;
    private bool supportRichText_ = true;
    private HorizontalWrapMode horizontalOverflow_;
    private VerticalWrapMode verticalOverflow_ = VerticalWrapMode.Overflow;
    private bool bestFit_;
    private int minSize_ = 10, maxSize_ = 40;
    private float lineSpacing_ = 1f;
    private bool layoutDirty = true;
    private Vector2 layoutBox;

    public Text() => raycastTarget = false;

    /// <summary>The text shown (asked for after <see cref="SetText(ReadOnlySpan{char})"/>, it is made from the kept characters once).</summary>
    public string text
    {
        get => text_ ??= new string(chars, 0, charCount);
        set
        {
            value ??= "";
            if (showsChars ? value.AsSpan().SequenceEqual(Shown.Span) : value == text_)
            {
                // The same text as a string: the label keeps showing it, from the string from now on.
                if (showsChars) { text_ = value; showsChars = false; }
                return;
            }
            text_ = value;
            showsChars = false;
            Changed();
        }
    }

    /// <summary>
    /// Makes the label's own characters ahead, room for <paramref name="characters"/>, for a label that
    /// will be given characters (a countdown): its first countdown in the middle of a match then makes
    /// nothing. What it shows does not change.
    /// </summary>
    public void MakeRoomFor(int characters)
    {
        if (chars is null || chars.Length < characters) chars = new char[Math.Max(16, characters)];
    }

    /// <summary>
    /// Shows <paramref name="value"/>, copied into characters the label keeps (grown to the longest
    /// text it was given, then reused): a label that counts down writes each second's digits here
    /// and makes no string. Laid out and drawn just as the same text set as a string.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Shown.Span)) return;
        // Text not in composed form is set as a string, which is put in that form when laid out.
        if (!value.IsNormalized(System.Text.NormalizationForm.FormC))
        {
            text = new string(value);
            return;
        }
        if (chars is null || chars.Length < value.Length) chars = new char[Math.Max(value.Length, Math.Max(16, (chars?.Length ?? 0) * 2))];
        value.CopyTo(chars);
        charCount = value.Length;
        text_ = null;
        showsChars = true;
        Changed();
    }

    // What the label shows: its kept characters, or its string.
    private ReadOnlyMemory<char> Shown => showsChars ? chars.AsMemory(0, charCount) : text_.AsMemory();

    private ReadOnlyMemory<char> Composed => showsChars ? Shown : FontLibrary.Prepare(text_).AsMemory();

    public float fontSize { get => fontSize_; set { if (value != fontSize_) { fontSize_ = MathF.Max(1f, value); Reshaped(); } } }
    public FontStyle fontStyle { get => fontStyle_; set { if (value != fontStyle_) { fontStyle_ = value; Reshaped(); } } }
    public TextAnchor alignment { get => alignment_; set { if (value != alignment_) { alignment_ = value; Reshaped(); } } }
    public bool supportRichText { get => supportRichText_; set { if (value != supportRichText_) { supportRichText_ = value; Reshaped(); } } }
    public HorizontalWrapMode horizontalOverflow { get => horizontalOverflow_; set { if (value != horizontalOverflow_) { horizontalOverflow_ = value; Reshaped(); } } }
    public VerticalWrapMode verticalOverflow { get => verticalOverflow_; set { if (value != verticalOverflow_) { verticalOverflow_ = value; Reshaped(); } } }
    public bool resizeTextForBestFit { get => bestFit_; set { if (value != bestFit_) { bestFit_ = value; Reshaped(); } } }
    public int resizeTextMinSize { get => minSize_; set { if (value != minSize_) { minSize_ = Math.Max(1, value); Reshaped(); } } }
    public int resizeTextMaxSize { get => maxSize_; set { if (value != maxSize_) { maxSize_ = Math.Max(1, value); Reshaped(); } } }

    /// <summary>Line height as a multiple of the font's own.</summary>
    public float lineSpacing { get => lineSpacing_; set { if (value != lineSpacing_) { lineSpacing_ = value; Reshaped(); } } }

    /// <summary>A border drawn around every glyph (0: none).</summary>
    public float outlineWidth;
    public Color outlineColor = new(0f, 0f, 0f, 0.8f);

    /// <summary>A copy drawn behind the text at this offset (interface units, y up); zero: none.</summary>
    public Vector2 shadowOffset;
    public Color shadowColor = new(0f, 0f, 0f, 0.5f);

    /// <summary>Moves the text left inside its rectangle (an input field scrolls its text this way).</summary>
    internal float scrollX;

    /// <summary>The font size the last layout used (the fitted size with best fit).</summary>
    public float fontSizeUsedForBestFit { get { EnsureLayout(); return layout.usedSize; } }

    /// <summary>The width and height of the laid-out text in interface units.</summary>
    public Vector2 textSize { get { EnsureLayout(); return layout.size; } }

    /// <summary>The width of the text unwrapped.</summary>
    public float preferredWidth => Measure().x;

    /// <summary>The height of the text wrapped at the rectangle's current width.</summary>
    public float preferredHeight => Measure().y;

    public override Vector2? preferredSize => new Vector2(preferredWidth, preferredHeight);

    private Vector2 Measure()
    {
        TextLayout.Settings s = Settings();
        s.truncate = false;
        float width = rectTransform.rect.width;
        var key = (version, s, width);
        if (probe is not null && key.Equals(measured)) return measuredSize;
        probe ??= new TextLayout();
        TextLayout.Settings unwrapped = s;
        unwrapped.wrap = false;
        ReadOnlyMemory<char> shown = Composed;
        probe.Build(shown, unwrapped, new Vector2(float.PositiveInfinity, float.PositiveInfinity), showsChars);
        float w = MathF.Ceiling(probe.size.x);
        probe.Build(shown, s, new Vector2(width, float.PositiveInfinity), showsChars);
        measured = key;
        measuredSize = new Vector2(w, MathF.Ceiling(probe.size.y));
        return measuredSize;
    }

    /// <summary>The x (from the rectangle's left edge) where a caret before character <paramref name="index"/> of a one-line plain text stands.</summary>
    internal float CaretOffset(int index)
    {
        EnsureLayout();
        string shown = text;
        index = Math.Clamp(index, 0, shown.Length);
        TextStyle style = fontStyle_ is FontStyle.Bold or FontStyle.BoldAndItalic ? TextStyle.Bold : TextStyle.Regular;
        float full = TextLayout.Width(shown, layout.usedSize, style);
        float lineX = (rectTransform.rect.width - full) * AnchorMath.Fraction(alignment_).x;
        return lineX + (index == 0 ? 0f : TextLayout.Width(shown[..index], layout.usedSize, style));
    }

    /// <summary>The height of one line at the size in use.</summary>
    internal float LineHeight
    {
        get
        {
            EnsureLayout();
            return layout.usedSize * TextLayout.LineRatio(fontStyle_ is FontStyle.Bold or FontStyle.BoldAndItalic ? TextStyle.Bold : TextStyle.Regular);
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // The layout is built per label; a copy builds its own.
        layout = new TextLayout();
        probe = null;
        layoutDirty = true;
        // The kept characters too: a copy writing its own would otherwise change the original's.
        if (chars is not null) chars = (char[])chars.Clone();
    }

    private void Changed()
    {
        version++;
        Reshaped();
    }

    /// <summary>The text's look changed: it lays its glyphs out again, and a fitter or group reading its size does too.</summary>
    private void Reshaped()
    {
        layoutDirty = true;
        SetVerticesDirty();
        LayoutChanges.GraphicResized(this);
    }

    private TextLayout.Settings Settings() => new()
    {
        fontSize = fontSize_,
        bold = fontStyle_ is FontStyle.Bold or FontStyle.BoldAndItalic,
        italic = fontStyle_ is FontStyle.Italic or FontStyle.BoldAndItalic,
        rich = supportRichText_,
        wrap = horizontalOverflow_ == HorizontalWrapMode.Wrap,
        truncate = verticalOverflow_ == VerticalWrapMode.Truncate,
        lineSpacing = lineSpacing_,
        alignment = alignment_,
    };

    private void EnsureLayout()
    {
        Vector2 box = rectTransform.rect.size;
        if (!layoutDirty && box == layoutBox) return;
        TextLayout.Settings s = Settings();
        if (bestFit_) layout.BuildBestFit(Composed, s, box, minSize_, maxSize_, showsChars);
        else layout.Build(Composed, s, box, showsChars);
        layoutBox = box;
        layoutDirty = false;
    }

    /// <summary>
    /// Lays the text out now (its glyphs measured at their size), hidden or not, and makes its fonts
    /// ready at the size it is drawn at on the screen, the outline's for every offset from the pixel
    /// grid across its line's row, with its digits and its own text's glyphs (see
    /// <see cref="FontLibrary.MakeReady(TextStyle, float, in Affine2D, float, float, ReadOnlySpan{char})"/>):
    /// a count or a notice shown later in a running screen (a combo, a cooldown) meets its fonts then,
    /// not mid-match. A label that shows nothing yet is laid out with a digit, which leaves its
    /// layout's lists made for its first count.
    /// </summary>
    public override void Prepare()
    {
        LayOutAhead();
        MakeFontsReady();
    }

    /// <summary>
    /// Prepares the label (see <see cref="Prepare()"/>), and its fonts at every whole pixel size it
    /// passes through while scaled from <paramref name="smallest"/> to <paramref name="largest"/>
    /// times its size now: a word that punches in from large meets a new size each frame of it.
    /// </summary>
    public void Prepare(float smallest, float largest)
    {
        Prepare();
        float pixels = ScreenSize();
        for (int px = (int)MathF.Floor(pixels * smallest); px <= (int)MathF.Ceiling(pixels * largest); px++) FontLibrary.MakeReady(Style, px, Shown.Span);
    }

    private void LayOutAhead()
    {
        if (Shown.Length > 0) EnsureLayout();
        else
        {
            layout.Build(Digit, Settings(), rectTransform.rect.size);
            layoutDirty = true;
        }
    }

    private static readonly ReadOnlyMemory<char> Digit = "0".AsMemory();

    // The size the laid-out text is drawn at on the screen, in pixels.
    private float ScreenSize()
    {
        Affine2D m = transform.localToWorld;
        return layout.usedSize * MathF.Sqrt(MathF.Abs(m.a * m.d - m.b * m.c));
    }

    private TextStyle Style => fontStyle_ is FontStyle.Bold or FontStyle.BoldAndItalic ? TextStyle.Bold : TextStyle.Regular;

    // The fonts of the first line as it stands, placed as Render places it (the outline's offset from
    // the pixel grid follows from the place). A hidden branch is laid out only once shown: a hidden
    // label's place is not yet where it will be drawn, and its outline is made ready at every offset.
    private void MakeFontsReady()
    {
        float size = layout.usedSize;
        if (layout.runs.Count == 0 || size <= 0f) return;
        TextLayout.Run run = layout.runs[0];
        Rect r = rectTransform.rect;
        float shear = run.italic ? 0.2f : 0f;
        Affine2D place = Place(transform.localToWorld, r.xMin + run.x - scrollX + shear * run.size * 0.5f, r.yMax - run.y, shear);
        bool outlined = outlineWidth > 0f && outlineColor.a > 0f;
        FontLibrary.MakeReady(run.style, run.size, place, outlined ? outlineWidth / run.size : 0f, outlineColor.a, Shown.Span, placed: gameObject.activeInHierarchy);
    }

    internal override void AddLook(ref LookPrint print, float alpha)
    {
        base.AddLook(ref print, alpha);
        print.Add(outlineWidth);
        print.Add(outlineColor);
        print.Add(shadowOffset);
        print.Add(shadowColor);
        print.Add(scrollX);
    }

    /// <summary>The rectangle, and the laid-out text where it runs past it, with room for outlines, shadows and glyphs that overhang their line.</summary>
    internal override Rect DrawnArea()
    {
        Rect r = rectTransform.rect;
        if (Shown.Length == 0) return r;
        EnsureLayout();
        Vector2 size = layout.size, at = AnchorMath.Fraction(alignment_);
        float x = r.xMin + (r.width - size.x) * at.x - scrollX, y = r.yMax - (r.height - size.y) * at.y - size.y;
        Rect box = Rect.FromMinMax(MathF.Min(r.xMin, x), MathF.Min(r.yMin, y), MathF.Max(r.xMax, x + size.x), MathF.Max(r.yMax, y + size.y));
        float pad = outlineWidth + MathF.Max(MathF.Abs(shadowOffset.x), MathF.Abs(shadowOffset.y)) + layout.usedSize * 0.5f;
        return Rect.FromMinMax(box.xMin - pad, box.yMin - pad, box.xMax + pad, box.yMax + pad);
    }

    internal override void Render(IRenderer renderer, float alpha)
    {
        if (Shown.Length == 0) return;
        EnsureLayout();
        Color tint = currentTint;
        float a = alpha * currentFadeAlpha * color.a;
        if (a <= 0.001f || layout.runs.Count == 0) return;
        Affine2D m = transform.localToWorld;
        Rect r = rectTransform.rect;
        foreach (TextLayout.Run run in layout.runs)
        {
            Color c = run.color ?? color.WithAlpha(1f);
            c = c * tint;
            c.a *= a;
            float shear = run.italic ? 0.2f : 0f;
            float x = r.xMin + run.x - scrollX + shear * run.size * 0.5f, y = r.yMax - run.y;
            if (shadowOffset != Vector2.zero && shadowColor.a > 0f)
                Draw(renderer, m, run, x + shadowOffset.x, y + shadowOffset.y, shear, Fade(shadowColor, c.a));
            if (outlineWidth > 0f && outlineColor.a > 0f)
                renderer.DrawTextOutline(run.text.Span, run.size, run.style, Place(m, x, y, shear), new TextOutline(outlineWidth, outlineColor, c.a, shear));
            Draw(renderer, m, run, x, y, shear, c);
        }
    }

    private static Affine2D Place(in Affine2D m, float x, float y, float shear) => m.Multiply(new Affine2D(1f, 0f, -shear, -1f, x, y));

    private static Color Fade(Color effect, float alpha) => effect.WithAlpha(effect.a * alpha);

    // Text is drawn with y down from its top-left corner; interface units have y up, so the line is flipped (and sheared for italics).
    private static void Draw(IRenderer renderer, in Affine2D m, in TextLayout.Run run, float x, float y, float shear, Color c)
    {
        Affine2D place = Place(m, x, y, shear);
        if (TextSlices.IsWholeString(run.text, out string whole)) renderer.DrawText(whole, run.size, run.style, place, c);
        else renderer.DrawText(run.text.Span, run.size, run.style, place, c);
    }
}
