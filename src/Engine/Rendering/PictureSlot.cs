namespace Skirmora.Engine;

/// <summary>
/// Where a renderer keeps a picture between frames: a part of the frame drawn once off screen and
/// shown from there in later frames (<see cref="IRenderer.BeginPicture"/>). The renderer fills in
/// the fields; a picture it had to let go (its store was full and was emptied) is no longer held
/// (<see cref="IRenderer.HoldsPicture"/>) and is drawn again.
/// </summary>
public sealed class PictureSlot
{
    internal IRenderer Owner;
    /// <summary>The renderer's count of its store's fillings when the picture was put there.</summary>
    internal int Generation;

    /// <summary>Where the picture shows in the frame, in whole target pixels (zero size: nothing was drawn).</summary>
    internal int X, Y, Width, Height;

    /// <summary>The room the renderer gave the picture in its store, and where in it the shown part lies.</summary>
    internal int RoomX, RoomY, RoomWidth, RoomHeight;
    internal int SourceX, SourceY;

    /// <summary>Forgets the picture: it is drawn again the next time it is shown.</summary>
    public void Release() => Owner = null;
}
