/*
 * Steps the respawn demo scene by hand and checks when each effect, fighter and light changes.
 * xUnit builds a new instance for each test, so the constructor loads the scene afresh and Dispose
 * shuts its host down. A test calls Fire to press the button and zero the clock, then At with
 * rising times to run frames up to a moment, and reads the scene there. Changes land on frames, so
 * a moment is bracketed by one probe shortly before it and one shortly after.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.DevTools;

namespace Skirmora.Game.Tests.DevTools;

/// <summary>
/// In the respawn demo scene, "Fire1" makes each demo show its effect, bring its fighter in on its
/// own timing and (lightning and teleport) fade its light from 2 to 0 over a second; the test
/// components log as the scene starts and ends.
/// </summary>
public sealed class RespawnDemosBringTheirFighterIn : FreshProfile
{
    /// <summary>
    /// A fade from 2 to 0 in one second moves the light by 0.1 in a step of this length, so the
    /// intensity ranges in the tests need at least that much room.
    /// </summary>
    private const float Step = 0.05f;
    private readonly GameHost host;
    private readonly CharacterRespawnLightning lightning;
    private readonly CharacterRespawnTeleport teleport;
    private readonly CharacterRespawnSmoke smoke;
    private float clock;

    public RespawnDemosBringTheirFighterIn()
    {
        host = StartHost();
        GameSetup.RegisterScenes();
        SceneManager.LoadScene(RespawnDemoScene.Name);
        // One frame runs before the lookups, so each test starts from a scene that is already
        // being updated.
        host.Frame(Step);
        lightning = EngineObject.FindObjectOfType<CharacterRespawnLightning>();
        teleport = EngineObject.FindObjectOfType<CharacterRespawnTeleport>();
        smoke = EngineObject.FindObjectOfType<CharacterRespawnSmoke>();
    }

    public override void Dispose()
    {
        host.Shutdown();
        base.Dispose();
    }

    /// <summary>Presses Space (the first frame sees it down), lets it go, and starts the clock at the press.</summary>
    private void Fire()
    {
        Input.simulated.PressKey(KeyCode.Space);
        host.Frame(Step);
        Input.simulated.ReleaseKey(KeyCode.Space);
        // The frame that saw the press is not counted: time 0 is the end of that frame.
        clock = 0f;
    }

    /// <summary>Runs until <paramref name="seconds"/> after the press.</summary>
    private void At(float seconds)
    {
        // The half step absorbs rounding in the summed clock, so At(0.2f) from 0 runs exactly four
        // frames. The clock carries on between calls, and a time already reached runs no frame.
        while (clock + Step / 2f < seconds)
        {
            host.Frame(Step);
            clock += Step;
        }
    }

    [Fact]
    public void Before_fire1_nothing_shows_and_the_lightning_is_dark()
    {
        host.RunFrames(20, Step);

        Assert.False(lightning.respawnLightningFX.activeSelf);
        Assert.False(lightning.characterGeometry.activeSelf);
        Assert.False(teleport.respawnTeleportFX.activeSelf);
        Assert.False(teleport.characterGeometry.activeSelf);
        Assert.False(smoke.respawnSmokeFX.activeSelf);
        Assert.False(smoke.characterGeometry.activeSelf);
        Assert.Equal(0f, lightning.lightningLight.intensity);
    }

    [Fact]
    public void Each_demo_shows_its_effect_at_once_and_its_fighter_on_its_own_timing()
    {
        // The teleport light is left as the scene set it until its fade starts.
        teleport.teleportLight.intensity = 0.7f;
        Fire();
        Assert.True(lightning.respawnLightningFX.activeSelf);
        Assert.True(teleport.respawnTeleportFX.activeSelf);
        Assert.True(smoke.respawnSmokeFX.activeSelf);
        Assert.Equal(0f, lightning.lightningLight.intensity);

        // The lightning light waits although its effect is already showing: still dark at 0.2 s,
        // at full strength by 0.3 s.
        At(0.2f);
        Assert.Equal(0f, lightning.lightningLight.intensity);
        At(0.3f);
        Assert.Equal(2f, lightning.lightningLight.intensity);

        At(0.35f);
        Assert.False(smoke.characterGeometry.activeSelf);
        At(0.45f);
        Assert.True(smoke.characterGeometry.activeSelf);

        // The lightning fighter arrives between these two probes, about 1.35 s after the press,
        // and the light is still at full strength just before.
        At(1.3f);
        Assert.False(lightning.characterGeometry.activeSelf);
        Assert.Equal(2f, lightning.lightningLight.intensity);
        At(1.4f);
        Assert.True(lightning.characterGeometry.activeSelf);

        At(1.7f);
        Assert.False(teleport.characterGeometry.activeSelf);
        Assert.Equal(0.7f, teleport.teleportLight.intensity);
        At(1.8f);
        Assert.True(teleport.characterGeometry.activeSelf);
        // The fade has run for at most a frame or two by now, which leaves about 1.8 to 1.9 of the
        // starting 2.
        Assert.InRange(teleport.teleportLight.intensity, 1.7f, 2f);
    }

    [Fact]
    public void The_light_falls_from_2_to_0_over_one_second_and_the_fade_starts_afresh_next_time()
    {
        Fire();
        // The fade starts at about 1.35 s, so half a second later 2 - 2 × 0.5 = 1 is left; the
        // range allows one and a half steps either way.
        At(1.35f + 0.5f);
        Assert.InRange(lightning.lightningLight.intensity, 0.85f, 1.15f);
        At(1.35f + 0.9f);
        Assert.InRange(lightning.lightningLight.intensity, 0.05f, 0.35f);
        At(1.35f + 1.2f);
        Assert.Equal(0f, lightning.lightningLight.intensity);
        // The fade's progress must be back at 0, or the next run would begin with a light already
        // partly faded.
        Assert.Equal(0f, lightning.t);
    }

    [Fact]
    public void A_pause_holds_the_light_where_it_is_for_as_long_as_it_lasts()
    {
        Fire();
        At(1.35f + 0.5f);
        // The value is not a length in seconds: the light is held from 1.85 s to 4 s, far longer
        // than 1 s, until the field is set back to 0.
        lightning.pauseTime = 1f;
        float held = lightning.lightningLight.intensity;
        At(4f);
        Assert.Equal(held, lightning.lightningLight.intensity);

        lightning.pauseTime = 0f;
        // About half of the fade was left when the pause began, so 0.6 s is enough to finish it.
        At(4.6f);
        Assert.Equal(0f, lightning.lightningLight.intensity);
    }

    [Fact]
    public void Fire1_again_during_a_demo_starts_a_second_run_beside_the_first()
    {
        Fire();
        At(1f);
        // The second press comes from the mouse, which shows that "Fire1" answers to the left
        // button as well as to Space.
        Input.simulated.PressMouse(0);
        At(1.05f);
        Input.simulated.ReleaseMouse(0);

        // The first teleport fade ends at 2.75 s; the second run's fade starts there and is half done a half second later.
        At(3.25f);
        Assert.InRange(teleport.teleportLight.intensity, 0.8f, 1.2f);
        At(4f);
        Assert.Equal(0f, teleport.teleportLight.intensity);
    }

    [Fact]
    public void The_test_components_log_when_the_scene_starts_and_when_it_ends()
    {
        Assert.Contains("ON ENABLE", log);
        Assert.Contains("--------------------------OnEnable", log);
        Assert.DoesNotContain("ON DISABLE", log);
        Assert.NotNull(EngineObject.FindObjectOfType<TestCompression>());

        SceneManager.LoadScene(DrawingCheckScene.Name);
        // A frame is run after the scene change before the log is read for the closing messages.
        host.Frame(Step);

        Assert.Contains("ON DISABLE", log);
        Assert.Contains("--------------------------OnDiable", log);
    }

    /// <summary>
    /// Assert.Throws accepts only this exact exception type, so throwing a derived one would fail
    /// the test.
    /// </summary>
    [Fact]
    public void An_input_button_the_demos_do_not_know_is_an_error() =>
        Assert.Throws<ArgumentException>(() => DemoButtons.GetButtonDown("Jump"));
}
