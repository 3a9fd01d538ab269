namespace Skirmora.Engine;

/// <summary>
/// What the engine draws with. Coordinates go through the current view transform into target
/// pixels (origin at the top left, y down). The headless renderer draws nothing; the window's
/// renderer draws to an off-screen target that is then shown, so a screenshot is always of that target.
/// </summary>
public interface IRenderer
{
    int Width { get; }
    int Height { get; }

    /// <summary>True when drawing reaches pixels (false for the headless renderer).</summary>
    bool DrawsPixels { get; }

    void BeginFrame(Color clearColor);

    /// <summary>The transform from drawing coordinates to target pixels.</summary>
    void SetView(Affine2D view);

    Affine2D View { get; }

    void SetBlend(BlendMode mode);

    /// <summary>Draws a list of triangles (three vertices each); <paramref name="texture"/> null means plain colour.</summary>
    void FillTriangles(Texture texture, ReadOnlySpan<Vertex2D> vertices);

    /// <summary>Draws part of a texture (<paramref name="source"/> in pixels, top-left origin) onto a quad placed by <paramref name="transform"/> over the unit square.</summary>
    void DrawTexture(Texture texture, Rect source, Affine2D transform, Color tint);

    /// <summary>Draws one line of text with its top-left corner at the origin of <paramref name="transform"/>, <paramref name="size"/> drawing units high.</summary>
    void DrawText(string text, float size, TextStyle style, Affine2D transform, Color color);

    /// <summary>
    /// Draws one line given as characters (a slice of a label's kept text), exactly as the string
    /// form draws the same line; a renderer that can, draws them without making a string.
    /// </summary>
    void DrawText(ReadOnlySpan<char> text, float size, TextStyle style, Affine2D transform, Color color) =>
        DrawText(new string(text), size, style, transform, color);

    /// <summary>
    /// Draws the outline behind a line that is then drawn with the same text, size, style and
    /// transform. A renderer that can bakes the widened glyphs and draws the outline in one pass.
    /// </summary>
    void DrawTextOutline(ReadOnlySpan<char> text, float size, TextStyle style, Affine2D transform, in TextOutline outline) =>
        TextOutlineCopies.Draw(this, text, size, style, transform, outline);

    /// <summary>The width and line height of <paramref name="text"/> at <paramref name="size"/>.</summary>
    Vector2 MeasureText(string text, float size, TextStyle style);

    /// <summary>Limits drawing to a rectangle in target pixels (nested clips intersect).</summary>
    void PushClip(Rect pixels);

    void PopClip();

    /// <summary>
    /// Called once the world is drawn and before the interface is: a renderer whose device works
    /// beside the game may hand the world on now, so the device draws it while the interface is built.
    /// </summary>
    void WorldDrawn() { }

    /// <summary>
    /// True when the renderer can keep pictures: a branch of the interface that seldom changes is
    /// drawn once off screen and shown from there while it stays the same. The headless renderer
    /// does not, and such branches are drawn every frame as usual.
    /// </summary>
    bool KeepsPictures => false;

    /// <summary>Whether the renderer still holds the picture last drawn into <paramref name="slot"/>.</summary>
    bool HoldsPicture(PictureSlot slot) => false;

    /// <summary>
    /// Draws into <paramref name="slot"/> instead of the frame until <see cref="EndPicture"/>; the
    /// picture covers at most <paramref name="area"/> (whole target pixels) and is drawn with the
    /// frame's coordinates, view and clips, onto nothing (transparent). False when it cannot be kept
    /// (no room for it): the caller draws the branch into the frame instead.
    /// </summary>
    bool BeginPicture(PictureSlot slot, Rect area) => false;

    void EndPicture() { }

    /// <summary>Shows the picture held in <paramref name="slot"/> where it was drawn, within the current clip, as if its drawing were done again there.</summary>
    void DrawPicture(PictureSlot slot) { }

    void EndFrame();

    /// <summary>Saves the last finished frame as PNG; false (with a log line) when there is nothing to save.</summary>
    bool SaveScreenshot(string path);
}
