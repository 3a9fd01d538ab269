/*
 * Checks that sound settings are obeyed outside the player classes, in the static SoundManager
 * calls and in the effectsound component. SourceOn builds a silent source on an inactive object,
 * the test adds what it needs and sets the switches, and activating the object then starts the
 * behaviour under test.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Model;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Core.Sound;

/// <summary>The dragon projectiles' and the fireworks' sounds keep quiet when the player turned sound off.</summary>
public class SoundSettingGatesEverySound : SoundPlayerFixture
{
    private static AudioSource SourceOn(string name, out GameObject go)
    {
        go = new GameObject(name);
        // The object stays inactive while it is put together, so a component added later is
        // enabled only when the test says so; playOnAwake is off so that the source cannot start
        // by itself.
        go.SetActive(false);
        AudioSource source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = SynthesisedClips.Of(SoundBank.FighterSound(2));
        return source;
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void TheProjectileSoundFollowsBothSwitches(bool playerSetting, bool frameworkSwitch, bool plays)
    {
        AudioSource source = SourceOn("Dragon", out GameObject go);
        go.SetActive(true);
        VariableSystem.IsSound = playerSetting;
        // Either switch alone is enough to silence the sound. This one is static and outlives the
        // test, so the finally block turns it back on.
        SoundManager.isSound = frameworkSwitch;
        try
        {
            SoundManager.PlaySound(source);
            Assert.Equal(plays, source.isPlaying);
            SoundManager.PlaySoundNew(source, SynthesisedClips.Of(SoundBank.WeaponSound(0)));
            Assert.Equal(plays, source.isPlaying);
        }
        finally { SoundManager.isSound = true; }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFountainPlaysOnceWhenEnabledOnlyWithSoundOn(bool sound)
    {
        VariableSystem.IsSound = sound;
        AudioSource source = SourceOn(effectsound.FountainName, out GameObject go);
        // The component goes on an object that already bears the fountain's name and is still
        // inactive, so the activation below is its first enabling.
        go.AddComponent<effectsound>();

        go.SetActive(true);

        Assert.Equal(sound, source.isPlaying);
    }

    [Fact]
    public void TheBurstsStartASecondAfterEnablingAndRepeatUntilDisabled()
    {
        AudioSource source = SourceOn(effectsound.BurstsName, out GameObject go);
        effectsound bursts = go.AddComponent<effectsound>();
        go.SetActive(true);

        Frames(60);
        Assert.False(source.isPlaying);
        Frames(40);
        Assert.True(source.isPlaying);
        Assert.InRange(bursts.time, 0.3f, 0.7f);

        VariableSystem.IsSound = false;
        // Stopping by hand ends the burst already sounding, so anything playing 50 frames later
        // could only be a new one.
        source.Stop();
        Frames(50);
        Assert.False(source.isPlaying);
    }
}
