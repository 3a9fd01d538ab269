namespace Skirmora.Engine;

/// <summary>
/// Keeps the look of an interface branch that seldom changes (a frame, a button's face, its label)
/// in a picture: where the renderer keeps pictures (<see cref="IRenderer.KeepsPictures"/>), the
/// branch is drawn once off screen and shown from there, and drawn again only when something in it
/// changes: a graphic shown, hidden, moved, resized, recoloured or faded, a label's text, a sprite,
/// the alpha of its groups, the screen's size. Parts that change all the time (a bar's fill, a
/// count) are marked <see cref="DrawnLive"/> and drawn over the picture each frame, as is a branch
/// inside that keeps a picture of its own. Nothing of the kept part may cover a live part drawn
/// before it in the branch: the picture lies under all of them.
/// </summary>
public sealed class KeptPicture : Behaviour
{
    internal PictureSlot slot = new();
    // The look the picture was drawn for.
    internal ulong drawnLook;

    /// <summary>How many times the branch was drawn into its picture.</summary>
    public int redraws { get; internal set; }

    protected internal override void OnCloned(CloneMap map)
    {
        slot = new PictureSlot();
        drawnLook = 0;
        redraws = 0;
    }

    protected internal override void OnDestroy() => slot.Release();
}
