using Skirmora.Game.Core;
using Skirmora.TestSupport;

namespace Skirmora.Game.Tests.Core.Sound;

/// <summary>
/// A sound synthesised once is kept in the data folder's sound cache: the next run reads back exactly
/// the same samples instead of synthesising them, and a damaged cache entry is set aside and the sound
/// synthesised again, never played as it was found.
/// </summary>
public class SoundsAreKeptBetweenRuns : FreshProfile
{
    private string Entry(string id) => Path.Combine(dataDir, "sound-cache", id + ".bin");

    [Fact]
    public void A_kept_sound_reads_back_sample_for_sample()
    {
        SoundBank.Clear();
        PcmClip made = SoundBank.FighterSound(3);
        Assert.NotEmpty(made.samples);
        Assert.True(File.Exists(Entry("fighter_3")));

        SoundBank.Clear();
        PcmClip read = SoundBank.FighterSound(3);
        Assert.NotSame(made, read);
        Assert.Equal(made.name, read.name);
        Assert.NotSame(made.samples, read.samples);
        Assert.Equal(made.sampleRate, read.sampleRate);
        Assert.Equal(made.samples, read.samples);
    }

    [Fact]
    public void A_damaged_entry_is_set_aside_and_the_sound_made_again()
    {
        SoundBank.Clear();
        float[] made = SoundBank.InterfaceSound(2).samples;
        byte[] bytes = File.ReadAllBytes(Entry("ui_2"));
        bytes[^5] ^= 0x7F;
        File.WriteAllBytes(Entry("ui_2"), bytes);

        SoundBank.Clear();
        Assert.Equal(made, SoundBank.InterfaceSound(2).samples);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Entry("ui_2")), "ui_2.bin.bad-*"));
        Assert.Contains(log, l => l.Contains("ui_2.bin", StringComparison.Ordinal));
        SoundBank.Clear();
    }
}
