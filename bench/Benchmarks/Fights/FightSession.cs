using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// Whole automatic fights, one after another, in one headless engine world at the fixed step of
/// 0.02 s a frame: the fight scene is loaded as the menus would load it, the player's side plays by
/// seeded random input, the opponent by its own decisions, and the fight's screens are stand-ins that
/// end it at its result (taking or declining the revive offer by a seeded coin). A tower run ends
/// after three won floors. Errors and exceptions logged anywhere are counted.
/// </summary>
internal sealed class FightSession
{
    public const float Step = 0.02f;
    /// <summary>A fight still running after this many frames (4 minutes) counts as unfinished.</summary>
    public const int MostFrames = 240 * 50;
    /// <summary>A training fight never ends by itself (its opponent never falls): it stops after a minute.</summary>
    public const int TrainingFrames = 60 * 50;
    public const int TowerFloors = 3;

    private readonly GameHost host;
    public readonly List<string> Errors = new();

    public FightSession(bool draw = false)
    {
        // No sound device: the mixer's thread would add its own CPU time to the fight's.
        Environment.SetEnvironmentVariable(DevSwitch.Prefix + "AUDIO", "off");
        string data = Path.Combine(Path.GetTempPath(), "skirmora-bench-" + Guid.NewGuid().ToString("N"));
        Application.SetDataPath(data);
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
        TrustedClock.UseFixed(new DateTime(2025, 3, 10, 9, 0, 0, DateTimeKind.Utc));
        Debug.WriteToConsole = false;
        Debug.MessageLogged += (level, text) =>
        {
            if (level == LogLevel.Error && Errors.Count < 50) Errors.Add(text);
        };
        host = new GameHost(new HeadlessRenderer(1280, 720)) { DrawFrames = draw };
        GameplayScene.Register();
        // The PvP result's reachability check answers at once, online: no request leaves the bench.
        Utils.ConnectivityProbe = new AlwaysOnline();
    }

    public GameManager Manager { get; private set; }
    public FightScreensStandIn Screens { get; private set; }
    public RandomFightInput Input { get; private set; }
    /// <summary>Every revive offer is declined (the next loads on); otherwise a seeded coin takes or declines it.</summary>
    public bool DeclineRevives { get; set; }

    /// <summary>Loads the fight <paramref name="settings"/> names, seeded; its first frame (the set-up) has run.</summary>
    public void Load(string settings, int seed)
    {
        GameRandom.Seed(seed);
        FightLaunch.Prepare(settings);
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        Manager = GameManager.Instance;
        Screens = new FightScreensStandIn(Manager, DeclineRevives ? null : new Random(seed));
        Input = new RandomFightInput(seed);
    }

    /// <summary>One frame of the fight with the player's input of that frame.</summary>
    public void Frame()
    {
        Input.Step(Manager);
        host.Frame(Step);
    }

    /// <summary>One frame with no key pressed or let go.</summary>
    public void FrameWithoutInput() => host.Frame(Step);

    /// <summary>
    /// Health no blow of the game comes near. Healing between frames cannot catch a single blow
    /// larger than a fighter's whole health (a strong story opponent's ultimate), which ended the kept
    /// match within its measured frames. The fighters' rules are untouched: only how deep their
    /// health is, and a health bar still reads full.
    /// </summary>
    public const float KeptHealth = 1e8f;

    /// <summary>
    /// One frame of a match kept going for ever: both fighters' health is made
    /// <see cref="KeptHealth"/> and either fighter hurt is healed first, so that every frame is of the
    /// steady state of a running match (healing only below half let an ultimate of a strong story or
    /// PvP opponent end the match now and then).
    /// </summary>
    public void FrameKeepingBothStanding(bool withInput = true)
    {
        GameManager gm = Manager;
        if (gm.charController.MaxHp < KeptHealth) gm.charController.MaxHp = KeptHealth;
        if (gm.enemyController.MaxHp < KeptHealth) gm.enemyController.MaxHp = KeptHealth;
        if (gm.charController.Hp < gm.charController.MaxHp) gm.charController.Hp = gm.charController.MaxHp;
        if (gm.enemyController.Hp < gm.enemyController.MaxHp) gm.enemyController.Hp = gm.enemyController.MaxHp;
        if (withInput) Frame();
        else FrameWithoutInput();
    }

    /// <summary>Plays the loaded fight to its end; the frames it took and how it ended.</summary>
    public (int frames, string result) PlayOut()
    {
        int startFloor = VariableSystem.IndexFloorPowerChallenge;
        bool tower = VariableSystem.gameMode == GameMode.PowerChallenge;
        int most = VariableSystem.gameMode == GameMode.Trainning ? TrainingFrames : MostFrames;
        for (int frames = 1; frames <= most; frames++)
        {
            Frame();
            if (Screens.Result is not null) return (frames, Screens.Result);
            if (tower && VariableSystem.IndexFloorPowerChallenge - startFloor >= TowerFloors && Manager.isStartMatch)
                return (frames, TowerFloors + " floors won");
        }
        return (most, VariableSystem.gameMode == GameMode.Trainning ? "training minute over" : "unfinished");
    }

    /// <summary>Plays the loaded fight until its match runs (the intro is over).</summary>
    public void PlayIntro()
    {
        for (int i = 0; i < 400 && !Manager.isStartMatch; i++) Frame();
        // In the game the intro lasts seconds, long enough for the fight's sounds to be made on their
        // worker; the bench runs it far faster than that, so it waits for them here.
        SoundsMadeAhead.Current.Wait();
    }

    private sealed class AlwaysOnline : IConnectivityProbe
    {
        public Task<bool> ProbeAsync(TimeSpan timeout) => Task.FromResult(true);
    }
}
