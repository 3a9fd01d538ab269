using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight scene's pieces that the intro, the play loop and the end of the fight drive: the
/// effects (auras, shields, reactors, hit effects, the tower's drops) and the HUD's notices,
/// timers and overlays. The scene builder calls it once the match manager, its HUD and the object
/// pool are in place.
/// </summary>
public static class FightScenePieces
{
    public static void Build(GameManager manager, ObjectPool pool)
    {
        FightEffectsBuilder.Build(manager, pool);
        FlowHudBuilder.Build(manager);
    }
}
