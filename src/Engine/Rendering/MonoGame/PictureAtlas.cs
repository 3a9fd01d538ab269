using Microsoft.Xna.Framework.Graphics;

namespace Skirmora.Engine;

/// <summary>
/// The one texture the window's renderer keeps its pictures in, each in a room of its own, rooms
/// placed in rows. Pictures shown one after another then come from one texture and go to the device
/// together. Rooms are never given back one by one: when a picture finds no room the atlas is
/// emptied (every picture in it is drawn again when next shown), and made larger when it fills again
/// within the same frame. Pictures are painted into a render target and shown from a plain texture
/// that each finished picture is copied to: Mesa's software rasteriser (llvmpipe) waited, at the
/// first picture a frame showed from the render target, until its workers had filled all of the
/// frame handed to them before (the world, 3 to 10 ms with the main thread idle), where a plain
/// texture is sampled at once.
/// </summary>
internal sealed class PictureAtlas : IDisposable
{
    // Room enough for a fight's HUD (its plates, buttons and controls take about 1000 x 500 pixels) at 2 MB.
    private const int FirstWidth = 1024, FirstHeight = 512, LargestSize = 4096;
    // Rooms are kept a pixel apart.
    private const int Gap = 1;

    private readonly GraphicsDevice device;
    private int rowY, rowHeight, rowX;
    private int emptiedInFrame = -1;

    public PictureAtlas(GraphicsDevice device)
    {
        this.device = device;
        Make(FirstWidth, FirstHeight);
    }

    /// <summary>What pictures are painted into.</summary>
    public RenderTarget2D Texture { get; private set; }

    /// <summary>What pictures are shown from: a copy of each painted room, or the render target itself where no copy can be made.</summary>
    public Texture2D Shown { get; private set; }

    private int shownName;

    /// <summary>Counts the times the atlas was emptied; a picture put in before the last time is gone.</summary>
    public int Generation { get; private set; }

    /// <summary>Finds a room of at least <paramref name="width"/> x <paramref name="height"/> for the slot, keeping its own when that is large enough; false when none can be had.</summary>
    public bool Place(PictureSlot slot, int width, int height, IRenderer owner, int frame)
    {
        if (slot.Owner == owner && slot.Generation == Generation && slot.RoomWidth >= width && slot.RoomHeight >= height) return true;
        if (width + Gap > LargestSize || height + Gap > LargestSize) return false;
        if (!TryRoom(width, height, out int x, out int y))
        {
            // Full of rooms left by pictures no longer shown, or too small for this frame's pictures
            // (it filled once already in this frame) or for this one picture.
            bool grow = emptiedInFrame == frame;
            while (true)
            {
                if (grow && !Grow()) return false;
                Empty(frame);
                if (TryRoom(width, height, out x, out y)) break;
                grow = true;
            }
        }
        slot.Owner = owner;
        slot.Generation = Generation;
        slot.RoomX = x;
        slot.RoomY = y;
        slot.RoomWidth = width;
        slot.RoomHeight = height;
        return true;
    }

    public bool Holds(PictureSlot slot, IRenderer owner) => slot.Owner == owner && slot.Generation == Generation;

    /// <summary>
    /// Copies a painted room (in the atlas's rows, top first) from the render target, which must be
    /// the one drawn into, to the texture pictures are shown from.
    /// </summary>
    public void Keep(int x, int y, int width, int height)
    {
        // The render target's rows run from the bottom, as GL's framebuffer does.
        if (Shown != Texture) FramebufferCopy.Into(shownName, x, Texture.Height - y - height, width, height);
    }

    private bool TryRoom(int width, int height, out int x, out int y)
    {
        if (rowX + width > Texture.Width)
        {
            rowY += rowHeight + Gap;
            rowX = 0;
            rowHeight = 0;
        }
        x = rowX;
        y = rowY;
        if (x + width > Texture.Width || y + height > Texture.Height) return false;
        rowX += width + Gap;
        rowHeight = Math.Max(rowHeight, height);
        return true;
    }

    private void Empty(int frame)
    {
        Generation++;
        emptiedInFrame = frame;
        rowX = rowY = rowHeight = 0;
    }

    private bool Grow()
    {
        if (Texture.Height >= LargestSize) return false;
        Make(Math.Min(LargestSize, Texture.Height * 2), Texture.Height * 2);
        return true;
    }

    private void Make(int width, int height)
    {
        DisposeTextures();
        Texture = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        var shown = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        shownName = FramebufferCopy.NameOf(shown);
        if (shownName > 0) Shown = shown;
        else
        {
            shown.Dispose();
            Shown = Texture;
        }
    }

    private void DisposeTextures()
    {
        if (Shown != Texture) Shown?.Dispose();
        Texture?.Dispose();
        Shown = null;
        Texture = null;
    }

    public void Dispose() => DisposeTextures();
}
