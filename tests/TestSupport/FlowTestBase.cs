using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core.Util;

namespace Skirmora.TestSupport;

/// <summary>
/// A fight in the real scene with stand-ins for its screens, the online services and the
/// connectivity probe, so the intro, the play loop and the end of the fight can be followed from
/// the outside.
/// </summary>
public abstract class FlowTestBase : FightTestBase
{
    /// <summary>The intro's length before the fight runs.</summary>
    protected const float IntroSeconds = 4f;

    protected ScreenStandIns screens;
    protected readonly List<string> services = new();
    protected readonly List<string> sounds = new();
    protected bool online = true;
    protected int adCadence;
    /// <summary>Game time of the set-up (the scene's first frame).</summary>
    protected float setUpAt;

    protected FlowTestBase()
    {
        Utils.ConnectivityProbe = new ProbeStandIn(() => online);
        FightServicesLink.ShowInterAds = (where, level) => services.Add($"ad {where} {level}");
        FightServicesLink.SendDataToServer = () => services.Add("record sent");
        FightServicesLink.IndexShowAdsPowerMode = () => adCadence;
        FightSoundLink.PlaySoundPlayer = (id, loop, check) => sounds.Add($"sound {id}");
        FightSoundLink.PlayVoicePlayer = id => sounds.Add($"voice {id}");
    }

    /// <summary>Loads the fight with the screens in place; the intro has just begun.</summary>
    protected GameManager Load(string settings, bool withItemStep = true, bool withSaveMe = true)
    {
        GameManager gm = StartFight(settings);
        setUpAt = Time.time;
        screens = new ScreenStandIns().InstallOn(gm, withItemStep, withSaveMe);
        return gm;
    }

    /// <summary>Loads the fight and plays the intro; the match runs, the opponent standing idle unless <paramref name="opponentActs"/>.</summary>
    protected GameManager Running(string settings, bool opponentActs = false)
    {
        GameManager gm = Load(settings);
        Run(IntroSeconds + Step);
        Assert.True(gm.isStartMatch);
        gm.isTesting = !opponentActs;
        return gm;
    }

    /// <summary>Runs until <paramref name="done"/> holds, at most <paramref name="seconds"/> of game time.</summary>
    protected void RunUntil(Func<bool> done, float seconds = 30f)
    {
        for (int i = 0; i < seconds / Step && !done(); i++) host.Frame(Step);
        Assert.True(done(), "The fight never got there.");
    }

    public override void Dispose()
    {
        Utils.ConnectivityProbe = new EngineConnectivityProbe();
        FightServicesLink.ShowInterAds = null;
        FightServicesLink.SendDataToServer = null;
        FightServicesLink.IndexShowAdsPowerMode = null;
        Time.timeScale = 1f;
        base.Dispose();
    }

    private sealed class ProbeStandIn : IConnectivityProbe
    {
        private readonly Func<bool> answer;

        public ProbeStandIn(Func<bool> answer) => this.answer = answer;

        public Task<bool> ProbeAsync(TimeSpan timeout) => Task.FromResult(answer());
    }
}
