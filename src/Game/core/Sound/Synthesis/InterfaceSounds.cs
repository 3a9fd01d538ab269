using static Skirmora.Game.Core.Envelope;

namespace Skirmora.Game.Core;

/// <summary>The fight scene's interface sounds: click, refusal, the result banners and screens, the gift cards.</summary>
internal static class InterfaceSounds
{
    /// <summary>Sound 1: a button click, rounder than the menu's.</summary>
    public static PcmClip Click()
    {
        var b = new ClipBuilder(0.07, 41);
        b.Tone(0, 0.06, Wave.Sine, t => Glide(t, 1400, 800, 0.03), t => Decay(t, 0.014));
        b.Noise(0, 0.015, t => 0.25 * Decay(t, 0.003), _ => 4000, FilterMode.HighPass);
        return b.Finish("ui_click", 0.6);
    }

    /// <summary>Sound 2: a request refused (not enough energy): two low buzzing blips.</summary>
    public static PcmClip Refused()
    {
        var b = new ClipBuilder(0.2, 42);
        foreach (double at in new[] { 0.0, 0.11 })
            b.Tone(at, 0.07, Wave.Square, _ => 196, t => 0.5 * Gate(t, 0.003, 0.01, 0.07), _ => 1500);
        return b.Finish("ui_refused", 0.6);
    }

    /// <summary>Sound 3: the win screen: a brass fanfare rising to a held major chord over a drum boom.</summary>
    public static PcmClip Fanfare()
    {
        var b = new ClipBuilder(2.3, 43);
        (double at, int note, double length)[] line = { (0, 67, 0.12), (0.13, 72, 0.12), (0.26, 76, 0.12), (0.39, 79, 0.15) };
        foreach ((double at, int note, double length) in line) Brass(b, at, note, length, 0.5);
        foreach (int note in new[] { 72, 76, 79, 84 }) Brass(b, 0.56, note, 1.6, 0.35);
        b.Tone(0.56, 0.8, Wave.Sine, t => Glide(t, 110, 55, 0.3), t => 0.8 * Hit(t, 0.003, 0.25));
        b.Noise(0.56, 1.2, t => 0.12 * Decay(t, 0.4), _ => 5000, FilterMode.HighPass);
        return b.Finish("ui_win_fanfare");
    }

    /// <summary>Sound 4: the lose banner: a muted horn sliding down in four sad steps, the last one wobbling.</summary>
    public static PcmClip LoseSlide()
    {
        var b = new ClipBuilder(2.1, 44);
        int[] notes = { 67, 66, 65, 64 };
        for (int i = 0; i < notes.Length; i++)
        {
            double at = i * 0.36, length = i == 3 ? 1.0 : 0.34;
            double hz = Pitch.Hz(notes[i]);
            bool last = i == 3;
            b.Tone(at, length, Wave.Saw, t => last ? Pitch.Vibrato(hz, t, 6, 0.02) : hz, t => 0.5 * Gate(t, 0.02, 0.08, length),
                t => 400 + 1200 * (0.5 - 0.5 * Math.Cos(2 * Math.PI * Math.Min(t, 0.35) / 0.35)), 2);
        }
        return b.Finish("ui_lose_slide");
    }

    /// <summary>Sound 5: the win banner: an impact and a bright major stab.</summary>
    public static PcmClip WinStab()
    {
        var b = new ClipBuilder(1.2, 45);
        b.Noise(0, 0.5, t => Decay(t, 0.12), t => Glide(t, 8000, 500, 0.3), FilterMode.LowPass);
        b.Tone(0, 0.6, Wave.Sine, t => Glide(t, 80, 40, 0.3), t => Hit(t, 0.002, 0.2));
        foreach (int note in new[] { 60, 64, 67, 72 })
            b.Tone(0.05, 1.1, Wave.Saw, _ => Pitch.Hz(note), t => 0.25 * Adsr(t, 0.005, 0.15, 0.4, 0.5, 1.1), t => Glide(t, 4000, 1200, 0.8));
        return b.Finish("ui_win_stab");
    }

    /// <summary>Sound 6: the lose screen: a soft minor chord over a bass that steps down.</summary>
    public static PcmClip LoseChord()
    {
        var b = new ClipBuilder(2.8, 46);
        foreach (int note in new[] { 57, 60, 64 })
        {
            b.Tone(0, 2.7, Wave.Triangle, _ => Pitch.Hz(note), t => 0.3 * Adsr(t, 0.3, 0.5, 0.6, 1.0, 2.7));
            b.Tone(0, 2.7, Wave.Saw, _ => Pitch.Hz(note) * 1.004, t => 0.12 * Adsr(t, 0.3, 0.5, 0.6, 1.0, 2.7), _ => 900);
        }
        int[] bass = { 45, 43, 41, 40 };
        for (int i = 0; i < bass.Length; i++)
        {
            int note = bass[i];
            double length = i == 3 ? 1.0 : 0.6;
            b.Tone(i * 0.6, length, Wave.Sine, _ => Pitch.Hz(note), t => 0.5 * Gate(t, 0.02, 0.2, length));
        }
        return b.Finish("ui_lose_chord", 0.8);
    }

    /// <summary>Sound 7: the gift cards shuffled: a riffle of card flicks that speeds up, then a shimmer.</summary>
    public static PcmClip CardShuffle()
    {
        var b = new ClipBuilder(2.7, 47);
        double at = 0.05;
        for (int i = 0; i < 18; i++)
        {
            Flick(b, at, 0.7);
            at += Line(i, 0.16, 0.05, 17);
        }
        MenuSounds.Sparkles(b, at, 0.5, 8, 48);
        b.Tone(at, 0.8, Wave.Sine, t => Glide(t, 1200, 2400, 0.3), t => 0.2 * Gate(t, 0.02, 0.5, 0.8));
        return b.Finish("ui_card_shuffle", 0.75);
    }

    /// <summary>Sound 8: a gift card turned over: a flick and a bright chime.</summary>
    public static PcmClip CardReveal()
    {
        var b = new ClipBuilder(0.9, 49);
        Flick(b, 0, 1);
        MenuSounds.Bell(b, 0.05, Pitch.Hz(88), 0.3, 0.9);
        MenuSounds.Bell(b, 0.05, Pitch.Hz(95), 0.3, 0.6);
        MenuSounds.Sparkles(b, 0.1, 0.5, 5, 50);
        return b.Finish("ui_card_reveal", 0.8);
    }

    /// <summary>A horn note: a saw whose brightness follows its loudness.</summary>
    private static void Brass(ClipBuilder b, double at, int note, double length, double gain)
    {
        double hz = Pitch.Hz(note);
        b.Tone(at, length, Wave.Saw, t => Pitch.Vibrato(hz, t, 5, t > 0.3 ? 0.006 : 0),
            t => gain * Adsr(t, 0.02, 0.1, 0.8, Math.Min(0.25, length / 3), length),
            t => 800 + 3000 * Adsr(t, 0.03, 0.15, 0.6, Math.Min(0.25, length / 3), length));
    }

    private static void Flick(ClipBuilder b, double at, double gain)
    {
        b.Noise(at, 0.05, t => gain * Decay(t, 0.01), t => Glide(t, 1500, 4000, 0.04), FilterMode.BandPass, 1.2);
    }
}
