/*
 * Turns a voice kind and an utterance into samples. Render looks up a numbered utterance and Cry
 * supplies its own; both hand it to Speak, which computes the sound sample by sample: a pulse and
 * breath source, three parallel formant filters, the kind's optional effects, then the loudness
 * curve. Seeds are fixed per voice, so the same voice comes out the same each time.
 */
using static Skirmora.Game.Core.Envelope;

namespace Skirmora.Game.Core;

/// <summary>
/// Short shouts and grunts made like a voice is: a train of glottal pulses (plus breath) shaped by
/// three resonances of the throat and mouth (formants) that glide from one vowel to another.
/// Voice numbers: 0 the charge shout "haaa", 1 the ultimate's cry "yaah!", 2 the battle cry
/// "hyah!", 3 the attack grunt "hup!", 4 the pained "ugh", 5 the power-2 build-up "hmmm-HAA".
/// </summary>
internal static class VoiceSynth
{
    /// <summary>
    /// SoundBank.Voice checks its numbers against this, so raising it needs a matching arm in
    /// UtteranceOf.
    /// </summary>
    public const int VoiceCount = 6;

    private readonly record struct Vowel(double f1, double f2, double f3);

    private static readonly Vowel A = new(730, 1090, 2440);
    private static readonly Vowel E = new(530, 1840, 2480);
    private static readonly Vowel I = new(300, 2200, 2950);
    private static readonly Vowel O = new(570, 840, 2410);
    private static readonly Vowel U = new(320, 870, 2240);
    private static readonly Vowel M = new(250, 1100, 2300);

    /// <summary>One utterance: length, pitch contour (times the voice's pitch), vowels, loudness and a hummed opening.</summary>
    private sealed record Utterance(double length, Func<double, double> contour, Vowel from, Vowel to, double glide,
        Func<double, double> loudness, double aspirate, double humUntil = 0);

