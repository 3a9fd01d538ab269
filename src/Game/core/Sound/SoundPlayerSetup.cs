using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Builds the scenes' sound players with their sources and the synthesised clip tables, the way a
/// scene is laid out: each source on its own child object, nothing playing on awake, the music
/// looping. Their clips render their sounds when first played.
/// </summary>
public static class SoundPlayerSetup
{
    /// <summary>The menu scene's player, with its music and sound sources and every menu table.</summary>
    public static SoundController MenuPlayer(Transform parent = null)
    {
        GameObject go = Holder("SoundController", parent);
        SoundController player = go.AddComponent<SoundController>();
        player.audioMusic = Source(go, "Music", loop: true);
        player.audioSound = Source(go, "Sound", loop: false);
        player.arrSoundClips = SynthesisedClips.Of(SoundSet.MenuSounds());
        player.audioClipsMenu = SynthesisedClips.Of(SoundSet.MenuMusic());
        player.soundShopHero = SynthesisedClips.Of(SoundSet.HeroShowcases());
        go.SetActive(true);
        return player;
    }

    /// <summary>The fight scene's player, with its five sources and every fight table.</summary>
    public static SoundControlInGame FightPlayer(Transform parent = null)
    {
        GameObject go = Holder("SoundControlInGame", parent);
        SoundControlInGame player = go.AddComponent<SoundControlInGame>();
        player.audioSoundPlayer = Source(go, "Player Sound", loop: false);
        player.audioVoicePlayer = Source(go, "Player Voice", loop: false);
        player.audioSoundEnemy = Source(go, "Enemy Sound", loop: false);
        player.audioVoiceEnemy = Source(go, "Enemy Voice", loop: false);
        player.audioUI = Source(go, "Interface", loop: false);
        player.arrClipsSoundPlayer = SynthesisedClips.Of(SoundSet.FighterSounds());
        player.arrClipsVoicePlayer = SynthesisedClips.Of(SoundSet.Voices(VoiceKind.FallbackFighter));
        player.playerWomanDie = SynthesisedClips.Of(SoundBank.WomanDeath());
        player.arrClipsSoundWeapon = SynthesisedClips.Of(SoundSet.WeaponSounds());
        PcmClip[][] voices = SoundSet.VoiceTables();
        for (int t = 0; t < voices.Length; t++) player.SetVoiceTable(t, SynthesisedClips.Of(voices[t]));
        player.arrClipsUI = SynthesisedClips.Of(SoundSet.InterfaceSounds());
        player.arrClipsMusic = SynthesisedClips.Of(SoundSet.FightMusic());
        go.SetActive(true);
        return player;
    }

    // Made inactive so the player's creation runs once its fields are set.
    private static GameObject Holder(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        if (parent) go.transform.SetParent(parent, false);
        return go;
    }

    private static AudioSource Source(GameObject owner, string name, bool loop)
    {
        var child = new GameObject(name);
        child.transform.SetParent(owner.transform, false);
        AudioSource source = child.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = loop;
        return source;
    }
}
