/*
 * Puts a menu sound player and a fight sound player side by side and checks which of them a form's
 * click reaches. MenuSceneLink.IsMenuLoaded, a static delegate, stands for the scene question and
 * decides the route. The sound setting is static too, so the constructor turns it on and Dispose
 * puts both back.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Core.Screens;

/// <summary>A screen's click goes to the sound player of the scene it is in, and honours the sound setting.</summary>
public class ScreenClickSound : FreshProfile
{
    private readonly FormBase form;
    private readonly SoundController menu;
    private readonly SoundControlInGame fight;

    public ScreenClickSound()
    {
        StartHost();
        VariableSystem.IsSound = true;
        form = new GameObject("Screen").AddComponent<FormBase>();
        menu = SoundPlayerSetup.MenuPlayer();
        fight = SoundPlayerSetup.FightPlayer();
    }

    /// <summary>
    /// The link and the setting outlive the test object, so leaving them set would steer later
    /// tests.
    /// </summary>
    public override void Dispose()
    {
        MenuSceneLink.IsMenuLoaded = null;
        VariableSystem.IsSound = false;
        base.Dispose();
    }

    [Fact]
    public void InTheMenuSceneTheMenuPlayerClicks()
    {
        MenuSceneLink.IsMenuLoaded = () => true;

        form.PlaySoundClick();

        Assert.Same(menu.arrSoundClips[0], menu.audioSound.clip);
        Assert.True(menu.audioSound.isPlaying);
        Assert.False(fight.audioUI.isPlaying);
    }

    [Fact]
    public void InTheFightSceneTheFightPlayerClicks()
    {
        MenuSceneLink.IsMenuLoaded = () => false;

        form.PlaySoundClick();

        Assert.Same(fight.arrClipsUI[1], fight.audioUI.clip);
        Assert.True(fight.audioUI.isPlaying);
        Assert.False(menu.audioSound.isPlaying);
    }

    [Fact]
    public void WithSoundOffNeitherClicks()
    {
        VariableSystem.IsSound = false;

        MenuSceneLink.IsMenuLoaded = () => true;
        form.PlaySoundClick();
        // Clearing the link covers the case where nobody answers the scene question. With sound
        // off, that click must stay silent as well.
        MenuSceneLink.IsMenuLoaded = null;
        form.PlaySoundClick();

        Assert.False(menu.audioSound.isPlaying);
        Assert.False(fight.audioUI.isPlaying);
    }
}
