using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// A fresh player (see <see cref="StateTestBase"/>) and a fresh engine world with the fight scene
/// registered, a seeded random source and the fight's links to other subsystems cleared.
/// </summary>
public abstract class FightTestBase : StateTestBase
{
    /// <summary>One fixed step of the fight loop.</summary>
    protected const float Step = Drive.Step;

    protected readonly GameHost host;

    protected FightTestBase()
    {
        host = StartHost();
        GameplayScene.Register();
        GameRandom.Seed(20250310);
        FightSoundLink.PlaySoundPlayer = null;
        FightSoundLink.PlayVoicePlayer = null;
        FightSoundLink.PlaySoundEnemy = null;
        FightSoundLink.PlayVoiceEnemy = null;
        FightSoundLink.MusicClips = null;
        FightScreensLink.NationalFlag = null;
        // A stand-in tutorial an earlier test left behind would make every fight after it a tutorial
        // fight (blocks paying no KI, for one).
        FightTutorialLink.Current = null;
        // A menu start of an earlier test may have left the first-fight mark on; a fight with it
        // runs the tutorial, in which blocks cost nothing.
        VariableSystem.IsTutorialIngame = false;
    }

    /// <summary>Prepares the fight as the menus would, loads the fight scene and runs its first frame (the set-up).</summary>
    protected GameManager StartFight(string settings)
    {
        FightLaunch.Prepare(settings);
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        return GameManager.Instance;
    }

    /// <summary>Runs the fight for about <paramref name="seconds"/> of game time.</summary>
    protected void Run(float seconds) => host.RunFrames((int)MathF.Round(seconds / Step), Step);
}
