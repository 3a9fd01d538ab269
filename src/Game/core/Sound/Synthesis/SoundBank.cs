using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// The game's sounds by the numbers the sound players use, kept for the rest of the process and
/// synthesised the first time their samples are needed (rendering them all took longer than the
/// rest of the menu's start), or read back from the data folder's sound cache, which keeps every
/// sound synthesised so that a later run plays it without a pause to make it. A number that no sound stands for gives null (an empty entry of
/// a clip table); a number outside a table's range is an error that names the table.
/// </summary>
public static class SoundBank
{
    public const int SampleRate = ClipBuilder.Rate;

    /// <summary>Entries of the menu's sound table: 0 click, 1 prize or hero, 4 souls or product granted, 5 coins, 6 map highlight.</summary>
    public const int MenuSoundCount = 7;

    /// <summary>Entries of the fighters' table: 0 power charge, 1 beam, 2 blast, 3 swing, 4 teleport, 6 hit by a skill, 7 struck, 8 death, 10 energy charge.</summary>
    public const int FighterSoundCount = 11;

    /// <summary>Entries of the weapons' table: 0 laser shot, 1 rope or whip.</summary>
    public const int WeaponSoundCount = 2;

    /// <summary>Entries of the fight interface's table: 1 click, 2 refused, 3 win screen, 4 lose banner, 5 win banner, 6 lose screen, 7 cards shuffled, 8 card turned.</summary>
    public const int InterfaceSoundCount = 9;

    public const int MenuMusicCount = 2;
    public const int FightMusicCount = 3;

    private static readonly Dictionary<string, PcmClip> rendered = new(StringComparer.Ordinal);

    private static readonly Func<PcmClip>[] menu =
        { MenuSounds.Click, MenuSounds.Prize, null, null, MenuSounds.Granted, MenuSounds.Coins, MenuSounds.Highlight };

    private static readonly Func<PcmClip>[] fighter =
    {
        FighterSounds.PowerCharge, FighterSounds.Beam, FighterSounds.Blast, FighterSounds.Swing, FighterSounds.Teleport,
        null, FighterSounds.HitTaken, FighterSounds.Struck, FighterSounds.Death, null, FighterSounds.KiCharge,
    };

    private static readonly Func<PcmClip>[] weapon = { FighterSounds.LaserShot, FighterSounds.WhipThrow };

    private static readonly Func<PcmClip>[] ui =
    {
        null, InterfaceSounds.Click, InterfaceSounds.Refused, InterfaceSounds.Fanfare, InterfaceSounds.LoseSlide,
        InterfaceSounds.WinStab, InterfaceSounds.LoseChord, InterfaceSounds.CardShuffle, InterfaceSounds.CardReveal,
    };

    private static readonly MusicPiece[] menuMusic = { MusicPiece.MenuHeroic, MusicPiece.MenuDusk };
    private static readonly MusicPiece[] fightMusic = { MusicPiece.FightStorm, MusicPiece.FightClash, MusicPiece.FightShadow };

    public static PcmClip MenuSound(int number) => From(menu, number, "menu sound", "menu");
    public static PcmClip FighterSound(int number) => From(fighter, number, "fighter sound", "fighter");
    public static PcmClip WeaponSound(int number) => From(weapon, number, "weapon sound", "weapon");
    public static PcmClip InterfaceSound(int number) => From(ui, number, "interface sound", "ui");

    /// <summary>The versus intro's face-off sound.</summary>
    public static PcmClip Versus() => Cached("menu_versus", MenuSounds.Versus);

    public static PcmClip WomanDeath() => Cached("woman_death", FighterSounds.WomanDeath);

    /// <summary>Voice <paramref name="number"/> (0 to 5) of a voice kind.</summary>
    public static PcmClip Voice(VoiceKind kind, int number)
    {
        if (number < 0 || number >= VoiceSynth.VoiceCount)
            throw new ArgumentOutOfRangeException(nameof(number), number, $"Voices are numbered 0 to {VoiceSynth.VoiceCount - 1}.");
        return Cached($"voice_{kind.name}_{number}", () => VoiceSynth.Render(kind, number));
    }

    /// <summary>The roster's showcase clip of a hero of this voice kind.</summary>
    public static PcmClip Showcase(VoiceKind kind) => Cached("showcase_" + kind.name, () => MenuSounds.HeroShowcase(kind));

    public static PcmClip MenuMusic(int number) => Music(menuMusic, number, "menu music");
    public static PcmClip FightMusic(int number) => Music(fightMusic, number, "fight music");

    private static PcmClip Music(MusicPiece[] pieces, int number, string table)
    {
        if (number < 0 || number >= pieces.Length)
            throw new ArgumentOutOfRangeException(nameof(number), number, $"There are {pieces.Length} pieces of {table}.");
        MusicPiece piece = pieces[number];
        // A piece's length follows from its bars, so a player can time it before it is rendered.
        return Cached(piece.name, () => MusicSynth.Render(piece), ClipBuilder.SamplesFor(piece.Length));
    }

    private static PcmClip From(Func<PcmClip>[] table, int number, string tableName, string prefix)
    {
        if (number < 0 || number >= table.Length)
            throw new ArgumentOutOfRangeException(nameof(number), number, $"The {tableName}s are numbered 0 to {table.Length - 1}.");
        Func<PcmClip> render = table[number];
        return render is null ? null : Cached($"{prefix}_{number}", render);
    }

    // Counts the clears: a sound still being made ahead for a bank since forgotten keeps nothing.
    private static volatile int generation;

    /// <summary>Forgets every rendered sound, so the next requests render them again (for measuring start-up).</summary>
    public static void Clear()
    {
        generation++;
        rendered.Clear();
    }

    private static PcmClip Cached(string id, Func<PcmClip> render, int knownLength = 0)
    {
        if (!rendered.TryGetValue(id, out PcmClip clip))
        {
            int madeFor = generation;
            rendered[id] = clip = new PcmClip(id, SampleRate, () =>
            {
                // The data folder of the game that asked: a sound made on a worker can outlast it
                // (a test's game and its folder end while the worker is still synthesising).
                string dataFolder = Application.persistentDataPath;
                float[] samples = RenderedSoundCache.Read(id, dataFolder);
                if (samples is not null) return samples;
                samples = render().samples;
                return madeFor == generation ? RenderedSoundCache.Keep(id, samples, dataFolder) : samples;
            }, knownLength);
        }
        return clip;
    }
}
