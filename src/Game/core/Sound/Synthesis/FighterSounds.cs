using static Skirmora.Game.Core.Envelope;

namespace Skirmora.Game.Core;

/// <summary>The fighters' sounds (shared by both sides) and the two weapon sounds.</summary>
internal static class FighterSounds
{
    /// <summary>Sound 0: a power skill gathering: a filtered buzz rising in pitch and brightness, with crackle.</summary>
    public static PcmClip PowerCharge()
    {
        var b = new ClipBuilder(1.3, 21);
        foreach (double detune in new[] { 1.0, 1.012 })
            b.Tone(0, 1.3, Wave.Saw, t => Pitch.Vibrato(Glide(t, 110, 330, 1.2) * detune, t, 6, 0.01),
                t => 0.4 * Line(t, 0.25, 1, 1.1) * Gate(t, 0.05, 0.15, 1.3), t => Glide(t, 300, 4000, 1.2), 2);
        b.Tone(0, 1.3, Wave.Sine, _ => 55, t => 0.3 * Gate(t, 0.1, 0.15, 1.3));
        b.Noise(0, 1.3, t => 0.18 * Line(t, 0, 1, 1.2) * (Math.Sin(2 * Math.PI * 23 * t) > 0.6 ? 1 : 0.2), _ => 3000, FilterMode.HighPass);
        return b.Finish("fighter_power_charge");
    }

    /// <summary>Sound 1: a beam fired: a burst, then a thick wavering buzz with hiss that fades out.</summary>
    public static PcmClip Beam()
    {
        var b = new ClipBuilder(1.6, 22);
        foreach (double ratio in new[] { 1.0, 1.5, 2.01 })
            b.Tone(0, 1.6, Wave.Saw, t => Pitch.Vibrato(85 * ratio, t, 7, 0.03), t => 0.3 * Gate(t, 0.02, 0.35, 1.6),
                t => 1800 + 600 * Math.Sin(2 * Math.PI * 5 * t), 1.5);
        b.Noise(0, 1.6, t => 0.35 * Gate(t, 0.02, 0.35, 1.6), _ => 2500, FilterMode.BandPass, 0.8);
        b.Noise(0, 0.3, t => 0.8 * Decay(t, 0.08), t => Glide(t, 6000, 800, 0.15), FilterMode.LowPass);
        return b.Finish("fighter_beam");
    }

    /// <summary>Sound 2: an explosion: a noise blast whose brightness falls, over a deep boom.</summary>
    public static PcmClip Blast()
    {
        var b = new ClipBuilder(1.5, 23);
        b.Noise(0, 1.5, t => Hit(t, 0.005, 0.35), t => Glide(t, 5000, 250, 1.0), FilterMode.LowPass);
        b.Tone(0, 1.2, Wave.Sine, t => Glide(t, 90, 35, 0.6), t => 1.2 * Hit(t, 0.005, 0.4));
        b.Noise(0, 0.6, t => 0.4 * Decay(t, 0.15), _ => 2500, FilterMode.HighPass);
        b.Shape((_, x) => Math.Tanh(1.5 * x));
        return b.Finish("fighter_blast", 0.9);
    }

    /// <summary>Sound 3: a melee swing: a quick whoosh of air.</summary>
    public static PcmClip Swing()
    {
        var b = new ClipBuilder(0.3, 24);
        b.Noise(0, 0.26, t => Math.Pow(Math.Sin(Math.PI * Math.Min(t / 0.25, 1)), 2),
            t => 500 + 2500 * Math.Sin(Math.PI * Math.Min(t / 0.22, 1)), FilterMode.BandPass, 1.5);
        return b.Finish("fighter_swing", 0.7);
    }

    /// <summary>Sound 4: a teleport: a fast upward zip, a shimmer and a reversed whoosh.</summary>
    public static PcmClip Teleport()
    {
        var b = new ClipBuilder(0.5, 25);
        b.Tone(0, 0.2, Wave.Sine, t => Glide(t, 250, 3000, 0.18), t => 0.7 * Gate(t, 0.005, 0.05, 0.2));
        b.Tone(0, 0.2, Wave.Square, t => Glide(t, 125, 1500, 0.18), t => 0.2 * Gate(t, 0.005, 0.05, 0.2), _ => 3000);
        b.Tone(0.18, 0.32, Wave.Sine, _ => 3000, t => 0.3 * Decay(t, 0.12) * (1 + Math.Sin(2 * Math.PI * 30 * t)));
        b.Noise(0, 0.3, t => 0.35 * Gate(t, 0.18, 0.1, 0.3), t => Glide(t, 1000, 6000, 0.2), FilterMode.HighPass);
        return b.Finish("fighter_teleport", 0.75);
    }

