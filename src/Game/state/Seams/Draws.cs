using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.State;

/// <summary>
/// The chance draws the player state makes (daily-challenge bot, tower items, league bots), taken
/// from the game-wide seedable source so that a seed replays them with everything else.
/// </summary>
internal static class Draws
{
    /// <summary>Restarts the game-wide sequence from a seed (tests).</summary>
    internal static void Seed(int seed) => GameRandom.Seed(seed);

    /// <summary>A uniform integer in [min, max); <paramref name="min"/> when max is not above min.</summary>
    internal static int Range(int min, int max) => GameRandom.Range(min, max);

    /// <summary>A weighted index (see <see cref="RandomByWeight.Choose(float[])"/>); an empty array gives -1.</summary>
    internal static int Choose(float[] weights) => RandomByWeight.Choose(weights);
}
