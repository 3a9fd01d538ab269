/*
 * Gathers the settings that let VoiceSynth speak the same utterances in different characters, with
 * a set of ready-made kinds. VoiceSynth.Speak multiplies an utterance's pitch contour by the pitch
 * and its vowels by the formant scale, and skips the growl, metal and saturation stages where
 * those are 0. SoundBank builds clip ids from the name, so two kinds must not share one; the
 * name's length also enters the noise seed of the numbered voices.
 */
namespace Skirmora.Game.Core;

/// <summary>
/// The character of a synthesised voice: its pitch, the size of the throat (formant scale: above 1
/// smaller and brighter, below 1 bigger and darker), breath, roughness, a growl an octave below,
/// a metallic ring, saturation, a helmet's muffling and how quickly it speaks.
/// </summary>
public sealed record VoiceKind(
    string name,
    double pitch,
    double formantScale,
    double breath = 0.15,
    double roughness = 0.1,
    double growl = 0,
    double metal = 0,
    double saturation = 0,
    double muffle = 0,
    double pace = 1)
{
    public static readonly VoiceKind Fighter = new("fighter", 120, 1.0);
    public static readonly VoiceKind FallbackFighter = new("fallback", 125, 1.0, breath: 0.18);
    public static readonly VoiceKind Heroine = new("heroine", 220, 1.17, breath: 0.25, roughness: 0.05);
    public static readonly VoiceKind Armoured = new("armoured", 115, 1.0, metal: 0.3, muffle: 0.2);
    public static readonly VoiceKind Youthful = new("youthful", 150, 1.1, breath: 0.2);
    public static readonly VoiceKind Thunderous = new("thunderous", 95, 0.92, roughness: 0.2);
    public static readonly VoiceKind Soldier = new("soldier", 110, 1.0, breath: 0.12);
    public static readonly VoiceKind Raspy = new("raspy", 130, 1.02, breath: 0.3, roughness: 0.3);
    public static readonly VoiceKind Clear = new("clear", 100, 0.95, breath: 0.1, roughness: 0.05);
    public static readonly VoiceKind Gravel = new("gravel", 85, 0.9, breath: 0.35, roughness: 0.45);
    /// <summary>
    /// Growl 0.6 makes successive pitch periods alternate between 1.6 and 0.4 times their strength;
    /// saturation 0.4 drives the tanh stage 2.6 times harder.
    /// </summary>
    public static readonly VoiceKind Brute = new("brute", 70, 0.78, roughness: 0.3, growl: 0.6, saturation: 0.4);
    public static readonly VoiceKind Cackling = new("cackling", 165, 1.08, breath: 0.2, roughness: 0.2, pace: 0.9);
    public static readonly VoiceKind Squire = new("squire", 170, 1.15, breath: 0.2);
    public static readonly VoiceKind Acrobat = new("acrobat", 125, 1.03);
    /// <summary>
    /// Muffle 0.45 puts the low-pass cutoff at 3200 - 2400 * 0.45 = 2120 Hz, against 2720 Hz for
    /// the armoured kind.
    /// </summary>
    public static readonly VoiceKind Masked = new("masked", 115, 1.0, metal: 0.15, muffle: 0.45);
    public static readonly VoiceKind Monster = new("monster", 75, 0.8, roughness: 0.4, growl: 0.7, saturation: 0.5);
    public static readonly VoiceKind Titan = new("titan", 72, 0.82, roughness: 0.15, growl: 0.3);
    public static readonly VoiceKind Schemer = new("schemer", 118, 0.98, breath: 0.12);
    public static readonly VoiceKind Warrior = new("warrior", 200, 1.15, breath: 0.18);
    public static readonly VoiceKind Machine = new("machine", 105, 0.97, roughness: 0.02, metal: 0.6);
    public static readonly VoiceKind Tyrant = new("tyrant", 65, 0.8, roughness: 0.2, growl: 0.5, saturation: 0.3);
    /// <summary>
    /// Pace scales duration, so a lower value speaks faster: at 0.75 the 0.9 s charge shout lasts
    /// 0.675 s.
    /// </summary>
    public static readonly VoiceKind Sprinter = new("sprinter", 135, 1.05, pace: 0.75);
    public static readonly VoiceKind Beast = new("beast", 78, 0.84, roughness: 0.3, growl: 0.45, saturation: 0.2);
}
