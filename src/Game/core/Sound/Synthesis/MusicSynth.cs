/*
 * Turns a MusicPiece into a finished clip by mixing short tones and noise bursts into one
 * ClipBuilder. Render walks the bars in order, finds the chord and start time of each, and hands
 * them to the bar method of the piece's style; the builder then levels the whole mix. The bar
 * methods share no changing state but that builder, whose noise generator runs on from call to
 * call, so reordering the noise calls changes the samples drawn.
 */
using static Skirmora.Game.Core.Envelope;

namespace Skirmora.Game.Core;

/// <summary>
/// Renders a piece from its chords: the menu style has a soft pad, a bass on beats 1 and 3, a
/// plucked arpeggio, a bell tune and light percussion; the fight style a pumping bass, power-chord
/// stabs, a quick lead and a full drum beat. A piece is made to loop: nothing rings past its end.
/// </summary>
internal static class MusicSynth
{
    // Scale steps of the tunes, as indexes into the bar's chord (0 root, 1 third, 2 fifth, 3 the octave).
    private static readonly int[] CalmTune = { 2, -1, 1, 0, 1, -1, 2, 3 };
    /// <summary>
    /// Sixteen sixteenths, one bar. Unlike CalmTune it can hold no -1 rests, because DriveBar uses
    /// each step as an index unchecked.
    /// </summary>
    private static readonly int[] DriveTune = { 0, 0, 2, 0, 3, 2, 1, 2, 0, 0, 2, 3, 2, 1, 0, 1 };

    public static PcmClip Render(MusicPiece piece)
    {
        // The buffer is exactly as long as the bars and the builder stops at its end, so a bell
        // struck late in the last bar is cut there instead of lengthening the loop.
        var b = new ClipBuilder(piece.Length, piece.seed);
        for (int bar = 0; bar < piece.BarCount; bar++)
        {
            Chord chord = piece.bars[bar % piece.bars.Length];
            double at = bar * piece.BarSeconds;
            // True for each pass after the first; with four chords, from bar 4 on.
            bool secondPass = bar >= piece.bars.Length;
            if (piece.style == MusicStyle.Calm) CalmBar(b, piece, chord, at, secondPass);
            else DriveBar(b, piece, chord, at, secondPass, bar == 0 || bar == piece.bars.Length);
        }
        // Levelling comes last and covers the whole piece, so the gains in the bar methods only
        // set the balance between parts.
        return b.Finish(piece.name, 0.8);
    }

    private static void CalmBar(ClipBuilder b, MusicPiece piece, Chord chord, double at, bool secondPass)
    {
        double beat = piece.BeatSeconds, bar = piece.BarSeconds;
        // The root lands in 55 to 66, so C major gives 60, 64, 67 and G major 55, 59, 62.
        foreach (int note in chord.Notes(55))
        {
            double hz = Pitch.Hz(note);
            foreach (double detune in new[] { 0.997, 1.003 })
                b.Tone(at, bar, Wave.Saw, _ => hz * detune, t => 0.06 * Adsr(t, 0.4, 0.5, 0.7, 0.4, bar), t => 1000 + 300 * Math.Sin(t * 1.3));
        }
        int bass = chord.RootAtOrAbove(36);
        foreach (double step in new[] { 0.0, 2.0 })
            b.Tone(at + step * beat, 2 * beat, Wave.Triangle, _ => Pitch.Hz(bass), t => 0.35 * Adsr(t, 0.01, 0.2, 0.6, 0.1, 2 * beat));

        int[] arp = chord.Notes(67);
        int[] order = { 0, 1, 2, 1, 0, 1, 2, 1 };
        for (int i = 0; i < 8; i++)
        {
            double hz = Pitch.Hz(arp[order[i]] + (i >= 4 && secondPass ? 12 : 0));
            b.Tone(at + i * beat / 2, beat, Wave.Square, _ => hz, t => 0.07 * Hit(t, 0.002, 0.18), t => Glide(t, 3000, 700, 0.3));
        }
        if (secondPass)
        {
            int[] tune = chord.Notes(72);
            for (int i = 0; i < CalmTune.Length; i++)
            {
                // A negative step is a rest and must be skipped before the lookup below.
                if (CalmTune[i] < 0) continue;
                // Notes returns three entries, so step 3 is built as the root plus an octave.
                int note = CalmTune[i] == 3 ? tune[0] + 12 : tune[CalmTune[i]];
                MenuSounds.Bell(b, at + i * beat / 2, Pitch.Hz(note), 0.4, 0.25);
            }
        }
        for (int i = 0; i < 4; i++)
        {
            if (i % 2 == 0) b.Tone(at + i * beat, 0.3, Wave.Sine, t => Glide(t, 120, 50, 0.1), t => 0.35 * Hit(t, 0.002, 0.09));
            for (int h = 0; h < 2; h++) b.Noise(at + i * beat + h * beat / 2, 0.05, t => 0.04 * Decay(t, 0.015), _ => 7000, FilterMode.HighPass);
        }
    }

