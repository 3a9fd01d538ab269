namespace Skirmora.Game.Core;

/// <summary>
/// The clip tables each scene's sound player is given: what the menu needs and what a fight needs.
/// Building a set renders nothing; each sound renders when its samples are first needed.
/// </summary>
public static class SoundSet
{
    public static PcmClip[] MenuSounds() => Table(SoundBank.MenuSoundCount, SoundBank.MenuSound);
    public static PcmClip[] MenuMusic() => Table(SoundBank.MenuMusicCount, SoundBank.MenuMusic);

    /// <summary>The roster's showcase clip of each hero id, in the voice of the hero's table.</summary>
    public static PcmClip[] HeroShowcases() =>
        Table(HeroVoiceTables.HeroCount, id => SoundBank.Showcase(HeroVoiceTables.Kinds[HeroVoiceTables.IndexOf(id)]));

    public static PcmClip[] FighterSounds() => Table(SoundBank.FighterSoundCount, SoundBank.FighterSound);
    public static PcmClip[] WeaponSounds() => Table(SoundBank.WeaponSoundCount, SoundBank.WeaponSound);
    public static PcmClip[] InterfaceSounds() => Table(SoundBank.InterfaceSoundCount, SoundBank.InterfaceSound);
    public static PcmClip[] FightMusic() => Table(SoundBank.FightMusicCount, SoundBank.FightMusic);

    /// <summary>The six voices of a kind, by voice number.</summary>
    public static PcmClip[] Voices(VoiceKind kind) => Table(VoiceSynth.VoiceCount, n => SoundBank.Voice(kind, n));

    /// <summary>Every voice table in table order (see <see cref="HeroVoiceTables"/>).</summary>
    public static PcmClip[][] VoiceTables() => Table(HeroVoiceTables.Count, t => Voices(HeroVoiceTables.Kinds[t]));

    private static T[] Table<T>(int count, Func<int, T> entry)
    {
        var table = new T[count];
        for (int i = 0; i < count; i++) table[i] = entry(i);
        return table;
    }
}
