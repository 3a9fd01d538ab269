using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene that loads a daily-challenge fight whose result screen opens at once, so the fight
/// scene's result can be looked at on its own. <see cref="ShowVariable"/> names it: "daily-won",
/// "daily-won-paid" (after a bought replay) or "daily-lost".
/// </summary>
public sealed class FightShowScene : ISceneBuilder
{
    public const string Name = "FightShow";
    public const string ShowVariable = "SKIRMORA_FIGHT_SHOW";

    public void Build()
    {
        var opener = new GameObject("FightShow");
        opener.AddComponent<Opener>().what = Environment.GetEnvironmentVariable(ShowVariable) ?? "";
        EngineObject.DontDestroyOnLoad(opener);
    }

    private sealed class Opener : Behaviour
    {
        public string what;

        protected override void Start() => StartRoutine(Open());

        // The fight is prepared once this scene stands (the daily-challenge state wakes with it), then loaded.
        private IEnumerator Open()
        {
            FightLaunch.Prepare("mode=challenge,hero=3" + (what == "daily-won-paid" ? ",paid=true" : ""));
            SceneManager.LoadScene(GameplayScene.Name);
            yield return new WaitForSeconds(0.5f);
            GameManager fight = GameManager.Instance;
            switch (what)
            {
                case "daily-won" or "daily-won-paid": fight.formResultChallenge._Init(true); break;
                case "daily-lost": fight.formResultChallenge._Init(false); break;
                default: Debug.LogWarning($"{ShowVariable} names no screen this scene knows ('{what}')."); break;
            }
        }
    }
}
