using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// One row of a resource report: a sprite (this engine's drawn shape) and the plain and the
/// skeleton renderers found drawing it.
/// </summary>
public sealed class MeshDetails
{
    public Sprite mesh;
    public List<SpriteRenderer> FoundInMeshFilters = new();
    public List<SkeletonAnimation> FoundInSkinnedMeshRenderer = new();
    public bool instance;
}
