using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// One row of a resource report: a texture (what this engine's renderers draw with in place of a
/// material) and where it was found.
/// </summary>
public sealed class MaterialDetails
{
    public Texture material;
    public List<Renderer> FoundInRenderers = new();
    public List<Graphic> FoundInGraphics = new();
    public bool instance;
    public bool isgui;
    public bool isSky;
}
