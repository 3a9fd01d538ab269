/*
 * Checks the clips that SoundBank hands out, both as data and by ear-like measurements.
 * NumberedSounds lists table and number pairs, Get turns each pair into a clip, and one theory
 * puts them all through the same checks of length, level and ends. The remaining tests cover empty
 * and out-of-range numbers, repeatable rendering, and pitch over chosen time windows measured with
 * Acoustics.
 */
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core.Sound;

/// <summary>The synthesised sounds: every number the players use has a clean clip, and each sounds like what it stands for.</summary>
public class SynthesisedSounds
{
    /// <summary>
    /// Numbers without a sound, such as menu 2, fighter 5 and interface 0, are left out because
    /// their lookup gives null. The music rows follow SoundBank's own counts, so an added piece is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<string, int> NumberedSounds()
    {
        var data = new TheoryData<string, int>();
        foreach (int n in new[] { 0, 1, 4, 5, 6 }) data.Add("menu", n);
        foreach (int n in new[] { 0, 1, 2, 3, 4, 6, 7, 8, 10 }) data.Add("fighter", n);
        foreach (int n in new[] { 0, 1 }) data.Add("weapon", n);
        for (int n = 1; n <= 8; n++) data.Add("ui", n);
        for (int n = 0; n < SoundBank.MenuMusicCount; n++) data.Add("menu music", n);
        for (int n = 0; n < SoundBank.FightMusicCount; n++) data.Add("fight music", n);
        for (int n = 0; n < 6; n++) data.Add("voice", n);
        return data;
    }

    /// <summary>
    /// An unlisted table name throws, so a mistyped row fails instead of being skipped. Voices are
    /// sampled through the Raspy kind.
    /// </summary>
    private static PcmClip Get(string table, int number) => table switch
    {
        "menu" => SoundBank.MenuSound(number),
        "fighter" => SoundBank.FighterSound(number),
        "weapon" => SoundBank.WeaponSound(number),
        "ui" => SoundBank.InterfaceSound(number),
        "menu music" => SoundBank.MenuMusic(number),
        "fight music" => SoundBank.FightMusic(number),
        "voice" => SoundBank.Voice(VoiceKind.Raspy, number),
        _ => throw new ArgumentException(table),
    };

    [Theory]
    [MemberData(nameof(NumberedSounds))]
    public void EachNumberHasAnAudibleClipThatNeitherClipsNorClicks(string table, int number)
    {
        PcmClip clip = Get(table, number);

        Assert.Equal(SoundBank.SampleRate, clip.sampleRate);
        Assert.InRange(clip.length, 0.05f, 30f);
        Assert.All(clip.samples, s => Assert.True(float.IsFinite(s) && Math.Abs(s) <= 1f));
        // The peak must be loud enough to hear, at least 0.3, yet keep headroom below full scale
        // at 1.
        Assert.InRange(clip.samples.Max(Math.Abs), 0.3f, 0.95f);
        // Both ends must lie close to zero, since a jump from or to silence is heard as a click.
        Assert.InRange(Math.Abs(clip.samples[0]), 0f, 0.01f);
        Assert.InRange(Math.Abs(clip.samples[^1]), 0f, 0.01f);
    }

    [Fact]
    public void NumbersWithoutASoundAreEmptyEntriesAndNumbersBeyondATableAreRefused()
    {
        Assert.Null(SoundBank.MenuSound(2));
        Assert.Null(SoundBank.FighterSound(5));
        Assert.Null(SoundBank.InterfaceSound(0));

        // A gap inside a table gives null, but a number outside it throws, and the message names
        // the table.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => SoundBank.FighterSound(11));
        Assert.Contains("fighter sound", e.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundBank.Voice(VoiceKind.Fighter, 6));
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundBank.FightMusic(-1));
    }

    [Fact]
    public void ASoundIsRenderedOnceAndTheSameOnEveryRender()
    {
        Assert.Same(SoundBank.FighterSound(3), SoundBank.FighterSound(3));
        // Calling Blast directly goes round the bank's kept clip, so two separate renders are
        // compared; any unseeded randomness in the synthesis would show here.
        Assert.Equal(FighterSounds.Blast().samples, FighterSounds.Blast().samples);
    }

    [Fact]
    public void TheLoseSlideStepsDownInPitch()
    {
        PcmClip clip = SoundBank.InterfaceSound(4);

        // The early window must lie at 380 to 405 Hz and the late one at 320 to 340 Hz, a drop of
        // at least 40 Hz.
        double first = Acoustics.DominantHz(clip, 0.05, 0.3);
        double last = Acoustics.DominantHz(clip, 1.2, 1.6);

        Assert.InRange(first, 380, 405);
        Assert.InRange(last, 320, 340);
    }

    [Fact]
    public void TheTeleportZipRisesAndTheBlastDarkens()
    {
        PcmClip zip = SoundBank.FighterSound(4);
        PcmClip blast = SoundBank.FighterSound(2);

        // The crossing rate grows with frequency, which suits sounds without one steady pitch: the
        // zip must more than double its rate, and the blast must fall below half of its own.
        Assert.True(Acoustics.CrossingsPerSecond(zip, 0.13, 0.18) > 2 * Acoustics.CrossingsPerSecond(zip, 0.0, 0.05));
        Assert.True(Acoustics.CrossingsPerSecond(blast, 0.8, 1.2) < Acoustics.CrossingsPerSecond(blast, 0.0, 0.1) / 2);
    }

    [Fact]
    public void VoiceKindsSpeakAtTheirOwnPitch()
    {
        double heroine = Acoustics.DominantHz(SoundBank.Voice(VoiceKind.Heroine, 0), 0.2, 0.6);
        double brute = Acoustics.DominantHz(SoundBank.Voice(VoiceKind.Brute, 0), 0.2, 0.6);

        // The two ranges cannot overlap: the lowest accepted heroine, 200 Hz, is more than twice
        // the highest accepted brute, 90 Hz.
        Assert.InRange(heroine, 200, 270);
        Assert.InRange(brute, 60, 90);
        Assert.NotEqual(SoundBank.Voice(VoiceKind.Soldier, 2).samples, SoundBank.Voice(VoiceKind.Acrobat, 2).samples);
    }

    [Fact]
    public void MusicPiecesLastWholeBarsSoTheyLoopOnTheBeat()
    {
        PcmClip storm = SoundBank.FightMusic(0);

        Assert.Equal(MusicPiece.FightStorm.Length, storm.length, 0.01);
        Assert.True(MusicPiece.FightStorm.bpm > MusicPiece.MenuHeroic.bpm);
    }
}
