using static Skirmora.Game.Core.Envelope;

namespace Skirmora.Game.Core;

/// <summary>The menu's sounds: the button click, prizes, granted products, coins, the story map's highlight and the versus face-off.</summary>
internal static class MenuSounds
{
    /// <summary>A short bright tick.</summary>
    public static PcmClip Click()
    {
        var b = new ClipBuilder(0.07, 11);
        b.Tone(0, 0.06, Wave.Sine, t => Glide(t, 2000, 1100, 0.03), t => Decay(t, 0.012));
        b.Noise(0, 0.02, t => 0.3 * Decay(t, 0.004), _ => 4500, FilterMode.HighPass);
        return b.Finish("menu_click", 0.6);
    }

    /// <summary>A rising bell arpeggio that lands on a ringing chord, with sparkles: a prize or a new hero.</summary>
    public static PcmClip Prize()
    {
        var b = new ClipBuilder(1.6, 12);
        int[] notes = { 84, 88, 91, 96 };
        for (int i = 0; i < notes.Length; i++) Bell(b, i * 0.09, Pitch.Hz(notes[i]), 0.35, 1.0);
        foreach (int n in new[] { 88, 91, 96 }) Bell(b, 0.38, Pitch.Hz(n), 0.7, 0.7);
        Sparkles(b, 0.3, 1.2, 14, 13);
        return b.Finish("menu_prize");
    }

    /// <summary>A rising whoosh into a shimmering chord: souls merged or bought, a product granted.</summary>
    public static PcmClip Granted()
    {
        var b = new ClipBuilder(1.4, 14);
        b.Noise(0, 0.5, t => 0.5 * Gate(t, 0.25, 0.15, 0.5), t => Glide(t, 400, 4000, 0.5), FilterMode.BandPass, 2);
        foreach (int n in new[] { 81, 85, 88, 95 })
            b.Tone(0.35, 1.05, Wave.Sine, t => Pitch.Hz(n), t => 0.3 * Adsr(t, 0.04, 0.25, 0.5, 0.5, 1.05) * (1 + 0.35 * Math.Sin(2 * Math.PI * 8 * t)));
        Sparkles(b, 0.4, 1.2, 8, 15);
        return b.Finish("menu_granted");
    }

    /// <summary>Three quick two-note coin pings: coins paid.</summary>
    public static PcmClip Coins()
    {
        var b = new ClipBuilder(0.85, 16);
        for (int i = 0; i < 3; i++)
        {
            double at = i * 0.12, lift = i * 0.5;
            b.Tone(at, 0.07, Wave.Square, _ => Pitch.Hz(83 + lift), t => 0.25 * Gate(t, 0.002, 0.01, 0.07), _ => 5000);
            double tail = i == 2 ? 0.45 : 0.2;
            b.Tone(at + 0.07, tail, Wave.Square, _ => Pitch.Hz(88 + lift), t => 0.25 * Decay(t, tail / 3), _ => 5000);
        }
        return b.Finish("menu_coins", 0.75);
    }

    /// <summary>A shimmering upward sweep: the story map's highlight.</summary>
    public static PcmClip Highlight()
    {
        var b = new ClipBuilder(0.95, 17);
        b.Tone(0, 0.8, Wave.Sine, t => Glide(t, 600, 2400, 0.6), t => 0.5 * Gate(t, 0.05, 0.3, 0.8) * (1 + 0.4 * Math.Sin(2 * Math.PI * 14 * t)));
        b.Tone(0, 0.8, Wave.Triangle, t => Glide(t, 300, 1200, 0.6), t => 0.25 * Gate(t, 0.05, 0.3, 0.8));
        Sparkles(b, 0.3, 0.6, 6, 18);
        return b.Finish("menu_highlight", 0.75);
    }

    /// <summary>The face-off before a fight: two whooshes rushing in from both sides into a heavy clash and a rising power chord.</summary>
    public static PcmClip Versus()
    {
        var b = new ClipBuilder(1.5, 23);
        b.Noise(0, 0.3, t => 0.45 * Gate(t, 0.22, 0.02, 0.3), t => Glide(t, 500, 5000, 0.3), FilterMode.BandPass, 1.5);
        b.Noise(0.3, 0.6, t => Decay(t, 0.14), t => Glide(t, 9000, 400, 0.4), FilterMode.LowPass);
        b.Tone(0.3, 0.7, Wave.Sine, t => Glide(t, 120, 38, 0.4), t => Hit(t, 0.002, 0.25));
        foreach (int note in new[] { 40, 47, 52, 59 })
            b.Tone(0.34, 1.1, Wave.Saw, _ => Pitch.Hz(note), t => 0.16 * Adsr(t, 0.01, 0.2, 0.6, 0.4, 1.1), t => Glide(t, 800, 3500, 0.6));
        Sparkles(b, 0.4, 0.7, 5, 24);
        return b.Finish("menu_versus");
    }

    /// <summary>A hero shown in the roster: a rising whoosh, the hero's battle cry and a power chord.</summary>
    public static PcmClip HeroShowcase(VoiceKind kind)
    {
        var b = new ClipBuilder(1.5, 19);
        b.Noise(0, 0.4, t => 0.4 * Gate(t, 0.3, 0.05, 0.4), t => Glide(t, 300, 3000, 0.4), FilterMode.BandPass, 1.5);
        b.Add(0.35, VoiceSynth.Render(kind, 2).samples, 1.0);
        foreach (int note in new[] { 45, 52, 57 })
            b.Tone(0.35, 1.15, Wave.Saw, _ => Pitch.Hz(note), t => 0.18 * Hit(t, 0.005, 0.35), t => Glide(t, 3000, 600, 0.8));
        b.Tone(0.35, 0.6, Wave.Sine, t => Glide(t, 90, 45, 0.3), t => 0.5 * Hit(t, 0.003, 0.2));
        return b.Finish("showcase_" + kind.name);
    }

    /// <summary>A struck bell: the note, its octave and an inharmonic partial that dies quickly.</summary>
    internal static void Bell(ClipBuilder b, double at, double hz, double decay, double gain)
    {
        b.Tone(at, decay * 5, Wave.Sine, _ => hz, t => gain * 0.6 * Hit(t, 0.003, decay));
        b.Tone(at, decay * 3, Wave.Sine, _ => hz * 2, t => gain * 0.25 * Decay(t, decay * 0.6));
        b.Tone(at, decay * 2, Wave.Sine, _ => hz * 2.76, t => gain * 0.2 * Decay(t, decay * 0.3));
    }

    /// <summary>Tiny high pings scattered over a stretch of time.</summary>
    internal static void Sparkles(ClipBuilder b, double from, double span, int count, uint seed)
    {
        var draw = new SynthNoise(seed);
        for (int i = 0; i < count; i++)
        {
            double at = from + draw.Next01() * span;
            double hz = Pitch.Hz(96 + Math.Floor(draw.Next01() * 12));
            b.Tone(at, 0.2, Wave.Sine, _ => hz, t => 0.12 * Decay(t, 0.04));
        }
    }
}