    /// <summary>Sound 6: hit by a skill: a heavy thud with a crunch.</summary>
    public static PcmClip HitTaken()
    {
        var b = new ClipBuilder(0.4, 26);
        b.Tone(0, 0.4, Wave.Sine, t => Glide(t, 140, 45, 0.15), t => Hit(t, 0.002, 0.12));
        b.Noise(0, 0.2, t => 0.8 * Decay(t, 0.04), _ => 1200, FilterMode.LowPass);
        b.Noise(0, 0.08, t => 0.4 * Decay(t, 0.015), _ => 3000, FilterMode.BandPass, 0.7);
        b.Shape((_, x) => Math.Tanh(2 * x));
        return b.Finish("fighter_hit_taken");
    }

    /// <summary>Sound 7: struck by a punch or kick: a short smack.</summary>
    public static PcmClip Struck()
    {
        var b = new ClipBuilder(0.25, 27);
        b.Noise(0, 0.12, t => Hit(t, 0.001, 0.03), _ => 1400, FilterMode.BandPass, 0.9);
        b.Tone(0, 0.2, Wave.Sine, t => Glide(t, 180, 70, 0.08), t => 0.9 * Hit(t, 0.001, 0.06));
        b.Noise(0, 0.04, t => 0.5 * Decay(t, 0.008), _ => 5000, FilterMode.HighPass);
        return b.Finish("fighter_struck");
    }

    /// <summary>Sound 8: a fighter falls for good: a tone winding down, then the body hits the ground and bounces.</summary>
    public static PcmClip Death()
    {
        var b = new ClipBuilder(1.4, 28);
        b.Tone(0, 0.9, Wave.Saw, t => Glide(t, 220, 55, 0.9), t => 0.45 * Gate(t, 0.02, 0.3, 0.9), t => Glide(t, 1500, 200, 0.9));
        BodyFall(b, 0.85);
        return b.Finish("fighter_death");
    }

    /// <summary>The death sound of the two heroines: a falling cry, then the body's fall.</summary>
    public static PcmClip WomanDeath()
    {
        var b = new ClipBuilder(1.4, 29);
        b.Add(0, VoiceSynth.Cry(VoiceKind.Heroine), 0.8);
        BodyFall(b, 0.85);
        return b.Finish("fighter_woman_death");
    }

    /// <summary>Sound 10: energy gathering: a low hum under a rising, wavering aura tone with crackles.</summary>
    public static PcmClip KiCharge()
    {
        var b = new ClipBuilder(2.0, 30);
        b.Tone(0, 2.0, Wave.Saw, _ => 55, t => 0.5 * Gate(t, 0.1, 0.2, 2.0), _ => 400);
        foreach (double detune in new[] { 1.0, 1.008 })
            b.Tone(0, 2.0, Wave.Saw, t => Glide(t, 220, 440, 2.0) * detune, t => 0.3 * Gate(t, 0.15, 0.2, 2.0),
                t => 1200 + 800 * Math.Sin(2 * Math.PI * 3 * t), 1.2);
        b.Noise(0, 2.0, t => 0.25 * Gate(t, 0.1, 0.2, 2.0) * (Math.Sin(2 * Math.PI * 17 * t) * Math.Sin(2 * Math.PI * 11.3 * t) > 0.5 ? 1 : 0.1),
            _ => 4000, FilterMode.HighPass);
        b.Shape((t, x) => x * (1 + 0.15 * Math.Sin(2 * Math.PI * 9 * t)));
        return b.Finish("fighter_ki_charge", 0.8);
    }

    /// <summary>Weapon sound 0: a laser shot: a bright falling zap.</summary>
    public static PcmClip LaserShot()
    {
        var b = new ClipBuilder(0.22, 31);
        b.Tone(0, 0.22, Wave.Square, t => Glide(t, 1600, 250, 0.16), t => 0.5 * Hit(t, 0.002, 0.07), _ => 4000);
        b.Tone(0, 0.22, Wave.Sine, t => Glide(t, 1600, 250, 0.16), t => 0.5 * Hit(t, 0.002, 0.07));
        return b.Finish("weapon_laser", 0.7);
    }

    /// <summary>Weapon sound 1: a rope or whip thrown: a rising swish that ends in a crack.</summary>
    public static PcmClip WhipThrow()
    {
        var b = new ClipBuilder(0.4, 32);
        b.Noise(0, 0.26, t => Math.Min(1, t / 0.25), t => Glide(t, 800, 5000, 0.25), FilterMode.BandPass, 2);
        b.Noise(0.25, 0.15, t => 1.2 * Decay(t, 0.012), _ => 2000, FilterMode.HighPass);
        b.Tone(0.25, 0.1, Wave.Sine, _ => 1200, t => 0.4 * Decay(t, 0.01));
        return b.Finish("weapon_whip", 0.75);
    }

    private static void BodyFall(ClipBuilder b, double at)
    {
        foreach ((double delay, double gain) in new[] { (0.0, 1.0), (0.2, 0.45) })
        {
            b.Tone(at + delay, 0.35, Wave.Sine, t => Glide(t, 100, 40, 0.2), t => gain * Hit(t, 0.002, 0.18));
            b.Noise(at + delay, 0.2, t => gain * 0.7 * Decay(t, 0.06), _ => 800, FilterMode.LowPass);
        }
    }
}
