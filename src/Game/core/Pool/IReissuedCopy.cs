namespace Skirmora.Game.Core;

/// <summary>
/// Marks a single-use copy that goes back to its pool where its destroy would have come (see
/// <see cref="ObjectPool.RecycleInsteadOfDestroy"/>) and is handed out again as a new copy: cut short
/// (the caster hit before its release), it goes back so too, even before any copy of its template
/// has once ended by itself.
/// </summary>
public interface IReissuedCopy : ISingleUseCopy
{
}
