using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene for one hero's power skill 1: a training fight of the hero that
/// SKIRMORA_POWER1_HERO names (0 unless set) against the same hero, held still, in which the player
/// casts power skill 1 once the intro is over and again every 5 s, full of KI each time.
/// </summary>
public sealed class Power1CheckScene : ISceneBuilder
{
    public const string Name = "Power1Check";
    public const string HeroSetting = "POWER1_HERO";

    public void Build()
    {
        int hero = int.TryParse(DevSwitch.Get(HeroSetting), out int id) ? Math.Clamp(id, 0, 83) : 0;
        FightLaunch.Prepare($"mode=training,hero={hero},opponent={hero}");
        new GameplayScene().Build();
        new GameObject("Power1Demonstration").AddComponent<Demonstration>();
    }

    private sealed class Demonstration : Behaviour
    {
        private static readonly WaitForSeconds FirstWait = new(4.3f);
        private static readonly WaitForSeconds Again = new(5f);

        protected override void Start() => StartRoutine(Show());

        private static IEnumerator Show()
        {
            yield return FirstWait;
            while (true)
            {
                GameManager gm = GameManager.Instance;
                if (gm && gm.charController)
                {
                    gm.isTesting = true;
                    gm.objTarget1.transform.position = new Vector3(-3f, Arena.SpawnY, 0f);
                    gm.objTarget2.transform.position = new Vector3(3f, Arena.SpawnY, 0f);
                    CharController player = gm.charController;
                    player.Ki = player.MaxKi;
                    player.activeSkillPower1.IsCooldown = false;
                    player.OnSkillPower1();
                }
                yield return Again;
            }
        }
    }
}
