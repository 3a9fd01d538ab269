namespace Skirmora.Game.Core;

/// <summary>
/// Marks a behaviour whose copy changes itself for good as it plays and ends by destroying itself,
/// so it is never handed out twice: cutting it short destroys it too (see <see cref="ObjectPool.Release"/>).
/// </summary>
public interface ISingleUseCopy
{
}
