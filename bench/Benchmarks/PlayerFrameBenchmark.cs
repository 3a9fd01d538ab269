using BenchmarkDotNet.Attributes;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Benchmarks;

/// <summary>
/// The player's fighter in a running fight (the opponent held still): its own step (facing, the
/// direction control, the slot copies, the timers and the animator parameters), and a whole fight
/// frame with a direction key held and the fight's buttons and keys read.
/// </summary>
[MemoryDiagnoser]
public class PlayerFrameBenchmark
{
    private GameHost host;
    private CharController player;

    [GlobalSetup]
    public void StartFight()
    {
        Application.SetDataPath(Path.Combine(Path.GetTempPath(), "skirmora-bench-" + Guid.NewGuid().ToString("N")));
        host = new GameHost(new HeadlessRenderer(1280, 720));
        GameplayScene.Register();
        FightLaunch.Prepare("mode=story,level=1,hero=0");
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(0.02f);
        GameManager.Instance.isTesting = true;
        host.RunFrames(210, 0.02f);
        player = GameManager.Instance.charController;
        Input.simulated.PressKey(KeyCode.W);
        host.Frame(0.02f);
    }

    [Benchmark]
    public void FighterStep()
    {
        player.UpdatePlayer();
        player.UpdateAnimator();
    }

    [Benchmark]
    public void FightFrameWithAKeyHeld() => host.Frame(0.02f);
}
