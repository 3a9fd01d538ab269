/*
 * Describes each piece as data for MusicSynth, which sizes its buffer from Length and places the
 * bars by BarSeconds. The times are worked out from the tempo and the chord count on each read, so
 * changing either moves them all together.
 */
namespace Skirmora.Game.Core;

/// <summary>A piece of music: its tempo, one chord per bar (played through <see cref="passes"/> times) and its style.</summary>
internal sealed record MusicPiece(string name, double bpm, Chord[] bars, int passes, MusicStyle style, uint seed)
{
    public double BeatSeconds => 60.0 / bpm;
    /// <summary>
    /// Four beats to the bar; MusicSynth's fixed loops of eight eighths or sixteen sixteenths fill
    /// exactly that.
    /// </summary>
    public double BarSeconds => 4 * BeatSeconds;
    public int BarCount => bars.Length * passes;
    /// <summary>
    /// At 100 bpm a bar lasts 2.4 s, so four chords played twice give 19.2 s.
    /// </summary>
    public double Length => BarCount * BarSeconds;

    public static readonly MusicPiece MenuHeroic = new("music_menu_heroic", 100,
        new Chord[] { new(0, false), new(7, false), new(9, true), new(5, false) }, 2, MusicStyle.Calm, 71);

    public static readonly MusicPiece MenuDusk = new("music_menu_dusk", 92,
        new Chord[] { new(2, true), new(10, false), new(5, false), new(0, false) }, 2, MusicStyle.Calm, 72);

    public static readonly MusicPiece FightStorm = new("music_fight_storm", 140,
        new Chord[] { new(9, true), new(5, false), new(0, false), new(7, false) }, 2, MusicStyle.Drive, 73);

    public static readonly MusicPiece FightClash = new("music_fight_clash", 150,
        new Chord[] { new(4, true), new(0, false), new(2, false), new(11, false) }, 2, MusicStyle.Drive, 74);

    public static readonly MusicPiece FightShadow = new("music_fight_shadow", 132,
        new Chord[] { new(0, true), new(8, false), new(10, false), new(7, false) }, 2, MusicStyle.Drive, 75);
}
