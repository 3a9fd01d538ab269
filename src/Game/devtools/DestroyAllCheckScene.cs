using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene for the destroy-all cut-in, which a real fight opens only on a rare draw: a
/// versus fight whose cut-in opens 4.5 s in (once the intro is over) and again every 3 s, each time
/// striking the opponent, which then stands up refilled as in training.
/// </summary>
public sealed class DestroyAllCheckScene : ISceneBuilder
{
    public const string Name = "DestroyAllCheck";

    public void Build()
    {
        FightLaunch.Prepare("mode=training,hero=20,opponent=45");
        new GameplayScene().Build();
        new GameObject("CutInDemonstration").AddComponent<Demonstration>();
    }

    private sealed class Demonstration : Behaviour
    {
        private static readonly WaitForSeconds FirstWait = new(4.5f);
        private static readonly WaitForSeconds Again = new(3f);

        protected override void Start() => StartRoutine(Show());

        private static IEnumerator Show()
        {
            yield return FirstWait;
            while (true)
            {
                GameManager gm = GameManager.Instance;
                if (gm && gm.skillDestroy) gm.skillDestroy.Open();
                yield return Again;
            }
        }
    }
}
