using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Motion;

/// <summary>
/// An effect built in place and switched off (a fighter's aura) is given room for its particles with
/// the rest of the scene, so showing it the first time makes nothing; without that it grows its
/// particles as it plays.
/// </summary>
public class EffectsGivenRoomAheadShowWithoutGarbage
{
    private const float Step = 1f / 32f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switched_off_effect_given_room_ahead_shows_without_garbage(bool roomAhead)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720)) { DrawFrames = false };
        var aura = new GameObject("aura");
        var flames = new GameObject("flames", aura.transform).AddComponent<ParticleSystem>();
        flames.rateOverTime = 90f;
        flames.startLifetime = 0.5f;
        aura.SetActive(false);
        // A warm effect of the same kind first, so that only the aura's own first showing is measured.
        var warm = new GameObject("warm").AddComponent<ParticleSystem>();
        warm.rateOverTime = 90f;
        warm.startLifetime = 0.5f;
        host.RunFrames(32, Step);
        if (roomAhead) ParticleSystem.MakeRoomInScene();

        long before = GC.GetAllocatedBytesForCurrentThread();
        aura.SetActive(true);
        host.RunFrames(32, Step);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(flames.particleCount, 40, 50);
        if (roomAhead) Assert.Equal(0, made);
        else Assert.True(made > 0, "an effect shown without room ahead grew its particles");
    }
}