    /// <summary>
    /// Times here are in seconds at pace 1. Each length recurs inside its own curves, so change
    /// them together; in number 5 the shout's curves start at 0.45 and last the remaining 0.55.
    /// </summary>
    private static Utterance UtteranceOf(int number) => number switch
    {
        0 => new(0.9, t => Envelope.Line(t, 1.0, 1.12, 0.9), A, A, 0, t => Adsr(t, 0.08, 0.1, 0.9, 0.15, 0.9) * Envelope.Line(t, 0.55, 1, 0.8), 0.08),
        1 => new(0.6, t => Glide(t, 1.35, 1.0, 0.6), I, A, 0.08, t => Adsr(t, 0.02, 0.1, 0.85, 0.2, 0.6), 0.03),
        2 => new(0.38, t => Glide(t, 1.25, 1.05, 0.38), E, A, 0.06, t => Adsr(t, 0.015, 0.08, 0.8, 0.12, 0.38), 0.05),
        3 => new(0.16, t => Glide(t, 1.1, 0.95, 0.16), U, A, 0.06, t => Adsr(t, 0.01, 0.04, 0.8, 0.05, 0.16), 0.03),
        4 => new(0.28, t => Glide(t, 0.95, 0.7, 0.28), O, U, 0.2, t => Adsr(t, 0.01, 0.06, 0.7, 0.1, 0.28), 0.02),
        5 => new(1.0, t => t < 0.45 ? 1.0 : Glide(t - 0.45, 1.3, 1.05, 0.55), M, A, 0.05,
            t => t < 0.45 ? 0.45 * Gate(t, 0.08, 0, 0.45) : Adsr(t - 0.45, 0.02, 0.1, 0.85, 0.15, 0.55), 0, 0.45),
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, $"Voices are numbered 0 to {VoiceCount - 1}."),
    };

    public static PcmClip Render(VoiceKind kind, int number)
    {
        Utterance line = UtteranceOf(number);
        // The seed differs by number and by name length: "brute" with number 3 gives 1000 + 111 +
        // 39595 = 40706. Kinds with equally long names share a seed.
        return new PcmClip($"voice_{kind.name}_{number}", Speak(kind, line, (uint)(1000 + number * 37 + kind.name.Length * 7919)), ClipBuilder.Rate);
    }

    /// <summary>A long falling cry "aaah", for a fighter's death.</summary>
    public static float[] Cry(VoiceKind kind) =>
        Speak(kind, new Utterance(0.85, t => Glide(t, 1.3, 0.8, 0.85), A, O, 0.6, t => Adsr(t, 0.02, 0.1, 0.85, 0.3, 0.85), 0.02), 61);

    private static float[] Speak(VoiceKind kind, Utterance line, uint seed)
    {
        double length = line.length * kind.pace;
        var b = new ClipBuilder(length, seed);
        var noise = new SynthNoise(seed * 3 + 1);
        var f1 = new StateVariableFilter();
        var f2 = new StateVariableFilter();
        var f3 = new StateVariableFilter();
        var muffle = new StateVariableFilter();
        double phase = 0, previousPulse = 0, shimmer = 1;
        // The lambda keeps phase, noise and filter state in captured locals, so it relies on being
        // called once per sample in time order. Adding or reordering noise draws changes every
        // later sample.
        b.Shape((time, _) =>
        {
            // Back to pace-1 time, which the utterance's curves and limits expect.
            double t = time / kind.pace;
            if (time >= length) return 0;
            double hz = kind.pitch * line.contour(t) * (1 + 0.012 * Math.Sin(2 * Math.PI * 5.5 * t))
                        * (1 + kind.roughness * 0.04 * noise.Next());
            double before = phase;
            phase += hz / ClipBuilder.Rate;
            // Shimmer is redrawn only when a new period begins, so loudness varies from pulse to
            // pulse and not within one.
            if (Math.Floor(phase) != Math.Floor(before)) shimmer = 1 + kind.roughness * 0.5 * noise.Next();
            double p = phase - Math.Floor(phase);
            double pulse = GlottalFlow(p);
            // The flow's change per sample, times the samples in a period, keeps the source about
            // equally strong at any pitch.
            double source = (pulse - previousPulse) * ClipBuilder.Rate / hz * 0.1 * shimmer;
            previousPulse = pulse;
            // Needs the unwrapped phase: the sign flips each whole period, so the pattern repeats
            // every two, an octave down.
            if (kind.growl > 0) source *= 1 + kind.growl * Math.Sign(Math.Sin(Math.PI * phase));
            double breath = kind.breath + (t < line.aspirate ? 1.5 : 0);
            source += breath * noise.Next() * (0.4 + pulse);

            // A glide of 0 means the final vowel from the start, and avoids 0 / 0 at t = 0.
            double mixAmount = line.glide <= 0 ? 1 : Math.Clamp(t / line.glide, 0, 1);
            Vowel v = Blend(line.from, line.to, t < line.humUntil ? 0 : mixAmount);
            double scale = kind.formantScale;
            // Q is the centre frequency over a fixed bandwidth, here 90 Hz, so 730 Hz gives about
            // 8.1.
            f1.Process(source, v.f1 * scale, v.f1 * scale / 90, ClipBuilder.Rate);
            f2.Process(source, v.f2 * scale, v.f2 * scale / 110, ClipBuilder.Rate);
            f3.Process(source, v.f3 * scale, v.f3 * scale / 150, ClipBuilder.Rate);
            bool humming = t < line.humUntil;
            double y = f1.band + (humming ? 0.1 : 0.6) * f2.band + (humming ? 0.05 : 0.3) * f3.band;

            // Uses real time, so the ring stays at 70 Hz whatever the pace.
            if (kind.metal > 0) y *= 1 - kind.metal + kind.metal * Math.Sin(2 * Math.PI * 70 * time) * 1.6;
            if (kind.muffle > 0 || humming)
            {
                muffle.Process(y, humming ? 600 : 3200 - 2400 * kind.muffle, 0.707, ClipBuilder.Rate);
                y = muffle.low;
            }
            if (kind.saturation > 0) y = Math.Tanh(y * (1 + 4 * kind.saturation));
            // Loudness comes after the tanh, so a fading voice keeps the same amount of
            // distortion.
            return y * line.loudness(t);
        });
        return b.Render(0.85);
    }

    /// <summary>The air let through the vocal folds over one period: a smooth opening, a faster close, then shut.</summary>
    private static double GlottalFlow(double p)
    {
        // Rises from 0 to 1 by p = 0.4, then falls along a quarter cosine to 0 at 0.56, so the
        // branches meet without a jump.
        if (p < 0.4) return 0.5 * (1 - Math.Cos(Math.PI * p / 0.4));
        if (p < 0.56) return Math.Cos(Math.PI * (p - 0.4) / 0.32);
        return 0;
    }

    private static Vowel Blend(Vowel a, Vowel b, double k) =>
        new(a.f1 + (b.f1 - a.f1) * k, a.f2 + (b.f2 - a.f2) * k, a.f3 + (b.f3 - a.f3) * k);
}
