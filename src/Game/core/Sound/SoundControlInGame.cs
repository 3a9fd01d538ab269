using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Core;

/// <summary>
/// The fight scene's sound player: both fighters' sounds and voices, weapon sounds, interface sounds,
/// and the fight music the match manager draws from. Nothing plays while the sound setting is off.
/// Fighter sounds: 0, 1 and 2 with the heroes' skills (charge, beam, blast), 3 melee attack,
/// 4 teleport, 6 hit by a skill, 7 struck by a blow, 8 death, 10 energy charge. Weapon sounds: 0 shot,
/// 1 rope. Interface sounds: 1 click, 2 refused, 3 win screen, 4 lose banner, 5 win banner, 6 lose
/// screen, 7 and 8 the gift cards. Voices 0 to 5 come from the hero's voice table, an empty entry from
/// the fallback table.
/// </summary>
public class SoundControlInGame : Singleton<SoundControlInGame>
{
    public const int DeathSound = 8;

    public AudioSource audioSoundPlayer;
    public AudioSource audioVoicePlayer;
    public AudioSource audioSoundEnemy;
    public AudioSource audioVoiceEnemy;
    public AudioSource audioUI;
    public AudioClip[] arrClipsSoundPlayer = Array.Empty<AudioClip>();
    public AudioClip[] arrClipsVoicePlayer = Array.Empty<AudioClip>();
    public AudioClip playerWomanDie;
    public AudioClip[] arrClipsSoundWeapon = Array.Empty<AudioClip>();
    public AudioClip[] arrClipsVoicePlayerMan1 = Array.Empty<AudioClip>();
    public AudioClip[] arrClipsVoicePlayerWoman1 = Array.Empty<AudioClip>();
    public AudioClip[] arrClipsVoiceIronMan = new AudioClip[5];
    public AudioClip[] arrClipsVoiceSpiderMan4 = new AudioClip[5];
    public AudioClip[] arrClipsVoiceThor = new AudioClip[5];
    public AudioClip[] arrClipsVoiceCaptain = new AudioClip[5];
    public AudioClip[] arrClipsVoiceDeadPool = new AudioClip[5];
    public AudioClip[] arrClipsVoiceSuperMan = new AudioClip[5];
    public AudioClip[] arrClipsVoiceBatman20 = new AudioClip[5];
    public AudioClip[] arrClipsVoiceHulk = new AudioClip[6];
    public AudioClip[] arrClipsVoiceJoker = new AudioClip[6];
    public AudioClip[] arrClipsVoiceRobin = new AudioClip[6];
    public AudioClip[] arrClipsVoiceNightWing = new AudioClip[6];
    public AudioClip[] arrClipsVoiceRedHood = new AudioClip[6];
    public AudioClip[] arrClipsVoiceVernom = new AudioClip[6];
    public AudioClip[] arrClipsVoiceThanos = new AudioClip[6];
    public AudioClip[] arrClipsVoiceLexLuthor = new AudioClip[6];
    public AudioClip[] arrClipsVoiceWonderWorMan = new AudioClip[6];
    public AudioClip[] arrClipsVoiceCyborg = new AudioClip[6];
    public AudioClip[] arrClipsVoiceDarkseid = new AudioClip[6];
    public AudioClip[] arrClipsVoiceFlash = new AudioClip[6];
    public AudioClip[] arrClipsVoiceSteppenwolf = new AudioClip[6];
    public AudioClip[] arrClipsUI = Array.Empty<AudioClip>();
    public AudioClip[] arrClipsMusic = Array.Empty<AudioClip>();

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(instance, this)) return;
        // The fight's code asks for its sounds through this link; the scene's player answers.
        // An operation someone else installed (a recorder in a test) is left in place; one left
        // behind by a player that no longer exists is replaced.
        if (IsFree(FightSoundLink.PlaySoundPlayer)) FightSoundLink.PlaySoundPlayer = PlaySoundPlayer;
        if (IsFree(FightSoundLink.PlayVoicePlayer)) FightSoundLink.PlayVoicePlayer = PlayVoicePlayer;
        if (IsFree(FightSoundLink.PlaySoundEnemy)) FightSoundLink.PlaySoundEnemy = PlaySoundEnemy;
        if (IsFree(FightSoundLink.PlayVoiceEnemy)) FightSoundLink.PlayVoiceEnemy = PlayVoiceEnemy;
        if (IsFree(FightSoundLink.MusicClips)) FightSoundLink.MusicClips = MusicTable;
    }

    private AudioClip[] MusicTable() => arrClipsMusic;

    // The two fighters' sounds and voices, then the interface's, are made during the intro, with a
    // sound device or without: a silent game still plays each clip (for its length and its end),
    // and a clip first made mid-match would make its samples then.
    protected override void Start()
    {
        if (!ReferenceEquals(instance, this) || !VariableSystem.IsSound) return;
        SoundsMadeAhead.Start(this, arrClipsSoundPlayer, arrClipsSoundWeapon,
            VoiceTable(HeroVoiceTables.IndexOf(VariableSystem.IDSelected)), OpponentVoices(),
            arrClipsVoicePlayer, arrClipsUI, new[] { playerWomanDie });
    }

    // Outside a fight (a check scene showing the fight's screens) there is no opponent to make voices for.
    private AudioClip[] OpponentVoices()
    {
        try { return VoiceTable(HeroVoiceTables.IndexOf(VariableSystem.RetunrtIDEnemy())); }
        catch (InvalidOperationException) { return null; }
    }

    protected override void OnDestroy()
    {
        bool wasInstance = ReferenceEquals(instance, this);
        base.OnDestroy();
        if (!wasInstance) return;
        if (IsMine(FightSoundLink.PlaySoundPlayer)) FightSoundLink.PlaySoundPlayer = null;
        if (IsMine(FightSoundLink.PlayVoicePlayer)) FightSoundLink.PlayVoicePlayer = null;
        if (IsMine(FightSoundLink.PlaySoundEnemy)) FightSoundLink.PlaySoundEnemy = null;
        if (IsMine(FightSoundLink.PlayVoiceEnemy)) FightSoundLink.PlayVoiceEnemy = null;
        if (IsMine(FightSoundLink.MusicClips)) FightSoundLink.MusicClips = null;
    }

    private bool IsMine(Delegate link) => link is not null && ReferenceEquals(link.Target, this);

    private static bool IsFree(Delegate link) => link is null || link.Target is EngineObject owner && !owner;

    /// <summary>A sound of the player's fighter; with <paramref name="_checkPlaying"/> nothing while one still plays.</summary>
    public void PlaySoundPlayer(int _id, bool _isLoop, bool _checkPlaying)
    {
        if (!VariableSystem.IsSound || !audioSoundPlayer) return;
        if (_checkPlaying && audioSoundPlayer.isPlaying) return;
        audioSoundPlayer.Stop();
        audioSoundPlayer.clip = FighterSound(_id, VariableSystem.IDSelected);
        audioSoundPlayer.Play();
        audioSoundPlayer.loop = _isLoop;
    }

    /// <summary>A sound of the opponent's fighter, cutting off the one before.</summary>
    public void PlaySoundEnemy(int _id)
    {
        if (!VariableSystem.IsSound || !audioSoundEnemy) return;
        audioSoundEnemy.Stop();
        audioSoundEnemy.clip = FighterSound(_id, VariableSystem.RetunrtIDEnemy());
        audioSoundEnemy.Play();
    }

    public void PlaySoundWeaponPlayer(int _id) => PlayWeapon(audioSoundPlayer, _id);
    public void PlaySoundWeaponEnemy(int _id) => PlayWeapon(audioSoundEnemy, _id);

    /// <summary>Voice <paramref name="_id"/> of the player's hero.</summary>
    public void PlayVoicePlayer(int _id) => PlayerSkillVoice(_id, VariableSystem.IDSelected, true);

    /// <summary>Voice <paramref name="_id"/> of the opponent's hero.</summary>
    public void PlayVoiceEnemy(int _id) => PlayerSkillVoice(_id, VariableSystem.RetunrtIDEnemy(), false);

    /// <summary>Voice <paramref name="_id"/> of hero <paramref name="ID"/>, on the player's voice source when <paramref name="Type"/> is set.</summary>
    public void PlayerSkillVoice(int _id, int ID, bool Type) => SoundHero(_id, Type, VoiceTable(HeroVoiceTables.IndexOf(ID)));

    /// <summary>Entry <paramref name="_id"/> of <paramref name="inputSound"/>, or of the fallback table when that entry holds no clip.</summary>
    public void SoundHero(int _id, bool isPlayer, AudioClip[] inputSound)
    {
        AudioSource source = isPlayer ? audioVoicePlayer : audioVoiceEnemy;
        if (!VariableSystem.IsSound || !source) return;
        source.Stop();
        AudioClip clip = SoundTable.EntryOrNone(inputSound, _id) ?? SoundTable.Entry(arrClipsVoicePlayer, _id, "fallback voice");
        source.clip = clip;
        if (clip is not null) source.Play();
    }

    public void PlaySoundUI(int _id)
    {
        if (!VariableSystem.IsSound || !audioUI) return;
        audioUI.Stop();
        audioUI.clip = SoundTable.Entry(arrClipsUI, _id, "interface sound");
        if (audioUI.clip is not null) audioUI.Play();
    }

    /// <summary>The voice table of number <paramref name="table"/> (see <see cref="HeroVoiceTables"/>).</summary>
    public AudioClip[] VoiceTable(int table) => Slot(table);

    /// <summary>Sets the voice table of number <paramref name="table"/>.</summary>
    public void SetVoiceTable(int table, AudioClip[] clips) => Slot(table) = clips;

    // The fields in table order; any other number is the table of ids outside 0 to 83.
    private ref AudioClip[] Slot(int table)
    {
        switch (table)
        {
            case 1: return ref arrClipsVoicePlayerWoman1;
            case 2: return ref arrClipsVoiceIronMan;
            case 3: return ref arrClipsVoiceSpiderMan4;
            case 4: return ref arrClipsVoiceThor;
            case 5: return ref arrClipsVoiceCaptain;
            case 6: return ref arrClipsVoiceDeadPool;
            case 7: return ref arrClipsVoiceSuperMan;
            case 8: return ref arrClipsVoiceBatman20;
            case 9: return ref arrClipsVoiceHulk;
            case 10: return ref arrClipsVoiceJoker;
            case 11: return ref arrClipsVoiceRobin;
            case 12: return ref arrClipsVoiceNightWing;
            case 13: return ref arrClipsVoiceRedHood;
            case 14: return ref arrClipsVoiceVernom;
            case 15: return ref arrClipsVoiceThanos;
            case 16: return ref arrClipsVoiceLexLuthor;
            case 17: return ref arrClipsVoiceWonderWorMan;
            case 18: return ref arrClipsVoiceCyborg;
            case 19: return ref arrClipsVoiceDarkseid;
            case 20: return ref arrClipsVoiceFlash;
            case 21: return ref arrClipsVoiceSteppenwolf;
            default: return ref arrClipsVoicePlayerMan1;
        }
    }

    // The two heroines (47 and 48) have a death cry of their own.
    private AudioClip FighterSound(int id, int heroId) =>
        id == DeathSound && heroId is 47 or 48 ? playerWomanDie : SoundTable.Entry(arrClipsSoundPlayer, id, "fighter sound");

    private void PlayWeapon(AudioSource fighterSource, int id)
    {
        if (!VariableSystem.IsSound || !fighterSource) return;
        fighterSource.Stop();
        fighterSource.clip = SoundTable.Entry(arrClipsSoundWeapon, id, "weapon sound");
        if (fighterSource.clip is not null) fighterSource.Play();
    }
}