    private static void DriveBar(ClipBuilder b, MusicPiece piece, Chord chord, double at, bool secondPass, bool crash)
    {
        double beat = piece.BeatSeconds, eighth = beat / 2, sixteenth = beat / 4;
        int bass = chord.RootAtOrAbove(33);
        for (int i = 0; i < 8; i++)
        {
            double hz = Pitch.Hz(bass + (i == 7 ? 12 : 0));
            b.Tone(at + i * eighth, eighth, Wave.Square, _ => hz, t => 0.22 * Adsr(t, 0.003, 0.08, 0.5, 0.03, eighth), _ => 700);
            b.Tone(at + i * eighth, eighth, Wave.Saw, _ => hz / 2, t => 0.12 * Adsr(t, 0.003, 0.08, 0.5, 0.03, eighth), _ => 400);
        }
        int power = chord.RootAtOrAbove(45);
        // Steps and lengths are in beats; each stab ends before the next begins, the second at
        // 2.95 just ahead of 3.0.
        foreach ((double step, double length) in new[] { (0.0, 1.4), (2.5, 0.45), (3.0, 0.9) })
            foreach (int note in new[] { power, power + 7, power + 12 })
            {
                double hz = Pitch.Hz(note), len = length * beat;
                b.Tone(at + step * beat, len, Wave.Saw, _ => hz, t => 0.07 * Adsr(t, 0.005, 0.1, 0.7, 0.05, len), _ => 2500);
            }
        int[] lead = chord.Notes(secondPass ? 76 : 69);
        // The first pass takes every second step, 0 2 3 1 0 2 2 0, as eighths; later passes play
        // all sixteen.
        for (int i = 0; i < DriveTune.Length; i += secondPass ? 1 : 2)
        {
            int step = DriveTune[i];
            double hz = Pitch.Hz(step == 3 ? lead[0] + 12 : lead[step]);
            double len = secondPass ? sixteenth : eighth;
            // At 150 bpm a sixteenth is 0.1 s, which leaves room for the 0.073 s of attack, decay
            // and release.
            b.Tone(at + i * sixteenth, len, Wave.Pulse, _ => hz, t => 0.06 * Adsr(t, 0.003, 0.05, 0.6, 0.02, len), _ => 3500);
        }
        for (int i = 0; i < 4; i++)
        {
            double beatAt = at + i * beat;
            b.Tone(beatAt, 0.25, Wave.Sine, t => Glide(t, 160, 45, 0.08), t => 0.6 * Hit(t, 0.001, 0.1));
            if (i % 2 == 1)
            {
                b.Noise(beatAt, 0.2, t => 0.35 * Decay(t, 0.06), _ => 2000, FilterMode.BandPass, 0.7);
                b.Tone(beatAt, 0.12, Wave.Triangle, _ => 190, t => 0.2 * Decay(t, 0.04));
            }
            for (int h = 0; h < 2; h++) b.Noise(beatAt + h * eighth, 0.04, t => 0.1 * Decay(t, 0.012), _ => 8000, FilterMode.HighPass);
        }
        if (crash) b.Noise(at, 1.2, t => 0.18 * Decay(t, 0.4), _ => 5000, FilterMode.HighPass);
    }
}
